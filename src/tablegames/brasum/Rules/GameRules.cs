using static Vorl.TableGames.Brasum.PrizeTable;

namespace Vorl.TableGames.Brasum;

/// <summary>
/// Bets, plays, pots and the pending prize. A whole hand is settled and saved before its light starts to run, and the
/// record is saved before credits are paid, so that no power cut pays a prize twice. It is saved in the save that takes
/// coins, so that a cut never takes a stake that the record does not hold with what it won.
/// </summary>
public sealed class GameRules(GameData data, Random random, IGameHost host)
{
    public const int DailyCredits = 2000;

    private const int HighestBet = 20;
    private const int Instalment = 5;
    private const int MostDoubleUps = 6;
    private const int DoubleCeilingInBets = 50;
    private const int AllSkulls = 0b111;
    private const int Hundredths = 100;
    private const int PotPercent = 2;
    private const uint DailySeconds = 12 * 3600;

    private readonly HandDraw draw = new(data, random);

    public GameData data { get; } = data;

    /// <summary>
    /// Told the coins staked and won by a hand, a raise or a double-up, once decided and before the save that holds
    /// them: a note made there is neither lost nor repeated with the debit. A double-up stakes nothing, and what it
    /// won is less than nothing when it lost the prize.
    /// </summary>
    public event Action<int, int>? Decided;

    public bool HasPrize => data.prize > 0;

    public int getBetPrice => data.bet.Sum();

    public int getBonus1 => data.bonus1 / Hundredths;

    public int getBonus2 => data.bonus2 / Hundredths;

    /// <summary>The pots as they stood between the stake and the stop.</summary>
    public int getBonus1Before { get; private set; }

    public int getBonus2Before { get; private set; }

    public bool canDouble =>
        HasPrize && data.doubleUpCount < MostDoubleUps && data.prize < DoubleCeilingInBets * getBetPrice;

