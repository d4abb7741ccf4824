namespace Vorl.Practice.Tests;

/// <summary>
/// A field that decides what a change moves, given twice with two values (in the query, or in the query and the body)
/// or under another spelling of its name, reads as no value: each routine refuses it as it refuses a figure that it
/// cannot read, every time, and moves nothing. The same value twice is one field.
/// </summary>
public sealed class FieldTests : ClubOnAHandClock
{
    private const string Sale = "vendeCartela.php?qtd=2&usr=1&rod=1001&vlr=2&nome=&fone=";
    private const string SaleAhead = "vendeCartelaProgramada.php?qtd=3&usr=1&rod=1003&vlr=6&nome&fone=";
    private const string Bet = "service/service_kioski.php?f=placeBetslip";
    private const string BadRequest = """{"result":2,"data":{}}""";
    private const string NotAdmitted = """{"result":1,"data":{}}""";
    private const string BadCode = """{"error":1,"data":"C\u00F3digo do bilhete inv\u00E1lido"}""";
    private const string BadSlip = """{"error":1,"data":"Bilhete inv\u00E1lido"}""";

    private static readonly string NewHash = new('a', 40);

    /// <summary>A request, a body that its GET carries, the routine's refusal, and the field at fault.</summary>
    public static TheoryData<string, string?, string, string> Unclear => new()
    {
        { "decClientCredits.php?vlr=30&vlr=40&nivel=1&code=1", null, BadRequest, "vlr" },
        { "decClientCredits.php?vlr=-30&nivel=1&code=1", "vlr=-40000", BadRequest, "vlr" },
        { "decClientCredits.php?VLR=30&nivel=1&code=1", null, BadRequest, "vlr" },
        { "decClientCredits.php?vlr=30&nivel=1&code=1&code=2", null, BadRequest, "code" },
        { "decClientCredits.php?vlr=30&nivel=1&CODE=1", null, BadRequest, "code" },
        { "decClientCredits.php?vlr=-0&code=1&nvl=5&nvl=6", null, BadRequest, "nvl" },
        { "decClientCredits.php?vlr=30&nivel=1&code=1", "un=outro", NotAdmitted, "un" },
        { "buyClientCredits.php?vlr=20&vlr=100&code=1", null, BadRequest, "vlr" },
        { "buyClientCredits.php?vlr=20&Code=1", null, BadRequest, "code" },
        { $"{Sale}&qtd=5&code=1", null, "NO|QT", "qtd" },
        { $"{Sale}&code=1", "qtd=5", "NO|QT", "qtd" },
        { $"{Sale}&rod=1003&code=1", null, "NO|VD", "rod" },
        { $"{Sale}&CODE=1", null, "NO|CD", "code" },
        { $"{SaleAhead}&code=1&code=2", null, "NO|CD", "code" },
        { $"{SaleAhead}&vlr=7&code=1", null, "NO|VL", "vlr" },
        { $"{Bet}&CODE=1", null, BadCode, "code" },
        { $"{Bet}&code=1&json=%7B%7D", null, BadSlip, "json" },
        { $"gravaSenha.php?id=1&ss={NewHash}&ss={new string('b', 40)}", null, "NOGR|", "ss" },
    };

    /// <summary>The same value twice, also in the query and the body, is one field, and the change is made.</summary>
    public static TheoryData<string, string?, string> Repeated => new()
    {
        { "decClientCredits.php?vlr=30&vlr=30&nivel=1&code=1", null, """{"result":0,"data":{"qtde":"19970"}}""" },
        { "decClientCredits.php?vlr=30&nivel=1&code=1", "vlr=30&code=1", """{"result":0,"data":{"qtde":"19970"}}""" },
        { $"{Sale}&qtd=2&code=1&code=1", null, "OK|1001|2|" },
        { $"{Bet}&code=1&code=1", null, """{"error":0,""" },
    };

    [Theory]
    [MemberData(nameof(Unclear))]
    public void AnUnclearFieldIsRefusedEveryTimeInTheRoutinesOwnFormAndMovesNothing(
        string request, string? body, string refusal, string field)
    {
        List<string> told = [];
        Club.Conflict += told.Add;
        Ask("getClientCredits.php?", null);

        // The refusals of a sale and of a bet are booked under their codes, as any other refusal is.
        var before = Contents("booked_codes");
        string[] replies = [Ask(request, body), Ask(request, body)];

        Assert.Equal([refusal, refusal], replies);
        Assert.Equal(before, Contents("booked_codes"));
        Assert.All(told, line => Assert.Contains($" gave {field} twice with two values, or under another", line));
        Assert.Equal(2, told.Count);
    }

    [Theory]
    [MemberData(nameof(Repeated))]
    public void TheSameValueTwiceIsOneField(string request, string? body, string reply)
    {
        List<string> told = [];
        Club.Conflict += told.Add;
        Ask("getClientCredits.php?", null);
        var before = Contents();

        Assert.StartsWith(reply, Ask(request, body), StringComparison.Ordinal);
        Assert.NotEqual(before, Contents());
        Assert.Empty(told);
    }

    /// <summary>The verb is the app's for each routine: GET, with a body here, and POST for a slip.</summary>
    private string Ask(string request, string? body)
    {
        if (request.StartsWith(Bet, StringComparison.Ordinal))
        {
            return Club.Handle($"{PracticeClub.Site}{request}&{SportsLogin}", Slip() + "&" + body, "POST").Text;
        }

        var password = request.StartsWith("gravaSenha", StringComparison.Ordinal)
            ? "&old=" + Club.Accounts.HashOf(Club.Accounts.PlayerPassword!)
            : "";
        return Club.Handle($"{PracticeClub.Site}rotinas_987/{request}{password}&{Login}", body, "GET").Text;
    }
}
