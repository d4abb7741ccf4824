/*
 * Plays the bingo club through its pages and checks rounds, winners, prizes, prices, tickets and
 * the password. Requests go through Ask, which adds the player's login, and Data opens the replies
 * that wrap their content in JSON. The clock starts at 15:00 with round 1001 on sale, and GoToDraw
 * moves it to the start of the round then on sale. The same page separates its fields with a bar
 * during sales and with an at sign during a draw, so a test must split it according to the moment.
 */
using System.Globalization;
using System.Text.Json;

namespace Vorl.Practice.Tests;

public sealed class BingoHallTests : ClubOnAHandClock
{
    /// <summary>
    /// The password comes before the salt here, the reverse of the betting login.
    /// </summary>
    private string Hash => AccountBook.Sha1(Club.Accounts.PlayerPassword + Club.Accounts.Salt);

    [Fact]
    public void ARoundIsSoldThenDrawnAndTheNextFollowsWithALargerJackpot()
    {
        var sales = Ask("proximaRodada.php?").Split('|');
        Assert.Equal(["OK", "2026-03-04 15:02:00", "1.00", "35.00", "75.00"], sales[..5]);
        Assert.Equal(("1001", "2026-03-04 15:00:00", "1", "%%%0"), (sales[9], sales[11], sales[14], sales[16]));
        // Until the draw starts, the round is not concluded and has no replay to give.
        Assert.Equal(0, Data("getRoundInfoSynth.php?id=1001").GetProperty("concluded").GetInt32());
        Assert.Equal("SEM REGISTROS", Ask("replayRodada.php?idi=1001"));

        GoToDraw();
        var draw = Ask("proximaRodada.php?").Split('@');
        var summary = Data("getRoundInfoSynth.php?id=1001");
        Assert.Equal(("JOGANDO RODADA: 1001", "|||0"), (draw[8], draw[16]));
        // The draw's record and the summary are separate replies about one round, so their counts
        // of balls and cards must agree.
        Assert.Equal(draw[9].Split(',').Length, summary.GetProperty("numbers").GetPropertyCount());
        Assert.Equal($"{draw[10].Split('$').Length}", summary.GetProperty("cardCount").GetString());

        Clock.Now += Programme.DrawOnAir;
        var next = Ask("proximaRodada.php?").Split('|');
        Assert.Equal(("1002", "10*10"), (next[9], next[15]));
        Assert.True(Number(next[5]) > Number(sales[5]));
    }

    [Fact]
    public void WinnersAreThoseFoundByMarkingTheRecordBallByBall()
    {
        for (var i = 0; i < 12; i++)
        {
            var round = GoToDraw();
            var record = Ask("proximaRodada.php?").Split('@');
            var balls = record[9].Split(',').Select(ball => ball.Split(';')[0]).ToList();
            var cards = record[10].Split('$').Select(card => card.Split('#')).ToList();
            // Replays the draw one ball at a time, counts the hits in each card's three rows of
            // five, and stops at the first ball that gives a winner. It returns every card that
            // wins on that ball, since a prize can be shared. Hits of 4, 1 and 2 win the quadra,
            // for example; field 15 of a card is its id.
            List<string> First(Func<int[], bool> wins) => Enumerable.Range(1, balls.Count)
                .Select(drawn => cards
                    .Where(card => wins([.. card[..15].Chunk(5).Select(row => row.Intersect(balls[..drawn]).Count())]))
                    .Select(card => card[15]).ToList())
                .First(found => found.Count > 0);

            var reported = Data($"getRoundInfo.php?rid={round}").GetProperty("winners").EnumerateArray()
                .Select(prize => prize.GetProperty("cards").EnumerateArray())
                .Select(winners => winners.Select(card => $"{card.GetProperty("id")}"))
                .ToList();

            // A round whose field 15 is not "1" has no quadra, and must then report no winners for
            // it.
            Assert.Equal(record[15] == "1" ? First(rows => rows.Contains(4)) : [], reported[0]);
            Assert.Equal(First(rows => rows.Contains(5)), reported[1]);
            Assert.Equal(First(rows => rows.Sum() == 15), reported[2]);
            // No card may be full before the last ball, so the draw ends on the ball that
            // completes the bingo.
            Assert.DoesNotContain(cards, card => !card[..15].Except(balls[..^1]).Any());
        }
    }

