/*
 * Lays out the screen of a four-card bingo machine and turns the steps of its game into motion,
 * sound and light. The base class drives it through overrides: balls are launched, wins
 * celebrated, then extra balls offered, peeked at and delivered through the door in the middle,
 * until EndOffer undoes what preparaExtra switched on. Wins go through Celebrate, which either
 * plays a short clip or runs a show made by NewShow while the background music rests. The count of
 * running shows and the flag for the pinball scene outlive a single win.
 */
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Varnel;

/// <summary>A backglass with the jackpot, a row of fifteen lamps, and the playfield between the cards.</summary>
internal sealed class VarnelView : MachineView
{
    /// <summary>The last ball on which a jackpot gets its own show; on the next it is announced as a bingo.</summary>
    private const int LastJackpotShow = 29;

    /// <summary>
    /// Also the dividing length for clips: the ten short prize clips last exactly this one second,
    /// the show clips longer.
    /// </summary>
    private const float SmallPrizePause = 1;
    private const float ExtraTilt = 30;

    private static readonly Box Lamps = new(4, 53, 792, 49);
    private static readonly Box CardArea = new(3, 104, 794, 315);
    /// <summary>
    /// Fills the gap between the cards: the left strips run from 3 to 248 and the right ones from
    /// 552 to 797, which leaves 250 to 550 free.
    /// </summary>
    private static readonly Box Field = new(250, 104, 300, 315);
    private static readonly Box Rack = new(266, 232, 268, 81);
    private static readonly Box ExtraRack = new(263, 339, 274, 24.9f);

    private readonly Playfield playfield = new(Field);
    private readonly ControlePorta porta;
    private readonly NeonGrade neon = new(ExtraRack.Inset(-7, -6));
    private readonly LetreiroExtra LetreiroExtra = new(new Box(330, 314, 140, 20));
    private readonly Node overTable = new();
    private cfgScreen? effects;
    /// <summary>
    /// Shows can overlap when several cards win, so the music is tied to this count and not to a
    /// single show.
    /// </summary>
    private int showsRunning;
    /// <summary>
    /// True until the first full card's show is made. Nothing here sets it back, so later ones in
    /// this view's life go without.
    /// </summary>
    private bool mostraPinball = true;

    public VarnelView(BingoMachine machine)
        : base(machine, VarnelLook.Skin, VarnelLook.Sounds)
    {
        Add(new Picture(Skin.Art["pinball#arcade"]).At(Bounds));
        Add(new Picture(Skin.Art["pinball#logo"]).At(4, 0, 226, 54));
        Add(new PlacaAcumulado(this, new Box(270, 2, 260, 50), marquee: new Box(538, 13, 162, 28)));
        Add(new GlossButton("onEfeitos", Skin.Theme, Icons.Music, ShowEffectSettings).At(706, 8, 40, 38));
        AddLevelBadge(new Box(752, 5, 44, 44));
        AddPrizes(Lamps.Columns(Game.Table.premios.Length, 1), lamp => lamp.Inset(7, 6, 7, 4));
        Add(playfield);
        porta = Add(new ControlePorta(this, new Box(353, 122, 94, 94)));
        this.With(neon, LetreiroExtra);

        // Yields top left, top right, bottom left, bottom right, and that order gives the cards
        // their index.
        var frames = CardArea.Rows(2, 1).SelectMany(row => new[] { row.LeftStrip(245), row.RightStrip(245) });
        AddCards(frames, (index, frame) => new CardWithHeart(this, index, frame));
        AddTray(Rack.Grid(10, 3, 0.4f), ExtraRack.Columns(Game.Rules.Extras));
        Tray.Tilt(Game.Rules.Balls, ExtraTilt);
        // Added after the cards and tray, so a full-card show covers them, and before the control
        // bar, which stays on top.
        Add(overTable);
        AddControlBar();
        // Shares the field with ShowEffectSettings through ??=, so whichever comes first builds
        // the dialog and the other reuses it.
        BuildAhead(() => effects ??= new cfgScreen(Machine));
    }

    protected override string RulesText =>
        "Saem 30 bolas dos 60 números das cartelas. Cada cartela aberta paga as figuras que completar, vezes a aposta. "
        + "Um prêmio maior substitui os menores que ele cobre.";

    protected override float FlightSeconds => Machine.turbo ? 0.45f : 0.9f;

    public override void PlayBet(int index) => Play(Sounds.Voice.Step(index));

    public override void LaunchBall(int index, int number)
    {
        playfield.Fire(isExtra: false);
        base.LaunchBall(index, number);
    }

