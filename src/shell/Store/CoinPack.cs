using System.Globalization;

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

    /// <summary>The coins that the pack brings, as a number.</summary>
    public long Count => long.Parse(Coins.Replace(".", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);

    /// <summary>The price in the club's money, as a number.</summary>
    public decimal Amount => decimal.Parse(Price, CultureInfo.InvariantCulture);
}
