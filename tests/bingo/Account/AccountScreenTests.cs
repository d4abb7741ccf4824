/*
 * Drives the account screens against the practice club: changing the password, the statements, the
 * reading and the card lookup. A test opens a screen on the rig, fills and presses its controls
 * through ChangePassword or Confirm, lets simulated time pass, and then checks the texts shown,
 * the addresses asked for and the state left in app and club. StatementRow and CardLookup are also
 * tested directly on reply texts, with no screen open.
 */
using Vorl.Practice;

namespace Vorl.Bingo.Tests;

public sealed class AccountScreenTests : IDisposable
{
    private const string Numbers = "1|2|3|4|5|6|7|8|9|10|11|12|13|14|15";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's club,
    /// login or requests.
    /// </summary>
    private readonly ScreenRig rig = new();

    private VirtualApp App => rig.App;

    /// <summary>
    /// Read from the club at each use, so after a successful change it yields the new password, not
    /// the one the test began with.
    /// </summary>
    private string Password => App.Club.Accounts.PlayerPassword!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each row breaks one rule: a wrong current password, five characters where six are needed, or
    /// a confirmation that differs in its last letter.
    /// </summary>
    [Theory]
    [InlineData(false, "abc", "abc", "Senha Inválida!")]
    [InlineData(true, "abcde", "abcde", "A senha deve conter pelo menos 6 letras/digitos")]
    [InlineData(true, "abcdef", "abcdeg", "Senha de Confirmação  é diferente da nova senha!")]
    public void ABadPasswordChangeIsNotSent(bool knowsPassword, string wanted, string again, string complaint)
    {
        rig.Open(new TrocaSenha(rig.Hall));

        ChangePassword(knowsPassword ? Password : "x", wanted, again);

        Assert.True(App.Shows(complaint) && App.CanPress("senha.ok"));
        Assert.Empty(App.Network.Urls("gravaSenha"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPasswordReachesTheClubTheAppAndTheSavedLogin(bool leavesMeanwhile)
    {
        App.Services.SavedLogin.Save("jogador", Password, new FoundClub(PracticeClub.Site, "Clube"), "6277", "");
        var screen = rig.Open(new TrocaSenha(rig.Hall));
        // A slow answer keeps the request pending, which leaves time to see the buttons locked and
        // to go to the lobby before it arrives.
        App.Network.FailNext("gravaSenha", NetworkFault.Slow);

        ChangePassword(Password, "segredo", "segredo");
        Assert.False(App.CanPress("senha.ok") || App.CanPress("senha.close"));
        if (leavesMeanwhile)
        {
            App.Open(SceneCatalog.Lobby);
        }

        // Long enough to outlast the slow answer; the checks below must hold even if the player
        // has left the screen by then.
        App.Wait(14);
        Assert.False(screen.IsShown);
        // Requests carry the hash while the saved login keeps the password as typed, so both have
        // to change together or the next login would use an old one.
        Assert.Contains($"&pw={App.Club.Accounts.HashOf("segredo")}", App.Services.Club.getQueryString());
        Assert.Equal("segredo", App.Services.SavedLogin.Password);
        Assert.False(App.Log.Has("segredo") || App.Log.Has(App.Club.Accounts.HashOf("segredo")));
    }

    [Fact]
    public void ThePracticePasswordChangedHereIsTheOneThatEveryLoginTakesAlsoAfterARestart()
    {
        rig.Open(new TrocaSenha(rig.Hall));
        ChangePassword(Password, "segredo", "segredo");
        App.WaitUntil(() => App.Shows("Sucesso..."));

        // Built by hand and given straight to the club, so it shows that the sports login takes
        // the new password without help from the bingo app's own state.
        var sportsLogin = $"{PracticeClub.Site}service/service_kioski.php?f=login&vUsername=jogador&vPassword=" +
            AccountBook.Sha1(App.Club.Accounts.Salt + "segredo");
        Assert.Equal(("segredo", "segredo"), (App.Services.Deployment.Practice!.Password, Password));
        Assert.DoesNotMatch("^NOK", App.Club.Handle(sportsLogin).Text);

        App.Restart();
        App.Open(SceneCatalog.Lobby);
        Assert.True(App.Services.Config.logado);
    }

    [Fact]
    public void AFailedPasswordChangeUnlocksTheScreen()
    {
        rig.Open(new TrocaSenha(rig.Hall));
        App.Network.FailNext("gravaSenha");

        ChangePassword(Password, "segredo", "segredo");
        App.WaitUntil(() => App.Shows("Falha ao Gravar nova Senha..."));
        // The complaint appears before the controls come back, so a little more time must pass
        // before they can be checked.
        App.Wait(1.1f);

        Assert.True(App.CanPress("senha.ok") && App.CanPress("senha.new"));
        // Password is the club's value after the failure, so this shows that app and club still
        // agree.
        Assert.Equal(Password, App.Services.Config.Pass);
    }

    [Fact]
    public void TheStatementsShowTheClubsLedgerAndWriteTheirDaysEachInItsOwnWay()
    {
        // Buys cards without any screen, so that both statements have an entry to show.
        App.Services.Club.Ask("vendeCartela.php", "&qtd=7&rod=1001");

        rig.Open(new Movimentacao(rig.Hall));
        Confirm("mov");
        Assert.True(App.Shows("7 cartela(s) da rodada 1001") && App.Shows("1.000,00"));
        App.Press("mov.close");
        rig.Open(new scrApura(rig.Hall));
        Confirm("apura");

        // Looks for a text that is exactly 7, since Shows is also satisfied by part of a longer
        // text.
        Assert.Contains("7", App.Texts);
        Assert.True(App.Shows("7,00"));
        // This page gets the day without a leading zero, 2026-03-4, and the next one with it,
        // 2026-03-04; a shared date format would break one of them.
        Assert.Contains("id=1&di=2026-03-4&df=2026-03-4&v=", App.Network.Urls("listaMovtoUsr").Single());
        Assert.Contains("?di=2026-03-04&df=2026-03-04&us=1&v=", App.Network.Urls("apuracaoclient").Single());
    }

    [Fact]
    public void TheReadingIsAskedForOnceForEachPlayer()
    {
        var screen = rig.Open(new scrRelogio(rig.Hall));
        App.Press("relogio.close");
        screen.Open();
        Assert.True(App.Shows("1.000,00"));
        Assert.Single(App.Network.Urls("leiturauser"));

        // Logging off discards the kept reading, so the next opening shows no old balance and asks
        // a second time.
        App.Services.Config.LogOff();
        screen.Open();

        Assert.False(App.Shows("1.000,00"));
        Assert.Equal(2, App.Network.Urls("leiturauser").Count());
    }

    /// <summary>
    /// itemID is the row's place in the reply, so gaps show what was left out. VALOR still gives
    /// row 0 and NaN is passed over, which makes 0 2; an x or a missing third field ends the
    /// reading, and the good row after it is lost.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a|b|VALOR!a|b|NaN!a|b|2.5", "0 2")]
    [InlineData("a|b|1!a|b|x!a|b|2", "0")]
    [InlineData("a|b|1!a|b!a|b|2", "0")]
    public void MovementsEndAtTheFirstBadRow(string reply, string rows) =>
        Assert.Equal(rows, string.Join(' ', StatementRow.Movements(reply).Select(row => row.itemID)));

    /// <summary>
    /// A ball's third field says how many winners to take: with 2, D!0!4 is left out; with 0, A and
    /// B are both taken and the next ball stays on QUADRA. E!0 lacks its serial and is passed over.
    /// A last field of 0 drops the ball without using up a prize, so BINGO directly follows LINHA
    /// in the second row. The unreadable ball 6;;x;0 ends the list and costs the card, but keeps
    /// the winners before it.
    /// </summary>
    [Theory]
    [InlineData(
        "1", "5;A!0!1;1;9,6;B!0!2|C!0!3|D!0!4;2;9,7;E!0|F!0!6;1;9", "QUADRA (1) LINHA (2) LINHA (3) BINGO (6)", true)]
    [InlineData("0", "5;A!0!1;1;9,6;B!0!2;1;0,7;C!0!3;1;9", "LINHA (1) BINGO (3)", true)]
    [InlineData("1", "5;A!0!1|B!0!2;0;9,6;C!0!3;1;9", "QUADRA (1) QUADRA (2) QUADRA (3)", true)]
    [InlineData("1", "5;A!0!1;1;9,6;;x;0,7;C!0!3;1;9", "QUADRA (1)", false)]
    [InlineData(
        "1", "5;A!0!1;1;9,6;B!0!2|C!0!3;2;9,7;F!0!6;1;9", "QUADRA (1) PREMIO 2 (2) PREMIO 2 (3) BINGO (6)", true, true)]
    [InlineData("0", "5;A!0!1;1;9,6;B!0!2|C!0!3;1;9", "PREMIO 1 (1) BINGO (2)", true, true)]
    public void TheLookupNamesEachBallsPrize(
        string gameType, string balls, string winners, bool hasCard, bool numbered = false)
    {
        // Fields are found by their place, so the runs of @ must keep their length. Game type 1
        // starts at QUADRA and 0 at LINHA, which is why the numbered line is PREMIO 2 in one and
        // PREMIO 1 in the other.
        var found = CardLookup.Parse($"RD@@@@@@@@@{balls}@@@@@@{gameType}@{Numbers}", numbered: numbered)!;

        Assert.Equal(winners, string.Join(' ', found.ganhadores.Select(row => row.Second)));
        Assert.Equal(hasCard, found.Card is not null);
    }

    [Fact]
    public void TheLookupShowsACardOfAPastRoundAndClearsItForTheNext()
    {
        rig.Open(new scrConsultaCartela(rig.Hall));
        var winner = App.Club.Hall.FindDraw(1000)!.Awards[^1].Winners[0];
        App.Fill("consulta.round", "1000");
        App.Fill("consulta.card", $"{winner.Serial}");

        Confirm("consulta");
        Assert.True(App.Shows($"BINGO ({winner.Serial})") && App.Find<CartelaB90>().IsShown);
        // Only the round changes; the winning serial stays in its field, so an earlier result left
        // standing would be noticed.
        App.Fill("consulta.round", "5");
        Confirm("consulta");

        Assert.False(App.Shows("BINGO (") || App.Find<CartelaB90>().IsShown);
    }

    [Theory]
    [InlineData(1, "PREMIO 2 (")]
    [InlineData(2, "LINHA (")]
    public void TheLookupNamesTheLineAsTheClubNamesItsPrizes(int naming, string line)
    {
        rig.Hall.Names = PrizeNames.Of(naming);
        rig.Open(new scrConsultaCartela(rig.Hall));
        var draw = App.Club.Hall.FindDraw(1000)!;
        App.Fill("consulta.round", "1000");
        // The serial comes from the first award, yet the lookup must list the round's later prizes
        // too.
        App.Fill("consulta.card", $"{draw.Awards[0].Winners[0].Serial}");
        Confirm("consulta");

        Assert.True(App.Shows(line) && App.Shows("BINGO ("));
    }

    [Theory]
    [InlineData("mov", "listaMovtoUsr", 0, "Desculpe Ocorreu um Erro durante a conexão, tente novamente (sem conexão com o servidor)")]
    [InlineData("mov", "listaMovtoUsr", 2, "Lo sentimos, se ha producido un error de conexión, intentándolo de nuevo (sin conexión con el servidor)")]
    [InlineData("consulta", "buscaCartela", 1, "Sorry An Connection Error Occurred, Please Try Again (no connection to the server)")]
    public void AStatementThatCannotReachTheClubSaysWhyUntilItDoes(string screen, string page, int language, string why)
    {
        rig.Hall.Texts.lng = language;
        rig.Open<AccountScreen>(screen == "mov" ? new Movimentacao(rig.Hall) : new scrConsultaCartela(rig.Hall));
        // Fails one request only, so the second Confirm gets its answer and must take the message
        // away.
        App.Network.FailNext(page);
        Confirm(screen);
        Assert.True(App.Shows(why));

        Confirm(screen);
        Assert.False(App.Shows(why));
    }

    private void Confirm(string screen)
    {
        App.Press($"{screen}.ok");
        // Gives the club's answer time to arrive, so callers can check the result at once.
        App.Wait(0.5f);
    }

    /// <summary>
    /// Returns without waiting, unlike Confirm, so that a caller can look at the screen while the
    /// request is still under way.
    /// </summary>
    private void ChangePassword(string current, string wanted, string again)
    {
        App.Fill("senha.current", current);
        App.Fill("senha.new", wanted);
        App.Fill("senha.again", again);
        App.Press("senha.ok");
    }
}
