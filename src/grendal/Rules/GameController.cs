namespace Vorl.Grendal;

/// <summary>
/// The game's model: the credits, the play in progress and the drawers that decide every outcome. Each change of the
/// play is saved as its <see cref="OwedRecord"/> before it returns.
/// </summary>
public sealed class GameController
{
    private readonly PrizeTable prizes = new();
    private List<EarnedPrize>? earnedPrizes;

    public GameController(Databases stores, Random random)
    {
        Stores = stores;
        Random = random;
        Meter = new(stores);
        StartRaffler = new(this);
        DobraRaffler = new(this);
        FreeGameRaffler = new(this);
        JackpotRaffler = new(this);
        LuckyWheelRaffler = new(this);
        Progress = new(FreeGameController);
        Settlement = new(this);
    }

    public Databases Stores { get; }

    public Random Random { get; }

    public CreditMeter Meter { get; }

    public FreeGameController FreeGameController { get; } = new();

    public StartRaffler StartRaffler { get; }

    public DobraRaffler DobraRaffler { get; }

    public FreeGameRaffler FreeGameRaffler { get; }

    public JackpotRaffler JackpotRaffler { get; }

    public LuckyWheelRaffler LuckyWheelRaffler { get; }

    /// <inheritdoc cref="CreditMeter.Credits"/>
    public int Credits
    {
        get => Meter.Credits;
        set => Meter.Credits = value;
    }

    public Wager Wager { get; init; } = new();

    public PlayProgress Progress { get; }

    public Settlement Settlement { get; }

    /// <inheritdoc cref="PlayProgress.Gain"/>
    public int Gain
    {
        get => Progress.Gain;
        set
        {
            Progress.Gain = value;
            SaveOwed();
        }
    }

    public IReadOnlyList<EarnedPrize> EarnedPrizes => earnedPrizes ??= CalculateEarnedPrizes(StartRaffler.Current);

    public List<EarnedPrize> CalculateEarnedPrizes(Figure[,] screen) => prizes.Evaluate(screen, Wager.PrizeLinesBet);

    public int CalculateGain(Figure[,] screen) =>
        CalculateEarnedPrizes(screen).Sum(PayOf) * (FreeGameController.Enabled ? FreeGameController.Multiplication : 1);

    public int PayOf(EarnedPrize earned) => earned.PrizeInfo is RewardPrize prize ? prize.Reward * Wager.Bet : 0;

    public bool Earned(Figure figure) => EarnedPrizes.Any(earned => earned.PrizeInfo.Figure == figure);

    public void TakeStake() => Meter.TakeStake(Wager.Aumento);

    /// <summary>
    /// Takes the stake and draws the screen that it pays for, in one save, so that the play is in the store before its
    /// debit is sent.
    /// </summary>
    public void PlaySpin()
    {
        using var play = Stores.Grendal.Together();
        TakeStake();
        DrawScreen();
    }

    /// <summary>Draws the screen of a spin, paid or free.</summary>
    public void DrawScreen()
    {
        using var draw = Stores.Grendal.Together();
        Progress.BeginSpin();
        earnedPrizes = null;
        StartRaffler.StartNew();
        Progress.Undisclosed = EarnedPrizes.Sum(PayOf);
        Progress.Due = (StartRaffler.RunLuckyWheel ? DueBonus.Wheel : DueBonus.None)
            | (Earned(Figure.Jackpot) ? DueBonus.Jackpot : DueBonus.None)
            | (!FreeGameController.Enabled && Earned(Figure.FreeGame) ? DueBonus.FreeGame : DueBonus.None);
        SaveOwed();
    }

    /// <summary>
    /// Plays the next free spin: the win of the one before is multiplied, the screen is drawn, and a screen that shows
    /// the free game adds its spins. All of it is saved at once.
    /// </summary>
    public void DrawFreeSpin()
    {
        using var draw = Stores.Grendal.Together();
        FreeGameController.IncreaseRepetition();
        UpdateFreeGameGain();
        DrawScreen();
        if (Earned(Figure.FreeGame))
        {
            FreeGameController.IncreaseMaxRepetitions();
            SaveOwed();
        }
    }

    /// <summary>Draws one of the two values of a free game, as its choice shows it.</summary>
    public int DrawFreeGameValue(bool repetitions)
    {
        if (repetitions)
        {
            Progress.RepetitionsShown = (int)FreeGameRaffler.GetRepetition();
        }
        else
        {
            Progress.MultiplicationShown = (int)FreeGameRaffler.GetMultiplication();
        }

        SaveOwed();
        return repetitions ? Progress.RepetitionsShown : Progress.MultiplicationShown;
    }

    /// <summary>Plays the free spins that are left, shows their wins, and closes the free game.</summary>
    public void PlayOutFreeSpins()
    {
        using var play = Stores.Grendal.Together();
        while (!FreeGameController.IsOnLastRepetition)
        {
            DrawFreeSpin();
            Disclose(Progress.Undisclosed);
        }

        MultiplySpin();
        StopFreeGame();
    }

