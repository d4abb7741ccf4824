/*
 * Paints two mirrored tails and then the front over their inner ends, and this order makes the
 * fold. Sizes are in units of a hundredth of the height, or of half the width if that is less, so
 * the front is at least 100 units wide. PaintTail draws in these units on a scaled canvas, while
 * the rest of Paint multiplies by them itself.
 */
namespace Vorl.Kit;

/// <summary>A banner with folded, forked tails. Its text goes in the upper four fifths, between the tails.</summary>
public sealed record RibbonArt(Ramp Cloth, Metal Trim) : Art
{
    public override float Bleed => 6;

    private SKColor Edge => Cloth.Dark.Darker(0.55f);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var unit = Math.Min(size.Height, size.Width / 2) / 100;
        for (var side = 0; side < 2; side++)
        {
            using var placed = canvas.Placed(new(side * size.Width, 0), 0, unit);
            // Side 1 gets a scale of -1, so the same tail runs inwards from the right edge.
            canvas.Scale(1 - side * 2, 1);
            PaintTail(canvas);
        }

        var front = new SKRect(50 * unit, 0, size.Width - 50 * unit, 80 * unit);
        var cloth = Shapes.Rounded(front, 5 * unit);
        canvas.Shadow(cloth, Math.Min(2.5f, 4 * unit));
        canvas.Outlined(cloth, Ink.Vertical(Cloth.Light.Mixed(Cloth.Mid, 0.4f), Cloth.Mid, Cloth.Dark), Edge, 2 * unit);
        var (shade, clear) = (Cloth.Dark.Faded(0.6f), Cloth.Dark.Faded(0));
        canvas.Fill(cloth, Ink.Horizontal(shade, clear, clear, shade).At(0, 0.15f, 0.85f, 1));
        var thread = Ink.Horizontal(
            Trim.Colors.Dark, Trim.Colors.Mid, Trim.Colors.Light, Trim.Colors.Mid, Trim.Colors.Dark);
        canvas.Fill(Shapes.Rect(front with { Top = 4 * unit, Bottom = 9 * unit }), thread);
        canvas.Fill(Shapes.Rect(front with { Top = 71 * unit, Bottom = 76 * unit }), thread);
    }

    private void PaintTail(SKCanvas canvas)
    {
        canvas.Outlined(Shapes.Parse("M2 24H86V98H2L26 61Z"), Ink.Horizontal(Cloth.Mid, Cloth.Dark), Edge, 2);
        canvas.Stroke(Shapes.Parse("M9 30H84M9 92H84"), Trim.Colors.Mid, 4);
        // The dark fold starts at 79, one unit above the front's lower edge at 80, so no gap shows
        // between them.
        canvas.Fill(Shapes.Parse("M51 79H87V99Z"), Edge);
    }
}
