namespace Vorl.VideoBingo.Gavrel;

/// <summary>The panel that carries the cards. Up, it shows the drawn balls; down, the extra ones.</summary>
internal sealed class PosCartelasGavrel : Picture
{
    private const float SlideSeconds = 0.4f;

    private readonly MachineView view;
    private readonly Vector2 normalPos;
    private readonly Vector2 extraPos;
    private readonly GlossButton btNormal;
    private readonly GlossButton btExtra;

    public PosCartelasGavrel(MachineView view, Box frame, float travel)
        : base(view.Skin["panel"])
    {
        this.view = view;
        Frame = frame;
        normalPos = frame.Center;
        extraPos = frame.Offset(0, travel).Center;
        btNormal = new GlossButton("btNormal", view.Skin.Theme, Icons.Up, btNormalPos).WithKey(GavrelKeys.Slide);
        btExtra = new GlossButton("btExtra", view.Skin.Theme, Icons.Down, setExtraPos).WithKey(GavrelKeys.Slide);
        Buttons = new Node { btNormal.Filling().Hidden(), btExtra.Filling().Hidden() };
    }

    /// <summary>The two buttons that change the view. They do not travel, so the owner places them.</summary>
    public Node Buttons { get; }

    public bool isNormalPos => Center == normalPos;

    public bool isExtraPos => Center == extraPos;

    /// <summary>A button stands that slides the cards, or they are on their way.</summary>
    public bool ShowsWay => btNormal.Visible || btExtra.Visible || alterando;

    private bool alterando => IsRunning(nameof(Slide));

    public void setNormalPos()
    {
        if (!alterando)
        {
            Restart(nameof(Slide), Slide(normalPos, null));
        }
    }

    public void setExtraPos()
    {
        if (!alterando)
        {
            view.Play(Sfx.Whoosh);
            Restart(nameof(Slide), Slide(extraPos, btNormal));
        }
    }

    public void escondeBotoes()
    {
        btNormal.Hide();
        btExtra.Hide();
    }

    private void btNormalPos()
    {
        view.Play(Sfx.WhooshAway);
        Restart(nameof(Slide), Slide(normalPos, btExtra));
    }

    private IEnumerator<Wait> Slide(Vector2 to, Node? wayBack)
    {
        escondeBotoes();
        yield return this.MoveTo(to, SlideSeconds, Ease.InOutQuad);
        Center = to;
        if (view.Machine.Game.DrawIsOver)
        {
            wayBack?.Show();
        }
    }
}
