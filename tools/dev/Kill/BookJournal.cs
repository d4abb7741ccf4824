using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>
/// Writes each note of the round book to a file the moment it is made, so that what the rules decided outlives a
/// process that is killed. Each start first writes the club's last ledger entry, which divides the ledger between runs.
/// Each credit is written too as it reaches the club, before the club books it: a kill that falls between the two takes
/// a credit that had left the app, as a power cut would take it on the network. So is each round's settling, before
/// the save that ends its record and again once that save is made: a kill from there on may leave the record ended
/// and its credit unsent. A failed save drops the play since the last save that reached the disk, and nothing of it
/// reaches the disk or the club, nor does what is noted while saves fail: the start of a failing spell says how many of
/// the run's notes that save held, and its end says that the notes after them were dropped. Each coin change that
/// leaves is written with its code and amount, and a note that is the club's answer to a refusal follows a line that
/// says so, for a judge that ties stakes to codes; so does a stake of coins a line that names the highest code made
/// before it, below which its own debit's code cannot be. Against an outside club the start line names no ledger
/// entry.
/// Before its start line, each start writes the coin changes that the store on disk keeps to send, as the kill of the
/// run before left them: a change kept there was not on its way, since a later start sends it. So it writes the stakes
/// whose refusal the store on disk keeps, also one that went there while saves failed, which no save told of. It
/// writes too a print of the store that it found, and each save that reaches the disk writes the print that it left,
/// and a step that ends with notes that neither a save nor a change sent since holds says so: notes that a kill took in
/// their own step, before the save that stores them, left the store as the last save told of, and the next start
/// finds it so.
/// </summary>
public static class BookJournal
{
    private const string Start = "start";
    private const string Credit = "credit";
    private const string Settling = "settling";
    private const string Settled = "settled";
    private const string Unsaved = "unsaved";
    private const string SavedAgain = "saved";
    private const string CreditPage = "decClientCredits.php";
    private const string Answer = "answer";
    private const string Sent = "sent";
    private const string Kept = "kept";
    private const string Found = "found";
    private const string Stored = "stored";
    private const string Stepped = "step";
    private const string Below = "below";
    private const string Refused = "refused";

    /// <summary>
    /// The store's key of the last request code made, which the credit service writes as it makes each code, before
    /// the debit that carries it leaves.
    /// </summary>
    private const string LastCodeKey = "clubLastCode";

    /// <summary>Reads the script command "journal FILE".</summary>
    public static Action<Driver> Read(Words words)
    {
        string file = words.Word("the file");
        return driver => Keep(driver.App, file);
    }

    /// <summary>
    /// The runs in the file, oldest first: the last ledger entry at each start, the notes made then, and the coins of
    /// the credits that reached the club.
    /// </summary>
    public static List<JournalRun> Load(string file)
    {
        List<JournalRun> runs = [];
        string text = File.ReadAllText(file);

        // A line that a kill cut short has no end, and its number may have lost digits: it is dropped.
        string[] lines = text.Split('\n');
        foreach (string line in lines.Take(lines.Length - 1))
        {
            Read(runs, line.TrimEnd('\r'));
        }

        return runs;
    }

    /// <summary>
    /// Tells the last of the runs what the app's store, not yet started, keeps on disk to send, as the kill of that
    /// run left it, as the next start's journal does.
    /// </summary>
    public static void KeptAtKill(VirtualApp app, List<JournalRun> runs)
    {
        foreach (string line in StartLines(app))
        {
            Read(runs, line);
        }
    }

