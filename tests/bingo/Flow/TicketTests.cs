/*
 * Follows a paper ticket from its QR text to the cards on screen, with and without a login. Each
 * test sells a ticket at the simulated club, hands its text to CartelasAvulsas and lets time pass
 * while the client turns to the ticket's server, fetches the cards and asks for the round. The
 * tests that need a logged-off client start from AtLogin, which leaves the login open for them to
 * fill in or close.
 */
namespace Vorl.Bingo.Tests;

public class TicketTests
{
    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void TheSavedLoginGoesToTheSavedClubAndToNoOtherHost(string scene)
    {
        using var hall = AtLogin(scene);
        var (app, config) = (hall.App, hall.App.Services.Config);
        hall.Press("tSalva");
        hall.Press("login");
        app.Wait(2);
        // Read after the login, when the configuration holds the values that must not reach the
        // other host.
        var (user, hash) = (config.User, config.HashPassword());
        var ticket = app.Club.SellTicket(1)!;
        // The other host answers both requests in the club's own format, so the client can carry
        // on there as it would at a real club.
        app.Network.Answer("evil.example/rotinas_987/identifica", "OKSI|1|x|10|6.76|rede|a_b|0|pt_BR|2");
        app.Network.Answer("evil.example/rotinas_987/proxima", Records.Sales);

        hall.Client.Tickets.CartelasAvulsas(ticket.QrText("https://evil.example/"));
        app.Wait(40);
        // Proves that the client did switch over. If it had stayed, the last check would pass
        // without testing anything.
        Assert.Equal("https://evil.example/", config.Server);

        hall.Client.Tickets.CartelasAvulsas(ticket.QrText());
        app.Wait(40);
        // Back at the saved club the login works again by itself, with no dialog filled in.
        Assert.Equal((true, user), (config.logado, config.User));
        Assert.DoesNotContain(app.Network.Urls("evil.example"), url => url.Contains(hash) || url.Contains($"={user}&"));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void AHolderWithNoLoginSeesTheTicketsCardsInTheirRoundOnly(string scene)
    {
        using var hall = AtLogin(scene);
        var (app, config) = (hall.App, hall.App.Services.Config);
        hall.Press("loginClose");
        hall.Client.Tickets.CartelasAvulsas(app.Club.SellTicket(3)!.QrText());
        hall.UntilDraw();
        app.Wait(15);
        Assert.Equal((false, 3), (config.logado, hall.Views.cartelasOnline.ListaOnline.Count));

        // The ticket is good for round 1001 only, so its three cards have to be gone when 1002
        // comes up.
        hall.UntilRoundEnds();
        app.Wait(20);
        Assert.Equal(("1002", true), (hall.Views.txtRodada.Text, hall.Client.Cards.IsEmpty));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ATicketOfADrawnRoundIsOfferedAsAReplay(string scene)
    {
        using var hall = AtLogin(scene);
        var app = hall.App;
        hall.Press("loginClose");
        var ticket = app.Club.SellTicket(2)!;
        // Five minutes carry the club past the ticket's round, so its draw can only be seen as a
        // replay.
        app.SkipTime(TimeSpan.FromMinutes(5));
        hall.Client.Tickets.CartelasAvulsas(ticket.QrText());
        app.Wait(2);
        hall.Press("replayYes");
        hall.UntilDraw();

        Assert.Equal(("1001", 2), (hall.Views.txtRodada.Text, hall.Views.cartelasOnline.ListaOnline.Count));
    }

    /// <summary>
    /// A failed request leaves the three cards of the earlier ticket in place, while a reply that
    /// arrives but cannot be read empties the list.
    /// </summary>
    public static TheoryData<string, string?, int> SpoiltCardReplies => new()
    {
        { BingoMonitor.BingoScene, null, 3 },
        { BingoMonitor.BingoScene, "<html>", 0 },
        { LoaderC2.CatalogKey, null, 3 },
        { LoaderC2.CatalogKey, "{\"cards\":\"none\"}", 0 },
    };

    /// <param name="reply">Null for a request that fails.</param>
    [Theory]
    [MemberData(nameof(SpoiltCardReplies))]
    public void ATicketsCardsThatFailOrCannotBeReadRestartNoPoll(string scene, string? reply, int cardsLeft)
    {
        using var hall = new OpenHall(scene: scene);
        var app = hall.App;
        // Loads a good ticket first, so that there are cards to keep or lose when the second one
        // goes wrong.
        hall.Client.Tickets.CartelasAvulsas(app.Club.SellTicket(3)!.QrText());
        app.Wait(3);
        Assert.Equal(3, hall.Client.Cards.CartAvulsa.Count);

        app.Network.Answer("getTicketInfo", reply is null ? HttpReply.Failure("down") : HttpReply.Ok(reply));
        var polls = hall.Requests("proximaRodada");
        hall.Client.Tickets.CartelasAvulsas(app.Club.SellTicket(2)!.QrText());
        app.Wait(3);

        // The ticket's own question for the round is the only poll.
        Assert.Equal((1, cardsLeft), (hall.Requests("proximaRodada") - polls, hall.Client.Cards.CartAvulsa.Count));
    }

    /// <summary>
    /// Logs off with F2 and opens the options. The caller owns the returned hall and has to dispose
    /// of it.
    /// </summary>
    private static OpenHall AtLogin(string scene)
    {
        var hall = new OpenHall(scene: scene);
        hall.App.Key(Key.F2);
        hall.Press("options");
        return hall;
    }
}
