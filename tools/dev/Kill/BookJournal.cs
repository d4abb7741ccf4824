using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>
/// Writes each note of the round book to a file the moment it is made, so that what the rules decided outlives a
/// process that is killed. Each start first writes the club's last ledger entry, which divides the ledger between runs.
/// Each credit is written too as it reaches the club, before the club books it: a kill that falls between the two takes
/// a credit that had left the app, as a power cut would take it on the network. So is each round's settling, before
/// the save that ends its record: a kill from there on may leave the record ended and its credit unsent.
/// </summary>
public static class BookJournal
{
    private const string Start = "start";
    private const string Credit = "credit";
    private const string Settling = "settling";
    private const string CreditPage = "decClientCredits.php";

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
        foreach (string[] words in File.ReadLines(file).Select(line => line.Split(' ')))
        {
            // The line that a kill cut short is dropped.
            if (words is [Start, var entry] && long.TryParse(entry, CultureInfo.InvariantCulture, out long last))
            {
                runs.Add(new JournalRun(last));
            }
            else if (runs.Count > 0 && words is [Credit, var coins]
                && long.TryParse(coins, CultureInfo.InvariantCulture, out long credited))
            {
                runs[^1].CreditsSent += credited;
                runs[^1].LastCredit = credited;
                runs[^1].Unsent = 0;
            }
            else if (runs.Count > 0 && words is [Settling, var owed]
                && long.TryParse(owed, CultureInfo.InvariantCulture, out long settled))
            {
                runs[^1].Unsent = settled;
            }
            else if (runs.Count > 0 && words is [var kind, var amount, var purse]
                && Enum.TryParse(kind, out BookNoteKind noted) && Enum.TryParse(purse, out Purse wallet)
                && long.TryParse(amount, CultureInfo.InvariantCulture, out long sum))
            {
                runs[^1].Notes.Add(new BookNote(noted, sum, wallet));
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
        writer.WriteLine(FormattableString.Invariant($"{Start} {LastEntry(app.Club)}"));
        app.Noted += note => writer.WriteLine(FormattableString.Invariant($"{note.Kind} {note.Amount} {note.Purse}"));
        app.Services.PlayRecords.Settling += coins =>
            writer.WriteLine(FormattableString.Invariant($"{Settling} {coins}"));
        app.Network.Reaching += call =>
        {
            if (CreditOf(call.Url) is > 0 and var coins)
            {
                writer.WriteLine(FormattableString.Invariant($"{Credit} {coins}"));
            }
        };
    }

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
    public List<BookNote> Notes { get; } = [];

    /// <summary>The coins of the credits that reached the club in this run.</summary>
    public long CreditsSent { get; set; }

    /// <summary>The coins of the last of them.</summary>
    public long LastCredit { get; set; }

    /// <summary>The coins of a settling that the run began and whose credit never reached the club, or 0.</summary>
    public long Unsent { get; set; }

    /// <summary>
    /// What a kill took on its way into the club's books: the club serves one request at a time, so only the last
    /// credit can have reached it unbooked.
    /// </summary>
    public long CreditInFlight(long booked) => Math.Clamp(CreditsSent - booked, 0, LastCredit);
}
