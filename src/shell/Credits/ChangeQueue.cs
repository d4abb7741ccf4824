namespace Vorl.Shell;

/// <summary>
/// One player's changes on their way to the club, oldest first. A change is sent at once, unless an earlier one waits
/// or it must wait itself: then it queues, and goes once those before it have had their reply. Whatever waits can be
/// kept on disk for the player. Replies to an earlier player's requests find the queue replaced.
/// </summary>
/// <param name="unanswered">
/// The codes of the stakes on their way, whose prizes wait for their answer: one set for every queue of the run, since
/// a stake sent before a log-off is still on its way as the same player's next queue takes its prize back from disk.
/// </param>
/// <param name="askLevel">Asks the club for the player's balance and level now.</param>
internal sealed class ChangeQueue(
    Element owner,
    ShellServices services,
    KeptChanges kept,
    HashSet<long> unanswered,
    ChangeQueue.Answered answered,
    Action askLevel)
{
    /// <summary>Real seconds before a change that could not reach the club is tried again.</summary>
    private const double ResendSeconds = 5;

    /// <summary>The changes that wait, oldest first; the first is on its way while <see cref="headOnWay"/>.</summary>
    private readonly List<OwedChange> owed = [];

    private bool headOnWay;

    /// <summary>
    /// Whether the club's level was heard in a poll that nothing of this player's overlapped, and nothing has been sent
    /// since: a level that had to wait goes only then, since the club may have taken another level meanwhile.
    /// </summary>
    private bool levelKnown;

    /// <summary>Whether the club's level has been asked for since the last change was sent.</summary>
    private bool levelAsked;

    /// <summary>Real time before which a change that could not reach the club is not sent again.</summary>
    private double resendAt;

    /// <summary>What became of a change that was sent.</summary>
    /// <param name="balanceIsFresh">Whether the reply's balance was left alone by every other change.</param>
    public delegate void Answered(ChangeQueue sentFor, OwedChange change, Request request, Func<bool> balanceIsFresh);

    public ChangesInFlight Coins { get; } = new();

    public ChangesInFlight Level { get; } = new();

    public bool Sending => Coins.Count + Level.Count > 0;

    /// <summary>How many changes wait for a save, for the club or for a stake's answer.</summary>
    public int Count => owed.Count;

    /// <summary>What the changes that wait move, which the club's balance lacks until they reach it.</summary>
    public long WaitingCoins => owed.Sum(change => change.Delta);

    /// <summary>
    /// Whether the change to go next is a level that had to wait, and now waits only for the club's own level; the
    /// changes made meanwhile wait behind it.
    /// </summary>
    public bool AwaitsClubLevel =>
        owed is [{ MovesCoins: false, Kept: true }, ..] && !headOnWay && Level.Count == 0 && !levelKnown;

    /// <summary>The settings key of the player's kept changes, once the player's gate has opened.</summary>
    public string? Owner { get; private set; }

    /// <summary>The user and the club address whose changes these are, once the player's gate has opened.</summary>
    public string Player { get; private set; } = "";

    public string Club { get; private set; } = "";

    private Stage Stage => services.Stage;

    private SettingsStore Settings => Stage.Settings;

    /// <summary>The player's gate opens: the changes that an earlier run kept for this player go first.</summary>
    public void TakeOver(string club, string player)
    {
        (Player, Club) = (player, club);
        Owner = KeptChanges.KeyOf(club, player);
        owed.InsertRange(0, kept.Load(Owner));
    }

    /// <summary>The club has answered: a change that could not reach it may go at once.</summary>
    public void ResendNow() => resendAt = 0;

    /// <summary>A request, just sent, that moves the coins by another road counts as a coin change sent.</summary>
    public void Expect(Request change)
    {
        Coins.Begin();
        change.Then(owner, _ => Coins.End());
    }

    /// <summary>
    /// Sends a change at once, unless an earlier change waits or it must wait itself: then it queues. A level takes
    /// the place of one that waits, since each carries the whole level. Either way what the game has put in the store
    /// goes to disk first; when that save fails the change is not entered, and the play that it was for does not count.
    /// </summary>
    /// <param name="inSave">Changes the store before that save, as the end of the record of the prize's round.</param>
    /// <param name="saved">Called once that save is made, before the change is sent.</param>
    /// <returns>Whether the save held, and the change was entered.</returns>
    public bool Enter(OwedChange change, Action? inSave = null, Action? saved = null)
    {
        var replaced = owed.FindAll(level => !change.MovesCoins && !level.MovesCoins && !IsOnWay(level));
        owed.RemoveAll(replaced.Contains);
        inSave?.Invoke();

        // A level that takes the place of one that waits for the club's level waits for it in its place.
        if (owed.Count == 0 && !MustWait(change) && (replaced.Count == 0 || levelKnown))
        {
            if (!Settings.Save())
            {
                owed.AddRange(replaced);
                return false;
            }

            saved?.Invoke();
            Send(change, isHead: false);
            return true;
        }

        // It is kept on disk at once, as the one before it is: the save that ended its record may already be made,
        // and a cut must not take it with the memory. It goes to disk in the same save as what the game kept for it. A
        // level is kept too, since the progress after it is already in that save; it takes the place on disk of the
        // one that it replaces, and goes only once the club's own level is known to be below it (see LevelWaiting).
        change.Kept = true;
        owed.Add(change);
        Store();
        if (!Settings.Save())
        {
            owed.Remove(change);
            owed.AddRange(replaced);
            return false;
        }

        saved?.Invoke();
        Pump();
        return true;
    }

    /// <summary>
    /// Enters several prizes in one save, as <see cref="Enter(OwedChange, Action?, Action?)"/> does one: all of them are kept on disk, in the order
    /// given, in the save that <paramref name="inSave"/> changes the store for, and go from there in turn.
    /// </summary>
    /// <returns><inheritdoc cref="Enter(OwedChange, Action?, Action?)" path="/returns"/></returns>
    public bool Enter(IReadOnlyList<OwedChange> changes, Action? inSave, Action? saved)
    {
        if (changes.Count == 1)
        {
            return Enter(changes[0], inSave, saved);
        }

        // With nothing before them they all go at once, after the save, as one at a time would.
        var atOnce = owed.Count == 0 && !changes.Any(MustWait);
        foreach (var change in changes)
        {
            change.Kept = !atOnce;
        }

        if (!atOnce)
        {
            owed.AddRange(changes);
            Store();
        }

        inSave?.Invoke();
        if (!Settings.Save())
        {
            owed.RemoveAll(changes.Contains);
            return false;
        }

        saved?.Invoke();
        if (atOnce)
        {
            foreach (var change in changes)
            {
                Send(change, isHead: false);
            }
        }
        else
        {
            Pump();
        }

        return true;
    }

    /// <summary>
    /// Sends the oldest change that waits, once the store is on disk. A change kept on disk is struck off in a save
    /// before it is sent again, so that a cut can at worst lose it, never send it twice.
    /// </summary>
    public void Pump()
    {
        if (headOnWay || owed.Count == 0 || Stage.Clock.RealTime < resendAt || Settings.SaveFailed)
        {
            return;
        }

        var head = owed[0];
        if (MustWait(head))
        {
            if (AwaitsClubLevel && !levelAsked)
            {
                levelAsked = true;
                askLevel();
            }

            return;
        }

        if (head.Kept)
        {
            head.Kept = false;
            Store();
            if (!Settings.Save())
            {
                head.Kept = true;
                Store();
                return;
            }
        }

        headOnWay = true;
        Send(head, isHead: true);
    }

    /// <summary>
    /// A change that never reached the club waits again, in the order of its code, kept on disk. A stake or prize was
    /// made already, so keeping it is its fate, which a full disk must not refuse: a stake lost from the disk would
    /// count as taken at the next start, and a prize would be lost. A level moves no coins, and takes none of the room
    /// held for fates.
    /// </summary>
    public void Keep(OwedChange change)
    {
        if (!change.Rejoin(owed, headOnWay ? 1 : 0))
        {
            return;
        }

        change.Kept = true;
        resendAt = Stage.Clock.RealTime + ResendSeconds;
        Store();
        SaveKept([change]);
    }

    /// <summary>
    /// Puts every change that waits, but the one on its way, on disk for its player. Each is there already, from the
    /// save that entered or kept it, unless that save failed, and took the store back without it or kept the list as
    /// a fate still to be written: only then is the player's list saved, as the fate of what it keeps. A save of the
    /// fate with nothing of its own to keep would let
    /// the room held in reserve go for whatever else the store holds unsaved, and leave none for the fate of the stake
    /// that a prize among them waits for; while saves fail, it would put on disk what changed of a play that did not
    /// count.
    /// </summary>
    public void KeepWaiting()
    {
        if (Owner is null || owed.Count == 0)
        {
            return;
        }

        var waiting = owed.Skip(headOnWay ? 1 : 0).ToList();
        foreach (var change in waiting)
        {
            change.Kept = true;
        }

        Store();
        if (!Settings.OnDisk(Owner))
        {
            SaveKept(waiting);
        }
    }

    /// <summary>Saves what was kept: as a fate where a stake or prize is among it, which a full disk must not refuse.</summary>
    private void SaveKept(List<OwedChange> changes) => kept.SaveKept(Owner!, changes);

    /// <summary>Takes out the prizes that wait for a stake, among others or alone, but one already on its way.</summary>
    public List<OwedChange> TakePrizesOf(long stake)
    {
        var prizes = owed.Where(prize => prize.WaitsFor.Contains(stake) && !IsOnWay(prize)).ToList();
        owed.RemoveAll(prizes.Contains);
        return prizes;
    }

    /// <summary>
    /// The newest level that waits to be sent, which the club lacks until it goes; null when none waits. A level that
    /// the club already holds, or passes (another device raised it meanwhile), is dropped unsent: it would only take
    /// the club's level back. A level that had to wait goes only once a poll has told so, after the changes before it.
    /// A poll whose level is no level tells nothing against it: the level goes, and does not hold the changes behind
    /// it for as long as the club's level stays out of form. One above any level that the app can send has passed it.
    /// </summary>
    /// <param name="club">
    /// The club's level, just heard, in a poll that overlapped no level of this player's; null when it was no level.
    /// </param>
    /// <param name="nothingSentSince">Whether no coin change was on its way as the poll left, nor was sent since.</param>
    public int? LevelWaiting(int? club, Func<bool> nothingSentSince)
    {
        levelKnown = nothingSentSince();
        var waiting = owed.Where(change => !change.MovesCoins && !IsOnWay(change)).ToList();
        if (waiting.Count == 0)
        {
            return null;
        }

        var newest = waiting.Max(change => change.Level ?? 0);
        if (club is null || newest > club)
        {
            return newest;
        }

        owed.RemoveAll(waiting.Contains);
        if (Owner is not null)
        {
            Store();
            Settings.Save();
        }

        return null;
    }

    /// <summary>Whether the change of that code waits here or is on its way.</summary>
    public bool Holds(long code) => unanswered.Contains(code) || owed.Exists(change => change.Code == code);

    /// <summary>Puts on disk, under the player's key, the changes that are to be kept there.</summary>
    public void Store() => kept.Store(Owner!, owed);

    private bool IsOnWay(OwedChange change) => headOnWay && owed[0] == change;

    /// <summary>
    /// A prize waits for the answers of all its stakes, and a level for the reply to the one before it, so that a
    /// burst of levels sends only the newest. A stake that is neither on its way nor waiting has been answered: after
    /// a restart, one that a close or a cut took on its way counts as taken. A level that waited, kept, waits on for
    /// the club's own level, once nothing is on its way: another device may have raised it past this one meanwhile.
    /// </summary>
    private bool MustWait(OwedChange change) =>
        change.MovesCoins
            ? change.WaitsFor.Any(code => unanswered.Contains(code) || owed.Any(stake => stake.Code == code))
            : Level.Count > 0 || (change.Kept && !levelKnown);

    private void Send(OwedChange change, bool isHead)
    {
        (levelKnown, levelAsked) = (false, false);
        var changes = change.MovesCoins ? Coins : Level;
        changes.Begin();
        if (change.IsDebit)
        {
            unanswered.Add(change.Code);
        }

        var balanceIsFresh = Coins.Watch(isChange: change.MovesCoins);
        services.Club.Ask("decClientCredits.php", change.Fields).Then(owner, request =>
        {
            changes.End();
            unanswered.Remove(change.Code);
            if (isHead)
            {
                headOnWay = false;
                owed.RemoveAt(0);
            }

            answered(this, change, request, balanceIsFresh);
        });
    }
}
