namespace Vorl.LampRing;

/// <summary>The units on each bet box, and the coin that a unit is worth.</summary>
public sealed class Stakes(int boxes)
{
    public const int MostUnits = 20;

    /// <summary>The coins, in balance units.</summary>
    public static IReadOnlyList<int> coin { get; } = [10, 25, 50, 100];

    /// <summary>It opens with the smallest bet that qualifies for every bonus.</summary>
    public int[] bets { get; } = [2, .. Enumerable.Repeat(1, boxes - 1)];

    public int coinIndex { get; set; }

    public int CoinValue => coin[coinIndex];

    /// <summary>The price of a play, in balance units.</summary>
    public int Total => allBet() * CoinValue;

    public int betCount() => bets.Length - bets.AsSpan().Count(0);

    public int allBet() => bets.Sum();

    /// <summary>What a plain lamp pays, in coins.</summary>
    public int WinOn(Lamp lamp) => lamp.Mult * bets[lamp.betId];

    public void Raise(int box) => bets[box] = (bets[box] + 1) % (MostUnits + 1);

    public void RaiseAll()
    {
        for (var box = 0; box < bets.Length; box++)
        {
            Raise(box);
        }
    }

    public void Fill(int units) => Array.Fill(bets, units);

    /// <summary>Lowers the coin, then flattens the bets, then empties boxes from the last, until it fits.</summary>
    /// <returns>False when even the first box alone costs more than the balance.</returns>
    public bool FitTo(int balance)
    {
        while (Total > balance)
        {
            if (coinIndex > 0)
            {
                coinIndex--;
            }
            else if (allBet() > bets.Length)
            {
                Flatten();
            }
            else if (Array.FindLastIndex(bets, units => units > 0) is var last and > 0)
            {
                bets[last]--;
            }
            else
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a play can start on this balance: some box holds a bet, and a stake that fits is found.</summary>
    public bool Affords(int balance)
    {
        var fitted = new Stakes(bets.Length) { coinIndex = coinIndex };
        bets.CopyTo(fitted.bets, 0);
        return Total > 0 && fitted.FitTo(balance) && fitted.Total > 0;
    }

    private void Flatten()
    {
        for (var box = 0; box < bets.Length; box++)
        {
            bets[box] -= bets[box] > 1 ? 1 : 0;
        }
    }
}
