using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo;

/// <summary>The 3 x 5 card of the twelve-prize machines. Others reuse its ladder with a table of their own.</summary>
public class CartelaWumbra(PrizeTable table) : Cartela(table)
{
    /// <summary>
    /// The full card replaces every other prize. Some exclusions are odd, and stay as players know them: the pyramid
    /// blocks the top line, which it does not hold, and the triangle, which holds it, does not.
    /// </summary>
    public static readonly PrizeTable Prizes = new(
        [3, 3, 8, 10, 40, 40, 100, 100, 200, 500, 750, 1500],
        new(L2Pattern, 0, L1Pattern, L3Pattern, CruzPattern, DuploTrianguloPattern, PerimetroPattern),
        new(L1Pattern, 0, L2Pattern, L3Pattern, PiramidePattern, DuploTrianguloPattern, PerimetroPattern),
        new(L3Pattern, 0, L1Pattern, L2Pattern, PiramidePattern, DuploTrianguloPattern, PerimetroPattern),
        new(VPattern, 1, TrianguloPattern, MPattern, GradePattern, MiraPattern, DuploTrianguloPattern),
        new(V2Pattern, 1, PiramidePattern, WPattern, GradePattern, MiraPattern, DuploTrianguloPattern),
        new(CruzPattern, 2, PerimetroPattern, DuploTrianguloPattern),
        new(PiramidePattern, 3, DuploTrianguloPattern),
        new(TrianguloPattern, 3, DuploTrianguloPattern),
        new(GradePattern, 4, MiraPattern, DuploTrianguloPattern),
        new(QuadradoPattern, 5, PerimetroPattern, DuploTrianguloPattern),
        new(MPattern, 6, MiraPattern, DuploTrianguloPattern),
        new(WPattern, 6, MiraPattern, DuploTrianguloPattern),
        new(DuplaPattern, 7, PerimetroPattern, DuploTrianguloPattern),
        new(MiraPattern, 8),
        new(DuploTrianguloPattern, 9),
        new(PerimetroPattern, 10),
        new(BingoPattern, 11));

    /// <summary>The same, on the machines where the double triangle also blocks the target.</summary>
    public static readonly PrizeTable PrizesWithBlockedTarget = Prizes.With(new(MiraPattern, 8, DuploTrianguloPattern));

    private bool HasLine => Fez(L1Pattern) || Fez(L2Pattern) || Fez(L3Pattern);

    protected override void checkPremio()
    {
        Try(PerimetroPattern);
        Try(DuploTrianguloPattern);
        Try(MiraPattern);
        TryDoubleLine();
        Try(WPattern);
        Try(MPattern);
        Try(QuadradoPattern);
        Try(GradePattern);
        Try(PiramidePattern);
        Try(TrianguloPattern);
        Try(CruzPattern);
        Try(V2Pattern);
        Try(VPattern);
        Try(L1Pattern);
        Try(L2Pattern);
        Try(L3Pattern);
    }

    protected override void Rec()
    {
        Marcou(VPattern);
        Marcou(V2Pattern);
        Marcou(CruzPattern);
        Marcou(TrianguloPattern);
        Marcou(PiramidePattern);
        Marcou(GradePattern);
        Marcou(QuadradoPattern);
        Marcou(MPattern);
        Marcou(WPattern);
        LookAtOtherLines();
        Marcou(MiraPattern);
        Marcou(DuploTrianguloPattern);
        Marcou(PerimetroPattern);
        Marcou(BingoPattern);
    }

    /// <summary>Beside a won line, a line one short promises the double line.</summary>
    protected override int? NearWinOf(Figure figure)
    {
        var isLine = figure == L1Pattern || figure == L2Pattern || figure == L3Pattern;
        return base.NearWinOf(isLine && HasLine && !Fez(DuplaPattern) ? DuplaPattern : figure);
    }

    protected void TryDoubleLine()
    {
        if (Fez(DuplaPattern) || IsBlocked(DuplaPattern))
        {
            return;
        }

        if ((Marcou(L1Pattern) && (Marcou(L2Pattern) || Marcou(L3Pattern))) || (Marcou(L3Pattern) && Marcou(L2Pattern)))
        {
            Win(DuplaPattern, CompleteCells(L1Pattern, L2Pattern, L3Pattern));
        }
    }

    /// <summary>After the middle line only the bottom one is looked at again, never the top one.</summary>
    protected void LookAtOtherLines()
    {
        if (Fez(L1Pattern))
        {
            Marcou(L2Pattern);
            Marcou(L3Pattern);
        }
        else if (Fez(L2Pattern))
        {
            Marcou(L3Pattern);
        }
        else if (Fez(L3Pattern))
        {
            Marcou(L1Pattern);
            Marcou(L2Pattern);
        }
    }
}
