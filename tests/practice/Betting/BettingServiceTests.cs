/*
 * Drives the sportsbook's page by query string and posted slip, then checks the replies and the
 * player's money. A test takes a match from the leagues on offer, finds an outcome's id by its
 * sign, posts a slip with it and reads the tickets back. Replies come in an envelope whose error
 * number each helper checks first: 0 where content is wanted, 1 where a refusal is. Time stands
 * still until a test sets the inherited clock, so kick-off, result and payment are reached only by
 * moving it.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vorl.Practice.Tests;

/// <summary>The sportsbook's server, seen through its wire alone, as the app sees it.</summary>
public sealed class BettingServiceTests : ClubOnAHandClock
{
    /// <summary>The betting login hashes the salt first, unlike the club's own.</summary>
    private string Hash => AccountBook.Sha1(Club.Accounts.Salt + Club.Accounts.PlayerPassword);

    [Fact]
    public void TheLoginIsWrittenTwiceAndCarriesItsNumbersAsTexts()
    {
        Assert.StartsWith("NOK", Ask($"f=login&vUsername=jogador&vPassword={Club.Accounts.HashOf("x")}"));
        Assert.Contains("Acesso negado", Ask("f=getSports&vUsername=jogador&vPassword=00"));

        var reply = Ask($"f=login&vUsername=jogador&vPassword={Hash}&v=336");
        // The whole reply would not parse, being two JSON documents end to end, so one half is
        // compared and then read.
        var half = reply[..(reply.Length / 2)];
        Assert.Equal(half + half, reply);
        // The data is itself JSON in a text, hence the second parse. The casts to string throw on
        // a JSON number, so they also prove that the figures travel as texts.
        var user = JsonNode.Parse((string)JsonNode.Parse(half)!["data"]!)!;
        Assert.Equal(("1", "1000.00", "2.00"), ((string?)user["id"], (string?)user["balance"], (string?)user["minBet"]));
    }

    [Fact]
    public void AStakeIsTakenOnceAndARefusedSlipTakesNothing()
    {
        var (first, second) = (Match(0), Match(1));
        // Each slip breaks one rule: two picks on one match, a stake one cent under the 2.00
        // minimum, and an outcome id that the club does not accept.
        Assert.Equal("Apenas uma escolha por jogo", Refusal(Place(200, Pick(first, "1"), Pick(first, "X"))));
        Assert.Equal("Valor da aposta fora dos limites", Refusal(Place(1.99, Pick(first, "1"))));
        Assert.Equal("Bilhete inválido", Refusal(Place(2, "9")));
        Assert.Equal(AccountBook.OpeningCents, Money);

        var ticket = JsonNode.Parse(Place(12.5, Pick(first, "1"), Pick(second, "2")))!["data"]!;
        Assert.Equal((2, "12.50"), ((int)ticket["part_count"]!, (string?)ticket["amount"]));
        Assert.Equal(AccountBook.OpeningCents - 12_50, Money);

        // The clock stands exactly at kick-off, which is already too late to bet.
        Clock.Now = Start(first);
        Assert.StartsWith("Jogo já iniciado", Refusal(Place(2, Pick(first, "X"))));
        Assert.Equal(AccountBook.OpeningCents - 12_50, Money);
    }

    [Fact]
    public void OfThreeTicketsOnOneMatchOneWinsAndIsPaidOnceAfterTheCashiersDelay()
    {
        var match = Match(0);
        // One ticket on each sign means that exactly one wins, whatever the score; the three
        // stakes come to 6.00.
        Array.ForEach(["1", "X", "2"], sign => Assert.Equal(0, (int)JsonNode.Parse(Place(2, Pick(match, sign)))!["error"]!));

        Clock.Now = Start(match);
        // Status 0 is an undecided ticket. Steps of a minute stop soon after the result, while the
        // winner is still unpaid; a long jump would go past that state.
        while (Statuses().Contains("0"))
        {
            Clock.Now = Clock.Now.AddMinutes(1);
        }

        var decided = Statuses();
        // The list compares whole texts, so "1" does not match "-1". The position found serves for
        // the ticket's return because both lists keep the reply's order.
        var prize = long.Parse(Return(decided.IndexOf("1")), CultureInfo.InvariantCulture);
        Assert.Equal(["-1", "-1", "1"], decided.Order(StringComparer.Ordinal));
        Assert.Equal(AccountBook.OpeningCents - 6_00, Money);

        Clock.Now = Clock.Now.AddMinutes(15);
        Assert.Equal(["-1", "-1", "2"], Statuses().Order(StringComparer.Ordinal));
        // The second request shows that asking again does not pay the prize again.
        Assert.Equal(["-1", "-1", "2"], Statuses().Order(StringComparer.Ordinal));
        Assert.Equal(AccountBook.OpeningCents - 6_00 + prize, Money);
    }

    [Theory]
    [InlineData("-5")]
    [InlineData("-5.0")]
    [InlineData("2e1")]
    [InlineData("2.0E1")]
    [InlineData("\"20\"")]
    [InlineData("2.005")]
    [InlineData("2.015")]
    [InlineData("2.50000000001")]
    public void AStakeThatIsNoPlainFigureInWholeCentsIsRefused(string amount)
    {
        var pick = Pick(Match(0), "1");
        // The amount goes in as raw text, because a number passed through Place would lose its
        // spelling: 2e1 would be sent as 20.
        var slip = $$$"""{"ticket_id":-1,"amount":{{{amount}}},"Parts":[{"bet_part":{"id":{{{pick}}}}}]}""";

        Assert.Equal("Bilhete inválido", Refusal(Post(slip)));
        Assert.Equal(AccountBook.OpeningCents, Money);
    }

    private static string Refusal(string reply)
    {
        var envelope = JsonNode.Parse(reply)!;
        Assert.Equal(1, (int)envelope["error"]!);
        return (string)envelope["data"]!;
    }

    private static DateTime Start(JsonNode match) =>
        DateTime.ParseExact((string)match["date"]!, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Single makes the test fail if the match has more than one market or the sign is missing or
    /// repeated.
    /// </summary>
    private static string Pick(JsonNode match, string sign) =>
        (string)match["Bets"]!.AsObject().Single().Value!["Parts"]!.AsArray()
            .Single(part => (string?)part!["name"] == sign)!["id"]!;

    private List<string> Statuses() => [.. Tickets().Select(ticket => (string)ticket["status"]!)];

    /// <summary>
    /// Dropping the point turns an amount with two decimals into cents: "5.40" becomes 540.
    /// </summary>
    private string Return(int index) => ((string)Tickets()[index]["return"]!).Replace(".", "");

    private List<JsonNode> Tickets() => [.. Data("f=getUserTickets&offset=0&quantity=10&type=0")["Tickets"]!
        .AsObject().Select(ticket => ticket.Value!)];

    /// <summary>The index-th match of the first league on offer, with its main market.</summary>
    private JsonNode Match(int index)
    {
        var regions = Data("f=getLeagues&region_id=-1&also_events=1&sport_id=-1&from=all&to=").AsObject();
        var league = regions.First().Value!["Leagues"]!.AsObject().First().Value!;
        return league["Events"]!.AsObject().ElementAt(index).Value!;
    }

    private string Place(double amount, params string[] outcomes)
    {
        var slip = new JsonObject
        {
            ["ticket_id"] = -1,
            ["amount"] = amount,
            ["Parts"] = new JsonArray([.. outcomes.Select(id => new JsonObject
            {
                ["bet_part"] = new JsonObject { ["id"] = int.Parse(id, CultureInfo.InvariantCulture) },
            })]),
        };
        return Post(slip.ToJsonString());
    }

    /// <summary>
    /// The slip travels as a form field, so it is escaped to keep its own characters from being
    /// read as form syntax.
    /// </summary>
    private string Post(string slip) => Club.Handle(
        Address($"f=placeBetslip&vUsername=jogador&vPassword={Hash}"), "json=" + Uri.EscapeDataString(slip)).Text;

    /// <summary>The content of most replies is JSON written into a text.</summary>
    private JsonNode Data(string query)
    {
        var envelope = JsonNode.Parse(Ask($"{query}&vUsername=jogador&vPassword={Hash}"))!;
        Assert.Equal(0, (int)envelope["error"]!);
        return JsonNode.Parse((string)envelope["data"]!)!;
    }

    private string Ask(string query) => Club.Handle(Address(query)).Text;

    private static string Address(string query) => $"{PracticeClub.Site}service/service_kioski.php?{query}";
}
