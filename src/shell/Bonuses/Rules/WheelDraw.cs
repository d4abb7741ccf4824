namespace Vorl.Shell;

/// <summary>One spin of the daily wheel.</summary>
/// <param name="randomTime">Whole turns before the wheel stops.</param>
/// <param name="itemNumber">The sector on which it stops.</param>
/// <param name="mult">The multiplier of the day.</param>
public readonly record struct WheelDraw(int randomTime, int itemNumber, int mult)
{
    private const int FewestTurns = 5;
    private const int MostTurns = 7;
    private const float SecondsPerTurn = 1.2f;
    private const float BigWinAbove = 7500;

    /// <summary>The coins on each sector; all are equally likely.</summary>
    public static IReadOnlyList<float> prize { get; } =
        [500, 2000, 750, 5000, 250, 1500, 10000, 500, 1000, 3000, 250, 2500];

    /// <summary>In whole degrees, so the number of sectors should divide 360.</summary>
    public static float anglePerItem => 360 / prize.Count;

    public float Seconds => randomTime * SecondsPerTurn;

    /// <summary>Degrees.</summary>
    public float TargetAngle => (anglePerItem * itemNumber) + (randomTime * 360);

    public float ganhoRoleta => prize[itemNumber] * mult;

    public bool IsBigWin => ganhoRoleta > BigWinAbove;

    public static WheelDraw Draw(Random random, int mult) =>
        new(random.Next(FewestTurns, MostTurns + 1), random.Next(0, prize.Count), mult);
}
