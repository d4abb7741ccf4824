/*
 * Checks when the lobby's gift, wheel and daily calendar can be claimed, what they pay and what a
 * restart, a log-off or Escape does to them. Tests that the calendar would disturb start from
 * BonusLobby.WithoutCalendar, which stores a far date under "diaria" before the lobby opens. The
 * scenarios then move simulated time with Wait and SkipTime, press controls by name, and read the
 * payments back from the recorded network requests through Credits. Two tests need no app and
 * check the stored time format and the calendar's phases directly.
 */
using Vorl.Kit;

namespace Vorl.Shell.Tests;

public sealed class TimedBonusTests
{
    private static readonly DateTime Ten = new(2027, 1, 3, 10, 0, 0);

    [Fact]
    public void TimesAreStoredWithAPaddedClockAndAPlainDate()
    {
        // Single-digit values show which parts are padded: the hour and minute become "09:05",
        // while the day and month stay "3-1", day first.
        var time = new DateTime(2027, 1, 3, 9, 5, 0);
        Assert.Equal("09:05:00 3-1-2027", StoredTime.timeToString(time));
        Assert.Equal(time, StoredTime.strTodateTime("09:05:00 3-1-2027"));
        // Text that cannot be read gives DateTime.MinValue instead of throwing: nothing at all, a
        // clock without a date, an hour of 25 and a 31st of February.
        Assert.All(
            ["", "09:05:00", "25:00:00 3-1-2027", "09:05:00 31-2-2027"],
            text => Assert.Equal(DateTime.MinValue, StoredTime.strTodateTime(text)));
    }

    /// <summary>
    /// Both edges are tested to the second for a period of 24 hours. A claim at 10:00 leaves the
    /// next day Closed until 10:00 tomorrow, and Open from that very second. The last second before
    /// 48 hours is Closing, and at 48 hours exactly the day is Missed.
    /// </summary>
    [Theory]
    [InlineData(24, -1, CalendarPhase.Closed)]
    [InlineData(24, 0, CalendarPhase.Open)]
    [InlineData(48, -2, CalendarPhase.Open)]
    [InlineData(48, -1, CalendarPhase.Closing)]
    [InlineData(48, 0, CalendarPhase.Missed)]
    public void ADayIsOpenFromOnePeriodAfterAClaimUntilTwo(int hours, int seconds, CalendarPhase phase)
    {
        // Index 4 is the last day, so Next wraps to 0. The claim moment passed to Next is what the
        // hours of each case count from.
        var day = new CalendarDay(4, Ten, Ten).Next(Ten, TimeSpan.FromHours(24));
        Assert.Equal(0, day.dia);
        Assert.Equal(phase, day.PhaseAt(Ten.AddHours(hours).AddSeconds(seconds)));
    }

    [Fact]
    public void TheGiftPaysOnceInEachPeriodAndRemembersItAcrossAPowerCut()
    {
        using var app = BonusLobby.WithoutCalendar();
        app.PressWhenOffered("gift");
        app.Wait(2);
        Assert.Equal(["1000"], app.Credits());
        Assert.Equal(10, app.Stage.Settings.GetFloat("percent"));

        app.Restart();
        // Stops one minute short of the gift's four hours, leaving the start of the lobby and the
        // countdown to use up the rest. The gift must still be closed at two seconds left and open
        // 2.1 seconds later.
        app.SkipTime(TimeSpan.FromHours(4) - TimeSpan.FromMinutes(1));
        app.Open("Menu");
        app.WaitUntil(() => app.Shows("00:00:02"));
        Assert.False(app.CanPress("gift"));
        app.Wait(2.1f);
        app.Press("gift");
        app.Wait(2);
        Assert.Equal(["1000", "1000"], app.Credits());
    }

