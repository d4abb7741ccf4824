using Vorl.Practice;

namespace Vorl.Dev;

/// <param name="Runs">The starts in the journal.</param>
/// <param name="Unpaid">Wins that the rules decided and that a kill kept from the club: lost, not doubled.</param>
/// <param name="LostToCuts">Of those, what no later start paid, the audit's own start included: lost for good.</param>
/// <param name="DebitsLostToKills">
/// Stakes noted whose debit a kill took with it. The game counts its record as staked and never sends a debit twice,
/// so this is no failure; it is held apart from the wins, which stay owed.
/// </param>
/// <param name="CreditsLostInFlight">
/// Credits on their way when a kill fell: the save that ended their round's record had begun, the store on disk did not
/// keep them to send, and the club, which the kill took too, never booked them. The game never sends a credit twice,
/// so they are lost as on the network: held apart, no failure.
/// </param>
/// <param name="NotStoredAtKills">
/// Coins that the rules noted, stakes, wins and take-backs alike, each by its size, that a kill took
/// in the step that noted them, before the save that stores them: the next start found the store as the save before
/// had left it, knew nothing of them and drew again, so they were never decided. Counted apart, no failure.
/// </param>
/// <param name="UnsavedAtKills">
/// Coins that the rules noted, as above, while a run's saves failed, and that no save held before it ended: they
/// reached neither the disk nor the club, so they were never decided. Counted apart, no failure.
/// </param>
/// <param name="DroppedBySaves">
/// Coins that the rules noted, as above, of plays that a failed save dropped while the run went on: the scene opened
/// again from what was kept, and neither the disk nor the club heard of them. Counted apart, no failure.
/// </param>
/// <param name="DamagedFiles">Stored files that the app found damaged and set aside.</param>
/// <param name="PaidTwiceIn">The runs, counted from 1, whose start paid or debited more than was owed.</param>
public sealed record KillAuditFigures(
    int Runs,
    int Notes,
    long Staked,
    long Won,
    long Unpaid,
    long LostToCuts,
    long DebitsLostToKills,
    long CreditsLostInFlight,
    long NotStoredAtKills,
    long UnsavedAtKills,
    long DroppedBySaves,
    long PaidTwice,
    long DebitedTwice,
    bool StoreLoads,
    int DamagedFiles,
    IReadOnlyList<int> PaidTwiceIn);

/// <summary>
/// Holds the club's ledger in a data folder against a journal of the round book, run by run, after the runs were
/// killed: each run may have lost a payment, but none may have been paid or debited twice, and a later start must pay
/// what a kill left unpaid. A win of a round whose stake the club's own book refused is owed nothing
/// (<see cref="RefusedRounds"/>). It also starts the app on the folder, to see that what it stored loads, logs in so that
/// the lobby settles what the kills broke off, and counts that start as the last run.
/// </summary>
public static class KillAudit
{
    /// <summary>How long the audit's own start may take to pay what the runs left.</summary>
    private const float SettleSeconds = 15;

