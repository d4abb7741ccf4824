using System.Collections.Immutable;

namespace Vorl.VideoBingo.Wumbra3;

/// <summary>The figures of the 5 x 5 card, and what they pay.</summary>
public static class FigurasWm3
{
    /// <summary>The free cell, where the cat sits.</summary>
    public const int Centre = 12;

    public static readonly Figure QuatroCantosPattern = Figure.Drawn(0, "4 CANTOS", "X...X/...../...../...../X...X");
    public static readonly Figure CruzPattern = Figure.Drawn(1, "CRUZ", "..X../..X../XX.XX/..X../..X..");
    public static readonly Figure QuadradoPattern = Figure.Drawn(2, "QUADRADO", "...../.XXX./.X.X./.XXX./.....");
    public static readonly Figure XadrezPattern = Figure.Drawn(3, "XADREZ", "X.X.X/.X.X./X...X/.X.X./X.X.X");
    public static readonly Figure VelhaPattern = Figure.Drawn(4, "JOGO DA VELHA", ".X.X./XXXXX/.X.X./XXXXX/.X.X.");
    public static readonly Figure PerimetroPattern = Figure.Drawn(5, "PERÍMETRO", "XXXXX/X...X/X...X/X...X/XXXXX");
    public static readonly Figure BingoPattern = Figure.Drawn(6, "BINGO", "XXXXX/XX.XX/X...X/XX.XX/XXXXX");
    public static readonly Figure FullPattern = Figure.Drawn(7, "CARTELA CHEIA", "XXXXX/XXXXX/XXXXX/XXXXX/XXXXX");

    // Any lines, and whichever letter is current, win these four; the cells given stand for them in pay tables.
    public static readonly Figure DuasLinhas = Figure.Drawn(8, "2 LINHAS", "XXXXX/XXXXX/...../...../.....");
    public static readonly Figure TresLinhas = Figure.Drawn(9, "3 LINHAS", "XXXXX/XXXXX/XXXXX/...../.....");
    public static readonly Figure QuatroLinhas = Figure.Drawn(10, "4 LINHAS", "XXXXX/XXXXX/XXXXX/XXXXX/.....");
    public static readonly Figure Letra = new(11, "LETRA DA VEZ", [.. Palavra.Letras[0].Cells]);

    /// <summary>The rows from the top. One alone pays nothing.</summary>
    public static readonly ImmutableArray<Figure> Linhas =
        [.. Enumerable.Range(0, 5).Select(row => new Figure(12, "LINHA", row, row + 5, row + 10, row + 15, row + 20))];

    public static readonly PrizeTable Prizes = new(
        [2, 8, 10, 10, 25, 50, 100, 150, 250, 500, 1500, 3000],
        new(QuatroCantosPattern, 0, PerimetroPattern, BingoPattern),
        new(DuasLinhas, 1, TresLinhas, QuatroLinhas, BingoPattern),
        new(CruzPattern, 2),
        new(QuadradoPattern, 3, VelhaPattern, PerimetroPattern, BingoPattern),
        new(XadrezPattern, 4, VelhaPattern, BingoPattern),
        new(TresLinhas, 5, QuatroLinhas, BingoPattern),
        new(Letra, 6),
        new(VelhaPattern, 7, PerimetroPattern, BingoPattern),
        new(PerimetroPattern, 8, BingoPattern),
        new(QuatroLinhas, 9, BingoPattern),
        new(BingoPattern, 10),
        new(FullPattern, 11));

    public static readonly int BingoIndex = Prizes.IndexOf(BingoPattern);

    /// <summary>What the operator's keys bring, from F1 on. The last leaves the bingo one cell short.</summary>
    public static readonly IReadOnlyList<Figure> OperatorKeys =
    [
        FullPattern, BingoPattern, QuatroLinhas, PerimetroPattern, VelhaPattern, TresLinhas, XadrezPattern,
        Palavra.Letras[0], Palavra.Letras[^1], new(13, "QUASE BINGO", [.. BingoPattern.Cells.Skip(1)]) { KeptOut = [BingoPattern.Cells[0]] },
    ];

    public static bool IsLines(Figure figure) => figure == DuasLinhas || figure == TresLinhas || figure == QuatroLinhas;
}