    [Theory]
    [InlineData(ForcedWin.Quadra, Prize.Quadra, 20_00, false)]
    [InlineData(ForcedWin.Line, Prize.Line, 35_00, false)]
    [InlineData(ForcedWin.Bingo, Prize.Bingo, 75_00, false)]
    [InlineData(ForcedWin.Accumulated, Prize.Bingo, 75_00, true)]
    public void APrizeIsPaidOnceWhenItsBallIsShown(ForcedWin win, Prize prize, long amount, bool withJackpot)
    {
        Club.Policy.PlayerWins = win;
        Club.Policy.HouseCards = 20_000;
        Ask("vendeCartela.php?qtd=1&rod=1001");
        // The jackpot is noted before the draw, because winning it sets it back to its opening
        // value.
        var jackpot = Club.Hall.Jackpot;
        var draw = Club.Hall.FindDraw(GoToDraw())!;

        // One second before the ball is shown the prize must still be unpaid. Each move of the
        // clock is followed by a request before the money is read, and the last request is
        // repeated to show that the prize is paid once.
        Clock.Now = draw.ShownAt(draw.Awards[(int)prize]).AddSeconds(-1);
        Ask("getUserInfo.php?");
        var before = Money;
        Clock.Now += TimeSpan.FromSeconds(1);
        Ask("getUserInfo.php?");
        Ask("getUserInfo.php?");

        Assert.Equal(amount + (withJackpot ? jackpot.Cents : 0), Money - before);
        Assert.Equal(withJackpot, Club.Hall.Jackpot == Jackpot.Opening);
    }

    /// <summary>
    /// The price comes from the round, not from the vlr sent: three cards at 1.00 cost 3.00 though
    /// the request says 0.01, and ten cards of round 1002 cost 18.00, as nine do. A vlr that cannot
    /// be read as an amount in cents is still refused.
    /// </summary>
    [Theory]
    [InlineData("vendeCartela.php?qtd=3&rod=1001&vlr=0.01&nome=&fone=", "OK", 3_00)]
    [InlineData("vendeCartelaProgramada.php?qtd=9&rod=1002&nome&fone=", "OK", 18_00)]
    [InlineData("vendeCartelaProgramada.php?qtd=10&rod=1002&vlr=20", "OK", 18_00)]
    [InlineData("vendeCartelaProgramada.php?qtd=1&rod=1004", "OK", 4_00)]
    [InlineData("vendeCartelaProgramada.php?qtd=50&rod=1004", "NO|SD", 0)]
    [InlineData("vendeCartelaProgramada.php?qtd=1&rod=1000", "NO|VD", 0)]
    [InlineData("vendeCartela.php?qtd=1&rod=1002", "NO|VD", 0)]
    [InlineData("vendeCartela.php?qtd=-1&rod=1001", "NO|QT", 0)]
    [InlineData("vendeCartela.php?qtd=51&rod=1001", "NO|QT", 0)]
    [InlineData("vendeCartela.php?qtd=%2B3&rod=1001", "NO|QT", 0)]
    [InlineData("vendeCartela.php?qtd=3%00&rod=1001", "NO|QT", 0)]
    [InlineData("vendeCartela.php?qtd=3.0&rod=1001", "NO|QT", 0)]
    [InlineData("vendeCartela.php?qtd=3&rod=1001&vlr=-3", "NO|VL", 0)]
    [InlineData("vendeCartela.php?qtd=3&rod=1001&vlr=%2B3", "NO|VL", 0)]
    [InlineData("vendeCartela.php?qtd=3&rod=1001&vlr=3e0", "NO|VL", 0)]
    [InlineData("vendeCartela.php?qtd=3&rod=1001&vlr=3%00", "NO|VL", 0)]
    [InlineData("vendeCartela.php?qtd=3&rod=1001&vlr=3.005", "NO|VL", 0)]
    [InlineData("vendeCartela.php?qtd=3&rod=1001&vlr=3.000", "NO|VL", 0)]
    [InlineData("vendeCartela.php?qtd=3&rod=1001&vlr=3,00", "OK", 3_00)]
    [InlineData("vendeCartelaProgramada.php?qtd=1&rod=%2B1004", "NO|VD", 0)]
    [InlineData("vendeCartela.php?qtd=1&rod=1001&rv=7", "NO|US", 0)]
    [InlineData("insereMovto.php?id=1&vr=5", "OK", 0)]
    public void TheClubWorksOutThePrice(string request, string reply, long cost)
    {
        // Leaves 100.00 of the opening 1000.00, too little for fifty cards of round 1004 at 4.00
        // each.
        Club.TopUp(-900_00, Wallet.Money);

        Assert.StartsWith(reply, Ask(request));
        Assert.Equal(100_00 - cost, Money);
    }