    private static void Read(List<JournalRun> runs, string line)
    {
        string[] words = line.Split(' ');
        if (words is [Start, var entry] && long.TryParse(entry, CultureInfo.InvariantCulture, out long last))
        {
            // The store that the run before left is what this one starts from.
            var run = new JournalRun(last);
            if (runs.Count > 0 && runs[^1].FoundByNext is { } found)
            {
                run.StoredOnDisk(found);
            }

            runs.Add(run);
        }
        else if (runs.Count > 0 && words is [Found, var found])
        {
            runs[^1].FoundByNext = found;
        }
        else if (runs.Count > 0 && words is [Stored, var print])
        {
            runs[^1].StoredOnDisk(print);
            runs[^1].SaveReachedDisk();
        }
        else if (runs.Count > 0 && words is [Sent, var code, var vlr])
        {
            runs[^1].Sent(
                long.TryParse(code, CultureInfo.InvariantCulture, out long sent) ? sent : 0,
                long.TryParse(vlr, CultureInfo.InvariantCulture, out long coins) ? coins : 0);
        }
        else if (runs.Count > 0 && words is [Answer])
        {
            runs[^1].AnswerFollows();
        }
        else if (runs.Count > 0 && words is [Below, var made]
            && long.TryParse(made, CultureInfo.InvariantCulture, out long highest))
        {
            runs[^1].CodesBelow(highest);
        }
        else if (runs.Count > 0 && words is [Stepped])
        {
            runs[^1].StepEnded();
        }
        else if (runs.Count > 0 && words is [Credit, var coins]
            && long.TryParse(coins, CultureInfo.InvariantCulture, out long credited))
        {
            runs[^1].Credited(credited);
        }
        else if (runs.Count > 0 && words is [Kept, _, var kept] && CreditIn(kept) is > 0 and var keptCredit)
        {
            runs[^1].KeptOnDisk(keptCredit);
        }
        else if (runs.Count > 0 && words is [Kept, var keptCode, var keptAmount]
            && long.TryParse(keptAmount, CultureInfo.InvariantCulture, out long debit) && debit > 0
            && long.TryParse(keptCode, CultureInfo.InvariantCulture, out long keptDebit))
        {
            runs[^1].DebitKeptOnDisk(keptDebit);
        }
        else if (runs.Count > 0 && words is [Refused, var refusal]
            && long.TryParse(refusal, CultureInfo.InvariantCulture, out long refusedCode))
        {
            runs[^1].RefusalKeptOnDisk(refusedCode);
        }
        else if (runs.Count > 0 && words is [Settling, var owed]
            && long.TryParse(owed, CultureInfo.InvariantCulture, out long settled))
        {
            runs[^1].Settles(settled);
        }
        else if (runs.Count > 0 && words is [Settled, var saved]
            && long.TryParse(saved, CultureInfo.InvariantCulture, out long letGo))
        {
            runs[^1].Saved(letGo);
        }
        else if (runs.Count > 0 && words is [Unsaved, var held]
            && int.TryParse(held, CultureInfo.InvariantCulture, out int notesHeld))
        {
            runs[^1].SavesFail(notesHeld);
        }
        else if (runs.Count > 0 && words is [SavedAgain])
        {
            runs[^1].SavesWork();
        }
        else if (runs.Count > 0 && words is [var kind, var amount, var purse]
            && Enum.TryParse(kind, out BookNoteKind noted) && Enum.TryParse(purse, out Purse wallet)
            && long.TryParse(amount, CultureInfo.InvariantCulture, out long sum))
        {
            runs[^1].Noted(new BookNote(noted, sum, wallet));
        }
    }

    public static long LastEntry(PracticeClub club) => Enum.GetValues<Wallet>()
        .Select(wallet => club.Ledger.Entries(club.Accounts.Player.Id, wallet).LastOrDefault()?.Id ?? 0)
        .Max();

    /// <summary>
    /// Follows an app that is not killed, as the audit's own start, into its run as its journal would: its notes, the
    /// highest code made before each of its stakes, each debit that leaves with its code, and each save that reaches
    /// the disk. A debit that a kill left on disk, which this start sends, is tied to its stake, and the club's refusal
    /// of it voids its round as a later run's would.
    /// </summary>
    public static void Follow(VirtualApp app, JournalRun run)
    {
        long highestSent = 0;
        app.Noted += note =>
        {
            if (note is { Answer: false, Kind: BookNoteKind.Stake, Purse: Purse.Coins, Amount: > 0 })
            {
                run.CodesBelow(MadeBefore(app, highestSent));
            }

            run.Noted(note);
        };
        app.Stage.Settings.Saved += run.SaveReachedDisk;
        app.Network.Reaching += call =>
        {
            if (Debit(call.Url) is var (code, coins))
            {
                run.Sent(code, coins);
                highestSent = Math.Max(highestSent, code);
            }
        };
    }

