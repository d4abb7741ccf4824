/*
 * Adds a speed control to the pay table. OnShown loads the cabinet's speed into curVel, the two
 * buttons move it by one through Choose, and closing hands it to StoreSpeed. Until then the choice
 * lives only in this screen, and the game keeps its speed.
 */
namespace Vorl.VideoBingo.Tarmix;

/// <summary>The pay table, with a speed control whose choice is stored when the screen closes.</summary>
internal sealed class TabelaTarmix : PayTableScreen
{
    private const float ControlWidth = 170;

    private readonly Tarmix mainGame;
    private readonly GlossButton velMinus;
    private readonly GlossButton velPlus;
    private readonly speedBarTS bgVel = new();
    private int curVel;

    public TabelaTarmix(MachineView view, Tarmix mainGame, string rules)
        : base(view, rules)
    {
        this.mainGame = mainGame;
        var theme = view.Skin.Theme;
        // The strip is cut from the full frame before Rules is narrowed below; the other way
        // round, it would land on top of the text.
        var control = Rules.Frame.RightStrip(ControlWidth);
        var row = control.BottomStrip(42);
        Rules.Frame = Rules.Frame.Inset(0, 0, ControlWidth + 12, 0);
        Window.Add(new Label("VELOCIDADE", theme.CaptionStyle(12)).At(control.TopStrip(20)));
        velMinus = new GlossButton("velMinus", theme, Icons.Minus, () => Choose(curVel - 1));
        velPlus = new GlossButton("velPlus", theme, Icons.Plus, () => Choose(curVel + 1));
        Window.With(velMinus.At(row.LeftStrip(42)), bgVel.At(row.Centered(68, 36)), velPlus.At(row.RightStrip(42)));
        Closed += () => mainGame.StoreSpeed(curVel);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Choose(mainGame.speedIndex);
    }

    private void Choose(int speed)
    {
        curVel = speed;
        bgVel.setStage(speed);
        // Choose does not clamp, so switching a button off at its end of the scale is what keeps
        // curVel within 0 to Speeds - 1.
        velMinus.Interactable = speed > 0;
        velPlus.Interactable = speed < TarmixMachine.Speeds - 1;
    }
}
