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
/// <item>A prize that a stake pays for waits, on disk, for the club's answer to that stake, and is dropped when the
/// club refuses it. A stake whose answer a close or a cut took counts as taken, and its prize goes after the restart.
/// A level waits while another is on its way, and only the newest of those that wait is sent.</item>
/// </list>
/// The player's queue of changes is a <see cref="ChangeQueue"/>, and what is kept of it on disk
/// <see cref="KeptChanges"/>.
/// </summary>
public sealed class CreditServer : ShellBehaviour, ISteps
{
    /// <summary>
    /// The highest level that the app takes or sends. A level rises by one for each whole level of experience, so
    /// no play comes near it, and a level above it is a club's or a caller's fault.
    /// </summary>
    public const int HighestLevel = 9999;

    private const float PollSeconds = 10;
    private const float BusyPollSeconds = 1;
    private const int FirstLevel = 1;

    /// <summary>
    /// The club's refusal of a stake that the balance does not cover. Any other code refuses it for a cause that the
    /// player's line does not guess at, such as a login that no longer holds or a club that cannot write.
    /// </summary>
    private const int NotEnoughCredits = 3;

    private readonly SaveHold hold;
    private readonly KeptChanges kept;
    private ChangeQueue queue;
    private MoneyNotice? moneyNotice;

    public CreditServer(ShellServices services)
        : base(services)
    {
        hold = new SaveHold(services);
        kept = new KeptChanges(services.Stage.Settings);
        queue = NewQueue();
        dld = services.Stage.Scenes.Load;
    }

    public delegate void UpdateCredEvent(int newCred);

    /// <summary>
    /// The balance has changed or was confirmed. <see cref="Follow"/> subscribes for an element's life.
    /// </summary>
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

    /// <summary>Opens a game by its key. The lobby puts its downloader here.</summary>
    public Action<string> dld { get; set; }

    /// <summary>Subscribes to <see cref="dispara"/> until the owner is destroyed.</summary>
    public void Follow(Element owner, UpdateCredEvent handler)
    {
        dispara += handler;
        owner.Finally(() => dispara -= handler);
    }

    /// <summary>Takes a stake. Give it to <see cref="incCred(int, Stake?)"/> with the prize that it pays for.</summary>
    /// <remarks>While the device cannot save, the stake is not made, and is never answered.</remarks>
    public Stake decCred(int vdec)
    {
        var stake = new Stake(vdec);
        if (Refuses(vdec, "stake"))
        {
            stake.Decide(StakeAnswer.Refused);
        }
        else if (!Change(Invariant($"{vdec}"), -(long)vdec, stake) && !hold.Refuses)
        {
            stake.Decide(StakeAnswer.Taken);
        }

        return stake;
    }

    /// <summary>Pays a prize that no stake of this run paid for, such as a reward or a round settled after a cut.</summary>
    public void incCred(int vInc) => incCred(vInc, null);

    /// <summary>
    /// Pays a prize once the stake that paid for it has been answered; nothing when the club refused that stake. The
    /// balance counts it meanwhile, and it waits on disk, so that a close or a cut loses it no more than a prize sent.
    /// </summary>
    public void incCred(int vInc, Stake? paidBy)
    {
        if (Refuses(vInc, "prize"))
        {
            return;
        }

        if (paidBy is { Refused: true })
        {
            Revoke(vInc, paidBy.Amount);
            return;
        }

        var waitsFor = paidBy is { IsAnswered: false } ? paidBy.Code : 0;
        Change(Invariant($"-{vInc}"), vInc, stake: null, waitsFor);
    }

    public void setLvl(int lvl)
    {
        if (lvl > HighestLevel)
        {
            Log.Error(Invariant($"The level {lvl} is above the highest, {HighestLevel}, and is not sent."));
        }
        else if (!Refuses(lvl, "level") && canUpdateLevel && !Held($"A level of {lvl}"))
        {
            var was = userLvl;
            userLvl = lvl;
            if (!Enter(OwedChange.OfLevel(lvl, Club.NextCode())))
            {
                userLvl = was;
            }
        }
    }

    public void startMonitor()
    {
        Cancel(nameof(timedUpdate));
        timedUpdate();
    }

    /// <summary>
    /// Announces a request, just sent, that moves the coins by another road, such as a purchase. Without this a poll
    /// could bring the new coins before the purchase's own reply adds them again.
    /// </summary>
    public void Expect(Request change) => queue.Expect(change);