    private static void Keep(VirtualApp app, string file)
    {
        var writer = new StreamWriter(file, append: true) { AutoFlush = true };

        // The app has not started: its store is as the disk holds it.
        foreach (string line in StartLines(app))
        {
            writer.WriteLine(line);
        }

        // An outside club's ledger cannot be read from here: its runs are told apart by their start lines alone.
        long last = app.Services.Deployment.Practice is null ? 0 : LastEntry(app.Club);
        writer.WriteLine(FormattableString.Invariant($"{Start} {last}"));
        int noted = 0, held = 0;
        bool failing = false;

        // The highest code that the journal saw leave: a failed save takes the store's own note of the last code back
        // to what the disk holds, below codes already made.
        long highestSent = 0;

        // Notes since the last save that reached the disk or change that reached the club.
        bool unstored = false;
        app.Noted += note =>
        {
            noted++;
            unstored = true;

            // The club's answer to a refusal is no decision of the rules; a line of its own before it says so, and
            // the runs read here take it as any other note.
            if (note.Answer)
            {
                writer.WriteLine(Answer);
            }
            else if (note is { Kind: BookNoteKind.Stake, Purse: Purse.Coins, Amount: > 0 })
            {
                writer.WriteLine(FormattableString.Invariant($"{Below} {MadeBefore(app, highestSent)}"));
            }

            writer.WriteLine(FormattableString.Invariant($"{note.Kind} {note.Amount} {note.Purse}"));
        };

        // The store and the records of the app that runs now: a power cut, or the operator keys set after this
        // command, bring up another.
        void Follow()
        {
            var settings = app.Stage.Settings;
            settings.Saved += () =>
            {
                held = noted;
                unstored = false;
                writer.WriteLine($"{Stored} {KeptOnDisk.Print(app)}");
                if (failing)
                {
                    failing = false;
                    writer.WriteLine(SavedAgain);
                }
            };
            settings.Refused += () =>
            {
                if (!failing)
                {
                    failing = true;
                    writer.WriteLine(FormattableString.Invariant($"{Unsaved} {held}"));
                }
            };
            app.Services.PlayRecords.Settling += coins =>
                writer.WriteLine(FormattableString.Invariant($"{Settling} {coins}"));
            app.Services.PlayRecords.Settled += coins =>
                writer.WriteLine(FormattableString.Invariant($"{Settled} {coins}"));
        }

        Follow();
        app.Booted += Follow;
        app.Stepped += () =>
        {
            if (unstored)
            {
                unstored = false;
                writer.WriteLine(Stepped);
            }
        };
        app.Network.Reaching += call =>
        {
            // A coin change that reaches the club makes what was noted before it count, as a save does.
            if (call.Url.Contains(CreditPage, StringComparison.Ordinal))
            {
                held = noted;
                unstored = false;
            }

            if (call.Url.Contains(CreditPage, StringComparison.Ordinal) && Field(call.Url, "code") is { } code)
            {
                writer.WriteLine(FormattableString.Invariant($"{Sent} {code} {Field(call.Url, "vlr")}"));
                highestSent = Math.Max(
                    highestSent, long.TryParse(code, CultureInfo.InvariantCulture, out long sentCode) ? sentCode : 0);
            }

            if (call.Url.Contains(CreditPage, StringComparison.Ordinal)
                && CreditIn(Field(call.Url, "vlr")) is > 0 and var coins)
            {
                writer.WriteLine(FormattableString.Invariant($"{Credit} {coins}"));
            }
        };
    }

    /// <summary>
    /// The highest code made so far: the store's note of the last one, or the highest that left, since a failed save
    /// takes that note back to what the disk holds, below codes already made.
    /// </summary>
    private static long MadeBefore(VirtualApp app, long highestSent) => Math.Max(
        long.TryParse(app.Stage.Settings.GetString(LastCodeKey), CultureInfo.InvariantCulture, out long stored) ? stored : 0,
        highestSent);

    /// <summary>The code and the coins of a debit that a call to the coin routine asks for; null for any other call.</summary>
    private static (long Code, long Coins)? Debit(string url) =>
        url.Contains(CreditPage, StringComparison.Ordinal)
            && long.TryParse(Field(url, "code"), CultureInfo.InvariantCulture, out long code) && code != 0
            && long.TryParse(Field(url, "vlr"), CultureInfo.InvariantCulture, out long coins) && coins > 0
            ? (code, coins)
            : null;

    /// <summary>
    /// The journal's lines of what a start finds on disk before it starts: the coin changes that the store keeps to
    /// send, "kept CODE VLR", the stakes whose refusal it keeps, "refused CODE", and the store's print, "found PRINT".
    /// </summary>
    private static IEnumerable<string> StartLines(VirtualApp app) => KeptOnDisk.Changes(app).Split('\n')
        .Select(change => (Code: Field(change, "code"), Amount: Field(change, "vlr")))
        .Where(change => change is { Code: not null, Amount: not null })
        .Select(change => FormattableString.Invariant($"{Kept} {change.Code} {change.Amount}"))
        .Concat(KeptOnDisk.Refusals(app).Select(code => FormattableString.Invariant($"{Refused} {code}")))
        .Append($"{Found} {KeptOnDisk.Print(app)}");