    /// <summary>A big figure that a bigger one has already replaced gets no show.</summary>
    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        var view = Cards[card];
        var clip = ClipOf(view.Card, win);
        // NewShow also clears mostraPinball, so it is called only for a figure that the card still
        // pays.
        var show = view.Card.Pays(win.Figure) ? NewShow(view, win.Figure, clip) : null;
        view.ligaBloco(win, SmallPrizePause);
        Confetti.Sparkle(view);
        playfield.Flash();
        if (show is null)
        {
            // A long clip here belongs to a show that was dropped, and would play on far past the
            // pause, so a small jingle stands in for it.
            Play(clip.Length > SmallPrizePause ? Sounds.Voice.SmallWin : clip);
            yield return Wait.Seconds(SmallPrizePause);
            yield break;
        }

        showsRunning++;
        bgMusic.Pause();
        (show is MascaraBingo ? overTable : view).Add(show);
        // A show has to end up destroyed: otherwise the celebration would never finish and the
        // music would stay paused.
        yield return Wait.Until(() => show.IsDestroyed);
        // With two shows overlapping, the first to end takes the count from 2 to 1 and leaves the
        // music paused; the second takes it to 0 and resumes it.
        if (--showsRunning == 0)
        {
            bgMusic.Resume();
        }
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        LetreiroExtra.Switch(true);
        neon.EnableNeon = true;
        porta.fechaPorta();
        // Started on its own and not waited for, so this sequence ends at once.
        Run(base.preparaExtra());
        yield break;
    }

    public override void ShowPrice() => porta.setExtraPrice(Game.ExtraPrice);

    public override void showFilar(int number) => porta.Hold(number);

    public override void filar(int step) => porta.filar(isLast: step == Machine.Habits.PeekPresses);

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        // The number is set before the door opens. Without a peek, the player gets a second to see
        // it before the ball is fired.
        showBolao(number);
        porta.abrePorta();
        yield return Wait.Seconds(peeked ? 0 : 1);
        playfield.Fire(isExtra: true);
        yield return Wait.For(base.doExtra(slot, number, peeked));
        var ball = Tray.Place(Game.curBall, number);
        // Turns once in place: the angle runs from 30 - 360 = -330 to 30, the tilt at which extra
        // balls rest.
        ball.Tween(0.1f, t => ball.Rotation = ExtraTilt - (360 * (1 - t)));
        if (!peeked)
        {
            porta.fechaPorta();
        }
    }

    public override IEnumerator<Wait> showExtrasX()
    {
        // Runs as soon as the method is called, since this is no iterator. The index counts from
        // 0, so it picks the ball just after the last extra one in the draw order.
        porta.ShowUnbought(Game.bolas[Game.Rules.Balls + Game.Rules.Extras]);
        return base.showExtrasX();
    }

    public override void EndOffer()
    {
        Marks.HideMarks();
        LetreiroExtra.Switch(false);
        neon.EnableNeon = false;
        porta.abrePorta();
    }

    protected override void OnStart() => OnOperatorKey(Key.F4, porta.Toggle, () => Machine.Phase == Phase.Offering);

    protected override Dialog CreatePayTable() => new Tabela(this, RulesText);

    /// <summary>Regular balls shoot up the right lane and round the arch; extra ones up the left.</summary>
    protected override Vector2[] WayOf(int index)
    {
        // Mirrors one path for both kinds of ball. The arch's top is at (400, 104), so the first
        // point (134, 280) becomes (534, 384) for a regular ball and (266, 384) for an extra one.
        var side = index < Game.Rules.Balls ? 1 : -1;
        var arch = new Vector2(Field.Center.X, Field.Y);
        Vector2[] lane = [new(134, 280), new(136, 90), new(96, 28), new(0, 12), new(-84, 40), new(-62, 100)];
        return [.. lane.Select(point => arch + (point * new Vector2(side, 1)))];
    }

    protected override void showBolao(int number) => porta.setNum(number);

    protected override void ShowIdle() => porta.Empty();

    protected override Art? SpecialMark(int slot) => slot == Game.Rules.Extras - 1 ? Skin["suspense"] : null;

    private PrizeShow? NewShow(CardView card, Figure figure, Clip music)
    {
        if (figure == BingoPattern)
        {
            // Both must hold: the card pays the jackpot and its count is at most 29. At 30 the
            // same card gets the plain bingo show.
            var isAcumulado = card.Card is { pagaAcumulado: true, conta: <= LastJackpotShow };
            var show = new MascaraBingo(Services, music, card.Card.numeros, Game.ToCredits(card.Card.premio))
            {
                isAcumulado = isAcumulado,
                mostraPinball = mostraPinball,
            };
            mostraPinball = false;
            return show;
        }

        // Any other figure yields null, which Celebrate takes as a small prize.
        return figure == DuplaPattern ? new PortaDupla(Services, card.Bounds, music)
            : figure == MiraPattern ? new MiraMain(Services, card.Bounds, music)
            : figure == CartelaVarnel.AlmostPattern ? new BumperMain(Services, card.Bounds, music)
            : figure == PerimetroPattern ? new Perimetro(Services, card.Bounds, music)
            : null;
    }

    private void ShowEffectSettings() => InFront(effects ??= new cfgScreen(Machine)).Open();
}
