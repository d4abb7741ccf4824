using System.Runtime.CompilerServices;
using Vorl.Practice;

namespace Vorl.Virtual;

/// <summary>
/// The whole app on a virtual clock, against a practice club in the same process: what tests and the developers' tool
/// play with. Nothing happens between two calls, nothing is drawn unless asked, and an exception in the app comes
/// out of the call that ran it. It composes its parts: the run of the steps (<see cref="Stepper"/>), the player's
/// <see cref="Eyes"/> and <see cref="Hands"/>, the random numbers (<see cref="Chances"/>), the files
/// (<see cref="AppFiles"/>) and what answers the requests (<see cref="ClubEnd"/>). Here is the app's life: its start,
/// its scenes, its login and its power cuts.
/// </summary>
public sealed class VirtualApp : IDisposable
{
    private const float LoginSeconds = 30;

    /// <summary>
    /// An outside club is reached through a real network, whose faults no switch of ours turns off: its login may take
    /// several tries of each request.
    /// </summary>
    private const float OutsideLoginSeconds = 120;

    /// <summary>
    /// How many times the login tries, as a player presses the panel's button again once it says "Login Falhou": an
    /// attempt gives up when a request before the login itself fails, and another may pass.
    /// </summary>
    private const int MostLoginTries = 10;

    /// <summary>How long a player takes to read that the login failed and to press again.</summary>
    private const float LoginRetrySeconds = 5;

    private readonly VirtualAppOptions options;
    private readonly Chances chances = new();
    private readonly ClubEnd far;
    private readonly Stepper stepper;
    private readonly Eyes eyes;
    private readonly Hands hands;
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
        eyes = new Eyes(() => Stage, options.Catalog);
        stepper = new Stepper(Time, Log, () => Stage, eyes.Look);
        hands = new Hands(() => Stage, stepper, eyes);

        deployment = options.Deployment;
        bool practice = deployment.ProductSite is null;
        string? folder = options.DataFolder is { } root ? Path.Combine(root, practice ? DataPaths.Practice : "") : null;
        Files = AppFiles.Open(folder);
        far = new ClubEnd(practice, folder, Time, chances.Club);
        Network = new VirtualNetwork(far.Serve, chances.Faults);
        if (practice)
        {
            var password = Club.Accounts.PlayerPassword ?? "";
            var login = new PracticeLogin(PracticeClub.Number, AccountBook.PlayerName, password);
            login.PasswordChanged += password => Club.LearnPlayerPassword(password);
            login.PasswordChanged += password => Account = Account?.User == login.User ? (login.User, password) : Account;
            deployment = deployment.ForPractice(PracticeClub.Site, Club.Accounts.Salt, login);
            Account = (login.User, login.Password);

            // The offer of a bingo draw would cover a part of whatever is being played, so a script has to ask for it.
            Club.Policy.InvitesToDraws = false;
        }

        running = Boot();
        Network.Clock = () => Stage.Clock.RealTime;
        foreach (var line in far.Repairs)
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

    public event Action? Stepping
    {
        add => stepper.Stepping += value;
        remove => stepper.Stepping -= value;
    }

    public event Action? Stepped
    {
        add => stepper.Stepped += value;
        remove => stepper.Stepped -= value;
    }

    public Stage Stage => running.Stage;

    public ShellServices Services => running.Services;

    public RoundBook Book => Services.Book;

    public PracticeClub Club => far.Club;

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

    /// <summary>The scenes that this app can open.</summary>
    public SceneCatalog Catalog => options.Catalog;

    /// <summary>How long the app has run, across restarts.</summary>
    public double Seconds => stepper.Seconds;

    /// <summary>The current scene's own key, whatever alias opened it; empty before the first scene.</summary>
    public string SceneKey => eyes.SceneKey;

    /// <summary>The texts that are shown inside the canvas, back to front. A dialog may lie over some.</summary>
    public IReadOnlyList<string> Texts => eyes.Texts;

    /// <summary>A new app with the practice account logged in and the scene open.</summary>
    public static VirtualApp Playing(string key, int seed = 1, bool operatorKeys = false, bool portrait = false)
    {
        var deployment = new Deployment { OperatorKeys = operatorKeys };
        var app = new VirtualApp(new VirtualAppOptions { Seed = seed, Portrait = portrait, Deployment = deployment });
        app.Open(key);
        return app;
    }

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

