/*
 * Joins the football game's rules, in PintraGame, to its screen, in PintraView, and describes the
 * machine to the lobby through Entry. The constructor has Record make the game, hands it to the
 * base with the timings in Pace, and then builds the view. After the celebrations control passes
 * back and forth between the two: the game names a waiting shoot-out, the view plays it, and the
 * game pays it.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>The football machine. It has no levels, and every game closes and pays by itself.</summary>
public sealed class Pintra : BingoMachine
{
    private const string TurboKey = "turbo";

    private static readonly MachineHabits Pace = new()
    {
        DrawDelay = 0,
        BallPause = 0.5f,
        EsperaTurbo = 0.1f,
        TurboAutoRest = 0,
        ExtraRest = 0,
        CloseDelay = 0,
        LapseDelay = 1,
        OffersAtOnce = true,
        OffersInAuto = true,
        LuckBalls = 1,
        IdleText = "0",
        PayingText = null,
        CountsInTenthsAbove = int.MaxValue,
        ShowsRunningWin = true,
        CanShowAll = false,
        ClosesWhenNoCardAsks = true,
        PaysWithoutPress = true,
        ClearsAfterClose = true,
        HasLevels = false,
    };

    private readonly PintraGame game;
    private readonly PintraView view;

    public Pintra(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), Pace)
    {
        game = (PintraGame)Game;
        // View returns null until this assignment is done, so code that runs inside PintraView's
        // constructor cannot rely on it.
        view = Add(new PintraView(this));
    }

    /// <summary>
    /// Must stand above Entry: static initializers run in the order they are written, and Entry's
    /// reads Record at once.
    /// </summary>
    private static readonly MachineRecord Record = new("pintra", random => new PintraGame(random));

    public static SceneEntry Entry { get; } = new("pintra", "Pintra", app => new MachineScene(new Pintra(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Soak = new() { PaidByStakesBefore = true },
        Tile = () => PintraLook.Art["players#tile"],
        Content = () => new ContentPackage([PintraLook.Art], PintraLook.Clips),
        Odds = BingoOdds.Variants(Record.NewGame),
        SettleCut = Record.SettleCut,
    };

    protected override MachineRecord? Recording => Record;

    protected override MachineView View => view;

    protected override IReadOnlyList<Figure> RiggedFigures =>
        [Figuras.BingoPattern, CartelaGol.BonusPattern, Figuras.DuplaPattern];

    /// <summary>A switch that has never been stored is off on this machine.</summary>
    public override void updCfg()
    {
        AudioCtl.TocarSom = PlayerPrefs2.GetBool(SoundSettings.SoundOnKey);
        AudioCtl.TocarMusica = PlayerPrefs2.GetBool(SoundSettings.MusicOnKey);
        AudioCtl.VolumeMusica = Settings.GetFloat(SoundSettings.MusicVolumeKey);
    }

    public override void onTurbo() => toggleTurbo(!turbo);

    /// <summary>The choice lasts until the machine is left.</summary>
    public void toggleTurbo(bool t) => turbo = t;

    protected override void OnStart()
    {
        base.OnStart();
        toggleTurbo(PlayerPrefs2.GetBool(TurboKey));
    }

    protected override IEnumerator<Wait> AfterCelebrations()
    {
        // PayShootout gives the card its total, which ends its wait, so the next pass finds
        // another card or null. Two cards with a finished border take two passes.
        while (game.OpenShootout() is { } shootout)
        {
            yield return Wait.For(view.PlayBonus(shootout));
            game.PayShootout();
        }
    }

    /// <summary>The loan is always offered, whether or not the win would cover the price.</summary>
    protected override void RefuseExtra() => View.ShowNoCredit(SemCreditoGen.Loan);
}
