/*
 * Stages a penalty kick as a run of animations over a goal picture. The constructor builds hidden
 * players and a hidden grid of target buttons, which report the index pressed through the aimed
 * callback. For a kick, LineUp comes first, as it sets the teams and the starting poses; then come
 * RunUp, Shoot and Fall, where Fall starts from wherever Shoot left the keeper and the ball. The
 * outcome is decided by the caller and passed in, so nothing here draws at random.
 */
namespace Vorl.LampRing;

/// <summary>
/// The goal, its keeper, the kicker and the ball. They play in a square in the middle of either canvas.
/// </summary>
public sealed class PenaltyPitch : Node
{
    private const float Side = 1080;
    private const float PictureSide = 1920;
    private const float RunUpSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float FallSeconds = 0.7f;
    private const float FarScale = 0.62f;
    private const float GroundY = 552;

    /// <summary>From the keeper's middle to his gloves, in a dive.</summary>
    private const float Reach = 135;

    private static readonly Box Mouth = new(66, 232, 948, 344);
    private static readonly Vector2 bolaStart = new(540, 922);
    private static readonly Vector2 goleiroStart = new(540, 440);
    private static readonly Vector2 KickerStart = new(250, 850);
    private static readonly Vector2 KickerPlant = new(400, 790);
    /// <summary>The targets' keys. The first of them choose the teams.</summary>
    public static readonly Key[] TargetKeys = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8];

    private readonly Node players;
    private readonly Node btAlvo;
    private readonly Picture Goleiro = new() { Size = new Vector2(290, 334) };
    private readonly Picture Jogador = new() { Size = new Vector2(400, 460) };
    private readonly Picture Bola = new(Pelotim.Arts["symbols#ball"]) { Size = new Vector2(110) };
    private (int Kicker, int Keeper) teams;

    public PenaltyPitch(Vector2 canvas, Action<int> aimed)
    {
        Size = canvas;
        // A window of the canvas's own size, cut from the middle of the square goal picture, so a
        // wide and a tall canvas share one drawing and its centre stays under the players' square.
        var view = Box.Around(new Vector2(PictureSide / 2), Width, Height);
        Add(new Picture(Pelotim.Arts["goal"].Viewing(view)).Filling());
        players = Add(new Node().At(Bounds.Centered(Side, Side)).Hidden().With(Goleiro, Bola, Jogador));
        btAlvo = players.Add(new Node().Hidden());
        for (var target = 0; target < PenaltyRules.Targets; target++)
        {
            // A for loop has one variable for all its turns, so the callback needs this copy;
            // without it a press would report PenaltyRules.Targets, the value at which the loop
            // ended.
            var al = target;
            var ring = new Picture(Pelotim.Arts["symbols#target"]).At(40, 16, 140, 140).With(new Pulse(0.08f));
            btAlvo.Add(new Button($"target{al}", () => aimed(al)).CenteredAt(Alvo(al), 220, 170).With(ring))
                .WithKey(TargetKeys[al]);
        }

        var shout = new LogoArt("GOOOL!", Ramp.Gold, Ramp.Green.Dark) { Arch = 0.15f, Trim = Metal.Chrome };
        Gol = players.Add(new Picture(shout).At(190, 600, 700, 230).Hidden().With(new bannerGool()));
    }

    public Node Gol { get; }

    /// <summary>A drawing in a team's colours.</summary>
    public static Art InKit(string drawing, int team) => Pelotim.Arts[drawing].Replacing("#kit0", $"#kit{team}");

    public void ativaAlvos(bool en) => btAlvo.Visible = en;

    public void LineUp(int kicker, int keeper)
    {
        teams = (kicker, keeper);
        Goleiro.Art = InKit("players#keeper", keeper);
        Jogador.Art = InKit("players#kicker", kicker);
        (Goleiro.Center, Jogador.Center, Bola.Center) = (goleiroStart, KickerStart, bolaStart);
        // Undoes the last kick, which leaves the keeper lying at 90 degrees to one side and the
        // ball turned and shrunk to FarScale.
        Goleiro.Rotation = Bola.Rotation = 0;
        Bola.Scale = 1;
        Gol.Hide();
        players.Show();
    }

    public Sequence RunUp() => Jogador.ArcTo(KickerPlant, 30, RunUpSeconds);

    /// <param name="wrongColumn">Where the keeper dives when he is beaten; null when he saves.</param>
    public Sequence Shoot(int target, int? wrongColumn)
    {
        Jogador.Art = InKit("players#kick", teams.Kicker);
        // A beaten keeper dives into the second row: wrong column 1 becomes target 4 + 1 = 5. With
        // null he goes to the ball's own target.
        Dive(Alvo(wrongColumn is { } column ? PenaltyRules.Columns + column : target));
        Bola.ScaleTo(FarScale, FlightSeconds);
        Bola.RotateTo(540, FlightSeconds, Ease.Linear);
        // The dive, the shrinking and the spin last as long as this arc, so a caller that waits
        // for the ball alone finds them finished too.
        return Bola.ArcTo(Alvo(target), 50, FlightSeconds);
    }

    /// <summary>The keeper lands, and the ball drops: into the net, or back out onto the grass.</summary>
    public Sequence Fall(bool saved)
    {
        Goleiro.MoveTo(Goleiro.Center with { Y = GroundY }, FallSeconds, Ease.OutBounce);
        // Keeps the side of the dive: a keeper leaning at -40 degrees ends at -90, one at 40 ends
        // at 90.
        Goleiro.RotateTo(MathF.CopySign(90, Goleiro.Rotation), FallSeconds / 2);
        Jogador.Art = InKit("players#kicker", teams.Kicker);
        var rest = saved ? new Vector2(Bola.Center.X + 120, 700) : Bola.Center with { Y = GroundY - 16 };
        return Bola.MoveTo(rest, FallSeconds, Ease.OutBounce);
    }

    /// <summary>
    /// Targets count along the first row and then the second: target 6 is column 6 % 4 = 2 of row 6
    /// / 4 = 1.
    /// </summary>
    private static Vector2 Alvo(int target) =>
        Mouth.Cell(target % PenaltyRules.Columns, target / PenaltyRules.Columns, PenaltyRules.Columns, 2).Center;

    private void Dive(Vector2 gloves)
    {
        // The direction from the ground below the keeper's start to the gloves. Both rows of
        // targets have their centres above GroundY, so the vector has a length to normalise.
        var way = Vector2.Normalize(gloves - (goleiroStart with { Y = GroundY }));
        Goleiro.Art = InKit("players#dive", teams.Keeper);
        // Y grows downwards, hence the minus: straight up gives 0 degrees, and gloves as far right
        // as they are up give 45.
        Goleiro.RotateTo(float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y)), FlightSeconds);
        // Stops his middle short by Reach along the dive, so that the gloves and not his body
        // arrive at the target.
        Goleiro.MoveTo(gloves - (way * Reach), FlightSeconds);
    }
}
