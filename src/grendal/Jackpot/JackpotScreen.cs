/*
 * Builds the jackpot's scene and gives JackpotState the handles to run it. A bonus goes through
 * Open, which shows the scene behind a curtain, then through rounds in which the state drives the
 * cards, the button and the gain, and last through FadeOut, which leaves the screen black. The
 * node is reused for the next bonus, so Open and CloseCards must clear what the last one left.
 */
namespace Vorl.Grendal.Jackpot;

/// <summary>
/// The jackpot's stage: a wall of cards, the presenter in her spotlights, and a start button of its own.
/// </summary>
public sealed class JackpotScreen : Node
{
    private const float SpotLightsInterval = 2;
    /// <summary>
    /// A rate, not a time: FadeOut passes its inverse, 1 / 5 = 0.2.
    /// </summary>
    private const float fadeOutSpeed = 5;
    private const float blackScreenInterval = 1;

    private readonly Node gameRoot = new();
    private readonly Curtain curtain = new(Look.Screen);
    private readonly BonusTitle title = new("JACKPOT", Look.Art["props#gift"]);
    private readonly Fill shadow = new(SKColors.Black);
    private readonly CreditsValue gainValue = new("PRÊMIO DO JACKPOT", Look.Theme.WinColor);

    public JackpotScreen()
    {
        // The 4 by 4 grid gives sixteen cards, which must match JackpotRaffler.Cards, because a
        // card's place in this list is the index that is picked. They are made before the tree
        // below, which takes them in.
        cards = [.. new Box(232, 78, 536, 260).Grid(4, 4, gap: 4).Select(place => new CardPradim(place))];
        gameRoot.With(
            Look.Backdrop(Ramp.Red),
            new Picture(Look.Art["props#spotlights"].Stretched).At(0, 0, 212, 380)
                .With(new Blink(2 * SpotLightsInterval)),
            woman.At(26, 56, 156, 312),
            new Picture(Look.Title("JACKPOT")).At(8, 4, 200, 54),
            Jackpots.At(226, 6, 548, 48),
            new Picture(Look.Golden.PanelArt() with { Radius = 18 }).At(212, 59, 576, 298),
            new Bulbs(96, diameter: 5, radius: 12).At(222, 69, 556, 278),
            new Picture(Look.Theme.BarArt()).At(0, 358, 800, 122),
            new Label("Pare a luz em uma carta.\nJogue até aparecer a saída.", Look.Theme.BodyStyle(15))
                .At(12, 422, 270, 50),
            gainValue.At(288, 420, 276, 54),
            InitButton.At(628, 417, 164, 59));
        gameRoot.With([.. cards, restartImage.At(290, 150, 420, 110).Hidden()]);
        this.Hidden().With(gameRoot, curtain, title, shadow.At(Look.Screen));
    }

    public IReadOnlyList<CardPradim> cards { get; }

    public Woman woman { get; } = new();

    public JackpotBoard Jackpots { get; } = new();

    public Picture restartImage { get; } = new(Look.Title("NOVAS CARTAS!", Ramp.Lime));

    public GlossButton InitButton { get; } = GlossButton.Main("jackpotPick", Look.Theme, "ABRIR");

    public int Gain
    {
        set => gainValue.Value = value;
    }

    public bool InitButtonEnabled
    {
        get => InitButton.Interactable;
        set => InitButton.Interactable = value;
    }

    /// <summary>
    /// Switches the whole wall at once: on while the light runs, off from the pick until the next
    /// round.
    /// </summary>
    public bool CardBackgroundBlinking
    {
        set
        {
            foreach (var card in cards)
            {
                card.BackgroundBlinking = value;
            }
        }
    }

    public IEnumerator<Wait> Open(Action onCurtainClose)
    {
        // This method has no yield of its own, so the line runs at the call and not when the
        // sequence is waited for. It removes the black that FadeOut left and greys the button,
        // which keeps JackpotState.CanPick false until the light starts.
        gameRoot.Visible = shadow.Visible = InitButtonEnabled = CardBackgroundBlinking = false;
        Show();
        return curtain.Announce(title, () =>
        {
            // The scene appears before the callback, in which JackpotState closes the cards of an
            // earlier bonus and fills in the figures.
            gameRoot.Show();
            onCurtainClose();
        });
    }

    public void CloseCards()
    {
        foreach (var card in cards)
        {
            card.Close();
        }
    }

    public IEnumerator<Wait> FadeOut()
    {
        // An earlier fade left the shadow opaque, so it must be made clear before it is shown, or
        // the screen would go black at once.
        shadow.Alpha = 0;
        shadow.Show();
        yield return shadow.FadeTo(1, 1 / fadeOutSpeed);
        yield return Wait.Seconds(blackScreenInterval);
    }
}
