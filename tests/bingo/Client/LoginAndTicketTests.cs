/*
 * Plays login and the reading of tickets through the hall's client, against a network whose
 * replies the tests choose. The constructor leaves the player logged off with the options opened,
 * and xUnit builds a new instance for each case, so no login carries over. Tests then press
 * buttons or hand a ticket's QR text to CartelasAvulsas, let time run, and check the views, Config
 * and the requested addresses.
 */
namespace Vorl.Bingo.Tests;

public sealed class LoginAndTicketTests : IDisposable
{
    private readonly OpenHall hall = new();

    public LoginAndTicketTests()
    {
        App.Key(Key.F2);
        hall.Press("options");
    }

    private VirtualApp App => hall.App;

    private Config Config => App.Services.Config;

    public void Dispose() => hall.Dispose();

    [Fact]
    public void TheLoginNamesAnEmptyResellerAndIsTriedAgainUntilItArrives()
    {
        App.Network.FailNext("identificaCliente");
        hall.Press("login");
        App.WaitUntil(() => App.Shows("tentando novamente"));
        // The refused first try has to be repeated by the client itself: nothing presses login
        // again during this wait.
        App.Wait(12);

        Assert.True(Config.logado && App.CanPress("buy"));
        Assert.EndsWith("&rv=", App.Network.Urls("identificaCliente").Last());
    }

    /// <summary>
    /// The accepted reply used further down has 10 and 6.76 in its fourth and fifth fields. Here
    /// 1.0 in the fifth asks for an update, and junk in the fourth fails without an OK button.
    /// </summary>
    [Theory]
    [InlineData("NOSI", "Login ou Senha")]
    [InlineData("OKSI|1|x|10|1.0|rede|a_b|0|pt_BR|2", "Favor Atualizar")]
    [InlineData("OKSI|1|x|junk|6.76|rede|a_b|0|pt_BR|2", "Login Falhou")]
    public void ALoginThatIsNotAcceptedFails(string reply, string message)
    {
        App.Network.Answer("identificaCliente", reply);
        hall.Press("login");
        App.Wait(2);

        Assert.True(App.Shows(message) && App.Shows("Login Falhou"));
        Assert.Equal(message != "Login Falhou", App.CanPress("msgOk"));
        Assert.False(Config.logado);
    }

    [Fact]
    public void TheSavedLoginGoesToTheSavedClubAndToNoOtherHost()
    {
        hall.Press("tSalva");
        hall.Press("login");
        App.Wait(2);
        var (user, hash) = (Config.User, Config.HashPassword());
        var ticket = App.Club.Hall.SellTicket(1);
        // The other host would accept a login, so only the client's own choice keeps the user and
        // hash out of its addresses.
        App.Network.Answer("evil.example/rotinas_987/identifica", "OKSI|1|x|10|6.76|rede|a_b|0|pt_BR|2");
        App.Network.Answer("evil.example/rotinas_987/proxima", Records.Sales);

        hall.Client.Tickets.CartelasAvulsas(ticket.QrText("https://evil.example/"));
        App.Wait(40);
        Assert.Equal("https://evil.example/", Config.Server);

        hall.Client.Tickets.CartelasAvulsas(ticket.QrText());
        App.Wait(40);
        Assert.Equal((true, user), (Config.logado, Config.User));
        Assert.DoesNotContain(App.Network.Urls("evil.example"), url => url.Contains(hash) || url.Contains($"={user}&"));
    }

    [Fact]
    public void AHolderWithNoLoginSeesTheTicketsCardsInTheirRoundOnly()
    {
        hall.Press("loginClose");
        hall.Client.Tickets.CartelasAvulsas(App.Club.Hall.SellTicket(3).QrText());
        hall.UntilDraw();
        App.Wait(15);
        Assert.Equal((false, 3), (Config.logado, hall.Views.cartelasOnline.ListaOnline.Count));

        hall.UntilRoundEnds();
        App.Wait(20);
        Assert.Equal(("1002", true), (hall.Views.txtRodada.Text, hall.Client.Cards.IsEmpty));
    }

    [Fact]
    public void ATicketOfADrawnRoundIsOfferedAsAReplay()
    {
        hall.Press("loginClose");
        var ticket = App.Club.Hall.SellTicket(2);
        // Five minutes carry the clock past the draw of round 1001, so its ticket brings the
        // replay question instead of cards for a coming round.
        App.SkipTime(TimeSpan.FromMinutes(5));
        hall.Client.Tickets.CartelasAvulsas(ticket.QrText());
        App.Wait(2);
        hall.Press("replayYes");
        hall.UntilDraw();

        Assert.Equal(("1001", 2), (hall.Views.txtRodada.Text, hall.Views.cartelasOnline.ListaOnline.Count));
    }
}
