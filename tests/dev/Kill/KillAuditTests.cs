using System.Globalization;
using Vorl.Practice;

namespace Vorl.Dev.Tests;

public class KillAuditTests
{
    /// <summary>
    /// The run is killed soon after a toss's win or a bonus's prize is noted, while it is paid. A toss that showed its
    /// win and kept no record of it loses it, also in a game whose next start tosses again what no save stored: the
    /// step that showed it ended unsaved.
    /// </summary>
    [Theory]
    [InlineData(Flaw.None, BookNoteKind.BonusWon, 0, false, true)]
    [InlineData(Flaw.PaysBonusAgainAfterRestart, BookNoteKind.BonusWon, 70, false, true)]
    [InlineData(Flaw.None, BookNoteKind.Win, 0, false, true)]
    [InlineData(Flaw.KeepsNoRecord, BookNoteKind.Win, 0, true, true)]
    [InlineData(Flaw.None, BookNoteKind.Win, 0, false, false)]
    [InlineData(Flaw.KeepsNoRecord, BookNoteKind.Win, 0, true, false)]
    public void A_kill_may_neither_pay_twice_nor_lose_what_was_decided(
        Flaw flaw, BookNoteKind killedAfter, long paidTwice, bool loses, bool decidesAgain)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        var options = new VirtualAppOptions { Catalog = CoinToss.CatalogWith(flaw, decidesAgain), DataFolder = folder };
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

            KillAuditFigures figures = KillAudit.Check(folder, journal, CoinToss.CatalogKey, options.Catalog);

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

    /// <summary>Where the store on disk kept the credits that a kill took from a settling, if anywhere.</summary>
    public enum KeptFor
    {
        Nobody,
        ThePlayer,

        /// <summary>Under an account that no start logs in as: no later start sends them.</summary>
        Another,
    }

