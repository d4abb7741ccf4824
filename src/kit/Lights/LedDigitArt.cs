namespace Vorl.Kit;

/// <summary>One seven-segment place. Anything but a digit or a minus sign leaves it dark.</summary>
public sealed record LedDigitArt(char Digit, SKColor Color) : Art
{
    /// <summary>The lit segments of 0 to 9: bit 0 is the top, then clockwise, and bit 6 is the middle.</summary>
    private static readonly byte[] Lit = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    /// <summary>The two ends of each segment, in a place 64 wide and 100 tall.</summary>
    private static readonly (SKPoint From, SKPoint To)[] Segments =
    [
        (new(14, 10), new(50, 10)),
        (new(51, 11), new(51, 49)),
        (new(51, 51), new(51, 89)),
        (new(14, 90), new(50, 90)),
        (new(13, 51), new(13, 89)),
        (new(13, 11), new(13, 49)),
        (new(14, 50), new(50, 50)),
    ];

    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        const float Lean = 0.07f;
        int lit = char.IsAsciiDigit(Digit) ? Lit[Digit - '0'] : Digit == '-' ? 0x40 : 0;
        canvas.Scale(size.Width / 64, size.Height / 100);
        canvas.Translate(50 * Lean, 0);
        canvas.Skew(-Lean, 0);
        for (var i = 0; i < Segments.Length; i++)
        {
            var bar = Bar(Segments[i].From, Segments[i].To);
            if ((lit >> i & 1) == 0)
            {
                canvas.Fill(bar, Color.Faded(0.09f));
                continue;
            }

            canvas.Stroke(bar, Ink.Soft(Color.Faded(0.6f), 3.5f), 5);
            canvas.Outlined(bar, Ink.Radial(Color.Lighter(0.7f), Color.Lighter(0.3f)), Color.Lighter(0.1f), 0.7f);
        }
    }

    private static SKPath Bar(SKPoint from, SKPoint to)
    {
        const float Half = 6.2f;
        var direction = SKPoint.Normalize(to - from);
        var along = new SKPoint(direction.X * Half, direction.Y * Half);
        var across = new SKPoint(-along.Y, along.X);
        return Shapes.Polygon(
            from, from + along + across, to - along + across, to, to - along - across, from + along - across);
    }
}
