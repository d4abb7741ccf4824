/*
 * Draws pictures into one PNG as a grid, filled row by row. The first picture alone sets the size
 * of the cells, and each picture is then fitted into its cell with its file name beneath.
 */
namespace Vorl.Dev;

/// <summary>Lays pictures out side by side, each over its name.</summary>
public static class ContactSheet
{
    private const int LongSide = 640;
    private const int SheetWidth = 2000;
    private const int Gap = 12;
    private const int CaptionHeight = 26;

    /// <summary>
    /// The list must hold at least one file, since the first is read for its size.
    /// </summary>
    public static void Write(IReadOnlyList<string> files, string target)
    {
        SKImageInfo first = SKBitmap.DecodeBounds(files[0]);
        // A first picture of 1280 by 720 gives a scale of 0.5, a cell of 640 by 360 and a pitch of
        // 652 by 398.
        float scale = (float)LongSide / Math.Max(first.Width, first.Height);
        var cell = new SKSize(first.Width * scale, first.Height * scale);
        var pitch = new SKSizeI((int)cell.Width + Gap, (int)cell.Height + CaptionHeight + Gap);
        int columns = Math.Min(files.Count, SheetWidth / pitch.Width);
        // Rounds up, so that a part-filled last row counts: 7 files in 3 columns take 3 rows.
        int rows = (files.Count + columns - 1) / columns;

        // Each pitch holds one gap; the extra one closes the far edge.
        var size = new SKImageInfo((columns * pitch.Width) + Gap, (rows * pitch.Height) + Gap);
        using var surface = SKSurface.Create(size);
        using SKFont font = Fonts.Create(Face.SemiBold, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x20, 0x20, 0x28));
        foreach ((int index, string file) in files.Index())
        {
            var corner = new SKPoint(Gap + (index % columns * pitch.Width), Gap + (index / columns * pitch.Height));
            var place = SKRect.Create(corner, cell);
            using var picture = SKImage.FromEncodedData(file);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            surface.Canvas.DrawImage(picture, place.AspectFit(picture.Info.Size), sampling);
            string name = Path.GetFileNameWithoutExtension(file);
            surface.Canvas.DrawText(name, place.MidX, place.Bottom + font.Spacing, SKTextAlign.Center, font, ink);
        }

        using SKImage sheet = surface.Snapshot();
        using SKData png = sheet.Encode();
        File.WriteAllBytes(target, png.AsSpan());
    }
}
