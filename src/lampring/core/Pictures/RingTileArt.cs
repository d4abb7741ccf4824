namespace Vorl.LampRing;

/// <summary>A lobby picture: the game's figure between four of its lamps, over its logo.</summary>
public sealed record RingTileArt(Art Backdrop, Art Figure, Art Logo, IReadOnlyList<Emblem> Lamps, Metal Rim) : Art
{
    /// <summary>Of the lamps' corners, as in <see cref="LampArt.Radius"/>.</summary>
    public float Radius { get; init; } = 20;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        Backdrop.Paint(canvas, size);
        using var placed = canvas.Placed(SKPoint.Empty, 0, size.Width / 400);
        foreach (var (i, emblem) in Lamps.Index())
        {
            var lamp = new LampArt(emblem, $"x{5 * (i + 1)}", Rim, IsBonus: false) { Lit = i == 1, Radius = Radius };
            lamp.PaintInto(canvas, SKRect.Create(i % 2 == 0 ? 10 : 310, 14 + (i / 2 * 92), 80, 80));
        }

        Figure.PaintInto(canvas, new SKRect(70, 4, 330, 264));
        Logo.PaintInto(canvas, new SKRect(10, 188, 390, 290));
    }
}
