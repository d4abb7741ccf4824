/*
 * Sends changing and reading routines to the club under many HTTP verbs and checks the status, the
 * Allow value and whether the stored contents moved. Most cases call the club directly through
 * Ask, which completes a request with the right login, password hash or bet slip. The last test
 * speaks to a running host over a raw socket, to see the status line and headers as they are sent.
 * The club, its logins, the slip and the snapshot of its contents are inherited from the base
 * class.
 */
using System.Net.Sockets;
using System.Text;

namespace Vorl.Practice.Tests;

/// <summary>
/// A routine that changes something takes only the verb by which the app sends it, GET, or POST for a bet slip; any
/// other is refused before any work, with the verbs that it takes, and moves nothing.
/// </summary>
public sealed class VerbTests : ClubOnAHandClock
{
    /// <summary>
    /// The test of changes compares a request with this text to expect POST, and Ask goes by its
    /// "service/" start, so the two must stay in step.
    /// </summary>
    private const string Bet = "service/service_kioski.php?f=placeBetslip&code=7";

    /// <summary>
    /// The lower-case "get" is deliberate: verbs are compared by exact case, so it must be refused
    /// like any other wrong one.
    /// </summary>
    private static readonly string[] Verbs =
        ["GET", "HEAD", "OPTIONS", "PUT", "DELETE", "CONNECT", "PATCH", "POST", "get"];

    /// <summary>Each routine that changes something, and whether its request writes when asked rightly.</summary>
    private static readonly (string Request, bool Writes)[] Changes =
    [
        ("rotinas_987/decClientCredits.php?vlr=30&nivel=1&code=1", true),
        ("rotinas_987/decClientCredits.php?vlr=-30&nivel=1&code=2", true),
        ("rotinas_987/decClientCredits.php?vlr=-0&code=3&nvl=7", true),
        ("rotinas_987/buyClientCredits.php?vlr=20&code=4", true),
        ("rotinas_987/vendeCartela.php?qtd=2&usr=1&rod=1001&vlr=2&nome=&fone=&code=5", true),
        ("rotinas_987/vendeCartelaProgramada.php?qtd=3&usr=1&rod=1003&vlr=6&nome&fone=&code=6", true),
        ("rotinas_987/insereMovto.php?id=1&vr=2", false),
        ("rotinas_987/gravaSenha.php?id=1&ss=" + new string('a', 40) + "&old=", true),
        ("rotinas_987/getRoundInfo.php?rid=1001", false),
        (Bet, true),
    ];

    /// <summary>
    /// Pairs ten requests with nine verbs, which gives 90 cases. The flag for writing stays out of
    /// the rows and is looked up by the request, so no request may stand in the list twice.
    /// </summary>
    public static TheoryData<string, string> ChangesByEveryVerb
    {
        get
        {
            var table = new TheoryData<string, string>();
            foreach (var (change, verb) in from change in Changes from verb in Verbs select (change.Request, verb))
            {
                table.Add(change, verb);
            }

            return table;
        }
    }

    /// <summary>
    /// Ask joins the login on with "&amp;", so each entry must already hold its "?", even with no
    /// field after it.
    /// </summary>
    public static TheoryData<string> Readings => new(
        "rotinas_987/getClientCredits.php?",
        "rotinas_987/getUserInfo.php?",
        "rotinas_987/proximaRodada.php?",
        "rotinas_987/listaMovtoUsr.php?di=2026-3-1&df=2026-3-4",
        "apk/clubes.php?id=6277",
        "service/service_kioski.php?f=getSports");

    [Theory]
    [MemberData(nameof(ChangesByEveryVerb))]
    public void AChangeIsMadeByItsOwnVerbAloneAndAnyOtherIsRefusedMovingNothing(string change, string verb)
    {
        List<string> told = [];
        Club.Conflict += told.Add;
        // A reading goes first, so that anything a first request writes is already in the snapshot
        // and only the change itself can alter it.
        Club.Handle($"{PracticeClub.Site}rotinas_987/getClientCredits.php?{Login}");
        var before = Contents();
        var own = change == Bet ? "POST" : "GET";
        var writes = Changes.Single(known => known.Request == change).Writes;

        var reply = Ask(change, verb);

        if (verb == own)
        {
            Assert.Equal((200, null), (reply.Status, reply.Allow));
            // Two of the routines write nothing as they are asked here, though they too take only
            // GET; for them the contents must stay equal.
            Assert.Equal(writes, before != Contents());
            Assert.Empty(told);
        }
        else
        {
            // The refusal has an empty body; the verb to use is named only in Allow and in the
            // message told through the Conflict event.
            Assert.Equal((405, own, 0), (reply.Status, reply.Allow, reply.Body.Length));
            Assert.Equal(before, Contents());
            var routine = change.Split('?')[0];
            Assert.StartsWith($"Refused {verb} {routine}, which takes only {own}", Assert.Single(told));
        }
    }

