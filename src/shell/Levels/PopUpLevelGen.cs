namespace Vorl.Shell;

/// <summary>
/// The level-up popup, for any canvas. Its owner writes <see cref="txtLvl"/>, shows it, and pays the reward on
/// <see cref="Collected"/>.
/// </summary>
public class PopUpLevelGen : FittedDialog
{
    private const float StepSeconds = 0.01f;
    private const float ZoomStep = 0.1f;
    private const float Overshoot = 1.4f;
    private const float Settled = 1.1f;

    /// <summary>Units a step.</summary>
    private const float TitleSpeed = 24;

    private static readonly Vector2 titSPos = new(170, 130);
    private static readonly Vector2 titPos = new(170, 8);

    private readonly Picture Titulo;
    private readonly Meter txtCoins;
    private readonly Label cheer;
    private readonly GlossButton collect;
    private readonly Celebration celebration = new();
    private float scala;

    public PopUpLevelGen(Theme theme)
        : base(theme, "", 340, 300)
    {
        Window.Add(
            new Picture(new RaysArt(Ramp.Gold.Mid.Faded(0.55f))).CenteredAt(170, 108, 200, 200).With(new Girar(20)));
        var medal = Window.Add(new Picture(LobbyArt.Icon("medal")).CenteredAt(170, 106, 150, 145));
        txtLvl = medal.Add(
            new Label(new TextStyle(40, SKColors.White).Outlined(Ramp.Blue.Dark, 3.5f)).CenteredAt(75, 75, 66, 50));
        txtCoins = Window.Add(
            new Meter(Theme, format: Numbers.Plain) { Emblem = LobbyArt.Icon("coin") }.At(85, 184, 170, 42));
        cheer = Window.Add(new Label("Parabéns!", Theme.TitleStyle(26)).At(txtCoins.Frame));
        Titulo = Window.Add(new Picture(new RibbonArt(Theme.Ribbon, Theme.Rim)) { Size = new Vector2(310, 56) });
        Titulo.Add(new Label("NOVO NÍVEL!", Theme.TitleStyle(24)).At(Titulo.Bounds.Inset(38, 6, 38, 17)));
        collect = AddButton("level.collect", "COLETAR", () => Collected?.Invoke(recompensa), main: true);
        collect.WithKey(Key.Enter);
        Add(celebration);
    }

    /// <summary>Raised with the reward, after the popup has hidden itself.</summary>
    public event Action<int>? Collected;

    /// <summary>The reward that is shown. With none the popup only congratulates.</summary>
    public int recompensa { get; set; }

    public Label txtLvl { get; }

    protected GlossButton Collect => collect;

    protected override void OnShown()
    {
        txtCoins.Value = recompensa;
        txtCoins.Visible = recompensa > 0;
        cheer.Visible = recompensa == 0;
        collect.Caption = recompensa > 0 ? "COLETAR" : "CONTINUAR";
        celebration.Confetti();
        Run(ZoomIn());
    }

    protected override void OnHidden() => celebration.Stop();

    private IEnumerator<Wait> ZoomIn()
    {
        Window.Scale = 0;
        Titulo.Center = titSPos;
        while (scala < Overshoot)
        {
            Window.Scale = scala += ZoomStep;
            yield return Wait.Seconds(StepSeconds);
        }

        while (scala > Settled)
        {
            Window.Scale = scala -= ZoomStep;
            yield return Wait.Seconds(StepSeconds);
        }

        // The sum of the steps is a hair off, which would blur the window for as long as it stands.
        Window.Scale = 1;
        while (Titulo.Center != titPos)
        {
            Titulo.Center = Motion.Towards(Titulo.Center, titPos, TitleSpeed);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
