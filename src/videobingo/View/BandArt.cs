/*
 * Fills a rounded band from the ramp's middle to its dark colour, then lays a fading white gloss
 * over it.
 */
namespace Vorl.VideoBingo;

/// <summary>The glossy strip behind a card's heading.</summary>
public sealed record BandArt(Ramp Colors) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var band = Shapes.Rounded(SKRect.Create(size), 5);
        // At height 20 the gloss is 9 high and ends at 10, halfway down.
        using var gloss = Shapes.Rounded(SKRect.Create(2, 1, size.Width - 4, size.Height * 0.45f), 4);
        canvas.Fill(band, Ink.Vertical(Colors.Mid, Colors.Dark));
        canvas.Fill(gloss, Ink.Vertical(Palette.White(0.35f), Palette.White(0.04f)));
    }
}
