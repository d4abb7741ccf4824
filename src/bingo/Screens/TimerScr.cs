namespace Vorl.Bingo;

/// <summary>
/// The last minute before a draw: a draining ring beside the prizes, and then a face that tells how sales went.
/// </summary>
public sealed class TimerScr : Node
{
    private const int TOTAL_SECONDS = 60;
    private const float FarewellSeconds = 5;

    /// <summary>A note lent the plate stays as long as one held on the message line.</summary>
    private const float NoteSeconds = 4;

    private readonly HallContext hall;
    private readonly (Art Happy, Art Sad) emojis;
    private readonly FillBar fg;
    private readonly Picture emoji;
    private readonly Node loader;
    private readonly Label txtSeconds;
    private readonly Label txtTimer;
    private readonly Meter txtRodada;
    private readonly JackpotSign jackpot;
    private readonly IPrizeCaptions prizes;
    private readonly tradScr tradTimer;
    private Func<int?> cardsSold = () => null;
    private Action? askSummary;
    private Node? semNet;
    private bool toEnd;
    private bool noting;
    private string ownText = "";

    /// <param name="addPrizes">Puts an edition's own prize captions into a node of 300 by 132.</param>
    public TimerScr(HallContext hall, Art happy, Art sad, Func<Node, IPrizeCaptions>? addPrizes = null)
    {
        this.hall = hall;
        emojis = (happy, sad);
        var (theme, captions) = (hall.Theme, hall.Captions);
        var first = captions.Count;
        Frame = hall.Showcase;
        Visible = false;
        Add(hall.fundos.NewPanel());

        var stage = Bounds.Centered(hall.isVertical ? 400 : 820, hall.isVertical ? 780 : 430);
        var clock = Add(new Node().At(stage.X, stage.Y, 400, 430));
        var heading = clock.Add(new Picture().At(50, 0, 300, 66));
        captions.Bind(texts => heading.Art = theme.LogoArt(texts.getAttention()));
        captions.Bind(clock.Add(new Label(theme.TitleStyle(19)).At(0, 66, 400, 28)), texts => texts.getTimerMsg1());
        var dial = clock.Add(new Picture(theme.PillArt() with { RimWidth = 14 }).CenteredAt(200, 236, 270, 270));
        dial.Add(new Bulbs(24, 9).At(dial.Bounds.Inset(7)));
        var ring = new HaloRingArt(new RingArt(Metal.Neon(theme.WinColor), 18));
        fg = dial.Add(new FillBar(ring) { Direction = FillDirection.Clockwise });
        fg.At(dial.Bounds.Inset(24 - ring.Halo));
        txtSeconds = fg.Add(new Label(theme.ValueStyle(112)).At(fg.Bounds.Inset(30 + ring.Halo)));
        emoji = dial.Add(new Picture().At(dial.Bounds.Inset(44)));
        loader = dial.Add(Loader(dial.Bounds.Inset(24)));
        var plate = clock.Add(new Picture(theme.PillArt()).At(20, 380, 360, 48));
        txtTimer = plate.Add(new Label(theme.ValueStyle(28, SKColors.White)).At(plate.Bounds.Inset(22, 6)));
        txtTimer.Add(new Blink(0.4f, 0.7f));

        var values = Add(new Node().At(stage.RightStrip(400).BottomStrip(hall.isVertical ? 336 : 390)));
        txtRodada = values.Add(new Meter(theme, " ", SKColors.White).At(90, 0, 220, 68));
        captions.Bind(txtRodada, texts => texts.getRoundNumberCap());
        var shelf = values.Add(new Node { Zoom = 4 / 3f }.At(0, 76, 300, 132));
        prizes = addPrizes?.Invoke(shelf) ?? shelf.Add(new piscaNum(hall, shelf.Bounds));
        jackpot = values.Add(new JackpotSign(hall, new Box(0, 0, 300, 56)) { Zoom = 4 / 3f, Y = 260 });
        tradTimer = captions.TakeFrom(first);
    }

    /// <summary>What the clock reads at zero, in place of the text table's words.</summary>
    public string? Preparing { get; init; }

    /// <param name="sold">The number of cards in the round, once the club has told it.</param>
    /// <param name="ask">Asks the club for that number.</param>
    /// <param name="noNetwork">The sign at whose showing this screen closes.</param>
    public void Watch(Func<int?> sold, Action ask, Node noNetwork) =>
        (cardsSold, askSummary, semNet) = (sold, ask, noNetwork);

