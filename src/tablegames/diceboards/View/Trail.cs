/*
 * Draws the board's tiles and changes their pictures as a game goes on. Dress shows the true
 * kinds, Clean hides them again and resets the lights, and ligaLuzes lights the tiles behind the
 * walker. The index in the tile list is the tile's number, which is also what Board's rules take.
 */
namespace Vorl.TableGames.DiceBoards;

/// <summary>The tiles, with a marker on each prize that is still to be collected.</summary>
internal sealed class Trail : Node
{
    private const float LightSeconds = 0.05f;

    private readonly BoardSkin skin;
    private readonly List<Picture> tiles;
    private readonly Dictionary<int, Node> Moedas = [];
    /// <summary>
    /// The next tile to light. It outlives a restarted Light, which goes on from there: after
    /// ligaLuzes(4) has finished, ligaLuzes(6) lights only 5 and 6.
    /// </summary>
    private int lastpos = 1;

    public Trail(BoardSkin skin)
    {
        this.skin = skin;
        tiles = [.. skin.Tilles.Select(place => Add(new Picture().CenteredAt(place + new Vector2(0, 4), 54, 44)))];
        var figures = new TextStyle(16, SKColors.White) { Face = Face.Condensed, FootColor = Ramp.Gold.Mid }
            .Outlined(Palette.Rgb(0x3A1404), 2.5f);
        foreach (var (tile, place) in skin.Tilles.Index().Where(it => Board.MultiplierOf(it.Index) > 0))
        {
            // The bank gets its multiplier label but no marker.
            if (tile < Board.Bank)
            {
                Moedas[tile] = Add(new Picture(skin.Piece("marker")).CenteredAt(place.X, place.Y - 14, 38, 38));
            }

            Add(new Label($"x{Board.MultiplierOf(tile)}", figures).CenteredAt(place.X, place.Y + 14, 47, 20));
        }

        Dress();
    }

    public Vector2 PlaceOf(int tile) => skin.Tilles[tile];

    /// <summary>Makes every tile plain and puts the markers back.</summary>
    public void Clean()
    {
        // Stops a running Light first, which would otherwise go on lighting tiles from the reset
        // lastpos.
        StopSequences();
        lastpos = 1;
        for (var tile = 1; tile < Board.Bank; tile++)
        {
            tiles[tile].Art = skin.Piece("plain");
        }

        foreach (var marker in Moedas.Values)
        {
            marker.PopIn();
        }
    }

    /// <summary>Shows each tile for what it is.</summary>
    public void Dress()
    {
        foreach (var (tile, picture) in tiles.Index())
        {
            var look = Board.MultiplierOf(tile) > 0 ? "gold" : tile == 0 ? "start" : "plain";
            picture.Art = skin.Piece(Board.IsDeath(tile) ? "death" : look);
        }
    }

    /// <summary>
    /// Tiles without a marker give null here, so taking from them does nothing.
    /// </summary>
    public void TakeMarker(int tile) => Moedas.GetValueOrDefault(tile)?.Hide();

    /// <summary>Lights the way that lies behind, up to a tile.</summary>
    public void ligaLuzes(int max) => Restart(nameof(ligaLuzes), Light(max));

    private IEnumerator<Wait> Light(int max)
    {
        for (; lastpos <= max; lastpos++)
        {
            tiles[lastpos].Art = skin.Piece("lit");
            yield return Wait.Seconds(LightSeconds);
        }
    }
}
