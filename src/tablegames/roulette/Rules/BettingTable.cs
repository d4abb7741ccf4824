namespace Vorl.TableGames.Roulette;

/// <summary>The chips on the two cloths, and what they win.</summary>
public sealed class BettingTable
{
    public const int Acumulado = 1300;

    /// <summary>The table takes no more coins than this, so that every payout fits a balance.</summary>
    private const int MostCoins = 4096;

    private static readonly int[] betValue = [10, 25, 50, 100];

    private readonly List<RouletteBet> bets = [];
    private int betIndex;

    public IReadOnlyList<RouletteBet> apostas => bets;

    public int chipIndex { get; private set; }

    public int panoAtual { get; private set; } = 1;

    /// <summary>A straight coin on the first cloth brings coins on every line round its number.</summary>
    public bool coroar { get; set; }

    public int Level => betValue[betIndex];

    public int totalBet => bets.Sum(bet => bet.betValue);

    private int CoinCount => bets.Sum(bet => bet.coins.Count);

    public void setChip(int cIndex) => chipIndex = cIndex;

    public void betUp() => SetLevel(betIndex + 1);

    public void betDn() => SetLevel(betIndex - 1);

    public void trocaPano() => panoAtual = 3 - panoAtual;

    /// <summary>Places the chip in hand, and its complete bet when that is switched on.</summary>
    public void addBet(Spot spot)
    {
        addFixedBet(spot);
        if (coroar && panoAtual == 1 && spot is { betType: validBet.numeroNormal, numero: > 0 })
        {
            coroa(spot.numero);
        }
    }

    public void AddSector(IReadOnlyList<int> numbers)
    {
        foreach (var number in numbers)
        {
            addBet(Spot.Straight(number));
        }
    }

    public void dobra()
    {
        if (CoinCount <= MostCoins / 2)
        {
            betFromHist(bets.ConvertAll(bet => bet with { coins = bet.coins.AddRange(bet.coins) }));
        }
    }

    /// <summary>Takes back the last coin of the spot that was opened last.</summary>
    public void backSpace()
    {
        if (bets is [.., { coins.Count: > 1 } last])
        {
            bets[^1] = last with { coins = last.coins.RemoveAt(last.coins.Count - 1) };
        }
        else if (bets.Count > 0)
        {
            bets.RemoveAt(bets.Count - 1);
        }
    }

    public void clearAll() => bets.Clear();

    /// <summary>Lays an earlier table in place of this one, at the level and the price that it had.</summary>
    public void betFromHist(IReadOnlyList<RouletteBet> earlier)
    {
        bets.Clear();
        bets.AddRange(earlier);
        if (bets.Count > 0)
        {
            betIndex = Array.IndexOf(betValue, bets[0].Level);
        }
    }

    /// <summary>A straight bet on a jackpot number that comes up wins the jackpot and nothing else.</summary>
    public (int Ganho, bool isAcumulado) analiza(Outcome outcome)
    {
        var winners = bets.FindAll(bet => bet.Spot.Covers(outcome.finalNum));
        var isAcumulado = outcome.finalNum == outcome.numAcumulado
            && winners.Exists(bet => bet.Spot.betType == validBet.numeroNormal);
        return (isAcumulado ? Acumulado : winners.Sum(bet => bet.Spot.Pays * bet.betValue), isAcumulado);
    }

    private void SetLevel(int index)
    {
        if (bets.Count == 0)
        {
            betIndex = Math.Clamp(index, 0, betValue.Length - 1);
        }
    }

    private void coroa(int num)
    {
        foreach (var line in Spot.Lines.Where(line => line.Covers(num)))
        {
            addFixedBet(line);
        }
    }

    private void addFixedBet(Spot spot)
    {
        if (CoinCount >= MostCoins)
        {
            return;
        }

        var index = bets.FindIndex(bet => bet.Spot == spot && bet.pano == panoAtual);
        if (index < 0)
        {
            bets.Add(new RouletteBet(spot, panoAtual, Level, [chipIndex]));
        }
        else
        {
            bets[index] = bets[index] with { coins = bets[index].coins.Add(chipIndex) };
        }
    }
}
