namespace Vorl.Betting;

/// <summary>The scenes of the sportsbook.</summary>
public static class BettingCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new("betting", "Quimbo", services => new BettingScene(services))
        {
            Group = LobbyGroup.Betting,
            Tile = () => Look.Art["stadium#tile"],
            Content = () => new ContentPackage([Look.Art], BettingSounds.All),
            Soak = new()
            {
                Purse = Purse.Real,
                Entrance = "try login",
                LoginFields = ("club", "user", "password"),
                // Coming back the next day after a slip lets its matches end, even a week ahead, so it is settled.
                Moves =
                [
                    "try login",
                    "try slip\nwait 0.5\ntry send",
                    "try slip\nwait 0.5\ntry send\nwait 3\ntry ok\ntry receiptClose\nskip 24",
                ],
                Avoid = ["quit", "share"],
            },
        },
    ];
}
