/*
 * Drives the betting shop's login panel in a virtual app: what a login sends, how its failures are
 * told, how the keys behave, and what becomes of the offer that loads after it. A test starts from
 * Shop.AtLogin or Shop.LoggedIn, presses controls by name, and then reads the screen, the requests
 * or the log. Replies and faults are matched by a piece of the URL, and have to be planted before
 * the request they are meant for leaves.
 */
using System.Text.Json.Nodes;

namespace Vorl.Betting.Tests;

public class LoginTests
{
    [Fact]
    public void The_login_goes_salt_first_to_the_looked_up_host_and_leaves_no_secret_behind()
    {
        using var app = Shop.AtLogin();
        var hash = Globals.SHA1(app.Club.Accounts.Salt + "s3gredo");
        app.Network.Answer("getClubFut", """{"error":0,"data":{"url":"bets.example","name":"Clube"}}""");
        // The login's URL carries the hash, so making this request fail brings whatever the app
        // logs about a failure into the search at the end.
        app.Network.FailNext("f=login");
        app.Fill("club", "Velho | 4&2");
        app.Fill("user", "zé&v=1");
        app.Fill("password", "s3gredo");
        app.Press("save");
        app.Press("login");
        app.Wait(1);

        // Only what follows the bar in the club field is sent, with its & escaped to %26 so that
        // it cannot begin a new parameter.
        Assert.EndsWith("&v=216&name=4%262", app.Network.Urls("getClubFut").Single());
        // The host is the one that getClubFut answered. In the user name é becomes its two UTF-8
        // bytes, and & and = are escaped, so that "&v=1" stays part of the name.
        Assert.Equal(
            $"https://bets.example/service/service_kioski.php?f=login&vUsername=z%C3%A9%26v%3D1&vPassword={hash}&v=336",
            app.Network.Urls("f=login").Single());
        // The looked-up name replaces the typed one, Velho by Clube, while the typed "4&2" is kept
        // as it was.
        Assert.Equal("Clube | 4&2", app.Stage.Settings.GetString("clubeSalvo"));
        Assert.True(app.Log.Has("servidor https://bets.example"));
        var written = string.Concat(app.Log.Lines) + app.Files.ReadText(SettingsStore.FileName);
        Assert.DoesNotMatch($"{hash}|s3gredo", written);
    }

    /// <summary>
    /// The first row is valid JSON whose data is an empty object in a string. The next two each
    /// hold two objects in a row, which is not valid JSON as a whole.
    /// </summary>
    [Theory]
    [InlineData("""{"error":0,"data":"{}"}""")]
    [InlineData("""{"error":0,"data":"{}"}{"error":0,"data":"{}"}""")]
    [InlineData("""{"error":3}{"error":3}""")]
    [InlineData("a NOKIA")]
    [InlineData("      ")]
    public void A_refused_or_unreadable_login_says_so_and_leads_to_the_lobby(string reply)
    {
        using var app = Shop.AtLogin();
        app.Network.Answer("f=login", reply);
        app.Press("login");
        app.WaitUntil(() => app.Shows("ERRO!!!"));
        app.Press("ok");
        app.WaitUntil(() => app.SceneKey == "Menu");
    }

    /// <summary>
    /// Escape presses the panel's CANCELAR once the account button has opened it again, and never its SAIR, which
    /// quits the app.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_cancels_a_login_opened_again_and_never_quits(bool reopened)
    {
        using var app = reopened ? Shop.LoggedIn() : Shop.AtLogin();
        if (reopened)
        {
            app.Press("account");
            app.Wait(0.5f);
        }

        app.Key(Key.Escape);
        app.Wait(0.5f);

        Assert.False(app.Device.QuitRequested);
        // On the first login the panel stays after Escape. On one opened again it closes, and the
        // odds behind it can be pressed.
        Assert.Equal(!reopened, app.CanPress("login"));
        Assert.Equal(reopened, app.CanPress($"{Shop.First}.1"));
    }

    /// <summary>The transport's own words and a server's error page go to the log, never to the player.</summary>
    [Theory]
    [InlineData("f=login", 0, "The SSL connection could not be established", "falha na conexão segura")]
    [InlineData("f=login", 0, "Connection refused", "sem conexão com o servidor")]
    [InlineData("f=login", 503, "<html><body><h1>NOK 503 Service Unavailable</h1></body></html>", "erro no servidor (HTTP 503)")]
    [InlineData("f=login", 200, "<!DOCTYPE html><html><body>NOK</body></html>", "resposta inválida do servidor")]
    [InlineData("f=login", 200, """{"error":0,"data":"{}"}{"error":0,"data":"{}"}""", "resposta inválida do servidor")]
    [InlineData("getClubFut", 0, "Connection refused", "sem conexão com o servidor")]
    [InlineData("getClubFut", 404, "<html><body><h1>404 Not Found</h1></body></html>", "erro no servidor (HTTP 404)")]
    [InlineData("getClubFut", 200, "<html><body><h1>Manutenção</h1></body></html>", "resposta inválida do servidor")]
    [InlineData("getClubFut", 200, """{"error":1,"data":"Clube desconhecido"}""", "Clube inválido")]
    public void A_failed_login_tells_its_cause_in_the_player_words(string route, int status, string said, string shown)
    {
        using var app = Shop.AtLogin();
        // Status 0 means that no HTTP reply came. The text then picks the kind of failure: NotSent
        // if it starts with "Connection", Secure otherwise, so a new row with other words counts
        // as Secure.
        var reply = status == 0
            ? HttpReply.Failure(said, said.StartsWith("Connection") ? HttpFailure.NotSent : HttpFailure.Secure)
            : new HttpReply(status, System.Text.Encoding.UTF8.GetBytes(said));
        app.Network.Answer(route, reply);
        app.Press("login");
        app.WaitUntil(() => app.Shows(shown));

        // The first twelve characters stand for the whole text, so a row's text must have at least
        // twelve or the range throws.
        Assert.False(app.Shows(said[..12]));
        // A reply with status 200 is not looked for in the log; for the others the log must hold
        // the transport's words or the status, such as "HTTP 503".
        Assert.True(status == 200 || app.Log.Has(status == 0 ? said : $"HTTP {status}"));
    }

