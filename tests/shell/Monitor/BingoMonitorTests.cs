using System.Globalization;
using System.Text.RegularExpressions;
using Vorl.Kit;

namespace Vorl.Shell.Tests;

public sealed class BingoMonitorTests : IDisposable
{
    private const string Round = "proximaRodada";
    private const string Cards = "cartelasCompradas";
    private const string Question = "\nDeseja Acompanhar o Sorteio?";
    private const string Game = "wumbra2";
    private const string Offer = "O Sorteio: 512 Está para começar." + Question;

    private readonly ClubRig rig = new(scenes: [BingoMonitor.BingoScene, Game]);

    private BingoMonitor Monitor => rig.Services.BingoMonitor;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ThePracticeClubSetsTheClock()
    {
        rig.LoggedIn().Wait(20);

        Assert.True(rig.Config.isTimeSet);
        Assert.Equal("19:00:20", Monitor.txtHora);
        Assert.Equal(new DateTime(2024, 5, 1, 19, 0, 20), rig.Config.serverTime);
    }

    [Fact]
    public void ARoundIsCountedDownAndOfferedOnce()
    {
        rig.Reply(Round, OnSale("512", "19:58:55"));
        rig.Reply(Cards, "OK|a!b!c");

        rig.LoggedIn();
        Assert.Equal(("512", "00:01:05", 0), (Monitor.txtRodada, Monitor.txtTmr, rig.Count(Cards)));
        rig.Wait(5);
        Assert.Contains("Você possui: 3 cartelas para o Sorteio: 512" + Question, rig.Texts);
        Assert.Contains(rig.Sent, address => address.Contains("//rotinas_987/cartelasCompradas.php?usr=1&rod=512&v="));
        rig.Wait(10);
        Assert.Contains("CANCELAR(0)", rig.Texts);
        rig.Wait(1);
        Assert.Empty(rig.Texts);
        rig.Wait(30);
        Assert.Equal(1, rig.Count(Cards));

        rig.Reply(Round, OnSale("513", "19:59:57"));
        rig.Wait(20);
        Assert.Equal(("-", 2), (Monitor.txtTmr, rig.Count(Cards)));
    }

    [Fact]
    public void TakingTheOfferOpensTheClientBehindTheWaitScreenAndStopsTheMonitor()
    {
        rig.Reply(Round, "RD@@@@@@@9@JOGANDO RODADA: 0");
        rig.Reply(Cards, "NO|CT");
        rig.LoggedIn().Wait(1);
        Assert.Contains("O Sorteio: Atual Está para começar." + Question, rig.Texts);

        rig.Stage.Input.Press("offerYes");
        rig.Sent.Clear();
        rig.Wait(40);

        Assert.Equal(("cliente4", true), (rig.Stage.Scenes.Current!.SceneKey, Monitor.waitScr.IsShown));
        Assert.Equal(0, rig.Count(Round));
        rig.Stage.Scenes.Open(SceneCatalog.Lobby);
        Assert.False(Monitor.waitScr.IsShown);
    }

    /// <summary>
    /// Over the lobby's tiles, or a game that spins on Enter, Tab and Enter reach only the offer's buttons: a first
    /// Enter shows the ring on CANCELAR and presses nothing, Tab moves it to ACOMPANHAR, and Enter follows the draw.
    /// </summary>
    [Theory]
    [InlineData(SceneCatalog.Lobby)]
    [InlineData("vultro2")]
    public void TheKeysReachOnlyTheOfferWhileItStands(string scene)
    {
        using var app = new VirtualApp();
        app.Set("diaria", "00:00:00 1-1-2100");
        app.Club.Policy.InvitesToDraws = true;
        app.Open(scene);
        app.WaitUntil(() => app.CanPress("offerYes"), 150);

        app.Key(Key.Enter);
        app.Key(Key.Tab);
        var first = app.Stage.Input.Focused?.Name;
        app.Key(Key.Enter);
        app.WaitUntil(() => app.SceneKey == BingoMonitor.BingoScene, 10);

        Assert.Equal(("offerYes", 0), (first, app.Book.Staked));
    }

    /// <summary>Escape turns the offer down, where the table game behind it would leave for the lobby.</summary>
    [Fact]
    public void EscapeTurnsTheOfferDownAndLeavesTheGameBehindIt()
    {
        using var app = new VirtualApp();
        app.Set("diaria", "00:00:00 1-1-2100");
        app.Club.Policy.InvitesToDraws = true;
        app.Open("poker");
        app.WaitUntil(() => app.CanPress("offerYes"), 150);

        app.Key(Key.Escape);
        app.Wait(2);

        Assert.Equal(("poker", false), (app.SceneKey, app.CanPress("offerYes")));
    }

