using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class PayOutTests : IDisposable
{
    private readonly VirtualApp app = LobbyRig.Start();

    private MainMenu Menu => app.Find<MainMenu>();

    private long Gain => app.Balance - AccountBook.OpeningCoins;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(500f, 500)]
    [InlineData(10.7f, 10)]
    public void AGiftCountsUpAndThenCreditsItsWholeCoins(float gift, int credited)
    {
        Menu.onGift(gift);
        app.Step(4);
        Assert.Equal(0, Gain);
        Assert.True(app.Shows($"{AccountBook.OpeningCoins + (credited / 2)}"));

        app.Wait(1);
        Assert.Equal(credited, Gain);
        Assert.Equal(credited, app.Book.Rewarded);
        Assert.True(app.Shows($"{app.Balance}"));
        Assert.True(app.Shows("10.0%"));
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("close")]
    [InlineData("power cut")]
    [InlineData("log-off")]
    public void APrizeIsCreditedOnceWheneverItsCountUpIsBrokenOff(string how)
    {
        const int Moments = 13;
        for (var steps = 0; steps < Moments; steps++)
        {
            Menu.Paga(700);
            app.Step(steps);
            BreakOff(how);
            app.EnterLobby();
            Assert.Equal(700 * (steps + 1), Gain);
        }
    }

    [Theory]
    [InlineData("leave", 4000)]
    [InlineData("leave", 0)]
    [InlineData("power cut", 4000)]
    [InlineData("power cut", 0)]
    public void AHeldWheelPrizeIsPaidAsTheDoubleUpLeftIt(string how, int last)
    {
        Menu.HoldWheelPrize(1000);
        Menu.HoldWheelPrize(2000);
        Menu.HoldWheelPrize(last);
        app.Wait(1);
        Assert.Equal(0, Gain);

        BreakOff(how);
        app.EnterLobby().PayWheelPrize();
        app.EnterLobby();
        Assert.Equal(last, Gain);
    }

    [Fact]
    public void OnePlayersPrizeIsNeverPaidToAnother()
    {
        var owner = app.Account;
        Menu.HoldWheelPrize(900);
        app.PowerCut();
        app.Club.Accounts.Open("maria", "segredo");
        app.Account = ("maria", "segredo");
        app.EnterLobby();
        Assert.Empty(app.Network.Urls("vlr=-900"));

        app.PowerCut();
        app.Account = owner;
        app.EnterLobby();
        Assert.Equal(900, Gain);
    }

    [Fact]
    public void NothingCanBeClaimedUntilTheCreditGateOpens()
    {
        app.Network.Answer("getClientCredits", "BANCO DE DADOS");
        app.Restart();
        app.Services.LogIn(app.Account!.Value.User, app.Account.Value.Password);
        app.Wait(5);
        Assert.True(app.Services.Config.logado);
        Assert.False(Menu.CanClaim);

        app.Network.Mend();
        app.WaitUntil(() => Menu.CanClaim);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOpenLevelPopupKeepsItsLevelAndPaysOneReward(bool collects)
    {
        app.Set("percent", 95f);
        Menu.pagaPct(110);
        app.Wait(3);
        Assert.Equal(3, app.Services.CreditServer.userLvl);
        Assert.Equal(5, app.Services.PlayerStats.lvlPercent);
        Assert.Equal("2", app.Find<PopUpLevelGen>().txtLvl.Text);

        if (collects)
        {
            app.PressAndSettle("level.collect");
            Assert.Equal(500, Gain);
        }

        app.EnterLobby();
        Assert.Equal(500, Gain);
    }

    [Fact]
    public void ALevelStepWhoseSaveFailsIsNotSentSoACutBeforeTheDiskIsMendedPaysItOnce()
    {
        var level = app.Club.Accounts.Player.Level;
        app.Set("percent", 98.5f);

        // A gift's first percent is added at once, and leaving adds the rest, the level's step among them.
        Menu.onGift(0);
        app.FailSaves(true);
        app.Open("open");
        app.PowerCut();
        app.FailSaves(false);
        app.EnterLobby();
        app.Wait(3);

        Assert.Equal(level + 1, app.Club.Accounts.Player.Level);
    }

    /// <summary>
    /// The disk fills as the level's request reaches the club: what the level needs on the device (its progress, its
    /// reward) must be on disk by then, or the next start reaches the level once more from the club's new one.
    /// </summary>
    [Theory]
    [InlineData("close")]
    [InlineData("power cut")]
    public void ALevelThatReachesTheClubAsTheDiskFillsIsReachedOnceAndRewardedOnce(string how)
    {
        var level = app.Club.Accounts.Player.Level;
        app.Set("percent", 95f);
        void FillTheDisk(HttpCall call)
        {
            if (call.Url.Contains($"&nvl={level + 1}", StringComparison.Ordinal))
            {
                app.Network.Reaching -= FillTheDisk;
                app.FailSaves(true);
            }
        }

        app.Network.Reaching += FillTheDisk;
        Menu.onGift(1000);
        app.Wait(3);
        Assert.Equal(level + 1, app.Club.Accounts.Player.Level);

        BreakOff(how);
        app.FailSaves(false);
        app.EnterLobby();
        app.Wait(3);
        app.EnterLobby();
        app.Wait(3);

        Assert.Equal(level + 1, app.Club.Accounts.Player.Level);
        Assert.Equal(level + 1, app.Services.CreditServer.userLvl);
        Assert.Equal(1000 + 500, Gain);
    }

    /// <summary>
    /// A new level, its reset progress and its reward go to disk in one save: when nothing after the first save that
    /// holds the reset progress reaches the disk, the level must be in it too, or the reward is paid for a level lost.
    /// </summary>
    [Theory]
    [InlineData("power cut")]
    [InlineData("failed save")]
    public void ALevelAndItsRewardReachTheDiskInOneSave(string how)
    {
        var level = app.Club.Accounts.Player.Level;
        app.Set("percent", 99f);
        var settings = app.Stage.Settings;
        void FillTheDisk()
        {
            if (settings.GetFloat(Experience.PercentKey) < 50)
            {
                settings.Saved -= FillTheDisk;
                app.FailSaves(true);
            }
        }

        settings.Saved += FillTheDisk;
        Menu.pagaPct(1);
        app.Wait(1);
        if (how == "power cut")
        {
            app.PowerCut();
        }

        app.FailSaves(false);
        app.EnterLobby();
        app.Wait(3);
        app.EnterLobby();
        app.Wait(3);

        Assert.Equal((level + 1, level + 1), (app.Club.Accounts.Player.Level, app.Services.CreditServer.userLvl));
        Assert.Equal(500, Gain);
    }

    /// <summary>
    /// A level reached while a coin change waits ahead of it, on its way or kept to be sent again, is on disk with the
    /// progress after it: a cut or a close cannot leave the club, and the device, at the level before.
    /// </summary>
    [Theory]
    [InlineData("power cut", "slow credit")]
    [InlineData("power cut", "refused stake")]
    [InlineData("close", "slow credit")]
    [InlineData("close", "refused stake")]
    public void ALevelQueuedBehindACoinChangeOutlivesABreakAndIsSentOnce(string how, string ahead)
    {
        var level = app.Club.Accounts.Player.Level;
        app.Set("percent", 50f);
        if (ahead == "slow credit")
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Slow);
            Menu.onGift(500);
            app.Wait(1.2f);
        }
        else
        {
            // The connection is refused: the stake is kept, to be sent again some seconds later.
            app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
            app.Services.CreditServer.decCred(10);
            app.Wait(0.1f);
        }

        Menu.pagaPct(60);
        app.Wait(1);
        Assert.Equal((level, level + 1), (app.Club.Accounts.Player.Level, app.Services.CreditServer.userLvl));

        BreakOff(how);
        app.EnterLobby();
        app.Wait(8);
        app.EnterLobby();
        app.Wait(8);

        Assert.Equal((level + 1, level + 1), (app.Club.Accounts.Player.Level, app.Services.CreditServer.userLvl));
        Assert.Single(app.Network.Urls($"&nvl={level + 1}"));
    }

    /// <summary>A kept level that the club has passed meanwhile, on another device, would only take it back.</summary>
    [Fact]
    public void AKeptLevelIsNotSentBelowANewerOneOfTheClubs()
    {
        var level = app.Club.Accounts.Player.Level;
        app.Set("percent", 50f);
        app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        app.Services.CreditServer.decCred(10);
        app.Wait(0.1f);
        Menu.pagaPct(60);
        app.Wait(1);

        app.PowerCut();
        app.SetLevel(level + 5);
        app.EnterLobby();
        app.Wait(8);

        Assert.Equal((level + 5, level + 5), (app.Club.Accounts.Player.Level, app.Services.CreditServer.userLvl));
        Assert.Empty(app.Network.Urls($"&nvl={level + 1}"));
    }

    /// <summary>
    /// A level that waits behind a slow coin change, while another device of the player's sets the club's level, goes
    /// only if the club's level is still below it once that change is answered: the club's newer level stands.
    /// </summary>
    /// <param name="raise">How far the other device raises the club's level meanwhile.</param>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void ALevelThatWaitedIsNotSentBelowTheClubsNewerOneWithinARun(int raise, int sent)
    {
        var level = ReachALevelBehindASlowGift();
        app.Wait(0.5f);
        Assert.Empty(app.Network.Urls($"&nvl={level + 1}"));

        app.Club.Accounts.SetLevel(app.Club.Accounts.Player.Id, level + raise);
        app.Wait(16);

        var club = Math.Max(level + raise, level + 1);
        Assert.Equal((club, club), (app.Club.Accounts.Player.Level, app.Services.CreditServer.userLvl));
        Assert.Equal(sent, app.Network.Urls($"&nvl={level + 1}").Count());
        Assert.Equal(500, Gain);
    }

    /// <summary>
    /// A club whose level comes out of form tells nothing against a level that waited: it goes, once, and the changes
    /// behind it go too, where they would wait as long as the club's level stays so. A club's level above any that the
    /// app can hold has passed the waited one, which is dropped unsent, as for a club that holds a higher level: sent,
    /// it would take the club's level down.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(CreditServer.HighestLevel + 1, 0)]
    public void ALevelThatWaitedGoesWhenTheClubsLevelIsOutOfForm(int club, int sent)
    {
        var level = ReachALevelBehindASlowGift();
        app.Club.Accounts.SetLevel(app.Club.Accounts.Player.Id, club);
        app.Wait(16);
        app.Services.CreditServer.decCred(37);
        app.Wait(5);

        Assert.Equal(sent, app.Network.Urls($"&nvl={level + 1}").Count());
        Assert.Equal(sent == 1 ? level + 1 : club, app.Club.Accounts.Player.Level);
        Assert.Single(app.Network.Urls("vlr=37&"));
        Assert.Equal(0, app.Services.CreditServer.Waiting);
    }

    /// <summary>
    /// A club's level past any that a 32-bit count holds is above the app's range too: it has passed the waited level,
    /// which is dropped unsent, rather than taken for no level and sent to take the club's level down.
    /// </summary>
    [Fact]
    public void ALevelThatWaitedIsDroppedWhenTheClubsLevelIsPastAnyCount()
    {
        var level = ReachALevelBehindASlowGift();
        app.Club.Accounts.SetLevel(app.Club.Accounts.Player.Id, CreditServer.HighestLevel + 1);
        const string Club = "\"nivel\":\"10000\"";
        app.Network.Tamper = (call, reply) =>
            call.Url.Contains("getClientCredits", StringComparison.Ordinal)
                ? reply with
                {
                    Body = System.Text.Encoding.UTF8.GetBytes(
                    System.Text.Encoding.UTF8.GetString(reply.Body).Replace(Club, "\"nivel\":\"10000000000\"", StringComparison.Ordinal))
                }
                : reply;
        app.Wait(16);
        app.Services.CreditServer.decCred(37);
        app.Wait(5);

        Assert.Empty(app.Network.Urls($"&nvl={level + 1}"));
        Assert.Equal(CreditServer.HighestLevel + 1, app.Club.Accounts.Player.Level);
        Assert.Single(app.Network.Urls("vlr=37&"));
        Assert.Equal(0, app.Services.CreditServer.Waiting);
    }

    /// <summary>Takes a gift of 500 whose credit is slow, then reaches a level, which waits behind it.</summary>
    /// <returns>The club's level before.</returns>
    private int ReachALevelBehindASlowGift()
    {
        var level = app.Club.Accounts.Player.Level;
        app.Set("percent", 50f);
        app.Network.FailNext("decClientCredits", NetworkFault.Slow);
        Menu.onGift(500);
        app.Wait(1.2f);
        Menu.pagaPct(60);
        return level;
    }

    /// <summary>
    /// A level that waits for the club's own level, with the changes made meanwhile behind it, asks for it each second:
    /// one poll lost costs a second, not the ten of the poll's own round.
    /// </summary>
    [Fact]
    public void ALevelThatWaitsForTheClubsLevelAsksAgainWhenAPollIsLost()
    {
        var level = ReachALevelBehindASlowGift();
        app.Network.FailNext("getClientCredits");
        app.WaitUntil(() => !app.Services.CreditServer.sending, 15);

        app.Wait(2.5f);
        Assert.Single(app.Network.Urls($"&nvl={level + 1}"));
        Assert.Equal(level + 1, app.Club.Accounts.Player.Level);
    }

    private void BreakOff(string how)
    {
        switch (how)
        {
            case "leave":
                app.Open("open");
                break;
            case "close":
                app.Close();
                app.PowerCut();
                break;
            case "log-off":
                app.Services.Config.LogOff();
                app.Wait(1);
                break;
            default:
                app.PowerCut();
                break;
        }
    }
}
