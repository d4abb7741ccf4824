/*
 * Shows one line of text beside an optional ball counter. Refresh writes both from the game and
 * the cabinet, and a timer started in OnStart moves semCredIndex on and calls Refresh, so the
 * pleas alternate even when nothing else changes.
 */
namespace Vorl.VideoBingo.Tarmix;

/// <summary>The cabinet's display: the ball counter over a message, or the two pleas for credit in turn.</summary>
internal sealed class msgGen : MachinePart
{
    private const float tempoTroca = 2;

    private static readonly string[] semCredito = ["Créditos Insuficientes", "Insira créditos"];

    private readonly TarmixMachine cabinet;
    private readonly Counter txtBolas;
    private readonly Label msgText;
    private int semCredIndex;

    public msgGen(TarmixMachine cabinet, Box frame, bool countsBalls)
        : base(cabinet)
    {
        this.cabinet = cabinet;
        Frame = frame;
        var style = new TextStyle(19, TarmixLook.Phosphor).Glowing(TarmixLook.Phosphor.Faded(0.6f), 3);
        var counter = Bounds.Inset(6, 5).LeftStrip(42);
        Add(new Picture(TarmixLook.Skin["display"]).At(Bounds));
        // Without a count only this parent node is hidden. The counter still exists, so Refresh
        // can write to it either way.
        var balls = Add(new Node { Visible = countsBalls });
        balls.Add(new Label("BOLAS", TarmixLook.Skin.Theme.CaptionStyle(9)).At(counter.TopStrip(14)));
        txtBolas = balls.Add(new Counter(TarmixLook.Skin.Theme.ValueStyle(24)).At(counter.BottomStrip(26)));
        msgText = Add(new Label(style).At(Bounds.Inset(countsBalls ? 52 : 8, 5, 8, 5)));
    }

    protected override void OnStart() => Every("trocaMsgSemCred", tempoTroca, tempoTroca, () =>
    {
        // With credit present the index rests at 0, so the next shortage opens with the first
        // plea.
        semCredIndex = cabinet.isNoCredit ? 1 - semCredIndex : 0;
        Refresh();
    });

    protected override void Refresh()
    {
        txtBolas.Value = Game.curBall;
        msgText.Text = cabinet.isNoCredit ? semCredito[semCredIndex] : cabinet.txtMsg2;
    }
}
