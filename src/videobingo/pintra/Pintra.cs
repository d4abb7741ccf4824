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
        : base(services, new PintraGame(services.Stage.Random), Pace)
    {
        game = (PintraGame)Game;
        view = Add(new PintraView(this));
    }

    public static SceneEntry Entry { get; } = new("pintra", "Pintra", app => new MachineScene(new Pintra(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Tile = () => PintraLook.Art["players#tile"],
        Content = () => new ContentPackage([PintraLook.Art], PintraLook.Clips),
        Odds = BingoOdds.Variants(random => new PintraGame(random)),
    };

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

    /// <summary>Music that is switched on at no volume is turned up, since this menu has no slider.</summary>
    public void Music_toggle()
    {
        if (!AudioCtl.TocarMusica && AudioCtl.VolumeMusica == 0)
        {
            Settings.SetFloat(SoundSettings.MusicVolumeKey, 1);
        }

        StoreSwitch(SoundSettings.MusicOnKey, !AudioCtl.TocarMusica);
    }

    /// <summary>The choice lasts until the machine is left.</summary>
    public override void onTurbo() => turbo = !turbo;

    protected override void OnStart()
    {
        base.OnStart();
        turbo = PlayerPrefs2.GetBool(TurboKey);
    }

    protected override IEnumerator<Wait> AfterCelebrations()
    {
        while (game.CartelaToPay is { } card)
        {
            var shootout = card.OpenBonus(Stage.Random);
            yield return Wait.For(view.PlayBonus(shootout));
            card.pagaBonus(shootout.total);
        }
    }

    /// <summary>Any win is offered as a loan, whether or not it would cover the price.</summary>
    protected override void RefuseExtra() =>
        View.ShowNoCredit(Game.Ganho > 0 ? SemCreditoGen.Loan : SemCreditoGen.NoCredit);
}