    public void OnBuyOk() => dispara?.Invoke(Config.ficCred);

    public void InitGame(string game) => dld(game);

    /// <summary>Holds the games while saves fail, and sends what waits.</summary>
    public void OnStep()
    {
        hold.Step();
        queue.Pump();
    }

    protected override void OnCreated()
    {
        Config.AccountChanged += ForgetPlayer;
        Config.LoggedOff += ForgetPlayer;

        // Whatever shows the balance shows the one that was kept.
        WentBack += Announce;
    }

    /// <summary>
    /// The app closes: what still waits is kept on disk for the player, so that the last save, if it succeeds, holds
    /// the changes that the records it clears were owed.
    /// </summary>
    protected override void OnLeave() => queue.KeepWaiting();

    private ChangeQueue NewQueue() => new(this, Services, kept, Answered);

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

    /// <summary>A negative amount would turn a stake into a prize at the club, or a prize into a stake.</summary>
    private bool Refuses(int amount, string what)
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
    /// <param name="waitsFor">The code of the stake whose answer a prize waits for; 0 when it waits for none.</param>
    private bool Change(string amount, long delta, Stake? stake, long waitsFor = 0)
    {
        if (!canUpdateLevel || Held(Invariant($"A change of {delta} coins")))
        {
            return false;
        }

        var change = OwedChange.OfCoins(amount, delta, userLvl, Club.NextCode()) with
        {
            Stake = stake,
            WaitsFor = waitsFor,
        };
        stake?.Code = change.Code;
        if (!Enter(change))
        {
            return false;
        }

        Config.ficCred = int.CreateSaturating(Config.ficCred + delta);
        dispara?.Invoke(Config.ficCred);
        return true;
    }

    /// <summary>Enters a change in the queue; when the save before it fails, the change is not made.</summary>
    private bool Enter(OwedChange change) => queue.Enter(change) || !Held("A change");

