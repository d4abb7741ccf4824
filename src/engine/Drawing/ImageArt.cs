namespace Vorl.Engine;

/// <summary>A picture made of pixels, such as a downloaded one.</summary>
public sealed record ImageArt(SKImage Image, ArtFit Fit = ArtFit.Contain) : Art
{
    private const long MostPixels = 4096 * 4096;

    /// <summary>Decodes a picture from outside; null when it is none, is damaged or is absurdly large.</summary>
    public static ImageArt? Decode(ReadOnlySpan<byte> bytes, ArtFit fit = ArtFit.Contain)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        return SKImage.FromEncodedData(data) is { } image ? new ImageArt(image, fit) : null;
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Save();
        canvas.Fit(new SKSize(Image.Width, Image.Height), size, Fit);
        canvas.DrawImage(Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Restore();
    }
}
