namespace Vorl.Kit;

/// <summary>
/// The turning disc of a prize wheel. The first slice is centred at the top and the rest follow clockwise.
/// </summary>
public sealed record WheelArt(IReadOnlyList<WheelSegment> Segments, Metal Spokes) : Art
{
    private const float Radius = 50;

    public bool Equals(WheelArt? other) =>
        other is not null && Spokes == other.Spokes && Segments.SequenceEqual(other.Segments);

    public override int GetHashCode() => Segments.Aggregate(Spokes.GetHashCode(), HashCode.Combine);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var sweep = 360f / Segments.Count;
        for (var i = 0; i < Segments.Count; i++)
        {
            using var turned = canvas.Placed(default, i * sweep);
            PaintSegment(canvas, Segments[i], sweep);
        }

        for (var i = 0; i < Segments.Count; i++)
        {
            var angle = (i + 0.5f) * sweep;
            var spoke = Shapes.Line(default, Shapes.Polar(angle, Radius - 0.6f));
            canvas.Stroke(spoke, Palette.Black(0.35f), 1.3f);
            canvas.Stroke(spoke, Spokes.Colors.Light, 0.55f);
            var peg = Shapes.Circle(Shapes.Polar(angle, 47), 1.2f);
            canvas.Outlined(peg, Ink.Sphere(Spokes.Colors), Palette.Black(0.5f), 0.3f);
        }
    }

    private static void PaintSegment(SKCanvas canvas, WheelSegment segment, float sweep)
    {
        var colors = segment.Colors;
        var ink = Ink.Radial(colors.Dark, colors.Mid, colors.Mid.Mixed(colors.Light, 0.45f), colors.Mid);
        canvas.Fill(
            Shapes.Wedge(Radius, -sweep / 2, sweep), ink.At(0.15f, 0.55f, 0.85f, 1).Over(new(-50, -50, 50, 50)));
        var spread = float.DegreesToRadians(sweep);
        float end = 45;
        if (segment.Emblem is { } emblem)
        {
            // Art is made for frames of ordinary size, so the emblem is painted large and scaled down.
            var side = Math.Min(spread * 30, segment.Text.Length > 0 ? 10 : 20);
            using var placed = canvas.Placed(new(0, -46 + side / 2), 0, side / 100);
            emblem.PaintInto(canvas, new SKRect(-50, -50, 50, 50));
            end = 45 - side;
        }

        var room = end - 16;

        // A short text stays near the rim, where the slice is widest.
        var text = Glyphs.Of(segment.Text, Math.Min(spread * (segment.Text.Length <= 2 ? 21 : 11.5f), 8), room);
        using var outwards = canvas.Placed(new(0, -end + text.TightBounds.Right), -90);
        canvas.Outlined(text, SKColors.White, colors.Dark.Darker(0.4f), 0.8f);
    }
}