    /// <summary>Logs a change that is not made because the device cannot save.</summary>
    private bool Held(string change)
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
        if (request.NeverSent && sentFor.Owner is not null)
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
            Judge(change, reply, sentFor);
        }

        change.Stake?.Decide(reply switch
        {
            { Succeeded: true } => StakeAnswer.Taken,
            { } => StakeAnswer.Refused,
            null => StakeAnswer.Unknown,
        });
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
        if (Success(answer) is { } reply && balanceIsFresh is not null)
        {
            TakeBalance(reply, balanceIsFresh());
        }

        if (movesCoins)
        {
            Log.Info("veio: " + ClubRequests.Excerpt(request.Text));
        }

        return answer;
    }

    /// <summary>
    /// What a coin change's answer leaves to do: a refused stake takes back its prizes, and a change that the club
    /// did not take, or whose fate is unknown, is told to the player and left in the log for the operator.
    /// </summary>
    private void Judge(OwedChange change, AccountReply? reply, ChangeQueue sentFor)
    {
        if (reply is { Succeeded: true })
        {
            return;
        }

        if (reply is not null && change.IsDebit)
        {
            Refused(change, reply.Result, sentFor);
            return;
        }

        // A free stake or an empty prize leaves nothing to settle.
        if (change.Delta == 0)
        {
            return;
        }

        // The reply may come after the player has gone: the line names the player and the club that the change was for.
        var fate = reply is null ? "unknown" : "refused";
        Log.Warning(Invariant(
            $"Unsettled coin change: vlr={change.Amount} code={change.Code} fate={fate} ") +
            Invariant($"time={Stage.Clock.Now:yyyy-MM-dd HH:mm:ss} player={ClubAddress.Encode(sentFor.Player)} club={sentFor.Club}"));
        if (IsPlaying(sentFor))
        {
            Tell(MoneyWords.Unsettled(change.IsDebit, refused: reply is not null, Translator.lng));
        }
    }

    /// <summary>Whether the changes are those of the player who plays now, who may have logged in again meanwhile.</summary>
    private bool IsPlaying(ChangeQueue of) => of == queue || of.Owner == queue.Owner;

    /// <summary>
    /// The club refused a stake: it is noted back, the prizes that wait for it are dropped and noted as revoked, and
    /// the club's balance is asked for at once.
    /// </summary>
    /// <param name="result">The club's code for the refusal.</param>
    private void Refused(OwedChange stake, int result, ChangeQueue sentFor)
    {
        var amount = -stake.Delta;
        Book.Refund(amount);
        var mine = IsPlaying(sentFor);
        var onDisk = mine ? null : kept.Load(sentFor.Owner!);
        var prizes = onDisk?.FindAll(prize => prize.WaitsFor == stake.Code) ?? queue.TakePrizesOf(stake.Code);
        onDisk?.RemoveAll(prizes.Contains);
        foreach (var prize in prizes)
        {
            Revoke(prize.Delta, amount);
        }

        if (sentFor == queue)
        {
            Config.ficCred = int.CreateSaturating(Config.ficCred + amount - prizes.Sum(prize => prize.Delta));
            Announce();
        }

        if (prizes.Count > 0)
        {
            if (onDisk is null)
            {
                queue.Store();
            }
            else
            {
                kept.Write(sentFor.Owner!, onDisk);
            }

            Settings.Save();
        }

        Log.Warning(Invariant(
            $"Refused stake: vlr={amount} code={stake.Code} result={result} prizes dropped={prizes.Count}"));
        if (mine)
        {
            Tell(MoneyWords.StakeRefused(forWantOfCredits: result == NotEnoughCredits, Translator.lng));
        }

        if (sentFor == queue)
        {
            startMonitor();
        }
    }

    /// <summary>A prize that a refused stake paid for is not paid, and the book takes it back.</summary>
    private void Revoke(long prize, long stake)
    {
        Book.Revoke(prize);
        Log.Warning(Invariant($"A prize of {prize} is not paid: the club refused its stake of {stake}."));
    }

    /// <summary>Shows one line over whatever scene is showing, without holding the play.</summary>
    private void Tell(string line) => (moneyNotice ??= Stage.Scenes.Keep(new MoneyNotice())).Show(line);

    private void timedUpdate()
    {
        if (!Config.logado)
        {
            return;
        }

        After(nameof(timedUpdate), sending ? BusyPollSeconds : PollSeconds, timedUpdate);
        if (!sending)
        {
            Poll();
        }
    }

    private void Poll()
    {
        var sentFor = queue;
        var balanceIsFresh = queue.Coins.Watch(isChange: false);
        var levelIsFresh = queue.Level.Watch(isChange: false);
        Club.Ask("getClientCredits.php").Then(this, request =>
        {
            if (Success(Club.Read(request)) is not { } reply || sentFor != queue)
            {
                return;
            }

            canUpdateLevel = true;
            if (queue.Owner is null)
            {
                queue.TakeOver(Config.Server, Config.User);
            }
            else
            {
                queue.ResendNow();
            }

            if (levelIsFresh())
            {
                userLvl = LevelIn(reply["nivel"]) ?? userLvl;
            }

            PlayerStats.SetStats(userLvl, Settings.GetFloat("percent"));
            TakeBalance(reply, balanceIsFresh());
        });
    }

    /// <summary>The level that a poll brings: none sent is the first; one out of form or range is not taken.</summary>
    private int? LevelIn(string? text)
    {
        if (text is null)
        {
            return FirstLevel;
        }

        if (WireValue.Count(text) is { } level and <= HighestLevel)
        {
            return Math.Max(level, FirstLevel);
        }

        Log.Error($"The club's level \"{ClubRequests.Excerpt(text)}\" is no level up to {HighestLevel}, and is not taken.");
        return null;
    }

    private AccountReply? Success(AccountReply? reply)
    {
        if (reply is { Succeeded: false })
        {
            Log.Error(Invariant($"{reply.Result}"));
            return null;
        }

        return reply;
    }

    // A reply that overlapped another change may lack it, while the local balance already holds every change. A
    // fresh one lacks what waits to be sent, which the balance counts all the same.
    private void TakeBalance(AccountReply reply, bool isFresh)
    {
        if (WireValue.Coins(reply["qtde"]) is { } coins)
        {
            var waiting = queue.WaitingCoins;
            Config.ficCred = isFresh ? int.CreateSaturating(coins + waiting) : Config.ficCred;
            Announce();
        }
        else if (reply["qtde"] is { } text)
        {
            Log.Error($"The club's balance \"{ClubRequests.Excerpt(text)}\" is no balance, and is not taken.");
        }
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