    /// <summary>
    /// The rows are no region at all, a region without leagues, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"5":{"name":"Brasil"}}""")]
    [InlineData("junk")]
    public void An_offer_with_no_leagues_leaves_the_screen_usable(string regions)
    {
        using var app = Shop.AtLogin();
        app.Network.Answer("f=getLeagues", Shop.Wrapped(regions));
        app.Press("login");
        app.WaitUntil(() => app.CanPress("tickets"), 5);
        Assert.False(app.CanPress("filter0"));
    }

    [Theory]
    [InlineData("f=getSports", NetworkFault.Unreachable, 1)]
    [InlineData("f=getRegions", NetworkFault.ReplyLost, 1)]
    [InlineData("f=getLeagues", NetworkFault.Unreachable, 1)]
    [InlineData("f=getSports", NetworkFault.ReplyLost, 2)]
    [InlineData("f=getLeagues", NetworkFault.ReplyLost, 2)]
    public void A_lost_step_of_the_offer_is_asked_again_once_and_a_second_loss_waits_for_the_next_login(
        string step, NetworkFault fault, int losses)
    {
        using var app = Shop.AtLogin();
        for (var loss = 0; loss < losses; loss++)
        {
            app.Network.FailNext(step, fault);
        }

        app.Press("login");
        app.Wait(50);
        Assert.Equal(losses == 1, app.CanPress($"{Shop.First}.1") && app.CanPress("tickets"));
        // Two requests in either case: the first and its one repeat. With one loss the repeat
        // brings the offer; with two it is lost as well, and no third follows within the 50
        // seconds.
        Assert.Equal(2, app.Network.Urls(step).Count());
        Assert.Single(app.Network.Urls("f=login"));

        // After two losses the next login asks for the step a third time. After one loss the offer
        // is already there, so the wait ends with the count still at 2.
        app.WaitUntil(() => app.CanPress($"{Shop.First}.1") && app.CanPress("tickets"), 20);
        Assert.Equal(losses == 1 ? 2 : 3, app.Network.Urls(step).Count());
    }

    /// <summary>
    /// Up and Down move from the field that has the focus, however it came there: the panel's start, Tab or the
    /// pointer. Each case: the field that the pointer taps first (none: no tap), the keys, and the field reached.
    /// </summary>
    [Theory]
    [InlineData(null, "user", Key.Down)]
    [InlineData(null, "password", Key.Tab, Key.Down)]
    [InlineData(null, "club", Key.Tab, Key.Up)]
    [InlineData(null, "reseller", Key.Tab, Key.Down, Key.Down)]
    [InlineData(null, "password", Key.Tab, Key.Tab, Key.Up, Key.Down)]
    [InlineData("reseller", "password", Key.Up)]
    [InlineData("password", "reseller", Key.Down)]
    public void The_arrows_move_through_the_fields_from_the_focused_one(string? tapped, string reached, params Key[] keys)
    {
        using var app = Shop.AtLogin();
        if (tapped is not null)
        {
            app.Press(tapped);
        }

        Array.ForEach(keys, key => app.Key(key));
        // The rows give the order club, user, password, reseller, with the focus on club at the
        // start: Tab, Down, Down passes user and password and ends on reseller.
        Assert.Equal(reached, app.Stage.Input.Focused?.Name);
    }

    [Fact]
    public void A_refresh_keeps_the_slip_and_skips_an_event_with_no_result_market()
    {
        using var app = Shop.LoggedIn();
        app.Press($"{Shop.Second}.X");
        var leagues = app.LastData("getEvents");
        // Emptying the Parts of the first event's first bet leaves that event without a result
        // market, while the second event, which holds the pick, stays whole.
        leagues["1"]!["Events"]![Shop.First]!["Bets"]!.AsObject()[0]!["Parts"] = new JsonArray();
        app.Network.Answer("f=getEvents", Shop.Wrapped(leagues.ToJsonString()));
        // The amount is in cents: 50_00 is R$ 50,00, which the credits line must include once the
        // refresh has come.
        app.TopUp(50_00, Practice.Wallet.Money);
        app.Wait(61);

        Assert.True(app.Shows("CRÉDITOS: R$ 1.050,00"));
        Assert.Equal((false, true), (app.CanPress($"{Shop.First}.more"), app.CanPress($"{Shop.Second}.more")));
        Assert.Single(app.Picks());
    }
}
