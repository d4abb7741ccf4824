namespace Vorl.LampRing;

/// <summary>Plays any ring with one fixed bet at the lowest coin. Amounts are coins.</summary>
public sealed class RingOdds(RingRules rules, Stakes stakes, string strategy) : IOddsModel
{
    private readonly int[] jackpots = [.. JackpotRules.jackpotsInicial];
    private readonly int[] bottles = new int[rules.Bottles];
    private readonly Stakes freeStakes = rules.FreeRoundStakes(stakes);
    private readonly Turns turns = new();
    private int plays;

    public string Strategy => strategy;

    public double Bet => stakes.allBet();

    /// <summary>The usual bet, and the three that could return more than it.</summary>
    /// <param name="skill">How the player fares in a bonus of skill, to be added to each strategy.</param>
    public static IReadOnlyList<OddsVariant> Variants(RingRules rules, string skill = "")
    {
        OddsVariant Variant(string name, string bet, Action<Stakes> place) => new(name, () =>
        {
            var stakes = new Stakes(rules.Boxes);
            place(stakes);
            return new RingOdds(rules, stakes, $"{bet}, at the lowest coin; picks are blind. {skill}".TrimEnd());
        });

        return
        [
            Variant("default", "Two units on the first box and one on each other", _ => { }),
            Variant("max-bet", "Twenty units on every box", stakes => stakes.Fill(Stakes.MostUnits)),
            Variant("single-box", "One unit on the box that pays best", stakes => BetOnBestBox(rules, stakes)),
            Variant("no-jackpot", "One unit on every box", stakes => stakes.Fill(1)),
        ];
    }

    public RoundResult Play(Random random)
    {
        if (++plays % JackpotRules.PlaysPerGrowth == 0)
        {
            JackpotRules.Grow(jackpots);
        }

        var lamp = Spin(random, stakes);
        var ring = lamp.isBonus ? 0 : stakes.WinOn(lamp);
        var won = lamp.isBonus ? Hit(random, lamp.Mult) : ring;
        while (turns.TotalCounter > 0)
        {
            won += FreeSpin(random, turns.Take());
        }

        return new RoundResult(Bet, won, ring);
    }

    private static void BetOnBestBox(RingRules rules, Stakes stakes)
    {
        var boxes = rules.Drawn.Where(lamp => !lamp.isBonus).GroupBy(lamp => lamp.betId);
        stakes.Fill(0);
        stakes.Raise(boxes.MaxBy(box => box.Sum(lamp => lamp.Mult))!.Key);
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

    private int FreeSpin(Random random, int reel)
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
