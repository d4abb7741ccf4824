using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// Keeps the coin balance and the level in step with the club. A change counts at once and is sent once: a request
/// whose fate is unknown is logged, and told to the player and the operator, since the server may have applied it,
/// and the next poll brings the truth. What a change needs kept is saved before it leaves: when that save fails, or a
/// save has failed and none has reached the disk since, the change is not made, and the game is opened anew from what
/// was kept, behind a notice (<see cref="SaveHold"/>). Two waits stand before a change, and keep the order in which
/// changes were made:
/// <list type="bullet">
/// <item>A coin change that certainly never reached the club, or a level, is kept under the player's account, with
/// its code, and sent again once the club can be reached, also after a restart; the balance counts it meanwhile.</item>
/// <item>A prize waits, on disk, for the club's answers to all the stakes that paid for it, and is dropped when the
/// club refuses one, or when a failed save kept one from being made. A stake whose answer a close or a cut took counts
/// as taken, and its prize goes after the restart. A level waits while another is on its way, only the newest of
/// those that wait is sent, and one that waited goes once a poll tells that the club's own level is below it.</item>
/// </list>
/// The service composes its parts: the player's queue of changes (<see cref="ChangeQueue"/>), what is kept of it on
/// disk (<see cref="KeptChanges"/>), the balance poll (<see cref="BalancePoll"/>), what a refusal or an unknown fate
/// leaves to do (<see cref="ChangeFates"/>), the life of every stake (<see cref="StakeLedger"/>) and the way a prize
/// enters the queue (<see cref="PrizeEntry"/>). Here are the calls of the games and what a reply means for them.
/// </summary>
public sealed class CreditServer : ShellBehaviour, ISteps
{
    /// <summary>
    /// The highest level that the app takes or sends. A level rises by one for each whole level of experience, so
    /// no play comes near it, and a level above it is a club's or a caller's fault.
    /// </summary>
    public const int HighestLevel = 9999;

    internal const int FirstLevel = 1;

    private readonly SaveHold hold;
    private readonly KeptChanges kept;
    private readonly BalancePoll poll;
    private readonly ChangeFates fates;
    private readonly PrizeEntry prizeEntry;

    /// <summary>
    /// The codes of the stakes on their way, of whichever queue sent them: a prize waits for its stakes' answers also
    /// when its player has logged off and on again since they left.
    /// </summary>
    private readonly HashSet<long> onTheirWay = [];

    private ChangeQueue queue;

    public CreditServer(ShellServices services)
        : base(services)
    {
        hold = new SaveHold(services);
        kept = new KeptChanges(services.Stage.Settings);
        Ledger = new StakeLedger(services, Waits);
        queue = NewQueue();
        poll = new BalancePoll(this, services, () => queue, Polled, Announce, line => fates!.Tell(line));
        fates = new ChangeFates(services, kept, Ledger, () => queue, GiveBack, startMonitor);
        prizeEntry = new PrizeEntry(this, services, fates, Ledger, () => queue);
        services.Stage.Scenes.Left += fates.Left;
        services.Club.RealBalanceUnheld +=
            () => fates.Tell(MoneyWords.UnheldBalance(ScreenLanguage.InFront(services)));
        dld = services.Stage.Scenes.Load;
    }

    public delegate void UpdateCredEvent(int newCred);

    /// <summary>The balance changed or was confirmed. <see cref="Follow"/> subscribes for an element's life.</summary>
    public event UpdateCredEvent? dispara;

    /// <summary>
    /// Raised in the step after a failed save dropped the play since the last good one, as the scene in front opens
    /// again: what holds money across scenes takes it again from the store.
    /// </summary>
    public event Action? WentBack
    {
        add => hold.WentBack += value;
        remove => hold.WentBack -= value;
    }

    public int userLvl { get; private set; } = FirstLevel;

    /// <summary>The gate. Until this player's first good balance reply, stakes, prizes and levels do nothing.</summary>
    public bool canUpdateLevel { get; private set; }

    /// <summary>A stake, a prize, a purchase or a level is on its way.</summary>
    public bool sending => queue.Sending;

    /// <summary>How many changes of this player wait for a save, for the club or for a stake's answer.</summary>
    public int Waiting => queue.Count;

    /// <summary>Every stake's life: what it fed, the records that name it, and what the club made of it.</summary>
    internal StakeLedger Ledger { get; }

