namespace Vorl.Grendal.LuckyWheel;

/// <summary>Draws the lucky wheel and keeps its pot, which serves every bet.</summary>
public sealed class LuckyWheelRaffler(GameController controller) : AbstractRaffler(controller)
{
    private const int bonusStartValue = 2000;
    private const int StakesIntoPot = 2;
    private const int Range = 180;

    /// <summary>
    /// The upper bounds of <see cref="Result.X2"/> to <see cref="Result.X14"/>. The rest of the range is the pot.
    /// </summary>
    private static readonly int[] Bounds = [8, 18, 30, 44, 60, 78, 98, 116, 132, 146, 158, 168, 176];

    public int Pot => GameDatabase.GetInt(GameKey.LuckyWheelBonus) is not 0 and var pot ? pot : bonusStartValue;

    /// <summary>The sixteen circles of the ring: every result once, and two of them twice.</summary>
    public Result[] DealLayout() =>
        Randomize([.. Enum.GetValues<Result>(), Result.X11, Random.Next(2) == 0 ? Result.X12 : Result.Bonus]);

    public Result GetResult()
    {
        var drawn = Random.Next(Range);
        var band = Array.FindIndex(Bounds, bound => drawn < bound);
        var result = band < 0 ? Result.Bonus : Result.X2 + band;
        SetInc(Reserve.IncLW, result == Result.Bonus ? 0 : GetInc(Reserve.IncLW) - RewardOf(result));
        return result;
    }

    public int RewardOf(Result result) => result == Result.Bonus ? Pot : (int)result * Controller.Wager.Aumento;

    /// <summary>A won pot starts again; after any other result it grows.</summary>
    public void SettlePot(Result result) => Book(
        GameKey.LuckyWheelBonus,
        result == Result.Bonus ? bonusStartValue : Pot + (StakesIntoPot * Controller.Wager.Aumento));
}
