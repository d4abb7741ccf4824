namespace Vorl.LampRing;

/// <summary>The total of the free turns, as "99+" when it has three digits.</summary>
public sealed class TurnsCounter : Node
{
    private const int MostShown = 99;

    private readonly Meter Dig;

    public TurnsCounter(Theme theme, Box frame)
    {
        Frame = frame;
        Dig = Add(new Meter(theme, "RODADAS").At(Bounds));
    }

    public void setCounter(int val) => Dig.Text = val > MostShown ? $"{MostShown}+" : Numbers.Plain(val);
}
