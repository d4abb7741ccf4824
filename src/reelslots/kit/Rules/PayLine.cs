namespace Vorl.ReelSlots.Kit;

/// <summary>A row of the pay table: the symbol that each reel must show on a line, and what that is worth.</summary>
public sealed record PayLine(int[] line, int pay)
{
    public const int maxLength = 5;
    public const int Any = -1;
    public const int NoBonus = -1;

    public int freeSpins { get; init; }

    public int vPay { get; init; }

    public int BonusId { get; init; } = NoBonus;

    public int payMult { get; init; } = 1;

    public int freeSpinsMult { get; init; } = 1;

    /// <summary>So many of a symbol from the left.</summary>
    public static PayLine Run(int symbol, int count, int pay) =>
        new([.. Enumerable.Range(0, maxLength).Select(reel => reel < count ? symbol : Any)], pay);

    public int PayOn(bool vertical) => vertical ? vPay : pay;

    public bool Matches(ReadOnlySpan<int> symbols)
    {
        for (var reel = 0; reel < maxLength; reel++)
        {
            if (line[reel] != Any && line[reel] != symbols[reel])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The rows in which wilds stand in for some symbols. They pay alike, but start no bonus.</summary>
    public IEnumerable<PayLine> GetWildLines(SlotDefinition slot)
    {
        var positions = GetPositionsForWild(slot);
        var most = slot.useWildInFirstPosition ? positions.Length - 1 : positions.Length;
        for (var choice = 1; choice < 1 << positions.Length; choice++)
        {
            if (int.PopCount(choice) > most)
            {
                continue;
            }

            int[] variant = [.. line];
            for (var digit = 0; digit < positions.Length; digit++)
            {
                if (((choice >> digit) & 1) == 1)
                {
                    variant[positions[^(digit + 1)]] = slot.wild_id;
                }
            }

            yield return new PayLine(variant, pay) { freeSpins = freeSpins, payMult = payMult };
        }
    }

    private int[] GetPositionsForWild(SlotDefinition slot) =>
    [
        .. Enumerable.Range(0, maxLength)
            .Where(reel => line[reel] != Any && line[reel] != slot.wild_id)
            .Skip(slot.useWildInFirstPosition ? 0 : 1)
            .Where(reel => slot.slotIcons[line[reel]].useWildSubstitute),
    ];
}
