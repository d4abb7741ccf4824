namespace Vorl.VideoBingo;

/// <summary>
/// What a machine shows and sounds. A machine's own view lays out its parts in its constructor, and overrides the
/// moments that it stages in its own way. A moment that is a sequence holds the game until it ends.
/// </summary>
public abstract partial class MachineView : ShellNode
{
    private const float TellSeconds = 2;

    private static readonly Box NoticePlace = new(190, 386, 420, 40);

    private readonly List<CardView> cards = [];
    private readonly AudioSource sndCtl;
    private readonly AudioSource sndTrigger;
    private readonly sndApostaWumbra sndAposta;
    private readonly AudioSource sndPaga;
    private readonly Particulas part = new();
    private readonly Node effects;
    private PrizeTag? notice;

    protected MachineView(BingoMachine machine, MachineSkin skin, MachineSounds sounds)
        : base(machine.Services)
    {
        Machine = machine;
        Skin = skin;
        Sounds = sounds;
        Size = Canvases.Standard;
        sndCtl = Add(AudioCtl.EffectsSource());
        sndTrigger = Add(AudioCtl.EffectsSource());
        sndAposta = new sndApostaWumbra(Add(AudioCtl.EffectsSource()), sounds);
        sndPaga = Add(AudioCtl.EffectsSource());
        sndPaga.Loop = true;
        bgMusic = Add(AudioCtl.MusicSource(sounds.bgMusic, loop: true));
        Banner = new BigWinBanner(skin.Theme);
        effects = Add(new Node().At(Bounds).With(Confetti, part, Banner));
    }

    public BingoMachine Machine { get; }

    public MachineSkin Skin { get; }

    public MachineSounds Sounds { get; }

    public virtual bool BallsAtRest => Tray.AtRest;

    /// <summary>Told when a key whose button is grey is pressed while a game is in play.</summary>
    public virtual string InPlayText => "PARTIDA EM ANDAMENTO";

    /// <summary>What stands for the price of a free extra ball.</summary>
    public virtual string FreeText => "GRÁTIS";

    protected BingoGame Game => Machine.Game;

    protected IReadOnlyList<CardView> Cards => cards;

    protected BallTray Tray { get; private set; } = null!;

    protected MarcasExtras Marks { get; private set; } = null!;

    protected AudioSource bgMusic { get; }

    /// <summary>Coins, paper and sparkles, in front of the table.</summary>
    protected Celebration Confetti { get; } = new();

    protected BigWinBanner Banner { get; }

    /// <summary>Where stars of experience and won coins burst, on machines that show them.</summary>
    protected Node? endPosXP { get; set; }

    protected Node? endPosCoin { get; set; }

    /// <summary>Seconds that a regular ball is in the air.</summary>
    protected virtual float FlightSeconds => Machine.turbo ? 0.25f : 0.45f;

    protected virtual float TriggerPitch => Machine.turbo ? 1.1f : 1;

    /// <summary>What the pay tables say that a prize pays at the current bet.</summary>
    public virtual string PrizeText(int index) => Numbers.Plain(Game.Table.premios[index] * Game.Bet);

    /// <summary>The cells that picture a figure in the pay tables, for one whose shape changes.</summary>
    public virtual uint CellsOf(Figure figure) => figure.Mask;

    public void Play(Clip clip) => sndCtl.PlayOneShot(clip);

    public virtual void PlayBet(int index) => sndAposta.setAposta(index);

    public virtual void ShowDeal()
    {
        Play(Sounds.sndNumera);
        cards.ForEach(card => card.ShowDeal());
    }

    /// <summary>Between the stake and the first ball: for a door that must open or a machine that must slide.</summary>
    public virtual IEnumerator<Wait> BeginDraw()
    {
        yield break;
    }

    /// <summary>Sends off a regular ball. The cards have marked it already.</summary>
    public virtual void LaunchBall(int index, int number)
    {
        sndTrigger.Pitch = TriggerPitch;
        sndTrigger.Play(index < Sounds.sndBolas.Count ? Sounds.sndBolas[index] : Sounds.sndTrigger);
        Tray.Launch(index, number, FlightSeconds, WayOf(index));
        showBolao(number);
    }

    /// <summary>Puts all regular balls into their places at once.</summary>
    public virtual void ShowAllBalls()
    {
        for (var index = 0; index < Game.Rules.Balls; index++)
        {
            Tray.Place(index, Game.bolas[index]);
        }

        showBolao(Game.bolas[Game.Rules.Balls - 1]);
    }

    /// <summary>The last regular ball has come to rest.</summary>
    public virtual void EndDraw()
    {
    }

    /// <summary>
    /// One won figure. A card's figures come one after another; different cards celebrate side by side.
    /// </summary>
    public virtual IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        var view = cards[card];
        var clip = ClipOf(view.Card, win);
        view.ligaBloco(win, TagSeconds(win, clip));
        Play(clip);
        Confetti.Sparkle(view);
        if (win.Figure == Game.Table.FullCard)
        {
            CelebrateFullCard(view.Card, clip.Length);
        }

