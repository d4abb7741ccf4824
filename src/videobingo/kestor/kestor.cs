#pragma warning disable CS8981 // The lower-case name keeps the controller apart from its namespace.

namespace Vorl.VideoBingo.Kestor;

/// <summary>
/// The travel machine. It has no levels and no messages, not even for a short balance, keeps its own sound settings,
/// and opens its cards in turn.
/// </summary>
public sealed class kestor : BingoMachine
{
    private const string TurboKey = "turbo";

    private readonly KestorView view;

    private static readonly MachineRules Rules = new()
    {
        NewCard = () => new CartelaW(),
        Balls = 33,
        LastJackpotBall = 32,
        OfferBall = 32,
        FirstPrice = Pricing.BeforeFollowUp,
    };

    private static readonly MachineHabits Pace = new()
    {
        BallPause = 0.25f,
        OffersAtOnce = true,
        OffersInAuto = true,
        OfferDelay = 0.25f,
        ExtraRest = 0,
        CloseDelay = 0,
        IdleText = "0",
        PayingText = null,
        CountsTenthOfEachCredit = true,
        ShowsRunningWin = true,
        CanShowAll = false,
        ClosesWhenNoCardAsks = true,
        ClearsAfterClose = true,
        BetChangeClears = false,
        HasLevels = false,
    };

    public kestor(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), Pace)
    {
        Preferences = new AudioCtl(services);
        Preferences.Changed += updCfg;
        view = Add(new KestorView(this));
    }

    private static readonly MachineRecord Record = new("kestor", NewGame);

    public static SceneEntry Entry { get; } = new("kestor", "Kestor", app => new MachineScene(new kestor(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Soak = new() { PaidByStakesBefore = true },
        RequiredLevel = 9,
        Tile = () => KestorLook.Art["things#tile"],
        Content = () => new ContentPackage([KestorLook.Art], KestorLook.Clips),
        Odds = BingoOdds.Variants(Record.NewGame),
        SettleCut = Record.SettleCut,
    };

    public AudioCtl Preferences { get; }

    protected override MachineRecord? Recording => Record;

    protected override MachineView View => view;

    protected override IReadOnlyList<Figure> RiggedFigures =>
        [Figuras.BingoPattern, CartelaW.GradePattern, CartelaW.HHPattern, CartelaW.PiramidePattern];

    public static BingoGame NewGame(Random random) => new(Rules, random);

    /// <summary>Only the letter opens and closes cards.</summary>
    public override bool CanToggle(int card) => false;

    /// <summary>Opens one more card, or, with all of them open, closes all but the first.</summary>
    public void toggleCartelas() => ChangeTable(() =>
    {
        View.Play(KestorLook.sndCartelas);
        var wanted = (Game.contaCartelas() % Rules.Cards) + 1;
        for (var card = 1; card < Rules.Cards; card++)
        {
            Game.SetOpen(card, card < wanted);
        }
    });

    /// <summary>Plays with a fast draw.</summary>
    public override void onTurbo()
    {
        if (CanPlay)
        {
            toggleTurbo(true);
            Joga();
        }
    }

    /// <summary>Turbo lasts for one draw.</summary>
    public void toggleTurbo(bool t) => turbo = t;

    public override void updCfg()
    {
        Services.AudioCtl.TocarSom = Preferences.TocarSom;
        Services.AudioCtl.TocarMusica = Preferences.TocarMusica;
        Services.AudioCtl.VolumeMusica = Preferences.Volume;
        Announce();
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggleTurbo(PlayerPrefs2.GetBool(TurboKey));
    }

    protected override void OnDrawEnded() => toggleTurbo(false);

    /// <summary>A short balance has no answer here: the press does nothing, and auto play stops.</summary>
    protected override void RefuseStake()
    {
    }

    protected override void RefuseExtra()
    {
    }
}
