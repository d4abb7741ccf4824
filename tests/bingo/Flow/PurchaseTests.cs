/*
 * Drives card purchases through the running client against the practice club, and compares what
 * the screen tells with the requests sent and the money the club took. Apart from the arithmetic
 * check of CardOffer, each test opens its own OpenHall, sets up replies or faults, presses
 * controls and lets virtual time pass. A fault must be queued before the request that is to meet
 * it. Order, Cost and Lose serve the tests that run the same case for both kinds of sale or both
 * outcomes. RealBalance and Book.Staked count cents, while Config.Creditos and Session.Creditos
 * count whole currency units, hence the divisions by 100.
 */
using System.Text.RegularExpressions;

namespace Vorl.Bingo.Tests;

public class PurchaseTests
{
    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ADialogLeftOpenDoesNotBuyTheNextRound(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.Press("buy");
        // The dialog was opened for round 1001 and is still open when the screen moves on to 1002.
        // Confirming must neither buy the old round nor quietly switch to the new one, so no
        // request may leave.
        hall.App.WaitUntil(() => hall.Views.txtRodada.Text == "1002", 700);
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
        // The buy button disappears when sales close, which makes it the signal that the open
        // dialog now offers a round that can no longer be bought.
        hall.App.WaitUntil(() => !hall.Views.btnCompra.Visible, 700);
        hall.Press("buyConfirm");

        Assert.True(hall.App.Shows("Cod:(VD)"));
        Assert.Equal(0, hall.Requests("vendeCartela"));
    }

    /// <summary>
    /// Attributes cannot hold decimals, so the rows carry doubles that the test casts. Three cards
    /// at 33,333,333.02 cost exactly 99,999,999.06, and a balance one cent lower must fail. Three
    /// times 0.1 is slightly more than 0.3 in double arithmetic, so the last row passes only if the
    /// total is worked out in decimal.
    /// </summary>
    [Theory]
    [InlineData(33_333_333.02, 3, 99_999_999.06, true)]
    [InlineData(33_333_333.02, 3, 99_999_999.05, false)]
    [InlineData(1_234_567.89, 1, 1_234_567.88, false)]
    [InlineData(0.1, 3, 0.3, true)]
    public void ABalanceCoversATotalToTheCentAtAnySize(double price, int cards, double balance, bool covered)
    {
        var offer = new CardOffer("1001", "", (decimal)price, [], isProg: false);

        Assert.Equal(covered, offer.IsAffordable(cards, (decimal)balance));
    }

    /// <summary>
    /// Edition, price as the club writes it, number of cards, and total as the client must send it.
    /// A comma is read as a decimal point, and trailing zeros are dropped, so 2.50 times 4 goes out
    /// as 10. The last row fits a price rounded to the cent before it is multiplied: 0.0051 becomes
    /// 0.01 and two cards cost 0.02, where rounding the total of 0.0102 would give 0.01.
    /// </summary>
    public static TheoryData<string, string, int, string> PricesOnTheWire => new()
    {
        { "cliente4", "2.00", 3, "6" }, { "Cliente2B", "2.50", 4, "10" }, { "cliente4", "0.10", 3, "0.3" },
        { "Cliente2B", "1,25", 2, "2.5" }, { "cliente4", "33.33", 3, "99.99" }, { "Cliente2B", "1.005", 1, "1" },
        { "cliente4", "0.0051", 2, "0.02" },
    };

    [Theory]
    [MemberData(nameof(PricesOnTheWire))]
    public void AnOrderAndItsMovementSendTheirTotalAsTheyAlwaysHave(string scene, string price, int cards, string sent)
    {
        using var hall = new OpenHall(scene: scene);
        // The price is swapped into a ready-made sales record by matching its neighbouring fields.
        // If the record's price or the field after it changes, Replace finds nothing and the rows
        // run at the old price.
        hall.App.Network.Answer("proximaRodada", Records.Sales.Replace("|2.00|70.00|", $"|{price}|70.00|"));
        hall.App.Network.Answer("vendeCartela", "OK|x|x|x|900.00|x|K|N|F");
        // The poll is called by hand so that the round with the new price, number 77, is on sale
        // before the purchase.
        hall.Client.Poll.contagemTempo();
        hall.App.Wait(1);
        hall.Buy(cards);

        // The order and the movement record name the total differently, vlr and vr, but must carry
        // the same text. Single also fails the test if either request goes out twice.
        Assert.Contains($"&rod=77&vlr={sent}&nome=", hall.App.Network.Urls("vendeCartela").Single());
        Assert.Contains($"&vr={sent}&nome=", hall.App.Network.Urls("insereMovto").Single());
    }

