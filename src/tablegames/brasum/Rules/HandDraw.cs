/*
 * Picks the stopping place, the extra lights, the multiples and the double-up results from one
 * random source, with places weighted by the ring's frequencies. Some draws then lean on the share
 * of stakes kept so far, which Kept works out from sums in the game's record. The record is only
 * read here, never updated.
 */
using static Vorl.TableGames.Brasum.PrizeTable;

namespace Vorl.TableGames.Brasum;

/// <summary>Every draw of the game, with the regulators that lean on them when the house keeps too little.</summary>
public sealed class HandDraw(GameData data, Random random)
{
    private const int ExtraLights = 5;
    private const int MiddleSkullRow = 12;
    private const int EmptyRow = 2;

    /// <summary>The percent of stakes, and of double-ups, that the house aims to keep.</summary>
    private const double HandMargin = 2;
    private const double DoubleMargin = 1;

    /// <summary>In percent, for each multiplier.</summary>
    private static readonly int[] DoubleChances = [48, 31, 23, 20];

    public double checkRet() => Kept(data.creditIn, data.creditOut);

    public double checkRetDouble() => Kept(data.doubleIn, data.doubleOut);

    public int ForcedPlay() => random.Next(3, 9);

    /// <summary>
    /// The ordinary draw is made even when the forced row replaces it. The two row constants are
    /// positions in PRIZE_LIST and must move with it.
    /// </summary>
    public int Stop()
    {
        var row = nextHand();
        if (data.handCount != data.forcePrize)
        {
            return row;
        }

        return random.Next(2) == 0 ? MiddleSkullRow : EmptyRow;
    }

    public List<int> checkExtraPrize()
    {
        List<int> rows = [];
        while (rows.Count < ExtraLights)
        {
            // Repeated places are drawn again, so the ring needs at least five places with an
            // icon; it has eighteen.
            var row = shufflePos(random);
            var slot = PRIZE_LIST[row];
            if (slot.HasIcon && !rows.Contains(row) && !IsPassedOver(slot.prize))
            {
                rows.Add(row);
            }
        }

        return rows;
    }

    /// <summary>The index of a small or big multiple. The lowest is the likeliest when the hand pays from it.</summary>
    public int randBetIcon(bool isHit)
    {
        // A hit gives index 2, 1, 0 in 64, 20 and 16 of 100 draws; a miss in 24, 40 and 36.
        var d = isHit ? 20 : -20;
        var r = Percent();
        return r < d + 44 ? 2 : r < (d / 2) + 74 ? 1 : 0;
    }

    public int initDouble() => Percent() switch
    {
        < 44 => 0,
        < 70 => 1,
        < 91 => 2,
        _ => 3,
    };

    public bool WinsDouble()
    {
        var win = Percent() < DoubleChances[data.doubleMultiPos];
        var kept = checkRetDouble();
        // Below the margin one win in ten is lost, so 48% becomes 43.2%; above it one loss in ten
        // is won, giving 53.2%.
        if (win && kept < DoubleMargin)
        {
            return Percent() >= 10;
        }

        return win || (kept > DoubleMargin && Percent() < 10);
    }

    /// <summary>
    /// With nothing taken it returns 2, which also avoids dividing by zero. Taking 1000 and paying
    /// 985 gives 1.5.
    /// </summary>
    private static double Kept(int taken, int paid) => taken == 0 ? HandMargin : (taken - paid) / (double)taken * 100;

    private int Percent() => random.Next(100);

    private bool IsPassedOver(int code) => code switch
    {
        PrizeSlot.Small => Percent() < 25,
        PrizeSlot.Big => Percent() < 40,
        >= PrizeSlot.Rare => Percent() < 80,
        _ => false,
    };

    private int nextHand()
    {
        var share = data.bet.Sum() / GameData.Icons;
        while (true)
        {
            var row = shufflePos(random);
            var slot = PRIZE_LIST[row];
            var bet = slot.HasIcon ? data.bet[slot.betPos] : 0;
            // With a share of 5, a bet of 7 is redrawn 5 times in 100, and a bet of 6 never by
            // this test.
            var keep = bet <= share + 1 || Percent() > 4;
            if (slot.prize == PrizeSlot.Big && bet != 0 && bet >= share - 1 && checkRet() < HandMargin)
            {
                keep = keep && Percent() > 9;
            }

            if (keep)
            {
                return row;
            }
        }
    }
}
