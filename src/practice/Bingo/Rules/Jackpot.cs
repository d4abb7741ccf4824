namespace Vorl.Practice;

/// <summary>The accumulated prize, which goes with a bingo on or before the ball limit.</summary>
public sealed record Jackpot(long Cents, int BallLimit)
{
    private const int HighestLimit = 52;
    private const int PercentOfSales = 5;

    public static Jackpot Opening { get; } = new(500_00, 40);

    /// <summary>A round that nobody won it in makes it larger, and one ball easier.</summary>
    public Jackpot GrownBy(long sales) =>
        new(Cents + (sales * PercentOfSales / 100), Math.Min(BallLimit + 1, HighestLimit));
}
