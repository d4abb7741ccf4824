namespace Vorl.Grendal;

/// <summary>
/// The game's model: the bet, the credits, the pending win, and the drawers that decide every outcome.
/// </summary>
public sealed class GameController
{
    public const int MIN_BET = 5;
    public const int MAX_BET = 40;
    public const int BetStep = 5;
    public const int LineChoices = 5;

    private static readonly int[] LinesOfChoice = [0, 3, 5, 10, 15, 25];

    private readonly PrizeTable prizes = new();
    private List<EarnedPrize>? earnedPrizes;

    public GameController(Databases stores, Random random)
    {
        Stores = stores;
        Random = random;
        StartRaffler = new(this);
        DobraRaffler = new(this);
        FreeGameRaffler = new(this);
        JackpotRaffler = new(this);
        LuckyWheelRaffler = new(this);
    }

    public Databases Stores { get; }

    public Random Random { get; }

    public FreeGameController FreeGameController { get; } = new();

    public StartRaffler StartRaffler { get; }

    public DobraRaffler DobraRaffler { get; }

    public FreeGameRaffler FreeGameRaffler { get; }

    public JackpotRaffler JackpotRaffler { get; }

    public LuckyWheelRaffler LuckyWheelRaffler { get; }

    /// <summary>The machine's own meter. Only stakes are also taken from the club's balance.</summary>
    public int Credits
    {
        get => Stores.Player.GetInt(PlayerKey.Credits);
        set => Stores.Player.SetInt(PlayerKey.Credits, value);
    }

    /// <summary>The bet per line.</summary>
    public int Bet { get; set; } = MAX_BET;

    /// <summary>The line choice, 1 to 5.</summary>
    public int PrizeLinesBetIndex { get; set; } = LineChoices;

    public int PrizeLinesBet => GetPrizeLinesBetFromIndex(PrizeLinesBetIndex);

    /// <summary>The stake of one play.</summary>
    public int Aumento => Bet * PrizeLinesBet;

    public int Grand => Aumento switch
    {
        < 50 => 0,
        < 180 => 80_000,
        < 260 => 120_000,
        _ => 160_000,
    };

    public int Major => Grand / 2;

    public int Minor => Grand / 4;

    /// <summary>The win of this play that is not yet counted into the credits.</summary>
    public int Gain
    {
        get;
        set
        {
            GameGain += Math.Max(0, value - field);
            field = value;
        }
    }

    /// <summary>The part of <see cref="Gain"/> that was added since this spin began.</summary>
    public int GameGain { get; private set; }

    public IReadOnlyList<EarnedPrize> EarnedPrizes => earnedPrizes ??= CalculateEarnedPrizes(StartRaffler.Current);

    public static int GetPrizeLinesBetFromIndex(int index) => LinesOfChoice.ElementAtOrDefault(index);

    public List<EarnedPrize> CalculateEarnedPrizes(Figure[,] screen) => prizes.Evaluate(screen, PrizeLinesBet);

    public int CalculateGain(Figure[,] screen) =>
        CalculateEarnedPrizes(screen).Sum(PayOf) * (FreeGameController.Enabled ? FreeGameController.Multiplication : 1);

    public int PayOf(EarnedPrize earned) => earned.PrizeInfo is RewardPrize prize ? prize.Reward * Bet : 0;

    public bool Earned(Figure figure) => EarnedPrizes.Any(earned => earned.PrizeInfo.Figure == figure);

    public void TakeStake()
    {
        using var stake = Stores.Grendal.Together();
        Credits -= Aumento;
        Stores.Grendal.AddStake(Aumento);
    }

    /// <summary>Draws the screen of a spin, paid or free.</summary>
    public void DrawScreen()
    {
        using var draw = Stores.Grendal.Together();
        GameGain = 0;
        earnedPrizes = null;
        StartRaffler.StartNew();
    }

    public void CollectGain()
    {
        using var collect = Stores.Grendal.Together();
        Stores.Player.IncreaseInt(PlayerKey.Credits, Gain);
        Stores.Grendal.AddWin(Gain);
        Gain = 0;
    }

    public void CashOut()
    {
        Stores.Grendal.AddCashOut(Credits);
        Credits = 0;
    }

    public void StartFreeGame(int repetitions, int multiplication)
    {
        FreeGameController.Start(repetitions, multiplication);
        prizes.UpdateFreeGamePrizes(duringFreeGame: true);
    }

    /// <summary>
    /// Multiplies the win of the free spin just played. The spin that earned the free game is not multiplied.
    /// </summary>
    public void UpdateFreeGameGain()
    {
        if (FreeGameController.CurrentRepetition > 1)
        {
            var multiplied = GameGain * FreeGameController.Multiplication;
            FreeGameController.IncrementGain(multiplied);
            Gain += multiplied - GameGain;
        }
    }

    public void StopFreeGame()
    {
        FreeGameRaffler.Finalize(FreeGameController.Gain);
        FreeGameController.Stop();
        prizes.UpdateFreeGamePrizes(duringFreeGame: false);
    }
}