    /// <summary>Opens a game by its key. The lobby puts its downloader here.</summary>
    public Action<string> dld { get; set; }

    /// <summary>Subscribes to <see cref="dispara"/> until the owner is destroyed.</summary>
    public void Follow(Element owner, UpdateCredEvent handler)
    {
        dispara += handler;
        owner.Finally(() => dispara -= handler);
    }

    /// <summary>
    /// Takes a stake. Give it to <see cref="incCred(int, IReadOnlyList{Stake})"/>, with every other stake of the
    /// round, with the prize that they pay for.
    /// </summary>
    /// <remarks>
    /// While the device cannot save, the stake is not made, and its play does not count: it is answered
    /// <see cref="StakeAnswer.Dropped"/>, and a prize that it paid for is paid nothing, ever.
    /// </remarks>
    public Stake decCred(int vdec) => decCred(vdec, inSave: null);

    /// <summary>Takes a stake, as <see cref="decCred(int)"/>, and changes the store in the save that makes it.</summary>
    /// <param name="inSave">Called with the stake, its code set, before the save that makes it.</param>
    /// <param name="game">The game whose record names the stake; else the scene in front staked it.</param>
    internal Stake decCred(int vdec, Action<Stake>? inSave, string? game = null)
    {
        var stake = new Stake(vdec, Ledger);
        void Made()
        {
            Ledger.Made(stake, queue.Club, queue.Player, game ?? Stage.Scenes.Current?.SceneKey ?? "");
            inSave?.Invoke(stake);
        }

        if (Refuses(vdec, "stake"))
        {
            stake.Decide(StakeAnswer.Refused);
        }
        else if (!Change(Invariant($"{vdec}"), -(long)vdec, stake, Made) && hold.Refuses)
        {
            hold.StakeDropped();
            stake.Decide(StakeAnswer.Dropped);
        }
        else if (stake.Code == 0)
        {
            stake.Decide(StakeAnswer.Taken);
        }
        else
        {
            hold.StakeMade();
        }

        return stake;
    }

    /// <summary>Pays a prize that no stake of this run paid for, such as a reward or a round settled after a cut.</summary>
    public void incCred(int vInc) => prizeEntry.Pay(vInc, [], inSave: null, saved: null);

    /// <summary>
    /// Pays a prize once every stake that paid for it has been answered, taken or with no answer of the club's own;
    /// nothing when the club refused one of them, or when a failed save dropped the play of one. The balance counts it
    /// meanwhile, and it waits on disk, in one line that names all the stakes, so that a close, leaving the scene or a
    /// cut loses it no more than a prize sent, and pays it no more than once.
    /// </summary>
    public void incCred(int vInc, IReadOnlyList<Stake> paidBy) => prizeEntry.Pay(vInc, paidBy, inSave: null, saved: null);

    /// <inheritdoc cref="PrizeEntry.Pay(IReadOnlyList{ValueTuple{int, IReadOnlyList{Stake}}}, Action?, Action?)"/>
    internal bool Pay(IReadOnlyList<(int Coins, IReadOnlyList<Stake> PaidBy)> prizes, Action? inSave, Action? saved) =>
        prizeEntry.Pay(prizes, inSave, saved);

    /// <returns>Whether the level was to be entered, <paramref name="inSave"/> changing the store in its save.</returns>
    public bool setLvl(int lvl, Action? inSave = null)
    {
        if (lvl > HighestLevel)
        {
            Log.Error(Invariant($"The level {lvl} is above the highest, {HighestLevel}, and is not sent."));
        }
        else if (!Refuses(lvl, "level") && canUpdateLevel && !Held($"A level of {lvl}"))
        {
            var was = userLvl;
            userLvl = lvl;
            var code = Club.NextCode(forTheNextSave: lvl != was);

            // A step within a level has no save of its own, and the save before it goes may write nothing: its code
            // goes to its file before it can reach the club, or a cut once the club has booked it would leave the
            // next start to send the same code with a prize or a stake, which the club refuses as a conflict. While
            // the disk refuses the file, as a full one does, the step is not sent: it carries the level that the app
            // holds already, which the next step, or the next level with a save of its own, sends again.
            if (lvl == was && !Club.KeepCode())
            {
                return false;
            }

            userLvl = Enter(OwedChange.OfLevel(lvl, code), inSave) ? lvl : was;
            return true;
        }

        return false;
    }

    public void startMonitor() => poll.Start();

