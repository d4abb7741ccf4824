namespace Vorl.VideoBingo.Gavrel;

/// <summary>One spin of the ship's wheel. A wheel that is never spun pays nothing.</summary>
public sealed class WheelSpin(Random random) : BonusRound
{
    private const int FewestTurns = 5;
    private const int MostTurns = 7;

    /// <summary>By sector. Their mean lies between the worth of the oysters and that of the dive.</summary>
    public static IReadOnlyList<int> prize { get; } = [300, 1000, 500, 2000, 400, 1500, 750, 1200];

    /// <summary>Whole turns.</summary>
    public int randomTime { get; private set; }

    /// <summary>The winning sector.</summary>
    public int itemNumber { get; private set; }

    public void doSpin() => Move(0);

    protected override int UnseenPick => 0;

    protected override bool Take(int pick)
    {
        randomTime = random.Next(FewestTurns, MostTurns + 1);
        itemNumber = random.Next(prize.Count);
        total = prize[itemNumber];
        endBonus();
        return true;
    }
}
