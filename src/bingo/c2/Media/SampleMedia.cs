/*
 * Paints art into small bitmaps, encodes them as PNG or DXT1, and packs named contents into an
 * encrypted ZIP, all in memory. The DDS writer shares its header offsets with DdsImage, so the two
 * must change together.
 */
using ICSharpCode.SharpZipLib.Zip;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Vorl.Bingo;

/// <summary>Makes media archives for the showroom, since the app comes with none.</summary>
public static class SampleMedia
{
    private const int KeyBits = 256;

    public static byte[] Pack(string password, params (string Name, byte[] Content)[] files)
    {
        using var archive = new MemoryStream();
        // The inner block closes the ZIP before the bytes are taken, because its central directory
        // is written only then.
        using (var zip = new ZipOutputStream(archive) { Password = password, NameTransform = null })
        {
            foreach (var (name, content) in files)
            {
                zip.PutNextEntry(new ZipEntry(name) { AESKeySize = KeyBits });
                zip.Write(content);
            }
        }

        return archive.ToArray();
    }

    public static byte[] Png(Art art, int side)
    {
        using var bitmap = Paint(art, side);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A DXT1 file with one flat block for each pixel of a picture of this side.</summary>
    public static byte[] Dds(Art art, ushort side)
    {
        using var bitmap = Paint(art, side);
        // A side of 240 gives 128 + 240 * 240 * 8 = 460928 bytes.
        var file = new byte[DdsImage.HeaderBytes + (side * side * sizeof(ulong))];
        "DDS "u8.CopyTo(file);
        file[DdsImage.SizeField] = DdsImage.DeclaredSize;
        WriteInt32LittleEndian(file.AsSpan(DdsImage.HeightField), side * 4);
        WriteInt32LittleEndian(file.AsSpan(DdsImage.WidthField), side * 4);
        foreach (var (index, pixel) in bitmap.Pixels.Index())
        {
            // Eight-bit channels lose their low bits to fit five, six and five: pure red becomes
            // 31 << 11 = 63488. Opacity is not carried over.
            var rgb = (pixel.Red >> 3 << 11) | (pixel.Green >> 2 << 5) | (pixel.Blue >> 3);
            // Only the first colour is set. The second colour and the pixel codes stay zero, and
            // code 0 picks the first colour, so the whole block is flat.
            WriteInt32LittleEndian(file.AsSpan(DdsImage.HeaderBytes + (index * sizeof(ulong))), rgb);
        }

        return file;
    }

    private static SKBitmap Paint(Art art, int side)
    {
        var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art.PaintInto(canvas, new SKRect(0, 0, side, side));
        return bitmap;
    }
}