    /// <param name="scene">The game that the runs played, opened and left again as a player coming back would.</param>
    /// <param name="catalog">The games of the app that played them; all of the app's own when null.</param>
    public static KillAuditFigures Check(string folder, string journal, string? scene = null, SceneCatalog? catalog = null)
    {
        var runs = BookJournal.Load(journal);
        using var app = new VirtualApp(new VirtualAppOptions { DataFolder = folder, Catalog = catalog ?? Catalog.All });
        BookJournal.KeptAtKill(app, runs);
        var settling = new JournalRun(BookJournal.LastEntry(app.Club));
        runs.Add(settling);
        BookJournal.Follow(app, settling);
        bool loads = true;
        try
        {
            app.Start();
        }
        catch (VirtualAppException)
        {
            loads = false;
        }

        if (loads)
        {
            ComeBack(app, scene);
        }

        // A win whose round's stake the club refused, and the app kept so, was never owed; what the runs decided is
        // known first, as a note that a kill took before its save is no decision there either.
        SoakProfile? soak = scene is null ? null : app.Catalog.Find(scene)?.Soak;
        bool decidesAgain = soak?.DecidesAgainAfterKill != false;
        runs.ForEach(run => run.DrawsUnstoredAgain = !decidesAgain);
        RefusedRounds.Void(runs, RefusedRounds.InBook(app.Club), soak?.TakesBackRefusedPart == true);
        var audit = new CoinAudit(killed: true, decidesAgain: decidesAgain);
        List<LedgerEntry> entries = app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, Wallet.Coins);
        Movement moved = default;
        long paidTwice = 0, debitedTwice = 0, unpaidByKills = 0;
        List<int> paidTwiceIn = [];
        for (int run = 0; run < runs.Count; run++)
        {
            // The audit's own start, the last, is not killed.
            unpaidByKills = audit.UnpaidAtCuts;
            long end = run + 1 < runs.Count ? runs[run + 1].LastEntry : long.MaxValue;
            foreach (BookNote note in runs[run].Decided)
            {
                audit.Note(note);
            }

            List<long> inRun = [.. Moves(entries, runs[run].LastEntry, end).Select(entry => entry.Amount)];
            moved = inRun.Aggregate(moved, (sum, amount) => sum + Movement.Of(amount));
            long paidFirst = Moves(entries, end, long.MaxValue).FirstOrDefault()?.Amount ?? 0;
            long inFlight = runs[run].CreditInFlight(inRun.Count(amount => amount > 0), inRun.LastOrDefault())
                + runs[run].SettlingInFlight(paidFirst);
            (long paid, long debited) = audit.CloseAtPowerCut(moved, inFlight);
            paidTwice += paid;
            debitedTwice += debited;
            if (paid > 0 || debited > 0)
            {
                paidTwiceIn.Add(run + 1);
            }
        }

        // Nothing has moved since: what the last run left unpaid is lost.
        audit.Close(moved);
        var notes = runs.SelectMany(run => run.Notes).Where(note => note.Purse == Purse.Coins).ToList();
        return new KillAuditFigures(
            runs.Count - 1,
            notes.Count,
            notes.Where(note => note.Kind == BookNoteKind.Stake).Sum(note => note.Amount),
            notes.Where(note => note.Kind != BookNoteKind.Stake).Sum(note => note.Amount),
            unpaidByKills,
            audit.LostToCuts,
            audit.DebitsLostToCuts,
            audit.CreditsLostInFlight,
            CoinsIn(runs.SelectMany(run => run.NotStored)),
            CoinsIn(runs.SelectMany(run => run.Unsaved)),
            CoinsIn(runs.SelectMany(run => run.Dropped)),
            paidTwice,
            debitedTwice,
            loads,
            Directory.GetFiles(folder, "*.damaged-*", SearchOption.AllDirectories).Length,
            paidTwiceIn);
    }

    /// <summary>
    /// The coins that the rules moved in the notes, each by its size: a take-back, such as a double-up's loss, moves
    /// coins as its win did, and its win may lie before the notes, on a save that held it. The club's answers to a
    /// refusal are no decision of the rules, and go to disk in a save of their own, so they count for nothing here.
    /// </summary>
    private static long CoinsIn(IEnumerable<BookNote> notes) => notes
        .Where(note => note is { Purse: Purse.Coins, Answer: false })
        .Sum(note => Math.Abs(note.Amount));

    private static IEnumerable<LedgerEntry> Moves(List<LedgerEntry> entries, long after, long upTo) => entries
        .Where(entry => entry.Id > after && entry.Id <= upTo)
        .Where(entry => entry.Kind is not (EntryKind.TopUp or EntryKind.CoinPack));

    /// <summary>The player logs in, goes into the game and out of it, and waits in the lobby.</summary>
    private static void ComeBack(VirtualApp app, string? scene)
    {
        app.LogIn();
        if (scene != null)
        {
            app.Open(scene);
            app.Wait(1);
            app.Open(SceneCatalog.Lobby);
        }

        app.Wait(SettleSeconds);
    }
}
