/*
 * Plays rounds through GameRules with a fixed bet, as its own host that stores nothing. Each round
 * stakes, draws, doubles once if the strategy says so, and collects everything.
 */
namespace Vorl.TableGames.Brasum;

internal sealed class BrasumOdds(string strategy, int[] bets, bool doubles) : IOddsModel, IGameHost
{
    private GameRules? rules;

    public static IReadOnlyList<OddsVariant> Variants { get; } =
    [
        new("all-icons", () => new BrasumOdds("Bets 1 on every icon and collects.", [1, 1, 1, 1, 1, 1, 1, 1], false)),
        new("icon-7", () => new BrasumOdds("Bets 1 on the cherries and collects.", [0, 0, 0, 0, 0, 0, 0, 1], false)),
        new("double", () => new BrasumOdds("Bets 1 on every icon and doubles once.", [1, 1, 1, 1, 1, 1, 1, 1], true)),
    ];

    public string Strategy => strategy;

    public double Bet => bets.Sum();

    public RoundResult Play(Random random)
    {
        // Kept between calls, so pots, lit skulls and sums carry over into the next round.
        rules ??= new GameRules(new GameData(), random, this);
        var data = rules.data;
        bets.CopyTo(data.bet, 0);
        // Exactly the stake, summed from the bets just copied: play takes it to 0, so the final
        // credit is the round's return.
        data.credit = rules.getBetPrice;
        rules.play();
        var baseWon = data.Slot.HasIcon ? data.prize : 0;
        if (doubles)
        {
            // Changes nothing when the prize is 0 or at least 400, 50 times the bet of 8.
            rules.doubleUp();
        }

        rules.pay(all: true);
        return new RoundResult(Bet, data.credit, baseWon);
    }

    // The record's own credit is all the money that there is here, and nothing outlives the run.
    void IGameHost.save(GameData data)
    {
    }

    void IGameHost.stake(GameData data, int amount, HandFed? fed)
    {
    }

    bool IGameHost.incCred(int amount, bool prize) => true;
}
