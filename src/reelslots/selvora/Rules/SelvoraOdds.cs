/*
 * Plays rounds on a real Slot engine with fixed lines and bet. The first Play builds the engine
 * and keeps it with that call's Random, so jackpots and side draw card carry over between rounds.
 * Each round resets the credit, spins, then plays a pending bonus to its end.
 */
namespace Vorl.ReelSlots.Selvora;

/// <summary>Selvora played from a steady credit, since the credit decides how often a loss is drawn again.</summary>
/// <param name="countsBonuses">Whether to count the bonus prizes, which never reach the club.</param>
public sealed class SelvoraOdds(int lines, int bet, bool countsBonuses) : IOddsModel
{
    /// <summary>
    /// Slot.Difficulty adds 0 from 3000 to 19999; the largest stake, 25 * 10 = 250, leaves 9750,
    /// still in that band.
    /// </summary>
    private const int Credit = 10000;

    private (Slot Slot, SpinCredit Credit)? game;

    public static IReadOnlyList<OddsVariant> Variants { get; } =
    [
        .. from way in new (string Name, int Lines, int Bet)[]
           {
               ("bet-1", 25, 1), ("bet-2", 25, 2), ("max-bet", 25, 10), ("one-line", 1, 1),
           }

           from all in new[] { true, false }
           select new OddsVariant(all ? way.Name : way.Name + "-club", () => new SelvoraOdds(way.Lines, way.Bet, all)),
    ];

    public string Strategy => $"{lines} lines at bet {bet} from a credit of {Credit}, "
        + (countsBonuses ? "counting" : "leaving out") + " the bonus prizes, which stay in the local credit.";

    public double Bet => lines * bet;

    public RoundResult Play(Random random)
    {
        var (slot, credit) = game ??= Start(random);
        credit.debugCredit(Credit);
        credit.play();
        // A sun already open is refused with -3, so pick moves on each turn. BONUS2 can lead to
        // BONUS3, which the next turn plays.
        for (var pick = 0; slot.state != SlotState.BET; pick++)
        {
            _ = slot.state switch
            {
                SlotState.BONUS1 => slot.bonus1Pick(pick),
                SlotState.BONUS2 => slot.bonus2Pick(2),
                SlotState.BONUS3 => slot.bonus3Pick(2),
                SlotState.BONUS4 => slot.bonus4Pick(),
                SlotState.BONUS5 => slot.bonus5Pick(),
                _ => slot.bonus6Pick(),
            };
        }

        // A spin's initBonus clears bonusPrize, so without a bonus it adds 0.
        return new RoundResult(Bet, slot.SpinWin + (countsBonuses ? slot.bonusPrize : 0), slot.slotPrize);
    }

    private (Slot, SpinCredit) Start(Random random)
    {
        var host = new MemoryHost();
        var started = new Slot(host, random);
        var credit = new SpinCredit(host, started);
        credit.init();
        // lineUp wraps from 25 to 1; a count outside 1 to 25 would loop forever.
        while (started.lines != lines)
        {
            started.lineUp();
        }

        while (started.bet != bet)
        {
            started.betUp();
        }

        return (started, credit);
    }
}
