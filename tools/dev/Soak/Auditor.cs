using static System.FormattableString;
using System.Text.RegularExpressions;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>Holds the round book of a virtual app against the club's ledger, across restarts.</summary>
public sealed partial class Auditor
{
    private readonly VirtualApp app;
    private readonly bool faults;
    private readonly CoinAudit coins = new();
    private readonly Dictionary<Wallet, (long LastId, Movement Total)> ledger = [];

    /// <summary>The game's own purse, held against the notes as the club's ledger is; null when it keeps none.</summary>
    private readonly Func<ShellServices, PurseTotals>? ownPurse;

    private readonly CoinAudit purse = new(ownPurse: true);

    /// <summary>What the purse held as the run began.</summary>
    private readonly PurseTotals purseAtStart;

    /// <summary>
    /// The purse as the disk holds it, read whenever the store holds no more than the disk: as it loads, once a save
    /// has reached the disk, and once a failed one has taken the store back. While saves fail, the store holds beyond
    /// it what the game counts meanwhile, which goes as saves resume with the notes made meanwhile, and which the game
    /// counts again from what was kept. A fate saved meanwhile holds the credit service's answer, which the game takes
    /// up only once saves work.
    /// </summary>
    private PurseTotals purseKept;

    /// <summary>
    /// Coin changes that the app asked for and that a fault kept out of the ledger, once the club may have acted on
    /// them. One that never reached the club is kept by the app and sent again, so the ledger holds it once sent.
    /// </summary>
    private Movement lost;

    private long realStaked;
    private long realWon;
    private long staked;
    private long won;
    private long coinsStaked;
    private long coinsWon;

    /// <summary>
    /// Notes that no save has made yet. A failed save drops them, and the app drops what is noted while saves fail:
    /// the scene opens again from what was kept, as the next start after a power cut would. They are held to the ledger
    /// once a save has made them or a coin change has left after them, or at any check while saves work.
    /// </summary>
    private readonly List<BookNote> unsaved = [];

    /// <summary>Notes made while saves fail, which are dropped unless they turn out to be the club's answer.</summary>
    private readonly List<BookNote> whileFailing = [];

    /// <summary>Notes that a failed save dropped since the last good save.</summary>
    private readonly List<BookNote> droppedPlay = [];

    /// <summary>The kept coin changes not yet sent again, by their codes; they count as made meanwhile.</summary>
    private readonly Dictionary<string, Movement> onWay = [];

    /// <summary>The codes of refused stakes that the app has logged as refused, before their requests were read.</summary>
    private readonly HashSet<string> toldRefused = [];

    /// <summary>Coin changes that left the device and whose reply the app had not been handed when last read.</summary>
    private readonly List<Exchange> unanswered = [];

    /// <summary>
    /// The coin changes that a power cut took with no fate logged, as "vlr=... code=...": one whose reply the app had
    /// not been handed, and one that never reached the club and that no app could keep. The app counted each as made.
    /// At the practice club the judge reads the ledger; at an outside club only the club's book of codes tells whether
    /// each arrived.
    /// </summary>
    public List<string> TakenByCuts { get; } = [];

    /// <summary>The codes of coin changes whose failure to reach the club the app has been told of, and logged.</summary>
    private readonly HashSet<string> toldFailed = [];

    /// <summary>
    /// The stakes read from the request log that the app has not logged as refused, with whether the club refused
    /// them. One that the club refused counts as made until the app logs the refusal; one that the club took and
    /// the app was told it refused, as a spoilt reply can tell, counts as not made once the app has logged it.
    /// </summary>
    private readonly Dictionary<string, (Movement Change, bool Refused)> stakesUntold = [];

    /// <summary>The store whose saves make the notes, which a restart replaces.</summary>
    private SettingsStore? store;

    /// <summary>
    /// A game was opened while saves worked and after the last failed save: what a record owed from before that save
    /// is paid by the time it is left, as after a power cut by the time the game has been opened again and left.
    /// </summary>
    private bool openedSinceDrop = true;



