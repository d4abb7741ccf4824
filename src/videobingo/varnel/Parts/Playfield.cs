/*
 * Fire plays one launch as a timed sequence: a launcher squeezes, a bumper is hit after 0.4
 * seconds and a flipper kicks after 0.8. No ball is followed here, so the effects match the balls
 * by time alone. Flash sets off both bumpers and both flippers at once.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>The table between the cards. Its launchers, bumpers and flippers work as the balls go by.</summary>
internal sealed class Playfield : Picture
{
    /// <summary>Seconds from a launch until the ball passes the bumpers.</summary>
    private const float TimeToBumper = 0.4f;

    /// <summary>
    /// Index 0 is the right-hand launcher, for ordinary balls, and 1 the left-hand one, for extras.
    /// Each is 20 wide, so Width - 26 and 6 leave equal margins.
    /// </summary>
    private readonly Picture[] bombas;
    private readonly ScalaBumper[] bumpers;
    private readonly Paleta[] paletas;
    private int fired;

    public Playfield(Box frame)
        : base(VarnelLook.Art["pinball#field"])
    {
        Frame = frame;
        bombas = [NewLauncher(Width - 26), NewLauncher(6)];
        bumpers = [Add(new ScalaBumper(new Box(38, 58, 54, 54))), Add(new ScalaBumper(new Box(208, 58, 54, 54)))];
        paletas = [Add(new Paleta(new Vector2(86, 283), 1)), Add(new Paleta(new Vector2(214, 283), -1))];
    }

    public void Fire(bool isExtra)
    {
        var bomba = bombas[isExtra ? 1 : 0];
        bomba.Tween(0.2f, t => bomba.Stretch = new Vector2(1, 1 - (0.45f * t)), Ease.ThereAndBack, "Bomba");
        // Launches take sides in turn: the first uses bumper and flipper 0, the second 1, the
        // third 0 again.
        var side = fired++ % 2;
        After(TimeToBumper, bumpers[side].Hit);
        After(TimeToBumper * 2, paletas[side].Kick);
    }

    public void Flash()
    {
        Array.ForEach(bumpers, bumper => bumper.Hit());
        Array.ForEach(paletas, paleta => paleta.Kick());
    }

    /// <summary>
    /// The pivot at the foot makes the squeeze in Fire pull the top down while the base stays put.
    /// </summary>
    private Picture NewLauncher(float x) =>
        Add(new Picture(VarnelLook.Skin["plunger"]) { Pivot = new Vector2(0.5f, 1) }.At(x, 268, 20, 42));
}
