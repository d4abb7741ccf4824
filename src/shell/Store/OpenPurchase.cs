using System.Globalization;

namespace Vorl.Shell;

/// <summary>
/// A coin purchase whose fate is not known yet. It is kept under the buyer's account before it is sent, with the purses
/// as they stood before, so that the club can be asked whether it sold the pack, and the level lift be given, also
/// after a power cut.
/// </summary>
/// <param name="Pack">The pack's place in the store.</param>
public sealed record OpenPurchase(int Pack, decimal Price, long Coins, Purses Before)
{
    public static OpenPurchase Of(int pack, Purses before) =>
        new(pack, CoinPack.All[pack].Amount, CoinPack.All[pack].Count, before);

    /// <summary>Whether the club has sold the pack, by its purses now; null when they cannot tell.</summary>
    public bool? SoldBy(Purses now) => Purses.Sold(Before, now, Price, Coins);

    /// <summary>"pack price coins real-before coins-before".</summary>
    public string Line => string.Create(
        CultureInfo.InvariantCulture,
        $"{Pack} {Price} {Coins} {Before.Real} {Before.Coins}");

    /// <summary>Null when the line is not one that <see cref="Line"/> wrote.</summary>
    public static OpenPurchase? Parse(string line) =>
        line.Split(' ') is [var pack, var price, var coins, var real, var held]
        && Number(pack) is { } place and >= 0 && place < CoinPack.All.Count
        && Number(price) is { } amount && Number(coins) is { } count && Number(real) is { } money
        && Number(held) is { } before
            ? new OpenPurchase((int)place, amount, (long)count, new Purses(money, (long)before))
            : null;

    private const NumberStyles Signed = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

    private static decimal? Number(string text) =>
        decimal.TryParse(text, Signed, CultureInfo.InvariantCulture, out var value) ? value : null;
}
