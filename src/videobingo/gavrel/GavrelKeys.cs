namespace Vorl.VideoBingo.Gavrel;

/// <summary>The keys of Lucky Gavrel: those of every machine, and its own. Its bonuses tell each of them.</summary>
internal static class GavrelKeys
{
    /// <summary>Slides the cards between the drawn balls and the extra ones.</summary>
    public const Key Slide = Key.V;

    public static IReadOnlyList<Key> All { get; } = [.. MachineKeys.All, Slide];
}
