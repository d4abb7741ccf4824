namespace Vorl.Grendal;

/// <summary>
/// The game's model: the credits, the play in progress and the drawers that decide every outcome. Each change of the
/// play is saved as its <see cref="OwedRecord"/> before it returns; from that record a play is settled on leaving the
/// machine, or once at the start after a power cut.
/// </summary>
public sealed class GameController
{
    private readonly PrizeTable prizes = new();
    private readonly PlayProgress progress;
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
        progress = new(FreeGameController);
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

    /// <inheritdoc cref="PlayProgress.Gain"/>
    public int Gain
    {
        get => progress.Gain;
        set
        {
            progress.Gain = value;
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
        progress.BeginSpin();
        earnedPrizes = null;
        StartRaffler.StartNew();
        progress.Undisclosed = EarnedPrizes.Sum(PayOf);
        progress.Due = (StartRaffler.RunLuckyWheel ? DueBonus.Wheel : DueBonus.None)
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
            progress.RepetitionsShown = (int)FreeGameRaffler.GetRepetition();
        }
        else
        {
            progress.MultiplicationShown = (int)FreeGameRaffler.GetMultiplication();
        }

        SaveOwed();
        return repetitions ? progress.RepetitionsShown : progress.MultiplicationShown;
    }

    /// <summary>Plays the free spins that are left, shows their wins, and closes the free game.</summary>
    public void PlayOutFreeSpins()
    {
        using var play = Stores.Grendal.Together();
        while (!FreeGameController.IsOnLastRepetition)
        {
            DrawFreeSpin();
            Disclose(progress.Undisclosed);
        }

        MultiplySpin();
        StopFreeGame();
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
        progress.Due &= ~DueBonus.Wheel;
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
            progress.Due &= ~DueBonus.Jackpot;
            SaveOwed();
        }

        return result;
    }

    /// <summary>Moves part of what was decided into the gain, as the screen shows it.</summary>
    public void Disclose(int amount)
    {
        using var disclose = Stores.Grendal.Together();
        progress.Undisclosed -= amount;
        Gain += amount;
    }

    /// <summary>Counts the gain into the credits, in one save with the record of it.</summary>
    public void CollectGain()
    {
        using var collect = Stores.Grendal.Together();
        Meter.Pay(Gain);
        Gain = 0;
    }

    /// <summary>
    /// Ends the play in progress as if it had run to its end: what was decided is shown, the bonuses still to draw and
    /// the free spins that are left are played, and all of it is counted into the credits. A play whose stake the club
    /// refused counts nothing.
    /// </summary>
    /// <param name="counting">Told what is counted into the credits, before the save that counts it.</param>
    public int Settle(Action<int>? counting = null)
    {
        using var settle = Stores.Grendal.Together();
        Disclose(progress.Undisclosed);
        PlayOutBonuses();
        return CollectSettled(counting);
    }

    /// <summary>
    /// Settles, once and as leaving the machine would have, the play that a power cut stopped: what it had decided,
    /// and the free spins that it still had to play, on the lines and bet that it was played with. The record and the
    /// credits change in one save.
    /// </summary>
    /// <inheritdoc cref="Settle" path="/param"/>
    public static int SettleCut(Databases stores, Random random, Action<int>? counting = null)
    {
        var store = stores.Grendal;
        var game = new GameController(stores, random) { Wager = Wager.Last(store) };
        using var settle = store.Together();
        var record = OwedRecord.Load(store);
        game.JackpotRaffler.Resume();
        game.Resume(record);
        game.PlayOutBonuses();
        return game.CollectSettled(counting);
    }

    public void StartFreeGame(int repetitions, int multiplication)
    {
        using var start = Stores.Grendal.Together();
        (progress.Due, progress.RepetitionsShown, progress.MultiplicationShown) = (progress.Due & ~DueBonus.FreeGame, 0, 0);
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

    /// <summary>
    /// Notes an amount that the rules have just decided and that the screen shows later: negative for a lost
    /// double-up. Until <see cref="Disclose"/> it counts only in <see cref="PlayProgress.Owed"/>.
    /// </summary>
    private void Decide(int amount)
    {
        progress.Undisclosed += amount;
        SaveOwed();
    }

    /// <summary>Takes up again the play that a power cut stopped, as its record holds it, and saves it.</summary>
    private void Resume(OwedRecord record)
    {
        using var resume = Stores.Grendal.Together();
        progress.Resume(record);
        if (record.FreeGameRuns)
        {
            prizes.UpdateFreeGamePrizes(duringFreeGame: true);
        }

        Gain = record.Owed;
    }

    /// <summary>
    /// Draws the bonuses that the screen won and that were not drawn yet, in the order in which they are played: the
    /// lucky wheel, the jackpot's cards from where they stand, the free game; and plays the free spins that are left.
    /// </summary>
    private void PlayOutBonuses()
    {
        if (progress.Due.HasFlag(DueBonus.Wheel))
        {
            var (result, _) = DecideWheel();
            if (result != LuckyWheel.Result.Bonus)
            {
                LuckyWheelRaffler.SettlePot(result);
            }

            Disclose(progress.Undisclosed);
        }

        if (progress.Due.HasFlag(DueBonus.Jackpot))
        {
            if (!JackpotRaffler.Running)
            {
                JackpotRaffler.Begin();
            }

            while (progress.Due.HasFlag(DueBonus.Jackpot))
            {
                DecidePick(JackpotRaffler.NextClosed);
                Disclose(progress.Undisclosed);
            }
        }

        if (progress.Due.HasFlag(DueBonus.FreeGame))
        {
            StartFreeGame(
                progress.RepetitionsShown > 0 ? progress.RepetitionsShown : DrawFreeGameValue(repetitions: true),
                progress.MultiplicationShown > 0 ? progress.MultiplicationShown : DrawFreeGameValue(repetitions: false));
        }

        if (FreeGameController.Enabled)
        {
            PlayOutFreeSpins();
        }
    }

    /// <summary>Counts the gain of a play that was settled into the credits, and tells it first.</summary>
    private int CollectSettled(Action<int>? counting)
    {
        if (Stores.Grendal.Unpaid)
        {
            Gain = 0;
            return 0;
        }

        var settled = Gain;
        counting?.Invoke(settled);
        CollectGain();
        return settled;
    }

    /// <summary>Multiplies the win of the free spin last drawn, once.</summary>
    private void MultiplySpin()
    {
        if (FreeGameController.CurrentRepetition >= 1 && !progress.SpinMultiplied)
        {
            progress.SpinMultiplied = true;
            var multiplied = progress.GameGain * FreeGameController.Multiplication;
            FreeGameController.IncrementGain(multiplied);
            Gain += multiplied - progress.GameGain;
        }
    }

    /// <summary>Saves what leaving now would count, and the free game that leaving would play out.</summary>
    private void SaveOwed() => progress.Record.Save(Stores.Grendal);
}
