/*
 * Paints a tile with its edges and gloss, then up to two lines of text. Sizes come from a unit of
 * one hundredth of the shorter side, so a tile keeps its look at any size; the glow alone has
 * fixed widths. The brightness of the face decides the colours of the text and of its shadow.
 */
namespace Vorl.Kit;

/// <summary>A glossy tile, such as one cell of a bingo card, with or without its number.</summary>
public sealed record CellArt(Ramp Face, string Text = "") : Art
{
    /// <summary>A small second line, such as what the missing number would pay.</summary>
    public string Note { get; init; } = "";

    public bool Glows { get; init; }

    public override float Bleed => Glows ? 8 : 0;

    /// <summary>
    /// Weighs the channels by how bright they look. The weights add up to 1, so the result runs
    /// from 0 to 255: pure yellow gives 227 and is pale, pure blue gives 28 and is not.
    /// </summary>
    private bool IsPale => Face.Mid.Red * 0.3f + Face.Mid.Green * 0.59f + Face.Mid.Blue * 0.11f > 165;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        var unit = Math.Min(size.Width, size.Height) / 100;
        var tile = Shapes.Rounded(area, 15 * unit);
        if (Glows)
        {
            // Drawn before the tile, which then covers the inner half of the stroke.
            canvas.Stroke(tile, Ink.Soft(Face.Mid, 2.5f), 4);
        }

        canvas.Fill(tile, Ink.Vertical(Face));
        canvas.InnerEdge(tile, Face.Dark.Darker(0.25f), -5 * unit);
        canvas.InnerEdge(tile, Palette.White(0.4f), 2 * unit);
        var gloss = area.Inset(6 * unit) with { Bottom = size.Height * 0.44f };
        canvas.Fill(Shapes.Rounded(gloss, 10 * unit), Ink.Vertical(Palette.White(0.3f), Palette.White(0.07f)));
        PaintText(canvas, size, unit);
    }

    private void PaintText(SKCanvas canvas, SKSize size, float unit)
    {
        var noted = Note.Length > 0;
        // A note moves the number up from 48% to 34% of the height and makes it a little smaller,
        // leaving room for the note at 75%.
        var number = Glyphs.Of(Text, size.Height * (noted ? 0.39f : 0.43f), size.Width * 0.8f)
            .Moved(size.Width / 2, size.Height * (noted ? 0.34f : 0.48f));
        // A copy slightly lower acts as shadow under white text and as a light edge under dark
        // text.
        canvas.Fill(number.Moved(0, 3 * unit), IsPale ? Palette.White(0.7f) : Palette.Black(0.45f));
        canvas.Fill(number, IsPale ? Palette.Print : SKColors.White);
        if (noted)
        {
            var note = Glyphs.Of(Note, size.Height * 0.22f, size.Width * 0.88f);
            canvas.Fill(note.Moved(size.Width / 2, size.Height * 0.75f), IsPale ? Ramp.Red.Dark : Ramp.Yellow.Light);
        }
    }
}
