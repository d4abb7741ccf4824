namespace Vorl.Bingo;

/// <summary>Six balls stacked in a pyramid at the foot of the frame.</summary>
/// <param name="First">The number of the first ball, from which the others follow.</param>
public sealed record BallHeapArt(int First) : Art
{
    private const int Rows = 3;

    /// <summary>From one ball's number to the next: it gives each another decade's colour.</summary>
    private const int Stride = 23;

    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var side = size.Width / Rows;
        var number = First;
        for (var row = 0; row < Rows; row++)
        {
            for (var place = 0; place < Rows - row; place++)
            {
                var top = size.Height - side - (row * side * 0.86f);
                var left = (place + (row / 2f)) * side;
                BallTextCor.ArtOf(number).PaintInto(canvas, SKRect.Create(left, top, side, side));
                number = ((number + Stride) % FakeCart.HighestBall) + 1;
            }
        }
    }
}