    public void updateValues(RoundState round)
    {
        txtRodada.Text = round.rodadaAtual;
        prizes.ShowTerms(round.Terms);
        jackpot.ShowTerms(round.Terms);
    }

    public void updateTime(TimeSpan left)
    {
        var seg = (int)left.TotalSeconds;
        fg.Amount = (float)seg / TOTAL_SECONDS;
        if (seg > 0)
        {
            ShowCounting();
            txtSeconds.Text = Numbers.Plain(seg);
            ownText = Times.LeftInHours(left);
            if (!noting)
            {
                txtTimer.Text = ownText;
            }
        }
        else if (!toEnd)
        {
            toEnd = emoji.Visible = loader.Visible = true;
            fg.Hide();
            emoji.Art = emojis.Happy;
            Say(Preparing ?? hall.Texts.getTimerMsg2());
            Restart(nameof(comprou), comprou());
        }
    }

    /// <summary>
    /// Lends the plate under the ring to a note for a few seconds, while the ring goes on counting, as this screen lies
    /// over the message line; the plate's own words come back after it. What the screen says at zero ends the note, and
    /// from zero on the plate holds only those words: then it lends nothing, and tells its caller so.
    /// </summary>
    /// <returns>Whether the plate took the note.</returns>
    public bool TryNote(string note)
    {
        if (toEnd)
        {
            return false;
        }

        noting = true;
        txtTimer.Text = note;
        Restart(nameof(TryNote), EndNote());
        return true;
    }

    protected override void OnStart() => tradTimer.tradScreen();

    protected override void OnShown()
    {
        StopSequence(nameof(TryNote));
        noting = false;
        ShowCounting();
        Run(netMon());
    }

    private static Node Loader(Box frame)
    {
        const int Balls = 9;
        var ring = new Node().At(frame);
        var beads = Enumerable.Range(0, Balls)
            .Select(i => ring.Add(new Picture(new BallArt("", BallTextCor.ColorsOf((i * 10) + 1))) { Size = new(18) }));
        return ring.With(new Orbit([.. beads]));
    }

    private void ShowCounting()
    {
        StopSequence(nameof(comprou));
        toEnd = emoji.Visible = loader.Visible = false;
        fg.Show();
    }

    private IEnumerator<Wait> comprou()
    {
        yield return Wait.Seconds(1);
        while (cardsSold() is null)
        {
            askSummary?.Invoke();
            yield return Wait.Seconds(1);
        }

        if (cardsSold() == 0)
        {
            emoji.Art = emojis.Sad;
            Say(hall.Texts.getTimerMsg3());
            yield return Wait.Seconds(FarewellSeconds);
            Hide();
        }
    }

    /// <summary>The screen's own words, which end a note.</summary>
    private void Say(string text)
    {
        StopSequence(nameof(TryNote));
        noting = false;
        txtTimer.Text = ownText = text;
    }

    private IEnumerator<Wait> EndNote()
    {
        yield return Wait.Seconds(NoteSeconds);
        noting = false;
        txtTimer.Text = ownText;
    }

    private IEnumerator<Wait> netMon()
    {
        do
        {
            yield return Wait.Seconds(1);
        }
        while (semNet is not { Visible: true });

        Hide();
    }

    /// <summary>
    /// A ring painted inside its square with room all round for its glow. A fill cuts what it shows to its own square,
    /// so a glow that spilled over the square's edges would end there in hard straight lines.
    /// </summary>
    private sealed record HaloRingArt(RingArt Ring) : Art
    {
        /// <summary>The room on each side: a glowing ring's light fades out one and a half times its width past it.</summary>
        public float Halo => Ring.Width * 1.5f;

        public override void Paint(SKCanvas canvas, SKSize size) => Ring.PaintInto(
            canvas, SKRect.Create(Halo, Halo, size.Width - (2 * Halo), size.Height - (2 * Halo)));
    }

    /// <summary>Sends some nodes round the edge of its own, upright.</summary>
    private sealed class Orbit(Node[] beads) : Cycle(4)
    {
        protected override void Apply(float phase)
        {
            for (var i = 0; i < beads.Length; i++)
            {
                var degrees = 360 * (phase + ((float)i / beads.Length));
                beads[i].Center = (Node.Size / 2) + Motion.Polar(degrees, (Node.Width / 2) - 8);
            }
        }
    }
}
