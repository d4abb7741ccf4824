/*
 * Fakes a turning coin with flat shapes. Paint works out from the angle how narrow the faces look
 * and how far they stand apart, fills the edge between them, then moves and squeezes the canvas so
 * that PaintFace can draw the near face as if seen from the front.
 */
namespace Vorl.Kit;

/// <summary>A milled coin stamped with a star or a short text, turned by some degrees about its upright axis.</summary>
public sealed record CoinArt(string Stamp = "", float Turn = 0) : Art
{
    private const float Radius = 47;
    private const float Thickness = 11;

    public Ramp Colors { get; init; } = Ramp.Of(0xFFF7B8, 0xFFC420, 0xB06400);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Turn));
        // Seen edge-on the coin would have no width; the floor of 0.08 keeps its faces from
        // vanishing. The value is not negative, so the stamp is not mirrored past a quarter turn.
        var squeeze = Math.Max(Math.Abs(cos), 0.08f);
        // Half the visible thickness: 2.75 at 30 degrees and 0 at 0. The sign of the cosine flips
        // it at 150 degrees to -2.75, because the other face is then the near one.
        var offset = sin * Math.Sign(cos) * Thickness / 2;
        // Two ovals, one for each face, and a box that fills the space between their centres.
        var edge = Shapes.Oval(offset, 0, Radius * squeeze, Radius)
            .Plus(Shapes.Oval(-offset, 0, Radius * squeeze, Radius))
            .Plus(Shapes.Rect(new(-Math.Abs(offset), -Radius, Math.Abs(offset), Radius)));
        canvas.Outlined(edge, Ink.Vertical(Colors.Dark, Colors.Mid, Colors.Dark), Colors.Dark.Darker(0.5f), 2.2f);
        canvas.Translate(-offset, 0);
        canvas.Scale(squeeze, 1);
        PaintFace(canvas);
    }

    private void PaintFace(SKCanvas canvas)
    {
        var face = Shapes.Circle(Radius);
        canvas.Fill(face, Ink.Diagonal(Colors.Light, Colors.Light, Colors.Mid, Colors.Dark).At(0, 0.2f, 0.55f, 1));
        canvas.Stroke(Shapes.Circle(42), Colors.Dark.Faded(0.4f), 4, 2, 4.6f);
        var field = Shapes.Circle(36);
        canvas.Fill(field, Ink.Diagonal(Colors.Dark.Mixed(Colors.Mid, 0.3f), Colors.Mid, Colors.Mid.Lighter(0.25f)));
        canvas.Stroke(field, Ink.Diagonal(Colors.Dark, Colors.Dark, Colors.Light, Colors.Light), 2.5f);
        // Without a text the coin bears a five-pointed star.
        var stamp = Stamp.Length > 0 ? Glyphs.Of(Stamp, 38, 56) : Shapes.Star(5, 28, 13).Moved(0, 1);
        canvas.Outlined(stamp.Moved(1, 2), Colors.Dark, Colors.Dark, 1.5f);
        canvas.Outlined(stamp, Ink.Vertical(SKColors.White, Colors.Light, Colors.Mid), Colors.Dark, 1);
        using var clip = canvas.Inside(face);
        // The gleam reaches beyond the coin, so it is clipped to the face.
        canvas.Fill(Shapes.Parse("M-60 20 10-60H32L-60 44Z"), Palette.White(0.2f));
    }
}
