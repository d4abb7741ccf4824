/*
 * Adds to an earned prize the line that won it.
 */
namespace Vorl.Grendal;

public sealed record LineEarnedPrize(Prize PrizeInfo, IReadOnlyList<SlotIndex> SlotIndexes, PrizeLine PrizeLine)
    : EarnedPrize(PrizeInfo, SlotIndexes);
