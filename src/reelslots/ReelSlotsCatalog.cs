using Vorl.ReelSlots.Selvora;
using Vorl.ReelSlots.Vultro2;

namespace Vorl.ReelSlots;

/// <summary>The scenes of the reel slots.</summary>
public static class ReelSlotsCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } = [Vultro2Scene.Entry, .. SelvoraScenes.Entries];
}