    /// <summary>
    /// The value of a field of a request's address, or of a kept change's line, which ends with the codes of the stakes
    /// that it waits for after a space; null when it has none.
    /// </summary>
    private static string? Field(string fields, string name) => fields.Split('?', '&', ' ')
        .FirstOrDefault(field => field.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

    /// <summary>The coins that a change's amount credits, or 0.</summary>
    private static long CreditIn(string? amount) =>
        amount is ['-', .. var coins] && long.TryParse(coins, CultureInfo.InvariantCulture, out long credit)
            ? credit
            : 0;
}

/// <summary>One start of the app in a journal.</summary>
/// <param name="LastEntry">The club's last ledger entry at the start.</param>
public sealed record JournalRun(long LastEntry)
{
    /// <summary>What the run wrote last.</summary>
    private enum Line
    {
        Start,
        Note,
        Credit,
        Settling,
        Settled,

        /// <summary>A save failed: the settling before it let go of nothing.</summary>
        Unsaved,
    }

    private Line last = Line.Start;

    /// <summary>
    /// The coins of the credits that reached the club since the save of the last settling was told made, while nothing
    /// else has come since; null when something has, or no settling's save was.
    /// </summary>
    private long? creditedSinceSettled;

    /// <summary>While saves fail, how many of the notes the last save that reached the disk held; null otherwise.</summary>
    private int? heldWhileFailing;

    /// <summary>The notes, by their place, that a failing spell which has ended dropped.</summary>
    private readonly HashSet<int> dropped = [];

    /// <summary>
    /// The print of the store as the last save that the run was told of left it on disk, or as the run found it, and
    /// how many notes came before it; null when the journal tells neither.
    /// </summary>
    private (string Print, int Notes)? lastStored;

    /// <summary>A save was told of since the last settling began.</summary>
    private bool storedSinceSettling;

    /// <summary>How many notes came before the last coin change that reached the club, or the last step that ended.</summary>
    private int beforeSentOrStep;

    /// <summary>The print of the store as the next start found it on disk, before it started; null when none did.</summary>
    public string? FoundByNext { get; set; }

    /// <summary>
    /// The game's record holds each win in the save that follows its note, and its next start draws again what a kill
    /// took before that save (<see cref="SoakProfile.DecidesAgainAfterKill"/> false). A game that decides again from
    /// its record may note in a step of its own what earlier saves already decided, as a bonus's prize once its picks
    /// are stored: its next start notes it again, and the audit holds that to the note.
    /// </summary>
    public bool DrawsUnstoredAgain { get; set; }

    /// <summary>
    /// Where the notes begin that the kill took in their own step, before the save that stores them: the next start
    /// found the store as the last save that the run was told of left it, and no change reached the club nor did a
    /// step end since those notes. The next start knows nothing of them and draws again, so they were never decided.
    /// A save that reached the disk before the kill, though the journal did not hear of it, left another print, and
    /// its notes count. The run's end while its saves failed is told otherwise (<see cref="Unsaved"/>).
    /// </summary>
    private int NotStoredFrom =>
        DrawsUnstoredAgain && heldWhileFailing is null && lastStored is ({ } print, var notes) && FoundByNext == print
            ? Math.Max(notes, beforeSentOrStep)
            : int.MaxValue;

    public List<BookNote> Notes { get; } = [];

    /// <summary>The debits that reached the club, with their codes, and how many notes came before each.</summary>
    public List<(int After, long Code, long Coins)> Debits { get; } = [];

    /// <summary>
    /// How many notes came before the last save that reached the disk; 0 for none. While saves work the run is told of
    /// each save as it reaches the disk, so one that the next start found and the run was not told of was the last
    /// thing that the run did: the kill fell before the journal heard of it, and it holds every note.
    /// </summary>
    public int LastSaveAfter => SavedUntold ? Notes.Count : lastSaveAfter;

    /// <summary>How many notes came before the last save that the run was told reached the disk; 0 for none.</summary>
    private int lastSaveAfter;

    /// <summary>
    /// The next start found the store otherwise than the last save that the run was told of left it, and the run's
    /// saves worked to its end.
    /// </summary>
    private bool SavedUntold =>
        heldWhileFailing is null && lastStored is ({ } print, _) && FoundByNext is { } found && found != print;

