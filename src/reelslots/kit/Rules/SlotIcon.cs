namespace Vorl.ReelSlots.Kit;

/// <summary>A symbol. Its id is its index in the slot's list, and its name is that of its picture.</summary>
public sealed record SlotIcon(string name, bool useWildSubstitute = false);
