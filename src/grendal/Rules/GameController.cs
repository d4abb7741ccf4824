namespace Vorl.Grendal;

/// <summary>
/// The game's model: the credits, the pending win, and the drawers that decide every outcome.
/// </summary>
public sealed class GameController
{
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

    public Wager Wager { get; init; } = new();

    /// <summary>The win of this play that is shown and not yet counted into the credits.</summary>
    public int Gain
    {
        get;
        set
        {
            GameGain += Math.Max(0, value - field);
            field = value;
            SaveOwed();
        }
    }

    /// <summary>The part of <see cref="Gain"/> that was added since this spin began.</summary>
    public int GameGain { get; private set; }

    /// <summary>
    /// What leaving the machine now would count into its credits: the gain, what the rules have decided and the
    /// screen has yet to show, and the multiplication that a free spin's win is still owed.
    /// </summary>
    public int Owed => int.CreateSaturating(Math.Max(0, (long)Gain + Undisclosed + UnappliedMultiplication));

    /// <summary>Decided and not yet shown: line prizes still to light, a card or a wheel before its reveal.</summary>
    private int Undisclosed { get; set; }

    private bool spinMultiplied;

    /// <summary>The bonuses that the screen won and that have not been drawn yet.</summary>
    private DueBonus due;

    private int repetitionsShown;
    private int multiplicationShown;

    private long UnappliedMultiplication => UnmultipliedSpin * (FreeGameController.Multiplication - 1);

    /// <summary>The win of the free spin last drawn while its multiplication is still owed, shown or not.</summary>
    private long UnmultipliedSpin =>
        FreeGameController is { Enabled: true, CurrentRepetition: >= 1 } && !spinMultiplied
            ? (long)GameGain + Undisclosed
            : 0;

    public IReadOnlyList<EarnedPrize> EarnedPrizes => earnedPrizes ??= CalculateEarnedPrizes(StartRaffler.Current);

    public List<EarnedPrize> CalculateEarnedPrizes(Figure[,] screen) => prizes.Evaluate(screen, Wager.PrizeLinesBet);

    public int CalculateGain(Figure[,] screen) =>
        CalculateEarnedPrizes(screen).Sum(PayOf) * (FreeGameController.Enabled ? FreeGameController.Multiplication : 1);

    public int PayOf(EarnedPrize earned) => earned.PrizeInfo is RewardPrize prize ? prize.Reward * Wager.Bet : 0;

    public bool Earned(Figure figure) => EarnedPrizes.Any(earned => earned.PrizeInfo.Figure == figure);

