using System.Globalization;
using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// Keeps the coin balance and the level in step with the club. A change counts at once and is sent once: a request
/// that fails is only logged, since the server may have applied it, and the next poll brings the truth. What a change
/// needs kept is saved before it leaves: when that save fails, or a save has failed and none has reached the disk
/// since, the change is not made, and the game is opened anew from what was kept, behind a notice (<see cref="SaveHold"/>).
/// A coin change that certainly never reached the club is kept under the player's account, with its code, and sent
/// again once the club can be reached, also after a restart; the balance counts it meanwhile.
/// </summary>
public sealed class CreditServer(ShellServices services) : ShellBehaviour(services), ISteps
{
    private const float PollSeconds = 10;
    private const float BusyPollSeconds = 1;
    private const int FirstLevel = 1;

    /// <summary>Real seconds before a change that could not reach the club is tried again.</summary>
    private const double ResendSeconds = 5;

    private const string OwedPrefix = "unsent|";

    private readonly SaveHold hold = new(services);
    private Traffic traffic = new();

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

    /// <summary>The changes of this player that wait for a save or for the club, oldest first.</summary>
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
        if (!Change(Invariant($"{vdec}"), -(long)vdec, stake) && !hold.Refuses)
        {
            stake.Decide(StakeAnswer.Taken);
        }

