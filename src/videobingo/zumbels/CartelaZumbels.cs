namespace Vorl.VideoBingo.Zumbels;

/// <summary>The triangular card. Its cells are numbered row by row from the apex.</summary>
public sealed class CartelaZumbels() : Cartela(Prizes)
{
    public static readonly Figure L1Pattern = new(0, "UM LADO", 0, 1, 3, 6, 10);
    public static readonly Figure L2Pattern = new(1, "UM LADO", 0, 2, 5, 9, 14);
    public static readonly Figure L3Pattern = new(2, "UM LADO", 10, 11, 12, 13, 14);

    /// <summary>Any two sides win it; these two stand for it in pay tables.</summary>
    public static readonly Figure Pattern2Lados = new(3, "DOIS LADOS", 0, 1, 2, 3, 5, 6, 9, 10, 14);

    public static readonly Figure Pattern3Lados = new(4, "TRÊS LADOS", 0, 1, 3, 6, 10, 11, 12, 13, 14, 9, 5, 2);
    public static readonly Figure BingoPattern = new(5, "BINGO", [.. Enumerable.Range(0, 15)]);

    /// <summary>Three sides do not replace two: a card that has them is paid both.</summary>
    private static readonly PrizeTable Prizes = new(
        [3, 70, 200, 1000],
        new(L1Pattern, 0, L2Pattern, L3Pattern, Pattern2Lados),
        new(L2Pattern, 0, L1Pattern, L3Pattern, Pattern2Lados),
        new(L3Pattern, 0, L1Pattern, L2Pattern, Pattern2Lados),
        new(Pattern2Lados, 1),
        new(Pattern3Lados, 2),
        new(BingoPattern, 3));

    private static readonly Figure[] BesideLeft = [L2Pattern, L3Pattern];
    private static readonly Figure[] BesideRight = [L3Pattern];
    private static readonly Figure[] BesideBase = [L1Pattern, L2Pattern];

    private bool fez2Lados => Fez(Pattern2Lados);

    protected override void checkPremio()
    {
        Try(Pattern3Lados);
        if (!fez2Lados && (Both(L1Pattern, L2Pattern) || Both(L1Pattern, L3Pattern) || Both(L3Pattern, L2Pattern)))
        {
            Win(Pattern2Lados, CompleteCells(L1Pattern, L2Pattern, L3Pattern));
        }

        Try(L1Pattern);
        Try(L2Pattern);
        Try(L3Pattern);
    }

    /// <summary>After the right side only the base is looked at again, never the left side.</summary>
    protected override void Rec()
    {
        Figure[] sides = Fez(L1Pattern) ? BesideLeft : Fez(L2Pattern) ? BesideRight : Fez(L3Pattern) ? BesideBase : [];
        foreach (var side in sides)
        {
            Marcou(side);
        }

        Marcou(Pattern3Lados);
        Marcou(BingoPattern);
    }

    /// <summary>A side that another one blocks promises the two sides, until those are won.</summary>
    protected override int? NearWinOf(Figure figure) =>
        IsBlocked(figure) && !fez2Lados ? Table.IndexOf(Pattern2Lados) : base.NearWinOf(figure);

    private bool Both(Figure first, Figure second) => Marcou(first) && Marcou(second);
}
