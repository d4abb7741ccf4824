namespace Vorl.Engine;

/// <summary>Decodes pictures that come from outside: downloads, cached files, a camera's stand-in.</summary>
public static class ImageDecoder
{
    // A few bytes can announce a picture that would fill the memory.
    private const long MaxPixels = 4096 * 4096;

    /// <summary>Null when the bytes are no whole picture, or too large a one.</summary>
    public static SKImage? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
