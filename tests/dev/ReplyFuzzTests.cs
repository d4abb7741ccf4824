/*
 * Tours four scenes once against the practice club, keeps the replies that came back, and gives
 * each parser thousands of copies with one to three random wounds. The address piece beside a
 * parser selects its samples from the shared exchanges. The parser's result is ignored: refusing a
 * reply is fine, and only an exception fails the test, with the damaged text in the message.
 */
using System.Text;
using Vorl.Betting;
using Vorl.Bingo;

namespace Vorl.Dev.Tests;

/// <summary>
/// Feeds every reply parser damaged copies of the replies that the tours get. A parser may refuse one, but never throw.
/// VORL_FUZZ=100000 makes a long run of it.
/// </summary>
public class ReplyFuzzTests(ReplyFuzzTests.Replies replies) : IClassFixture<ReplyFuzzTests.Replies>
{
    private const string Server = "https://club.example/";

    /// <summary>
    /// Pieces that Damage puts into a reply: separators and brackets, an escaped lone surrogate, a
    /// NUL, and numbers that overflow or are none, such as 2147483648, one more than an int holds.
    /// </summary>
    private static readonly string[] Splinters =
    [
        "|", "@", "!", "#", "$", ",", ";", "%", "¨", "\"", "{", "}", "[", "]", ":", "\\", "\\ud800", "\n", " ", "-", "",
        "0", "-1", "91", "255", "2147483648", "99999999999999999999999999999999", "1e99", "NaN", "null", "../", "\0",
    ];

    /// <summary>Each parser, under the piece of an address whose replies it reads.</summary>
    private static readonly (string Name, string Address, Func<string, object?> Parse)[] Parsers =
    [
        ("club", "clubes.php", FoundClub.Parse),
        ("update", "updatecliente", UpdCheck.PackageIn),
        ("language", "linguagem", LanguageReply.Parse),
        ("login", "identificaCliente", text => new LoginReply(text) is var login && login.Accepted
            ? login.TryApply(new Config(new Deployment()))
            : login.Explain(new Translator())),
        ("account", "ClientCredits", text => WireValue.Coins(AccountReply.Parse(text)?["qtde"])),
        ("splash", "propaganda", text => SplashEntry.InList(text, Server)),
        ("advertising", "propaganda", text => AdvertisingList.Parse(text, Server)),
        ("monitor", "proximaRodada", RoundNews.Parse),
        ("round", "proximaRodada", text => RoundReply.Parse(text, new RoundTerms())),
        ("summary", "getRoundInfoSynth", RoundSummary.Parse),
        ("winners", "getRoundInfo.php", text => new RoundDetails(text) is var round
            ? (round.IsPending, round.WinnersOf(Prize.Bingo), round.OwnCards("1", "ana").ToList())
            : null),
        ("sale", "vendeCartela", text => SaleReply.Parse(text) is { } sale
            ? (sale.Sold, sale.RefusalCode, sale.Balance)
            : null),
        ("own cards", "cartelasCompradas", CardLists.Bought),
        ("ticket cards", "getTicketInfo", CardLists.OfTicket),
        ("schedule", "listaRodadasProgramadas", text => ScheduledRow.ParseAll(text).ToList()),
        ("replay", "replayRodada", text => ReplayRecord.Parse(text, new RoundTerms())),
        ("movements", "listaMovtoUsr", text => StatementRow.Movements(text).ToList()),
        ("card lookup", "buscaCartela", text => CardLookup.Parse(text)),
        ("world clock", "api/json", text => Grendal.Tandrel.WorldClock.Read(text)),
        ("betting club", "getClubFut", BettingClub.Read),
        ("betting envelope", "getSports", text =>
            (Envelope.Read(text)?.Data, Envelope.ReasonIn(text), Globals.replaceAccents(text))),
        ("betting user", "f=login", text => Json.Try(() => UserInfo.fromJson(Json.Parse(text)))),
        ("betting regions", "getRegions", RegionInfo.arrayFromJson),
        ("betting events", "f=getEvent&", text => Json.Try(() => LeagueInfo.arrayFromJson(Json.Parse(text))!)),
        ("betting tickets", "getUserTickets", text => Json.Try(() => TicketPage.fromJson(Json.Parse(text)))),
        ("betting ticket", "getUserTicketDetails", text => Betslip.fromJson(text, default)?.toJson(1, pretty: false)),
    ];