    /// <summary>The next note is the club's answer to a refusal, no decision of the rules.</summary>
    private bool answerFollows;

    /// <summary>The highest code made before the next note, a stake, was; null when the journal does not say.</summary>
    private long? nextBelow;

    /// <summary>For each note by its place, the highest code made before it; 0 when the journal does not say.</summary>
    private readonly List<long> below = [];

    /// <summary>The codes of the debits that the store on disk kept to send as the run's kill left it.</summary>
    private readonly HashSet<long> debitsKept = [];

    /// <summary>The codes of the stakes whose refusal the store on disk kept as the run's kill left it.</summary>
    private readonly HashSet<long> refusalsKept = [];

    /// <summary>
    /// The notes that some disk holds. A failed save drops what the run noted since its last good save, and what it
    /// notes while saves fail: neither its store nor the club heard of it, and the scene opens again from what was
    /// kept, so it was never decided. A run that ended while its saves failed left its last of them nowhere either:
    /// the next start draws again, as after a kill in the moment of a save.
    /// </summary>
    public IEnumerable<BookNote> Decided => Notes.Where((_, at) => IsDecided(at));

    /// <summary>Whether the note at the place is one of <see cref="Decided"/>.</summary>
    public bool IsDecided(int at) => !dropped.Contains(at) && at < Math.Min(heldWhileFailing ?? int.MaxValue, NotStoredFrom);

    /// <summary>The notes that the kill took before the save that would have stored them: no decision.</summary>
    public IEnumerable<BookNote> NotStored => Notes.Skip(NotStoredFrom);

    /// <summary>The notes that the run's failing saves kept from every disk when it ended.</summary>
    public IEnumerable<BookNote> Unsaved => heldWhileFailing is { } held ? Notes.Skip(held) : [];

    /// <summary>The notes of plays that a failed save dropped while the run went on.</summary>
    public IEnumerable<BookNote> Dropped => dropped.Order().Select(at => Notes[at]);

    /// <summary>
    /// Whether the note at the place reached neither the disk nor the club: a failed save dropped it, or the run noted
    /// it while its saves failed, to the end.
    /// </summary>
    public bool Unheard(int at) => dropped.Contains(at) || at >= (heldWhileFailing ?? int.MaxValue);

    public void SavesFail(int notesHeld)
    {
        heldWhileFailing = Math.Min(notesHeld, Notes.Count);
        (last, creditedSinceSettled) = (Line.Unsaved, null);
    }

    public void SavesWork()
    {
        if (heldWhileFailing is { } held)
        {
            dropped.UnionWith(Enumerable.Range(held, Notes.Count - held));
        }

        (heldWhileFailing, creditedSinceSettled) = (null, null);
    }

    /// <summary>How many credits reached the club in this run.</summary>
    public int CreditsSent { get; private set; }

    /// <summary>The coins of the last of them.</summary>
    public long LastCredit { get; private set; }

    /// <summary>The coins of the last settling that the run began.</summary>
    public long LastSettling { get; private set; }

    /// <summary>
    /// The coins of the credits that the store on disk kept to send as the run's kill left it. A credit kept there was
    /// not on its way: the queue keeps on disk what an earlier change held back, and strikes each off there only as it
    /// sends it. A later start sends it, so it stays owed until one pays it.
    /// </summary>
    public long KeptCredits { get; private set; }

    public void Noted(BookNote note)
    {
        Notes.Add(answerFollows ? note with { Answer = true } : note);
        below.Add(nextBelow ?? 0);
        (answerFollows, nextBelow) = (false, null);
        (last, creditedSinceSettled) = (Line.Note, null);
    }

    public void Credited(long coins)
    {
        (CreditsSent, LastCredit, last) = (CreditsSent + 1, coins, Line.Credit);
        creditedSinceSettled += coins;
    }

    public void KeptOnDisk(long coins) => KeptCredits += coins;

    /// <summary>The run's kill left the debit of that code on disk, for a later run to send.</summary>
    public void DebitKeptOnDisk(long code) => debitsKept.Add(code);

    /// <summary>Whether the run's kill left the debit of that code on disk to send, made and not sent.</summary>
    public bool LeftKept(long code) => debitsKept.Contains(code);

