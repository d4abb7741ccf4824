/*
 * Ties the eight-card game, its view and its timing into one machine and describes it to the lobby
 * through Entry. The constructor starts a game from the record and only then builds the view,
 * which reads that game. The speed lives here: setSpeed changes it, BallPause turns it into
 * waiting time and SpeedBarVarmob displays it.
 */
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>The eight-card machine, whose draw runs at one of four speeds.</summary>
public sealed class VarnelMobile : BingoMachine
{
    public const int TopSpeed = 3;

    private static readonly MachineHabits Pace = new()
    {
        BallPause = 0.044f,
        EsperaTurbo = 0.045f,
        DrawRest = 0.5f,
        ExtraRest = 0.5f,
        PeekDelay = 0.5f,
        CloseDelay = 3,
        LapseDelay = 1,
        BetLimitClears = true,
        maxExtras = 11,
        CountsInTenthsAbove = 10,
    };

    public VarnelMobile(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), Pace) => View = Add(new VarmobView(this));

    /// <summary>
    /// Must stay above Entry, whose initialiser reads it at once for the odds and the settle cut.
    /// </summary>
    private static readonly MachineRecord Record = new("varnelMobile", random => new VarmobGame(random));

    public static SceneEntry Entry { get; } =
        new("varnelMobile", "Varnel Mobile", app => new MachineScene(new VarnelMobile(app)))
        {
            Group = LobbyGroup.VideoBingo,
            Soak = new() { PaidByStakesBefore = true },
            Tile = () => VarmobLook.Art["road#tile"],
            Content = () => new ContentPackage([VarmobLook.Art], VarmobLook.Sounds.All),
            Odds = BingoOdds.Variants(Record.NewGame, VarmobGame.JackpotBet),
            SettleCut = Record.SettleCut,
        };

    /// <summary>The draw's speed from 0. It is not stored.</summary>
    public int spd { get; private set; } = TopSpeed;

    protected override MachineRecord? Recording => Record;

    protected override MachineView View { get; }

    /// <summary>Each speed below the top one adds a second, except in turbo.</summary>
    protected override float BallPause => base.BallPause + (turbo ? 0 : TopSpeed - spd);

    protected override IReadOnlyList<Figure> RiggedFigures { get; } =
    [
        BingoPattern, PerimetroPattern, DuploTrianguloPattern, MiraPattern, DuplaPattern, MPattern, WPattern,
        QuadradoPattern, GradePattern, TrianguloPattern, PiramidePattern, CruzPattern,
    ];

    public void setSpeed(bool faster)
    {
        // At either end a further step changes nothing. Speed 3 adds no pause, speed 0 adds 3
        // seconds to each ball, outside turbo.
        spd = Math.Clamp(spd + (faster ? 1 : -1), 0, TopSpeed);
        // Comes after the change, so that whatever refreshes in response reads the new speed.
        Announce();
    }
}
