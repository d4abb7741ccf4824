namespace Vorl.Betting;

/// <summary>The scenes of the sportsbook.</summary>
public static class BettingCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
    ];
}
