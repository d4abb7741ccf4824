/*
 * Paint lays the letters out in units where type is 100 high, measures the result and scales the
 * whole to fit the frame. Lay turns a line of text into placed letter outlines. Paint joins these
 * into one path for PaintBody, which draws shadow, sides, trim and outlines, then hands the
 * separate letters to PaintFace. The body of the whole word comes first, so a neighbour's outline
 * cannot cover a finished face.
 */
namespace Vorl.Kit;

/// <summary>
/// Title lettering, as large as its frame allows: bevelled, outlined, extruded and, if asked, arched.
/// </summary>
public sealed record LogoArt(string Text, Ramp Face, SKColor Edge) : Art
{
    private const float Height = 100;
    private const float LineHeight = 138;
    private const float AccentedLineHeight = 154;
    private const float Outline = 11;
    private const float Depth = 14;

    /// <summary>Degrees of a circle that the longest line spans; 0 is straight, negative is a smile.</summary>
    public float Arch { get; init; }

    /// <summary>How far letters lean to the right; 0.2 is italic.</summary>
    public float Slant { get; init; }

    /// <summary>Degrees by which letters tip to left and right in turn, for a playful title.</summary>
    public float Tumble { get; init; }

    /// <summary>The cut of type.</summary>
    public Face Type { get; init; } = Engine.Face.Heavy;

    /// <summary>A second, outer outline.</summary>
    public Metal? Trim { get; init; }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var lines = Text.Split('\n');
        // Lay divides by this, so the floor of 1 keeps empty text from dividing by zero.
        var longest = Math.Max(1, lines.Max(line => Glyphs.Width(line, Height, Type)));
        // Only lines after the first can run into a line above, so a non-ASCII letter in one of
        // them widens the spacing of all rows from 138 to 154.
        var pitch = lines.Skip(1).All(line => line.All(char.IsAscii)) ? LineHeight : AccentedLineHeight;
        var letters = lines.SelectMany((line, row) => Lay(line, row * pitch, longest)).ToList();
        var word = Shapes.Build(path => letters.ForEach(letter => path.AddPath(letter)));
        var border = Trim is null ? Outline : Outline + 7;
        var extent = word.TightBounds.Inset(-border - 8);
        // The shadow falls Depth + 5 = 19 units. The 22 added here and the 8 from the inset leave
        // 11 for its blur.
        extent.Bottom += Depth + 8;
        var scale = Math.Min(size.Width / extent.Width, size.Height / extent.Height);
        using var placed = canvas.Placed(new(size.Width / 2, size.Height / 2), 0, scale);
        canvas.Translate(-extent.MidX, -extent.MidY);
        PaintBody(canvas, word, border);
        letters.ForEach(letter => PaintFace(canvas, letter));
    }

    private IEnumerable<SKPath> Lay(string line, float y, float longest)
    {
        var x = -Glyphs.Width(line, Height, Type) / 2;
        for (var i = 0; i < line.Length; i++)
        {
            var letter = line[i].ToString();
            var advance = Glyphs.Width(letter, Height, Type);
            var middle = x + advance / 2;
            x += advance;
            var turn = Arch * middle / longest;
            var at = new SKPoint(middle, y);
            if (Arch != 0)
            {
                // Arc length over angle: a longest line of 600 at 26 degrees gives a radius of
                // about 1322, and its ends turn by 13 degrees. A negative Arch flips radius and
                // turn together, which puts the centre above the text and keeps the letters in
                // order.
                var radius = longest / float.DegreesToRadians(Arch);
                at = Shapes.Polar(turn, radius) + new SKPoint(0, radius + y);
            }

            // Skew and rotation act about the letter's own origin, so they must come before the
            // translation.
            var matrix = SKMatrix.CreateSkew(-Slant, 0)
                .PostConcat(SKMatrix.CreateRotationDegrees(turn + (i % 2 == 0 ? -Tumble : Tumble)))
                .PostConcat(SKMatrix.CreateTranslation(at.X, at.Y));
            var outline = Glyphs.Of(letter, Height, face: Type).Transformed(matrix);
            yield return outline.Simplify() ?? outline;
        }
    }

    private void PaintBody(SKCanvas canvas, SKPath word, float border)
    {
        var body = word.Thickened(border * 2);
        canvas.Fill(body.Moved(0, Depth + 5), Ink.Soft(Palette.Black(0.55f), 4));
        var side = Trim?.Colors.Dark ?? Edge;
        // Far layers go first and nearer ones cover them: drops of 14, 10.5, 7 and 3.5 darken by
        // about 0.5, 0.41, 0.33 and 0.24.
        for (float depth = Depth; depth > 0; depth -= Depth / 4)
        {
            canvas.Fill(body.Moved(0, depth), side.Darker(0.15f + depth / Depth * 0.35f));
        }

        if (Trim is not null)
        {
            canvas.Fill(body, Ink.Vertical(Trim.Colors.Light, Trim.Colors.Mid, Trim.Colors.Mid));
        }

        // Half of a stroke falls outside the contour, so double width shows 11 units. With a trim
        // the border is 18, which leaves 7 of it in view.
        canvas.Stroke(word, Edge, Outline * 2);
        FillCounters(canvas, word);
        canvas.Outlined(word.Moved(0, 4), Face.Dark.Darker(0.3f), Face.Dark.Darker(0.3f), 1.5f);
    }

    /// <summary>Fills every contour on its own, so that no trim shows through the hole of an O.</summary>
    private void FillCounters(SKCanvas canvas, SKPath word)
    {
        using var contours = new SKPathMeasure(word);
        do
        {
            canvas.Fill(Shapes.Build(path => contours.GetSegment(0, contours.Length, path, true)), Edge);
        }
        while (contours.NextContour());
    }

    private void PaintFace(SKCanvas canvas, SKPath letter)
    {
        var ink = Ink.Vertical(Face.Light, Face.Light.Mixed(Face.Mid, 0.7f), Face.Mid, Face.Dark);
        canvas.Fill(letter, ink.At(0.05f, 0.48f, 0.52f, 1));
        canvas.InnerEdge(letter, Palette.White(0.85f), 3);
        canvas.InnerEdge(letter, Face.Mid.Faded(0.8f), -2.5f);
    }
}
