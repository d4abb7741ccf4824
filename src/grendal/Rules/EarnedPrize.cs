/*
 * Pairs a prize with the cells that earned it.
 */
namespace Vorl.Grendal;

public abstract record EarnedPrize(Prize PrizeInfo, IReadOnlyList<SlotIndex> SlotIndexes)
{
    public bool ContainsSlotIndex(SlotIndex cell) => SlotIndexes.Contains(cell);
}