    /// <summary>
    /// An offer that comes while the ring stands on the game's main button takes the keys without the ring: the Enter
    /// meant for the game only shows it on CANCELAR, and an Escape then turns the offer down and reaches nothing
    /// beneath it, as the machine's menu.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstKeyOnAComingOfferOnlyShowsTheRingAndEscapeActsOnce(bool ringBefore)
    {
        using var app = new VirtualApp();
        app.Set("diaria", "00:00:00 1-1-2100");
        app.Club.Policy.InvitesToDraws = true;
        app.Open("wumbra2");
        app.Wait(2);
        if (ringBefore)
        {
            app.Key(Key.Tab);
        }

        app.WaitUntil(() => app.CanPress("offerYes"), 150);
        app.Key(Key.Enter);
        app.Wait(0.5f);
        var shown = (app.CanPress("offerNo"), app.Stage.Input.Focused?.Name);
        app.Key(Key.Escape);
        app.Wait(1);

        Assert.Equal((true, "offerNo"), shown);
        Assert.Equal((false, false), (app.CanPress("offerNo"), app.CanPress("voltar")));
    }

    /// <summary>
    /// An offer that counts out is a dialog that closed by itself: the ring that the keys had put on it goes back
    /// unseen to the game's main button, so that the Enter meant for the offer only shows it there and plays nothing.
    /// </summary>
    [Fact]
    public void AnOfferThatCountsOutGivesTheRingBackUnseen()
    {
        using var app = new VirtualApp();
        app.Set("diaria", "00:00:00 1-1-2100");
        app.Club.Policy.InvitesToDraws = true;
        app.Open("wumbra2");
        app.Wait(2);
        app.Key(Key.Tab);
        var main = app.Stage.Input.Focused?.Name;
        app.WaitUntil(() => app.CanPress("offerYes"), 150);
        app.Key(Key.Tab);
        app.WaitUntil(() => !app.CanPress("offerNo"), 15);
        app.Key(Key.Enter);
        app.Wait(1);
        var shown = (app.Stage.Input.Focused?.Name, app.Book.Staked);
        app.Key(Key.Enter);
        app.Wait(1);

        Assert.Equal((main, 0L), shown);
        Assert.True(app.Book.Staked > 0);
    }

    [Theory]
    [InlineData("cliente4", "Cliente2B")]
    [InlineData("poker", "poker")]
    public void NoOfferInsideABingoClientOrWithoutOne(string inCatalog, string open)
    {
        using var other = new ClubRig(scenes: inCatalog);
        other.Reply(Round, OnSale("512", "19:59:30"));
        other.Reply(Cards, "NO|CT");
        other.Stage.Scenes.Open(open);

        other.LoggedIn().Wait(1);

        Assert.Equal(1, other.Count(Cards));
        Assert.Empty(other.Texts);
    }

    public enum Meanwhile
    {
        Nothing,
        NextRoundOnSale,
        DrawBegins,
    }

    /// <summary>
    /// The offer waits while the scene, the lobby or a game, shows a dialog of its own, and comes once it is closed if
    /// its round is still the next: not once the next round is on sale, nor once the draw that it says is about to
    /// start has begun. The cases: the scene, and what happens while the dialog stands.
    /// </summary>
    [Theory]
    [InlineData(SceneCatalog.Lobby, Meanwhile.Nothing)]
    [InlineData(SceneCatalog.Lobby, Meanwhile.NextRoundOnSale)]
    [InlineData(SceneCatalog.Lobby, Meanwhile.DrawBegins)]
    [InlineData(Game, Meanwhile.Nothing)]
    [InlineData(Game, Meanwhile.NextRoundOnSale)]
    [InlineData(Game, Meanwhile.DrawBegins)]
    public void TheOfferWaitsUntilTheScenesDialogClosesIfItsRoundIsStillTheNext(string scene, Meanwhile meanwhile)
    {
        var dialog = (scene == SceneCatalog.Lobby ? rig.Scene : rig.Stage.Scenes.Open(scene)).Add(new Dialog(Themes.Royal));
        dialog.Open();
        rig.Reply(Round, OnSale("512", "19:59:30"));
        rig.Reply(Cards, "NO|CT");
        rig.LoggedIn().Wait(5);
        Assert.Equal(1, rig.Count(Cards));
        Assert.DoesNotContain(rig.Texts, text => text.Contains(Question, StringComparison.Ordinal));

        switch (meanwhile)
        {
            case Meanwhile.NextRoundOnSale:
                rig.Reply(Round, "OK|2024-05-01 21:00||||||||513||2024-05-01 19:59:50|");
                rig.Wait(15);
                break;
            case Meanwhile.DrawBegins:
                rig.Reply(Round, "RD@@@@@@@9@JOGANDO RODADA: 512@@@@2024-05-01 20:00:05");
                rig.Wait(30);
                Assert.Equal(("512", "-"), (Monitor.txtRodada, Monitor.txtTmr));
                break;
        }

        dialog.Close();
        rig.Wait(1.5);

        Assert.Equal(meanwhile == Meanwhile.Nothing, rig.Texts.Contains(Offer));
        Assert.DoesNotContain(rig.Texts, text => text.Contains("513", StringComparison.Ordinal) && text.Contains(Question));
    }

