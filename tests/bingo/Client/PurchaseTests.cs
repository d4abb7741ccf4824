/*
 * Checks what buying cards does when the round, the balance or the network changes around it.
 * Tests build an OpenHall, often once per edition, press the dialog's buttons or call Buy, and
 * then compare what the screen shows with the requests that the club received. The balance lives
 * in two places, Config and the client's Session, and ShowBalance brings the first to the second.
 */
namespace Vorl.Bingo.Tests;

public class PurchaseTests
{
    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ADialogLeftOpenDoesNotBuyTheNextRound(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.Press("buy");
        hall.App.WaitUntil(() => hall.Views.txtRodada.Text == "1002", 700);
        // The dialog was opened for round 1001 and is confirmed in 1002. The count of zero
        // requests shows that the client refuses by itself, before asking the club.
        hall.Press("buyConfirm");

        Assert.True(hall.App.Shows("Cod:(VD)"));
        Assert.Equal(0, hall.Requests("vendeCartela"));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ADialogLeftOpenPastTheCloseOfSalesBuysNothing(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.Press("buy");
        // The buy button leaves the screen as sales close, while the dialog opened earlier can
        // still be confirmed.
        hall.App.WaitUntil(() => !hall.Views.btnCompra.Visible, 700);
        hall.Press("buyConfirm");

        Assert.True(hall.App.Shows("Cod:(VD)"));
        Assert.Equal(0, hall.Requests("vendeCartela"));
    }

    [Fact]
    public void APressDoubledWithinAFrameOrdersOnce()
    {
        using var hall = new OpenHall();
        hall.Press("buy");
        // Count calls Press once per name and tallies the presses that were taken. No time passes
        // before Enter follows, so three attempts meet the same dialog and only one may order.
        var pressed = new[] { "buyConfirm", "buyConfirm" }.Count(hall.App.Stage.Input.Press);
        hall.App.Key(Key.Enter);
        hall.App.Wait(1);

        Assert.Equal((1, 1), (pressed, hall.Requests("vendeCartela")));
    }

    /// <summary>
    /// A card costs 1 here: 3 cards are refused at 2.99 and sold at exactly 3. The rows with 0 and
    /// 51 cards have ample balance, so the range alone refuses them.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "entre 1 e 50")]
    [InlineData(51, 200, "entre 1 e 50")]
    [InlineData(3, 2.99f, "insuficiente")]
    [InlineData(3, 3, "Comprou: 3")]
    public void TheQuantityMustBeInRangeAndCovered(int cards, float balance, string message)
    {
        using var hall = new OpenHall();
        hall.App.Services.Config.Creditos = balance;
        hall.Client.Session.ShowBalance();
        hall.Buy(cards);

        Assert.True(hall.App.Shows(message));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void TheBuyDialogShowsTheBalanceOfTheBottomBarNotOneThatTheLobbyRefreshedSince(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        var shown = hall.Views.txtCred.Text;
        // Changing Config without ShowBalance leaves the Session at the old amount, so the two
        // differ by 7 and the dialog reveals which one it reads.
        hall.App.Services.Config.Creditos += 7;
        hall.Press("buy");

        Assert.True(hall.App.Shows(Config.toCurrency(hall.Client.Session.Creditos)));
        Assert.Equal(shown, Config.toCurrency(hall.Client.Session.Creditos));
        Assert.False(hall.App.Shows(Config.toCurrency(hall.App.Services.Config.Creditos)));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ASaleWhoseReplyIsLostIsReportedAndItsCardsStillArrive(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        // The club carries out the sale and only its answer goes missing. The client must
        // therefore not send the order again: the count is still 1 after the long wait, and cards
        // and balance come from what the club reports later.
        hall.App.Network.FailNext("vendeCartela", NetworkFault.ReplyLost);
        hall.Buy(2);
        hall.App.WaitUntil(() => hall.App.Shows("Erro durante a compra"));
        Assert.Equal(ScreenState.Main, hall.Client.Hall.currentState);

        // They show before the player could order again.
        hall.App.Wait(0.5f);
        Assert.Equal(2, hall.Views.cartelasOnline.ListaOnline.Count);

        hall.App.Wait(16);
        Assert.Equal((1, 2), (hall.Requests("vendeCartela"), hall.Views.cartelasOnline.ListaOnline.Count));
        Assert.Equal(Config.toCurrency(hall.App.RealBalance / 100f), hall.Views.txtCred.Text);
    }

    public static TheoryData<string, bool> EditionsAndAskers => new()
    {
        { "cliente4", false }, { "Cliente2B", false }, { "cliente4", true }, { "Cliente2B", true },
    };

    [Theory]
    [MemberData(nameof(EditionsAndAskers))]
    public void ABalanceAskedForBeforeASaleDoesNotOutliveIt(string scene, bool byTheLobbysMonitor)
    {
        using var hall = new OpenHall(scene: scene);
        // The slow answer was requested before the sale and can arrive after it with the older
        // amount. Whichever asker sent it, Config and the bottom bar must end on the club's real
        // balance, kept in hundredths.
        hall.App.Network.FailNext("getUserInfo", NetworkFault.Slow);
        if (byTheLobbysMonitor)
        {
            hall.App.Services.BingoMonitor.startMonitor();
        }
        else
        {
            hall.Client.Session.getUserInfo();
        }

        hall.Buy(2);
        hall.App.Wait(13);

        var balance = hall.App.RealBalance / 100f;
        Assert.Equal((balance, Config.toCurrency(balance)), (hall.App.Services.Config.Creditos, hall.Views.txtCred.Text));
    }

    [Fact]
    public void TheRoundOfAReplayIsNotSoldWhenTheReplayEnds()
    {
        using var hall = new OpenHall();
        hall.App.Network.Answer("replayRodada", Records.Draw(line: "70¨0"));
        hall.Client.Replays.findReplay("999");
        hall.App.WaitUntil(() => hall.Client.Draws.doingSort);
        // The failure is set only once the replay is drawing, so that its end brings no new round
        // and the replayed one is the last the client knows.
        hall.App.Network.Answer("proximaRodada", HttpReply.Failure("down"));
        hall.UntilRoundEnds();
        hall.Buy(1);

        Assert.True(hall.App.Shows("Cod:(VD)"));
        Assert.Equal(0, hall.Requests("vendeCartela"));
    }

    /// <summary>
    /// A clear refusal empties the list, while text that is no valid reply says nothing about the
    /// cards, so the two bought stay.
    /// </summary>
    [Theory]
    [InlineData("NO|CT", 0)]
    [InlineData("<b>ERRO NO BANCO DE DADOS</b>", 2)]
    public void CardsThatTheClubNoLongerListsAreDroppedButAnUnreadableListKeepsThem(string reply, int kept)
    {
        using var hall = new OpenHall();
        hall.Buy(2);
        hall.App.Network.Answer("cartelasCompradas", reply);
        hall.Client.Cards.getUserCards();
        hall.App.Wait(1);

        Assert.Equal(kept, hall.Views.cartelasOnline.ListaOnline.Count);
    }

    [Fact]
    public void CardsBoughtForAScheduledRoundAppearWhenItGoesOnSale()
    {
        using var hall = new OpenHall();
        hall.Press("scheduled");
        hall.Press("scheduleBuy");
        hall.Press("qnt4");
        hall.Press("buyConfirm");

        Assert.Contains("&rod=1002&vlr=8&nome&fone=&v=", hall.App.Network.Urls("vendeCartelaProgramada").Single());
        // Round 1001 is still current, so the four cards stay out of the list until 1002 takes its
        // place.
        Assert.Empty(hall.Views.cartelasOnline.ListaOnline);
        hall.App.WaitUntil(() => hall.Views.cartelasOnline.ListaOnline.Count == 4, 700);
        Assert.Equal("1002", hall.Views.txtRodada.Text);
    }

    [Fact]
    public void ASecondMessageStartsTheCountdownAgainAtItsOwnPace()
    {
        using var hall = new OpenHall();
        hall.Views.msgBox.showMsg("um");
        hall.App.Wait(0.5f);
        hall.Views.msgBox.showMsg("dois");
        // The wait is measured from the second message. Two countdowns running on the one box
        // would have brought the number below 5 by now.
        hall.App.Wait(3.1f);

        Assert.True(hall.App.Shows("OK(5)"));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void HelpThatWasClosedOnItsLastPageOpensOnItsFirst(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.Press("help");
        // Going on until the button no longer responds reaches the last page however many pages
        // the edition has.
        while (hall.App.CanPress("helpNext"))
        {
            hall.Press("helpNext");
        }

        hall.Press("helpClose");
        hall.Press("help");
        Assert.Equal((true, false), (hall.App.CanPress("helpNext"), hall.App.CanPress("helpPrev")));
    }
}
