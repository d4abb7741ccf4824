using System.Globalization;

namespace Vorl.Dev.Tests;

public class KillAuditTests
{
    /// <summary>The run is killed soon after a toss's win or a bonus's prize is noted, while it is paid.</summary>
    [Theory]
    [InlineData(Flaw.None, BookNoteKind.BonusWon, 0, false)]
    [InlineData(Flaw.PaysBonusAgainAfterRestart, BookNoteKind.BonusWon, 70, false)]
    [InlineData(Flaw.None, BookNoteKind.Win, 0, false)]
    [InlineData(Flaw.KeepsNoRecord, BookNoteKind.Win, 0, true)]
    public void A_kill_may_neither_pay_twice_nor_lose_what_was_decided(
        Flaw flaw, BookNoteKind killedAfter, long paidTwice, bool loses)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        var options = new VirtualAppOptions { Catalog = CoinToss.CatalogWith(flaw), DataFolder = folder };
        try
        {
            // A bonus is killed paid and not yet marked done, a toss before it is paid; the app disposed unclosed
            // saves nothing.
            long killedWin = 0;
            using (var app = new VirtualApp(options))
            {
                app.Noted += note => killedWin = killedWin == 0 && note.Kind == killedAfter ? note.Amount : killedWin;
                new Driver(app, TextWriter.Null).Run($"journal \"{journal}\"\nopen {CoinToss.CatalogKey}");
                for (int tries = 0; killedWin == 0 && tries < 1000; tries++)
                {
                    app.TryPress("play");
                    app.Wait(0.5f);
                }

                app.Wait(killedAfter == BookNoteKind.BonusWon ? 1.5f : 0.5f);
            }

            using (var app = new VirtualApp(options))
            {
                new Driver(app, TextWriter.Null).Run($"journal \"{journal}\"\nopen {CoinToss.CatalogKey}\nwait 5");
            }

            KillAuditFigures figures = KillAudit.Check(folder, journal);

            Assert.Equal(2, figures.Runs);
            Assert.True(figures.StoreLoads);
            Assert.Equal(paidTwice, figures.PaidTwice);
            Assert.Equal(0, figures.DebitedTwice);
            Assert.Equal(loses ? killedWin : 0, figures.LostToCuts);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A toss played while saves fail is killed: its stake's own save, which writes the stake's entry in the ledger, is
    /// the first to fail, so neither the stake nor the win (three bets in all) was made. The next start knows nothing of
    /// it, so it was never decided, and no win is counted lost, also when the disk works again while the notice still
    /// stands, for its first seconds. Saves that work again within the run do not make it count: the failed save
    /// dropped it, and the journal says so, so that the audit neither counts it lost nor its new draw paid twice. A run closed in order while saves fail
    /// settles nothing: its settling's save writes what was kept. The journal follows the app that runs, also one that
    /// the operator keys brought up after it began.
    /// </summary>
    [Theory]
    [InlineData("", "", 3 * CoinToss.Bet, 0)]
    [InlineData("", "close", 3 * CoinToss.Bet, 0)]
    [InlineData("", "saves work\nwait 1.2", 3 * CoinToss.Bet, 0)]
    [InlineData("", "saves work\nwait 4", 0, 3 * CoinToss.Bet)]
    [InlineData("operator on\n", "saves work\nwait 4", 0, 3 * CoinToss.Bet)]
    [InlineData("operator on\n", "", 3 * CoinToss.Bet, 0)]
    public void What_a_run_noted_while_its_saves_failed_never_counts(
        string afterJournal, string thenKilled, long unsaved, long dropped)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        var options = new VirtualAppOptions { Catalog = CoinToss.CatalogWith(), DataFolder = folder };
        try
        {
            using (var app = new VirtualApp(options))
            {
                new Driver(app, TextWriter.Null).Run(
                    $"journal \"{journal}\"\n{afterJournal}open {CoinToss.CatalogKey}\nsaves fail\nrandom 2\npress play\n" +
                    "wait 0.5\n" + thenKilled);
            }

            foreach (string standing in Directory.GetDirectories(folder, "settings.json.new", SearchOption.AllDirectories))
            {
                Directory.Delete(standing);
            }

            using (var app = new VirtualApp(options))
            {
                new Driver(app, TextWriter.Null).Run($"journal \"{journal}\"\nopen {CoinToss.CatalogKey}\nwait 5");
            }

            KillAuditFigures figures = KillAudit.Check(folder, journal);

            Assert.Equal((unsaved, dropped), (figures.UnsavedAtKills, figures.DroppedBySaves));
            Assert.Equal(0, figures.LostToCuts);
            Assert.Equal(0, figures.PaidTwice);
            Assert.Equal(0, figures.DebitedTwice);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A run closed in order while saves fail begins a settling that lets go of nothing: its save writes what was
    /// kept, so no credit was on its way, and the next start that pays the record pays it once.
    /// </summary>
    [Fact]
    public void A_settling_while_saves_fail_is_not_on_its_way()
    {
        string file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, "start 5\nWin 300 Coins\nunsaved 1\nWin 300 Coins\nsettling 600\n");

            JournalRun run = Assert.Single(BookJournal.Load(file));

            Assert.Equal(0, run.SettlingInFlight(paidFirst: 300));
            Assert.Equal([300], run.Decided.Select(note => note.Amount));
            Assert.Equal([300], run.Unsaved.Select(note => note.Amount));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// A judge that ties stakes to codes reads each coin change as it left, and tells the club's answer to a refusal
    /// from a rule's refund: the journal writes both, and the runs read from it are as before.
    /// </summary>
    [Fact]
    public void The_journal_names_each_coin_change_and_a_refusal_s_answer()
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        try
        {
            using (var app = new VirtualApp(new VirtualAppOptions { Catalog = CoinToss.CatalogWith(Flaw.None) }))
            {
                new Driver(app, TextWriter.Null).Run(
                    $"journal \"{journal}\"\nopen {CoinToss.CatalogKey}\nspend\npress play\nwait 5");
            }

            string[] lines = File.ReadAllLines(journal);
            int answer = Array.IndexOf(lines, "answer");
            string stake = Assert.Single(lines, line => line.StartsWith("Stake ", StringComparison.Ordinal)
                && !line.StartsWith("Stake -", StringComparison.Ordinal));
            string amount = stake.Split(' ')[1];

            Assert.Contains(lines, line => line.Split(' ') is ["sent", var code, var vlr]
                && long.TryParse(code, CultureInfo.InvariantCulture, out _) && vlr == amount);
            Assert.True(answer > 0, "no answer line");
            Assert.Equal($"Stake -{amount} Coins", lines[answer + 1]);
            Assert.Equal(
                [long.Parse(amount, CultureInfo.InvariantCulture), -long.Parse(amount, CultureInfo.InvariantCulture)],
                Assert.Single(BookJournal.Load(journal)).Notes.Where(note => note.Kind == BookNoteKind.Stake)
                    .Select(note => note.Amount));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
