/*
 * Plays a draw on three displays at once: the cage, the gutter and the board. The constructor
 * derives two tracks from the gutter, and ShowBall gives both to each new ball, which rolls down
 * the first by itself and moves along the second when doNext is called. Clear resets all three for
 * the next draw.
 */
namespace Vorl.Bingo;

/// <summary>Shows each ball in the cage, rolls it into the gutter and lays its twin on the board.</summary>
public sealed class FairBalls : Node, IDrawnBalls
{
    private const int Places = 14;

    private readonly AnimaGloboC2 globo;
    private readonly MarcadorC2 marcador;
    private readonly SoundManager snds;
    private readonly Node BolasVisiveis = new();
    private readonly float side;
    private readonly Vector2[] drop;
    private readonly Vector2[] row;

    /// <param name="gutter">Its right end lies under the cage.</param>
    public FairBalls(HallContext hall, Vector2 cage, Box gutter, Box board)
    {
        snds = hall.snds;
        globo = Add(new AnimaGloboC2 { Position = cage });
        marcador = Add(new MarcadorC2(hall.Theme, board));
        Add(new Picture(hall.Theme.PillArt() with { RimWidth = 3 }).At(gutter));
        side = gutter.Height - 7;
        // Reversed, so that the first place is the right end, under the cage, and older balls move
        // left.
        Vector2[] places = [.. gutter.Inset(4, 0).Columns(Places).Reverse().Select(place => place.Center)];
        foreach (var place in places)
        {
            Add(new Picture(new WellArt(hall.Theme.Marked, side / 2)).CenteredAt(place, side - 8, side - 8));
        }

        // A ball falls straight from the mouth to the gutter's height, then rolls to the first
        // place.
        drop = [new(globo.Mouth.X, places[0].Y), places[0]];
        // The 13 places left are the steps for later balls, so a ball leaves at its 14th push,
        // when the 15th ball comes.
        row = places[1..];
        Add(BolasVisiveis);
    }

    public void Start() => snds.PlayEffect(Sfx.DrumRoll);

    public void ShowBall(int ball)
    {
        // Earlier balls are pushed before the new one is added, or it would be pushed as well.
        foreach (var earlier in BolasVisiveis.Children.OfType<BallTextCorC2>())
        {
            earlier.doNext();
        }

        BolasVisiveis.Add(new BallTextCorC2(ball, drop, row).CenteredAt(globo.Mouth, side, side));
        globo.ShowBolao(ball);
        // The board counts from zero, so ball 1 is marked at 0.
        marcador.marca(ball - 1);
        snds.PlayEffect(Sfx.BallRoll);
    }

    void IDrawnBalls.Clear()
    {
        BolasVisiveis.Clear();
        globo.showAnimacoes();
        marcador.hideAll();
    }
}
