/*
 * Plays paid rounds of Vultro2 without a player, so that its return can be measured. Play lets the
 * adviser choose the held reels, spins once for the stake, then runs all free spins that follow,
 * and Settle adds up what each spin paid. One SlotMachine is kept from round to round, so holds
 * offered at the end of one round are there for the next.
 */
namespace Vorl.ReelSlots.Vultro2;

/// <summary>Vultro2 with its free spins, bonuses, jackpots and pots, never doubling.</summary>
public sealed class Vultro2Odds : IOddsModel
{
    private readonly SlotMachine machine = new(Vultro2Tables.Definition);
    private readonly HoldAdviser? adviser;

    public Vultro2Odds(int lines, bool holds, int lineBet = 1)
    {
        machine.controls.SetLineBet(lineBet);
        machine.controls.SetSelectedLinesCount(lines);
        // The adviser reads the line count and the line bet in its constructor, so both must be
        // set before it is built.
        adviser = holds ? new HoldAdviser(machine) : null;
    }

    /// <summary>
    /// Each variant holds a factory, so every call gives a model with its own machine and no state
    /// is shared between runs.
    /// </summary>
    public static IReadOnlyList<OddsVariant> Variants { get; } =
    [
        new("all-lines", () => new Vultro2Odds(50, holds: true)),
        new("no-holds", () => new Vultro2Odds(50, holds: false)),
        new("max-bet", () => new Vultro2Odds(50, holds: true, lineBet: 20)),
        new("lines-1-max-bet", () => new Vultro2Odds(1, holds: true, lineBet: 20)),
        .. new[] { 1, 2, 3, 5, 10, 20, 30, 40 }
            .Select(lines => new OddsVariant($"lines-{lines}", () => new Vultro2Odds(lines, holds: true))),
    ];

    public string Strategy => $"{Lines} lines at a line bet of {LineBet}, never doubling, "
        + (adviser is null ? "never holding." : "holding the reels that make the next spin worth most.");

    /// <summary>
    /// The base bet without the surcharge for held reels; Play reports the stake really paid.
    /// </summary>
    public double Bet => Lines * LineBet;

    private int Lines => machine.controls.SelectedLinesCount;

    private int LineBet => machine.controls.LineBet;

    public RoundResult Play(Random random)
    {
        // Holding comes before the stake is read, since held reels raise the price of the spin.
        adviser?.Hold();
        var stake = machine.controls.TotalBet;
        var spin = machine.Spin(random, isFreeSpin: false);
        // Only the line coins of the paid spin; bonuses, jackpots and free spins count in won
        // alone.
        var plain = spin.winCoins;
        var won = Settle(spin, random);
        // The step runs after the body, when spin is already the free spin just played. With 2
        // left and a spin that wins 5 more, free becomes 2 + 5 - 1 = 6.
        for (var free = spin.FreeSpins; free > 0; free += spin.FreeSpins - 1)
        {
            spin = machine.Spin(random, isFreeSpin: true);
            won += Settle(spin, random);
        }

        return new RoundResult(stake, won, plain);
    }

    /// <summary>Playing out the bonuses clears the holds, so they are offered only once it is done.</summary>
    private int Settle(SpinOutcome spin, Random random)
    {
        // Pay rows without a bonus carry a negative id.
        var bonuses = spin.Result.Bonus.Where(id => id >= 0);
        var won = spin.winCoins + spin.jackPotWinCoins
            + (int)machine.PlayOut(bonuses, spin.ArmsPots, freeSpins: 0, random, won: _ => { });
        machine.OfferHolds(spin.Result);
        return won;
    }
}
