namespace Vorl.Shell;

/// <summary>The click of the wheel's pegs against its pointer. The sound switch does not silence it.</summary>
internal sealed class RoletaSnd : Node
{
    public RoletaSnd(PrizeWheel wheel)
    {
        var sndRol = Add(new AudioSource());
        wheel.Ticked += () => sndRol.PlayOneShot(Sfx.Tick);
    }
}
