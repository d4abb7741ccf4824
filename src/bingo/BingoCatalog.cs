namespace Vorl.Bingo;

/// <summary>The scenes of the editions of the bingo client.</summary>
public static class BingoCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
    ];
}
