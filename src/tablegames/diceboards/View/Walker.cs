namespace Vorl.TableGames.DiceBoards;

/// <summary>The figure that walks the board, facing the way it goes.</summary>
internal sealed class Walker : Picture
{
    /// <summary>Its frame, from the middle of the tile that it stands on.</summary>
    public static readonly Box Stance = new(-28, -64, 56, 70);

    private readonly BoardSkin skin;

    public Walker(BoardSkin skin)
    {
        this.skin = skin;
        StandAt(skin.Tilles[0]);
    }

    public void StandAt(Vector2 tile)
    {
        Art = skin.Piece("walker");
        Frame = Stance.Offset(tile.X, tile.Y);
        Stretch = Vector2.One;
        Show();
    }

    public Sequence StepTo(Vector2 tile)
    {
        var (from, to) = (Center, tile + Stance.Center);
        var (standing, striding) = (skin.Piece("walker"), skin.Piece("walker-step"));
        Stretch = new Vector2(to.X > from.X ? 1 : -1, 1);
        return Tween(Vector2.Distance(from, to) / skin.speed, t =>
        {
            Center = Motion.Arc(from, to, skin.Hop, t);
            Art = t is > 0.15f and < 0.8f ? striding : standing;
        });
    }
}
