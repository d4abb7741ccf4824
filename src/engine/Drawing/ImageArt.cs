namespace Vorl.Engine;

/// <summary>A picture made of pixels, such as a downloaded one.</summary>
public sealed record ImageArt(SKImage Image, ArtFit Fit = ArtFit.Contain) : Art
{
    /// <summary>Decodes a picture from outside; null when it is none, is damaged or is absurdly large.</summary>
    public static ImageArt? Decode(ReadOnlySpan<byte> bytes, ArtFit fit = ArtFit.Contain) =>
        ImageDecoder.Decode(bytes) is { } image ? new ImageArt(image, fit) : null;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Save();
        canvas.Fit(new SKSize(Image.Width, Image.Height), size, Fit);
        canvas.DrawImage(Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Restore();
    }
}
