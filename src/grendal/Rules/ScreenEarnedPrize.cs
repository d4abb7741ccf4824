/*
 * Adds only a type, by which ChoosingState drops its closing pause.
 */
namespace Vorl.Grendal;

public sealed record ScreenEarnedPrize(Prize PrizeInfo, IReadOnlyList<SlotIndex> SlotIndexes)
    : EarnedPrize(PrizeInfo, SlotIndexes);
