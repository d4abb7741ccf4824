using Vorl.Practice;

namespace Vorl.Virtual;

/// <summary>
/// The whole app on a virtual clock, against a practice club in the same process: what tests and the developers' tool
/// play with. Nothing happens between two calls, nothing is drawn unless asked, and an exception in the app comes
/// out of the call that ran it.
/// </summary>
public sealed partial class VirtualApp : IDisposable
{
    private const float LoginSeconds = 30;

    private readonly VirtualAppOptions options;
    private readonly SeededRandom outcomes = new(0);
    private readonly SeededRandom clubChance = new(0);
    private readonly SeededRandom faultChance = new(0);
    private readonly PracticeClub? club;
    private readonly WebTransport? web;
    private readonly IReadOnlyList<string> repairs = [];
    private Deployment deployment;
    private VorlApp running;

    public VirtualApp(VirtualAppOptions? options = null)
    {
        this.options = options ??= new VirtualAppOptions();
        Seed(options.Seed);
        Time = new VirtualTime(options.StartTime);
        Device = new HeadlessDevice
        {
            Portrait = options.Portrait || options.Deployment.Orientation == ScreenOrientation.Portrait,
            Language = options.Language,
        };

        deployment = options.Deployment;
        bool practice = deployment.ProductSite is null;
        string? folder = options.DataFolder is { } root ? Path.Combine(root, practice ? DataPaths.Practice : "") : null;
        Files = folder is null ? new MemoryFolder() : OnDisk(folder);
        Network = new VirtualNetwork(Serve, faultChance);
        if (practice)
        {
            club = new PracticeClub(folder, Time, clubChance);
            repairs = club.Repairs;
            var password = Club.Accounts.PlayerPassword ?? "";
            var login = new PracticeLogin(PracticeClub.Number, AccountBook.PlayerName, password);
            login.PasswordChanged += Club.Accounts.LearnPlayerPassword;
            login.PasswordChanged += password => Account = Account?.User == login.User ? (login.User, password) : Account;
            deployment = deployment.ForPractice(PracticeClub.Site, Club.Accounts.Salt, login);
            Account = (login.User, login.Password);

            // The offer of a bingo draw would cover a part of whatever is being played, so a script has to ask for it.
            Club.Policy.InvitesToDraws = false;
        }
        else
        {
            web = new WebTransport();
        }

        running = Boot();
        foreach (var line in repairs)
        {
            Stage.Log.Warning(line);
        }
    }

    /// <summary>Every note in the round book, across restarts.</summary>
    public event Action<BookNote>? Noted;

    /// <summary>A power cut has brought up a new app, whose stage and services replace those of the one before.</summary>
    public event Action? Booted;

    /// <summary>Every clip that the app starts, with its gain, across restarts.</summary>
    public event Action<Clip, float>? Sounded;

    public Stage Stage => running.Stage;

    public ShellServices Services => running.Services;

    public RoundBook Book => Services.Book;

    public PracticeClub Club => club ?? throw new VirtualAppException("Only the practice club can be reached into.");

    public VirtualNetwork Network { get; }

    public VirtualTime Time { get; }

    public HeadlessDevice Device { get; }

    public DataFolder Files { get; }

    public LogRecorder Log { get; } = new();

    /// <summary>Who <see cref="Open"/> logs in as; with null it opens scenes for nobody.</summary>
    public (string User, string Password)? Account { get; set; }

    /// <summary>The practice account's coins at the club.</summary>
    public long Balance => Club.Coins;

    /// <summary>The practice account's real balance at the club, in cents.</summary>
    public long RealBalance => Club.Ledger.Balance(Club.Accounts.Player.Id, Wallet.Money);

    /// <summary>A deployment setting, so it can be changed only before the first scene.</summary>
    public bool OperatorKeys
    {
        get => deployment.OperatorKeys;
        set
        {
            Require(Stage.Scenes.Current is null, "The operator keys must be set before the first scene is opened.");
            deployment = deployment with { OperatorKeys = value };
            PowerCut();
        }
    }

    /// <summary>A new app with the practice account logged in and the scene open.</summary>
    public static VirtualApp Playing(string key, int seed = 1, bool operatorKeys = false, bool portrait = false)
    {
        var deployment = new Deployment { OperatorKeys = operatorKeys };
        var app = new VirtualApp(new VirtualAppOptions { Seed = seed, Portrait = portrait, Deployment = deployment });
        app.Open(key);
        return app;
    }

    /// <summary>The scenes that this app can open.</summary>
    public SceneCatalog Catalog => options.Catalog;

    /// <summary>Opens the lobby as at a launch, with nobody logged in.</summary>
    public void Start()
    {
        running.Open();
        Step();
    }

    /// <summary>Logs in if need be, leaves the current scene, and starts this one.</summary>
    public void Open(string key)
    {
        SceneEntry? entry = options.Catalog.Find(key);
        Require(entry != null, $"There is no scene \"{key}\".");
        LogIn();
        Stage.Scenes.Open(entry!.Key);
        Step();
    }

