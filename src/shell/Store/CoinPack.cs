namespace Vorl.Shell;

/// <summary>A pack of the coin store. Only the price goes to the club, which says how many coins it gave.</summary>
public sealed record CoinPack(string Coins, string Price)
{
    public static IReadOnlyList<CoinPack> All { get; } =
    [
        new("50.000", "20"),
        new("100.000", "35"),
        new("150.000", "40"),
        new("300.000", "70"),
        new("500.000", "100"),
    ];
}
