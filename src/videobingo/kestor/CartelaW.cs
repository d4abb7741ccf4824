/*
 * Defines the card's own shapes, the prize and blockers of each figure, and the order in which a
 * card is checked. A row of the prize table gives a figure, an index from 0 to 11 into the twelve
 * prizes, and then the figures that block it, so GradePattern at index 10 pays 600. checkPremio
 * works from dear figures down to cheap ones, because what is won at the top decides what is still
 * looked at below.
 */
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Kestor;

/// <summary>The card of nineteen figures. It shares its lines with the twelve-prize card.</summary>
public sealed class CartelaW() : CartelaWumbra(Figures)
{
    /// <summary>
    /// A drawing has three rows of five cells, parted by slashes, with X for a cell of the figure.
    /// The numbers run on from 17 without a repeat, while a caption may be shared, as by the two
    /// pyramids, so a caption does not identify a figure.
    /// </summary>
    public static readonly Figure GradePattern = Figure.Drawn(17, "GRADE", "XXXXX/.XXX./XXXXX");
    public static readonly Figure HHPattern = Figure.Drawn(18, "DUPLO H", "X.X.X/XXXXX/X.X.X");
    public static readonly Figure FilmePattern = Figure.Drawn(19, "FILME", "XXXXX/..X../XXXXX");
    public static readonly Figure PiramidePattern = Figure.Drawn(20, "PIRÂMIDE", "..X../.XXX./XXXXX");
    public static readonly Figure Piramide2Pattern = Figure.Drawn(21, "PIRÂMIDE", "XXXXX/.XXX./..X..");
    public static readonly Figure IPattern = Figure.Drawn(22, "LETRA I", "XXXXX/..X../.XXX.");
    public static readonly Figure I2Pattern = Figure.Drawn(23, "LETRA I", ".XXX./..X../XXXXX");
    public static readonly Figure XXPattern = Figure.Drawn(24, "DUPLO X", "X.X.X/.X.X./X.X.X");
    public static readonly Figure SetaAcimaPattern = Figure.Drawn(25, "SETA", "..X../.XXX./X.X.X");
    public static readonly Figure SetaAbaixoPattern = Figure.Drawn(26, "SETA", "X.X.X/.XXX./..X..");
    public static readonly Figure TPattern = Figure.Drawn(27, "LETRA T", "XXXXX/..X../..X..");
    public static readonly Figure T2Pattern = Figure.Drawn(28, "LETRA T", "..X../..X../XXXXX");

    /// <summary>
    /// The blockers of the two Ts are crossed, and stay as players know them: each I blocks the T that it does not
    /// hold.
    /// </summary>
    private static readonly PrizeTable Figures = new(
        [3, 3, 8, 10, 40, 40, 100, 100, 300, 400, 600, 2000],
        new(L1Pattern, 0, DuplaPattern, GradePattern, IPattern, TPattern, FilmePattern),
        new(L2Pattern, 0, DuplaPattern, GradePattern, HHPattern),
        new(L3Pattern, 0, DuplaPattern, FilmePattern, I2Pattern, T2Pattern),
        new(VPattern, 1, SetaAbaixoPattern, Piramide2Pattern, XXPattern),
        new(V2Pattern, 1, SetaAcimaPattern, PiramidePattern, XXPattern),
        new(TPattern, 2, I2Pattern, FilmePattern),
        new(T2Pattern, 2, IPattern, FilmePattern),
        new(SetaAbaixoPattern, 3, Piramide2Pattern, XXPattern),
        new(SetaAcimaPattern, 3, PiramidePattern, XXPattern),
        new(XXPattern, 4, HHPattern, PiramidePattern, Piramide2Pattern),
        new(IPattern, 5, FilmePattern),
        new(I2Pattern, 5, FilmePattern),
        new(PiramidePattern, 6),
        new(Piramide2Pattern, 6),
        new(DuplaPattern, 7),
        new(FilmePattern, 8, HHPattern),
        new(HHPattern, 9),
        new(GradePattern, 10),
        new(BingoPattern, 11));

    /// <summary>The ladder below the double line. A blocked figure is not even looked at.</summary>
    private static readonly Figure[] LowerRungs =
    [
        PiramidePattern, Piramide2Pattern, IPattern, I2Pattern, XXPattern, SetaAbaixoPattern, SetaAcimaPattern,
        TPattern, T2Pattern, VPattern, V2Pattern, L1Pattern, L2Pattern, L3Pattern,
    ];

    /// <summary>
    /// LowerRungs goes on in falling order of prize, so the blockers of a figure have had their
    /// turn before IsBlocked is asked about it. With VPattern moved ahead of XXPattern, the V would
    /// be looked at before its blocker could be won.
    /// </summary>
    protected override void checkPremio()
    {
        Try(GradePattern);
        Try(HHPattern);
        Try(FilmePattern);
        if (!Fez(DuplaPattern) && HasTwoLines())
        {
            // The cells are passed in because they depend on which of the three lines are
            // complete.
            Win(DuplaPattern, CompleteCells(L1Pattern, L2Pattern, L3Pattern));
        }

        foreach (var figure in LowerRungs)
        {
            if (!IsBlocked(figure))
            {
                Try(figure);
            }
        }
    }

    /// <summary>
    /// The answers of Marcou are dropped here, so these calls are made for their effect alone.
    /// </summary>
    protected override void Rec()
    {
        LookAtOtherLines();
        Marcou(FilmePattern);
        Marcou(HHPattern);
        Marcou(GradePattern);
        Marcou(BingoPattern);
    }

    /// <summary>
    /// The outer lines are both part of GradePattern and FilmePattern, so once either is made, L1
    /// and L3 alone are no double line; L2 must be complete as well. This relies on both figures
    /// having been tried earlier in checkPremio.
    /// </summary>
    private bool HasTwoLines() =>
        (Marcou(L1Pattern) && Marcou(L2Pattern))
        || (Marcou(L1Pattern) && Marcou(L3Pattern) && !Fez(GradePattern) && !Fez(FilmePattern))
        || (Marcou(L2Pattern) && Marcou(L3Pattern));
}