    /// <summary>
    /// Logs the account in with no panel, and waits for the credit gate to open, unless a save has failed: the app then
    /// holds its games' time, and the gate with it, until the disk works again, which is the caller's to bring about.
    /// </summary>
    public void LogIn()
    {
        // This login only sets the stage, so it meets no fault by chance and no tampering.
        (double faultRate, var tamper) = (Network.FaultRate, Network.Tamper);
        (Network.FaultRate, Network.Tamper) = (0, null);
        bool practice = Services.Deployment.Practice is not null;
        float seconds = practice ? LoginSeconds : OutsideLoginSeconds;
        double giveUp = Seconds + seconds;
        for (int tries = 1; Account is var (user, password) && !Services.Config.logado; tries++)
        {
            Require(
                tries <= MostLoginTries && Seconds < giveUp,
                $"The login failed {tries - 1} times, as the lobby's panel tells with \"Login Falhou\".\n{Look()}");

            // A garbled club lookup may have left another address, which a player would mend by looking again.
            // It logs in as the lobby's panel would after its lookup, which gives the club's name too.
            Services.Config.Server = practice ? PracticeClub.Site : Services.Config.Server;
            Services.LogIn(user, password, practice ? PracticeClub.Name : "");
            LobbyLogin attempt = Services.Shared<LobbyLogin>(() => throw new InvalidOperationException("No login."));
            WaitUntil(() => Services.Config.logado || attempt.loginFalhou, (float)Math.Max(0, giveUp - Seconds));
            if (!Services.Config.logado)
            {
                Wait(LoginRetrySeconds);
            }
        }

        if (Services.Config is { logado: true, showFicticios: true } && !Stage.Settings.SaveFailed)
        {
            WaitUntil(() => Services.CreditServer.canUpdateLevel, seconds);
        }

        (Network.FaultRate, Network.Tamper) = (faultRate, tamper);
    }

    /// <summary>No leave step runs and nothing is saved. The app comes up with no scene and no login.</summary>
    public void PowerCut()
    {
        Network.PowerCut(Stage.Clock.RealTime);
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

    public void Seed(int seed) => chances.Seed(seed);

    /// <summary>Dictates the next draws of <see cref="Stage.Random"/>.</summary>
    public void Script(params ReadOnlySpan<double> values) => chances.Outcomes.Script(values);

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
    public void FailSaves(bool fail) => AppFiles.FailSaves(Files, fail);

    /// <summary>Adds to a balance at the club. A logged-in app learns of it at its next poll.</summary>
    /// <returns>False, with nothing moved, when the club cannot write, as when its disk is full.</returns>
    public bool TopUp(long amount, Wallet wallet = Wallet.Coins)
    {
        long balance = Club.Ledger.Balance(Club.Accounts.Player.Id, wallet);
        Require(balance + amount >= 0, $"The club holds only {balance}.");
        return Club.TopUp(amount, wallet);
    }

    /// <summary>Sets the coins at the club, and lets a logged-in app ask for them at once.</summary>
    /// <returns>False, with nothing moved, when the club cannot write, as when its disk is full.</returns>
    public bool SetBalance(long coins)
    {
        bool set = TopUp(coins - Balance);
        Poll();
        return set;
    }

    /// <summary>Sets the level at the club, and lets a logged-in app ask for it at once.</summary>
    /// <returns>False, with nothing moved, when the club cannot write, as when its disk is full.</returns>
    public bool SetLevel(int level)
    {
        bool set = Club.SetLevel(level);
        Poll();
        return set;
    }

    public void Step(int count = 1) => stepper.Step(count);

    public void Wait(float seconds) => stepper.Wait(seconds);

    /// <summary>Runs until the condition holds, and fails when it still does not after the time given.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 120,
        [CallerArgumentExpression(nameof(condition))] string description = "") =>
        stepper.WaitUntil(condition, seconds, description);

    /// <summary>Moves the calendar of the app and the club on, with no step in between.</summary>
    public void SkipTime(TimeSpan span) => Time.Skip(span);

    /// <summary>Taps the control of that name, and fails when it is hidden, disabled or covered.</summary>
    public void Press(string name) => hands.Press(name);

    /// <summary>Taps the control if a player could, and says whether it did.</summary>
    public bool TryPress(string name) => hands.TryPress(name);

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point) => hands.Tap(point);

    public void Hold(string name, float seconds) => hands.Hold(name, seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => hands.Drag(from, to, seconds);

    /// <summary>Turns the wheel over a point; positive notches scroll down.</summary>
    public void Scroll(Vector2 point, float notches) => hands.Scroll(point, notches);

    public void Key(Key key, float heldSeconds = 0) => hands.Key(key, heldSeconds);

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => hands.Type(text);

    /// <summary>Replaces the text of a field.</summary>
    public void Fill(string name, string text) => hands.Fill(name, text);

    /// <summary>The first node or behaviour of a type, shown or not: the scene, its flow, a meter.</summary>
    public T Find<T>() => eyes.Find<T>();

    public T Find<T>(string name) => eyes.Find<T>(name);

    public bool Shows(string text) => eyes.Shows(text);

    public bool CanPress(string name) => eyes.PointOn(name) != null;

    public Screen Look() => eyes.Look();

    /// <param name="density">Pixels to one unit of the canvas.</param>
    public void Shot(string file, float density = 1) => eyes.Shot(file, density);

    public void Dispose()
    {
        running.Dispose();
        far.Dispose();
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new VirtualAppException(complaint);
        }
    }

    private void Poll()
    {
        if (Services.Config.logado)
        {
            Services.CreditServer.startMonitor();
            Step(2);
        }
    }

    private VorlApp Boot()
    {
        var platform = new Platform
        {
            Time = Time,
            Random = chances.Outcomes,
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
}
