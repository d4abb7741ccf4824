/*
 * Plays a one-spin prize wheel whose outcome comes from the round, not from the wheel.
 * BonusScreen.Play hands over the round and calls prepara, which turns the button on; a press
 * calls doSpin on the round. Once the round reports its end, Finish turns the wheel to the item
 * that the round holds.
 */
namespace Vorl.VideoBingo.Gavrel;

/// <summary>The ship's wheel.</summary>
internal sealed class BonusDTriangulo : BonusScreen
{
    private const float SecondsPerTurn = 1.2f;
    private const int Flashes = 6;

    private static readonly Box Helm = new(212, 92, 376, 376);
    private static readonly Ramp[] Sectors = [Ramp.Sky, Ramp.Orange, Ramp.Teal, Ramp.Purple];

    private readonly PrizeWheel wheel;
    private readonly GlossButton botao;
    private readonly Picture mascaraRoda = new(GavrelLook.Art["sea#sector"]);

    /// <summary>
    /// Null until prepara sets it. The button's handler reads the field only when pressed, and the
    /// button stays off until then.
    /// </summary>
    private WheelSpin spin = null!;

    public BonusDTriangulo(ShellServices services)
        : base(services, "wreck", "TIMÃO", "Gire o timão antes que o tempo acabe!")
    {
        var segments = WheelSpin.prize.Select((prize, i) => new WheelSegment(Numbers.Plain(prize), Sectors[i % 4]));
        Add(new Picture(GavrelLook.Art["sea#helm"]).At(Helm));
        wheel = Add(new PrizeWheel(Look with { Rim = Metal.Wood }, [.. segments], GavrelLook.Art["sea#anchor"]));
        wheel.Frame = Helm.Inset(40);
        wheel.Ticked += () => Sound(Sfx.Tick);
        Add(mascaraRoda.At(wheel.Frame).Hidden());
        Add(new Picture(GavrelLook.Art["sea#octopus"]).At(14, 260, 200, 186).With(new Bob(5)));
        botao = Add(GlossButton.Main("doSpin", Look, "GIRAR", () => spin.doSpin()).At(612, 250, 170, 66));
        botao.WithKey(Key.Space, Key.Enter).Interactable = false;
    }

    protected override string Ask => "Gire o timão com Espaço ou Enter.";

    protected override float StartDelay => 0;

    /// <summary>
    /// With a total of 0, Play stops as soon as the round ends, so Finish does not run and the
    /// wheel stays still.
    /// </summary>
    protected override bool HasResult => Round.total > 0;

    protected override void prepara()
    {
        spin = (WheelSpin)Round;
        botao.Interactable = true;
    }

    protected override IEnumerator<Wait> Finish()
    {
        botao.Interactable = false;
        Sound(Sfx.Creak);
        // A randomTime of 5 gives 5 × 1.2 = 6 seconds and a last argument of 4.
        yield return wheel.SpinTo(spin.itemNumber, spin.randomTime * SecondsPerTurn, spin.randomTime - 1);
        Sound(Sfx.Thud);
        yield return Wait.Seconds(1);
        Sound(GavrelLook.Voice.Reveal);
        // The mask starts hidden, so six flips light it three times and leave it hidden; an odd
        // count would leave it lit.
        for (var flash = 0; flash < Flashes; flash++)
        {
            mascaraRoda.Visible = !mascaraRoda.Visible;
            yield return Wait.Seconds(0.1f);
        }
    }
}