    /// <summary>
    /// A settling of three prizes (30, 1000 and 150) whose save was made: its credits go one after another, and the
    /// kill falls once the first has reached the club, before the club booked it. With nothing owed before them they went at
    /// once, unkept, so all three were on their way and are lost as on the network. Had the app kept them on disk to
    /// send, they were not: a later start pays them, the audit's own included, or they are lost for good. The store as
    /// the kill left it is read by the next start's journal, or by the audit when no run started again.
    /// </summary>
    [Theory]
    [InlineData(KeptFor.Nobody, false, 1180, 0)]
    [InlineData(KeptFor.Nobody, true, 1180, 0)]
    [InlineData(KeptFor.ThePlayer, false, 30, 0)]
    [InlineData(KeptFor.ThePlayer, true, 30, 0)]
    [InlineData(KeptFor.Another, false, 30, 1150)]
    [InlineData(KeptFor.Another, true, 30, 1150)]
    public void A_settling_s_credits_that_a_kill_took_are_in_flight_unless_kept_on_disk(
        KeptFor keptFor, bool startedAgain, long inFlight, long lost)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        var options = new VirtualAppOptions { DataFolder = folder };
        try
        {
            using (var app = new VirtualApp(options))
            {
                string? user = keptFor switch
                {
                    KeptFor.ThePlayer => app.Account!.Value.User,
                    KeptFor.Another => "someone-else",
                    _ => null,
                };
                if (user != null)
                {
                    app.Stage.Settings.SetString(
                        $"unsent|{PracticeClub.Site}|{user}",
                        "1000 &vlr=-1000&nivel=1&code=72\n150 &vlr=-150&nivel=1&code=73");
                    Assert.True(app.Stage.Settings.Save());
                }

                File.WriteAllText(
                    journal,
                    $"start {BookJournal.LastEntry(app.Club)}\nWin 30 Coins\nWin 1000 Coins\nWin 150 Coins\n" +
                    "settling 1180\nsettled 1180\nsent 71 -30\ncredit 30\n");
            }

            if (startedAgain)
            {
                using var app = new VirtualApp(options);
                new Driver(app, TextWriter.Null).Run($"journal \"{journal}\"");
            }

            KillAuditFigures figures = KillAudit.Check(folder, journal);

            Assert.Equal((inFlight, lost), (figures.CreditsLostInFlight, figures.LostToCuts));
            Assert.Equal(0, figures.PaidTwice);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A run is killed in the step that notes a spin, its stake and its win of 50, before the save that stores the spin
    /// with the stake's code: the store on disk is as the save of the spin before left it, the stake took no code, and
    /// the next start, the audit's or one of the runs, draws again. Those notes were never decided. Had that save
    /// reached the disk before the kill, the journal not yet having heard of it, the store would hold the spin, and a
    /// later start must pay it; nothing does here, so the win is lost. A step that ended after the notes with no save
    /// showed the spin unsaved, and a kill then takes a decision too. So does it for a game that decides again from
    /// its record, whose next start notes again what earlier saves decided.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, 0, 100)]
    [InlineData(false, false, true, false, 0, 100)]
    [InlineData(true, false, false, false, 50, 0)]
    [InlineData(true, false, true, false, 50, 0)]
    [InlineData(false, true, false, false, 50, 0)]
    [InlineData(false, true, true, false, 50, 0)]
    [InlineData(false, false, false, true, 50, 0)]
    public void Notes_that_a_kill_took_before_their_save_are_no_decision(
        bool storedAfter, bool stepEnded, bool startedAgain, bool decidesAgain, long lost, long notStored)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        var options = new VirtualAppOptions { DataFolder = folder };
        try
        {
            using (var app = new VirtualApp(options))
            {
                app.Stage.Settings.SetString("clubLastCode", "71");
                Assert.True(app.Stage.Settings.Save());
                File.WriteAllText(
                    journal,
                    $"start {BookJournal.LastEntry(app.Club)}\nStake 50 Coins\nWin 0 Coins\n" +
                    $"stored {KeptOnDisk.Print(app)}\nsent 71 50\nRoundEnded 0 Coins\nStake 50 Coins\nWin 50 Coins\n" +
                    (stepEnded ? "step\n" : ""));
                if (storedAfter)
                {
                    app.Stage.Settings.SetString("clubLastCode", "72");
                    Assert.True(app.Stage.Settings.Save());
                }
            }

            if (startedAgain)
            {
                using var app = new VirtualApp(options);
                new Driver(app, TextWriter.Null).Run($"journal \"{journal}\"");
            }

            KillAuditFigures figures =
                KillAudit.Check(folder, journal, CoinToss.CatalogKey, CoinToss.CatalogWith(decidesAgain: decidesAgain));

            Assert.Equal((lost, notStored), (figures.LostToCuts, figures.NotStoredAtKills));
            Assert.Equal(0, figures.PaidTwice);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A double-up's loss takes back a win of 80 that a save held, and the club refuses the stake of 50 while saves
    /// fail: the take-back is noted in the step that a kill took, or while the saves fail, to the end of the run or
    /// until they work again. The coins never decided count the take-back by its size, as they count a stake or a win,
    /// and not the club's answer, which is no decision of the rules and goes to disk in a save of its own: never less
    /// than nothing.
    /// </summary>
    [Theory]
    [InlineData("", 80, 0, 0)]
    [InlineData("unsaved 2\n", 0, 80, 0)]
    [InlineData("unsaved 2\n", 0, 80, 0, "answer\nStake -50 Coins\n")]
    [InlineData("unsaved 2\n", 0, 0, 80, "answer\nStake -50 Coins\nstored {print}\nsaved\n")]
    public void The_coins_never_decided_count_a_take_back_by_its_size_and_no_answer(
        string beforeTakeBack, long notStored, long unsaved, long dropped, string after = "")
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        var options = new VirtualAppOptions { DataFolder = folder };
        try
        {
            using (var app = new VirtualApp(options))
            {
                app.Stage.Settings.SetString("clubLastCode", "71");
                Assert.True(app.Stage.Settings.Save());
                string print = KeptOnDisk.Print(app);
                File.WriteAllText(
                    journal,
                    $"start {BookJournal.LastEntry(app.Club)}\nStake 50 Coins\nWin 80 Coins\nstored {print}\n" +
                    $"sent 71 50\n{beforeTakeBack}Win -80 Coins\n{after.Replace("{print}", print, StringComparison.Ordinal)}");
            }

            KillAuditFigures figures =
                KillAudit.Check(folder, journal, CoinToss.CatalogKey, CoinToss.CatalogWith(decidesAgain: false));

            Assert.Equal(
                (notStored, unsaved, dropped),
                (figures.NotStoredAtKills, figures.UnsavedAtKills, figures.DroppedBySaves));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A run is killed once it began the settling of a win of 62, after the last save that the journal was told of.
    /// When the next start found another store on disk, the settling's save had reached it, its record let go of the
    /// win, and its credit was on its way: no loss, though that start paid more than the win first, from what the
    /// record still had to play out. When it found the store that the last save left, the record still held the win,
    /// and a start that paid it nothing lost it.
    /// </summary>
    [Theory]
    [InlineData(true, 62, 0)]
    [InlineData(false, 0, 62)]
    public void A_settling_s_save_that_reached_the_disk_sends_its_credit_on_its_way(
        bool reached, long inFlight, long lost)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        var options = new VirtualAppOptions { DataFolder = folder };
        try
        {
            using (var app = new VirtualApp(options))
            {
                long first = BookJournal.LastEntry(app.Club);
                app.Stage.Settings.SetString("clubLastCode", "8");
                Assert.True(app.Stage.Settings.Save());
                string stored = KeptOnDisk.Print(app);
                if (reached)
                {
                    app.Stage.Settings.SetString("clubLastCode", "9");
                    Assert.True(app.Stage.Settings.Save());
                }

                long second = BookJournal.LastEntry(app.Club);
                app.Club.Ledger.Credit(app.Club.Accounts.Player.Id, Wallet.Coins, EntryKind.Prize, 100);
                File.WriteAllText(
                    journal,
                    $"start {first}\nWin 62 Coins\nstored {stored}\nsettling 62\n" +
                    $"found {KeptOnDisk.Print(app)}\nstart {second}\nWin 100 Coins\nsent 10 -100\ncredit 100\n");
            }

            KillAuditFigures figures = KillAudit.Check(folder, journal);

            Assert.Equal((inFlight, lost), (figures.CreditsLostInFlight, figures.LostToCuts));
            Assert.Equal(0, figures.PaidTwice);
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
    /// A judge that ties stakes to codes reads each coin change as it left, tells the club's answer to a refusal from a
    /// rule's refund, and knows that a stake's debit has a code above every code made before its note: the journal
    /// writes all three, and the runs read from it are as before.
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

            string[] sent =
                Assert.Single(lines, line => line.Split(' ') is ["sent", _, var vlr] && vlr == amount).Split(' ');
            string[] below = lines[Array.IndexOf(lines, stake) - 1].Split(' ');
            Assert.Equal("below", below[0]);
            Assert.True(
                long.Parse(below[1], CultureInfo.InvariantCulture) < long.Parse(sent[1], CultureInfo.InvariantCulture),
                "the stake's debit has a code that was made before its note");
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

    /// <summary>
    /// A slot's stakes reach the club as another device spends its coins, and are refused. The kill falls as the last
    /// save before the slot took back its round's win reaches the disk, the refusal kept: the next start rightly pays
    /// nothing of it, since a win whose round's stake the club refused was never owed, and that is no loss. The kill
    /// is the folder and the journal copied as that save left them.
    /// </summary>
    [Fact]
    public void A_win_whose_stake_the_club_refused_is_not_lost_to_a_kill()
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        string killed = Path.Combine(folder, "killed");
        string killedJournal = Path.Combine(folder, "killed.txt");
        var options = new VirtualAppOptions { Catalog = Catalog.All, DataFolder = Path.Combine(folder, "data") };
        try
        {
            // The round's win, as the last save before it was taken back reached the disk; 0 until one did.
            long standing = 0;
            using (var app = new VirtualApp(options))
            {
                var driver = new Driver(app, TextWriter.Null);
                driver.Run($"journal \"{journal}\"\ncoins 20000\nopen vultro2\nwait 2");
                long won = 0;
                bool refunded = false, killedOne = false;
                app.Noted += note =>
                {
                    killedOne |= standing > 0;
                    (won, refunded) = note switch
                    {
                        { Kind: BookNoteKind.Stake, Answer: false, Amount: > 0 } => (0, false),
                        { Kind: BookNoteKind.Stake, Answer: true } => (won, true),
                        { Kind: BookNoteKind.Win, Answer: false } => (won + note.Amount, refunded),
                        _ => (won, refunded),
                    };
                };
                app.Stage.Settings.Saved += () =>
                {
                    if (!killedOne && refunded && won > 0)
                    {
                        standing = won;
                        if (Directory.Exists(killed))
                        {
                            Directory.Delete(killed, recursive: true);
                        }

                        CopyFolder(options.DataFolder, killed);
                        File.Copy(journal, killedJournal, overwrite: true);
                    }
                };
                for (int round = 0; round < 300 && !killedOne; round++)
                {
                    driver.Run("spend\nkey Space\nkey Enter\nwait 2\ntopup 300");
                }
            }

            KillAuditFigures figures = KillAudit.Check(killed, killedJournal, "vultro2");

            Assert.True(standing > 0, "no refused round's refusal was kept");
            Assert.Equal((0L, 0L, 0L), (figures.LostToCuts, figures.PaidTwice, figures.DebitedTwice));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A toss's stake is on its way, slowly, as another device spends the club's coins and the disk fills, so that its
    /// win, noted and kept in its record, waits for the club's answer; then the club refuses it. Saves fail by then, and
    /// the refusal's save goes onto the disk alone, on the room held in reserve, which tells of no save of the store:
    /// the next start finds it there and pays the win nothing. So the kill, which falls while saves still fail, leaves
    /// a refused round, whose win was never owed; had that save not reached the disk, the win would be owed.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2 * CoinToss.Bet)]
    public void A_refusal_that_reached_the_disk_while_saves_failed_voids_its_round(bool reachesDisk, long owed)
    {
        string journal = Path.GetTempFileName();
        try
        {
            using var app = new VirtualApp(new VirtualAppOptions { Catalog = CoinToss.CatalogWith() });
            new Driver(app, TextWriter.Null).Run(
                $"journal \"{journal}\"\nopen {CoinToss.CatalogKey}\nspend\nfail decClientCredits slow\nrandom 2\n" +
                "press play\nwait 0.5\nsaves fail\nset played 1\nwait 1");
            Assert.True(app.Stage.Settings.SaveFailed);
            if (!reachesDisk)
            {
                // Others take up the room that the reserve held, and every file is refused: the refusal waits in
                // memory, and the kill takes it.
                var files = (MemoryFolder)app.Files;
                files.Delete(SettingsStore.BallastName);
                files.Refuses = _ => true;
            }

            app.Wait(13);
            List<JournalRun> runs = BookJournal.Load(journal);
            BookJournal.KeptAtKill(app, runs);
            RefusedRounds.Void(runs, RefusedRounds.InBook(app.Club));

            Assert.Single(RefusedRounds.InBook(app.Club));
            Assert.Equal(
                owed,
                runs.SelectMany(run => run.Decided).Where(note => note.Kind == BookNoteKind.Win).Sum(note => note.Amount));
        }
        finally
        {
            File.Delete(journal);
        }
    }

    /// <summary>
    /// A toss's debit never reaches the club and is kept on disk, with the record that owes its win, when the kill falls;
    /// the club's coins are gone meanwhile. The audit's own start sends that debit, and the club refuses it: the app
    /// rightly pays the toss's win nothing, since its round's stake was refused, and one that pays it all the same pays
    /// what was never owed.
    /// </summary>
    [Theory]
    [InlineData(Flaw.None, 0)]
    [InlineData(Flaw.PaysRefusedRecord, 2 * CoinToss.Bet)]
    public void A_debit_that_the_audit_s_own_start_sends_and_the_club_refuses_voids_its_round(Flaw flaw, long paidTwice)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        var options = new VirtualAppOptions { Catalog = CoinToss.CatalogWith(flaw), DataFolder = folder };
        try
        {
            long won = 0;
            using (var app = new VirtualApp(options))
            {
                app.Noted += note => won += note is { Kind: BookNoteKind.Win, Answer: false } ? note.Amount : 0;
                new Driver(app, TextWriter.Null).Run(
                    $"journal \"{journal}\"\nopen {CoinToss.CatalogKey}\nfail decClientCredits unreachable\n" +
                    "random 2\npress play\nwait 1");

                // Another device spends them, unheard of until the next poll, which the kill forestalls.
                app.TopUp(-app.Balance);
            }

            KillAuditFigures figures = KillAudit.Check(folder, journal, CoinToss.CatalogKey, options.Catalog);

            Assert.Equal(2 * CoinToss.Bet, won);
            Assert.Equal((0L, paidTwice, 0L), (figures.LostToCuts, figures.PaidTwice, figures.DebitedTwice));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