    /// <summary>
    /// A bonus opened by the keys greys with its countdown, and the next Enter shows the ring: after the gift, and
    /// after a wheel put away by an Escape that came with the Enter, before the ring could enter it. The cases: the
    /// bonus, and whether an Escape follows in the same step.
    /// </summary>
    [Theory]
    [InlineData("gift", false)]
    [InlineData("wheel", true)]
    public void AnEnterAfterABonusOpenedByTheKeysShowsTheRing(string bonus, bool escape)
    {
        using var app = BonusLobby.WithoutCalendar();
        app.WaitUntil(() => app.CanPress(bonus));
        // Lets the lobby settle before the keys are used, so that the focus found by the loop is
        // still there for the Enter.
        app.Wait(3.5f);
        var input = app.Stage.Input;
        // The limit of 40 Tabs ends the loop even if the focus never reaches the bonus.
        for (var i = 0; i < 40 && input.Focused?.Name != bonus; i++)
        {
            app.Key(Key.Tab);
        }

        // Stroke is used for both keys with no Wait between them, so the Escape arrives in the
        // same step as the Enter that opens the wheel.
        input.Stroke(Key.Enter);
        if (escape)
        {
            input.Stroke(Key.Escape);
        }

        app.Wait(0.1f);
        app.Key(Key.Enter);

        Assert.NotNull(input.Focused);
        // Focus must have moved off the bonus, which is now counting down and cannot be pressed.
        Assert.NotEqual(bonus, input.Focused.Name);
    }

    [Fact]
    public void TheCountdownFollowsTheClubsClockAndDropsWholeDays()
    {
        using var app = BonusLobby.WithoutCalendar();
        app.WaitUntil(() => app.Services.Config.isTimeSet);
        var clubTime = app.Services.Config.serverTime;
        // The gift is due in 25 hours, 3 minutes and 10 seconds by the club's clock. The whole day
        // is dropped, so the display starts near 01:03:10 and reaches 01:03:04 about six seconds
        // later, within the limit of ten.
        app.Set("presente", StoredTime.timeToString(clubTime + new TimeSpan(25, 3, 10)));
        app.Open("Menu");
        app.WaitUntil(() => app.Shows("01:03:04"), 10);

        // Two days exceed the 25 hours left, yet the gift stays closed, because this jump happens
        // without a restart and the countdown keeps to the club's clock.
        app.SkipTime(TimeSpan.FromDays(2));
        app.Wait(30);
        Assert.False(app.CanPress("gift"));
    }

    [Fact]
    public void TheCalendarAdvancesDayByDayAndStartsAnewAfterAMissedOne()
    {
        // Claims day 1, then returns after 23 hours (too early) and after 25 in total, when day 2
        // is open and day 1 is not. The next return, 49 hours after that claim, is past two
        // periods, so the day is missed and nothing is offered. Day 1 opens again only 25 hours
        // after that visit. It is not pressed, so the credits stay at two.
        using var app = VirtualApp.Playing("Menu");
        app.PressWhenOffered("calendarCollect");
        ComeBackAfter(23);
        Assert.False(app.CanPress("calendarCollect"));

        ComeBackAfter(2);
        Assert.False(app.CanPress("day1"));
        app.Press("day2");
        Assert.Equal(2, app.Stage.Settings.GetInt("diadiaria"));

        ComeBackAfter(49);
        Assert.False(app.CanPress("calendarCollect"));
        ComeBackAfter(25);
        Assert.True(app.CanPress("day1"));
        Assert.Equal(["1000", "1000"], app.Credits());

        // Waits a second so that the claim is under way, cuts the power, and skips the hours while
        // the app is down. The six seconds afterwards give the lobby time to show the calendar if
        // a day is open.
        void ComeBackAfter(int hours)
        {
            app.Wait(1);
            app.PowerCut();
            app.SkipTime(TimeSpan.FromHours(hours));
            app.Open("Menu");
            app.Wait(6);
        }
    }