    /// <summary>
    /// A screen that keeps the keys but where the player rests, as a game's title menu or the login that a scene opens
    /// on, does not hold the offer back, which would then never come to a player who stays there; a dialog in front of
    /// it still does. The cases: whether such a dialog stands.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfferComesOverAScreenThatThePlayerRestsOn(bool dialogInFront)
    {
        var resting = rig.Stage.Scenes.Open(Game).Add(new Resting());
        resting.Add(new Dialog(Themes.Royal)).Visible = dialogInFront;
        rig.Reply(Round, OnSale("512", "19:59:30"));
        rig.Reply(Cards, "NO|CT");
        rig.LoggedIn().Wait(5);

        Assert.Equal(!dialogInFront, Monitor.IsOffering);
    }

    /// <summary>
    /// A dialog that the scene shows while the offer stands, as a bonus that a play under it began, sends the offer back
    /// to wait, within the step; it comes again, with its whole count, once the dialog has closed.
    /// </summary>
    [Fact]
    public void ADialogThatComesUnderTheOfferSendsItBackToWait()
    {
        var dialog = rig.Stage.Scenes.Open(Game).Add(new Dialog(Themes.Royal));
        rig.Reply(Round, OnSale("512", "19:59:30"));
        rig.Reply(Cards, "NO|CT");
        rig.LoggedIn().Wait(5);
        Assert.Contains(Offer, rig.Texts);

        dialog.Open();
        rig.Wait(1 / 60.0);
        var whileOpen = (Monitor.IsOffering, rig.Texts.Contains(Offer));
        rig.Wait(20);
        Assert.False(Monitor.IsOffering);
        dialog.Close();
        for (var step = 0; step < 90 && !Monitor.IsOffering; step++)
        {
            rig.Wait(1 / 60.0);
        }

        Assert.Equal((false, false), whileOpen);
        Assert.Equal((true, true), (rig.Texts.Contains(Offer), rig.Texts.Contains("CANCELAR(10)")));
    }

    /// <summary>
    /// An offer that waits for a dialog goes with the player to the next scene: it comes there if no dialog stands,
    /// goes on waiting behind one, and is dropped in a bingo client, which follows the draw itself. The cases: the
    /// scene that the player opens, whether it shows a dialog, and whether the offer stands, then once that is closed.
    /// </summary>
    [Theory]
    [InlineData(Game, false, true, true)]
    [InlineData(Game, true, false, true)]
    [InlineData(BingoMonitor.BingoScene, false, false, false)]
    public void AnOfferThatWaitsForTheLobbysDialogFollowsTheSceneThatComesNext(
        string next, bool dialog, bool comes, bool comesAfter)
    {
        rig.Scene.Add(new Dialog(Themes.Royal)).Open();
        rig.Reply(Round, OnSale("512", "19:59:30"));
        rig.Reply(Cards, "NO|CT");
        rig.LoggedIn().Wait(5);
        Assert.False(Monitor.IsOffering);

        var scene = rig.Stage.Scenes.Open(next);
        var standing = scene.Add(new Dialog(Themes.Royal));
        if (dialog)
        {
            standing.Open();
        }

        rig.Wait(1.5);
        var offered = Monitor.IsOffering;
        standing.Close();
        rig.Wait(1.5);

        Assert.Equal((comes, comesAfter), (offered, Monitor.IsOffering));
    }

    [Fact]
    public void ALogOffTakesTheBalanceAwayForGood()
    {
        var balance = Monitor.txtCred = rig.Scene.Add(new Label(new TextStyle(10, default)));
        rig.LoggedIn().Delay("getUserInfo", 2);
        rig.Wait(15);
        Assert.Equal(" 1.000,00", balance.Text);

        rig.Config.LogOff();
        rig.Sent.Clear();
        rig.Wait(40);

        Assert.Equal(("", 0m, false), (balance.Text, rig.Config.Creditos, Monitor.IsWatching));
        Assert.Empty(rig.Sent);
    }

