namespace Vorl.TableGames;

/// <summary>A lobby picture: pieces of a game's own art, laid one over another on a sheet of 400 by 300.</summary>
internal sealed record Poster(params (Art Art, Box Frame)[] Pieces) : Art
{
    public static readonly Box Sheet = new(0, 0, 400, 300);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size.Width / Sheet.Width, size.Height / Sheet.Height);
        canvas.ClipRect(Sheet);
        foreach (var (art, frame) in Pieces)
        {
            canvas.Save();
            art.PaintInto(canvas, frame);
            canvas.Restore();
        }
    }
}