    [Fact]
    public void EscapePutsTheCalendarAwayUntilTheLobbyOpensAgainWithTheDayStillOpen()
    {
        using var app = VirtualApp.Playing("Menu");
        app.WaitUntil(() => app.CanPress("calendarCollect"));
        app.Key(Key.Escape);
        app.Wait(3);
        Assert.False(app.Find<CalendarPanel>().Visible);
        Assert.True(app.CanPress("gift"));

        // Escape only hid the panel and claimed nothing, so opening the lobby again offers the
        // same day, and Enter collects it once.
        app.Open("Menu");
        app.WaitUntil(() => app.CanPress("calendarCollect"), 5);
        app.Key(Key.Enter);
        app.Wait(2);
        Assert.Equal(["1000"], app.Credits());
    }

    /// <summary>The popups of a prize close on Escape as a lobby panel does, and a prize that they hold is paid.</summary>
    [Theory]
    [InlineData("wheelCollect", "7500")]
    [InlineData("level.collect", "500")]
    [InlineData("doubleCollect", "1000")]
    public void EscapeOnAPrizesPopupCollectsIt(string collect, string paid)
    {
        using var app = BonusLobby.WithoutCalendar();
        if (collect == "wheelCollect")
        {
            // With "dia" at 2 the wheel multiplies by three, so 2500 pays 7500. It is set before
            // the wheel is opened.
            app.Set("dia", 2);
            app.SpinTo(2500, turns: 6);
        }
        else if (collect == "doubleCollect")
        {
            app.SpinTo(500);
            // One won deal doubles the stake of 500 to the expected 1000.
            app.Double();
            app.PressWhenOffered("card1");
        }
        else
        {
            // A full 100 percent brings a level at once, without playing for it.
            app.Find<MainMenu>().pagaPct(100);
        }

        app.WaitUntil(() => app.CanPress(collect));
        app.Key(Key.Escape);
        app.Wait(4);
        Assert.False(app.CanPress(collect));
        Assert.Equal([paid], app.Credits());
    }

    [Fact]
    public void EscapePutsAnUnspunWheelAwayAndItsChestKeepsTheTurn()
    {
        using var app = BonusLobby.WithoutCalendar();
        app.PressWhenOffered("wheel");
        app.WaitUntil(() => app.CanPress("spin"));
        app.Key(Key.Escape);

        // Its chest is ready at once: it never shows the turn as spent.
        app.Wait(0.1f);
        Assert.True(app.CanPress("wheel"));
        // A spent turn would start a countdown of a day, which begins with 23:59.
        Assert.False(app.Shows("23:59"));
        app.Wait(1);
        Assert.False(app.CanPress("spin"));

        app.SpinTo(2500, turns: 6);
        app.PressWhenOffered("wheelCollect");
        app.Wait(4);
        Assert.Equal(["2500"], app.Credits());
    }

    [Fact]
    public void TheCalendarOpensOnlyOnceAnOfferOfADrawThatCameFirstHasGone()
    {
        using var app = VirtualApp.Playing("Menu");
        app.Club.Policy.InvitesToDraws = true;
        app.PressWhenOffered("calendarCollect");
        app.WaitUntil(() => app.CanPress("offerNo"));
        var now = app.Services.Config.serverTime;
        // Makes a calendar day due: it opened a second ago and expires in a day. Only the offer of
        // the draw can then keep the calendar hidden.
        app.Set("diaria", StoredTime.timeToString(now.AddSeconds(-1)));
        app.Set("expiradiaria", StoredTime.timeToString(now.AddDays(1)));

        app.Open("Menu");
        app.Wait(2.5f);
        Assert.True(app.CanPress("offerNo"));
        Assert.False(app.Find<CalendarPanel>().Visible);

        app.Press("offerNo");
        app.WaitUntil(() => app.CanPress("calendarCollect"), 3);
    }

