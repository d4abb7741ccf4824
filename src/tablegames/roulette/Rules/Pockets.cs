/*
 * Tells which sets a number of the wheel belongs to, and holds the wheel order and its sectors.
 * IsIn picks one private test for the kind of an outside bet. Spot.Covers and SpinHistory.Shares
 * both go through it, so payouts and statistics agree on the sets. The tests expect a number from
 * 0 to 36 and do not check the range.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The numbers of the wheel and their sets. 0 is even, and the dozens are 1-12, 13-22 and 23-36.</summary>
public static class Pockets
{
    public const int Count = 37;

    private static readonly int[] vermelhos = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];

    /// <summary>Round the wheel, against the clock.</summary>
    public static int[] Order { get; } =
    [
        0, 26, 3, 35, 12, 28, 7, 29, 18, 22, 9, 31, 14, 20, 1, 33, 16, 24, 5,
        10, 23, 8, 30, 11, 36, 13, 27, 6, 34, 17, 25, 2, 21, 4, 19, 15, 32,
    ];

    /// <summary>
    /// Five neighbours in Order. With orfaos2, setor0 and setor8 it cuts the wheel into four arcs,
    /// 5 + 3 + 17 + 12 = 37, and no number is in two of them.
    /// </summary>
    public static IReadOnlyList<int> orfaos1 { get; } = [9, 31, 14, 20, 1];

    public static IReadOnlyList<int> orfaos2 { get; } = [17, 34, 6];

    public static IReadOnlyList<int> setor0 { get; } = [22, 18, 29, 7, 28, 12, 35, 3, 26, 0, 32, 15, 19, 4, 21, 2, 25];

    public static IReadOnlyList<int> setor8 { get; } = [33, 16, 24, 5, 10, 23, 8, 30, 11, 36, 13, 27];

    /// <summary>
    /// An arc inside setor0, so its numbers are in both lists.
    /// </summary>
    public static IReadOnlyList<int> jogo0 { get; } = [12, 35, 3, 26, 0, 32, 15];

    public static bool isVermelho(int n) => vermelhos.Contains(n);

    /// <summary>
    /// 0 is not red either, so without the lower bound it would count as black.
    /// </summary>
    private static bool isPreto(int n) => n > 0 && !isVermelho(n);

    private static bool is1Duzia(int n) => n is >= 1 and <= 12;

    private static bool is2Duzia(int n) => n is >= 13 and <= 22;

    private static bool is3Duzia(int n) => n >= 23;

    private static bool isImpar(int n) => n % 2 == 1;

    private static bool isPar(int n) => n % 2 == 0;

    private static bool isCol1(int n) => n % 3 == 1;

    private static bool isCol2(int n) => n % 3 == 2;

    private static bool isCol3(int n) => n > 0 && n % 3 == 0;

    private static bool isMenor(int n) => n is >= 1 and <= 18;

    private static bool isMaior(int n) => n >= 19;

    /// <summary>Whether a number is in the set of an outside bet.</summary>
    public static bool IsIn(validBet set, int n) => set switch
    {
        validBet.primeiraDuzia => is1Duzia(n),
        validBet.segundaDuzia => is2Duzia(n),
        validBet.terceiraDuzia => is3Duzia(n),
        validBet.impares => isImpar(n),
        validBet.pares => isPar(n),
        validBet.vermelhos => isVermelho(n),
        validBet.pretos => isPreto(n),
        validBet.coluna1 => isCol1(n),
        validBet.coluna2 => isCol2(n),
        validBet.coluna3 => isCol3(n),
        validBet.menores => isMenor(n),
        validBet.maiores => isMaior(n),
        _ => false,
    };
}
