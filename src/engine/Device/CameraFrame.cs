namespace Vorl.Engine;

/// <summary>One camera picture, upright and never changed, so that another thread may read it.</summary>
/// <param name="Rgba">Four bytes a pixel, row after row from the top.</param>
public sealed record CameraFrame(int Width, int Height, byte[] Rgba)
{
    /// <summary>A picture file's content as if it were printed on white paper. Null when it is no picture.</summary>
    public static CameraFrame? Decode(byte[] file)
    {
        using var image = ImageDecoder.Decode(file);
        if (image is null)
        {
            return null;
        }

        using var paper = new SKBitmap(Layout(image.Width, image.Height));
        using var canvas = new SKCanvas(paper);
        canvas.Clear(SKColors.White);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return new CameraFrame(image.Width, image.Height, paper.Bytes);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Layout(Width, Height), Rgba);

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
