namespace Vorl.VideoBingo;

/// <summary>The scenes of the video-bingo machines.</summary>
public static class VideoBingoCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
    ];
}
