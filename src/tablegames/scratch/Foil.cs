/*
 * Joins scraped marks into one path and cuts that path out of the cover's clip, so that whatever
 * lies behind shows through. Scrape and Renew change the path and ask for a repaint.
 */
namespace Vorl.TableGames.Scratch;

/// <summary>A cover that is drawn only outside the marks scraped into it.</summary>
internal sealed class Foil(Art cover) : Visual
{
    private const float MarkWidth = 27;

    private SKPath? marks;

    public void Scrape(Vector2 from, Vector2 to)
    {
        // A stroke's first mark has equal ends; the extra unit gives it a length to thicken.
        using var line = Shapes.Line(new SKPoint(from.X, from.Y), new SKPoint(to.X + 1, to.Y));
        var mark = line.Thickened(MarkWidth);
        marks = marks?.Plus(mark) ?? mark;
        Invalidate();
    }

    public void Renew()
    {
        marks = null;
        Show();
        Invalidate();
    }

    protected override void Prepare(Painter painter) => painter.Prefetch(cover, Size);

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        if (marks is not null)
        {
            canvas.ClipPath(marks, SKClipOperation.Difference, antialias: true);
        }

        painter.Draw(cover, Bounds);
        canvas.Restore();
    }
}
