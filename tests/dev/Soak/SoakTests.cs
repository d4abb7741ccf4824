using Vorl.Practice;

namespace Vorl.Dev.Tests;

public class SoakTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_game_passes_and_its_script_repeats_the_run(bool faults)
    {
        SoakResult result = Soak(Flaw.None, faults);

        Assert.Null(result.Failure);
        Assert.InRange(result.Figures.Rounds, 400, 410);
        Assert.InRange(result.Figures.Leaves, 5, 150);
        Assert.Equal(faults, result.Figures.Restarts > 0);
        Assert.Equal(faults, result.Figures.SaveOutages > 0);
        Assert.Equal(faults, result.Figures.Kept > 0);
        Assert.Equal(faults, result.Figures.Refused > 0);

        using var app = new VirtualApp(new() { Catalog = CoinToss.CatalogWith() });
        var again = new Auditor(app, faults);
        new Driver(app, TextWriter.Null).Run(string.Join('\n', result.Script));
        Assert.Equal((result.Figures.Staked, result.Figures.Won), (again.Staked, again.Won));
    }

    [Theory]
    [InlineData(Flaw.PaysTwice, false, 1)]
    [InlineData(Flaw.PaysTwice, true, 1)]
    [InlineData(Flaw.DebitsTwice, false, -1)]
    [InlineData(Flaw.DebitsTwice, true, -1)]
    [InlineData(Flaw.DropsWinOnLeaving, false, -1)]
    [InlineData(Flaw.PaysBonusAgainAfterRestart, true, 1)]
    public void Wrong_money_fails_the_run(Flaw flaw, bool faults, int sign)
    {
        SoakResult result = Soak(flaw, faults);

        Assert.StartsWith("Owed", result.Failure);
        Assert.Equal(sign, Math.Sign(result.Figures.OwedDiff));
    }

    [Fact]
    public void A_win_that_a_power_cut_lost_fails_the_run()
    {
        SoakResult result = Soak(Flaw.KeepsNoRecord, faults: true);

        Assert.StartsWith("Owed", result.Failure);
        Assert.True(result.Figures.OwedDiff < 0);
    }

    /// <summary>
    /// A win that the machine counts into its own purse with no note fails the run, whether the machine is soaked or
    /// the menu that it is played from.
    /// </summary>
    [Theory]
    [InlineData(Grendal.GrendalCatalog.Machine)]
    [InlineData(Grendal.GrendalCatalog.Menu)]
    public void A_win_that_a_games_own_purse_counts_unnoted_fails_the_run(string scene)
    {
        const int Unnoted = 50;
        using var run = new SoakRun(Catalog.All, Catalog.All.Find(scene)!, new SoakOptions(30, Seed: 3));
        bool counted = false;
        run.App.Noted += note =>
        {
            if (note.Kind == BookNoteKind.RoundEnded && !counted)
            {
                counted = true;
                new Grendal.Database(new Grendal.SavedValues(run.App.Stage.Settings)).AddWin(Unnoted);
            }
        };

        SoakResult result = run.Play();

        Assert.True(counted);
        Assert.StartsWith("Purse", result.Failure);
        Assert.Equal(Unnoted, result.Figures.LedgerDiff);
    }

    /// <summary>
    /// A stall ends the run with no check of its own: its figures are what is owed as it ends. A cut's check finds a
    /// toss unpaid, which the next opening pays before the game stalls, so nothing is owed then.
    /// </summary>
    [Theory]
    [InlineData(Flaw.Stalls, false)]
    [InlineData(Flaw.Stalls, true)]
    [InlineData(Flaw.StallsOnceACutIsPaid, true)]
    public void A_stall_is_found_although_leaving_would_cure_it(Flaw flaw, bool faults)
    {
        SoakResult result = Soak(flaw, faults);

        Assert.StartsWith("Stall", result.Failure);
        Assert.Equal(1, result.Figures.Stalls);
        Assert.Equal(0, result.Figures.OwedDiff);
    }

    [Fact]
    public void An_exception_fails_the_run()
    {
        SoakResult result = Soak(Flaw.Throws, faults: false);

        Assert.Contains("The coin fell on its edge.", result.Failure);
        Assert.Equal(1, result.Figures.Exceptions);
    }

    /// <summary>
    /// A run on a data folder that an earlier run left settled holds only what it moved against what it owed, from
    /// what the club's book and ledger held as it began; a folder that still keeps a round that a cut left in play,
    /// decided by notes that are gone, is refused with the reason until its game has been opened once.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_run_on_an_earlier_runs_folder_is_judged_from_what_it_found(bool faults, bool cutInPlay)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-soak-").FullName;
        SceneCatalog catalog = CoinToss.CatalogWith();
        SoakResult Play(int seed)
        {
            using var run = new SoakRun(
                catalog, catalog.Find(CoinToss.CatalogKey)!, new SoakOptions(60, seed, faults, Data: folder));
            return run.Play();
        }

        try
        {
            Assert.Null(Play(3).Failure);
            if (cutInPlay)
            {
                using var app = new VirtualApp(new() { Catalog = catalog, DataFolder = folder });
                bool staked = false;
                app.Noted += note => staked |= note.Kind == BookNoteKind.Stake;
                new Driver(app, TextWriter.Null).Run($"open {CoinToss.CatalogKey}");
                for (int tries = 0; !staked && tries < 100; tries++)
                {
                    app.TryPress("play");
                    app.Wait(0.5f);
                }
            }

            SoakResult again = Play(4);

            if (cutInPlay)
            {
                Assert.StartsWith("The data folder", again.Failure);
                Assert.Contains($"|{CoinToss.CatalogKey}", again.Failure);
                Assert.Equal(0, again.Figures.Rounds);

                // Opening the game once settles what the cut left, and the folder can be played on again.
                using (var app = new VirtualApp(new() { Catalog = catalog, DataFolder = folder }))
                {
                    new Driver(app, TextWriter.Null).Run($"open {CoinToss.CatalogKey}\nwait 5\nopen Menu\nwait 5");
                }

                Assert.Null(Play(5).Failure);
            }
            else
            {
                Assert.Null(again.Failure);
                Assert.Equal((0L, 0L), (again.Figures.LedgerDiff, again.Figures.OwedDiff));
                Assert.True(again.Figures.Rounds >= 60);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A refused stake's refund and the revoke of its prize are the club's answer, not play: a failed save that follows
    /// before the next good one does not take them back ("refusal first"). The revoke of a prize that a failed save
    /// dropped goes with it, since the scene opens again from what was kept and the bonus that the prize was for is won
    /// again there ("prize dropped"), and pays nothing, since the refused stake bought it. Either way nothing is owed
    /// to anybody, by the old audit's reckoning and by the judge's, and nothing is paid.
    /// </summary>
    [Theory]
    [InlineData("refusal first", """
        open toss
        spend
        random 2
        press play
        wait 2.5
        saves fail
        set anything 1
        wait 5
        saves work
        wait 5
        open Menu
        wait 5
        """)]
    [InlineData("prize dropped", """
        open toss
        spend
        random 0
        press play
        wait 3.5
        saves fail
        wait 5
        saves work
        wait 10
        open Menu
        wait 5
        """)]
    public void A_refusal_and_a_failed_save_leave_nothing_owed(string order, string script)
    {
        using var app = new VirtualApp(new() { Catalog = CoinToss.CatalogWith() });
        var judge = new JudgeWatch(app, perBall: false);
        var auditor = Audit(app, script);

        Assert.True((0L, 0L, 1) == (auditor.Close(), auditor.LostToCuts, auditor.Refused), order);
        Assert.True(judge.Verdict() is { Exact: true, OwedCredits: 0, OwedDebits: 0 }, order);
        var entries = app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, Wallet.Coins);
        Assert.DoesNotContain(entries, entry => entry.Kind == EntryKind.Prize);
    }

    /// <summary>Plays a script of the toss game and reads what reached the club, with the fault soak's audit.</summary>
    private static Auditor Audit(VirtualApp app, string script)
    {
        var auditor = new Auditor(app, faults: true);
        new Driver(app, TextWriter.Null).Run(script);
        auditor.ReadRequests();
        return auditor;
    }

    private static SoakResult Soak(Flaw flaw, bool faults)
    {
        SceneCatalog catalog = CoinToss.CatalogWith(flaw);
        using var run = new SoakRun(catalog, catalog.Find(CoinToss.CatalogKey)!, new SoakOptions(400, Seed: 3, faults));
        return run.Play();
    }
}
