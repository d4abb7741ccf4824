/*
 * Builds its images, font, paints and numbered cells once in the constructor, so that Draw only
 * replays them onto a surface of its own. BenchRun makes one as large as the scene's canvas and
 * times Draw during the tour, and BenchTarget multiplies the median time into the limits for a
 * scene's frames. More or less work in Draw therefore loosens or tightens those limits.
 */
namespace Vorl.Dev;

/// <summary>
/// The yardstick of the frame targets, drawn with no engine: a backdrop and 120 rounded cells, each with a cached
/// sprite and a number.
/// </summary>
public sealed class FloorPicture : IDisposable
{
    private const int LongSideCells = 15;
    private const int ShortSideCells = 8;

    private readonly SKSurface surface;
    private readonly SKImage backdrop;
    private readonly SKImage sprite;
    private readonly SKFont font;
    private readonly SKPaint cellInk = new() { Color = SKColors.Ivory, IsAntialias = true };
    private readonly SKPaint numberInk = new() { Color = SKColors.Black, IsAntialias = true };
    private readonly (SKRect Frame, string Number)[] cells;

    public FloorPicture(SKSizeI size)
    {
        // A square canvas counts as wide. Either way the count divides evenly: 15 columns by 8
        // rows, or 8 by 15 on an upright canvas.
        int columns = size.Width >= size.Height ? LongSideCells : ShortSideCells;
        int count = LongSideCells * ShortSideCells;
        // Whole-number division keeps the cells on whole pixels: 1920 x 1080 gives a pitch of 128
        // x 135. A remainder stays bare backdrop at the right and bottom edges.
        var pitch = new SKSizeI(size.Width / columns, size.Height / (count / columns));
        SKRect Frame(int index) =>
            SKRect.Create(new SKPoint(index % columns * pitch.Width, index / columns * pitch.Height), pitch);

        // Each cell loses 2 pixels on every side, which leaves 4 between neighbours. The numbers
        // are formatted here so that Draw allocates no strings for them.
        cells = [.. Enumerable.Range(0, count).Select(index => (SKRect.Inflate(Frame(index), -2, -2), $"{index + 1}"))];
        // The 4 pixels are what the inflation took from the cell, so the square sprite fits its
        // shorter side: a pitch of 128 x 135 gives 124.
        int side = Math.Min(pitch.Width, pitch.Height) - 4;
        surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        backdrop = Glow(size, SKColors.Purple, SKColors.Navy, SKAlphaType.Opaque);
        sprite = Glow(new SKSizeI(side, side), SKColors.Gold, SKColors.Transparent, SKAlphaType.Premul);
        font = Fonts.Create(Face.Bold, side / 2f);
    }

    public void Draw()
    {
        SKCanvas canvas = surface.Canvas;
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        foreach ((SKRect frame, string number) in cells)
        {
            canvas.DrawRoundRect(frame, frame.Width / 6, frame.Width / 6, cellInk);
            canvas.DrawImage(sprite, frame.Left, frame.Top, SKSamplingOptions.Default);
            canvas.DrawText(number, frame.MidX, frame.MidY, SKTextAlign.Center, font, numberInk);
        }
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[surface, backdrop, sprite, font, cellInk, numberInk])
        {
            part.Dispose();
        }
    }

    /// <summary>
    /// The gradient's radius is half the width, whatever the height; Clamp fills what lies beyond
    /// it with the outer colour. The snapshot stays valid after its surface is disposed, and the
    /// caller owns it.
    /// </summary>
    private static SKImage Glow(SKSizeI size, SKColor inner, SKColor outer, SKAlphaType alpha)
    {
        using var sheet = SKSurface.Create(new SKImageInfo(size.Width, size.Height).WithAlphaType(alpha));
        var middle = new SKPoint(size.Width / 2f, size.Height / 2f);
        using var shader = SKShader.CreateRadialGradient(middle, middle.X, [inner, outer], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        sheet.Canvas.DrawPaint(paint);
        return sheet.Snapshot();
    }
}