    public void TakeStake()
    {
        using var stake = Stores.Grendal.Together();
        Credits -= Wager.Aumento;
        Stores.Grendal.AddStake(Wager.Aumento);
        Stores.Grendal.SetInt(GameKey.Unpaid, 0);
    }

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
        GameGain = 0;
        spinMultiplied = false;
        earnedPrizes = null;
        StartRaffler.StartNew();
        Undisclosed = EarnedPrizes.Sum(PayOf);
        due = (StartRaffler.RunLuckyWheel ? DueBonus.Wheel : DueBonus.None)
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
            repetitionsShown = (int)FreeGameRaffler.GetRepetition();
        }
        else
        {
            multiplicationShown = (int)FreeGameRaffler.GetMultiplication();
        }

        SaveOwed();
        return repetitions ? repetitionsShown : multiplicationShown;
    }

    /// <summary>Plays the free spins that are left, shows their wins, and closes the free game.</summary>
    public void PlayOutFreeSpins()
    {
        using var play = Stores.Grendal.Together();
        while (!FreeGameController.IsOnLastRepetition)
        {
            DrawFreeSpin();
            Disclose(Undisclosed);
        }

        MultiplySpin();
        StopFreeGame();
    }

    /// <summary>
    /// Notes an amount that the rules have just decided and that the screen shows later: negative for a lost
    /// double-up. Until <see cref="Disclose"/> it counts only in <see cref="Owed"/>.
    /// </summary>
    public void Decide(int amount)
    {
        Undisclosed += amount;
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
        due &= ~DueBonus.Wheel;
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
            due &= ~DueBonus.Jackpot;
            SaveOwed();
        }

        return result;
    }

    /// <summary>Moves part of what was decided into the gain, as the screen shows it.</summary>
    public void Disclose(int amount)
    {
        using var disclose = Stores.Grendal.Together();
        Undisclosed -= amount;
        Gain += amount;
    }

    /// <summary>Counts the gain into the credits, in one save with the record of it.</summary>
    public void CollectGain()
    {
        using var collect = Stores.Grendal.Together();
        Stores.Player.IncreaseInt(PlayerKey.Credits, Gain);
        Stores.Grendal.AddWin(Gain);
        Gain = 0;
    }

    /// <summary>
    /// Ends the play as if it had run to its end: what was decided is shown, the free spins that are left are played,
    /// and all of it is counted into the credits.
    /// </summary>
    /// <param name="counting">Told what is counted into the credits, before the save that counts it.</param>
    public int Settle(Action<int>? counting = null)
    {
        using var settle = Stores.Grendal.Together();
        Disclose(Undisclosed);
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
        var record = stores.Grendal;
        var game = new GameController(stores, random) { Wager = Wager.Last(record) };
        using var settle = record.Together();
        var owed = OwedRecord.Load(record);
        game.due = owed.Due;
        game.JackpotRaffler.Resume();
        game.repetitionsShown = owed.RepetitionsShown;
        game.multiplicationShown = owed.MultiplicationShown;
        if (owed.FreeGameRuns)
        {
            game.FreeGameController.Resume(
                owed.FreeRepetition, owed.FreeRepetitions, owed.FreeMultiplication, owed.FreeGain);
            game.prizes.UpdateFreeGamePrizes(duringFreeGame: true);

            // What was owed holds the multiplication of the spin that the cut stopped.
            game.spinMultiplied = true;
        }

        game.Gain = owed.Owed;
        game.PlayOutBonuses();
        return game.CollectSettled(counting);
    }

    /// <summary>Counts the gain of a play that was settled into the credits, and tells it first.</summary>
    private int CollectSettled(Action<int>? counting)
    {
        if (Stores.Grendal.GetInt(GameKey.Unpaid) != 0)
        {
            Gain = 0;
            return 0;
        }

        var settled = Gain;
        counting?.Invoke(settled);
        CollectGain();
        return settled;
    }

    /// <summary>
    /// Draws the bonuses that the screen won and that were not drawn yet, in the order in which they are played: the
    /// lucky wheel, the jackpot's cards from where they stand, the free game; and plays the free spins that are left.
    /// </summary>
    private void PlayOutBonuses()
    {
        if (due.HasFlag(DueBonus.Wheel))
        {
            var (result, _) = DecideWheel();
            if (result != LuckyWheel.Result.Bonus)
            {
                LuckyWheelRaffler.SettlePot(result);
            }

            Disclose(Undisclosed);
        }

        if (due.HasFlag(DueBonus.Jackpot))
        {
            if (!JackpotRaffler.Running)
            {
                JackpotRaffler.Begin();
            }

            while (due.HasFlag(DueBonus.Jackpot))
            {
                DecidePick(JackpotRaffler.NextClosed);
                Disclose(Undisclosed);
            }
        }

        if (due.HasFlag(DueBonus.FreeGame))
        {
            StartFreeGame(
                repetitionsShown > 0 ? repetitionsShown : DrawFreeGameValue(repetitions: true),
                multiplicationShown > 0 ? multiplicationShown : DrawFreeGameValue(repetitions: false));
        }

        if (FreeGameController.Enabled)
        {
            PlayOutFreeSpins();
        }
    }

    /// <summary>
    /// Takes back a play that was never paid for: its stake returns to the credits and what it counted into them leaves
    /// them, with the totals, in one save.
    /// </summary>
    /// <param name="inProgress">It is the play in progress, or the last one: settling it, now or after a cut, counts
    /// nothing more.</param>
    public void Unplay(int stake, int won, bool inProgress)
    {
        using var back = Stores.Grendal.Together();
        if (inProgress)
        {
            Stores.Grendal.SetInt(GameKey.Unpaid, 1);
        }

        Credits = (int)Math.Clamp((long)Credits + stake - won, 0, int.MaxValue);
        Stores.Grendal.AddStake(-stake);
        Stores.Grendal.AddWin(-won);
    }

    public void CashOut()
    {
        Stores.Grendal.AddCashOut(Credits);
        Credits = 0;
    }

    public void StartFreeGame(int repetitions, int multiplication)
    {
        using var start = Stores.Grendal.Together();
        (due, repetitionsShown, multiplicationShown) = (due & ~DueBonus.FreeGame, 0, 0);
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
        if (FreeGameController.CurrentRepetition >= 1 && !spinMultiplied)
        {
            spinMultiplied = true;
            var multiplied = GameGain * FreeGameController.Multiplication;
            FreeGameController.IncrementGain(multiplied);
            Gain += multiplied - GameGain;
        }
    }

    /// <summary>Saves what leaving now would count, and the free game that leaving would play out.</summary>
    private void SaveOwed()
    {
        var free = FreeGameController;
        var running = free.Enabled;
        new OwedRecord(
            Owed,
            running ? free.CurrentRepetition : 0,
            running ? free.MaxRepetitions : 0,
            running ? free.Multiplication : 0,
            running ? int.CreateSaturating(free.Gain + (UnmultipliedSpin * free.Multiplication)) : 0,
            due,
            repetitionsShown,
            multiplicationShown).Save(Stores.Grendal);
    }
}
