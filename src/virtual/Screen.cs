namespace Vorl.Virtual;

/// <summary>What a player can read and do at one moment.</summary>
public sealed record Screen(
    string Scene,
    IReadOnlyList<string> Texts,
    IReadOnlyList<string> Controls,
    IReadOnlyList<Key> Keys)
{
    public override string ToString() => $"""
        scene: {Scene}
        texts: {string.Join(" | ", Texts).ReplaceLineEndings(" ")}
        controls: {string.Join(", ", Controls)}
        keys: {string.Join(", ", Keys)}
        """;
}