    /// <summary>Logs the account in with no panel, and waits for the credit gate to open.</summary>
    public void LogIn()
    {
        // This login only sets the stage, so it meets no fault by chance and no tampering.
        (double faultRate, var tamper) = (Network.FaultRate, Network.Tamper);
        (Network.FaultRate, Network.Tamper) = (0, null);
        if (Account is var (user, password) && !Services.Config.logado)
        {
            // A garbled club lookup may have left another address, which a player would mend by looking again.
            // It logs in as the lobby's panel would after its lookup, which gives the club's name too.
            bool practice = Services.Deployment.Practice is not null;
            Services.Config.Server = practice ? PracticeClub.Site : Services.Config.Server;
            Services.LogIn(user, password, practice ? PracticeClub.Name : "");
            WaitUntil(() => Services.Config.logado, LoginSeconds);
        }

        if (Services.Config is { logado: true, showFicticios: true })
        {
            WaitUntil(() => Services.CreditServer.canUpdateLevel, LoginSeconds);
        }

        (Network.FaultRate, Network.Tamper) = (faultRate, tamper);
    }

    /// <summary>No leave step runs and nothing is saved. The app comes up with no scene and no login.</summary>
    public void PowerCut()
    {
        running.Dispose();
        running = Boot();
        Booted?.Invoke();
    }

    /// <summary>A power cut, and the launch that follows it.</summary>
    public void Restart()
    {
        PowerCut();
        if (options.Catalog.Find(SceneCatalog.Lobby) != null)
        {
            Start();
        }
    }

    /// <summary>What closing the window does: the scene is left and the settings are saved.</summary>
    public void Close()
    {
        Stage.Close();
        Step();
    }

    public void Seed(int seed)
    {
        outcomes.Reseed(seed);
        clubChance.Reseed(seed + (1L << 32));
        faultChance.Reseed(seed + (2L << 32));
    }

    /// <summary>Dictates the next draws of <see cref="Stage.Random"/>.</summary>
    public void Script(params ReadOnlySpan<double> values) => outcomes.Script(values);

    /// <summary>Stores a setting as an integer, a float or a string, by the value's type.</summary>
    public void Set(string key, object value)
    {
        switch (value)
        {
            case int whole:
                Stage.Settings.SetInt(key, whole);
                break;
            case float number:
                Stage.Settings.SetFloat(key, number);
                break;
            default:
                Stage.Settings.SetString(key, (string)value);
                break;
        }

        Stage.Settings.Save();
    }

    /// <summary>
    /// From now on, and across restarts, the settings cannot be saved, or can again. On disk a folder stands where the
    /// new file is written; in memory the folder refuses the file, as a full disk would.
    /// </summary>
    public void FailSaves(bool fail)
    {
        if (Files is MemoryFolder memory)
        {
            memory.Refuses = fail ? name => name == SettingsStore.FileName : null;
        }
        else if (Files.PathOf(SettingsStore.FileName) is { } path)
        {
            string blocker = path + ".new";
            if (fail)
            {
                Directory.CreateDirectory(blocker);
            }
            else if (Directory.Exists(blocker))
            {
                Directory.Delete(blocker, recursive: true);
            }
        }
    }

    /// <summary>Adds to a balance at the club. A logged-in app learns of it at its next poll.</summary>
    public void TopUp(long amount, Wallet wallet = Wallet.Coins)
    {
        long balance = Club.Ledger.Balance(Club.Accounts.Player.Id, wallet);
        Require(balance + amount >= 0, $"The club holds only {balance}.");
        Club.TopUp(amount, wallet);
    }

    /// <summary>Sets the coins at the club, and lets a logged-in app ask for them at once.</summary>
    public void SetBalance(long coins)
    {
        TopUp(coins - Balance);
        Poll();
    }

    /// <summary>Sets the level at the club, and lets a logged-in app ask for it at once.</summary>
    public void SetLevel(int level)
    {
        Club.Accounts.SetLevel(Club.Accounts.Player.Id, level);
        Poll();
    }

    public void Dispose()
    {
        running.Dispose();
        club?.Dispose();
        web?.Dispose();
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new VirtualAppException(complaint);
        }
    }

    private static string Encode(KeyValuePair<string, string> field) =>
        $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}";

    private void Poll()
    {
        if (Services.Config.logado)
        {
            Services.CreditServer.startMonitor();
            Step(2);
        }
    }

    private static DiskFolder OnDisk(string folder)
    {
        // A folder that cannot even be made (read-only, or a file in its place) is refused in the same words.
        try
        {
            var files = new DiskFolder(folder);
            DataPaths.CheckWritable(files);
            return files;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder cannot be used: {error.Message}", error);
        }
    }

    private VorlApp Boot()
    {
        var platform = new Platform
        {
            Time = Time,
            Random = outcomes,
            Logger = Log,
            Transport = Network,
            Files = Files,
            Device = Device,
            Strict = true,
        };
        var app = new VorlApp(platform, deployment, options.Catalog);
        app.Services.Book.Noted += note => Noted?.Invoke(note);
        app.Stage.Audio.Started += (clip, gain) => Sounded?.Invoke(clip, gain);
        return app;
    }

    /// <summary>The virtual clock stands still while a real server answers.</summary>
    private HttpReply Serve(HttpCall call)
    {
        if (web != null)
        {
            return web.SendAsync(call, _ => { }).GetAwaiter().GetResult();
        }

        if (!call.Url.StartsWith(PracticeClub.Site, StringComparison.Ordinal))
        {
            return HttpReply.Failure("No such server", HttpFailure.NotSent);
        }

        ClubReply reply = Club.Handle(call.Url, call.Form is { } form ? string.Join('&', form.Select(Encode)) : null);
        return new HttpReply(reply.Status, reply.Body);
    }
}
