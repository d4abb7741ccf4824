using System.Numerics;
using SkiaSharp;

namespace Vorl.Desktop.Tests;

/// <summary>Compares pictures of different sizes by the mean colours of a coarse grid.</summary>
internal static class Likeness
{
    private const int Columns = 20;
    private const int Rows = 12;

    /// <summary>The mean distance between the cells' colours, whose channels run to 255.</summary>
    public static float Distance(SKBitmap one, SKRectI area, SKBitmap other) =>
        Cells(one, area).Zip(Cells(other, other.Info.Rect), Vector3.Distance).Average();

    private static IEnumerable<Vector3> Cells(SKBitmap picture, SKRectI area)
    {
        var pixels = picture.Pixels;
        var width = picture.Width;
        var sums = new Vector4[Columns * Rows];
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                var pixel = pixels[((area.Top + y) * width) + area.Left + x];
                var cell = (y * Rows / area.Height * Columns) + (x * Columns / area.Width);
                sums[cell] += new Vector4(pixel.Red, pixel.Green, pixel.Blue, 1);
            }
        }

        return sums.Select(sum => sum.AsVector3() / sum.W);
    }
}
