/*
 * Paints a numbered ball whose colour follows from its number, with the number drawn over the
 * finished ball.
 */
namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>A ball in car paint, one colour to every ten numbers, with its number straight on the paint.</summary>
internal sealed record BolaComumSpin(int Number) : Art
{
    private static readonly (Ramp Paint, bool WhiteNumber)[] bolas =
    [
        (Ramp.Ivory, false), (Ramp.Yellow, false), (Ramp.Of(0xFFE0B0, 0xFFA040, 0xC05C10), false), (Ramp.Red, true),
        (Ramp.Of(0xE8FFC0, 0x9CE848, 0x4C9818), false), (Ramp.Blue, true),
        (Ramp.Of(0xD8FFFC, 0x60E0E0, 0x1890A0), false), (Ramp.Purple, true),
        (Ramp.Of(0xFFE4F4, 0xFF9CD0, 0xC04C90), false),
    ];

    public override float Bleed => 5;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Numbers 1 to 10 give index 0 and 81 to 90 give 8, the last entry; 91 would run past the
        // end.
        var (paint, isWhite) = bolas[(Number - 1) / 10];
        new BallArt(string.Empty, paint).Paint(canvas, size);
        using var centered = canvas.Centered(size);
        canvas.Fill(Glyphs.Of(Numbers.Plain(Number), 46, 74), isWhite ? SKColors.White : SKColors.Black);
    }
}