    /// <summary>
    /// The calendar goes by itself once nothing can be claimed, as when the player is logged off: an Enter that comes as
    /// it goes, meant for its COLETAR, shows the ring and does not open the lobby's login behind it.
    /// </summary>
    [Fact]
    public void AnEnterMeantForACalendarThatWentByItselfOpensNoLogin()
    {
        using var app = VirtualApp.Playing("Menu");
        app.WaitUntil(() => app.CanPress("calendarCollect"));
        // Tab brings up the ring while the calendar is still open, so the later Enter comes from a
        // player who was already using the keys.
        app.Key(Key.Tab);
        var calendar = app.Find<CalendarPanel>();
        app.Services.Config.LogOff();
        app.WaitUntil(() => !calendar.Visible, 3);

        app.Key(Key.Enter);
        app.Wait(1);

        Assert.False(app.Shows("USUÁRIO"), "the login opened");
        // The first Enter may only show the ring. The second one acts on the ringed control, which
        // opens the login.
        Assert.NotNull(app.Stage.Input.Ringed);
        app.Key(Key.Enter);
        app.Wait(1);
        Assert.True(app.Shows("USUÁRIO"), "the next Enter did not open the login");
    }

    [Fact]
    public void NothingCanBeClaimedUntilTheCreditGateOpens()
    {
        using var app = new VirtualApp();
        // With this answer to the credits request the gate stays closed after the login. The
        // club's time is set all the same, as asserted below, so a missing clock is not what holds
        // the bonuses back.
        app.Network.Answer("getClientCredits", "BANCO DE DADOS");
        var (user, password) = app.Account!.Value;
        app.Services.LogIn(user, password);
        app.Wait(1);
        app.Stage.Scenes.Open("Menu");
        app.Wait(8);
        Assert.True(app.Services.Config.isTimeSet);
        Assert.All(["gift", "wheel", "calendarCollect"], name => Assert.False(app.CanPress(name)));
        Assert.False(app.Find<CalendarPanel>().Visible);

        // The same session recovers without a new login, and the calendar and the gift each pay
        // once.
        app.Network.Mend();
        app.PressWhenOffered("calendarCollect");
        app.PressWhenOffered("gift");
        app.Wait(2);
        Assert.Equal(["1000", "1000"], app.Credits());
    }

    [Theory]
    [InlineData("log-off")]
    [InlineData("login with the gate closed")]
    public void WithNoPlayerToPayADueBonusShowsNoTimeAndTheDepartedCoinsGo(string moment)
    {
        using var app = BonusLobby.WithoutCalendar();
        app.WaitUntil(() => app.CanPress("gift") && app.CanPress("wheel"));
        // Proves that the balance was on screen beforehand, so that its absence at the end means
        // something.
        Assert.Contains(Numbers.Plain(app.Balance), app.Texts);
        app.Services.Config.LogOff();
        if (moment != "log-off")
        {
            app.Network.Answer("getClientCredits", "BANCO DE DADOS");
            app.Services.LogIn(app.Account!.Value.User, app.Account.Value.Password);
        }

        app.Wait(3);
        Assert.All(["gift", "wheel"], name => Assert.False(app.CanPress(name)));
        Assert.False(app.Shows("0:00:00"));
        // Both due bonuses must show the NoTime text, one for the gift and one for the wheel,
        // instead of a countdown standing at zero.
        Assert.Equal(2, app.Texts.Count(text => text == CountdownButton.NoTime));
        Assert.DoesNotContain(Numbers.Plain(app.Balance), app.Texts);
    }

    [Fact]
    public void ALogOffJustBeforeThePressDoesNotSpendThePeriod()
    {
        using var app = BonusLobby.WithoutCalendar();
        app.WaitUntil(() => app.CanPress("gift"));
        app.Services.Config.LogOff();
        // Activates the button directly, with no step since the log-off, so the lobby has had no
        // time to grey it. The press must neither pay nor start the four hours, and the gift is
        // therefore still offered afterwards.
        app.Find<Button>("gift").Activate();

        app.Open("Menu");
        app.PressWhenOffered("gift");
        app.Wait(2);
        Assert.Equal(["1000"], app.Credits());
    }
}
