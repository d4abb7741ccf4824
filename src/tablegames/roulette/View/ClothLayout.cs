/*
 * Computes the box of each spot on the two cloths, in the coordinates that ClothArt paints with.
 * SpotsOf joins straight numbers, outside bets and, on the first cloth, the lines between numbers.
 * Cells come from a grid, line spots from the cells round them, and discs from a path along the
 * racetrack.
 */
using static Vorl.TableGames.Roulette.validBet;

namespace Vorl.TableGames.Roulette;

/// <summary>Where the spots lie: the first cloth is the grid, the second the racetrack with its call bets.</summary>
internal static class ClothLayout
{
    public static readonly Box Frame = new(26, 208, 908, 206);
    public static readonly Box Racetrack = new(20, 0, 868, 166);

    private const float LineSpot = 21;
    private const float Disc = 45;

    private static readonly Box Grid = new(70, 0, 768, 138);
    private static readonly validBet[] Dozens = [primeiraDuzia, segundaDuzia, terceiraDuzia];
    /// <summary>
    /// The kinds are paired with nine columns from left to right, so this order is the order on the
    /// cloth.
    /// </summary>
    private static readonly validBet[] UnderTheTrack = [menores, pares, vermelhos, .. Dozens, pretos, impares, maiores];

    public static IEnumerable<(Spot Spot, Box Box)> SpotsOf(int pano) => pano == 1
        ?
        [
            .. Enumerable.Range(0, Pockets.Count).Select(number => (Spot.Straight(number), CellOf(number))),
            .. Outside(1, [coluna3, coluna2, coluna1], new Box(Grid.Right, 0, 70, Grid.Height).Rows(3)),
            .. Outside(1, Dozens, new Box(70, 138, 768, 34).Columns(3)),
            .. Outside(1, [menores, pares, vermelhos, pretos, impares, maiores], new Box(70, 172, 768, 34).Columns(6)),
            .. Spot.Lines.Select(line => (line, Box.Around(MiddleOf(line), LineSpot, LineSpot))),
        ]
        :
        [
            .. Pockets.Order.Select((number, index) => (Spot.Straight(number), DiscOf(index))),
            .. Outside(2, UnderTheTrack, new Box(4, 172, 900, 34).Columns(9)),
        ];

    private static IEnumerable<(Spot, Box)> Outside(int pano, validBet[] kinds, Box[] boxes) =>
        kinds.Select(kind => Spot.Outside(kind, pano)).Zip(boxes);

    /// <summary>
    /// The top row holds the multiples of 3, which is why SpotsOf lists coluna3 first. 17 goes to
    /// column 16 / 3 = 5 and row 2 - 1 = 1, counted from 0.
    /// </summary>
    private static Box CellOf(int number) =>
        number == 0 ? new Box(0, 0, Grid.X, Grid.Height) : Grid.Cell((number - 1) / 3, 2 - ((number - 1) % 3), 12, 3);

    private static Vector2 MiddleOf(Spot line)
    {
        // 0 is left out of the average because its tall cell would pull the point away. Its lines
        // sit on the grid's left edge instead: the trio 0-1-2 lands at x 70, y (115 + 69) / 2 =
        // 92.
        var cells = Enumerable.Range(1, Pockets.Count - 1).Where(line.Covers).Select(n => CellOf(n).Center).ToList();
        return new Vector2(line.Covers(0) ? Grid.X : cells.Average(cell => cell.X), cells.Average(cell => cell.Y));
    }

    private static Box DiscOf(int index)
    {
        var lane = Racetrack.Inset(25);
        using var track = new SKPathMeasure(Shapes.Rounded(lane, lane.Height / 2));
        // Counts back from the end of the path, as Order runs the other way round; the half
        // centres a disc in its 37th of the length.
        var point = track.GetPosition(track.Length * (1 - ((index + 0.5f) / Pockets.Count)));
        return Box.Around(new Vector2(point.X, point.Y), Disc, Disc);
    }
}
