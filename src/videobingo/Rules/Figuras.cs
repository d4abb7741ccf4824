namespace Vorl.VideoBingo;

/// <summary>The figures of the 3 x 5 card. A machine with figures of its own gives them ids from 17 on.</summary>
public static class Figuras
{
    public static readonly Figure L1Pattern = Figure.Drawn(0, "LINHA", "XXXXX/...../.....");
    public static readonly Figure L2Pattern = Figure.Drawn(1, "LINHA", "...../XXXXX/.....");
    public static readonly Figure L3Pattern = Figure.Drawn(2, "LINHA", "...../...../XXXXX");
    public static readonly Figure VPattern = Figure.Drawn(3, "LETRA V", "X...X/.X.X./..X..");
    public static readonly Figure V2Pattern = Figure.Drawn(4, "V INVERTIDO", "..X../.X.X./X...X");
    public static readonly Figure CruzPattern = Figure.Drawn(5, "CRUZ", "..X../XXXXX/..X..");
    public static readonly Figure TrianguloPattern = Figure.Drawn(6, "TRIÂNGULO", "XXXXX/.X.X./..X..");
    public static readonly Figure PiramidePattern = Figure.Drawn(7, "PIRÂMIDE", "..X../.X.X./XXXXX");
    public static readonly Figure GradePattern = Figure.Drawn(8, "GRADE", "X.X.X/.X.X./X.X.X");
    public static readonly Figure QuadradoPattern = Figure.Drawn(9, "QUADRADO", ".XXX./.X.X./.XXX.");
    public static readonly Figure MPattern = Figure.Drawn(10, "LETRA M", "X...X/XX.XX/X.X.X");
    public static readonly Figure WPattern = Figure.Drawn(11, "LETRA W", "X.X.X/XX.XX/X...X");

    /// <summary>Any two lines win it; these two stand for it in pay tables.</summary>
    public static readonly Figure DuplaPattern = Figure.Drawn(12, "LINHA DUPLA", "XXXXX/XXXXX/.....");

    public static readonly Figure MiraPattern = Figure.Drawn(13, "MIRA", "X.X.X/XX.XX/X.X.X");
    public static readonly Figure DuploTrianguloPattern = Figure.Drawn(14, "DUPLO TRIÂNGULO", "XXXXX/.X.X./XXXXX");
    public static readonly Figure PerimetroPattern = Figure.Drawn(15, "PERÍMETRO", "XXXXX/X...X/XXXXX");
    public static readonly Figure BingoPattern = Figure.Drawn(16, "BINGO", "XXXXX/XXXXX/XXXXX");

    /// <summary>What the operator's keys F1 to F11 bring on the twelve-prize machines.</summary>
    public static readonly IReadOnlyList<Figure> TwelvePrizeKeys =
    [
        BingoPattern, PerimetroPattern, DuploTrianguloPattern, DuplaPattern, MiraPattern, WPattern, MPattern,
        QuadradoPattern, PiramidePattern, TrianguloPattern, CruzPattern,
    ];
}
