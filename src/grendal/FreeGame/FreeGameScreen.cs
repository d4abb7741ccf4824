/*
 * Puts the free game's scenery together and runs its entrance and exit. Open clears what the last
 * game left and returns the curtain's announcement, whose callback brings in the stage and the
 * scoreboard. FreeGameState then plays the two selections, and Close takes away only the stage, so
 * the scoreboard remains. The two value displays are shared: they sit on the scoreboard, but each
 * selection resets and reveals its own.
 */
namespace Vorl.Grendal.FreeGame;

/// <summary>
/// The free game's own scenery: the stage of the two selections, and a scoreboard in place of the buttons.
/// </summary>
public sealed class FreeGameScreen : Node
{
    private readonly Meter freeGameCurrentRepetitions = new(Look.Golden, "JOGO", SKColors.White);
    private readonly RepetitionsValue repetitionsValue = new();
    private readonly MultiplicationsValue multiplicationsValue = new();
    private readonly Node scoreboard = new Picture(Look.Golden.BarArt()).At(0, 416, 800, 64);
    private readonly Node stage = new Node { Mask = Mask.Rectangle }.At(Look.Set);
    private readonly Curtain curtain = new(Look.Set);
    private readonly BonusTitle title = new("JOGOS GRÁTIS", Look.Of(Figure.FreeGame));

    public FreeGameScreen()
    {
        repetitions = new Selection(
            new Box(220, 72, 360, 134), "QUANTOS JOGOS?", 3, Ramp.Sky, Look.Art["props#gift"], repetitionsValue);
        multiplications = new Selection(
            new Box(150, 222, 500, 132), "VEZES QUANTO?", 5, Ramp.Pink, Look.Art["props#mystery"],
            multiplicationsValue);
        stage.With(
            Look.Backdrop(Ramp.Green),
            new Picture(Look.Presenter("woman-idle")).At(-4, 50, 190, 380),
            new Picture(Look.Presenter("man-idle")).At(614, 50, 190, 380),
            new Picture(Look.Title("JOGOS GRÁTIS")).At(250, 2, 300, 56),
            new Picture(Look.Of(Figure.FreeGame)).At(172, 6, 64, 64).With(new Bob()),
            new Picture(Look.Of(Figure.FreeGame)).At(564, 6, 64, 64).With(new Bob()),
            repetitions,
            multiplications);
        scoreboard.With(
            new Picture(Look.Title("GRÁTIS", Ramp.Lime)).At(8, 8, 160, 50).With(new Pulse()),
            freeGameCurrentRepetitions.At(176, 7, 120, 52),
            repetitionsValue.At(302, 7, 156, 52),
            multiplicationsValue.At(464, 7, 156, 52));
        // The curtain and the title come last, so that they are drawn over the stage and the
        // scoreboard.
        this.Hidden().With(stage, scoreboard, curtain, title);
    }

    public Selection repetitions { get; }

    public Selection multiplications { get; }

    /// <summary>
    /// Has no yield of its own, so the resets run as soon as it is called, and only the curtain is
    /// left to wait for.
    /// </summary>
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
        // Only the markers go at once; the revealed results stay in view until the curtain has
        // closed.
        repetitions.HideMarker();
        multiplications.HideMarker();
        yield return curtain.Close();
        // Hidden between closing and opening, so that the change happens behind the curtain.
        stage.Hide();
        yield return curtain.Open();
    }

    /// <summary>
    /// Writes to the display that the first selection reveals, so a reveal that is still flashing
    /// would overwrite the number.
    /// </summary>
    public void ShowCount(FreeGameController status)
    {
        freeGameCurrentRepetitions.Value = status.CurrentRepetition;
        repetitionsValue.Value = status.MaxRepetitions;
    }
}
