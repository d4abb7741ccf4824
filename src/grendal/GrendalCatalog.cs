namespace Vorl.Grendal;

/// <summary>The scenes of the Grendal slot.</summary>
public static class GrendalCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
    ];
}