    /// <summary>
    /// The theory passes names only, and the test looks the parser up again with Single, so two
    /// parsers may share an address but never a name.
    /// </summary>
    public static TheoryData<string> Names => [.. Parsers.Select(parser => parser.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void No_damaged_reply_makes_a_parser_throw(string name)
    {
        var (_, address, parse) = Parsers.Single(parser => parser.Name == name);
        var samples = replies.To(address);
        // The seed is the same for each parser, so that a failure can be met again, and a longer
        // run starts with the cases of a shorter one.
        var random = new SeededRandom(1);
        // Without a sample there would be nothing to damage; this also tells when the tours no
        // longer call an address.
        Assert.NotEmpty(samples);

        // Zero in VORL_FUZZ skips the loop but still checks for samples; text that is no number
        // fails the test at int.Parse.
        for (var left = int.Parse(Environment.GetEnvironmentVariable("VORL_FUZZ") ?? "5000"); left > 0; left--)
        {
            // Each turn starts from an undamaged sample, and its wounds then add up on the same
            // text.
            var text = random.Pick(samples);
            for (var wounds = random.Next(1, 4); wounds > 0; wounds--)
            {
                text = Damage(text, random);
            }

            // A lazy sequence throws only when it is walked, which is why the parsers that yield
            // rows end in ToList; without it their errors would pass unseen here.
            if (Record.Exception(() => parse(text)) is { } error)
            {
                Assert.Fail($"{error}\nfrom: {text}");
            }
        }
    }

    /// <summary>
    /// Returns the text with one wound at a random place: cut off, a piece removed, a piece
    /// repeated elsewhere, one character replaced, or a splinter put in. Half the time the place
    /// lies within the first 400 characters. An empty text is allowed, since both ends are then 0.
    /// </summary>
    private static string Damage(string text, Random random)
    {
        // The fields that steer a parser stand at the front of a long reply.
        var at = random.Next(Math.Min(text.Length, random.Next(2) == 0 ? 400 : int.MaxValue) + 1);
        // The piece is 0 to 11 characters long and stops at the end of the text, so the slices
        // below stay in range; with length 0 the removal changes nothing.
        var end = Math.Min(text.Length, at + random.Next(12));
        return random.Next(5) switch
        {
            0 => text[..at],
            1 => text[..at] + text[end..],
            2 => text.Insert(random.Next(text.Length + 1), text[at..end]),
            3 => text[..at] + (char)random.Next(32, 300) + text[Math.Min(text.Length, at + 1)..],
            _ => text[..at] + random.Pick(Splinters) + text[end..],
        };
    }

    /// <summary>What the practice club answered in the tours of the scenes that talk to it.</summary>
    public sealed class Replies
    {
        /// <summary>
        /// Replies of this length or more are dropped, except that the shortest for an address
        /// stays whatever its length, so that an address with replies always has a sample.
        /// </summary>
        private const int LongestSample = 30_000;

        private readonly List<Exchange> exchanges = [];

        /// <summary>
        /// As a class fixture this is built once for all the theory's cases, so the tours are not
        /// repeated for each parser.
        /// </summary>
        public Replies()
        {
            foreach (var key in new[] { "Menu", "cliente4", "betting", "GameMenu" })
            {
                using var app = new VirtualApp();
                new Tour(Catalog.All.Find(key)!, Portrait: false).Load()
                    .Run(new Driver(app, TextWriter.Null) { Shoot = _ => { } });
                // Collected before the app is disposed at the end of the turn; the next scene
                // starts with a fresh one.
                exchanges.AddRange(app.Network.Requests);
            }
        }

        /// <summary>The betting service's replies come both whole and as the content of their envelope.</summary>
        public List<string> To(string address) =>
        [
            .. exchanges
                .Where(exchange => exchange.Url.Contains(address))
                .Where(exchange => !exchange.Call.WantsImage && exchange.ServerReply is not null)
                .Select(exchange => Encoding.UTF8.GetString(exchange.ServerReply!.Body))
                .SelectMany(text =>
                    new[] { text, Envelope.ReasonIn(address == "f=login" ? text[..(text.Length / 2)] : text) })
                .Distinct()
                .OrderBy(text => text.Length)
                .Where((text, index) => index == 0 || text.Length < LongestSample),
        ];
    }
}