        yield return Wait.Seconds(clip.Length);
    }

    /// <summary>The offer opens.</summary>
    public virtual IEnumerator<Wait> preparaExtra()
    {
        Play(Sounds.sndExtra);
        return Marks.mostraMarcas(SpecialMark);
    }

    /// <summary>An extra ball is offered at the game's current price.</summary>
    public virtual void ShowPrice()
    {
    }

    /// <summary>Shows a paid ball under its cover.</summary>
    public virtual void showFilar(int number)
    {
    }

    /// <summary>Lifts the cover by one more step, counted from 1.</summary>
    public virtual void filar(int step)
    {
    }

    /// <summary>Brings a paid extra ball to its place. The cards have not marked it yet.</summary>
    public virtual IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        var index = Game.Rules.Balls + slot;
        Play(Sounds.sndTriggerExtra);
        showBolao(number);
        yield return Tray.Launch(index, number, 0.5f, WayOf(index));
    }

    /// <summary>An extra ball has been tested, and another will be offered after the machine's delay.</summary>
    public virtual IEnumerator<Wait> BeforeNextOffer(int slot, bool won)
    {
        yield break;
    }

    /// <summary>Shows the extra balls that were not bought.</summary>
    public virtual IEnumerator<Wait> showExtrasX()
    {
        Play(Sounds.sndFechaCompra);
        PlaceUnbought();
        yield break;
    }

    public virtual void EndOffer()
    {
        Marks.HideMarks();
        ShowIdle();
    }

    /// <summary>The count-up of a win, in prize units, begins.</summary>
    public virtual void BeginCount(int win)
    {
        sndPaga.Play(Sounds.sndPaga);
        Burst(endPosCoin, isCoin: true);
    }

    public virtual void EndCount() => sndPaga.Stop();

    public virtual void ShowExperience() => Burst(endPosXP, isCoin: false);

    /// <summary>The table has been cleared.</summary>
    public virtual void ClearTable()
    {
        Tray.Empty();
        Marks.HideMarks();
        cards.ForEach(card => card.Reset());
        ShowIdle();
    }

    protected override void OnCreated()
    {
        // The pay table is built hidden with the machine, so that its art is painted before it is first asked for.
        InFront(tabelaScreen ??= CreatePayTable()).PrepareArt();
        effects.BringToFront();
        BuildDialogsAhead();
    }

    protected override void OnShown() => bgMusic.Play();

    /// <summary>Where the ball of an index starts, and the points it passes on the way to its place.</summary>
    protected abstract Vector2[] WayOf(int index);

    /// <summary>Shows a number large on the ball machine.</summary>
    protected abstract void showBolao(int number);

    /// <summary>Puts the ball machine at rest.</summary>
    protected abstract void ShowIdle();

    /// <summary>The picture on an extra slot that is not like the others.</summary>
    protected virtual Art? SpecialMark(int slot) => null;

    protected virtual Clip ClipOf(Cartela card, FigureWin win) =>
        card.pagaAcumulado && win.Figure == Game.Table.FullCard
            ? Sounds.sndAcumulado
            : Sounds.sndPremios[win.Index];

    /// <summary>How long a ribbon on the card names a won figure; 0 where a show of its own does that.</summary>
    protected virtual float TagSeconds(FigureWin win, Clip clip) => clip.Length;

    protected virtual void CelebrateFullCard(Cartela card, float seconds)
    {
        Banner.Title = card.pagaAcumulado ? "ACUMULADO!" : "BINGO!";
        Banner.Play(Game.ToCredits(card.premio), seconds / 2);
        Confetti.Confetti(seconds / 2);
    }

    protected void PlaceUnbought()
    {
        Marks.HideMarks();
        for (var index = Game.curBall; index < Game.Rules.Balls + Game.Rules.Extras; index++)
        {
            Tray.PlaceUnbought(index, Game.bolas[index]);
        }
    }

    protected void AddCards(IEnumerable<Box> frames, Func<int, Box, CardView>? create = null)
    {
        foreach (var frame in frames)
        {
            cards.Add(Add(create?.Invoke(cards.Count, frame) ?? new CardView(this, cards.Count, frame)));
        }
    }

    /// <summary>
    /// The small pay table, from the top prize down. <paramref name="face"/> cuts a frame's free part.
    /// </summary>
    protected void AddPrizes(IEnumerable<Box> frames, Func<Box, Box> face)
    {
        var index = Game.Table.premios.Length;
        foreach (var frame in frames)
        {
            Add(new MiniPremioWumbra2(this, --index, frame, face(frame with { X = 0, Y = 0 })));
        }
    }

    /// <summary>Add it after whatever the balls fly over.</summary>
    protected void AddTray(IEnumerable<Box> places, IReadOnlyList<Box> extraPlaces)
    {
        Tray = Add(new BallTray(Skin, [.. places.Take(Game.Rules.Balls), .. extraPlaces]));
        Marks = Tray.Marks.Add(new MarcasExtras(Skin, extraPlaces));
    }

    protected void AddControlBar() => endPosCoin = Add(new ControlBar(this)).txtGanho;

    /// <summary>
    /// Has the keys of a button, while a game in play greys it or puts it away (as the offer and auto play put away
    /// new numbers and auto play), tell so on the machine, once a press. The binding lies on
    /// <paramref name="holder"/>, after the button's own and those of whatever stands in its place, so a key with a
    /// use at that moment keeps it.
    /// </summary>
    public void TellWhileGrey(Element holder, Control button, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            holder.OnKey(key, TellInPlay, () => Machine.IsInPlay && !button.CanPress);
        }
    }

    private void TellInPlay() => Tell(InPlayText);

    /// <summary>
    /// Says on the ribbon over the foot of the table, for a moment, why a key did nothing. The ribbon is made at its
    /// first use, and so stands in front of the machine.
    /// </summary>
    public void Tell(string why) => (notice ??= Add(new PrizeTag(Skin.Theme, NoticePlace))).Announce(why, TellSeconds);

    /// <summary>Told when a card's key, between games, can neither open nor close it: the last open card stays.</summary>
    public virtual string CardKeyText => "UMA CARTELA FICA SEMPRE ABERTA";

    protected void AddLevelBadge(Box frame) => endPosXP = Add(new LevelBadge(this, frame));

    private void Burst(Node? at, bool isCoin)
    {
        if (at is not null)
        {
            part.DrawPart(at, at, isCoin);
        }
    }
}
