/*
 * Ties the rules, habits, record and view of one bingo machine together. NewGame builds a game
 * from Rules, and Record carries it as the factory that both the constructor and the odds in Entry
 * use, so played games and computed odds follow the same rules.
 */
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Wumbra2;

/// <summary>
/// The family's plainest machine: thirty balls, twelve prizes, and one free ball among the ten extras.
/// </summary>
public sealed class Wumbra2 : BingoMachine
{
    private static readonly MachineRules Rules = new()
    {
        NewCard = () => new CartelaWumbra(CartelaWumbra.Prizes),
        FreeSlots = MachineRules.OneFreeSlot,
        LapsedOfferKeepsSlots = true,
    };

    private static readonly MachineHabits OwnHabits = new() { maxExtras = 9, BetChangeClears = false };

    /// <summary>
    /// View is assigned only after the base constructor has run, so it is still null for anything
    /// that the base does there.
    /// </summary>
    public Wumbra2(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), OwnHabits) => View = Add(new Wumbra2View(this));

    /// <summary>
    /// Must stay above Entry: static initializers run in textual order, and Entry's reads this
    /// field at once.
    /// </summary>
    private static readonly MachineRecord Record = new("wumbra2", NewGame);

    public static SceneEntry Entry { get; } = new("wumbra2", "Wumbra 2", app => new MachineScene(new Wumbra2(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Soak = new() { PaidByStakesBefore = true },
        Tile = () => Wumbra2Look.Art["kitten#tile"],
        Content = () => new ContentPackage([Wumbra2Look.Art], Wumbra2Look.Sounds.All),
        Odds = BingoOdds.Variants(Record.NewGame),
        SettleCut = Record.SettleCut,
    };

    protected override MachineRecord? Recording => Record;

    protected override MachineView View { get; }

    protected override IReadOnlyList<Figure> RiggedFigures => TwelvePrizeKeys;

    public static BingoGame NewGame(Random random) => new(Rules, random);
}
