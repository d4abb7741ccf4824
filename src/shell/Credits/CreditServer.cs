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
/// </summary>
public sealed class CreditServer(ShellServices services) : ShellBehaviour(services), ISteps
{
    private const float PollSeconds = 10;
    private const float BusyPollSeconds = 1;
    private const int FirstLevel = 1;

    /// <summary>
    /// The club's refusal of a stake that the balance does not cover. Any other code refuses it for a cause that the
    /// player's line does not guess at, such as a login that no longer holds or a club that cannot write.
    /// </summary>
    private const int NotEnoughCredits = 3;

    /// <summary>
    /// The highest level that the app takes or sends. A level rises by one for each whole level of experience, so
    /// no play comes near it, and a level above it is a club's or a caller's fault.
    /// </summary>
    public const int HighestLevel = 9999;

    /// <summary>Real seconds before a change that could not reach the club is tried again.</summary>
    private const double ResendSeconds = 5;

    private readonly SaveHold hold = new(services);
    private readonly KeptChanges kept = new(services.Stage.Settings);
    private Traffic traffic = new();
    private MoneyNotice? moneyNotice;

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
    public bool sending => traffic.Coins.Count + traffic.Level.Count > 0;

    /// <summary>How many changes of this player wait for a save, for the club or for a stake's answer.</summary>
    public int Waiting => traffic.Owed.Count;

    /// <summary>Opens a game by its key. The lobby puts its downloader here.</summary>
    public Action<string> dld { get; set; } = services.Stage.Scenes.Load;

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
    public void Expect(Request change)
    {
        var coins = traffic.Coins;
        coins.Begin();
        change.Then(this, _ => coins.End());
    }

    public void OnBuyOk() => dispara?.Invoke(Config.ficCred);

    public void InitGame(string game) => dld(game);

