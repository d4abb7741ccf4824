using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The card of both three-prize machines: one line, two lines or all. Each replaces the one before.</summary>
public sealed class CartelaDolv() : CartelaWumbra(ThreePrizes)
{
    /// <summary>A jackpot won on a later ball is paid, but celebrated as a plain bingo.</summary>
    private const int LastBallOfJackpotShow = 29;

    private static readonly Figure[] Lines = [L1Pattern, L2Pattern, L3Pattern];

    private static readonly PrizeTable ThreePrizes = new(
        [16, 400, 4000],
        new(L1Pattern, 0, DuplaPattern),
        new(L2Pattern, 0, DuplaPattern),
        new(L3Pattern, 0, DuplaPattern),
        new(DuplaPattern, 1),
        new(BingoPattern, 2));

    public bool CelebratesJackpot => pagaAcumulado && conta <= LastBallOfJackpotShow;

    /// <summary>The rows, from the top, that a win has lit.</summary>
    public static int[] RowsOf(FigureWin win) =>
        [.. Enumerable.Range(0, Lines.Length).Where(row => (win.Cells & Lines[row].Mask) != 0)];

    protected override void checkPremio()
    {
        TryDoubleLine();
        foreach (var line in Lines)
        {
            Try(line);
        }
    }

    protected override void Rec()
    {
        foreach (var line in Lines)
        {
            Marcou(line);
        }

        Marcou(BingoPattern);
    }
}
