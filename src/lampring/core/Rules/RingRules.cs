namespace Vorl.LampRing;

/// <summary>The lamp table of one game and the meaning of its bonus ids, checked when it is made.</summary>
public sealed class RingRules
{
    public const int HitsToFill = 6;

    private const int UnitsForJackpot = 2;

    /// <param name="bonuses">By bonus id. Those with a bottle come first.</param>
    public RingRules(string game, int boxes, IReadOnlyList<Lamp> lamps, IReadOnlyList<BonusRule> bonuses)
    {
        Boxes = boxes;
        Lamps = lamps;
        Bonuses = bonuses;
        Bottles = bonuses.TakeWhile(bonus => bonus.HasBottle).Count();
        if (FindFlaw() is { } flaw)
        {
            throw new ArgumentException($"The ring of {game} {flaw}.", nameof(lamps));
        }
    }

    public int Boxes { get; }

    public IReadOnlyList<Lamp> Lamps { get; }

    public IReadOnlyList<BonusRule> Bonuses { get; }

    public int Bottles { get; }

    /// <summary>Free rounds are played on the opening bets, whatever the player had on the boxes.</summary>
    public bool FreeRoundsKeepOpeningBets { get; init; }

    /// <summary>The lamps on which a play can stop: all but the last.</summary>
    public IEnumerable<Lamp> Drawn => Lamps.SkipLast(1);

    public int DrawStop(Random random) => random.Next(Lamps.Count - 1);

    public int LampOf(int bonusId) => Lamps.Index().First(it => it.Item == Lamp.Bonus(bonusId)).Index;

    /// <summary>The first bonus lamp after this one, round the ring.</summary>
    public int BonusLampAfter(int lamp) =>
        Enumerable.Range(lamp + 1, Lamps.Count).Select(next => next % Lamps.Count).First(next => Lamps[next].isBonus);

    /// <summary>Whether a hit of this bonus counts. When it does not, the play is spun again for free.</summary>
    public bool Qualifies(Stakes stakes, int bonusId) =>
        stakes.betCount() == Boxes && (Bonuses[bonusId].Kind != BonusKind.Jackpot || stakes.bets[0] >= UnitsForJackpot);

    public Stakes FreeRoundStakes(Stakes paid) =>
        FreeRoundsKeepOpeningBets ? new Stakes(Boxes) { coinIndex = paid.coinIndex } : paid;

    private string? FindFlaw()
    {
        if (Lamps.Count > BitShift.MostLamps)
        {
            return "has too many lamps";
        }

        if (Lamps.Any(lamp => lamp.isBonus ? lamp.Mult >= Bonuses.Count : lamp.betId >= Boxes))
        {
            return "has a lamp on no box or bonus";
        }

        if (Drawn.Where(lamp => !lamp.isBonus).DistinctBy(lamp => lamp.betId).Count() < Boxes)
        {
            return "has a box whose lamps are never drawn";
        }

        if (Enumerable.Range(0, Bonuses.Count).Any(id => Drawn.Count(lamp => lamp == Lamp.Bonus(id)) != 1))
        {
            return "needs exactly one lamp for each bonus";
        }

        return Bonuses.Skip(Bottles).Any(bonus => bonus.HasBottle) ? "must list its bottled bonuses first" : null;
    }
}
