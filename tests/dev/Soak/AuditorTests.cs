namespace Vorl.Dev.Tests;

public class AuditorTests
{
    /// <summary>
    /// A prize that waits for the answer to a slow stake holds the next stake behind it: what the club lacks of the
    /// one equals what it lacks of the other, and the two cancel out in the sum, yet neither has reached the club, and
    /// a check made then would find them in the next period, apart.
    /// </summary>
    [Fact]
    public void A_prize_that_waits_for_a_slow_stake_and_a_stake_behind_it_are_not_balanced()
    {
        using var app = VirtualApp.Playing(SceneCatalog.Lobby);
        var auditor = new Auditor(app, faults: true);
        app.Network.FailNext("decClientCredits", NetworkFault.Slow);
        var credits = app.Services.CreditServer;

        var stake = credits.decCred(100);
        app.Book.Stake(100);
        credits.incCred(100, [stake]);
        app.Book.Win(100);
        credits.decCred(100);
        app.Book.Stake(100);
        app.Step();

        Assert.False(auditor.Balanced);
        app.WaitUntil(() => credits is { Waiting: 0, sending: false }, 30);
        Assert.True(auditor.Balanced);
    }

    /// <summary>
    /// A stake that met a refused connection while the disk refused every write could be kept by no app: a power cut
    /// then takes it, as it takes a debit on its way. One that a save kept waits to be sent again, also on a full disk
    /// whose room held in reserve keeps it; only once that reserve has gone to an earlier fate does the disk refuse it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void A_kept_stake_that_no_save_could_keep_goes_with_a_power_cut(bool diskFull, bool reserveSpent, int onWay)
    {
        using var app = VirtualApp.Playing(SceneCatalog.Lobby);
        var auditor = new Auditor(app, faults: true);
        app.Wait(1);
        app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        app.Stage.Settings.SetInt("round", 1);
        app.Book.Stake(100);
        app.Services.CreditServer.decCred(100);
        app.FailSaves(diskFull);
        if (reserveSpent)
        {
            app.Stage.Settings.SetInt("fate", 1);
            Assert.True(app.Stage.Settings.SaveFate());

            // What the reserve freed is taken up, and the disk refuses every write, the reserve's own too.
            ((MemoryFolder)app.Files).Refuses = _ => true;
        }

        app.Wait(1);
        app.FailSaves(true);

        Assert.Equal(0, auditor.CloseAtPowerCut());
        Assert.Equal(onWay, auditor.OnWay);
    }

    /// <summary>
    /// A prize sent at once met a refused connection, and the power went before the app heard of it: the app could
    /// not keep it, so it is lost in flight, as a credit on its way is. One whose failure came back is kept, and waits
    /// to be sent again; once sent again, it is on its way, and a refused connection that the app has not heard of
    /// yet takes it with the power, whatever the app heard of the first try.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_prize_whose_refused_connection_the_app_never_heard_of_goes_with_a_power_cut(bool heard, bool sentAgain)
    {
        using var app = VirtualApp.Playing(SceneCatalog.Lobby);
        var auditor = new Auditor(app, faults: true);
        app.Wait(1);
        app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        app.Book.Win(300);
        app.Services.CreditServer.incCred(300);
        if (heard)
        {
            app.Wait(1);
        }

        if (sentAgain)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
            app.WaitUntil(() => app.Network.Urls("vlr=-300&").Count() == 2, 30);
        }

