/*
 * Paints a frame's rim as layers of strokes and fills, between outlines that the caller supplies
 * by depth. Rim hands a glowing metal to PaintTube and stops there; other metals get a sheen over
 * the band, the finish from PaintSurface, then shading and edge lines. The finishes stroke along
 * the middle of the band and may overrun it, so they rely on the clip that Rim sets first. Later
 * layers cover earlier ones, so the order of the calls matters.
 */
namespace Vorl.Kit;

/// <summary>Paints the rim of a frame in any <see cref="Metal"/>.</summary>
public static class Rims
{
    /// <summary>
    /// Paints a rim <paramref name="width"/> wide, given the outline at any depth from its outer edge.
    /// </summary>
    public static void Rim(this SKCanvas canvas, Metal metal, Func<float, SKPath> outlineAt, float width)
    {
        var outer = outlineAt(0);
        var middle = outlineAt(width / 2);
        var colors = metal.Colors;
        if (metal.Finish == Finish.Glowing)
        {
            PaintTube(canvas, middle, colors, width);
            return;
        }

        var inner = outlineAt(width);
        var band = outer.Minus(inner);
        // At least 0.6, so that thin rims keep a visible line: a width of 10 gives 1.6, a width of
        // 3 gives 0.6 and not 0.48.
        var hair = Math.Max(0.6f, width * 0.16f);
        // A stroke straddles its path. The sheen is laid over the inner half, which leaves 0.7 of
        // a hair outside the band.
        canvas.Stroke(outer, colors.Dark.Darker(0.6f), hair * 1.4f);
        canvas.Fill(band, metal.Sheen);
        using (canvas.Inside(band))
        {
            PaintSurface(canvas, metal, middle, width);
            // The clip keeps only the half that lies in the band: at a width of 10, 2.75 of the
            // 5.5.
            canvas.Stroke(inner, colors.Dark.Faded(0.55f), width * 0.55f);
            canvas.Stroke(outlineAt(hair), Ink.Vertical(Palette.White(0.75f), colors.Light.Faded(0.2f)), hair);
        }

        // Drawn once the clip has ended, so the line keeps its full thickness across the band's
        // inner edge.
        canvas.Stroke(inner, colors.Dark.Darker(0.65f), hair);
    }

    /// <summary>
    /// Four strokes along one line, each laid over the last: at a width of 10 they measure 10, a
    /// blurred 11, 6.2 and 2.6. The blur spills past the rim, so a clip to the band would cut off
    /// the glow.
    /// </summary>
    private static void PaintTube(SKCanvas canvas, SKPath middle, Ramp colors, float width)
    {
        canvas.Stroke(middle, colors.Dark.Darker(0.5f), width);
        canvas.Stroke(middle, Ink.Soft(colors.Mid, width * 0.6f), width * 1.1f);
        canvas.Stroke(middle, colors.Mid, width * 0.62f);
        canvas.Stroke(middle, colors.Light.Lighter(0.7f), width * 0.26f);
    }

    private static void PaintSurface(SKCanvas canvas, Metal metal, SKPath middle, float width)
    {
        // Grown by a width on each side, so that slanted stripes begin and end beyond the band and
        // the clip trims them.
        var area = middle.TightBounds.Inset(-width);
        switch (metal.Finish)
        {
            case Finish.Polished:
                PaintGlints(canvas, middle, width);
                break;
            case Finish.Riveted:
                PaintRivets(canvas, middle, metal.Colors, width);
                break;
            case Finish.Grained:
                PaintGrain(canvas, middle, metal.Colors, width);
                break;
            case Finish.Hewn:
                PaintBlocks(canvas, middle, metal.Colors, width);
                break;
            case Finish.Frosted:
                PaintSlants(canvas, area, Palette.White(0.7f), width * 0.2f, width * 7.3f);
                PaintSlants(canvas, area, metal.Colors.Dark.Faded(0.22f), width * 4, width * 13.1f);
                break;
            case Finish.Striped:
                PaintSlants(canvas, area, Palette.White(0.92f), width * 1.1f, width * 3.1f);
                break;
        }
    }