    /// <param name="ownPurse">The purse that the game keeps of its own, as its scene entry reads it.</param>
    public Auditor(VirtualApp app, bool faults, Func<ShellServices, PurseTotals>? ownPurse = null)
    {
        this.app = app;
        this.faults = faults;
        this.ownPurse = ownPurse;
        purseAtStart = ownPurse?.Invoke(app.Services) ?? default;

        // An earlier run on the same data folder left its entries in the ledger: this run holds only what it moves.
        // An outside club's ledger cannot be read.
        foreach (Wallet wallet in app.Services.Deployment.Practice is null ? [] : Enum.GetValues<Wallet>())
        {
            ledger[wallet] = (app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, wallet).LastOrDefault()?.Id ?? 0, default);
        }

        if (ownPurse != null)
        {
            WatchPurse();
            app.Booted += WatchPurse;
        }

        app.Noted += Note;
        app.Log.Logged += line =>
        {
            if (FailedChange().Match(line) is { Success: true } failed)
            {
                toldFailed.Add(failed.Groups[1].Value);
            }

            if (DroppedPrize().Match(line) is { Success: true } prize)
            {
                Answered(BookNoteKind.Win, -long.Parse(prize.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
            }

            if (RefusedStake().Match(line) is not { Success: true } found)
            {
                return;
            }

            Answered(BookNoteKind.Stake, -long.Parse(found.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
            string code = found.Groups[2].Value;
            if (stakesUntold.Remove(code, out var stake))
            {
                lost -= stake.Change;
                Refused += stake.Refused ? 1 : 0;
            }
            else
            {
                toldRefused.Add(code);
            }
        };

        // A coin change that leaves commits what was noted before it, saved or not: one that never reached the club is
        // kept and sent again.
        app.Network.Leaving += call =>
        {
            if (CoinChange().IsMatch(call.Url))
            {
                Saved();
            }
        };
    }

    public int Rounds { get; private set; }

    /// <summary>Coin changes that met a refused connection, which the app keeps and sends again.</summary>
    public int Kept { get; private set; }

    /// <summary>Stakes that the club refused and the app was told of, whose refund and revoked prizes it notes.</summary>
    public int Refused { get; private set; }

    /// <summary>Kept coin changes that have not reached the club yet.</summary>
    public int OnWay => onWay.Count;

    /// <summary>The codes of those changes, with what each moves, for the report.</summary>
    public string OnWayCodes => string.Join(", ", onWay.Select(kept => $"{kept.Key} ({kept.Value.Net})"));

    /// <summary>
    /// What the notes that stand staked, of every purse, once the store holds all that was noted: a play that a failed
    /// save dropped staked nothing.
    /// </summary>
    public long Staked => Made() ? staked : 0;

    /// <summary>What the notes that stand won, of every purse, as <see cref="Staked"/>.</summary>
    public long Won => Made() ? won : 0;

    /// <summary>
    /// What the notes that stand staked and won of the club's coins alone: what a game's own purse keeps, as a
    /// machine's credits, never reaches the club, so only these can be held against its balance.
    /// </summary>
    public (long Staked, long Won) Coins => Made() ? (coinsStaked, coinsWon) : default;

    /// <summary>
    /// All is paid as decided, also what a power cut left unpaid, at the club and in the game's purse, and the credit
    /// service holds no change still to send: a prize that waits for a slow stake holds the stakes behind it, and what
    /// they lack can equal what it lacks, so that the two cancel out in the check and come in the next period.
    /// </summary>
    public bool Balanced => Made() && Paid(coins, CoinsMoved()) && Paid(purse, PurseMoved()) && onWay.Count == 0
        && app.Services.CreditServer is { Waiting: 0, sending: false };

    /// <summary>Notes that a power cut took with its failed saves, before any save made them.</summary>
    public int Unsaved { get; private set; }

    /// <summary>Notes of plays that a failed save dropped, which the app opened again from what was kept.</summary>
    public int Dropped { get; private set; }

    /// <summary>Coins decided before a power cut that no later start paid, at the club or in the game's own purse.</summary>
    public long LostToCuts => coins.LostToCuts + purse.LostToCuts;

    /// <inheritdoc cref="CoinAudit.DebitsLostToCuts"/>
    public long DebitsLostToCuts => coins.DebitsLostToCuts + purse.DebitsLostToCuts;

    /// <summary>
    /// What the game's own purse was paid beyond the notes at the last check, or (negative) took beyond them: the club
    /// cannot see the purse, so only the notes can be held against it.
    /// </summary>
    public long PurseDiff { get; private set; }

    /// <summary>The difference that remains after the game has been left: at the club first, then in the purse.</summary>
    /// <param name="held"><inheritdoc cref="CoinAudit.Close" path="/param[@name='held']"/></param>
    public long Close(long held = 0)
    {
        if (!openedSinceDrop)
        {
            return CloseAtPowerCut();
        }

        Made();
        long atClub = coins.Close(CoinsMoved(), held);
        PurseDiff = purse.Close(PurseMoved());
        return atClub != 0 ? atClub : PurseDiff != 0 ? PurseDiff : RealDifference();
    }

    /// <summary>What a power cut found paid twice, or (negative) debited twice, at the club or in the purse.</summary>
    public long CloseAtPowerCut()
    {
        // Real money moves at the club's sale, whatever the device saves.
        bool savesFailed = store?.SaveFailed == true;
        if (savesFailed)
        {
            Unsaved += unsaved.RemoveAll(note => note.Purse != Purse.Real);
        }

        long creditsInFlight = PowerGoes(savesFailed);
        Made();
        long atClub = Doubled(coins.CloseAtPowerCut(CoinsMoved(), creditsInFlight));
        PurseDiff = Doubled(purse.CloseAtPowerCut(PurseMoved()));
        return atClub != 0 ? atClub : PurseDiff;
    }

    /// <summary>
    /// The power goes at an outside club, whose ledger cannot be read: only what the cut takes on its way is followed.
    /// </summary>
    public void PowerCutOutside() => PowerGoes(store?.SaveFailed == true);

    /// <returns>The coins of the credits lost in flight.</returns>
    private long PowerGoes(bool savesFailed)
    {
        long credits = ForgetUnkept(savesFailed);
        TakeUnanswered();
        return credits;
    }

    /// <summary>
    /// A change that met a refused connection and that the file on disk does not hold goes with the power, as one on
    /// its way does, when no app could have kept it: a stake while saves failed, since the disk refused every write
    /// from then on, and any change whose failure had not come back to the app, since the app keeps a change only once
    /// it learns that it never left. A debit so lost is the club's loss to the cut; a credit is lost in flight, not
    /// owed. A prize that the app was told of while saves failed is still held to the ledger: its loss is the
    /// player's, and the run reports it.
    /// </summary>
    /// <returns>The coins of the credits lost in flight so.</returns>
    private long ForgetUnkept(bool savesFailed)
    {
        ReadRequests();
        string onDisk = KeptOnDisk.Changes(app);
        long credits = 0;
        foreach ((string code, Movement change) in onWay.ToList())
        {
            bool told = toldFailed.Contains(code);
            bool noneCouldKeep = !told || (savesFailed && change.Debited > 0);
            if (noneCouldKeep && !onDisk.Contains(code, StringComparison.Ordinal))
            {
                onWay.Remove(code);
                lost -= change;
                credits += change.Credited;
                TakenByCuts.Add(Invariant($"vlr={-change.Net} code={code}"));
            }
        }

        toldFailed.Clear();
        return credits;
    }

    /// <summary>The power goes now: a coin change whose reply the app has not been handed never will be.</summary>
    private void TakeUnanswered()
    {
        foreach (Exchange request in unanswered.Where(request => app.Network.HandedOver(request) is null))
        {
            Match found = CoinChange().Match(request.Url);
            TakenByCuts.Add(Invariant($"vlr={found.Groups[1].Value} code={found.Groups[2].Value}"));
        }

        unanswered.Clear();
    }

    /// <summary>Takes what matters from the request log and empties it, so that a long run does not grow.</summary>
    public void ReadRequests()
    {
        unanswered.RemoveAll(request => app.Network.HandedOver(request) == true);
        foreach (Exchange request in app.Network.Requests)
        {
            if (CoinChange().Match(request.Url) is not { Success: true } found)
            {
                continue;
            }

            if (request.Fault != NetworkFault.Unreachable && app.Network.HandedOver(request) is null)
            {
                unanswered.Add(request);
            }

            if (!faults)
            {
                continue;
            }

            Movement change = Movement.Of(-long.Parse(found.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
            string code = found.Groups[2].Value;

            // One that never reached the club is on its way until it is sent again, with its code.
            if (request.Fault == NetworkFault.Unreachable)
            {
                Kept++;

                // A change sent again meets the network anew: what the app was told of an earlier try keeps nothing of
                // this one, which only the disk holds until the app hears that it failed too.
                if (app.Network.HandedOver(request) is null)
                {
                    toldFailed.Remove(code);
                }

                if (onWay.TryAdd(code, change))
                {
                    lost += change;
                }

                continue;
            }

            if (onWay.Remove(code))
            {
                lost -= change;
            }

            // Once a credit is lost the app counts on coins that the club lacks, so a later debit may be refused, as it
            // is when another device has spent the balance. The credit service notes back a refused stake that it was
            // told of, with the prizes that it drops; one whose refusal the network took counts as made, as the app
            // counts it.
            bool refused = request.ServerReply?.Body.AsSpan().IndexOf("\"result\":0"u8) is null or < 0;
            bool told = change.Debited > 0 && toldRefused.Remove(code);
            if (change.Debited > 0 && !told)
            {
                stakesUntold[code] = (change, refused);
            }

            Refused += refused && told ? 1 : 0;
            if (refused && !told)
            {
                lost += change;
            }
            else if (!refused && told)
            {
                lost -= change;
            }
        }

        app.Network.Requests.Clear();
    }

    private void Note(BookNote note)
    {
        if (store != app.Stage.Settings)
        {
            store = app.Stage.Settings;
            store.Saved += Saved;
            store.Refused += Drop;
            app.Stage.Scenes.Loaded += Opened;
        }

        long stake = note.Kind == BookNoteKind.Stake ? note.Amount : 0;
        long win = note.Amount - stake;
        Rounds += note.Kind == BookNoteKind.RoundEnded ? 1 : 0;
        if (note.Purse == Purse.Real)
        {
            // A garbled reply can pass for a refusal although the server made the sale. Real money moves at the
            // club's sale, whatever the device saves.
            realStaked += faults ? Math.Max(0, stake) : stake;
            realWon += win;
        }
        else if (store.SaveFailed)
        {
            Dropped++;
            whileFailing.Add(note);
            return;
        }

        unsaved.Add(note);
    }

    /// <summary>
    /// The refund of a stake that the club refused, and the revoke of each prize that it paid for, are the club's
    /// answer and no play: no failed save takes them back, as none takes back the refusal. The credit service notes
    /// them just before it logs them. A revoke stands only with its prize, though: one whose prize no save has made
    /// yet is made or dropped with it, and one whose prize a failed save dropped goes with it, since the scene opens
    /// again from what was kept and decides that prize again. The refund is noted before the save of the refusal and
    /// logged after it: when that save is the first to fail, it is found among the play that the failure dropped.
    /// </summary>
    private void Answered(BookNoteKind kind, long amount)
    {
        bool Matches(BookNote note) => note.Kind == kind && note.Amount == amount && note.Purse == Purse.Coins;
        bool IsPrize(BookNote note) =>
            note.Kind is BookNoteKind.Win or BookNoteKind.BonusWon && note.Amount == -amount && note.Purse == Purse.Coins;

        if (kind == BookNoteKind.Win && (unsaved.Exists(IsPrize) || whileFailing.Exists(IsPrize)))
        {
            return;
        }

        if (kind == BookNoteKind.Win && droppedPlay.FindLastIndex(IsPrize) is var prize and >= 0)
        {
            droppedPlay.RemoveAt(prize);
            return;
        }

        int at = unsaved.FindLastIndex(Matches);
        if (at >= 0)
        {
            Account(unsaved[at]);
            unsaved.RemoveAt(at);
        }
        else if (whileFailing.FindLastIndex(Matches) is var dropped and >= 0)
        {
            Account(whileFailing[dropped]);
            whileFailing.RemoveAt(dropped);
            Dropped--;
        }
        else if (droppedPlay.FindLastIndex(Matches) is var caught and >= 0)
        {
            Account(droppedPlay[caught]);
            droppedPlay.RemoveAt(caught);
            Dropped--;
        }
    }

    /// <summary>A game opened while saves work settles what its record owed from before the last failed save.</summary>
    private void Opened(Scene scene) =>
        openedSinceDrop |= !app.Stage.Settings.SaveFailed && scene.SceneKey != SceneCatalog.Lobby;

    /// <summary>
    /// A failed save drops the play since the last good save, and the scene opens again from what was kept: what its
    /// record owes is paid once the game is opened again while saves work, as after a power cut.
    /// </summary>
    private void Drop()
    {
        droppedPlay.AddRange(unsaved.Where(note => note.Purse != Purse.Real));
        Dropped += unsaved.RemoveAll(note => note.Purse != Purse.Real);
        openedSinceDrop = false;
    }

    private void Saved()
    {
        foreach (BookNote note in unsaved)
        {
            Account(note);
        }

        unsaved.Clear();
        whileFailing.Clear();
        droppedPlay.Clear();
    }

    /// <summary>Takes in the notes that the store holds now: all of them, unless its saves fail. Always true.</summary>
    private bool Made()
    {
        if (store?.SaveFailed != true)
        {
            Saved();
        }

        return true;
    }

    private void Account(BookNote note)
    {
        staked += note.Kind == BookNoteKind.Stake ? note.Amount : 0;
        won += note.Kind == BookNoteKind.Stake ? 0 : note.Amount;
        if (note.Purse == Purse.Coins)
        {
            coinsStaked += note.Kind == BookNoteKind.Stake ? note.Amount : 0;
            coinsWon += note.Kind == BookNoteKind.Stake ? 0 : note.Amount;
        }

        coins.Note(note);
        if (ownPurse != null)
        {
            purse.Note(note);
        }
    }

    /// <summary>The server pays real prizes also when nobody watches, so only announcing too much is wrong.</summary>
    private long RealDifference()
    {
        Movement moved = Moved(Wallet.Money);
        long notDebited = realStaked - moved.Debited;
        if (faults)
        {
            return Math.Min(0, notDebited);
        }

        return notDebited != 0 ? notDebited : Math.Min(0, moved.Credited - realWon);
    }

    private static bool Paid(CoinAudit audit, Movement moved) =>
        audit.Difference(moved) == 0 && audit.Outstanding(moved) == 0;

    private static long Doubled((long PaidTwice, long DebitedTwice) found) =>
        found.PaidTwice > 0 ? found.PaidTwice : -found.DebitedTwice;

    /// <summary>
    /// What the game's own purse has been paid and has taken since the run began, as the disk holds it: what the store
    /// holds beyond the disk while saves fail is no play.
    /// </summary>
    private Movement PurseMoved()
    {
        if (ownPurse is null)
        {
            return default;
        }

        PurseTotals totals = app.Stage.Settings.SaveFailed ? purseKept : ownPurse(app.Services);
        return new Movement(totals.Paid - purseAtStart.Paid, totals.Taken - purseAtStart.Taken);
    }

    /// <summary>Follows what the disk holds of the purse, in the store of the app that has just started.</summary>
    private void WatchPurse()
    {
        SettingsStore settings = app.Stage.Settings;
        settings.Saved += KeepPurse;
        settings.WentBack += KeepPurse;
        KeepPurse();
    }

    private void KeepPurse() => purseKept = ownPurse?.Invoke(app.Services) ?? default;

    private Movement CoinsMoved()
    {
        ReadRequests();
        return Moved(Wallet.Coins) + lost;
    }

    private Movement Moved(Wallet wallet)
    {
        (long lastId, Movement total) = ledger.GetValueOrDefault(wallet);
        foreach (LedgerEntry entry in app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, wallet, lastId))
        {
            lastId = entry.Id;
            total += entry.Kind is EntryKind.TopUp or EntryKind.CoinPack ? default : Movement.Of(entry.Amount);
        }

        ledger[wallet] = (lastId, total);
        return total;
    }

    [GeneratedRegex(@"/decClientCredits\.php\?.*&vlr=(-?\d+)&nivel=\d+&code=(\d+)")]
    private static partial Regex CoinChange();

    /// <summary>The line that the app logs when a coin change fails on its way.</summary>
    [GeneratedRegex(@"^servidor .*/decClientCredits\.php\?.*&code=(\d+)")]
    private static partial Regex FailedChange();

    /// <summary>The line that the credit service logs when it notes back a stake that the club refused.</summary>
    [GeneratedRegex(@"Refused stake: vlr=(\d+) code=(\d+)")]
    private static partial Regex RefusedStake();

    /// <summary>The line that the credit service logs when it takes back a prize whose stake the club refused.</summary>
    [GeneratedRegex(@"A prize of (\d+) is not paid: the club refused its stake")]
    private static partial Regex DroppedPrize();
}
