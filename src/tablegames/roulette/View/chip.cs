/*
 * Draws a bet's stack as a face over a darker shadow; pano1 keeps one per spot and calls
 * UpdateValue with the units there.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The stack on one spot. It stands raised when it is worth more than a single chip.</summary>
internal sealed class @chip : Node
{
    private const float Side = 32;
    private const float Raise = 3;

    private static readonly Ramp[] skins = [Ramp.Sky, Ramp.Pink, Ramp.Blue, Ramp.Lime, Ramp.Orange, Ramp.Purple];

    private readonly Picture sombra = new();
    private readonly Picture skin = new();
    private int value;

    public chip(Vector2 initPos) => this.CenteredAt(initPos, Side, Side).With(sombra.At(Bounds), skin.At(Bounds));

    public static ChipArt ArtOf(int value) => new(Numbers.Plain(value), skins[chipToVal(value)]);

    public void UpdateValue(int units)
    {
        // An unchanged stack neither jumps to the front nor punches again when the table is
        // redrawn.
        if (units == value)
        {
            return;
        }

        value = units;
        skin.Art = ArtOf(value);
        sombra.Art = new ChipArt(string.Empty, skins[chipToVal(value)].Darker(0.4f));
        // A total of exactly one chip's value lies flat; otherwise the face moves up 3 and the
        // shadow down 3.
        skin.Y = RouletteBet.chipValue.Contains(value) ? 0 : -Raise;
        sombra.Y = -skin.Y;
        BringToFront();
        this.Punch();
    }

    /// <summary>
    /// Gives an index into skins: 30 falls under 50, so 3, which is Lime.
    /// </summary>
    private static int chipToVal(int value) => value switch
    {
        < 5 => 0,
        < 10 => 1,
        < 25 => 2,
        < 50 => 3,
        < 99 => 4,
        _ => 5,
    };
}
