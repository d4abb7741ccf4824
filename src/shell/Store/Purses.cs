namespace Vorl.Shell;

/// <summary>What the club holds of a player: the real balance and the coins.</summary>
public readonly record struct Purses(decimal Real, long Coins)
{
    /// <summary>
    /// Whether a pack of <paramref name="coins"/> bought for <paramref name="price"/> was sold between two readings. A
    /// sale moves both purses at once, while anything else that lands meanwhile (a top-up, a stake, a prize, a card
    /// sale) moves only one: a purse that moved by exactly the sale says that it was made, one that stood still says
    /// that it was not, and one that moved otherwise says nothing. Null when neither says, or they disagree.
    /// </summary>
    public static bool? Sold(Purses before, Purses after, decimal price, long coins)
    {
        var real = Says(after.Real - before.Real, -price);
        var bought = Says(after.Coins - before.Coins, coins);
        return (real, bought) switch
        {
            (null, var one) => one,
            (var one, null) => one,
            var (one, other) when one == other => one,
            _ => null,
        };
    }

    private static bool? Says(decimal moved, decimal bySale) => moved == bySale ? true : moved == 0 ? false : null;
}
