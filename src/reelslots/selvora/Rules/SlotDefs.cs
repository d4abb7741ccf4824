namespace Vorl.ReelSlots.Selvora;

/// <summary>Selvora's tables.</summary>
public static class SlotDefs
{
    public const int Reels = 5;
    public const int Rows = 3;

    /// <summary>The twenty lines across, and then the five reels themselves.</summary>
    public const int MaxLines = 25;
    public const int MaxBet = 10;
    public const int JackpotIcon = 9;

    /// <summary>The pots are kept in hundredths of a credit.</summary>
    public const int JACKPOT1_MIN = 20_000_000;
    public const int JACKPOT2_MIN = 10_000_000;

    public static IReadOnlyList<int> BADLUCKCOUNT { get; } = [6, 7, 8];

    public static IReadOnlyList<int> BADLUCKPRIZE { get; } = [50, 100, 500];

    public static IReadOnlyList<int> iconFrequence { get; } = [24, 22, 19, 15, 13, 4, 4, 4, 4, 4];

    /// <summary>The tens of a bonus code choose from these; its units add to the multiplier.</summary>
    public static IReadOnlyList<SlotState> BonusKinds { get; } =
        [SlotState.BONUS5, SlotState.BONUS1, SlotState.BONUS2, SlotState.BONUS4];

    public static IReadOnlyList<LineBehavior> line { get; } = LineBehavior.Parse(
        "11111 00000 22222 01210 21012 00122 22100 12221 10001 10121 "
        + "12101 21000 01222 00012 22210 00001 22221 10000 12222 21110");

    /// <summary>By icon, the value of three down one reel.</summary>
    public static IReadOnlyList<int> prizeCol { get; } = [10, 20, 30, 40, 50, -31, -21, -11, -1, 300];

    /// <summary>The first row that matches decides a line.</summary>
    internal static PrizeRow[] prizeLine { get; } =
    [
        new("99999", 0, Jackpot: 1), new("9999.", 0, Jackpot: 2), new(".9999", 0, Jackpot: 2),
        .. Pay(2000, "88888 77777 66666"),
        .. Pay(1000, "8888. .8888"),
        .. Pay(500, "7777. .7777"),
        .. Pay(200, "999.. .999. ..999 44444"),
        .. Pay(150, "33333"),
        .. Pay(100, "22222"),
        .. Pay(50, "11111 4444. 444.4 44.44 4.444 .4444"),
        .. Pay(40, "3333. .3333"),
        .. Pay(30, "2222. .2222"),
        .. Pay(25, "00000"),
        .. Pay(10, "1111. .1111 444.. 44.4. 4.44. .444. 44..4 4.4.4 .44.4 4..44 .4.44 ..444"),
        .. Pay(7, "333.. .333. ..333 222.. .222. ..222"),
        .. Pay(5, "111.. .111. ..111"),
        .. Pay(3, ".0000"),
        .. Pay(2, "0000."),
        .. Pay(-33, "55555"),
        .. Pay(-22, "6666. .6666"),
        .. Pay(-1, "888.. .888. ..888"),
        .. Pay(-32, "5555. .5555"),
        .. Pay(-11, "777.. .777. ..777"),
        .. Pay(-21, "666.. .666. ..666"),
        .. Pay(-31, "555.. .555. ..555"),
    ];

    private static IEnumerable<PrizeRow> Pay(int value, string patterns) =>
        patterns.Split(' ').Select(icons => new PrizeRow(icons, value));
}
