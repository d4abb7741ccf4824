/*
 * Shows the state of a penalty round around the goal: a message meter, the team's shirt with its
 * multiplier, a row of kick markers and the total. The constructor lays these out once, with
 * separate positions for a canvas taller than it is wide. Open fills in the values for a round and
 * shows the board; Mark then settles one marker for a kick.
 */
namespace Vorl.LampRing;

/// <summary>The scoreboard over the goal, and the panels with the team, the five kicks and the total.</summary>
public sealed class PenaltyBoard : Node
{
    private readonly Meter Placar;
    private readonly Picture camisaTime;
    private readonly Label txtX;
    private readonly Picture[] marcadores;

    public PenaltyBoard(Theme theme, Vector2 canvas)
    {
        Size = canvas;
        var tall = Height > Width;
        Placar = Add(new Meter(theme).CenteredAt(Width / 2, tall ? 440 : 100, 720, 140));
        var team = Add(new Panel(theme, "TIME").At(tall ? new Box(30, 1540, 340, 240) : new Box(36, 640, 340, 240)));
        camisaTime = team.Add(new Picture().At(team.Inside.LeftStrip(160)));
        txtX = team.Add(new Label(theme.TitleStyle(34)).At(team.Inside.RightStrip(130)));
        var score = tall ? new Box(400, 1500, 650, 300) : new Box(1484, 600, 400, 290);
        var kicks = Add(new Panel(theme, "CHUTES").At(score.TopStrip(160)));
        marcadores =
        [
            .. kicks.Inside.Columns(PenaltyRules.Kicks, 6)
                .Select(box => kicks.Add(new Picture(Pelotim.Arts["symbols#ball"]) { Alpha = 0.22f }.At(box))),
        ];
        txtTotal = Add(new Meter(theme, "TOTAL", theme.WinColor).At(score.BottomStrip(124)));
    }

    public Meter txtTotal { get; }

    /// <summary>A ball or a cross for each kick taken, faint for those to come.</summary>
    public IReadOnlyList<Picture> Markers => marcadores;

    public string txtPlacar
    {
        // An assignment also punches the meter; Open writes to Placar directly, so its opening
        // word appears without one.
        set
        {
            Placar.Text = value;
            Placar.Punch(0.06f);
        }
    }

    public void Open(int team, int multiplier, int total)
    {
        camisaTime.Art = PenaltyPitch.InKit("symbols#shirt", team);
        txtX.Text = $"X{multiplier}";
        txtTotal.Value = total;
        Placar.Text = "PÊNALTI";
        Show();
    }

    /// <summary>
    /// Kicks count from zero, up to PenaltyRules.Kicks - 1; a higher number is outside the array
    /// and throws.
    /// </summary>
    public void Mark(int kick, bool scored)
    {
        marcadores[kick].Art = scored ? Pelotim.Arts["symbols#ball"] : RingArts.Cross;
        marcadores[kick].Alpha = 1;
        marcadores[kick].PopIn();
    }
}