    [Fact]
    public void APressDoubledWithinAFrameOrdersOnce()
    {
        using var hall = new OpenHall();
        hall.Press("buy");
        // Press tells whether the control took the press, so Count gives the number of presses
        // accepted. No time passes between the two, nor before Enter, so the first press alone
        // must already block the rest.
        var pressed = new[] { "buyConfirm", "buyConfirm" }.Count(hall.App.Stage.Input.Press);
        hall.App.Key(Key.Enter);
        hall.App.Wait(1);

        Assert.Equal((1, 1), (pressed, hall.Requests("vendeCartela")));
    }

    /// <summary>
    /// A card costs 1.00 here, so 2.99 covers two cards and 1.99 covers one, which also switches
    /// the message to the singular. The button greys only for a balance that falls short: 0 and 51
    /// cards leave it pressable, and the range is checked when it is pressed.
    /// </summary>
    [Theory]
    [InlineData(0, 100, true, "Escolha um valor entre 1 e 50")]
    [InlineData(51, 200, true, "Escolha um valor entre 1 e 50")]
    [InlineData(3, 3, true, "Comprou: 3")]
    [InlineData(3, 2.99, false, "Saldo insuficiente: seu saldo cobre até 2 cartelas")]
    [InlineData(2, 1.99, false, "Saldo insuficiente: seu saldo cobre 1 cartela")]
    [InlineData(1, 0.99, false, "Saldo insuficiente: recarregue seu saldo no clube")]
    public void TheQuantityMustBeInRangeAndCovered(int cards, double balance, bool confirms, string message)
    {
        using var hall = new OpenHall();
        hall.App.Services.Config.Creditos = (decimal)balance;
        // The dialog reads the session's balance and not Config's, so ShowBalance must carry the
        // new value over before the dialog opens.
        hall.Client.Session.ShowBalance();
        hall.Press("buy");
        hall.App.Fill("txtQnt", $"{cards}");
        Assert.Equal(confirms, hall.App.CanPress("buyConfirm"));

        // Enter is COMPRAR's key, and does as little as a tap while it is greyed.
        hall.App.Key(Key.Enter);
        hall.App.Wait(0.5f);
        Assert.True(hall.App.Shows(message));
        // Being able to press the button is not the same as ordering: the two rows out of range
        // have confirms true and still send nothing.
        Assert.Equal(message.StartsWith("Comprou", StringComparison.Ordinal) ? 1 : 0, hall.Requests("vendeCartela"));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ComprarGreysWhileTheBalanceFallsShortAndComesBackForAQuantityThatItCovers(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        // At 1.00 a card, 4.5 pays for four cards and not five, so stepping from qnt5 to qnt4
        // crosses the limit inside one open dialog.
        hall.App.Services.Config.Creditos = 4.5m;
        hall.Client.Session.ShowBalance();
        hall.Press("buy");
        hall.Press("qnt5");
        Assert.False(hall.App.CanPress("buyConfirm"));
        Assert.True(hall.App.Shows("Saldo insuficiente: seu saldo cobre até 4 cartelas"));

        hall.Press("qnt4");
        Assert.False(hall.App.Shows("Saldo insuficiente"));
        hall.Press("buyConfirm");
        Assert.True(hall.App.Shows("Comprou: 4"));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void OnceTabHasShownTheRingEnterConfirmsAndEscapeClosesTheDialogsOfCAndP(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.App.Key(Key.Tab);
        hall.App.Key(Key.C);
        hall.App.Wait(0.5f);
        hall.App.Key(Key.Enter);
        hall.App.Wait(1);
        Assert.True(hall.App.Shows("Comprou: 1 Cartelas para a Rodada: 1001"));

        // The first Enter closes the purchase message, since P needs the way clear to open the
        // schedule. The next Enter presses the schedule's buy button, which leads to the dialog
        // for round 1002, and the one after that confirms it.
        hall.App.Key(Key.Enter);
        hall.App.Key(Key.P);
        hall.App.Wait(1);
        hall.App.Key(Key.Enter);
        hall.App.Wait(0.5f);
        Assert.True(hall.App.Shows("RODADA 1002"));
        hall.App.Key(Key.Enter);
        hall.App.Wait(1);
        Assert.True(hall.App.Shows("Comprou: 1 Cartelas para a Rodada: 1002"));

        // Escape closes a dialog; with none open it quits the app.
        hall.App.Key(Key.Escape);
        hall.App.Key(Key.C);
        hall.App.Key(Key.Escape);
        // Two Escapes have been used up so far, one on the purchase message and one on the dialog
        // that C opened. Only the third finds nothing open.
        Assert.False(hall.App.Device.QuitRequested);
        hall.App.Key(Key.Escape);
        Assert.True(hall.App.Device.QuitRequested);
    }

    /// <summary>COMPRAR greys while the list is on its way, and the ring that it handed on comes back to it.</summary>
    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void EnterBuysFromTheScheduledListThatCameSlowly(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.App.Key(Key.Tab);
        hall.App.Network.FailNext("listaRodadasProgramadas", NetworkFault.Slow);
        hall.App.Key(Key.P);
        // The buy button of the schedule becomes pressable only when the delayed list is in, so
        // this wait marks the moment from which Enter has something to confirm.
        hall.App.WaitUntil(() => hall.App.CanPress("scheduleBuy"), 15);
        hall.App.Wait(0.5f);
        hall.App.Key(Key.Enter);
        hall.App.Wait(0.5f);
        Assert.True(hall.App.Shows("RODADA 1002"));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void TheBuyDialogShowsTheBalanceOfTheBottomBarNotOneThatTheLobbyRefreshedSince(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        var shown = hall.Views.txtCred.Text;
        // Only Config changes and ShowBalance is not called, so Config and the session now differ
        // by 7. The last assertion depends on that gap: with equal values it could not tell which
        // one the dialog shows.
        hall.App.Services.Config.Creditos += 7;
        hall.Press("buy");

        Assert.True(hall.App.Shows(Config.toCurrency(hall.Client.Session.Creditos)));
        Assert.Equal(shown, Config.toCurrency(hall.Client.Session.Creditos));
        Assert.False(hall.App.Shows(Config.toCurrency(hall.App.Services.Config.Creditos)));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ASaleWhoseReplyIsLostIsCheckedAndTheBuyPressedAgainAtOnceOrdersNothing(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        // With ReplyLost the club makes the sale but the client hears nothing, so it must find out
        // from the list of cards. The slow card list queued below stretches that check long enough
        // for the test to press buy in the middle of it.
        hall.App.Network.FailNext("vendeCartela", NetworkFault.ReplyLost);
        hall.Buy(2);
        hall.App.Network.FailNext("cartelasCompradas", NetworkFault.Slow);
        hall.App.WaitUntil(() => hall.App.Shows("Está Sendo Verificada"));
        Assert.False(hall.App.Shows("Erro"));

        hall.Press("msgOk");
        hall.Press("buy");
        // While the outcome is unknown the dialog still opens, but it cannot confirm. A second
        // order here could make the player pay twice for the same wish.
        Assert.False(hall.App.CanPress("buyConfirm"));
        Assert.True(hall.App.Shows("Rodada: 1001 Está Sendo Verificada"));

        hall.App.WaitUntil(() => hall.App.Shows("Comprou: 2"), 30);
        // One sale request and two cards show that the check settled the order without sending it
        // again. The movement is likewise recorded once, although the sale was confirmed by the
        // card list and not by its own reply.
        Assert.Equal((1, 2), (hall.Requests("vendeCartela"), hall.Views.cartelasOnline.ListaOnline.Count));
        Assert.Equal(Config.toCurrency(hall.App.RealBalance / 100m), hall.Views.txtCred.Text);
        Assert.Single(hall.App.Network.Urls("insereMovto"));

        hall.Press("msgOk");
        // Once the check is over the block must be lifted: a further card brings the count to two
        // requests and three cards.
        hall.Buy(1);
        Assert.Equal((2, 3), (hall.Requests("vendeCartela"), hall.Views.cartelasOnline.ListaOnline.Count));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ASaleWhoseCardsShowBeforeItsLostReplyTimesOutCountsAsMade(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.App.Network.FailNext("vendeCartela", NetworkFault.ReplyLost);
        hall.Buy(2);
        // The cards are fetched while the sale's reply is still awaited, so both are on screen
        // before the check begins. A check that compared the club's list with the cards shown at
        // that moment would see nothing new and report a failure.
        hall.Client.Cards.getUserCards();
        hall.App.Wait(0.5f);
        Assert.Equal(2, hall.Views.cartelasOnline.ListaOnline.Count);

        // Waiting for either outcome ends the wait as soon as a wrong message appears, and the
        // next line then decides.
        hall.App.WaitUntil(() => hall.App.Shows("Comprou: 2") || hall.App.Shows("Erro"), 30);
        Assert.True(hall.App.Shows("Comprou: 2"));
        Assert.Equal(1, hall.Requests("vendeCartela"));
    }

    /// <summary>
    /// The top-up rows show why the balance cannot tell whether the sale was made: a sale of 800
    /// cents together with a top-up of 1000 leaves the balance 200 higher than before. Only the
    /// cards of round 1002 give the right answer.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "Comprou: 4")]
    [InlineData(false, 0, "Cod:(a conexão caiu)")]
    [InlineData(true, 1000, "Comprou: 4")]
    [InlineData(false, 1000, "Cod:(a conexão caiu)")]
    public void AScheduledSaleWhoseReplyIsLostIsToldByItsCardsWhateverTheBalanceDoes(
        bool made, long topUp, string message)
    {
        using var hall = new OpenHall();
        // The top-up is added in advance, so the expected balance is this sum less the 800 cents
        // of a sale that was made, whenever the top-up lands.
        var opening = hall.App.RealBalance + topUp;
        Lose(hall, made, "vendeCartelaProgramada");
        hall.Press("scheduled");
        hall.Press("scheduleBuy");
        hall.Press("qnt4");
        hall.Press("buyConfirm");

        // While the order's reply is awaited a top-up lands, and the cards that tell come slowly.
        hall.App.TopUp(topUp, Vorl.Practice.Wallet.Money);
        // This pattern matches by round and not by page, and the order's own address also carries
        // rod=1002. It is therefore queued after the order has left, so that the delay falls on
        // the card list.
        hall.App.Network.FailNext("&rod=1002&", NetworkFault.Slow);
        hall.App.WaitUntil(() => hall.App.Shows("Rodada: 1002 Está Sendo Verificada"), 20);
        hall.Press("msgOk");
        hall.Press("scheduled");
        hall.Press("scheduleBuy");
        Assert.False(hall.App.CanPress("buyConfirm"));

        hall.App.WaitUntil(() => hall.App.Shows(message), 30);
        Assert.Equal(made ? opening - 800 : opening, hall.App.RealBalance);
        Assert.Equal((1, made ? 800 : 0), (hall.Requests("vendeCartelaProgramada"), hall.App.Book.Staked));
    }

    /// <summary>
    /// The order is for round 1001, and the poll moves the screen to round 77 while the check is
    /// still waiting. The check must keep the round it was started for, or it would look for the
    /// cards in a round where none were bought.
    /// </summary>
    [Theory]
    [MemberData(nameof(EditionsAndFlag))]
    public void ASaleWhoseReplyIsLostIsJudgedByItsOwnRoundWhenTheRoundOnScreenMovesOn(string scene, bool made)
    {
        using var hall = new OpenHall(scene: scene);
        Lose(hall, made);
        hall.Buy(2);
        hall.App.Network.FailNext("cartelasCompradas", NetworkFault.Slow);
        // The new round may be put on screen only once the check runs; earlier, the test would
        // cover a change of round during the sale itself.
        hall.App.WaitUntil(() => hall.Client.Purchase.Checking, 20);
        hall.App.Network.Answer("proximaRodada", Records.Sales);
        hall.Client.Poll.contagemTempo();
        hall.App.WaitUntil(() => hall.Views.txtRodada.Text == "77");

        // The message must name 1001 although the screen shows 77, and the card list must have
        // been asked for with rod=1001.
        hall.App.WaitUntil(() => hall.App.Shows("Comprou: 2 Cartelas para a Rodada: 1001") || hall.App.Shows("Cod:("), 30);
        Assert.Equal(made, hall.App.Shows("Comprou: 2"));
        Assert.Equal(made ? 200 : 0, hall.App.Book.Staked);
        Assert.Contains(hall.App.Network.Urls("cartelasCompradas"), url => url.Contains("&rod=1001&"));
    }

    [Theory]
    [MemberData(nameof(EditionsAndFlag))]
    public void ASaleWhoseReplyIsLostIsJudgedAgainstTheCardsHeldBeforeItEvenWhenNoneWereShownYet(string scene, bool made)
    {
        using var hall = new OpenHall(scene: scene);
        var opening = hall.App.RealBalance;
        hall.Buy(2);
        hall.Press("msgOk");
        Assert.Equal(2, hall.Views.cartelasOnline.ListaOnline.Count);

        // As after a start whose fetch of the cards failed: the club holds two that this client does not know of.
        hall.Client.Cards.Clear();
        Lose(hall, made);
        hall.Buy(3);
        hall.App.WaitUntil(() => hall.App.Shows("Comprou: 3") || hall.App.Shows("Cod:("), 30);

        // The first two cards cost 200 cents, and three more bring the book to 500. If the second
        // order never reached the club the book stays at 200, and the two older cards must not be
        // taken for part of the new order.
        Assert.Equal((made, made ? 500 : 200), (hall.App.Shows("Comprou: 3"), hall.App.Book.Staked));
        Assert.Equal(opening - hall.App.Book.Staked, hall.App.RealBalance);
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void ASaleLostOnTheWayThatTheClubDidNotMakeOpensTheBuyAgainWithAPlainMessage(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        var opening = hall.App.RealBalance;
        // A reply set with Answer stands until Mend is called, so the order fails without the club
        // seeing it, and the second purchase below works only after Mend.
        hall.App.Network.Answer("vendeCartela", HttpReply.Failure("Connection reset by peer"));
        hall.Buy(2);
        hall.App.WaitUntil(() => hall.App.Shows("Cod:(a conexão caiu)"));

        Assert.Equal((opening, 0L), (hall.App.RealBalance, hall.App.Book.Staked));
        Assert.Empty(hall.Views.cartelasOnline.ListaOnline);
        hall.App.Network.Mend();
        hall.Press("msgOk");
        hall.Buy(2);
        // The count of two includes the order that failed on the way; only the second one yields
        // cards.
        Assert.Equal((2, 2), (hall.Requests("vendeCartela"), hall.Views.cartelasOnline.ListaOnline.Count));
    }

    /// <summary>
    /// Edition, fault, reply body, a number with two uses, and the expected message. With a fault
    /// the number is the language of the hall's texts, without one it is the HTTP status of the
    /// reply. A short reason from the club, such as SD, is passed on to the player, while a reason
    /// of 40 characters is treated like an unreadable reply.
    /// </summary>
    public static TheoryData<string, NetworkFault?, string, int, string> FailedSales => new()
    {
        { "cliente4", NetworkFault.Unreachable, "", 0, "Cod:(sem conexão com o servidor)" },
        { "Cliente2B", NetworkFault.Unreachable, "", 1, "Cod:(no connection to the server)" },
        { "cliente4", null, "<!DOCTYPE html><html><body><h1>Bad Gateway</h1></body></html>", 502,
            "Cod:(erro no servidor (HTTP 502))" },
        { "Cliente2B", null, "<!DOCTYPE html><html><body><h1>Bad Gateway</h1></body></html>", 200,
            "Cod:(resposta inválida do servidor)" },
        { "cliente4", null, "NO|" + new string('x', 40), 200, "Cod:(resposta inválida do servidor)" },
        { "Cliente2B", null, "NO|SD", 200, "Cod:(SD)" },
        { "cliente4", null, "ERRO BANCO|Saldo Insuficiente", 200, "Cod:(Saldo Insuficiente)" },
    };

    [Theory]
    [MemberData(nameof(FailedSales))]
    public void AFailedSaleIsToldInThePlayersWordsAndTheBuyStaysOpen(
        string scene, NetworkFault? fault, string reply, int statusOrLanguage, string message)
    {
        using var hall = new OpenHall(scene: scene);
        if (fault is { } kind)
        {
            hall.Client.Hall.Texts.lng = statusOrLanguage;
            hall.App.Network.FailNext("vendeCartela", kind);
        }
        else
        {
            hall.App.Network.Answer("vendeCartela", new HttpReply(statusOrLanguage, System.Text.Encoding.UTF8.GetBytes(reply)));
        }

        hall.Buy(2);

        Assert.True(hall.App.Shows(message));
        // Neither markup from an error page nor the wording of a raw connection error may reach
        // the screen.
        Assert.DoesNotContain(hall.App.Texts, text => text.Contains('<') || text.Contains("refused"));
        // The outcome must be settled by now, since an order still being checked would keep the
        // confirm button grey and fail the last assertion.
        Assert.False(hall.Client.Purchase.Checking);
        hall.Press("msgOk");
        hall.Press("buy");
        Assert.True(hall.App.CanPress("buyConfirm"));
    }

    /// <summary>A sale refused for want of funds says so in the screen's language, not to try again.</summary>
    [Theory]
    [InlineData("cliente4", 0, "Desculpe, Seus Créditos Não São Suficientes para esta Compra de Cartelas.")]
    [InlineData("cliente4", 2, "Lo sentimos, Sus Créditos No Son Suficientes para esta Compra de Tarjetas.")]
    [InlineData("Cliente2B", 1, "Desculpe, Seus Créditos Não São Suficientes para esta Compra de Cartelas.")]
    public void ASaleRefusedForWantOfFundsSaysSo(string scene, int language, string told)
    {
        using var hall = new OpenHall(scene: scene);
        // Only the BingoScene edition takes the row's language into its hall texts, while the
        // translator gets it in both. The Cliente2B row therefore expects Portuguese even with the
        // translator at 1: the message follows the hall's own texts.
        hall.Client.Hall.Texts.lng = scene == BingoMonitor.BingoScene ? language : hall.Client.Hall.Texts.lng;
        hall.App.Services.Translator.lng = language;
        hall.App.Network.Answer("vendeCartela", "NO|SD");

        hall.Buy(2);

        Assert.True(hall.App.Shows(told));
        Assert.True(hall.App.Shows("Cod:(SD)"));
        Assert.False(hall.App.Shows("Tente Novamente") || hall.App.Shows("Vuelve a intentarlo"));
    }

    /// <summary>
    /// A balance that moves at the club, spent elsewhere or topped up, shows within a round poll, whether the lobby's
    /// monitor or the client itself asks for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EditionsAndFlag))]
    public void TheBalanceShownFollowsTheClubWithinAPoll(string scene, bool byTheLobbysMonitor)
    {
        using var hall = new OpenHall(scene: scene);
        if (byTheLobbysMonitor)
        {
            hall.App.Services.BingoMonitor.startMonitor();
        }

        hall.App.Wait(1);
        // Taking away everything but 50 cents gives 0.50 on the bar, and the 50,000 cents added
        // later make it 500.50. The client makes no purchase in between, so only its regular
        // polling can bring these values in.
        hall.App.TopUp(-(hall.App.RealBalance - 50), Vorl.Practice.Wallet.Money);
        hall.App.Wait(16);
        Assert.Equal(Config.toCurrency(0.5m), hall.Views.txtCred.Text);

        hall.App.TopUp(50_000, Vorl.Practice.Wallet.Money);
        hall.App.Wait(16);
        Assert.Equal(Config.toCurrency(500.5m), hall.Views.txtCred.Text);
    }

    /// <summary>
    /// The angle brackets in this page are what the test below looks for on screen to prove that
    /// none of it is shown to the player.
    /// </summary>
    private const string GatewayPage = "<!DOCTYPE html><html><body><h1>Bad Gateway</h1></body></html>";

    /// <summary>The edition, whether the order is for a scheduled round, the page and its status, and whether the club sold.</summary>
    public static TheoryData<string, bool, int, bool> SalesAnsweredByAPage => new()
    {
        { "cliente4", false, 502, true }, { "Cliente2B", false, 502, true }, { "cliente4", true, 502, true },
        { "Cliente2B", true, 200, true }, { "cliente4", false, 200, true }, { "Cliente2B", false, 502, false },
        { "cliente4", true, 502, false }, { "cliente4", false, 200, false },
    };

    [Theory]
    [MemberData(nameof(SalesAnsweredByAPage))]
    public void ASaleAnsweredByAnErrorPageIsCheckedAndToldAsTheClubMadeIt(
        string scene, bool scheduled, int status, bool made)
    {
        using var hall = new OpenHall(scene: scene);
        var opening = hall.App.RealBalance;
        var page = new HttpReply(status, System.Text.Encoding.UTF8.GetBytes(GatewayPage));
        // The ending .php keeps this name from matching vendeCartelaProgramada as well, which
        // begins with the same letters. Both the faked reply and the request count rely on that.
        var sale = scheduled ? "vendeCartelaProgramada" : "vendeCartela.php";
        if (made)
        {
            // A gateway that forwards the order, and then answers with a page of its own.
            hall.App.Network.Tamper = (call, reply) => call.Url.Contains(sale, StringComparison.Ordinal) ? page : reply;
        }
        else
        {
            // Here the page takes the place of the club's answer altogether, so the club never
            // handles the order, whereas Tamper above lets it sell and then replaces only the
            // reply.
            hall.App.Network.Answer(sale, page);
        }

        // The cards that tell come slowly, so that the player can press again meanwhile; the cards held may be asked
        // for before the order too.
        var round = scheduled ? "1002" : "1001";
        for (var asked = 0; asked < 2; asked++)
        {
            hall.App.Network.FailNext($"cartelasCompradas.php?usr=1&rod={round}&", NetworkFault.Slow);
        }

        var cards = Order(hall, scheduled);

        hall.App.WaitUntil(() => hall.App.Shows($"Rodada: {round} Está Sendo Verificada"), 20);
        hall.Press("msgOk");
        // The ordinary buy is pressed even when the unsettled order is for the scheduled round
        // 1002. An order under check blocks buying for the round on sale too.
        hall.Press("buy");
        Assert.False(hall.App.CanPress("buyConfirm"));

        var texts = hall.Client.Hall.Texts;
        // The expected text is built from the hall's own templates, so it holds in either
        // edition's language. A page with status 200 is no HTTP failure, so its cause is passed as
        // None; the 502 is passed as Status together with its number.
        var told = made
            ? texts.getBoughtCads().Replace("%qnt", $"{cards}").Replace("%rd", round)
            : texts.getNoBuyCards().Replace("%cod", FailureCause.Of(status == 200 ? HttpFailure.None : HttpFailure.Status, status, 0));
        hall.App.WaitUntil(() => hall.App.Shows(told), 30);
        var staked = made ? Cost(scheduled) : 0;
        Assert.Equal((1, staked), (hall.Requests(sale), hall.App.Book.Staked));
        Assert.Equal(opening - staked, hall.App.RealBalance);
        Assert.DoesNotContain(hall.App.Texts, text => text.Contains('<'));
    }

    /// <summary>
    /// An order has to be saved on the device before it is sent, because that record is what lets a
    /// lost sale be settled later. When saving fails, the order must not leave and no money may
    /// move.
    /// </summary>
    [Theory]
    [MemberData(nameof(EditionsAndFlag))]
    public void ASaleThatTheDeviceCannotSaveFirstIsNotSentAndTheSavingNoticeStands(string scene, bool scheduled)
    {
        using var hall = new OpenHall(scene: scene);
        var opening = hall.App.RealBalance;
        var notice = Translator.SavingText(hall.App.Services.Translator.lng);
        hall.App.Stage.Settings.SetString("bingo.test", "changed");
        hall.App.FailSaves(true);
        Order(hall, scheduled);

        // Requests is asked for the shorter name on purpose: it matches the scheduled page too, so
        // the zero covers both kinds of order.
        Assert.Equal((0, 0L, opening), (hall.Requests("vendeCartela"), hall.App.Book.Staked, hall.App.RealBalance));
        Assert.True(hall.App.Shows(notice));

        // The hall opens anew from what was kept once the device saves again, and sells as before.
        hall.App.FailSaves(false);
        hall.App.WaitUntil(() => !hall.App.Shows(notice), 10);
        hall.App.WaitUntil(() => hall.App.CanPress("buy"), 30);
        // The refused order must not go out on its own once saving works again; only the new order
        // below may reach the club.
        Assert.Equal(0, hall.Requests("vendeCartela"));
        var cards = Order(hall, scheduled);
        Assert.Equal((1, Cost(scheduled)), (hall.Requests("vendeCartela"), hall.App.Book.Staked));
        hall.App.WaitUntil(() => hall.App.Shows($"Comprou: {cards}"), 10);
    }

    [Theory]
    [MemberData(nameof(EditionsAndFlag))]
    public void EachSaleGoesUnderACodeOfItsOwnAndTheClubMakesARepeatOfItOnce(string scene, bool scheduled)
    {
        using var hall = new OpenHall(scene: scene);
        var opening = hall.App.RealBalance;
        var kept = new List<bool>();
        // The handler runs as a request reaches the club and notes whether the settings file
        // already holds the code of a sale, read from after the last equals sign of the address.
        // Other requests count as true. Checking later would not show that the save came before
        // the sending.
        hall.App.Network.Reaching += call => kept.Add(!call.Url.Contains("vendeCartela", StringComparison.Ordinal)
            || hall.App.Files.ReadText(SettingsStore.FileName)!.Contains(call.Url[(call.Url.LastIndexOf('=') + 1)..]));
        for (var order = 1; order <= 2; order++)
        {
            var cards = Order(hall, scheduled);
            hall.App.WaitUntil(() => hall.App.Shows($"Comprou: {cards}"), 10);
            hall.Press("msgOk");
        }

        // The code follows the routine's fields and the login, which a club that does not know it reads as before.
        var sales = hall.App.Network.Urls(scheduled ? "vendeCartelaProgramada" : "vendeCartela.php").ToArray();
        var codes = sales.Select(url => Regex.Match(url, "&fone=[^&]*&v=.*&did=[^&]*&code=([0-9]+)$")).ToArray();
        Assert.All(codes, code => Assert.True(code.Success));
        // Different codes are what let the club tell a new order for the same cards from a repeat
        // of the old one.
        Assert.NotEqual(codes[0].Groups[1].Value, codes[1].Groups[1].Value);
        Assert.Equal(codes[1].Groups[1].Value, hall.App.Files.ReadText(ClubRequests.LastCodeFile));
        Assert.Equal(opening - 2 * Cost(scheduled), hall.App.RealBalance);

        // The save that kept each order kept its code too, for a disk that takes no file of the code's own.
        Assert.DoesNotContain(false, kept);

        // A gateway sends the second order again.
        var reply = hall.App.Club.Handle(sales[1]).Text;
        // The repeat is answered as a sale, but the balance stays where two orders left it: 400
        // cents down for the round on sale, 1600 for the scheduled one. A third charge would show
        // as 600 or 2400.
        Assert.StartsWith("OK", reply);
        Assert.Equal(opening - 2 * Cost(scheduled), hall.App.RealBalance);
    }

    /// <summary>Each edition with each value of a flag.</summary>
    public static TheoryData<string, bool> EditionsAndFlag => new()
    {
        { "cliente4", false }, { "Cliente2B", false }, { "cliente4", true }, { "Cliente2B", true },
    };

    [Theory]
    [MemberData(nameof(EditionsAndFlag))]
    public void ABalanceAskedForBeforeASaleDoesNotOutliveIt(string scene, bool byTheLobbysMonitor)
    {
        using var hall = new OpenHall(scene: scene);
        // The balance is requested before the purchase and its reply is held back, so it arrives
        // after the sale. The 13 seconds below give it time to come in, and it must not put the
        // older balance back on the bar or into Config.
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

        var balance = hall.App.RealBalance / 100m;
        Assert.Equal((balance, Config.toCurrency(balance)), (hall.App.Services.Config.Creditos, hall.Views.txtCred.Text));
    }

    [Fact]
    public void TheRoundOfAReplayIsNotSoldWhenTheReplayEnds()
    {
        using var hall = new OpenHall();
        hall.App.Network.Answer("replayRodada", Records.Draw(line: "70¨0"));
        hall.Client.Replays.findReplay("999");
        hall.App.WaitUntil(() => hall.Client.Draws.doingSort);
        // The poll is made to fail while the replay is still drawing, so no new round takes the
        // screen when it ends. The buy then meets only the replayed round, which must be refused
        // without a request.
        hall.App.Network.Answer("proximaRodada", HttpReply.Failure("down"));
        hall.UntilRoundEnds();
        hall.Buy(1);

        Assert.True(hall.App.Shows("Cod:(VD)"));
        Assert.Equal(0, hall.Requests("vendeCartela"));
    }

    /// <summary>
    /// A plain NO from the club is a readable answer that there are no cards, so the two on screen
    /// go. An error page says nothing about the cards, so both stay.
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

        // Four cards at 2.00 make vlr=8, the 800 cents of Cost. The scheduled page is sent nome
        // without an equals sign, unlike the ordinary sale, so the two addresses cannot share one
        // pattern.
        Assert.Contains("&rod=1002&vlr=8&nome&fone=&v=", hall.App.Network.Urls("vendeCartelaProgramada").Single());
        // The cards belong to round 1002 while 1001 is on screen, so showing them now would mix
        // them with the cards of the wrong round.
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
        // This is counted from the second message. If the first message's countdown were still
        // running beside the new one, both would count down and the button would show less than 5.
        hall.App.Wait(3.1f);

        Assert.True(hall.App.Shows("OK(5)"));
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void HelpThatWasClosedOnItsLastPageOpensOnItsFirst(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.Press("help");
        // Paging on until the next button can no longer be pressed finds the last page without
        // fixing the number of pages, which lets both editions share the test.
        while (hall.App.CanPress("helpNext"))
        {
            hall.Press("helpNext");
        }

        hall.Press("helpClose");
        hall.Press("help");
        Assert.Equal((true, false), (hall.App.CanPress("helpNext"), hall.App.CanPress("helpPrev")));
    }

    /// <summary>
    /// Edition, whether the club made the sale, and whether the scene is left before the sale's
    /// reply is due or only once the check has begun.
    /// </summary>
    public static TheoryData<string, bool, bool> LeftSales => new()
    {
        { "cliente4", true, false }, { "cliente4", false, false }, { "Cliente2B", true, true },
        { "Cliente2B", false, true }, { "cliente4", false, true },
    };

    [Theory]
    [MemberData(nameof(LeftSales))]
    public void ASaleLeftUnsettledByItsSceneIsSettledInTheBookAsTheClubMadeIt(
        string scene, bool made, bool beforeItsReply)
    {
        using var hall = new OpenHall(scene: scene);
        var opening = hall.App.RealBalance;
        Lose(hall, made);
        hall.Buy(2);
        hall.App.Network.FailNext("cartelasCompradas", NetworkFault.Slow);
        // With beforeItsReply the condition is true at once and the scene is left while the order
        // is still awaiting its reply. Otherwise the wait lasts until the check is running, which
        // the slow card list keeps open.
        hall.App.WaitUntil(() => beforeItsReply || hall.Client.Purchase.Checking, 20);
        hall.App.Open(SceneCatalog.Lobby);
        hall.App.Wait(30);

        var taken = made ? 200 : 0;
        // The balance and the book are compared with the same amount, because an order settled
        // wrongly after its scene is gone could leave one right and the other not: 200 cents for a
        // sale that was made, nothing for one that was not.
        Assert.Equal((taken, taken), (opening - hall.App.RealBalance, hall.App.Book.Staked));
    }

    /// <summary>Orders 2 cards of the round on sale, or 4 of the first scheduled round, and tells how many.</summary>
    private static int Order(OpenHall hall, bool scheduled)
    {
        // Neither branch waits for the outcome beyond the half second that Press allows, so
        // callers wait for the message themselves and close it before ordering again.
        if (!scheduled)
        {
            hall.Buy(2);
            return 2;
        }

        hall.Press("scheduled");
        hall.Press("scheduleBuy");
        hall.Press("qnt4");
        hall.Press("buyConfirm");
        return 4;
    }

    /// <summary>The cents that <see cref="Order"/> costs.</summary>
    private static long Cost(bool scheduled) => scheduled ? 800 : 200;

    /// <summary>The next sale gets no reply after a while: made by the club, or lost before it reached it.</summary>
    private static void Lose(OpenHall hall, bool made, string page = "vendeCartela")
    {
        if (made)
        {
            hall.App.Network.FailNext(page, NetworkFault.ReplyLost);
        }
        else
        {
            // Both calls are needed: Answer replaces the club, so nothing is sold, and Slow holds
            // that failure back, so the client is left waiting as it is with a lost reply. The
            // answer stays in force for later orders to the same page.
            hall.App.Network.Answer(page, HttpReply.Failure("Connection reset by peer"));
            hall.App.Network.FailNext(page, NetworkFault.Slow);
        }
    }
}