        Assert.Equal(0, auditor.CloseAtPowerCut());
        Assert.Equal(heard && !sentAgain ? 1 : 0, auditor.OnWay);
    }

    /// <summary>
    /// A power cut takes the reply to a change still on its way, and a change that met a refused connection before the
    /// app heard of it; the app logs no fate of either. The run names each, with its code, for whoever holds an outside
    /// club's book against the figures. A change answered before the cut is not named.
    /// </summary>
    [Theory]
    [InlineData(NetworkFault.Slow, 100, false)]
    [InlineData(NetworkFault.Slow, -300, false)]
    [InlineData(NetworkFault.Slow, 100, true)]
    [InlineData(NetworkFault.Unreachable, -300, true)]
    [InlineData(NetworkFault.None, 100, false)]
    [InlineData(NetworkFault.None, -300, true)]
    public void A_change_that_a_power_cut_took_on_its_way_is_named_with_its_code(
        NetworkFault fault, int delta, bool outside)
    {
        using var app = VirtualApp.Playing(SceneCatalog.Lobby);
        var auditor = new Auditor(app, faults: true);
        app.Wait(1);
        var credits = app.Services.CreditServer;
        if (fault != NetworkFault.None)
        {
            app.Network.FailNext("decClientCredits", fault);
        }

        if (delta > 0)
        {
            app.Book.Stake(delta);
            credits.decCred(delta);
        }
        else
        {
            app.Book.Win(-delta);
            credits.incCred(-delta);
        }

        if (fault == NetworkFault.None)
        {
            app.Wait(1);
        }

        if (outside)
        {
            auditor.PowerCutOutside();
        }
        else
        {
            Assert.Equal(0, auditor.CloseAtPowerCut());
        }

        Assert.Equal(fault == NetworkFault.None ? 0 : 1, auditor.TakenByCuts.Count);
        Assert.All(auditor.TakenByCuts, change => Assert.Matches($"^vlr={delta} code=[1-9][0-9]*$", change));
        Assert.Equal(0, auditor.OnWay);
    }

    /// <summary>
    /// While saves fail, a game that counts a win into its own purse does so in memory only, and the store drops it as
    /// saves resume, with the note made meanwhile; the game counts it again from what was kept. A check in between
    /// holds the purse as the disk has it, and so does the one after the win is counted again.
    /// </summary>
    [Fact]
    public void A_purse_counted_while_saves_fail_is_held_as_the_disk_has_it()
    {
        const string Paid = "purse.paid";
        using var app = VirtualApp.Playing(SceneCatalog.Lobby);
        var auditor = new Auditor(app, faults: true, services => new PurseTotals(services.Stage.Settings.GetInt(Paid), 0));
        var settings = app.Stage.Settings;
        void Count()
        {
            app.Book.Win(800, Purse.Local);
            settings.SetInt(Paid, settings.GetInt(Paid) + 800);
            settings.Save();
        }

        app.FailSaves(true);
        Count();
        Assert.True(settings.SaveFailed);
        Count();

        Assert.Equal(800, settings.GetInt(Paid));
        Assert.Equal(0, auditor.Close());
        Assert.Equal(0, auditor.PurseDiff);

        app.FailSaves(false);
        app.WaitUntil(() => !settings.SaveFailed, 10);
        Assert.Equal(0, settings.GetInt(Paid));
        Count();
        Assert.Equal(0, auditor.Close());
        Assert.Equal(0, auditor.PurseDiff);
    }

    /// <summary>
    /// The club refuses a stake on a disk so full that even the room held in reserve is gone, so that the save of the
    /// refusal is the first to fail, or comes while saves fail already. The refund that the credit service notes back
    /// is the club's answer and no play, whichever save fails: once saves work again the figures stake nothing, as the
    /// club took nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refund_stands_though_the_save_of_its_refusal_fails(bool failingBefore)
    {
        using var app = VirtualApp.Playing(SceneCatalog.Lobby);
        var auditor = new Auditor(app, faults: true);
        var settings = app.Stage.Settings;
        var files = (MemoryFolder)app.Files;
        app.Wait(1);
        var amount = (int)app.Club.Coins + 100;
        app.Book.Stake(amount);
        var stake = app.Services.CreditServer.decCred(amount);
        files.Refuses = _ => true;
        settings.SetInt("fate", 1);
        Assert.True(settings.SaveFate());
        files.Refuses = _ => true;
        if (failingBefore)
        {
            settings.SetInt("round", 1);
            Assert.False(settings.Save());
        }

        app.WaitUntil(() => stake.IsAnswered, 10);
        Assert.Equal((StakeAnswer.Refused, true), (stake.Answer, settings.SaveFailed));
        files.Refuses = null;
        app.WaitUntil(() => !settings.SaveFailed, 10);

        Assert.Equal(0, auditor.Close());
        Assert.Equal(0, auditor.Staked);
    }

    /// <summary>
    /// The run's figures count what stands: a play noted before a save that failed, or while saves fail, is dropped as
    /// the scene opens again from what was kept, and staked and won nothing.
    /// </summary>
    [Fact]
    public void The_figures_leave_out_a_play_that_a_failed_save_dropped()
    {
        using var app = VirtualApp.Playing(SceneCatalog.Lobby);
        var auditor = new Auditor(app, faults: true);
        var settings = app.Stage.Settings;
        app.Book.Stake(100);
        app.Book.Win(300);
        settings.SetInt("round", 0);
        settings.Save();

        app.FailSaves(true);
        app.Book.Stake(50);
        settings.SetInt("round", 1);
        settings.Save();
        app.Book.Win(70);
        app.FailSaves(false);
        app.WaitUntil(() => !settings.SaveFailed, 10);
        auditor.Close();

        Assert.Equal((100, 300), (auditor.Staked, auditor.Won));
    }
}
