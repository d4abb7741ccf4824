/*
 * Identifies a place for chips by kind and number, and tells what it covers and pays. Straight
 * bets use 0 to 36 and outside bets count on from 37, in an order that depends on the cloth.
 * Splits, trios and corners find their numbers in Groups.
 */
using static Vorl.TableGames.Roulette.validBet;

namespace Vorl.TableGames.Roulette;

/// <summary>A place for chips. It has a kind, since the cloths use some numbers for different bets.</summary>
public readonly record struct Spot(validBet betType, int numero)
{
    /// <summary>
    /// On the first cloth the twelve outside bets take 37 to 48. Then come 60 splits from 49, 2
    /// trios from 109 and 22 corners from 111, so these constants must follow any change in Groups.
    /// </summary>
    private const int FirstSplit = 49;
    private const int FirstTrio = 109;
    private const int FirstCorner = 111;

    /// <summary>The numbers of each split, trio and corner, in the order of their spots.</summary>
    private static readonly int[][] Groups =
    [
        [0, 1], [0, 2], [0, 3],
        .. Enumerable.Range(0, 12).SelectMany(row => SplitsOfRow((3 * row) + 1)),
        [0, 1, 2], [0, 2, 3],
        .. Enumerable.Range(1, 32).Where(a => a % 3 != 0).Select(a => new[] { a, a + 1, a + 3, a + 4 }),
    ];

    /// <summary>Every split, trio and corner.</summary>
    public static IReadOnlyList<Spot> Lines { get; } =
    [
        .. Enumerable.Range(FirstSplit, Groups.Length)
            .Select(spot => new Spot(spot < FirstTrio ? dividido : spot < FirstCorner ? rua : canto, spot)),
    ];

    /// <summary>Times the stake, the stake included.</summary>
    public int Pays => betType switch
    {
        numeroNormal => 36,
        dividido => 18,
        rua => 12,
        canto => 9,
        primeiraDuzia or segundaDuzia or terceiraDuzia or coluna1 or coluna2 or coluna3 => 3,
        _ => 2,
    };

    public static Spot Straight(int number) => new(numeroNormal, number);

    public static Spot Outside(validBet kind, int pano)
    {
        // The order sets the number: red is 37 + 10 = 47 on the first cloth and 37 + 7 = 44 on the
        // second, where 44 would be odd on the first. The kind must be in the cloth's list.
        validBet[] from37 = pano == 1
            ?
            [
                primeiraDuzia, segundaDuzia, terceiraDuzia, coluna1, coluna2, coluna3,
                pares, impares, menores, maiores, vermelhos, pretos,
            ]
            : [menores, maiores, primeiraDuzia, segundaDuzia, terceiraDuzia, pares, impares, vermelhos, pretos];
        return new Spot(kind, Pockets.Count + Array.IndexOf(from37, kind));
    }

    public bool Covers(int number) => betType switch
    {
        numeroNormal => number == numero,
        dividido or rua or canto => Groups[numero - FirstSplit].Contains(number),
        _ => Pockets.IsIn(betType, number),
    };

    /// <summary>
    /// The larger number of a pair comes second, so testing it is enough: the row from 34 keeps
    /// 34-35 and 35-36 and loses its pairs with 37, 38 and 39.
    /// </summary>
    private static IEnumerable<int[]> SplitsOfRow(int a) =>
        new int[][] { [a, a + 1], [a + 1, a + 2], [a, a + 3], [a + 1, a + 4], [a + 2, a + 5] }
            .Where(pair => pair[1] < Pockets.Count);
}
