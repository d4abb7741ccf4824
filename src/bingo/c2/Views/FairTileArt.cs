/*
 * Paints the lobby picture in units of 1/400 of its width, from the scenery to the logo, as each
 * later piece covers the earlier ones.
 */
namespace Vorl.Bingo;

/// <summary>The edition's picture in the lobby.</summary>
public sealed record FairTileArt : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Height plays no part: a tile 200 wide is drawn at half scale, its scenery 150 high.
        using var placed = canvas.Placed(new(0, 0), 0, size.Width / 400);
        FairLook.Scenery.PaintInto(canvas, new SKRect(0, 0, 400, 300));
        FairLook.Prop("bonfire").PaintInto(canvas, new SKRect(280, 160, 400, 296));
        FairLook.Prop("scarecrow").PaintInto(canvas, new SKRect(60, 130, 300, 340));
        new BeadArt(24).PaintInto(canvas, new SKRect(12, 220, 82, 290));
        new BeadArt(66).PaintInto(canvas, new SKRect(240, 240, 294, 294));
        new FairLogoArt().PaintInto(canvas, new SKRect(46, 0, 354, 146));
    }
}
