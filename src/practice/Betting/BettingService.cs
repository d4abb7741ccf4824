/*
 * Answers the sportsbook's requests over two mapped paths. Serve checks the player's login on each
 * request, then picks a function by the field f: those that list leagues and matches go through
 * BettingRecords, those about tickets through TicketBook as well. A placement is read by ReadSlip,
 * tied to its code by PlaceOnce, and checked and priced by Place, which has the TicketBook debit
 * and store it. Matches and odds are computed, so only tickets are stored. CatchUp settles what is
 * due by the clock, and Undone makes the TicketBook ask its table anew.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using static Vorl.Practice.BettingRecords;

namespace Vorl.Practice;

/// <summary>The sportsbook's server. It plays with the practice account's money, under its own login.</summary>
public sealed class BettingService : IClubService
{
    // Cents.
    private const long LeastStake = 2_00;
    private const long MostStake = 1_000_00;
    private const long MostPrize = 10_000_00;

    private const decimal MostOdd = 500;
    private const int MostPicks = 20;
    private const int MatchesOnOffer = 12;
    private const int LongestPage = 50;

    /// <summary>The placement's name in the book of codes: the service's other functions share its path.</summary>
    private const string PlaceRoutine = "service/service_kioski.php?f=placeBetslip";

    private static readonly CodeRefusals Codes = new(
        Refusal("Código do bilhete inválido"), Refusal("Código do bilhete já usado em outra aposta"));

    private readonly ClubContext club;
    private readonly Bookmaker bookmaker = new();
    private readonly BettingRecords records;
    private readonly TicketBook tickets;

    internal BettingService(ClubContext club)
    {
        this.club = club;
        // The same bookmaker prices the offers and, in Place, the bets, so both use one set of
        // cached odds.
        records = new BettingRecords(bookmaker, club);
        tickets = new TicketBook(club);
    }

    private DateTime Now => club.Time.GetUtcNow().DateTime;

    public void Map(Routes routes)
    {
        routes.Map("apk/getClubFut.php", LookUp);
        // The functions share one path, so the kind of route is chosen by f for each request: only
        // a placement counts as Routes.Posting.
        routes.Map(
            "service/service_kioski.php",
            Serve,
            Refusal("Não foi possível registrar. Tente novamente."),
            request => request["f"] == "placeBetslip" ? Routes.Posting : Routes.Reading);
    }

    public void CatchUp() => tickets.Settle(Now);

    public void Undone() => tickets.Undone();

    private static ClubReply Refusal(string reason) => ClubReply.Json(new { error = 1, data = reason });

    /// <summary>The content of most replies is JSON inside a text.</summary>
    private static ClubReply Wrapped(object content) =>
        ClubReply.Json(new { error = 0, data = JsonSerializer.Serialize(content) });

    /// <summary>
    /// Splitting at the slashes gives the scheme, an empty text and then the host at index 2, so
    /// Site must begin with a scheme.
    /// </summary>
    private static ClubReply LookUp(ClubRequest request) => request["name"] == PracticeClub.Number
        ? ClubReply.Json(new { error = 0, data = new { url = request.Site.Split('/')[2], name = PracticeClub.Name } })
        : Refusal("Clube desconhecido");

    /// <summary>The stake in cents, and the ids of the outcomes picked; null when the slip cannot be read.</summary>
    private static (long Stake, int[] Picks)? ReadSlip(string json)
    {
        try
        {
            var slip = JsonElement.Parse(json);
            // The collection expression runs the query here, within the try; a lazy one would
            // throw at its first use, outside it.
            int[] picks =
            [
                .. slip.GetProperty("Parts").EnumerateArray()
                    .Select(pick => pick.GetProperty("bet_part").GetProperty("id").GetInt32()),
            ];

            // A number of digits with at most two decimals: no sign, no exponent, nothing to round.
            var amount = slip.GetProperty("amount");
            return amount.ValueKind == JsonValueKind.Number
                && ClubRequest.Cents(amount.GetRawText(), comma: false) is { } stake
                    ? (stake, picks)
                    : null;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    private ClubReply Serve(ClubRequest request)
    {
        // The login function refuses in plain text, the others in JSON.
        if (club.Accounts.CheckSports(request["vUsername"], request["vPassword"]) is not { } player)
        {
            return request["f"] == "login"
                ? ClubReply.Plain("NOK: usuário ou senha inválidos")
                : Refusal("Acesso negado");
        }

        var countries = League.All.GroupBy(league => league.Country);
        // A missing id finds nothing: a null league_id equals no league and gives an empty object,
        // and event 0 belongs to no league, as their ids begin at 1.
        return request["f"] switch
        {
            "login" => LogIn(player),
            "getSports" => Wrapped(new Dictionary<string, object> { ["1"] = new { id = "1", name = Sport } }),
            "getRegions" => Wrapped(ById(countries, country => country.Key.Id, country => Region(country.Key))),
            "getLeagues" => Wrapped(ById(
                countries,
                country => country.Key.Id,
                country => Region(country.Key, Offer(country, MatchesOnOffer)))),
            "getEvents" => Wrapped(Offer(
                League.All.Where(league => league.Id == request.Integer("league_id")),
                club.Policy.LeagueEvents ?? MatchesOnOffer)),
            "getEvent" => Fixture.Find(request.Integer("event_id") ?? 0) is { } match
                ? Wrapped(records.Leagues([match], Market.All.Count))
                : Refusal("Evento não encontrado"),
            "placeBetslip" => PlaceOnce(player, request),
            "getUserTickets" => ListTickets(player, request),
            "getUserTicketDetails" => tickets.Find(player, request.Integer("ticket_id") ?? 0) is { } ticket
                ? Wrapped(records.Ticket(ticket, Now))
                : Refusal("Bilhete não encontrado"),
            _ => Refusal("Função desconhecida"),
        };
    }

    private object Offer(IEnumerable<League> leagues, int matches) =>
        records.Leagues(leagues.SelectMany(league => Fixture.Upcoming(league, Now, matches)), markets: 1);

    /// <summary>Clients read only the first half of this reply, so it is written twice.</summary>
    private ClubReply LogIn(Account account)
    {
        // The limits sent are the constants that Complaint and Place apply. MostStake and
        // MostPicks are not among them, so this reply does not prepare a client for a refusal on
        // their account.
        var envelope = Wrapped(new
        {
            id = WireText.Number(account.Id),
            group_id = "1",
            username = account.User,
            balance = club.Money(club.Ledger.Balance(account.Id, Wallet.Money)),
            app_show_all_options = "1",
            minBet = club.Money(LeastStake),
            maxWin = club.Money(MostPrize),
            maxOddsBetslip = WireText.Decimal(MostOdd, club.Policy.DecimalComma),
        }).Text;
        return ClubReply.Plain(envelope + envelope);
    }

    /// <summary>
    /// A slip is booked by its code as its stake and its picks, in any order; one that cannot be read, by the digest of
    /// all of it, which is short to keep and to tell, and names no one.
    /// </summary>
    private ClubReply PlaceOnce(Account account, ClubRequest request)
    {
        var slip = ReadSlip(request["json"]);
        // Sorting gives the picks 6100,4102 and 4102,6100 the same terms.
        var terms = slip is var (stake, picks)
            ? $"stake={WireText.Money(stake)}&picks={string.Join(',', picks.Order())}"
            : $"slip={Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(request["json"])))}";
        return club.Requests.OnceIfCoded(request, account, terms, () => Place(account, slip), Codes, PlaceRoutine);
    }

    /// <summary>Only the stake and the outcomes' ids are taken from the slip; the odds are the service's own.</summary>
    private ClubReply Place(Account account, (long Stake, int[] Picks)? slip)
    {
        // A slip that could not be read becomes a single null, so it is refused together with one
        // that names an unknown outcome. A slip without picks passes here and is left to
        // Complaint.
        var sent = slip?.Picks.Select(Outcome.Find).ToArray() ?? [null];
        if (slip is not var (stake, _) || sent.Contains(null))
        {
            return Refusal("Bilhete inválido");
        }

        Outcome[] picks = [.. sent.OfType<Outcome>()];
        if (Complaint(stake, picks) is { } complaint)
        {
            return Refusal(complaint);
        }

        // The cap applies after each factor: 40 × 20 gives 500, not 800. As no odd is below 1.01,
        // the product then stays at 500, whatever the order of the picks.
        var odd = picks.Aggregate(1m, (product, pick) => Math.Min(MostOdd, product * bookmaker.OddOf(pick)));
        // The prize includes the stake, as a won ticket is paid nothing else. A stake of 250 cents
        // at 1.85 makes 462.5, rounded to 463; 100000 at 500 is cut to 1000000.
        var prize = Math.Min(MostPrize, (long)Math.Round(stake * odd, MidpointRounding.AwayFromZero));
        var placed = new BetTicket(0, Now, stake, odd, prize, BetStatus.Pending, picks);
        return tickets.Place(account, placed) is { } ticket
            ? ClubReply.Json(new { error = 0, data = records.Ticket(ticket, Now) })
            : Refusal("Saldo insuficiente");
    }

    /// <summary>
    /// The first rule broken is the one told. Only one pick per match is allowed: multiplying odds
    /// holds for independent events, which two outcomes of one match need not be. Fixture.Find also
    /// accepts matches long over, so the comparison with Now is what keeps bets off results already
    /// known; a match that starts this very moment is refused too.
    /// </summary>
    private string? Complaint(long stake, Outcome[] picks) => picks switch
    {
        [] => "Nenhuma aposta selecionada",
        { Length: > MostPicks } => "Escolhas demais em um bilhete",
        _ when stake is < LeastStake or > MostStake => "Valor da aposta fora dos limites",
        _ when picks.DistinctBy(pick => pick.Match.Id).Count() < picks.Length => "Apenas uma escolha por jogo",
        _ when picks.FirstOrDefault(pick => pick.Match.Start <= Now) is { } late =>
            $"Jogo já iniciado: {late.Match.Name}",
        _ => null,
    };

    private ClubReply ListTickets(Account account, ClubRequest request)
    {
        BetStatus? status = request.Integer("type") switch
        {
            1 => BetStatus.Pending,
            2 => BetStatus.Won,
            3 => BetStatus.Lost,
            4 => BetStatus.Paid,
            _ => null,
        };
        // SQLite takes a negative LIMIT as no limit, hence the lower bound. Without a quantity the
        // page is empty, but the total is still counted.
        var quantity = Math.Clamp(request.Integer("quantity") ?? 0, 0, LongestPage);
        var (total, page) = tickets.Page(account, status, request.Integer("offset") ?? 0, quantity);
        return Wrapped(new
        {
            total = WireText.Number(total),
            quantity = page.Count,
            Tickets = ById(page, ticket => ticket.Id, records.TicketLine),
        });
    }
}