    /// <summary>
    /// Announces a request, just sent, that moves the coins by another road, such as a purchase. Without this a poll
    /// could bring the new coins before the purchase's own reply adds them again.
    /// </summary>
    public void Expect(Request change) => queue.Expect(change);

    /// <inheritdoc cref="ChangeFates.Retell"/>
    internal void Retell(IEnumerable<Stake> stakes) => fates.Retell(stakes);

    public void OnBuyOk() => dispara?.Invoke(Config.ficCred);

    public void InitGame(string game) => dld(game);

    /// <summary>Holds the games while saves fail, sends what waits, and tells again the refusals of records taken up.</summary>
    public void OnStep()
    {
        hold.Step();
        queue.Pump();
        fates.Step();
    }

    protected override void OnCreated()
    {
        Config.AccountChanged += ForgetPlayer;
        Config.LoggedOff += ForgetPlayer;

        // Whatever shows the balance shows the one that was kept.
        WentBack += Announce;

        // What was answered while saves failed, such as a refused stake's prize, or the records that a refusal
        // marked, leaves the disk too.
        hold.Resumed += () =>
        {
            Ledger.Resumed();
            KeepUnsaved();
            var refusals = kept.TakeRefusalsUnsaved();
            DropUnsaved(refusals);
            if (queue.Owner is not null)
            {
                queue.Store();
            }

            // A disk that fills again at once takes the store back with the prizes again: their refusals wait on.
            if (!Ledger.SaveFate())
            {
                refusals.ForEach(refusal => kept.RefusalUnsaved(refusal.Owner, refusal.Stake));
            }
        };
    }

    /// <summary>
    /// The app closes: saves resume if the disk works again, and what still waits is kept on disk for the player, so
    /// that the last save, if it succeeds, holds the changes that the records it clears were owed.
    /// </summary>
    protected override void OnLeave()
    {
        hold.Close();
        queue.KeepWaiting();
    }

    private ChangeQueue NewQueue() => new(this, Services, kept, onTheirWay, Answered, startMonitor);

    /// <summary>
    /// Saves work again: what a failed save was to keep for a player waits again, in the queue of the player who plays,
    /// or on the list that a player who has gone left on disk, since no queue of this run holds it any more.
    /// </summary>
    private void KeepUnsaved()
    {
        foreach (var (owner, change) in kept.TakeUnsaved())
        {
            if (owner != queue.Owner)
            {
                if (!kept.Holds(owner, change.Code))
                {
                    kept.Join(owner, change);
                }
            }
            else if (!queue.Holds(change.Code))
            {
                queue.Keep(change);
            }
        }
    }

    private void ForgetPlayer()
    {
        queue.KeepWaiting();
        queue = NewQueue();
        canUpdateLevel = false;
        userLvl = FirstLevel;
        Config.ficCred = 0;
        PlayerStats.SetStats(userLvl, 0);
        Announce();
    }

    /// <summary>
    /// Whether the change of that code waits for the club or is on its way: on its way from any queue of this run, or
    /// waiting in the queue of the player who plays, or else among the changes kept on disk for that player.
    /// </summary>
    private bool Waits(string club, string player, long code)
    {
        var owner = KeptChanges.KeyOf(club, player);
        return owner == queue.Owner
            ? queue.Holds(code)
            : onTheirWay.Contains(code) || kept.Load(owner).Exists(change => change.Code == code);
    }

    /// <summary>A negative amount would turn a stake into a prize at the club, or a prize into a stake.</summary>
    internal bool Refuses(int amount, string what)
    {
        if (amount < 0)
        {
            Log.Error(Invariant($"A {what} of {amount} is refused: an amount is never negative."));
        }

        return amount < 0;
    }

    /// <returns>
    /// Whether the change was made: nothing is until the credit gate opens, nor while the device cannot save.
    /// </returns>
    private bool Change(string amount, long delta, Stake stake, Action inSave)
    {
        if (!MayChange(Invariant($"A change of {delta} coins")))
        {
            return false;
        }

        var change = OwedChange.OfCoins(amount, delta, userLvl, Club.NextCode()) with { Stake = stake };
        stake.Code = change.Code;
        if (!Enter(change, inSave))
        {
            return false;
        }

        Count(delta);
        return true;
    }

    /// <summary>Enters a change in the queue; when the save before it fails, the change is not made.</summary>
    private bool Enter(OwedChange change, Action? inSave = null) => queue.Enter(change, inSave) || !Held("A change");

