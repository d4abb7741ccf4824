namespace Vorl.ReelSlots.Kit;

/// <summary>Everything that decides what a slot of the kit pays.</summary>
public sealed record SlotDefinition
{
    public const int Reels = 5;
    public const int Rows = 3;
    public const int NoSymbol = -1;

    public required IReadOnlyList<SlotIcon> slotIcons { get; init; }

    public required IReadOnlyList<ReelData> reelsData { get; init; }

    public required IReadOnlyList<LineBehavior> Lines { get; init; }

    public required IReadOnlyList<PayLine> payTable { get; init; }

    public IReadOnlyList<ScatterPay> scatterPayTable { get; init; } = [];

    /// <summary>The kit's jackpots that are in play, smallest first.</summary>
    public IReadOnlyList<KitJackPot> JackPots { get; init; } = [];

    /// <summary>What the bonus ids of the pay rows, and the pots, open; none for a slot with no bonuses.</summary>
    public ISlotBonuses? bonuses { get; init; }

    public int wild_id { get; init; } = NoSymbol;

    public int scatter_id { get; init; } = NoSymbol;

    /// <summary>With no symbol named, the most frequent one in the window counts.</summary>
    public int jp_symbol_id { get; init; } = NoSymbol;

    /// <summary>Coins added to each of the kit's jackpots by every spin.</summary>
    public int jackPotIncValue { get; init; } = 1;

    public bool useWildInFirstPosition { get; init; }

    public bool useLineBetMultiplier { get; init; } = true;

    public bool useLineBetFreeSpinMultiplier { get; init; }

    public bool useLevelUpReward { get; init; } = true;

    public RNGType rngType { get; init; }

    public int maxLineBet { get; init; } = 20;

    public bool useWild => wild_id != NoSymbol;
}