    /// <summary>
    /// The store on disk kept the refusal of the stake of that code as the run's kill left it: a refusal that came
    /// while saves failed goes there alone, on the room held in reserve, in a save that tells of no save of the store.
    /// </summary>
    public void RefusalKeptOnDisk(long code) => refusalsKept.Add(code);

    /// <summary>Whether the store on disk kept the refusal of the stake of that code as the run's kill left it.</summary>
    public bool LeftRefused(long code) => refusalsKept.Contains(code);

    /// <summary>The next note is a stake noted once the codes up to this one were made: its debit's is above.</summary>
    public void CodesBelow(long highest) => nextBelow = highest;

    /// <summary>
    /// The highest code made before the note at the place: a debit that its stake sent has a code above it. 0 when the
    /// journal does not say, as for a note that the audit's own start made.
    /// </summary>
    public long CodeBelow(int at) => at < below.Count ? below[at] : 0;

    /// <summary>A save reached the disk, which then held the store of that print, or the run found it so.</summary>
    public void StoredOnDisk(string print)
    {
        lastStored = (print, Notes.Count);
        storedSinceSettling |= last == Line.Settling;
    }

    /// <summary>
    /// Whether the save of the settling that the run wrote last reached the disk, as the prints of the store tell; null
    /// when the journal has none.
    /// </summary>
    private bool? SettlingStored => storedSinceSettling
        ? true
        : lastStored is ({ } print, _) && FoundByNext is { } found ? found != print : null;

    /// <summary>A coin change reached the club: what was noted before it counts, as after a save.</summary>
    /// <param name="coins">What it asked to take: above 0 for a debit.</param>
    public void Sent(long code, long coins)
    {
        beforeSentOrStep = Notes.Count;
        if (coins > 0 && code != 0)
        {
            Debits.Add((Notes.Count, code, coins));
        }
    }

    public void AnswerFollows() => answerFollows = true;

    public void SaveReachedDisk() => lastSaveAfter = Notes.Count;

    /// <summary>A step ended with notes that nothing held: whatever it showed of them, they outlived it.</summary>
    public void StepEnded() => beforeSentOrStep = Notes.Count;

    /// <summary>A settling begins; while saves fail its save writes what was kept, and it lets go of nothing.</summary>
    public void Settles(long coins)
    {
        if (heldWhileFailing is null)
        {
            (LastSettling, last, creditedSinceSettled, storedSinceSettling) = (coins, Line.Settling, null, false);
        }
    }

    /// <summary>The save of the last settling was made: none of its credits had reached the club yet.</summary>
    public void Saved(long coins)
    {
        (LastSettling, last, creditedSinceSettled) = (coins, Line.Settled, 0);
    }

    /// <summary>
    /// What a kill took on its way into the club's books. The club books a credit in the call that sends it, before
    /// the app writes anything more, so only a credit that the run wrote last can have reached it unbooked: one that
    /// the club booked fewer credits than reached it, and whose booking is not the last thing that the run moved.
    /// </summary>
    /// <param name="booked">How many credits the club booked in the run.</param>
    /// <param name="lastMove">The run's last movement at the club, a credit when above 0; 0 when none.</param>
    public long CreditInFlight(int booked, long lastMove) =>
        last == Line.Credit && booked < CreditsSent && lastMove != LastCredit ? LastCredit : 0;

    /// <summary>
    /// The credits of a settling that the kill broke off once its save had ended its record or let go of the coins,
    /// less those that the store on disk kept to send. The settling's credits go in the call that saves, one after
    /// another, so only a settling that the run wrote last, or that only its credits followed, can have been broken
    /// off.
    /// Once the save is told made, its credits were on their way: those that the journal saw reach the club are the
    /// ledger's to judge, as any credit, and the rest were taken before they reached it. Before, the save may have been
    /// under way. The store's prints tell whether it reached the disk: a save told of after the settling began, or a
    /// store that the next start found otherwise than the last save told of had left it. Without them, the record is
    /// taken to be still there when the next start pays at least as much first, as it pays a record before anything
    /// else, together with what the record still had to play out.
    /// </summary>
    /// <param name="paidFirst">The first movement at the club after the run, or 0 when none.</param>
    public long SettlingInFlight(long paidFirst)
    {
        long broken = LastSettling <= 0 ? 0 : last switch
        {
            _ when creditedSinceSettled is { } reached => LastSettling - reached,
            Line.Settling when SettlingStored ?? paidFirst < LastSettling => LastSettling,
            _ => 0,
        };
        return Math.Max(0, broken - KeptCredits);
    }
}
