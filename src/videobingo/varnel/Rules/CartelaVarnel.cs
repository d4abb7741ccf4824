using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Varnel;

/// <summary>The usual figures and exclusions, spread over fifteen prizes, with a much dearer extra ball.</summary>
public sealed class CartelaVarnel() : CartelaWumbra(FifteenPrizes)
{
    /// <summary>This machine's name for the double triangle.</summary>
    public static readonly Figure AlmostPattern = DuploTrianguloPattern;

    /// <summary>Credits asked for every hundred tenths of near wins: three and a half times what they pay.</summary>
    private const int PricePercent = 35;

    /// <summary>By prize index. The middle line stands for all three.</summary>
    private static readonly Figure[] Ladder =
    [
        L2Pattern, VPattern, V2Pattern, CruzPattern, TrianguloPattern, PiramidePattern, GradePattern, QuadradoPattern,
        MPattern, WPattern, DuplaPattern, MiraPattern, AlmostPattern, PerimetroPattern, BingoPattern,
    ];

    private static readonly PrizeTable FifteenPrizes = new(
        [3, 3, 3, 8, 10, 10, 40, 40, 100, 100, 100, 200, 500, 750, 1500],
        [.. Prizes.Rules.Select(rule => rule with { Index = Math.Max(0, Array.IndexOf(Ladder, rule.Figure)) })]);

    /// <summary>The target or something bigger has been one number short.</summary>
    public bool ShowsHeart => BestNearWin >= Table.IndexOf(MiraPattern);

    protected override int FirstPrizeWorthExtras => Table.IndexOf(CruzPattern);

    protected override int PriceOf(int nearWins, int asked) => Math.Max(1, nearWins * PricePercent / 100);
}
