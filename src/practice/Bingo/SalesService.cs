using System.Net;

namespace Vorl.Practice;

/// <summary>The sale of cards. The club works the price out itself, and never reads the client's "vlr".</summary>
internal sealed class SalesService(ClubContext club, BingoHall hall) : IClubService
{
    private static readonly ClubReply NotOnSale = ClubReply.Plain("NO|VD");
    private static readonly ClubReply BadQuantity = ClubReply.Plain("NO|QT");
    private static readonly ClubReply NoFunds = ClubReply.Plain("NO|SD");
    private static readonly ClubReply BadPrice = ClubReply.Plain("NO|VL");

    /// <summary>The sale could not be written, and nothing was sold.</summary>
    private static readonly ClubReply NotKept = ClubReply.Plain("NO|GR");

    /// <summary>A code that is not plain digits, and one spent on another order.</summary>
    private static readonly CodeRefusals Codes = new(ClubReply.Plain("NO|CD"), ClubReply.Plain("NO|CF"));

    public void Map(Routes routes)
    {
        routes.Map(
            "rotinas_987/vendeCartela.php",
            club.Signed(SellNow, ClubReply.NotAdmitted),
            NotKept,
            Routes.Changing);
        routes.Map(
            "rotinas_987/vendeCartelaProgramada.php",
            club.Signed(SellAhead, ClubReply.NotAdmitted),
            NotKept,
            Routes.Changing);
        routes.Map("rotinas_987/cartelasCompradas.php", club.Signed(OwnCards, ClubReply.NotAdmitted));

        // The sale has already written its ledger entry; but at a club this is a movement, and is asked as one.
        routes.Map(
            "rotinas_987/insereMovto.php",
            club.Signed((_, _) => ClubReply.Plain("OK"), ClubReply.NotAdmitted),
            verbs: Routes.Changing);
    }

    // A repeat of a sale is answered as the sale was, also once the round has left the sale.
    private ClubReply SellNow(ClubRequest request, Account buyer) => Once(request, buyer, () =>
        hall.OnSale is var round && club.Policy.HallOpen && request.Integer("rod") == round.Number
            ? Sell(request, buyer, round, round.Terms.Price)
            : NotOnSale);

    // A round that has gone on sale since it was listed can still be bought, unless its price has risen.
    private ClubReply SellAhead(ClubRequest request, Account buyer) => Once(request, buyer, () =>
    {
        var onSale = hall.OnSale;
        var offered = onSale.Terms.Price == onSale.Terms.AdvancePrice ? hall.Scheduled.Prepend(onSale) : hall.Scheduled;
        return offered.FirstOrDefault(round => round.Number == request.Integer("rod")) is { } chosen
            ? Sell(request, buyer, chosen, chosen.Terms.AdvancePrice)
            : NotOnSale;
    });

    /// <summary>
    /// An order is its round, its number of cards and the price that the client showed, which the club does not
    /// charge but which tells one order from another; each as a number where it is one, so that "02" orders 2, and
    /// otherwise encoded, as the log line of a conflict shows it and another field may not be read into it.
    /// </summary>
    private ClubReply Once(ClubRequest request, Account buyer, Func<ClubReply> sell)
    {
        string Text(string name) => WebUtility.UrlEncode(request[name]);
        string Whole(string name) => request.Integer(name) is { } number ? WireText.Number(number) : Text(name);
        var price = ClubRequest.Cents(request["vlr"]) is { } cents ? WireText.Money(cents) : Text("vlr");
        var terms = $"rod={Whole("rod")}&qtd={Whole("qtd")}&vlr={price}";
        return club.Requests.OnceIfCoded(request, buyer, terms, sell, Codes);
    }

    private ClubReply Sell(ClubRequest request, Account buyer, Round round, long price)
    {
        if (request.Integer("qtd") is not (>= 1 and <= BingoHall.MostCardsInASale and var count))
        {
            return BadQuantity;
        }

        // The price is the club's own, but a client's that is no amount, or one of more than two decimals, is no sale.
        if (request.Has("vlr") && ClubRequest.Cents(request["vlr"]) is null)
        {
            return BadPrice;
        }

        if (hall.Sell(buyer, round, count, price) is not { } cards)
        {
            return NoFunds;
        }

        return ClubReply.Fields(
            '|',
            "OK",
            round.Number,
            count,
            club.Money(price),
            club.Money(club.Ledger.Balance(buyer.Id, Wallet.Money)),
            RoundRecords.OwnCards(cards, round.Number),
            $"{round.Number}-{cards[0].Serial}",
            WireText.Plain(request["nome"]),
            WireText.Plain(request["fone"]));
    }

    // The lobby offers a draw to a player with no cards only on "CT"; the bingo clients take any "NO" alike.
    private ClubReply OwnCards(ClubRequest request, Account account) =>
        request.Integer("rod") is { } round && hall.Book.BoughtBy(account.Id, round) is [_, ..] cards
            ? ClubReply.Fields('|', "OK", RoundRecords.OwnCards(cards, round))
            : ClubReply.Plain(club.Policy.InvitesToDraws ? "NO|CT" : "NO|");
}
