using System.Globalization;

namespace Vorl.ReelSlots.Selvora;

/// <summary>What the engine has taken and paid since it started, in credits, by the kind of prize.</summary>
public sealed class SlotStats
{
    /// <summary>The kinds of prize, in the order in which the totals are written.</summary>
    public enum Kind
    {
        Slot,
        Jackpot,
        Sena,
        Bonus1,
        Bonus2,
        Bonus3,
        Bonus4,
        Bonus5,
        Bonus6,
    }

    private readonly long[] paid = new long[Enum.GetValues<Kind>().Length];
    private readonly int[] counted = new int[Enum.GetValues<Kind>().Length];

    public int hands { get; private set; }

    public long creditIn { get; private set; }

    public long creditOut { get; private set; }

    public long Paid(Kind kind) => paid[(int)kind];

    public int Count(Kind kind) => counted[(int)kind];

    public void Stake(int price)
    {
        creditIn += price;
        hands++;
    }

    public void Pay(Kind kind, int prize)
    {
        creditOut += prize;
        paid[(int)kind] += prize;
    }

    /// <summary>One more jackpot, side draw or bonus game.</summary>
    public void Counts(Kind kind) => counted[(int)kind]++;

    /// <summary>The lines that the engine writes to the log: the stakes against the payouts, then kind by kind.</summary>
    public IEnumerable<string> printStats()
    {
        yield return $"HANDS {hands}";
        yield return $"IN {creditIn} OUT {creditOut} DIF {creditIn - creditOut} PER {Percent(creditIn - creditOut, creditIn)}";
        yield return $"SLOT OUT {Paid(Kind.Slot)} {Percent(Paid(Kind.Slot), creditOut)}";
        foreach (var kind in Enum.GetValues<Kind>().Skip(1))
        {
            var name = kind.ToString().ToUpperInvariant();
            yield return $"{name} {Count(kind)} {Paid(kind)} {Percent(Paid(kind), creditOut)}";
        }
    }

    /// <summary>A share with two decimals; 0 of nothing.</summary>
    private static string Percent(long part, long whole) =>
        (whole == 0 ? 0 : part * 100.0 / whole).ToString("0.00", CultureInfo.InvariantCulture);
}
