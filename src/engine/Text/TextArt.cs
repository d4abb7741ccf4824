/*
 * Paints a text in layers from back to front: glow, shadow, outline, letters. Paint lets a
 * TextLayout settle the font size and the lines, and Runs turns these into glyph blobs with fixed
 * places, one for each stretch of one colour. The PaintHalo passes and PaintLetters share the
 * blobs, so they are disposed only in the letters' loop, which comes last.
 */
namespace Vorl.Engine;

/// <summary>A text as a picture. Capitals and digits are centred exactly; accents and tails use the bleed.</summary>
public sealed record TextArt(string Text, TextStyle Style) : Art
{
    /// <summary>
    /// The shadow drops by Shadow and blurs with a sigma of a third of that, so twice Shadow covers
    /// the drop and three sigmas. Outline 2, glow 4, shadow 3 and size 40 give 2 + 10 + 10 = 22.
    /// </summary>
    public override float Bleed => Style.Outline + MathF.Max(2.5f * Style.Glow, 2 * Style.Shadow) + (Style.Size / 4);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var layout = new TextLayout(Text, Style, size);
        var runs = Runs(layout, size);
        var outline = Style.Outline * layout.Shrink;
        if (Style.Glow > 0)
        {
            PaintHalo(canvas, runs, Style.GlowColor, outline, Style.Glow, 0);
        }

        if (Style.Shadow > 0)
        {
            PaintHalo(canvas, runs, Style.ShadowColor, outline, Style.Shadow / 3, Style.Shadow * layout.Shrink);
        }

        if (outline > 0)
        {
            PaintHalo(canvas, runs, Style.OutlineColor, outline, 0, 0);
        }

        foreach (var run in runs)
        {
            PaintLetters(canvas, run, layout.Font.Size);
            run.Blob.Dispose();
        }
    }

    private static float Offset(Align align, float spare) => spare * (int)align / 2;

    private static void PaintHalo(SKCanvas canvas, List<Run> runs, SKColor color, float spread, float blur, float drop)
    {
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        // A stroke is centred on the letter's edge, so it takes twice the spread as width to reach
        // out by the spread: 6 for 3.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            MaskFilter = soft,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var run in runs)
        {
            canvas.DrawText(run.Blob, run.X, run.Baseline + drop, paint);
        }
    }

    private void PaintLetters(SKCanvas canvas, Run run, float fontSize)
    {
        using var gradient = run.Color is null && Style.FootColor is { } foot
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, run.Baseline - (fontSize * Fonts.CapHeight)),
                new SKPoint(0, run.Baseline),
                [Style.Color, foot],
                SKShaderTileMode.Clamp)
            : null;
        using var paint = new SKPaint { IsAntialias = true, Color = run.Color ?? Style.Color, Shader = gradient };
        canvas.DrawText(run.Blob, run.X, run.Baseline, paint);
    }

    /// <summary>Each line, cut wherever the colour changes.</summary>
    private List<Run> Runs(TextLayout layout, SKSize size)
    {
        var runs = new List<Run>();
        var spacing = Style.Spacing * layout.Shrink;
        // Half the spare height, but at most a quarter of the font size: a frame of 100, a text of
        // 60 and a font of 40 give 10, which leaves 20 for the alignment to share out.
        var inset = Math.Clamp((size.Height - layout.Height) / 2, 0, layout.Font.Size / 4);
        var top = inset + Offset(Style.VerticalAlign, size.Height - (2 * inset) - layout.Height);
        var baseline = top + (layout.Font.Size * Fonts.CapHeight);
        foreach (var (start, end, width) in layout.Lines)
        {
            var x = Style.Outline + Offset(Style.Align, size.Width - (2 * Style.Outline) - width);
            for (int from = start, to = start; from < end; from = to)
            {
                var color = layout.Colors?[from];
                // The first round compares a letter with itself, so each run takes at least one
                // and the outer loop ends. Without colours null equals null, and the line stays
                // whole.
                while (to < end && layout.Colors?[to] == color)
                {
                    to++;
                }

                var text = layout.Text.AsSpan(from, to - from);
                var places = layout.Font.GetGlyphOffsets(text).Select((offset, i) => offset + (i * spacing)).ToArray();
                if (SKTextBlob.CreateHorizontal(text, layout.Font, places, 0) is { } blob)
                {
                    runs.Add(new Run(blob, x, baseline, color));
                }

                // WidthOf counts only the gaps inside the run, so the gap before the next run is
                // added here.
                x += layout.WidthOf(from, to) + spacing;
            }

            baseline += layout.Font.Size * Style.LineHeight;
        }

        return runs;
    }

    private readonly record struct Run(SKTextBlob Blob, float X, float Baseline, SKColor? Color);
}
