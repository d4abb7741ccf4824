namespace Vorl.Grendal;

/// <summary>Grendal's own lobby: the coins, the way into the machine, four windows and the hourly wheel.</summary>
public sealed class MainMenuManager : ShellScene
{
    private readonly Databases stores;
    private readonly Meter coinsText = new(Look.Golden, "MOEDAS", format: Look.Plain) { Emblem = new CoinArt() };

    public MainMenuManager(ShellServices services)
        : base(services, Canvases.Standard)
    {
        stores = CoreInitializer.Core(services);
        var switches = SoundBank.Switches(services);
        Add(new AudioSource(SoundBank.Theme) { Loop = true, PlayOnShow = true, Mute = !switches.musicOn });
        var timer = new TimerForSpin(services);
        var wheelCanvas = new FortuneWheel(services, stores.Player, timer);
        timer.timeRewardButton.Clicked += wheelCanvas.Show;
        var loader = new GameLoader(
            this, new GameLoader.GameConfig(GrendalCatalog.Machine, new Presentation(), endTime: 5));
        Dialog[] windows =
            [new ConfigsBehavior(switches), new StoreManager(), new RankManager(), new DailyRewardManager()];
        (string Name, string Caption, Art Icon)[] buttons =
        [
            ("configButton", "AJUSTES", Icons.Gear), ("storeButton", "LOJA", Icons.Cart),
            ("rankButton", "RANKING", Icons.Trophy), ("dailyRewardButton", "DIÁRIO", Icons.Calendar),
        ];

        this.With(
            Look.Backdrop(),
            new Picture(Look.Presenter("woman-idle")).At(14, 70, 200, 400),
            new Picture(Look.Presenter("man-idle")).At(586, 70, 200, 400),
            new MachineSelectorBehavior(GrendalCatalog.Machine, loader, new Box(204, 64, 392, 302)),
            coinsText.At(300, 6, 200, 52),
            new Picture(Look.Theme.BarArt()).At(0, 408, 800, 72),
            timer.At(580, 416, 212, 58));
        var places = new Box(8, 421, 564, 48).Columns(buttons.Length, gap: 6);
        foreach (var ((name, caption, icon), window, place) in buttons.Zip(windows, places))
        {
            Add(new GlossButton(name, Look.Theme, caption, window.Show) { Icon = icon }.At(place));
        }

        this.With(windows).With(wheelCanvas, loader);
    }

    /// <summary>
    /// The meter starts where the machine's will, from the club's balance and the wheel's prizes held for it, so that
    /// the coins, the wheel's window and the machine show one number, also after a power cut. Then it follows them.
    /// </summary>
    protected override void OnCreated()
    {
        StakeRecord.Of(Services).MeterStarts(stores, Config.ficCred);
        coinsText.Value = stores.Player.GetInt(PlayerKey.Credits);
        Finally(stores.Player.RegisterIntUpdateListener(PlayerKey.Credits, credits => coinsText.Value = credits));
    }
}
