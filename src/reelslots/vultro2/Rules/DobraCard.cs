namespace Vorl.ReelSlots.Vultro2;

/// <summary>A card of the double-up. Values run from 0 to 12, and only they are compared.</summary>
public readonly record struct DobraCard(int cardVal, int suit);
