namespace Vorl.Shell;

/// <summary>Everything of which a running app has exactly one.</summary>
public sealed class ShellServices
{
    private readonly Dictionary<Type, object> shared = [];

    public ShellServices(Stage stage, Deployment deployment, SceneCatalog catalog)
    {
        Stage = stage;
        Deployment = deployment;
        Catalog = catalog;
        Config = new Config(deployment);
        PlayerPrefs2 = new PlayerPrefs2(stage.Settings);
        HardwareID = new HardwareID(stage.Files, stage.Device);
        SavedLogin = new SavedLogin(stage.Settings, stage.Secrets);
        Club = new ClubRequests(stage, Config, SavedLogin);
        CreditServer = new CreditServer(this);
        BingoMonitor = new BingoMonitor(this);
        UnlockGames = new UnlockGames(this);
        DownloadIndicator = new DownloadIndicator(this);
        PlayRecords = new PlayRecords(this);
        CreditServer.dld = DownloadIndicator.initScene;
    }

    public Stage Stage { get; }

    public Deployment Deployment { get; }

    public SceneCatalog Catalog { get; }

    public Config Config { get; }

    public PlayerPrefs2 PlayerPrefs2 { get; }

    public HardwareID HardwareID { get; }

    public SavedLogin SavedLogin { get; }

    public ClubRequests Club { get; }

    public CreditServer CreditServer { get; }

    public BingoMonitor BingoMonitor { get; }

    public UnlockGames UnlockGames { get; }

    public DownloadIndicator DownloadIndicator { get; }

    public PlayRecords PlayRecords { get; }

    public PlayerStats PlayerStats { get; } = new();

    public AudioCtl AudioCtl { get; } = new();

    public Translator Translator { get; } = new();

    public RoundBook Book { get; } = new();

    /// <summary>Puts what outlives the scenes on the stage. Call it once, before the first scene.</summary>
    public void Start()
    {
        Deployment.MeterMail?.Store(Stage.Settings, Stage.Secrets);
        Stage.Scenes.Keep(CreditServer);
        Stage.Scenes.Keep(UnlockGames);
        Stage.Scenes.Keep(BingoMonitor);
        Stage.Scenes.Keep(DownloadIndicator);
    }

    /// <summary>Starts a login at <see cref="Config.Server"/> with no panel, for tools and tests.</summary>
    /// <param name="clube">The club's name, as its lookup gives it.</param>
    public void LogIn(string user, string password, string clube = "")
    {
        Config.firstLogin = false;
        Shared(() => Stage.Scenes.Keep(new LobbyLogin(this))).sendLogin(user, password, clube, cod_rev: "");
    }

    /// <summary>The app's one object of a type: where a game keeps what must outlive its scene.</summary>
    public T Shared<T>()
        where T : class, new() => Shared(() => new T());

    /// <inheritdoc cref="Shared{T}()"/>
    public T Shared<T>(Func<T> create)
        where T : class
    {
        if (!shared.TryGetValue(typeof(T), out var held))
        {
            held = shared[typeof(T)] = create();
        }

        return (T)held;
    }

    /// <summary>
    /// Binds a key that rigs an outcome, makes credit or changes the level, if the operator allows it.
    /// </summary>
    public void OnOperatorKey(Element owner, Key key, Action action, Func<bool>? when = null)
    {
        if (Deployment.OperatorKeys)
        {
            owner.OnKey(key, action, when);
        }
    }
}
