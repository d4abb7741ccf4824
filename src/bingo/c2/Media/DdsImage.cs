/*
 * Decodes a DXT1 or DXT5 file into an image, taking from the header only the height, the width and
 * one byte of its size field; the caller says which of the two formats it is. Decode checks the
 * length first, then walks the blocks row by row and asks ColourOf, and for DXT5 also AlphaOf, for
 * one pixel at a time. Both read a two-entry palette and a small code from the block, and leave
 * the mixing to Blend. Bytes after the first full picture are ignored.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Vorl.Bingo;

/// <summary>Unpacks a DDS file of DXT1 or DXT5 blocks, each of which holds four by four pixels.</summary>
internal static class DdsImage
{
    public const int HeaderBytes = 128;
    public const int SizeField = 4;
    public const byte DeclaredSize = 124;
    public const int HeightField = 12;
    public const int WidthField = 16;

    private const int Side = 4;
    private const int HalfBytes = 8;
    private const string Unreadable = "Invalid DDS DXTn texture. Unable to read";

    public static SKImage Decode(ReadOnlySpan<byte> file, bool hasAlphaBlocks)
    {
        if (file.Length < HeaderBytes || file[SizeField] != DeclaredSize)
        {
            throw new InvalidDataException(Unreadable);
        }

        int width = ReadUInt16LittleEndian(file[WidthField..]);
        int height = ReadUInt16LittleEndian(file[HeightField..]);
        // Sides are rounded up to whole blocks: a width of 5 takes (5 + 3) / 4 = 2 blocks across.
        var across = (width + Side - 1) / Side;
        var blocks = across * ((height + Side - 1) / Side);
        var blockBytes = hasAlphaBlocks ? 2 * HalfBytes : HalfBytes;
        // An empty picture is refused, and so is a file with too few blocks, before the pixel
        // array is allocated and the slices are cut.
        if (blocks == 0 || (file.Length - HeaderBytes) / blockBytes < blocks)
        {
            throw new InvalidDataException(Unreadable);
        }

        var pixels = new SKColor[width * height];
        for (var index = 0; index < blocks; index++)
        {
            var block = file.Slice(HeaderBytes + (index * blockBytes), blockBytes);
            for (var pixel = 0; pixel < Side * Side; pixel++)
            {
                // With four blocks across, block 5 starts at (4, 4), and its pixel 6 lands on (6,
                // 5).
                var (x, y) = ((index % across * Side) + (pixel % Side), (index / across * Side) + (pixel / Side));
                // Blocks at the right and bottom edges may reach past the picture, and their
                // surplus pixels are dropped.
                if (x < width && y < height)
                {
                    // The colours fill the last eight bytes: all of a DXT1 block, but the second
                    // half of a DXT5 block, whose first half holds the opacities.
                    var colour = ColourOf(block[^HalfBytes..], pixel, alwaysFour: hasAlphaBlocks);
                    pixels[(y * width) + x] = hasAlphaBlocks ? colour.WithAlpha(AlphaOf(block, pixel)) : colour;
                }
            }
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Two colours, and two bits for each pixel that choose one of them or a blend.</summary>
    private static SKColor ColourOf(ReadOnlySpan<byte> block, int pixel, bool alwaysFour)
    {
        var (first, second) = (ReadUInt16LittleEndian(block), ReadUInt16LittleEndian(block[2..]));
        var (from, to) = (Widen(first), Widen(second));
        // The order of the two colours is itself a flag in DXT1: first above second gives two
        // blends at thirds, otherwise code 2 is the halfway blend and code 3 is transparent. DXT5
        // ignores the order.
        return ((ReadUInt32LittleEndian(block[4..]) >> (2 * pixel)) & 3, alwaysFour || first > second) switch
        {
            (0, _) => from,
            (1, _) => to,
            (var code, true) => Blend(from, to, (int)code - 1, 3),
            (2, false) => Blend(from, to, 1, 2),
            _ => SKColors.Empty,
        };
    }

    /// <summary>Two opacities, and three bits for each pixel.</summary>
    private static byte AlphaOf(ReadOnlySpan<byte> block, int pixel)
    {
        var (from, to) = (block[0], block[1]);
        var steps = from > to ? 7 : 5;
        // The two opacities take the low 16 bits, so the codes start above them. From 200 to 100
        // there are seven steps, and code 2 gives (200 * 6 + 100) / 7 = 185. With the smaller
        // opacity first there are five steps, and codes 6 and 7 mean clear and opaque.
        return (int)((ReadUInt64LittleEndian(block) >> (16 + (3 * pixel))) & 7) switch
        {
            0 => from,
            1 => to,
            var code when code <= steps => Blend(from, to, code - 1, steps),
            6 => byte.MinValue,
            _ => byte.MaxValue,
        };
    }

    private static SKColor Blend(SKColor from, SKColor to, int step, int steps) => new(
        Blend(from.Red, to.Red, step, steps),
        Blend(from.Green, to.Green, step, steps),
        Blend(from.Blue, to.Blue, step, steps));

    private static byte Blend(byte from, byte to, int step, int steps) =>
        (byte)(((from * (steps - step)) + (to * step)) / steps);

    /// <summary>From five, six and five bits.</summary>
    private static SKColor Widen(int rgb) =>
        new((byte)((rgb >> 11) * 255 / 31), (byte)(((rgb >> 5) & 63) * 255 / 63), (byte)((rgb & 31) * 255 / 31));
}
