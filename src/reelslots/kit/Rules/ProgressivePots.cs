namespace Vorl.ReelSlots.Kit;

/// <summary>The four pots that paid spins feed, and the count of pumpkins that opens their bonus.</summary>
public sealed class ProgressivePots
{
    public const int PumpkinsToArm = 50;

    private const float StakePerCoin = 100;

    private float incAmount;

    public static IReadOnlyList<int> jackpotMin { get; } = [10000, 5000, 2000, 1000];

    public static IReadOnlyList<int> jackpotMax { get; } = [30000, 15000, 6000, 5000];

    public int[] jackpotAtual { get; } = [.. jackpotMin];

    public int showJackCnt { get; set; }

    /// <summary>Fractions of a coin add up until they make a whole one; what is then left over is dropped.</summary>
    public void Feed(int totalBet)
    {
        var share = incAmount + (totalBet / StakePerCoin);
        incAmount = share >= 1 ? 0 : share;
        for (var i = 0; share >= 1 && i < jackpotAtual.Length; i++)
        {
            jackpotAtual[i] = Math.Min(jackpotMax[i], jackpotAtual[i] + (int)share);
        }
    }

    /// <summary>
    /// Counts pumpkins, and tells whether they open the bonus: six times in nine, once there are enough.
    /// </summary>
    public bool getAboboras(int count, Random random)
    {
        showJackCnt += count;
        var armed = count > 0 && showJackCnt >= PumpkinsToArm && random.Next(9) >= 3;
        showJackCnt = armed ? 0 : showJackCnt;
        return armed;
    }

    /// <summary>The pots and the fraction of a coin fed so far, to be held against a later reading.</summary>
    public MeterReading Read() => new([.. jackpotAtual], incAmount);

    /// <summary>
    /// Takes back the fraction of a coin fed between two readings, as when the stake that fed it is refused. The
    /// coins are the store's to take back, where the pots are kept.
    /// </summary>
    public void TakeBackFraction(MeterReading from, MeterReading to) => incAmount -= to.Fraction - from.Fraction;

    public int Take(int tier)
    {
        var coins = jackpotAtual[tier];
        jackpotAtual[tier] = jackpotMin[tier];
        return coins;
    }
}