    /// <summary>Whether a change may be made now: the credit gate is open, and the device can save.</summary>
    internal bool MayChange(string change) => canUpdateLevel && !Held(change);

    /// <summary>The balance counts a change at once, and a game that made it hears so.</summary>
    internal void Count(long delta)
    {
        Config.ficCred = int.CreateSaturating(Config.ficCred + delta);
        dispara?.Invoke(Config.ficCred);
    }

    /// <summary>Logs a change that is not made because the device cannot save.</summary>
    internal bool Held(string change)
    {
        if (hold.Refuses)
        {
            Log.Warning($"{change} is not made: the device cannot save.");
        }

        return hold.Refuses;
    }

    /// <summary>What the reply to a change, or its absence, means for the player it was for.</summary>
    private void Answered(ChangeQueue sentFor, OwedChange change, Request request, Func<bool> balanceIsFresh)
    {
        if (ClubRequests.FateOf(request, answered: false) == ChangeFate.NeverSent && sentFor.Owner is not null)
        {
            Club.Reached(request);

            // A player who has come back meanwhile holds the list that is on disk. Once the player has gone, the
            // list on disk is the one to join: a later login may have sent what the earlier one still holds.
            if (sentFor.Owner == queue.Owner)
            {
                queue.Keep(change);
            }
            else
            {
                kept.Join(sentFor.Owner, change);
            }

            return;
        }

        var reply = Heard(request, change.MovesCoins, sentFor == queue ? balanceIsFresh : null);
        if (change.MovesCoins)
        {
            fates.Judge(change, reply, sentFor);
        }

        Ledger.Answered(sentFor.Club, sentFor.Player, change, reply);
        if (sentFor == queue)
        {
            queue.Pump();
        }
    }

    /// <param name="balanceIsFresh">Null when the reply is an earlier player's.</param>
    /// <returns>The club's own answer, refusals included; null when none came.</returns>
    private AccountReply? Heard(Request request, bool movesCoins, Func<bool>? balanceIsFresh)
    {
        if (!Club.Served(request))
        {
            return null;
        }

        var answer = AccountReply.Parse(request.Text);
        if (poll.Success(answer) is { } reply && balanceIsFresh is not null)
        {
            poll.TakeBalance(reply, balanceIsFresh());
        }

        if (movesCoins)
        {
            Log.Info("veio: " + ClubRequests.Excerpt(request.Text));
        }

        return answer;
    }

    /// <summary>The first good poll of a player opens the gate, and the changes kept for the player go first.</summary>
    private void Polled(AccountReply reply, Func<bool> levelIsFresh, Func<bool> balanceIsFresh)
    {
        canUpdateLevel = true;
        if (queue.Owner is null)
        {
            queue.TakeOver(Config.Server, Config.User);
            Ledger.Opened(queue.Club, queue.Player);
        }
        else
        {
            queue.ResendNow();
        }

        if (levelIsFresh())
        {
            var club = poll.LevelIn(reply["nivel"]);
            userLvl = queue.LevelWaiting(club ?? BalancePoll.Passed(reply["nivel"]), balanceIsFresh) ?? club ?? userLvl;
        }

        PlayerStats.SetStats(userLvl, Settings.GetFloat("percent"));
        poll.TakeBalance(reply, balanceIsFresh());
    }

    /// <summary>
    /// Saves work again: the prizes of a refused stake that a failed save kept on a player's list go again, from the
    /// list on disk, or from the queue of the player who has come back meanwhile, whose balance counted them.
    /// </summary>
    private void DropUnsaved(List<(string Owner, long Stake)> refusals)
    {
        foreach (var (owner, stake) in refusals)
        {
            if (owner != queue.Owner)
            {
                kept.DropPrizesOf(owner, stake);
            }
            else if (queue.TakePrizesOf(stake) is { Count: > 0 } prizes)
            {
                GiveBack(-prizes.Sum(prize => prize.Delta));
            }
        }
    }

    /// <summary>Coins that a refusal gives back to the player who plays now.</summary>
    private void GiveBack(long coins)
    {
        Config.ficCred = int.CreateSaturating(Config.ficCred + coins);
        Announce();
    }

    // No game is calling here, so one handler's failure must not keep the news from the others.
    private void Announce()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(dispara))
        {
            Stage.Guard(handler, follower => follower(Config.ficCred));
        }
    }
}
