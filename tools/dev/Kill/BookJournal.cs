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
/// says so, for a judge that ties stakes to codes; against an outside club the start line names no ledger entry.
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
        foreach (string[] words in lines.Take(lines.Length - 1).Select(line => line.TrimEnd('\r').Split(' ')))
        {
            if (words is [Start, var entry] && long.TryParse(entry, CultureInfo.InvariantCulture, out long last))
            {
                runs.Add(new JournalRun(last));
            }
            else if (runs.Count > 0 && words is [Credit, var coins]
                && long.TryParse(coins, CultureInfo.InvariantCulture, out long credited))
            {
                runs[^1].Credited(credited);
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

        return runs;
    }

    public static long LastEntry(PracticeClub club) => Enum.GetValues<Wallet>()
        .Select(wallet => club.Ledger.Entries(club.Accounts.Player.Id, wallet).LastOrDefault()?.Id ?? 0)
        .Max();

    private static void Keep(VirtualApp app, string file)
    {
        var writer = new StreamWriter(file, append: true) { AutoFlush = true };
        // An outside club's ledger cannot be read from here: its runs are told apart by their start lines alone.
        long last = app.Services.Deployment.Practice is null ? 0 : LastEntry(app.Club);
        writer.WriteLine(FormattableString.Invariant($"{Start} {last}"));
        int noted = 0, held = 0;
        bool failing = false;
        app.Noted += note =>
        {
            noted++;

            // The club's answer to a refusal is no decision of the rules; a line of its own before it says so, and
            // the runs read here take it as any other note.
            if (note.Answer)
            {
                writer.WriteLine(Answer);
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
        app.Network.Reaching += call =>
        {
            // A coin change that reaches the club makes what was noted before it count, as a save does.
            if (call.Url.Contains(CreditPage, StringComparison.Ordinal))
            {
                held = noted;
            }

            if (call.Url.Contains(CreditPage, StringComparison.Ordinal) && Field(call.Url, "code") is { } code)
            {
                writer.WriteLine(FormattableString.Invariant($"{Sent} {code} {Field(call.Url, "vlr")}"));
            }

            if (CreditOf(call.Url) is > 0 and var coins)
            {
                writer.WriteLine(FormattableString.Invariant($"{Credit} {coins}"));
            }
        };
    }

    /// <summary>The value of a field of the request's address, or null.</summary>
    private static string? Field(string url, string name) =>
        url.Split('?', '&').FirstOrDefault(field => field.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

    /// <summary>The coins that a request to the club credits, or 0.</summary>
    private static long CreditOf(string url)
    {
        if (!url.Contains(CreditPage, StringComparison.Ordinal))
        {
            return 0;
        }

        string? amount = url.Split('?', '&').FirstOrDefault(field => field.StartsWith("vlr=-", StringComparison.Ordinal));
        return long.TryParse(amount?[5..], CultureInfo.InvariantCulture, out long coins) ? coins : 0;
    }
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

    /// <summary>While saves fail, how many of the notes the last save that reached the disk held; null otherwise.</summary>
    private int? heldWhileFailing;

    /// <summary>The notes, by their place, that a failing spell which has ended dropped.</summary>
    private readonly HashSet<int> dropped = [];

    public List<BookNote> Notes { get; } = [];

    /// <summary>
    /// The notes that some disk holds. A failed save drops what the run noted since its last good save, and what it
    /// notes while saves fail: neither its store nor the club heard of it, and the scene opens again from what was
    /// kept, so it was never decided. A run that ended while its saves failed left its last of them nowhere either:
    /// the next start draws again, as after a kill in the moment of a save.
    /// </summary>
    public IEnumerable<BookNote> Decided => Notes.Where((_, at) => !dropped.Contains(at) && at < (heldWhileFailing ?? int.MaxValue));

    /// <summary>The notes that the run's failing saves kept from every disk when it ended.</summary>
    public IEnumerable<BookNote> Unsaved => heldWhileFailing is { } held ? Notes.Skip(held) : [];

    /// <summary>The notes of plays that a failed save dropped while the run went on.</summary>
    public IEnumerable<BookNote> Dropped => dropped.Order().Select(at => Notes[at]);

    public void SavesFail(int notesHeld)
    {
        heldWhileFailing = Math.Min(notesHeld, Notes.Count);
        last = Line.Unsaved;
    }

    public void SavesWork()
    {
        if (heldWhileFailing is { } held)
        {
            dropped.UnionWith(Enumerable.Range(held, Notes.Count - held));
        }

        heldWhileFailing = null;
    }

    /// <summary>How many credits reached the club in this run.</summary>
    public int CreditsSent { get; private set; }

    /// <summary>The coins of the last of them.</summary>
    public long LastCredit { get; private set; }

    /// <summary>The coins of the last settling that the run began.</summary>
    public long LastSettling { get; private set; }

    public void Noted(BookNote note)
    {
        Notes.Add(note);
        last = Line.Note;
    }

    public void Credited(long coins)
    {
        (CreditsSent, LastCredit, last) = (CreditsSent + 1, coins, Line.Credit);
    }

    /// <summary>A settling begins; while saves fail its save writes what was kept, and it lets go of nothing.</summary>
    public void Settles(long coins)
    {
        if (heldWhileFailing is null)
        {
            (LastSettling, last) = (coins, Line.Settling);
        }
    }

    /// <summary>The save of the last settling was made: its credit had not reached the club yet.</summary>
    public void Saved(long coins)
    {
        (LastSettling, last) = (coins, Line.Settled);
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
    /// The credit of a settling that the kill broke off once its save had ended its record or let go of the coins. A
    /// settling sends its credit in the call that saves, so only one that the run wrote last can have been broken off.
    /// Once the save is told made, the credit was on its way. Before, the save may have been under way: the record is
    /// still there when the next start pays at least as much first, as it pays a record before anything else,
    /// together with what the record still had to play out.
    /// </summary>
    /// <param name="paidFirst">The first movement at the club after the run, or 0 when none.</param>
    public long SettlingInFlight(long paidFirst) => LastSettling <= 0 ? 0 : last switch
    {
        Line.Settled => LastSettling,
        Line.Settling when paidFirst < LastSettling => LastSettling,
        _ => 0,
    };
}