    [Fact]
    public void ARoundBoughtAheadIsPaidAlthoughTheClubWasOffAndForgottenAfterTenDays()
    {
        Club.Policy.PlayerWins = ForcedWin.Bingo;
        Ask("vendeCartelaProgramada.php?qtd=1&rod=1006");
        var card = Ask("cartelasCompradas.php?rod=1006").Split('|')[1].Split('#');

        // No request comes between the purchase and this jump, so the round is drawn and over
        // before the club is asked anything again.
        Clock.Now += TimeSpan.FromDays(9);
        var replay = Ask("replayRodada.php?idi=1006").Split('@');
        var lookup = Ask($"buscaCartela.php?id=1006&us={card[0]}").Split('@');

        Assert.Equal(("120.00¨0", "Cesta%Jantar%Bicicleta%1"), (replay[3], replay[16]));
        Assert.Equal(card[1..16], lookup[16].Split('|'));
        Assert.EndsWith($";jogador!0!{card[0]};1;300.00", lookup[9]);
        Assert.EndsWith("@NO", Ask("buscaCartela.php?id=1006&us=99999"));
        // The prize is entered after the day of the round: the search starts on the 5th, and the
        // account of the 4th below shows only the 2.50 spent.
        Assert.Contains("|Bingo da rodada 1006|300.00", Ask("listaMovtoUsr.php?di=2026-03-5&df=2026-03-13"));
        Assert.Equal("OK|2.50|0.00|-2.50|0.00|-2.50|0|0|1", Ask("apuracaoclient.php?di=2026-03-04&df=2026-03-04"));
        // Nine days and two make eleven, past the ten for which a replay is kept.
        Clock.Now += TimeSpan.FromDays(2);
        Assert.Equal("MAXIMO 10 DIAS", Ask("replayRodada.php?idi=1006"));
    }

    [Fact]
    public void ATicketPlaysInItsRoundAndNeedsItsCode()
    {
        var qr = Club.SellTicket(2)!.QrText().Split('|');
        GoToDraw();

        var cards = JsonElement.Parse(Ask($"getTicketInfo.php?rid={qr[6]}&code={qr[4]}")).GetProperty("cards");

        Assert.Equal((PracticeClub.Site, "04/03/2026 15:02", 2), (qr[0], qr[7], cards.GetArrayLength()));
        // The ticket page separates a row's numbers with bars and the draw's record with hashes.
        // Once converted, the last row followed by the card's id must appear in the record, which
        // proves that the card is in play.
        var lastRow = $"{cards[1].GetProperty("l3")}".Replace('|', '#');
        Assert.Contains($"{lastRow}#{cards[1].GetProperty("cartela")}#", Ask("proximaRodada.php?"));
        // A wrong code gets an empty list of cards, not an error.
        Assert.Equal("""{"cards":[]}""", Ask($"getTicketInfo.php?rid={qr[6]}&code=0"));
    }

    [Fact]
    public void ThePasswordChangesOnlyWithTheOldOne()
    {
        var hash = AccountBook.Sha1("segredo" + Club.Accounts.Salt);

        // The first request gives the new hash as the old one too, and the second gives a new
        // value that is no hash; both must fail before the valid change.
        Assert.StartsWith("NOGR", Ask($"gravaSenha.php?ss={hash}&old={hash}"));
        Assert.StartsWith("NOGR", Ask($"gravaSenha.php?ss=x&old={Hash}"));
        Assert.StartsWith("OKGR", Ask($"gravaSenha.php?ss={hash}&old={Hash}"));
        Assert.StartsWith("NOSI", Ask($"identificaCliente.php?id=jogador&si={Hash}"));
        Assert.StartsWith("OKSI", Ask($"identificaCliente.php?id=jogador&si={hash}"));
    }

    private static decimal Number(string text) => decimal.Parse(text, CultureInfo.InvariantCulture);

    private int GoToDraw()
    {
        // The round is taken before the clock moves, because another may be on sale afterwards.
        var round = Club.Hall.OnSale;
        Clock.Now = round.Start;
        Ask("getUserInfo.php?");
        return round.Number;
    }

    /// <summary>
    /// The login is appended with an ampersand, so a page must bring its own question mark even
    /// when it has no fields.
    /// </summary>
    private string Ask(string page) => Club.Handle($"{PracticeClub.Site}rotinas_987/{page}&un=jogador&pw={Hash}").Text;

    private JsonElement Data(string page) => JsonElement.Parse(Ask(page)).GetProperty("data");
}
