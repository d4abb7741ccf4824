namespace Vorl.Grendal;

/// <summary>The bet per line and the line choice of a play, the stake that they make, and the jackpots they show.</summary>
public sealed class Wager
{
    public const int MIN_BET = 5;
    public const int MAX_BET = 40;
    public const int BetStep = 5;
    public const int LineChoices = 5;

    private static readonly int[] LinesOfChoice = [0, 3, 5, 10, 15, 25];

    /// <summary>The bet per line.</summary>
    public int Bet { get; set; } = MAX_BET;

    /// <summary>The line choice, 1 to 5.</summary>
    public int PrizeLinesBetIndex { get; set; } = LineChoices;

    public int PrizeLinesBet => GetPrizeLinesBetFromIndex(PrizeLinesBetIndex);

    /// <summary>The stake of one play.</summary>
    public int Aumento => Bet * PrizeLinesBet;

    /// <summary>The least stake of one play: the least bet on the fewest lines.</summary>
    public static int Least => MIN_BET * LinesOfChoice[1];

    /// <summary>The least stake that the jackpot values are shown for.</summary>
    public const int JackpotsFrom = 50;

    public int Grand => Aumento switch
    {
        < JackpotsFrom => 0,
        < 180 => 80_000,
        < 260 => 120_000,
        _ => 160_000,
    };

    public int Major => Grand / 2;

    public int Minor => Grand / 4;

    public static int GetPrizeLinesBetFromIndex(int index) => LinesOfChoice.ElementAtOrDefault(index);

    /// <summary>The bet and the line choice last chosen, each the most when none was.</summary>
    public static Wager Last(Database store) => new()
    {
        Bet = Remembered(store, GameKey.LastBet, MAX_BET),
        PrizeLinesBetIndex = Remembered(store, GameKey.LastPrizeLinestBet, LineChoices),
    };

    private static int Remembered(Database store, string key, int most) =>
        store.GetInt(key) is > 0 and var last ? Math.Min(last, most) : most;
}
