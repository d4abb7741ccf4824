/*
 * Paints the backdrop at the real size, then the rest in units of a 400-wide picture, where the
 * figure may overlap the lamps and the logo the figure.
 */
namespace Vorl.LampRing;

/// <summary>A lobby picture: the game's figure between its four best lamps, over its logo.</summary>
public sealed record RingTileArt(RingGame Game, Art Backdrop, Art Figure) : Art
{
    private const int LampsShown = 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        Backdrop.Paint(canvas, size);
        using var placed = canvas.Placed(SKPoint.Empty, 0, size.Width / 400);
        var best = Game.Rules.Drawn.Where(lamp => !lamp.isBonus).OrderByDescending(lamp => lamp.Mult);
        foreach (var (i, lamp) in best.Take(LampsShown).Index())
        {
            var art = Game.Look.Lamp(LampArt.Of(Game, lamp) with { Lit = i == 0 });
            // Even places go left and odd ones right, two to a row: lamp 3 lands at x 310, y 106.
            // Only the highest multiplier is lit.
            art.PaintInto(canvas, SKRect.Create(i % 2 == 0 ? 10 : 310, 14 + (i / 2 * 92), 80, 80));
        }

        Figure.PaintInto(canvas, new SKRect(70, 4, 330, 264));
        Game.Look.Logo.PaintInto(canvas, new SKRect(10, 188, 390, 290));
    }
}
