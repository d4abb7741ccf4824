/*
 * Shows the double-up on a panel that waits above the canvas, slides down over the table and goes
 * back up. The constructor builds the steps, niches and cards; Connect must follow, since the
 * buttons need the bonus logic. SlideIn resets the panel for a new double-up, Deal brings a card
 * into a niche and lights it from behind, and Offer opens or greys the three buttons together.
 * Niches and cards share one index.
 */
namespace Vorl.TableGames.Poker;

/// <summary>The double-up's crypt, which comes down over the table: the pyramid, ten cards and three buttons.</summary>
internal sealed class PyramidPanel : Picture
{
    private const float SlideSeconds = 0.7f;
    private const string Choose = "Na dobra: VERMELHO, PRETO ou RECEBER";

    private static readonly Theme Look = PokerLook.Theme;
    /// <summary>
    /// The panel is 422 high, so a centre at -211 puts its lower edge exactly at the top of the
    /// canvas, and 211 its upper edge.
    /// </summary>
    private static readonly Vector2 startPos = new(400, -211);
    private static readonly Vector2 endPos = new(400, 211);

    private readonly Picture verso = new(new GlowArt(Palette.Rgb(0xFFE060))) { Size = new Vector2(150, 180) };
    private readonly Meter value = new(Look, "GANHO", Look.WinColor, Numbers.Plain);
    private readonly BigWinBanner banner = new(Look, Numbers.Plain);
    private readonly Celebration party = new();
    /// <summary>
    /// Ten niches, one for each card. SlideIn goes through the cards by step number, so
    /// Pyramid.Steps must not be more than ten.
    /// </summary>
    private readonly Box[] slots = new Box(388, 104, 392, 214).Grid(5, 2, 10);
    private readonly List<GlossButton> btns = [];
    private readonly Label hint = new(Look.TitleStyle(15));
    private Func<string> whyWait = () => string.Empty;

    public PyramidPanel()
        : base(PokerLook.Art["castle#crypt"].Covering)
    {
        this.CenteredAt(startPos, 800, 422).Hide();
        BlocksPointer = true;
        // Step 0 is the lowest and widest. Step 4 is centred at y 260 and 240 wide; at 31 high and
        // 33 apart, steps keep a gap of 2.
        var steps = Enumerable.Range(0, Pyramid.Steps)
            .Select(step => Box.Around(new Vector2(196, 392 - (step * 33)), 340 - (step * 25), 31))
            .ToList();
        // The bare steps are pictures of their own, so a step stays in view when SlideIn hides the
        // prize on it.
        steps.ForEach(step => Add(new Picture(PokerLook.Art["castle#step"].Stretched).At(step)));
        premios = [.. steps.Select(step => Add(new piramidePremios().At(step)))];
        Add(new Picture(PokerLook.Art["count#bat"]).CenteredAt(196, 50, 104, 58).With(new Bob(3, 1.6f)));
        Add(new Picture(PokerLook.Logo with { Text = "VERMELHO\nOU PRETO?" }).At(388, 12, 216, 82));
        Add(value.At(620, 26, 160, 58));
        // Added before the niches, so the glow lies behind them; it is larger than a niche and
        // shows around its edges.
        Add(verso.With(new Blink(0.6f, 0.45f)));
        Array.ForEach(slots, slot => Add(new Picture(PokerLook.Art["castle#niche"].Stretched).At(slot)));
        // Cards start at x 860, past the right edge, at their niche's own height, so they slide in
        // level.
        carta = [.. slots.Select(slot => Add(new PokerCard(slot, new Vector2(860, slot.Center.Y))))];
    }

    public IReadOnlyList<piramidePremios> premios { get; }

    public IReadOnlyList<PokerCard> carta { get; }

    /// <summary>
    /// Call it once, since each call adds another set of buttons.
    /// </summary>
    public void Connect(BonusDRP bonus)
    {
        whyWait = () => bonus.WhyWait;
        var places = new Box(382, 340, 404, 62).Columns(3, 8);
        btns.AddRange(
            new GlossButton("red", Look, "VERMELHO", bonus.chooseRed) { Colors = Ramp.Red }.WithKey(Key.V),
            new GlossButton("collect", Look, "RECEBER", bonus.closeBonus) { Colors = Ramp.Green }.WithKey(Key.Space),
            new GlossButton("black", Look, "PRETO", bonus.chooseBlack) { Colors = Ramp.Black }.WithKey(Key.P));
        // The keys are listed again in the order of the buttons above. Keep both lists in step, or
        // a key would test the wrong button before it shows its hint.
        foreach (var ((button, key), place) in btns.Zip([Key.V, Key.Space, Key.P]).Zip(places))
        {
            Add(button.At(place));
            OnKey(key, () => Hint(bonus.WhyWait), () => IsShown && !button.CanPress);
        }

        this.With(hint.At(382, 319, 404, 20).Hidden(), banner, party);
    }

    public Sequence SlideIn(Pyramid pyramid)
    {
        for (var step = 0; step < Pyramid.Steps; step++)
        {
            carta[step].Hide();
            // Steps below the current one lose their prize: with curBonus 2, steps 0 and 1 are
            // bare and the values start at step 2. Calling setValue also puts out lights left from
            // the last double-up.
            premios[step].Visible = step >= pyramid.curBonus;
            premios[step].setValue(premios[step].Visible ? Numbers.Plain(pyramid.ValueOf(step)) : string.Empty);
        }

        ShowValue(pyramid.Ganho);
        HideHighlight();
        Show();
        return this.MoveTo(endPos, SlideSeconds);
    }

    /// <summary>It starts slowly, which leaves time to see the last card.</summary>
    public Sequence SlideOut() => this.MoveTo(startPos, 1.5f * SlideSeconds, Ease.InCubic);

    public void Deal(int slot)
    {
        // The card comes in face down with a default face. The drawn card has to be set with
        // setFinalCard before openCard, or that default would be turned up.
        carta[slot].setCard(default);
        verso.Center = slots[slot].Center;
        verso.Show();
    }

    public void HideHighlight() => verso.Hide();

    public void ShowValue(int credits) => value.Value = credits;

    public void Offer(bool canGuess) => btns.ForEach(button => button.Interactable = canGuess);

    /// <summary>
    /// A key of the table under the crypt, whose control is grey: says which press the double-up waits for, or why it
    /// waits.
    /// </summary>
    public void SayWhatItWaitsFor() => Hint(btns.Exists(button => button.CanPress) ? Choose : whyWait());

    /// <summary>Says for a moment why a key of the crypt does nothing while its buttons are grey.</summary>
    private void Hint(string why)
    {
        hint.Text = why;
        hint.Show();
        // A new hint cancels the timer of the one before, so that each stays for its full 2
        // seconds.
        Cancel(nameof(hint));
        After(nameof(hint), 2, hint.Hide);
    }

    public void CelebrateTop(int credits, float seconds)
    {
        banner.Play(credits, seconds / 3);
        party.Confetti(seconds * 0.8f);
    }
}
