namespace Vorl.Shell;

/// <summary>
/// The tiles of one page of the lobby. A group with too many for one page is spread evenly over several.
/// </summary>
internal sealed record ShelfPage(LobbyGroup Group, IReadOnlyList<SceneEntry> Games)
{
    private const int MostInRow = 4;
    private const int MostOnPage = 2 * MostInRow;
    private const float LargestZoom = 1.85f;

    private static readonly Vector2 LeastGap = new(8, 3);
    private static readonly Vector2 WidestGap = new(30, 6);

    public static IReadOnlyList<ShelfPage> Of(IEnumerable<SceneEntry> tiles) =>
    [
        .. from game in tiles
           group game by game.Group into shelf
           let pages = DivideUp(shelf.Count(), MostOnPage)
           from games in shelf.Chunk(DivideUp(shelf.Count(), pages))
           select new ShelfPage(shelf.Key, games),
    ];

    /// <summary>Centres the tiles in one row or two, as large as the room allows.</summary>
    public void Arrange(IReadOnlyList<Node> tiles, Box room)
    {
        var rows = DivideUp(Games.Count, MostInRow);
        var columns = DivideUp(Games.Count, rows);
        var cell = room.Size / new Vector2(columns, rows);
        var fit = (cell - LeastGap) / GameButton.DesignedSize;
        var zoom = Math.Min(LargestZoom, Math.Min(fit.X, fit.Y));
        var pitch = Vector2.Min(cell, (GameButton.DesignedSize * zoom) + WidestGap);
        foreach (var (index, tile) in tiles.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var inRow = Math.Min(columns, tiles.Count - (row * columns));
            tile.Zoom = zoom;
            tile.Center = room.Center + (pitch * new Vector2(column - ((inRow - 1) / 2f), row - ((rows - 1) / 2f)));
        }
    }

    private static int DivideUp(int count, int by) => (count + by - 1) / by;
}
