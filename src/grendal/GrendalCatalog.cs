namespace Vorl.Grendal;

/// <summary>The scenes of the Grendal slot.</summary>
public static class GrendalCatalog
{
    public const string Menu = "GameMenu";
    public const string Machine = "Grendal";

    /// <summary>A top-up at the club reaches the machine's meter only when the machine is opened again.</summary>
    private const string ReopenWhenBroke = $"try button7\nrepeat open {Machine} until no control storeOk";

    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new(Menu, "Grendal", services => new MainMenuManager(services))
        {
            Group = LobbyGroup.ReelSlots,
            RequiredLevel = 5,
            Tile = () => new PosterArt(),
            Content = Package,
            Odds =
            [
                new("take", () => new GrendalOdds(bet: 20, lineChoice: 5, doubles: false)),
                new("double", () => new GrendalOdds(bet: 20, lineChoice: 5, doubles: true)),
                new("three-lines", () => new GrendalOdds(bet: 20, lineChoice: 1, doubles: false)),
            ],
            Soak = new() { OtherScenes = [Machine], Moves = [ReopenWhenBroke] },
        },
        new(Machine, "Grendal", services => new MachineScene(services))
        {
            Content = Package,
            Soak = new() { Moves = [ReopenWhenBroke] },
            SettleCut = services =>
            {
                MachineScene.SettleCut(services);
                return true;
            },

            // Read apart from the machine's stores, so that reading starts nothing.
            OwnPurse = services => new Database(new SavedValues(services.Stage.Settings)).Totals,
        },
    ];

    private static ContentPackage Package() => new([Look.Art], [.. SoundBank.Clips.Values]);
}
