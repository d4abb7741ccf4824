/*
 * Collects the entry that each scene class declares into one list, built once, in the order
 * written.
 */
namespace Vorl.LampRing;

/// <summary>The scenes of the lamp-ring slots.</summary>
public static class LampRingCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        Vultrena.Entry,
        Pelotim.Entry,
        Turvalha.Entry,
        Nivrosa.Entry,
        RingLoginScene.Entry,
        RingLogScene.Entry,
    ];
}
