/*
 * Paints the kit's art into transparent bitmaps of several sizes and inspects the pixels. Each
 * piece must leave a visible mark, yet nothing visible on the outermost pixels, which lie beyond
 * the bleed it declares. Theme and icon presets are found by reflection, so a new one is tested
 * without being listed here.
 */
using SkiaSharp;

namespace Vorl.Kit.Tests;

public class ArtTests
{
    private static readonly SKSizeI[] Sizes = [new(4, 4), new(30, 120), new(160, 44), new(200, 200)];

    [Fact]
    public void Themed_art_paints_at_any_size_and_is_not_cut_by_the_edge_of_its_bleed()
    {
        foreach (var theme in Presets<Theme>(typeof(Themes)))
        {
            Art[] arts =
            [
                theme.PanelArt(), theme.PillArt() with { Halo = SKColors.White }, theme.ButtonArt(theme.Button),
                theme.CellArt(CellState.Near, "88"), theme.LogoArt("SÃO\nJOÃO") with { Arch = -30, Tumble = 6 },
                new RibbonArt(theme.Ribbon, theme.Rim), new RingArt(theme.Rim, 10),
            ];
            Assert.All(arts, AssertPaintsWithinBleed);
        }
    }

    [Fact]
    public void Every_icon_and_card_paints_and_is_not_cut_by_the_edge_of_its_bleed()
    {
        var deck = Enum.GetValues<Suit>().SelectMany(suit => Enumerable.Range(1, 13).Select(n => new CardArt(n, suit)));
        Art[] arts = [.. Presets<Icon>(typeof(Icons)), .. deck, CardArt.Joker, new BallArt(90), new ChipArt(1000)];

        Assert.All(arts, AssertPaintsWithinBleed);
    }

    /// <summary>
    /// Reads public fields with no instance, so the holder's fields must be static and of type T;
    /// another kind would throw here.
    /// </summary>
    private static IEnumerable<T> Presets<T>(Type holder) => holder.GetFields().Select(it => (T)it.GetValue(null)!);

    private static void AssertPaintsWithinBleed(Art art)
    {
        const byte Faint = 24;
        // Rounding up and adding one keeps the outermost pixels outside the bleed: a bleed of 2.3
        // gives a margin of 4.
        var margin = (int)MathF.Ceiling(art.Bleed) + 1;
        foreach (var size in Sizes)
        {
            using var bitmap = new SKBitmap(size.Width + (2 * margin), size.Height + (2 * margin));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            art.PaintInto(canvas, SKRect.Create(margin, margin, size.Width, size.Height));

            var pixels = bitmap.Pixels;
            var (width, last) = (bitmap.Width, bitmap.Height - 1);
            // Picks the first and last row and column. With a width and height of 12, last is 11,
            // so rows 0 and 11 both leave 0, as do columns 0 and 11.
            var border = pixels.Where((_, i) => i / width % last == 0 || i % width % (width - 1) == 0);
            Assert.Contains(pixels, pixel => pixel.Alpha > Faint);
            Assert.True(border.Max(pixel => pixel.Alpha) <= Faint, $"It is cut at {size}.");
        }
    }
}
