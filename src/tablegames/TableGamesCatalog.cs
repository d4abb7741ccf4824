namespace Vorl.TableGames;

/// <summary>The scenes of the table and small games.</summary>
public static class TableGamesCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
    ];
}