        return stake;
    }

    /// <summary>Pays a prize that no stake of this run paid for, such as a reward or a round settled after a cut.</summary>
    public void incCred(int vInc) => incCred(vInc, null);

    /// <summary>
    /// Pays a prize once the stake that paid for it has been answered; nothing when the club refused that stake.
    /// </summary>
    public void incCred(int vInc, Stake? paidBy)
    {
        if (paidBy is null)
        {
            Change(Invariant($"-{vInc}"), vInc, stake: null);
            return;
        }

        paidBy.WhenAnswered(stake =>
        {
            if (stake.Refused)
            {
                Log.Warning(Invariant($"A prize of {vInc} is not paid: the club refused its stake of {stake.Amount}."));
                return;
            }

            Change(Invariant($"-{vInc}"), vInc, stake: null);
        });
    }

    public void setLvl(int lvl)
    {
        if (canUpdateLevel && !Held($"A level of {lvl}"))
        {
            var was = userLvl;
            userLvl = lvl;
            if (!Enter(new Owed(Invariant($"&vlr=-0&code={Club.NextCode()}&nvl={lvl}"), 0, MovesCoins: false)))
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

    /// <returns>
    /// Whether the change was made: nothing is until the credit gate opens, nor while the device cannot save.
    /// </returns>
    private bool Change(string amount, long delta, Stake? stake)
    {
        if (!canUpdateLevel || Held(Invariant($"A change of {delta} coins")))
        {
            return false;
        }

        var fields = Invariant($"&vlr={amount}&nivel={userLvl}&code={Club.NextCode()}");
        if (!Enter(new Owed(fields, delta, MovesCoins: true) { Stake = stake }))
        {
            return false;
        }

        Config.ficCred = int.CreateSaturating(Config.ficCred + delta);
        dispara?.Invoke(Config.ficCred);
        return true;
    }

    /// <summary>
    /// Sends a change at once, unless an earlier change waits: then it queues. Either way what the game has put in the
    /// store goes to disk first; when that save fails the change is not made, and the play that it was for does not
    /// count.
    /// </summary>
    /// <returns>Whether the change was made.</returns>
    private bool Enter(Owed change)
    {
        if (traffic.Owed.Count == 0)
        {
            if (!Settings.Save())
            {
                return !Held("A change");
            }

            Send(change, traffic, isHead: false);
            return true;
        }

        // It is kept on disk at once, as the one before it is: the save that ended its record may already be made,
        // and a cut must not take it with the memory. It goes to disk in the same save as what the game kept for it.
        change.Kept = true;
        traffic.Owed.Add(change);
        Store(traffic);
        if (!Settings.Save())
        {
            traffic.Owed.Remove(change);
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

    private void Send(Owed change, Traffic sentFor, bool isHead)
    {
        var changes = change.MovesCoins ? sentFor.Coins : sentFor.Level;
        changes.Begin();
        var balanceIsFresh = sentFor.Coins.Watch(isChange: change.MovesCoins);
        Club.Ask("decClientCredits.php", change.Fields).Then(this, request =>
        {
            changes.End();
            if (isHead)
            {
                sentFor.HeadOnWay = false;
                sentFor.Owed.RemoveAt(0);
            }

            if (change.MovesCoins && request.NeverSent && sentFor.Owner is not null)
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
                    KeepOnDisk(change, sentFor.Owner);
                }

                return;
            }

            var reply = Heard(request, change.MovesCoins, sentFor == traffic ? balanceIsFresh : null);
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
                userLvl = WireValue.Integer(reply["nivel"]) is { } level and not 0 ? level : FirstLevel;
            }

            PlayerStats.SetStats(userLvl, Settings.GetFloat("percent"));
            TakeBalance(reply, balanceIsFresh());
        });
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
    }

    /// <summary>The player's gate opens: the changes that an earlier run kept for this player go first.</summary>
    private void TakeOver(Traffic of)
    {
        of.Owner = Invariant($"{OwedPrefix}{Config.Server}|{Config.User}");
        of.Owed.InsertRange(0, Stored(of.Owner));
    }

    private List<Owed> Stored(string owner) =>
        [.. Settings.GetString(owner).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Owed.Parse).OfType<Owed>()];

    /// <summary>A coin change that never reached the club waits, in the order of its code, and is kept on disk.</summary>
    private void Keep(Owed change, Traffic of)
    {
        change.Kept = true;
        InOrder(of.Owed, of.HeadOnWay ? 1 : 0, change);
        of.ResendAt = Stage.Clock.RealTime + ResendSeconds;
        Store(of);
        Settings.Save();
    }

    /// <summary>The same for a player who has logged off: the change joins the list that the player left on disk.</summary>
    private void KeepOnDisk(Owed change, string owner)
    {
        var kept = Stored(owner);
        InOrder(kept, 0, change);
        Settings.SetString(owner, string.Join('\n', kept.Select(later => later.Line)));
        Settings.Save();
    }

    private static void InOrder(List<Owed> changes, int from, Owed change)
    {
        var after = changes.FindIndex(from, later => later.Code > change.Code);
        changes.Insert(after < 0 ? changes.Count : after, change);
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

    private void Store(Traffic of)
    {
        var kept = string.Join('\n', of.Owed.Where(change => change.Kept).Select(change => change.Line));
        if (kept.Length > 0)
        {
            Settings.SetString(of.Owner!, kept);
        }
        else
        {
            Settings.DeleteKey(of.Owner!);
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

    /// <summary>One player's changes on their way. Replies to an earlier player's requests find it replaced.</summary>
    private sealed class Traffic
    {
        public ChangesInFlight Coins { get; } = new();

        public ChangesInFlight Level { get; } = new();

        /// <summary>The changes that wait, oldest first; the first is on its way while <see cref="HeadOnWay"/>.</summary>
        public List<Owed> Owed { get; } = [];

        public bool HeadOnWay { get; set; }

        /// <summary>Real time before which a change that could not reach the club is not sent again.</summary>
        public double ResendAt { get; set; }

        /// <summary>The settings key of the player's kept changes, once the player's gate has opened.</summary>
        public string? Owner { get; set; }
    }

    /// <summary>A change as the club is to receive it: its fields, code included, and what it moves.</summary>
    private sealed record Owed(string Fields, long Delta, bool MovesCoins)
    {
        /// <summary>It is on disk, and is struck off there before it is sent again.</summary>
        public bool Kept { get; set; }

        /// <summary>The stake that this debit is, to be told the club's answer; none for one read back from disk.</summary>
        public Stake? Stake { get; init; }

        public long Code => long.TryParse(
            Fields[(Fields.LastIndexOf("&code=", StringComparison.Ordinal) + 6)..].Split('&')[0],
            CultureInfo.InvariantCulture,
            out var code) ? code : 0;

        public string Line => Invariant($"{Delta} {Fields}");

        public static Owed? Parse(string line) =>
            line.Split(' ') is [var delta, var fields] && fields.StartsWith("&vlr=", StringComparison.Ordinal) &&
            long.TryParse(delta, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var coins)
                ? new Owed(fields, coins, MovesCoins: !fields.Contains("&nvl=", StringComparison.Ordinal)) { Kept = true }
                : null;
    }
}
