namespace Vorl.Grendal;

/// <summary>
/// The game's model: the credits, the play in progress and the drawers that decide every outcome. Each change of the
/// play is saved as its <see cref="OwedRecord"/> before it returns; from that record a play is settled on leaving the
/// machine, or once at the start after a power cut. What the play feeds or takes from the drawers' books that pay, the
/// reserves, the wheel's pot and the double-up's takings, in its paid spin and in every bonus and free spin after it,
/// is its stake's (<see cref="OwnedBy"/>): the club's refusal of that stake undoes it.
/// </summary>
public sealed class GameController
{
    private readonly PrizeTable prizes = new();
    private readonly PlayProgress progress;

    /// <summary>What the play has fed since it was last handed to its stake, by stored key: floats and counts apart.</summary>
    private readonly Dictionary<string, float> fedFloats = [];
    private readonly Dictionary<string, long> fedCounts = [];

    private List<EarnedPrize>? earnedPrizes;

    /// <summary>The club's part of the stake of the play in progress, while it may still be refused.</summary>
    private Stake? owner;

    /// <summary>The paid spin is drawn before its stake is made: what it feeds waits for <see cref="OwnedBy"/>.</summary>
    private bool ownerToCome;

    /// <summary>How deep the operations that write the play run: what they fed is handed over as the outermost ends.</summary>
    private int operations;

    public GameController(Databases stores, Random random)
    {
        Stores = stores;
        Random = random;
        Meter = new(stores, Fed);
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
    /// debit is sent. What the draw feeds waits for the stake (<see cref="OwnedBy"/>).
    /// </summary>
    public void PlaySpin()
    {
        (owner, ownerToCome) = (null, true);
        fedFloats.Clear();
        fedCounts.Clear();
        using var play = Operate();
        TakeStake();
        DrawScreen();
    }

    /// <summary>
    /// The paid spin's stake is made, in the save that holds the play: what the play has fed, and feeds from now on,
    /// is the stake's. A play with no part at the club cannot be refused, and keeps what it feeds: null.
    /// </summary>
    public void OwnedBy(Stake? stake)
    {
        (owner, ownerToCome) = (stake, false);
        HandOverFeeds();
    }

    /// <summary>The drawers changed one of their books that pay, by a delta, for the play in progress.</summary>
    internal void Fed(string key, float delta)
    {
        if (delta != 0 && (owner is not null || ownerToCome))
        {
            fedFloats[key] = fedFloats.GetValueOrDefault(key) + delta;
            HandOverUnlessOperating();
        }
    }

    /// <inheritdoc cref="Fed(string, float)"/>
    internal void Fed(string key, long delta)
    {
        if (delta != 0 && (owner is not null || ownerToCome))
        {
            fedCounts[key] = fedCounts.GetValueOrDefault(key) + delta;
            HandOverUnlessOperating();
        }
    }

    /// <summary>Draws the screen of a spin, paid or free.</summary>
    public void DrawScreen()
    {
        using var draw = Operate();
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
        using var draw = Operate();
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
        using var play = Operate();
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
        using var decide = Operate();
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
        using var decide = Operate();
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
        using var decide = Operate();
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
        using var disclose = Operate();
        progress.Undisclosed -= amount;
        Gain += amount;
    }

    /// <summary>Counts the gain into the credits, in one save with the record of it.</summary>
    public void CollectGain()
    {
        using var collect = Operate();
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
        using var settle = Operate();
        Disclose(progress.Undisclosed);
        PlayOutOrDrop();
        return CollectSettled(counting);
    }

    /// <summary>
    /// Settles, once and as leaving the machine would have, the play that a power cut stopped: what it had decided,
    /// and the free spins that it still had to play, on the lines and bet that it was played with. The record and the
    /// credits change in one save.
    /// </summary>
    /// <param name="owner">
    /// The club's part of the play's stake, while the club has not answered it: what settling the play feeds is its.
    /// </param>
    /// <inheritdoc cref="Settle" path="/param"/>
    public static int SettleCut(Databases stores, Random random, Stake? owner, Action<int>? counting = null)
    {
        var store = stores.Grendal;
        var game = new GameController(stores, random) { Wager = Wager.Last(store), owner = owner };
        using var settle = game.Operate();
        var record = OwedRecord.Load(store);
        game.JackpotRaffler.Resume();
        game.Resume(record);
        game.PlayOutOrDrop();
        return game.CollectSettled(counting);
    }

    /// <summary>Settles the lucky wheel's pot after its result, as the wheel shows it.</summary>
    public void SettlePot(LuckyWheel.Result result)
    {
        using var settle = Operate();
        LuckyWheelRaffler.SettlePot(result);
    }

    public void StartFreeGame(int repetitions, int multiplication)
    {
        using var start = Operate();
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
        using var stop = Operate();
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
        using var resume = Operate();
        progress.Resume(record);
        if (record.FreeGameRuns)
        {
            prizes.UpdateFreeGamePrizes(duringFreeGame: true);
        }

        Gain = record.Owed;
    }

    /// <summary>
    /// Plays out what the play still has to draw; a play whose stake the club refused draws nothing more, since nothing
    /// that it draws counts, and what a draw would feed or take from the books that pay is no play's: its bonuses and
    /// free spins end undrawn.
    /// </summary>
    private void PlayOutOrDrop()
    {
        if (!Stores.Grendal.Unpaid)
        {
            PlayOutBonuses();
            return;
        }

        (progress.Undisclosed, progress.Due) = (0, DueBonus.None);
        (progress.RepetitionsShown, progress.MultiplicationShown) = (0, 0);
        JackpotRaffler.End();
        if (FreeGameController.Enabled)
        {
            FreeGameController.Stop();
            prizes.UpdateFreeGamePrizes(duringFreeGame: false);
        }

        SaveOwed();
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

    /// <summary>
    /// An operation that writes the play, in one save: what it fed is handed to the play's stake as the outermost of
    /// them ends, before that save, so that the fed values and the stake's record of them reach the disk together.
    /// </summary>
    private Operation Operate()
    {
        operations++;
        return new Operation(this, Stores.Grendal.Together());
    }

    private void HandOverUnlessOperating()
    {
        if (operations == 0)
        {
            HandOverFeeds();
        }
    }

    /// <summary>
    /// Tells the stake what the play fed, once it is known; a stake already refused undoes it at once. Without a stake
    /// to come, what was fed stays.
    /// </summary>
    private void HandOverFeeds()
    {
        if (owner is null && ownerToCome)
        {
            return;
        }

        List<Feed> feeds =
        [
            .. fedFloats.Select(fed => Feed.Add(Stores.Grendal.StoredKey(fed.Key), fed.Value)),
            .. fedCounts.Select(fed => Feed.Add(Stores.Grendal.StoredKey(fed.Key), int.CreateSaturating(fed.Value))),
        ];
        fedFloats.Clear();
        fedCounts.Clear();
        if (feeds.Count > 0)
        {
            owner?.Fed(feeds);
        }
    }

    private sealed class Operation(GameController game, IDisposable together) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended)
            {
                return;
            }

            ended = true;
            if (--game.operations == 0)
            {
                game.HandOverFeeds();
            }

            together.Dispose();
        }
    }
}
