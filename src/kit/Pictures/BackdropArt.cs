/*
 * Paints a screen in layers, back to front: the sky gradient, then what the chosen pattern asks
 * for. Paint first scales the canvas so that the shorter side measures 480 units, and the helpers
 * work in those units on the scaled area. Stars and lights serve several patterns with different
 * counts and sizes. Each helper that scatters things makes its own Scatter from a number that does
 * not change between paints, and the order of draws from it is part of the picture.
 */
namespace Vorl.Kit;

/// <summary>A whole screen's background: a pool of light, a pattern in it and darkened corners.</summary>
public sealed record BackdropArt(Ramp Sky, Pattern Pattern = Pattern.Rays) : Art
{
    /// <summary>Patterns are drawn for a screen whose shorter side is this long.</summary>
    private const float Side = 480;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // A 960 by 1920 frame gives a scale of 2 and an area of 480 by 960. The clip must come
        // before the scaling, since it is measured in the frame's own units.
        var scale = Math.Min(size.Width, size.Height) / Side;
        var area = SKRect.Create(size.Width / scale, size.Height / scale);
        canvas.ClipRect(SKRect.Create(size));
        canvas.Scale(scale);
        // Two units larger than the screen, so that the smoothed edge of the fill falls outside
        // the clip and leaves no pale border.
        var all = Shapes.Rect(area.Inset(-2));
        canvas.Fill(all, Ink.Radial(new(0.5f, 0.45f), 0.85f, Sky.Light, Sky.Mid, Sky.Dark));
        switch (Pattern)
        {
            case Pattern.Rays:
                PaintRays(canvas, area);
                PaintStars(canvas, area, 40);
                break;
            case Pattern.Bokeh:
                PaintLights(canvas, area, 46, 8, 44, 0.2f);
                PaintStars(canvas, area, 24);
                break;
            case Pattern.Stars:
                PaintLights(canvas, area, 6, 90, 200, 0.12f);
                PaintStars(canvas, area, 220);
                break;
            case Pattern.Snow:
                PaintLights(canvas, area, 14, 20, 60, 0.14f);
                PaintLights(canvas, area, 160, 1, 4, 0.9f);
                break;
            case Pattern.Quilt:
                PaintQuilt(canvas, area);
                break;
            case Pattern.Felt:
                PaintFelt(canvas, area);
                break;
            case Pattern.Planks:
                PaintCourses(canvas, area, new(330, 48), 1);
                break;
            case Pattern.Bricks:
                PaintCourses(canvas, area, new(84, 40), 5);
                break;
            case Pattern.Grid:
                PaintStars(canvas, area with { Bottom = area.MidY }, 70);
                PaintGrid(canvas, area);
                break;
        }
    }

    private static void PaintRays(SKCanvas canvas, SKRect area)
    {
        using var placed = canvas.Placed(new(area.MidX, area.Height * 0.45f));
        // Wedges of 10 degrees every 20 leave gaps as wide as themselves: 18 of them, from 5 to
        // 345. Width plus height is longer than the way to the farthest corner, so no ray ends on
        // the screen.
        for (float angle = 5; angle < 360; angle += 20)
        {
            canvas.Fill(Shapes.Wedge(area.Width + area.Height, angle, 10), Palette.White(0.055f));
        }
    }

    private static void PaintStars(SKCanvas canvas, SKRect area, int count)
    {
        var scatter = new Scatter(3);
        var warm = Palette.Rgb(0xFFE9A8);
        for (var i = 0; i < count; i++)
        {
            var at = scatter.In(area);
            // Every ninth is a sparkle, the first included: 40 stars hold 5, at 0, 9, 18, 27 and
            // 36.
            if (i % 9 == 0)
            {
                // An empty rectangle at the point, grown by 4 to 8 units on each side, makes a
                // frame 8 to 16 units wide centred on it.
                new SparkleArt(warm).PaintInto(canvas, SKRect.Create(at, default).Inset(-scatter.Between(4, 8)));
            }
            else
            {
                canvas.Fill(Shapes.Circle(at, scatter.Between(0.5f, 1.5f)), warm.Faded(scatter.Between(0.2f, 0.8f)));
            }
        }
    }

    private void PaintLights(SKCanvas canvas, SKRect area, int count, float smallest, float largest, float opacity)
    {
        // The count is also what Scatter starts from, so the two layers of snow, 14 and 160, do
        // not begin alike. Changing a count therefore moves the lights as well as adding some.
        var scatter = new Scatter((uint)count);
        for (var i = 0; i < count; i++)
        {
            var color = Sky.Light.Lighter(Math.Min(1, opacity + 0.3f)).Faded(opacity * scatter.Between(0.3f, 1));
            var radius = scatter.Between(smallest, largest);
            // Large lights fade from their very centre. Smaller ones keep their colour for at
            // least half the radius and look like discs, which is what makes the tiny ones read as
            // snowflakes.
            var light = Ink.Radial(color, color.Faded(0)).At(radius > 60 ? 0 : scatter.Between(0.5f, 0.95f), 1);
            canvas.Fill(Shapes.Circle(scatter.In(area), radius), light);
        }
    }

    private static void PaintQuilt(SKCanvas canvas, SKRect area)
    {
        const float Half = 32;
        var diamond = Shapes.Polygon(new(0, -Half), new(Half, 0), new(0, Half), new(-Half, 0));
        var padding = Ink.Radial(new(0.5f, 0.4f), 0.6f, Palette.White(0.07f), Palette.Black(0), Palette.Black(0.3f));
        for (var row = 0; row * Half < area.Height + Half; row++)
        {
            // Odd rows start half a diamond further right, so that their diamonds fill the gaps
            // between those of the rows above and below. Both loops run 32 units past the far
            // edges to cover the half diamonds there.
            for (float x = row % 2 * Half; x < area.Width + Half; x += Half * 2)
            {
                using var placed = canvas.Placed(new(x, row * Half));
                canvas.Fill(diamond, padding);
                canvas.Stroke(diamond, Palette.Black(0.16f), 1.2f);
                // The stud sits on the top corner because the diamonds that meet there are painted
                // by now. On the bottom corner the next rows would cover part of it.
                canvas.Fill(Shapes.Oval(0, -Half, 2, 2), Ramp.Gold.Mid.Faded(0.45f));
            }
        }
    }

    private static void PaintFelt(SKCanvas canvas, SKRect area)
    {
        // Shared by both colours, so the dark dots continue the sequence and do not land on the
        // light ones.
        var scatter = new Scatter(5);
        foreach (var color in (SKColor[])[Palette.White(0.05f), Palette.Black(0.09f)])
        {
            using var fibre = new SKPaint { Color = color, StrokeWidth = 1.2f, IsAntialias = true };
            canvas.DrawPoints(SKPointMode.Points, [.. Enumerable.Range(0, 14000).Select(_ => scatter.In(area))], fibre);
        }
    }

    private static void PaintCourses(SKCanvas canvas, SKRect area, SKSize block, float radius)
    {
        var scatter = new Scatter(11);
        for (float y = 0; y < area.Height; y += block.Height)
        {
            // Each course starts up to one block left of the screen, which staggers the joints and
            // leaves no gap at the left edge.
            for (float x = -scatter.Between(0, block.Width); x < area.Width; x += block.Width)
            {
                var face = SKRect.Create(new(x, y), block);
                var shape = Shapes.Rounded(face.Inset(1), radius);
                canvas.Fill(shape, Ink.Vertical(Palette.White(0.05f), Palette.Black(scatter.Between(0.05f, 0.25f))));
                canvas.Stroke(shape, Palette.Black(0.3f), 2);
                // The number of grain lines follows the width: 11 on a plank of 330, 3 on a brick
                // of 84.
                for (var i = 0; i < block.Width / 30; i++)
                {
                    var at = scatter.In(face.Inset(5));
                    // Cut off at the block's right edge, so the grain does not run into the next
                    // block.
                    var end = at with { X = Math.Min(at.X + block.Width * scatter.Between(0, 0.3f), face.Right) };
                    canvas.Stroke(Shapes.Line(at, end), Palette.Black(0.12f), 1);
                }
            }
        }
    }

    private void PaintGrid(SKCanvas canvas, SKRect area)
    {
        var floor = area with { Top = area.Height * 0.55f };
        var color = Sky.Light.Lighter(0.35f);
        // Stretched over the whole floor, so that a line's strength depends on how near it is and
        // not on its own bounds.
        var ink = Ink.Vertical(color.Faded(0.1f), color.Faded(0.75f)).Over(floor);
        canvas.Fill(Shapes.Rect(floor), Ink.Vertical(Sky.Dark.Faded(0.75f), Sky.Dark.Faded(0.3f)));
        for (var i = -20; i <= 20; i++)
        {
            canvas.Stroke(
                Shapes.Line(new(area.MidX + i * 22, floor.Top), new(area.MidX + i * 110, area.Bottom)), ink, 1);
        }

        // Each line lies at 0.68 of the depth of the one before, so they crowd towards the
        // horizon: 1, 0.68, 0.46 and so on. The limit ends the loop after 11 lines, as the depth
        // itself would not reach 0 for a long time.
        for (float depth = 1; depth > 0.02f; depth *= 0.68f)
        {
            var y = floor.Top + floor.Height * depth;
            canvas.Stroke(Shapes.Line(new(0, y), new(area.Right, y)), ink, 1);
        }

        // Painted last, over the ends of the lines, to hide the hard edge where the floor begins.
        var horizon = new SKRect(0, floor.Top - 22, area.Right, floor.Top + 22);
        new GlowArt(color.Faded(0.7f)).PaintInto(canvas, horizon);
    }
}