    private static void PaintGlints(SKCanvas canvas, SKPath middle, float width)
    {
        var (clear, glint) = (Palette.White(0), Palette.White(0.6f));
        // Two bright bands peak at 0.16 and 0.8 of the diagonal; the paired clear stops keep 0.26
        // to 0.7 empty. There must be as many stops as colours.
        var ink = Ink.Diagonal(clear, glint, clear, clear, glint, clear).At(0.08f, 0.16f, 0.26f, 0.7f, 0.8f, 0.88f);
        canvas.Stroke(middle, ink, width);
    }

    private static void PaintRivets(SKCanvas canvas, SKPath middle, Ramp colors, float width)
    {
        var gap = EvenGap(middle, width * 5);
        // Dashes of length 0 make Stroke choose round caps, so each becomes a dot as wide as the
        // stroke.
        canvas.Stroke(middle.Moved(0, width * 0.06f), colors.Dark.Darker(0.5f), width * 0.62f, 0, gap);
        canvas.Stroke(middle.Moved(0, -width * 0.04f), colors.Light, width * 0.4f, 0, gap);
    }

    private static void PaintGrain(SKCanvas canvas, SKPath middle, Ramp colors, float width)
    {
        // The fixed seed gives the same grain at each repaint.
        var scatter = new Scatter(7);
        for (var i = -3; i <= 3; i++)
        {
            // Moving by the same amount both ways shifts the line across upright and level sides
            // alike: at a width of 10, from -4.2 to 4.2 in steps of 1.4.
            var shift = i * width * 0.14f;
            var color = i % 2 == 0 ? colors.Dark.Faded(0.55f) : colors.Light.Faded(0.4f);
            float[] dashes = [.. Enumerable.Range(0, 6).Select(_ => width * scatter.Between(1.5f, 9))];
            canvas.Stroke(middle.Moved(shift, shift), color, width * 0.09f, dashes);
        }
    }

    private static void PaintBlocks(SKCanvas canvas, SKPath middle, Ramp colors, float width)
    {
        var block = EvenGap(middle, width * 3.6f);
        var joint = width * 0.16f;
        // One block on and two off darkens every third block; the next stroke lightens every
        // fifth.
        canvas.Stroke(middle, colors.Dark.Faded(0.25f), width, block, block * 2);
        canvas.Stroke(middle, colors.Light.Faded(0.3f), width, block, block * 4);
        canvas.Stroke(middle.Moved(width / 5, -width / 5), colors.Dark.Faded(0.5f), joint, 0, width * 1.7f);
        canvas.Stroke(middle.Moved(-width / 6, width / 6), colors.Light.Faded(0.6f), joint, 0, width * 2.3f);
        // Both joint patterns repeat once a block. The darker one covers the first half of each
        // light dash, leaving a groove with a light edge: at a width of 10, dark to 1.6 and light
        // to 3.2.
        canvas.Stroke(middle, colors.Light.Faded(0.6f), width, joint * 2, block - joint * 2);
        canvas.Stroke(middle, colors.Dark.Darker(0.4f), width, joint, block - joint);
    }

    private static void PaintSlants(SKCanvas canvas, SKRect area, SKColor color, float width, float gap)
    {
        // Each line drops to the left at 45 degrees, so starts must run a full height past the
        // right edge to fill the lower corner. The gap must be above zero for the loop to end.
        for (float x = area.Left; x < area.Right + area.Height; x += gap)
        {
            canvas.Stroke(Shapes.Line(new(x, area.Top), new(x - area.Height, area.Bottom)), color, width);
        }
    }

    /// <summary>The spacing nearest to the wanted one that goes round an outline a whole number of times.</summary>
    private static float EvenGap(SKPath outline, float wanted)
    {
        using var measure = new SKPathMeasure(outline);
        // A length of 1030 and a wish of 50 give 21 steps of about 49. The floor of half the wish
        // keeps the gap above zero on a tiny or empty outline.
        return Math.Max(measure.Length / Math.Max(1, MathF.Round(measure.Length / wanted)), wanted / 2);
    }
}
