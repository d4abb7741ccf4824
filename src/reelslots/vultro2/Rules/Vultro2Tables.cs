namespace Vorl.ReelSlots.Vultro2;

/// <summary>
/// The tapes, lines and pay rows of Vultro2. docs/odds.md tells why they are what they are; measure again after any
/// change.
/// </summary>
public static class Vultro2Tables
{
    public const int Bat = 0;
    public const int Spider = 1;
    public const int Ghost = 2;
    public const int Skull = 3;
    public const int Pumpkin = WinController.PumpkinId;
    public const int Vulture = 5;
    public const int Tombstone = 6;
    public const int Cauldron = 7;
    public const int Strawberry = 8;
    public const int Lantern = 9;
    public const int Moon = 10;
    public const int Coffin = 11;

    /// <summary>What two of a bonus symbol pay on the first three reels, and what three or more pay.</summary>
    public const int PairPay = 6;
    public const int BonusPay = 6;

    private const int ShortestRun = 3;
    private const int Any = PayLine.Any;

    public static SlotDefinition Definition { get; } = new()
    {
        slotIcons =
        [
            new("bat", true), new("spider", true), new("ghost", true), new("skull", true), new("pumpkin"),
            new("wild"), new("tombstone"), new("cauldron"), new("strawberry"), new("lantern"), new("moon"),
            new("coffin"),
        ],

        // How many of each symbol, in the order above. The middle tape is long so that its one pumpkin is rare.
        // Each tape has one window of the three bonus symbols, so that one spin can open all three bonuses.
        reelsData =
        [
            .. new[]
            {
                ReelData.Spread(43, 39, 33, 27, 0, 0, 7, 14, 7, 20, 6, 4),
                ReelData.Spread(39, 35, 29, 23, 0, 16, 7, 14, 7, 20, 6, 4),
                ReelData.Spread(389, 350, 290, 230, 1, 160, 70, 140, 70, 200, 60, 40),
                ReelData.Spread(38, 36, 28, 24, 0, 16, 7, 14, 7, 20, 6, 4),
                ReelData.Spread(40, 34, 30, 22, 0, 16, 7, 14, 7, 20, 6, 4),
            }.Select(tape => tape.Gathering(Tombstone, Cauldron, Strawberry)),
        ],
        Lines = LineBehavior.Parse(
            "11111 00000 22222 01210 21012 00122 22100 10001 12221 01110 21112 10121 12101 01010 21212 11011 11211 "
            + "00200 22022 02220 20002 10201 12021 02020 20202 02120 20102 00100 22122 01222 21000 10101 12121 01111 "
            + "21111 11012 11210 00012 22210 11100 11122 10012 12210 02011 20211 02212 20010 02102 20120 12012"),
        payTable =
        [
            .. Pays(Bat, 6, 10, 20),
            .. Pays(Spider, 7, 12, 25),
            .. Pays(Ghost, 8, 15, 30),
            .. Pays(Skull, 10, 20, 40),
            .. Spins(Lantern, 5, 12, 25),
            .. Opens(Tombstone, BonusId.Lapide),
            .. Opens(Cauldron, BonusId.Caldeirao),
            .. Opens(Strawberry, BonusId.Morango),
        ],
        scatterPayTable = [new(3, 2, 8), new(4, 10, 15), new(5, 100, 30)],
        JackPots = [new(JackPotType.Mini, 3, 10), new(JackPotType.Maxi, 4, 50), new(JackPotType.Mega, 5, 1000)],
        bonuses = new Vultro2Bonuses(),
        wild_id = Vulture,
        scatter_id = Moon,
        jp_symbol_id = Coffin,

        // A jackpot that grew by a coin a spin would by itself give back every stake of one coin.
        jackPotIncValue = 0,
        useLevelUpReward = false,
    };

    private static IEnumerable<PayLine> Pays(int symbol, params int[] pays) =>
        pays.Select((pay, i) => PayLine.Run(symbol, ShortestRun + i, pay));

    private static IEnumerable<PayLine> Spins(int symbol, params int[] spins) =>
        spins.Select((count, i) => PayLine.Run(symbol, ShortestRun + i, 0) with { freeSpins = count });

    /// <summary>
    /// A pair is a small win, and a win ends all holding: nobody can hold two and spin for the third.
    /// </summary>
    private static IEnumerable<PayLine> Opens(int symbol, int firstId) =>
    [
        new([symbol, symbol, Any, Any, Any], PairPay),
        new([symbol, Any, symbol, Any, Any], PairPay),
        new([Any, symbol, symbol, Any, Any], PairPay),
        .. Pays(symbol, BonusPay, BonusPay, BonusPay).Select((row, i) => row with { BonusId = firstId + i }),
    ];
}