    /// <summary>A route that only reads answers HEAD as it answers GET, and no other verb.</summary>
    [Theory]
    [MemberData(nameof(Readings))]
    public void AReadingIsAnsweredByGetAndHeadAlike(string reading)
    {
        var got = Ask(reading, "GET");

        Assert.Equal((200, got.Text), (Ask(reading, "HEAD").Status, Ask(reading, "HEAD").Text));
        // Except compares by exact case, so "get" stays among the seven verbs that must be
        // refused.
        Assert.All(
            Verbs.Except(["GET", "HEAD"]),
            verb => Assert.Equal((405, "GET, HEAD"), (Ask(reading, verb).Status, Ask(reading, verb).Allow)));
    }

    /// <summary>Over the wire a refusal carries its "Allow" header, also a CONNECT's, which once got a 500.</summary>
    [Fact]
    public async Task TheHostRefusesEveryOtherVerbWithTheVerbsThatTheRoutineTakes()
    {
        await using var host = await PracticeHost.StartAsync(Club);
        var debit = $"/rotinas_987/decClientCredits.php?{Login}&vlr=10&nivel=1&code=";
        var code = 0;

        string[] refused = ["HEAD", "OPTIONS", "PUT", "DELETE", "CONNECT", "POST"];
        foreach (var verb in refused)
        {
            // Each try gets a new code, so a debit wrongly let through would show in the balance,
            // and the GET that follows cannot pass for a repeat.
            var head = await Send(host.Port, verb, debit + ++code);
            Assert.StartsWith("HTTP/1.1 405", head, StringComparison.Ordinal);
            Assert.Contains("\r\nAllow: GET\r\n", head, StringComparison.Ordinal);
        }

        Assert.Equal(AccountBook.OpeningCoins, Club.Coins);
        Assert.StartsWith("HTTP/1.1 200", await Send(host.Port, "GET", debit + ++code), StringComparison.Ordinal);
        var poll = $"/rotinas_987/getClientCredits.php?{Login}";
        Assert.StartsWith("HTTP/1.1 200", await Send(host.Port, "HEAD", poll), StringComparison.Ordinal);
        // Of the eight requests only the GET debit took its 10 coins; the HEAD poll was answered
        // and moved nothing.
        Assert.Equal(AccountBook.OpeningCoins - 10, Club.Coins);
    }

    /// <summary>The head of the reply, as the server wrote it.</summary>
    private static async Task<string> Send(int port, string verb, string target)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(System.Net.IPAddress.Loopback, port);
        var stream = client.GetStream();
        var body = verb is "POST" or "PUT" ? "vlr=10" : "";
        // The body is plain ASCII, so its length in characters is its length in bytes.
        // "Connection: close" makes the server end the stream, without which ReadToEndAsync would
        // go on waiting.
        var request = $"{verb} {target} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: {body.Length}\r\n" +
            $"Content-Type: application/x-www-form-urlencoded\r\nConnection: close\r\n\r\n{body}";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));
        using var reader = new StreamReader(stream, Encoding.ASCII);
        var reply = await reader.ReadToEndAsync();
        // Splitting at the blank line cuts the line end off the last header, and it is put back so
        // that a search for "\r\nAllow: GET\r\n" also matches when Allow comes last.
        return reply.Split("\r\n\r\n")[0] + "\r\n";
    }

    private ClubReply Ask(string request, string verb)
    {
        var bet = request.StartsWith("service/", StringComparison.Ordinal);
        var login = bet ? SportsLogin : Login;
        // The old password's hash depends on the club's salt, which the static table cannot know,
        // so a request that ends in "&old=" gets it here.
        var password = request.EndsWith("&old=", StringComparison.Ordinal)
            ? Club.Accounts.HashOf(Club.Accounts.PlayerPassword!)
            : "";
        return Club.Handle($"{PracticeClub.Site}{request}{password}&{login}", bet ? Slip() : null, verb);
    }
}
