/*
 * Joins the game, view and habits of the ball shooter into one machine and describes it to the
 * lobby through Entry. The record builds a KradelGame, and KradelView depends on that, because it
 * casts machine.Game to this type.
 */
namespace Vorl.VideoBingo.Kradel;

/// <summary>The ball shooter. All that sets it apart is in its rules and its view.</summary>
public sealed class Kradel : BingoMachine
{
    private static readonly MachineHabits OwnHabits = new() { LastExtraRest = 1, BetChangeClears = false };

    public Kradel(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), OwnHabits) => View = Add(new KradelView(this));

    /// <summary>
    /// Must stay above Entry: static initialisers run in textual order, and Entry's reads Record
    /// for its odds and settle cut.
    /// </summary>
    private static readonly MachineRecord Record = new("kradel", random => new KradelGame(random));

    public static SceneEntry Entry { get; } = new("kradel", "Kradel", app => new MachineScene(new Kradel(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Soak = new() { PaidByStakesBefore = true },
        Tile = () => KradelLook.Art["dragon#tile"],
        Content = () => new ContentPackage([KradelLook.Art], KradelLook.Clips),
        Odds = BingoOdds.Variants(Record.NewGame),
        SettleCut = Record.SettleCut,
    };

    protected override MachineRecord? Recording => Record;

    protected override MachineView View { get; }

    protected override IReadOnlyList<Figure> RiggedFigures => Figuras.TwelvePrizeKeys;
}
