using System.Text;
using Vorl.Practice;

namespace Vorl.Shell.Tests;

/// <summary>The shell's services with no lobby, against a practice club whose replies a test can replace.</summary>
internal sealed class ClubRig : IDisposable
{
    private readonly VirtualTime time = new(new DateTimeOffset(2024, 5, 1, 19, 0, 0, TimeSpan.Zero));
    private readonly Dictionary<string, Func<HttpReply, HttpReply>> tampering = [];
    private readonly Dictionary<string, double> refusing = [];

    /// <param name="catalog">Entries beside those of <paramref name="scenes"/>, which are plain scenes.</param>
    /// <param name="knowsPassword">
    /// Whether the app is told the practice password, as it is not once a request alone changed it.
    /// </param>
    public ClubRig(
        DataFolder? files = null,
        bool practice = true,
        IEnumerable<SceneEntry>? catalog = null,
        bool knowsPassword = true,
        params string[] scenes)
    {
        Club = new PracticeClub(null, time, new SeededRandom(1));
        Stage = new Stage(new Platform
        {
            Time = time,
            Strict = true,
            Transport = new InProcessTransport(Serve),
            Files = files ?? new MemoryFolder(),
            Device = Device,
        });
        Stage.Log.Receiver = entry => Logged.Add(entry.Message);
        Stage.Scenes.Factory = _ => new Scene(Canvases.Standard);
        var real = new Deployment { ProductSite = PracticeClub.Site, PassSalt = Club.Accounts.Salt };
        var login = new PracticeLogin(PracticeClub.Number, AccountBook.PlayerName, knowsPassword ? Password : "");
        login.PasswordChanged += Club.Accounts.LearnPlayerPassword;
        Services = new ShellServices(
            Stage,
            practice ? real.ForPractice(PracticeClub.Site, real.PassSalt, login) : real,
            new SceneCatalog(
                scenes.Select(key => new SceneEntry(key, key, _ => new Scene(Canvases.Standard))).Concat(catalog ?? [])));
        Services.Start();
        Scene = Stage.Scenes.Open(SceneCatalog.Lobby);
    }

    /// <summary>What no endpoint should send, and any may.</summary>
    public static IEnumerable<HttpReply> BadReplies =>
    [
        HttpReply.Failure("Connection refused"),
        new(500, []),
        HttpReply.Ok(""),
        HttpReply.Ok("{\"result\":0,\"data\":{\"qtde\":\"12"),
        HttpReply.Ok("[0]"),
        HttpReply.Ok("{\"result\":0,\"data\":{\"qtde\":\"NaN\",\"saldo\":\"\\ud800\"},\"fixed\":[0,0,0,0,0,0,0,{}]}"),
        HttpReply.Ok("{\"result\":0,\"data\":{\"qtde\":\"99999999999\"}}"),
        HttpReply.Ok("Falha no BANCO DE DADOS"),
        HttpReply.Ok("OKSI||x|"),
        HttpReply.Ok("RD@@"),
        HttpReply.Ok("<html><style>p{color:red;margin:0}</style>|\n</html>"),
        HttpReply.Ok([0xFF, 0xFE, 0x00, 0x7C, 0x3B, 0xC3]),
        HttpReply.Ok(Encoding.ASCII.GetBytes(new string('9', 1 << 20))),
    ];

    public PracticeClub Club { get; }

    public Stage Stage { get; }

    public Scene Scene { get; }

    public HeadlessDevice Device { get; } = new();

    public ShellServices Services { get; }

    public List<string> Sent { get; } = [];

    public List<string> Logged { get; } = [];

    public Config Config => Services.Config;

    public CreditServer Credits => Services.CreditServer;

    public string Password => Club.Accounts.PlayerPassword!;

    public List<string> Texts =>
        [.. Stage.Root.FindAll<Label>().Where(label => label.IsShown).Select(label => label.Text)];

    /// <summary>From now on the club serves the page as usual, but this is what comes back.</summary>
    public void Reply(string page, HttpReply reply) => tampering[page] = _ => reply;

    public void Reply(string page, string text) => Reply(page, HttpReply.Ok(text));

    /// <summary>From now on the club's reply to the page comes back rewritten as text.</summary>
    public void Rewrite(string page, Func<string, string> rewrite) =>
        tampering[page] = reply => HttpReply.Ok(rewrite(Encoding.UTF8.GetString(reply.Body)));

    public void Delay(string page, double seconds) => tampering[page] = reply => reply with { Latency = seconds };

    /// <summary>
    /// From now on requests to the page never reach the club: the connection is refused, after
    /// <paramref name="seconds"/>, as an unknown host may be.
    /// </summary>
    public void Refuse(string page, double seconds = 0) => refusing[page] = seconds;

    public void Mend()
    {
        tampering.Clear();
        refusing.Clear();
    }

    public int Count(string page) => Sent.Count(address => address.Contains(page));

    public ClubRig LoggedIn()
    {
        Services.LogIn(AccountBook.PlayerName, Password);
        Wait(0.2);
        return this;
    }

    public void Wait(double seconds)
    {
        for (var step = 0; step < Math.Round(seconds * Clock.StepsPerSecond); step++)
        {
            time.Step();
            Stage.Step();
        }
    }

    public void Dispose()
    {
        Stage.Dispose();
        Club.Dispose();
    }

    private HttpReply Serve(HttpCall call)
    {
        if (refusing.FirstOrDefault(entry => call.Url.Contains(entry.Key)) is { Key: not null } refused)
        {
            return HttpReply.Failure("Connection refused", HttpFailure.NotSent) with { Latency = refused.Value };
        }

        Sent.Add(call.Url);
        var served = Club.Handle(call.Url);
        var reply = new HttpReply(served.Status, served.Body);
        return tampering.FirstOrDefault(entry => call.Url.Contains(entry.Key)).Value?.Invoke(reply) ?? reply;
    }
}
