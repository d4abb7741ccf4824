/*
 * Paints the lobby picture from back to front, from the backdrop to the logo, with the art of the
 * hall itself.
 */
namespace Vorl.Bingo;

/// <summary>The client's picture in the lobby.</summary>
public sealed record HallTileArt : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Coordinates below are on a sheet 400 wide and 300 high. Only the width sets the scale:
        // 200 wide gives 0.5, and so 150 high.
        using var placed = canvas.Placed(new(0, 0), 0, size.Width / 400);
        ClassicLook.Backdrops(isVertical: false)[0].PaintInto(canvas, new SKRect(0, 0, 400, 300));
        new TicketArt().PaintInto(canvas, new SKRect(250, 130, 380, 300));
        ClassicLook.Parrot.PaintInto(canvas, new SKRect(10, 100, 160, 300));
        BallTextCor.ArtOf(17).PaintInto(canvas, new SKRect(224, 212, 288, 276));
        BallTextCor.ArtOf(90).PaintInto(canvas, new SKRect(140, 170, 246, 276));
        new LogoSignArt().PaintInto(canvas, new SKRect(50, 6, 350, 152));
    }
}
