/*
 * Plays a prize whose credit is refused at the connection, a calendar day in one test and a
 * roulette win in the other, and checks that the balance ends right. Each test plants the fault
 * before the credit leaves, waits until the request list shows it refused, and works out what is
 * owed from the app's round book. Both end in ThenPaid, which lets time pass, with or without a
 * restart, and compares both counts of the coins.
 */
using Vorl.Practice;

namespace Vorl.App.Tests;

/// <summary>A prize whose credit could not reach the club reaches it later, in this run or the next.</summary>
public class KeptChangeTests
{
    /// <summary>A credit of coins; a level's request carries no "nivel".</summary>
    private const string Credit = "&nivel=";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_calendar_day_whose_credit_met_a_refused_connection_is_paid_once(bool restart)
    {
        using var app = new VirtualApp();
        app.Open(SceneCatalog.Lobby);
        app.WaitUntil(() => app.CanPress("calendarCollect"));
        app.Network.FailNext(Credit, NetworkFault.Unreachable);
        app.Press("calendarCollect");
        app.WaitUntil(() => app.Network.Requests.Exists(sent => sent.Fault == NetworkFault.Unreachable));
        var rewarded = app.Book.Rewarded;
        Assert.True(rewarded > 0);
        Assert.Equal(AccountBook.OpeningCoins + rewarded, app.Services.Config.ficCred);

        ThenPaid(app, restart, AccountBook.OpeningCoins + rewarded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_roulette_win_whose_credit_met_a_refused_connection_is_paid_once(bool restart)
    {
        using var app = VirtualApp.Playing("roleta");
        app.Script(0, 17, 8, 32, 32);
        foreach (var spot in new[] { "spot47", "spot38", "chip1", "spot29", "chip2", "spot29", "spot17" })
        {
            app.Press(spot);
        }

        app.Press("play");
        app.WaitUntil(() => app.Network.Urls(Credit).Any());
        // A request with this text is waited for first, so that the fault meets a later one.
        // ThenPaid checks by the minus after vlr= that it was a credit.
        app.Network.FailNext(Credit, NetworkFault.Unreachable);
        app.WaitUntil(() => app.Shows("Pago"), 60);
        app.WaitUntil(() => app.Network.Requests.Exists(sent => sent.Fault == NetworkFault.Unreachable));
        // With 5 coins staked and 36 won, this is OpeningCoins + 31.
        var owed = AccountBook.OpeningCoins - app.Book.Staked + app.Book.Won;
        Assert.True(app.Book.Won > 0);

        ThenPaid(app, restart, owed);
    }

    private static void ThenPaid(VirtualApp app, bool restart, long owed)
    {
        app.Wait(2);
        Assert.Equal(owed, app.Services.Config.ficCred);
        if (restart)
        {
            app.Restart();
            app.Open(SceneCatalog.Lobby);
        }

        app.Wait(20);
        // A lost credit would leave the balance short by the prize, and one paid twice would put
        // it over by as much.
        Assert.Equal((owed, owed), (app.Balance, app.Services.Config.ficCred));
        var refused = Assert.Single(app.Network.Requests, sent => sent.Fault == NetworkFault.Unreachable);
        Assert.Contains("&vlr=-", refused.Url);
        Assert.Contains(Credit, refused.Url);
    }
}