    public static uint ToEpochTime(DateTime dateTime) =>
        (uint)(dateTime.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Pays the prize that was pending when the game was last left.</summary>
    public void init()
    {
        if (data.forcePrize == 0)
        {
            data.forcePrize = draw.ForcedPlay();
        }

        pay(all: true);
    }

    public void betUp(int pos) => SetBet(pos, (data.bet[pos] + 1) % (HighestBet + 1));

    public void betDown(int pos) => SetBet(pos, Math.Max(0, data.bet[pos] - 1));

    public void clearBet() => Array.Clear(data.bet);

    /// <summary>False, and nothing changes, with no bet, with a prize pending or with too little credit.</summary>
    public bool play()
    {
        var total = getBetPrice;
        if (total == 0 || HasPrize || total > data.credit)
        {
            return false;
        }

        data.handCount++;
        data.creditIn += total;
        data.credit -= total;
        var (pots, skulls) = ((data.bonus1, data.bonus2), data.bonusIcons);
        data.bonus1 += PotPercent * total;
        data.bonus2 += PotPercent * total;
        (getBonus1Before, getBonus2Before) = (getBonus1, getBonus2);

        data.stopPos = draw.Stop();
        var extras = data.Slot.BringsExtraLights ? draw.checkExtraPrize() : [];
        randBetIcons([data.stopPos, .. extras]);
        data.Extras = extras.ConvertAll(row => new ExtraLight(row, ValueOf(row)));
        data.prize = ValueOf(data.stopPos) + TakePots() + data.Extras.Sum(light => light.extraPrizeValue);
        data.prizeIncLimit = Math.Max(2 * data.prize, Instalment);
        data.doubleUpCount = 0;
        data.doubleMultiPos = draw.initDouble();
        var fed = new HandFed(data.bonus1 - pots.bonus1, data.bonus2 - pots.bonus2, data.bonus2Win ? skulls : null);
        Decided?.Invoke(total, data.prize);
        host.stake(data, total, fed);
        return true;
    }

    /// <summary>False when no double-up is allowed. The side chosen has no part in the outcome.</summary>
    public bool doubleUp()
    {
        if (!canDouble)
        {
            return false;
        }

        data.doubleUpCount++;
        var old = data.prize;
        if (draw.WinsDouble())
        {
            data.prize *= DOUBLE_MULTI[data.doubleMultiPos];
            data.doubleOut += data.prize - old;
        }
        else
        {
            data.prize = 0;
            data.doubleIn += old;
        }

        Decided?.Invoke(0, data.prize - old);
        host.save(data);
        return true;
    }

    /// <summary>Moves up to five credits into the prize, which can at most be doubled this way.</summary>
    public void incDouble()
    {
        var moved = Math.Min(Math.Min(data.credit, data.prizeIncLimit - data.prize), Instalment);
        if (HasPrize && moved > 0)
        {
            data.credit -= moved;
            data.prize += moved;
            Decided?.Invoke(moved, moved);
            host.stake(data, moved, fed: null);
        }
    }

    /// <summary>
    /// The part of the prize that a stake refused by the club paid for is lost, unpaid: it leaves the record, the round
    /// book takes it back, and the sums that steer the draws count it as neither paid nor doubled. What the stakes
    /// taken before it won stays.
    /// </summary>
    public void forfeit(int lost)
    {
        lost = Math.Min(lost, data.prize);
        if (lost > 0)
        {
            data.prize -= lost;
            Decided?.Invoke(0, -lost);
            host.save(data);
        }
    }

    public void pay(bool all)
    {
        if (HasPrize)
        {
            var paid = all ? data.prize : Math.Min(data.prize, Instalment);
            data.prize -= paid;
            data.creditOut += paid;
            addCredit(paid, prize: true);
        }
    }

    /// <summary>Seconds until the free credits may be taken again.</summary>
    public uint GetDailyTimer(DateTime now)
    {
        var elapsed = unchecked(ToEpochTime(now) - data.lastDailyCred);
        return elapsed < DailySeconds ? DailySeconds - elapsed : 0;
    }

    /// <summary>Whether the daily credits can be taken now: their wait is over, and the credit does not cover them.</summary>
    public bool DailyCreditsDue(DateTime now) => GetDailyTimer(now) == 0 && data.credit <= DailyCredits;

    public bool TakeDailyCredits(DateTime now)
    {
        if (!DailyCreditsDue(now))
        {
            return false;
        }

        data.lastDailyCred = ToEpochTime(now);
        addCredit(DailyCredits, prize: false);
        return true;
    }

    /// <summary>A part of a prize whose stake the club refused is not paid, and the credit does not grow by it.</summary>
    private void addCredit(int value, bool prize)
    {
        data.credit = int.CreateSaturating((long)data.credit + value);
        data.credit -= value - host.pay(data, value, prize);
    }

    private void SetBet(int pos, int value)
    {
        if (!HasPrize)
        {
            data.bet[pos] = value;
        }
    }

    private void randBetIcons(int[] rows)
    {
        data.smallPrizePos = draw.randBetIcon(Array.Exists(rows, row => PRIZE_LIST[row].prize == PrizeSlot.Small));
        data.bigPrizePos = draw.randBetIcon(Array.Exists(rows, row => PRIZE_LIST[row].prize == PrizeSlot.Big));
    }

    private int ValueOf(int row)
    {
        var slot = PRIZE_LIST[row];
        var multiple = slot.prize switch
        {
            PrizeSlot.Small => SMALL_PRIZE[data.smallPrizePos],
            PrizeSlot.Big => BIG_PRIZE[data.bigPrizePos],
            _ => slot.prize,
        };
        return slot.HasIcon ? multiple * data.bet[slot.betPos] : 0;
    }

    private int TakePots()
    {
        data.bonusIcons |= data.Slot.SkullBit;
        data.bonus1Win = data.Slot.prize == PrizeSlot.UpperSkull;
        data.bonus2Win = data.bonusIcons == AllSkulls;
        if (data.bonus1Win)
        {
            data.bonus1 = BONUS1_INIT;
            return getBonus1Before;
        }

        if (data.bonus2Win)
        {
            (data.bonus2, data.bonusIcons) = (BONUS2_INIT, 0);
            return getBonus2Before;
        }

        return 0;
    }
}