    /// <summary>Holds the games while saves fail, and sends what waits.</summary>
    public void OnStep()
    {
        hold.Step();
        Pump(traffic);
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
    protected override void OnLeave() => KeepWaiting(traffic);

    private void ForgetPlayer()
    {
        KeepWaiting(traffic);
        traffic = new Traffic();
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

    /// <summary>
    /// Sends a change at once, unless an earlier change waits or it must wait itself: then it queues. A level takes
    /// the place of one that waits, since each carries the whole level. Either way what the game has put in the store
    /// goes to disk first; when that save fails the change is not made, and the play that it was for does not count.
    /// </summary>
    /// <returns>Whether the change was made.</returns>
    private bool Enter(OwedChange change)
    {
        var replaced = traffic.Owed.FindAll(level => !change.MovesCoins && !level.MovesCoins && !IsOnWay(level));
        traffic.Owed.RemoveAll(replaced.Contains);
        if (traffic.Owed.Count == 0 && !MustWait(traffic, change))
        {
            if (!Settings.Save())
            {
                traffic.Owed.AddRange(replaced);
                return !Held("A change");
            }

            Send(change, traffic, isHead: false);
            return true;
        }

        // It is kept on disk at once, as the one before it is: the save that ended its record may already be made,
        // and a cut must not take it with the memory. It goes to disk in the same save as what the game kept for it. A
        // level that only waits for another one's reply is not kept, but the save goes first all the same.
        change.Kept = change.MovesCoins || replaced.Exists(level => level.Kept);
        traffic.Owed.Add(change);
        Store(traffic);
        if (!Settings.Save())
        {
            traffic.Owed.Remove(change);
            traffic.Owed.AddRange(replaced);
            return !Held("A change");
        }

        Pump(traffic);
        return true;
    }

    /// <summary>Logs a change that is not made because the device cannot save.</summary>
    private bool Held(string change)
    {
        if (hold.Refuses)
        {
            Log.Warning($"{change} is not made: the device cannot save.");
        }

        return hold.Refuses;
    }

    private bool IsOnWay(OwedChange change) => traffic.HeadOnWay && traffic.Owed[0] == change;

    /// <summary>
    /// A prize waits for its stake's answer, and a level for the reply to the one before it, so that a burst of
    /// levels sends only the newest.
    /// </summary>
    private static bool MustWait(Traffic of, OwedChange change) =>
        change.MovesCoins
            ? change.WaitsFor != 0 && (of.Unanswered.Contains(change.WaitsFor) ||
                of.Owed.Any(stake => stake.Code == change.WaitsFor))
            : of.Level.Count > 0;

    /// <summary>
    /// Sends the oldest change that waits, once the store is on disk. A change kept on disk is struck off in a save
    /// before it is sent again, so that a cut can at worst lose it, never send it twice.
    /// </summary>
    private void Pump(Traffic of)
    {
        if (of.HeadOnWay || of.Owed.Count == 0 || Stage.Clock.RealTime < of.ResendAt || Settings.SaveFailed)
        {
            return;
        }

        var head = of.Owed[0];
        if (MustWait(of, head))
        {
            return;
        }

        if (head.Kept)
        {
            head.Kept = false;
            Store(of);
            if (!Settings.Save())
            {
                head.Kept = true;
                Store(of);
                return;
            }
        }

        of.HeadOnWay = true;
        Send(head, of, isHead: true);
    }

    private void Send(OwedChange change, Traffic sentFor, bool isHead)
    {
        var changes = change.MovesCoins ? sentFor.Coins : sentFor.Level;
        changes.Begin();
        if (change.IsDebit)
        {
            sentFor.Unanswered.Add(change.Code);
        }

        var balanceIsFresh = sentFor.Coins.Watch(isChange: change.MovesCoins);
        Club.Ask("decClientCredits.php", change.Fields).Then(this, request =>
        {
            changes.End();
            sentFor.Unanswered.Remove(change.Code);
            if (isHead)
            {
                sentFor.HeadOnWay = false;
                sentFor.Owed.RemoveAt(0);
            }

            if (request.NeverSent && sentFor.Owner is not null)
            {
                Club.Reached(request);

                // A player who has come back meanwhile holds the list that is on disk. Once the player has gone, the
                // list on disk is the one to join: a later login may have sent what the earlier one still holds.
                if (sentFor.Owner == traffic.Owner)
                {
                    Keep(change, traffic);
                }
                else
                {
                    kept.Join(sentFor.Owner, change);
                }

                return;
            }

            var reply = Heard(request, change.MovesCoins, sentFor == traffic ? balanceIsFresh : null);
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
            if (sentFor == traffic)
            {
                Pump(sentFor);
            }
        });
    }

    /// <summary>
    /// What a coin change's answer leaves to do: a refused stake takes back its prizes, and a change that the club
    /// did not take, or whose fate is unknown, is told to the player and left in the log for the operator.
    /// </summary>
    private void Judge(OwedChange change, AccountReply? reply, Traffic sentFor)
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
    private bool IsPlaying(Traffic of) => of == traffic || of.Owner == traffic.Owner;

    /// <summary>
    /// The club refused a stake: it is noted back, the prizes that wait for it are dropped and noted as revoked, and
    /// the club's balance is asked for at once.
    /// </summary>
    /// <param name="result">The club's code for the refusal.</param>
    private void Refused(OwedChange stake, int result, Traffic sentFor)
    {
        var amount = -stake.Delta;
        Book.Refund(amount);
        var mine = IsPlaying(sentFor);
        var owed = mine ? traffic.Owed : kept.Load(sentFor.Owner!);
        var prizes = owed.Where(prize => prize.WaitsFor == stake.Code && !(mine && IsOnWay(prize))).ToList();
        owed.RemoveAll(prizes.Contains);
        foreach (var prize in prizes)
        {
            Revoke(prize.Delta, amount);
        }

        if (sentFor == traffic)
        {
            Config.ficCred = int.CreateSaturating(Config.ficCred + amount - prizes.Sum(prize => prize.Delta));
            Announce();
        }

        if (prizes.Count > 0)
        {
            if (mine)
            {
                Store(traffic);
            }
            else
            {
                kept.Write(sentFor.Owner!, owed);
            }

            Settings.Save();
        }

        Log.Warning(Invariant(
            $"Refused stake: vlr={amount} code={stake.Code} result={result} prizes dropped={prizes.Count}"));
        if (mine)
        {
            Tell(MoneyWords.StakeRefused(forWantOfCredits: result == NotEnoughCredits, Translator.lng));
        }

        if (sentFor == traffic)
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
        var sentFor = traffic;
        var balanceIsFresh = traffic.Coins.Watch(isChange: false);
        var levelIsFresh = traffic.Level.Watch(isChange: false);
        Club.Ask("getClientCredits.php").Then(this, request =>
        {
            if (Success(Club.Read(request)) is not { } reply || sentFor != traffic)
            {
                return;
            }

            canUpdateLevel = true;
            if (traffic.Owner is null)
            {
                TakeOver(traffic);
            }
            else
            {
                traffic.ResendAt = 0;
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
            var waiting = traffic.Owed.Sum(change => change.Delta);
            Config.ficCred = isFresh ? int.CreateSaturating(coins + waiting) : Config.ficCred;
            Announce();
        }
        else if (reply["qtde"] is { } text)
        {
            Log.Error($"The club's balance \"{ClubRequests.Excerpt(text)}\" is no balance, and is not taken.");
        }
    }

    /// <summary>The player's gate opens: the changes that an earlier run kept for this player go first.</summary>
    private void TakeOver(Traffic of)
    {
        (of.Player, of.Club) = (Config.User, Config.Server);
        of.Owner = KeptChanges.KeyOf(Config.Server, Config.User);
        of.Owed.InsertRange(0, kept.Load(of.Owner));
    }

    /// <summary>A change that never reached the club waits again, in the order of its code, kept on disk.</summary>
    private void Keep(OwedChange change, Traffic of)
    {
        if (!change.Rejoin(of.Owed, of.HeadOnWay ? 1 : 0))
        {
            return;
        }

        change.Kept = true;
        of.ResendAt = Stage.Clock.RealTime + ResendSeconds;
        Store(of);
        Settings.Save();
    }

    /// <summary>Puts every change that waits, but the one on its way, on disk for its player.</summary>
    private void KeepWaiting(Traffic of)
    {
        if (of.Owner is null || of.Owed.Count == 0)
        {
            return;
        }

        foreach (var change in of.Owed.Skip(of.HeadOnWay ? 1 : 0))
        {
            change.Kept = true;
        }

        Store(of);
        Settings.Save();
    }

    private void Store(Traffic of) => kept.Store(of.Owner!, of.Owed);

    // No game is calling here, so one handler's failure must not keep the news from the others.
    private void Announce()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(dispara))
        {
            Stage.Guard(handler, follower => follower(Config.ficCred));
        }
    }

    /// <summary>One player's changes on their way. Replies to an earlier player's requests find it replaced.</summary>
    private sealed class Traffic
    {
        public ChangesInFlight Coins { get; } = new();

        public ChangesInFlight Level { get; } = new();

        /// <summary>The changes that wait, oldest first; the first is on its way while <see cref="HeadOnWay"/>.</summary>
        public List<OwedChange> Owed { get; } = [];

        public bool HeadOnWay { get; set; }

        /// <summary>The codes of the stakes on their way, whose prizes wait for their answer.</summary>
        public HashSet<long> Unanswered { get; } = [];

        /// <summary>Real time before which a change that could not reach the club is not sent again.</summary>
        public double ResendAt { get; set; }

        /// <summary>The settings key of the player's kept changes, once the player's gate has opened.</summary>
        public string? Owner { get; set; }

        /// <summary>The user and the club address whose changes these are, once the player's gate has opened.</summary>
        public string Player { get; set; } = "";

        public string Club { get; set; } = "";
    }
}