    [Fact]
    public void ARecordWithABadTimeChangesNothing()
    {
        rig.Reply(Round, OnSale("512", "19:00:00"));
        rig.LoggedIn().Reply(Round, OnSale("513", "19:61:00"));

        rig.Wait(20);

        Assert.Equal(("512", "00:59:40"), (Monitor.txtRodada, Monitor.txtTmr));
    }

    /// <summary>
    /// One poll's reply whose times lie far off, as a reply spoilt on its way may, moves the club's clock neither
    /// ahead nor back; a change of the club's own clock is taken once the next poll agrees, and the first time of a
    /// visit at once, since the monitor starts with two polls.
    /// </summary>
    [Theory]
    [InlineData(40 * 365 * 24, false, false)]
    [InlineData(-4, false, false)]
    [InlineData(3, true, false)]
    [InlineData(-3, true, false)]
    [InlineData(7, true, true)]
    public void OnlyATimeThatTwoPollsAgreeOnMovesTheClubsClock(int hours, bool lasting, bool fromTheStart)
    {
        var shift = TimeSpan.FromHours(hours);
        if (fromTheStart)
        {
            rig.Rewrite(Round, reply => Shifted(reply, shift));
        }

        rig.LoggedIn().Wait(5);
        var first = Off(5.2);
        rig.Rewrite(Round, reply => Shifted(reply, shift));
        rig.Wait(15);
        var during = Off(20.2);
        if (!lasting)
        {
            rig.Mend();
        }

        rig.Wait(30);
        var after = Off(50.2);

        var (early, late) = fromTheStart ? (shift, shift) : (TimeSpan.Zero, lasting ? shift : TimeSpan.Zero);
        Assert.Equal((early, early, late), (first, during, after));

        // How far the lobby's clock lies from the club's, to the minute.
        TimeSpan Off(double seconds) => TimeSpan.FromMinutes(Math.Round(
            (rig.Config.serverTime - new DateTime(2024, 5, 1, 19, 0, 0).AddSeconds(seconds)).TotalMinutes));
    }

    /// <summary>
    /// A reply whose time lies far off, spoilt or from a club's clock set back, counts the draw down on the running
    /// clock, and brings no offer early, so that the offer still comes at the draw.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01 20:00", "2066-05-01 19:00:15")]
    [InlineData("2024-05-01 19:00", "2024-05-01 18:00:15")]
    public void ARoundIsCountedDownOnTheRunningClockWhileAReplysTimeIsInDoubt(string draw, string now)
    {
        rig.Reply(Round, OnSale("512", "19:00:00"));
        rig.LoggedIn().Wait(5);
        rig.Reply(Round, $"OK|{draw}||||||||512||{now}|");
        rig.Wait(15);

        Assert.Equal(("00:59:40", 0), (Monitor.txtTmr, rig.Count(Cards)));
    }

    /// <summary>
    /// The next round's reply, on a club clock set back an hour after the last draw, brings no offer while its time is
    /// in doubt, as the last round's start, long gone, would; once the polls agree it is offered at its own draw.
    /// </summary>
    [Fact]
    public void ANewRoundIsOfferedAtItsDrawAfterTheClubsClockIsSetBack()
    {
        rig.Reply(Round, OnSale("512", "19:58:55"));
        rig.Reply(Cards, "NO|CT");
        rig.LoggedIn().Wait(120);
        var offers = new List<(int, string)> { (rig.Count(Cards), "512 drawn") };

        var clock = new DateTime(2024, 5, 1, 19, 1, 10);
        for (var poll = 0; poll < 36; poll++, clock += TimeSpan.FromSeconds(15))
        {
            rig.Reply(Round, FormattableString.Invariant($"OK|2024-05-01 19:09||||||||513||{clock:yyyy-MM-dd HH:mm:ss}|"));
            rig.Wait(15);
            offers.Add((rig.Count(Cards), $"{clock:HH:mm:ss}"));
        }

        // The offer comes within a poll of the minute before the draw, and once.
        string[] moments = ["512 drawn", "19:01:10", "19:07:55", "19:08:10", "19:09:55"];
        Assert.Equal(
            [(1, "512 drawn"), (1, "19:01:10"), (1, "19:07:55"), (2, "19:08:10"), (2, "19:09:55")],
            offers.Where(offer => moments.Contains(offer.Item2)));
    }

    private static string Shifted(string reply, TimeSpan by) => Regex.Replace(
        reply,
        @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d",
        time => DateTime.ParseExact(time.Value, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture).Add(by)
            .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));

    private sealed class Resting : Node, IRestingScreen
    {
        public Resting() => IsModal = true;

        public bool Rests => true;
    }

    private static string OnSale(string round, string now) => $"OK|2024-05-01 20:00||||||||{round}||2024-05-01 {now}|";
}
