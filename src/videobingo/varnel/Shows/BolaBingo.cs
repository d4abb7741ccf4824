/*
 * A small pinball table is built once, with a list of marks that pairs each point on the ball's
 * path with what happens there. Roll shows the table, moves the ball through the marks in order,
 * shrinks it into the hole and hides the sign. The ball is left at scale 0 and is not put back, so
 * an instance plays its run once. MascaraBingo adds the table hidden, waits for Roll and then
 * fades the table out.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>
/// The playfield of the full card's show, and the ball that rolls over it from mark to mark into the hole.
/// </summary>
internal sealed class BolaBingo : Node
{
    /// <summary>Units a second.</summary>
    private const float speed = 480;

    /// <summary>
    /// Used both for the hole's picture and for the last mark, so that the ball ends where the hole
    /// is drawn.
    /// </summary>
    private static readonly Vector2 Hole = new(250, 170);

    private readonly Picture bola = new(VarnelLook.Skin["steel"]);
    private readonly Picture placa = new();
    private readonly (Vector2 At, Action Touch)[] Marca;
    private readonly Action ring;

    /// <param name="ring">Sounds a hit.</param>
    public BolaBingo(Box frame, Action ring)
    {
        Frame = frame;
        this.ring = ring;
        Add(new Picture(VarnelLook.Art["pinball#rails"]).At(Bounds));
        Add(placa.At(160, 66, 180, 48));
        Add(new ligaBuraco(Hole));
        foreach (var y in (float[])[130, 175, 220])
        {
            Add(new IssoBrilha(Box.Around(new Vector2(467, y), 20, 20), VarnelLook.Cyan));
        }

        for (var lamp = 0; lamp < 5; lamp++)
        {
            Add(new Liga(new Vector2(150 + (lamp * 50), 40)));
        }

        var bumpers = new Vector2[] { new(96, 110), new(404, 110), new(140, 196), new(360, 196) }
            .Select(center => Add(new ScalaBumper(Box.Around(center, 62, 62)))).ToArray();
        var (left, right) = (Add(new Paleta(new Vector2(180, 280), 1)), Add(new Paleta(new Vector2(320, 280), -1)));
        Add(bola.CenteredAt(468, 290, 24, 24).With(new Hitbox()));
        // The order is the ball's path. A mark lies beside what it strikes and not on its centre:
        // (100, 74) is about 36 units from the first bumper at (96, 110). Move a bumper or flipper
        // and its mark must move too.
        Marca =
        [
            (new(466, 80), ring), (new(400, 40), ring), (new(110, 40), ring), (new(100, 74), bumpers[0].Hit),
            (new(146, 160), bumpers[2].Hit), (new(290, 270), right.Kick), (new(372, 128), bumpers[1].Hit),
            (new(340, 166), bumpers[3].Hit), (new(210, 270), left.Kick), (Hole, ring),
        ];
    }

    /// <param name="sign">Names the prize over the hole.</param>
    public IEnumerator<Wait> Roll(Art sign)
    {
        placa.Art = sign;
        Show();
        foreach (var (at, touch) in Marca)
        {
            // Time is distance over speed, so that long and short legs run equally fast. The
            // first, from (468, 290) to (466, 80), is 210 units and takes about 0.44 seconds.
            yield return bola.MoveTo(at, Vector2.Distance(bola.Center, at) / speed, Ease.Linear);
            touch();
            ring();
        }

        yield return bola.ScaleTo(0, 0.6f);
        placa.Hide();
    }
}
