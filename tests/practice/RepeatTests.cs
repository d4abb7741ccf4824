namespace Vorl.Practice.Tests;

/// <summary>
/// A request sent again, as a client resends a change that it cannot know arrived, or as a gateway repeats one.
/// </summary>
public sealed class RepeatTests : ClubOnAHandClock
{
    private const long Code = 638_712_345_678_900_000;
    private const string Change = "decClientCredits.php?";

    private const string Sale = "vendeCartela.php?qtd=2&usr=1&rod=1001&vlr=2&nome=&fone=";
    private const string SaleAhead = "vendeCartelaProgramada.php?qtd=3&usr=1&rod=1003&vlr=6&nome&fone=";
    private const string Bet = "service_kioski.php?f=placeBetslip";

    /// <summary>
    /// A money request; another of the same routine with a lower code, sent in between, which counts; and whether the
    /// request carries a code. A sale or a bet with none, from an older client, cannot be told from a new order, as
    /// the same order twice is how a player buys more.
    /// </summary>
    public static TheoryData<string, string?, bool> Requests => new()
    {
        { $"{Change}vlr=100&nivel=1&code={Code}", $"{Change}vlr=30&nivel=1&code={Code - 9}", true },
        { $"{Change}vlr=-100&nivel=1&code={Code}", $"{Change}vlr=-100&nivel=1&code={Code - 9}", true },
        { $"{Change}vlr=-0&code={Code}&nvl=5", $"{Change}vlr=-0&code={Code - 9}&nvl=6", true },
        { $"buyClientCredits.php?vlr=20&code={Code}", $"buyClientCredits.php?vlr=35&code={Code - 9}", true },
        { "decClientCredits.php?vlr=20001&nivel=1&code=5", null, true },
        { $"{Sale}&code={Code}", $"{Sale}&code={Code - 9}", true },
        { $"{SaleAhead}&code={Code}", $"{SaleAhead}&code={Code - 9}", true },
        { $"{Bet}&code={Code}", $"{Bet}&code={Code - 9}", true },
        { Sale, null, false },
        { SaleAhead, null, false },
        { Bet, null, false },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void ARepeatOfABookedCodeIsAnsweredAsTheFirstAndChangesNothing(string request, string? between, bool coded)
    {
        var start = State();
        var first = Ask(request);
        var once = State();
        if (between is not null)
        {
            Ask(between);
            Assert.NotEqual(once, State());
        }

        // A stake refused for want of coins stays refused, although the coins have come since.
        Club.TopUp(1_000_000);
        var before = State();
        var again = new[] { Ask(request), Ask(request, device: "2") };

        if (coded)
        {
            Assert.Equal([first, first], again);
            Assert.Equal(before, State());
        }
        else
        {
            Assert.Equal(2 * (once.Entries - start.Entries), State().Entries - before.Entries);
        }
    }

    private (long Entries, long Coins, long Money, int Level) State()
    {
        var player = Club.Accounts.Player;
        var entries = Enum.GetValues<Wallet>().Sum(wallet => Club.Ledger.Entries(player.Id, wallet).Count);
        return (entries, Club.Coins, Money, player.Level);
    }

    private string Ask(string request, string device = "1")
    {
        var accounts = Club.Accounts;
        if (request.StartsWith("service_kioski", StringComparison.Ordinal))
        {
            var match = Fixture.Upcoming(League.All[0], Clock.Now, 1).Single();
            var pick = new Outcome(match, 0, 0).Id;
            var slip = $$$"""{"ticket_id":-1,"amount":2.0,"Parts":[{"bet_part":{"id":{{{pick}}}}}]}""";
            var hash = AccountBook.Sha1(accounts.Salt + accounts.PlayerPassword);
            return Club.Handle(
                $"{PracticeClub.Site}service/{request}&vUsername=jogador&vPassword={hash}&ts={device}7",
                "json=" + Uri.EscapeDataString(slip)).Text;
        }

        var login = $"v=6.76&un=jogador&pw={AccountBook.Sha1(accounts.PlayerPassword + accounts.Salt)}&did={device}";
        return Club.Handle($"{PracticeClub.Site}rotinas_987/{request}&{login}").Text;
    }
}
