/*
 * This class ties the machine together: Record makes the games, Pace sets the delays and habits,
 * and VarnelView shows it all. Entry is what the lobby gets: it builds the scene and hands over
 * the tile, content and odds. The game's own rules are in VarnelGame and CartelaVarnel, and the
 * base machine is given a new game and Pace when it is constructed.
 */
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Varnel;

/// <summary>The pinball table: fifteen prizes, five prize shows, and extra balls behind a door.</summary>
public sealed class Varnel : BingoMachine
{
    /// <summary>The level whose unlocked game the operator's key shows.</summary>
    private const int SampleLevel = 2;

    /// <summary>
    /// PeekPresses comes from the game's instalments, 3 - 1 = 2, and maxExtras must agree with the
    /// eleven extras in VarnelGame's rules.
    /// </summary>
    private static readonly MachineHabits Pace = new()
    {
        DrawDelay = 1,
        BallPause = 0.25f,
        ExtraRest = 0,
        NextOfferDelay = 0.3f,
        LastExtraRest = 0.3f,
        LapseDelay = 0.3f,
        CloseDelay = 0,
        PeekPresses = VarnelGame.PeekSteps - 1,
        PeekDelay = 0.3f,
        maxExtras = 11,
        CountsInTenthsAbove = 10,
        PayingText = "PAGANDO",
        BetChangeClears = false,
        recompensa = 500,
    };

    /// <summary>
    /// View is set after the base constructor has returned, so that constructor must not use it.
    /// </summary>
    public Varnel(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), Pace) => View = Add(new VarnelView(this));

    /// <summary>
    /// Must stay above Entry: static initializers run in the order of the text, and Entry's reads
    /// Record.
    /// </summary>
    private static readonly MachineRecord Record = new("varnel", random => new VarnelGame(random));

    public static SceneEntry Entry { get; } = new("varnel", "Varnel", app => new MachineScene(new Varnel(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Soak = new() { PaidByStakesBefore = true },
        RequiredLevel = 7,
        Tile = () => VarnelLook.Art["pinball#tile"],
        Content = () => new ContentPackage([VarnelLook.Art], VarnelLook.Clips),
        Odds = BingoOdds.Variants(Record.NewGame),
        SettleCut = Record.SettleCut,
    };

    protected override MachineRecord? Recording => Record;

    protected override MachineView View { get; }

    /// <summary>
    /// The five figures that have a prize show.
    /// </summary>
    protected override IReadOnlyList<Figure> RiggedFigures { get; } =
        [BingoPattern, PerimetroPattern, CartelaVarnel.AlmostPattern, MiraPattern, DuplaPattern];

    protected override void OnStart()
    {
        base.OnStart();
        // Min means that the key can lower the credits but not raise them.
        OnOperatorKey(Key.F11, () => Bank.Creditos = Math.Min(Creditos, Game.Rules.CreditUnit));
        OnOperatorKey(Key.L, () => Services.UnlockGames.showUlock(SampleLevel));
    }
}