    /// <summary>
    /// Notes an amount that the rules have just decided and that the screen shows later: negative for a lost
    /// double-up. Until <see cref="Disclose"/> it counts only in <see cref="PlayProgress.Owed"/>.
    /// </summary>
    public void Decide(int amount)
    {
        Progress.Undisclosed += amount;
        SaveOwed();
    }

    /// <summary>
    /// Decides a bid of the double-up, whose gain becomes the gain at its start times the step, or nothing. What the
    /// drawer books and what the play then owes are saved at once. The result holds the change of the gain.
    /// </summary>
    public (CardConfiguration Card, bool Won, int Change) DecideBid(
        CardConfiguration reference, Bid bid, Dobra.Multiplication step, int startGain)
    {
        using var decide = Stores.Grendal.Together();
        var card = DobraRaffler.GetConfiguration(reference, bid, step);
        var won = card.Fulfils(bid, reference);
        var change = (won ? startGain * (int)step : 0) - Gain;
        Decide(change);
        return (card, won, change);
    }

    /// <summary>
    /// Stops the lucky wheel. What its drawer takes from the reserve, what the play owes, and a pot that is won, are
    /// saved at once.
    /// </summary>
    public (LuckyWheel.Result Result, int Reward) DecideWheel()
    {
        using var decide = Stores.Grendal.Together();
        var result = LuckyWheelRaffler.GetResult();
        var reward = LuckyWheelRaffler.RewardOf(result);
        Progress.Due &= ~DueBonus.Wheel;
        Decide(reward);
        if (result == LuckyWheel.Result.Bonus)
        {
            // The pot is won now: a cut while it is counted pays the rest of it, and never again.
            LuckyWheelRaffler.SettlePot(result);
        }

        return (result, reward);
    }

    /// <summary>Opens a jackpot card. The drawer's books and what the play then owes are saved at once.</summary>
    public Jackpot.Result DecidePick(int card)
    {
        using var decide = Stores.Grendal.Together();
        var result = JackpotRaffler.Pick(card);
        if (result.type == Jackpot.Result.Type.Win)
        {
            Decide(result.winReward);
        }
        else if (result.type == Jackpot.Result.Type.Exit)
        {
            Progress.Due &= ~DueBonus.Jackpot;
            SaveOwed();
        }

        return result;
    }

    /// <summary>Moves part of what was decided into the gain, as the screen shows it.</summary>
    public void Disclose(int amount)
    {
        using var disclose = Stores.Grendal.Together();
        Progress.Undisclosed -= amount;
        Gain += amount;
    }

    /// <summary>Counts the gain into the credits, in one save with the record of it.</summary>
    public void CollectGain()
    {
        using var collect = Stores.Grendal.Together();
        Meter.Pay(Gain);
        Gain = 0;
    }

    /// <summary>Takes up again the play that a power cut stopped, as its record holds it, and saves it.</summary>
    public void Resume(OwedRecord record)
    {
        using var resume = Stores.Grendal.Together();
        Progress.Resume(record);
        if (record.FreeGameRuns)
        {
            prizes.UpdateFreeGamePrizes(duringFreeGame: true);
        }

        Gain = record.Owed;
    }

    public void StartFreeGame(int repetitions, int multiplication)
    {
        using var start = Stores.Grendal.Together();
        (Progress.Due, Progress.RepetitionsShown, Progress.MultiplicationShown) = (Progress.Due & ~DueBonus.FreeGame, 0, 0);
        FreeGameController.Start(repetitions, multiplication);
        prizes.UpdateFreeGamePrizes(duringFreeGame: true);
        SaveOwed();
    }

    /// <summary>
    /// Multiplies the win of the free spin just played. The spin that earned the free game is not multiplied.
    /// </summary>
    public void UpdateFreeGameGain()
    {
        if (FreeGameController.CurrentRepetition > 1)
        {
            MultiplySpin();
        }
    }

    public void StopFreeGame()
    {
        using var stop = Stores.Grendal.Together();
        FreeGameRaffler.Finalize(FreeGameController.Gain);
        FreeGameController.Stop();
        prizes.UpdateFreeGamePrizes(duringFreeGame: false);
        SaveOwed();
    }

    /// <summary>Multiplies the win of the free spin last drawn, once.</summary>
    private void MultiplySpin()
    {
        if (FreeGameController.CurrentRepetition >= 1 && !Progress.SpinMultiplied)
        {
            Progress.SpinMultiplied = true;
            var multiplied = Progress.GameGain * FreeGameController.Multiplication;
            FreeGameController.IncrementGain(multiplied);
            Gain += multiplied - Progress.GameGain;
        }
    }

    /// <summary>Saves what leaving now would count, and the free game that leaving would play out.</summary>
    private void SaveOwed() => Progress.Record.Save(Stores.Grendal);
}
