namespace Vorl.LampRing;

/// <summary>Plays any ring with one fixed bet at the lowest coin. Amounts are coins.</summary>
public sealed class RingOdds(RingRules rules, Stakes stakes, string strategy) : IOddsModel
{
    private readonly int[] jackpots = [.. JackpotRules.jackpotsInicial];
    private readonly int[] bottles = new int[rules.Bottles];
    private readonly Turns turns = new();
    private int plays;

    public string Strategy => strategy;

    public double Bet => stakes.allBet();

    /// <summary>Takes the bet's place while one more hit opens the free rounds, which are played on it.</summary>
    private Stakes? BeforeFreeRounds { get; init; }

    private bool FreeRoundsAreNear => Enumerable.Range(0, rules.Bottles).Any(id =>
        rules.Bonuses[id].Kind == BonusKind.FreeRounds && (bottles[id] + 1) % RingRules.HitsToFill == 0);

    /// <summary>
    /// The usual bet, and those that could return more. While the same bonuses can open, a return is a weighted mean
    /// of the smallest such bet's and of its further units', so no other fixed bet beats all of these.
    /// </summary>
    /// <param name="skill">How the player fares in a bonus of skill, to be added to each strategy.</param>
    public static IReadOnlyList<OddsVariant> Variants(RingRules rules, string skill = "")
    {
        var best = rules.Drawn.Where(lamp => !lamp.isBonus).GroupBy(lamp => lamp.betId)
            .MaxBy(box => box.Sum(lamp => lamp.Mult))!.Key;
        Stakes Placed(int first, int others, int? onBest = null)
        {
            var stakes = new Stakes(rules.Boxes);
            stakes.Fill(others);
            stakes.bets[0] = first;
            stakes.bets[best] = onBest ?? stakes.bets[best];
            return stakes;
        }

        OddsVariant Variant(string name, string bet, Stakes stakes, Stakes? timed = null) => new(name, () =>
            new RingOdds(rules, stakes, $"{bet}, at the lowest coin; picks are blind. {skill}".TrimEnd())
            {
                BeforeFreeRounds = timed,
            });

        const int most = Stakes.MostUnits;
        var (usual, heavy) = (new Stakes(rules.Boxes), Placed(2, 1, most));
        return
        [
            Variant("default", "Two units on the first box and one on each other", usual),
            Variant("max-bet", "Twenty units on every box", Placed(most, most)),
            Variant("single-box", "One unit on the box that pays best", Placed(0, 0, 1)),
            Variant("no-jackpot", "One unit on every box", Placed(1, 1)),
            Variant("best-box", "The usual bet with twenty units on the box that pays best", heavy),
            Variant("timed", "The usual bet, but best-box while free rounds are one hit away", usual, heavy),
        ];
    }

    public RoundResult Play(Random random)
    {
        if (++plays % JackpotRules.PlaysPerGrowth == 0)
        {
            JackpotRules.Grow(jackpots);
        }

        var bet = BeforeFreeRounds is { } raised && FreeRoundsAreNear ? raised : stakes;
        var lamp = Spin(random, bet);
        var ring = lamp.isBonus ? 0 : bet.WinOn(lamp);
        var won = lamp.isBonus ? Hit(random, lamp.Mult) : ring;
        while (turns.TotalCounter > 0)
        {
            won += FreeSpin(random, rules.FreeRoundStakes(bet), turns.Take());
        }

        return new RoundResult(bet.allBet(), won, ring);
    }

    private Lamp Spin(Random random, Stakes bet)
    {
        while (true)
        {
            var lamp = rules.Lamps[rules.DrawStop(random)];
            if (!lamp.isBonus || rules.Qualifies(bet, lamp.Mult))
            {
                return lamp;
            }
        }
    }

    private int FreeSpin(Random random, Stakes freeStakes, int reel)
    {
        var lamp = Spin(random, freeStakes);
        while (lamp.isBonus && rules.Bonuses[lamp.Mult].FreeTurns > 0)
        {
            turns.Left[reel] += rules.Bonuses[lamp.Mult].FreeTurns;
            lamp = Spin(random, freeStakes);
        }

        return lamp.isBonus ? Hit(random, lamp.Mult) : freeStakes.WinOn(lamp) * Turns.Multipliers[reel];
    }

    private int Hit(Random random, int bonusId)
    {
        var bonus = rules.Bonuses[bonusId];
        if (bonus.HasBottle && ++bottles[bonusId] % RingRules.HitsToFill != 0)
        {
            return 0;
        }

        switch (bonus.Kind)
        {
            case BonusKind.Jackpot:
                var level = JackpotRules.Winner(random.suffleList(JackpotRules.Tiles));
                var prize = jackpots[level];
                jackpots[level] = JackpotRules.jackpotsInicial[level];
                return prize;
            case BonusKind.FreeRounds:
                turns.Draw(random);
                return 0;
            default:
                return bonus.Prize!(random);
        }
    }
}
