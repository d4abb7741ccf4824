/*
 * Holds one prize and decides when scratching uncovers it. Scratch turns pointer positions into
 * spaced marks, scrapes the foil and calls revela after enough of them; revela can also be called
 * directly, with no marks. The cell must be given a prize by setPremio before either has an
 * effect, and reset empties it for the next card.
 */
namespace Vorl.TableGames.Scratch;

/// <summary>One cell: a prize under foil. More than thirty marks open it.</summary>
internal sealed class Raspar : Node
{
    private const int MostMarks = 30;
    private const float MarkSpacing = 8;
    private const float BlinkSeconds = 0.3f;

    private readonly Picture paper = new(ScratchLook.Art["luck#paper"].Stretched);
    private readonly Picture fundo = new();
    private readonly Label txtValor = new(new TextStyle(23, Palette.Rgb(0x8A1048)).Outlined(SKColors.White, 2));
    private readonly Foil frente = new(ScratchLook.Art["luck#foil"].Stretched);
    private readonly ColliderCheck drawer = new();
    private readonly detectMouse dm;
    private readonly List<Vector2> toDel = [];
    private bool inStroke;

    public Raspar(Box frame)
    {
        Frame = frame;
        dm = new detectMouse(Bounds);
        // The won paper's twin, hidden, so that its art is painted before the first win shows it.
        this.With(
            new Picture(ScratchLook.Art["luck#paper-won"].Stretched).Filling().Hidden(),
            paper.Filling(),
            fundo.CenteredAt(Width / 2, 41, 74, 74),
            txtValor.At(Bounds.Inset(4).BottomStrip(26)),
            frente.Filling());
    }

    public event Action<Vector2>? Marked;

    public event Action<Premio>? Revealed;

    public Premio? premio { get; private set; }

    /// <summary>
    /// The foil's visibility is the only record that the cell is open, so Renew, by showing the
    /// foil, also closes the cell.
    /// </summary>
    private bool revelado => !frente.Visible;

    public void setPremio(Premio pre)
    {
        Stage.Log.Info($"img is {pre.grupo}");
        premio = pre;
        fundo.Art = ScratchLook.fundos[pre.grupo];
        txtValor.Text = Numbers.Plain(pre.valor);
    }

    /// <summary>The pressed pointer is at this point, inside the cell or not.</summary>
    public void Scratch(Vector2 point)
    {
        dm.Follow(point);
        drawer.Follow(point, toDel);
        // Leaving the cell ends the stroke, so on return the first mark starts at the pointer and
        // no line is drawn across from the last one.
        inStroke &= dm.mouseIn;
        if (premio is null || revelado || !dm.mouseIn || !IsRoomForMark(point))
        {
            return;
        }

        // While inStroke is true, toDel holds at least one point: both are set together below, and
        // reset clears both.
        frente.Scrape(inStroke ? toDel[^1] : point, point);
        inStroke = true;
        toDel.Add(point);
        Marked?.Invoke(point);
        if (toDel.Count > MostMarks)
        {
            revela();
        }
    }

    public void Lift() => inStroke = false;

    public void revela()
    {
        // Revealed is raised at most once for each card, which matters because Raspadinha counts
        // these events up to nine.
        if (premio is not null && !revelado)
        {
            frente.Hide();
            fundo.Punch(0.25f);
            Revealed?.Invoke(premio);
        }
    }

    public void Blink()
    {
        paper.Art = ScratchLook.Art["luck#paper-won"].Stretched;
        Every(nameof(Blink), BlinkSeconds, BlinkSeconds, () => txtValor.Visible = !txtValor.Visible);
    }

    public void reset()
    {
        // Stopped before the label is shown, since a blink may have left it hidden.
        Cancel(nameof(Blink));
        paper.Art = ScratchLook.Art["luck#paper"].Stretched;
        txtValor.Show();
        txtValor.Text = string.Empty;
        premio = null;
        inStroke = false;
        toDel.Clear();
        frente.Renew();
    }

    private bool IsRoomForMark(Vector2 point)
    {
        if (toDel.Count == 0)
        {
            return true;
        }

        // The larger of the two distances counts: a move of (6, 6) is too short, while (9, 0)
        // leaves a mark.
        var way = Vector2.Abs(point - toDel[^1]);
        return drawer.canDraw && Math.Max(way.X, way.Y) > MarkSpacing;
    }
}
