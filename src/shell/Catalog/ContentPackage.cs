namespace Vorl.Shell;

/// <summary>The art and sound that are made ready before a scene opens.</summary>
public sealed record ContentPackage(IReadOnlyList<ArtFolder> Folders, IReadOnlyList<Clip> Clips)
{
    public static ContentPackage Empty { get; } = new([], []);
}
