/*
 * Stacks rows of coins into a mound and paints it from the top row down, so that each lower row
 * overlaps the one above.
 */
namespace Vorl.Bingo;

/// <summary>A mound of gold coins.</summary>
public sealed record CoinHeapArt : Art
{
    private const int Rows = 5;
    private const int BottomCoins = 8;

    public override float Bleed => 8;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // The fixed seed gives the same heap at each painting, so the coins don't jump between
        // frames.
        var scatter = new SeededRandom(3);
        var side = size.Width / BottomCoins * 1.35f;
        var pitch = (size.Width - side) / (BottomCoins - 1);
        for (var row = Rows - 1; row >= 0; row--)
        {
            // Integer division thins the rows upwards: 8, 7, 5, 4 and 2 coins from bottom to top.
            var count = BottomCoins - (row * 3 / 2);
            for (var place = 0; place < count; place++)
            {
                canvas.Save();
                canvas.Translate(
                    (size.Width / 2) + ((place - ((count - 1) / 2f)) * pitch),
                    size.Height - (side / 2) - (row * (size.Height - side) / Rows) - scatter.Between(0, 7));
                canvas.RotateDegrees(scatter.Between(-35, 35));
                canvas.Scale(1, scatter.Between(0.65f, 1));
                new CoinArt().PaintInto(canvas, SKRect.Create(-side / 2, -side / 2, side, side));
                canvas.Restore();
            }
        }
    }
}
