using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>
/// Writes each note of the round book to a file the moment it is made, so that what the rules decided outlives a
/// process that is killed. Each start first writes the club's last ledger entry, which divides the ledger between runs.
/// </summary>
public static class BookJournal
{
    private const string Start = "start";

    /// <summary>Reads the script command "journal FILE".</summary>
    public static Action<Driver> Read(Words words)
    {
        string file = words.Word("the file");
        return driver => Keep(driver.App, file);
    }

    /// <summary>The runs in the file, oldest first: the last ledger entry at each start, and the notes made then.</summary>
    public static List<(long LastEntry, List<BookNote> Notes)> Load(string file)
    {
        List<(long LastEntry, List<BookNote> Notes)> runs = [];
        foreach (string[] words in File.ReadLines(file).Select(line => line.Split(' ')))
        {
            // The line that a kill cut short is dropped.
            if (words is [Start, var entry] && long.TryParse(entry, CultureInfo.InvariantCulture, out long last))
            {
                runs.Add((last, []));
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
    }
}
