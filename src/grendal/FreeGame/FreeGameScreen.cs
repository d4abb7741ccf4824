namespace Vorl.Grendal.FreeGame;

/// <summary>
/// The free game's own scenery: the stage of the two selections, and a scoreboard in place of the buttons.
/// </summary>
public sealed class FreeGameScreen : Node
{
    private readonly Meter freeGameCurrentRepetitions = new(Look.Golden, "JOGO", SKColors.White);
    private readonly Meter repetitionsValue = new(Look.Golden, "JOGOS GRÁTIS");
    private readonly Meter multiplicationsValue = new(Look.Golden, "MULTIPLICADOR", Look.Theme.WinColor);
    private readonly Node scoreboard = new Picture(Look.Golden.BarArt()).At(0, 416, 800, 64);
    private readonly Node stage = new Node { Mask = Mask.Rectangle }.At(Look.Set);
    private readonly Curtain curtain = new(Look.Set);
    private readonly Picture title = new(Look.Title("JOGOS GRÁTIS"));

    public FreeGameScreen()
    {
        repetitions = new Selection(new Box(30, 110, 360, 230), "QUANTOS JOGOS?", 3, Ramp.Sky, "", repetitionsValue);
        multiplications =
            new Selection(new Box(410, 110, 360, 230), "VEZES QUANTO?", 5, Ramp.Pink, "x", multiplicationsValue);
        stage.With(
            Look.Backdrop(Ramp.Green),
            new Picture(Look.Title("JOGOS GRÁTIS")).At(246, 18, 308, 76),
            new Picture(Look.Of(Figure.FreeGame)).At(156, 12, 90, 90).With(new Bob()),
            new Picture(Look.Of(Figure.FreeGame)).At(554, 12, 90, 90).With(new Bob()),
            repetitions,
            multiplications);
        scoreboard.With(
            new Picture(Look.Title("GRÁTIS", Ramp.Lime)).At(8, 8, 160, 50).With(new Pulse()),
            freeGameCurrentRepetitions.At(176, 7, 120, 52),
            repetitionsValue.At(302, 7, 156, 52),
            multiplicationsValue.At(464, 7, 156, 52));
        this.Hidden().With(stage, scoreboard, curtain, title.At(120, 110, 560, 130).Hidden());
    }

    public Selection repetitions { get; }

    public Selection multiplications { get; }

    public IEnumerator<Wait> Open(Action onChangeBackground, Action onStartReveal)
    {
        stage.Visible = scoreboard.Visible = false;
        freeGameCurrentRepetitions.Value = 0;
        repetitions.Reset();
        multiplications.Reset();
        Show();
        return curtain.Announce(title, () =>
        {
            stage.Visible = scoreboard.Visible = true;
            onChangeBackground();
            onStartReveal();
        });
    }

    public IEnumerator<Wait> Close()
    {
        repetitions.HideMarker();
        multiplications.HideMarker();
        yield return curtain.Close();
        stage.Hide();
        yield return curtain.Open();
    }

    public void ShowCount(FreeGameController status)
    {
        freeGameCurrentRepetitions.Value = status.CurrentRepetition;
        repetitionsValue.Value = status.MaxRepetitions;
    }
}
