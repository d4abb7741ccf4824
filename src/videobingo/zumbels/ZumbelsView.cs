/*
 * Lays out the machine's screen and stages its rounds on top of MachineView. The constructor
 * places the pictures, prizes, cards, ball tray and control bar; the overrides then supply what
 * differs here in drawing, celebrating and selling extra balls. Most of them steer the one
 * Sorteador, which shows balls, price and sun and moves between its normal and its extra position.
 * Methods that yield do nothing until their enumerator is advanced, while those that merely return
 * the base's enumerator do their own part at the call.
 */
namespace Vorl.VideoBingo.Zumbels;

/// <summary>Four pyramids in the sand, under a temple frieze that holds the balls and carries the scarab.</summary>
internal sealed class ZumbelsView : MachineView
{
    /// <summary>
    /// The upper row takes 17 balls and the lower one 16, together the 33 that RulesText promises.
    /// </summary>
    private const int UpperRowBalls = 17;
    private const int LaunchPoints = 3;
    /// <summary>
    /// Compared with the slot counted from 0, plus one after a win: slot 2 reaches it in any case,
    /// slot 1 only when it has won.
    /// </summary>
    private const int FirstSlotFromExtraPos = 2;
    private const int LastBallOfThePotTune = 29;

    private static readonly Box Frieze = new(0, 142, 800, 64);

    private readonly SorteadorZumbels Sorteador = new();
    private readonly PrizeTag textoGratis;

    public ZumbelsView(BingoMachine machine)
        : base(machine, ZumbelsLook.Skin, ZumbelsLook.Sounds)
    {
        Add(new Picture(Skin.Art["egypt#desert"]).At(Bounds));
        Banner.Flank((Skin.Art["egypt#pharaoh"], new(5, 20, 170, 200)));
        Add(new Picture(Skin.Art["egypt#logo"]).At(2, 2, 236, 66));
        Add(new AcumuladoZumbels(this, new Box(4, 68, 228, 76)));
        AddPrizes(new Box(590, 44, 206, 96).Grid(2, 2, 2), plate => plate.Inset(8, 6, 8, 6));
        AddLevelBadge(new Box(758, 3, 38, 38));
        AddCards(new Box(1, 208, 798, 212).Columns(4, 1), (index, frame) => new ZumbelsCardView(this, index, frame));
        Add(new Picture(Skin["tray"]).At(Frieze));
        Add(Sorteador);

        // The tray is 442 wide after the insets, so 17 columns are 26 wide and each row is 26
        // high. The lower row loses 13 at either end, which leaves 416 for 16 columns of 26, set
        // half a ball off the upper ones.
        var rows = Frieze.Inset(12, 6, 346, 6).Rows(2);
        Box[] places = [.. rows[0].Columns(UpperRowBalls), .. rows[1].Inset(13, 0).Columns(UpperRowBalls - 1)];
        AddTray(places, Frieze.Inset(482, 21, 12, 9).Columns(Game.Rules.Extras));
        textoGratis = Add(new PrizeTag(Skin.Theme, new Box(522, 205, 156, 36)));
        AddControlBar();
    }

    protected override string RulesText =>
        "Saem 33 bolas. Faltando um número para um prêmio, você pode comprar até 9 bolas extras; às vezes uma é "
        + "grátis. Três lados pagam também os dois lados. Com as 4 cartelas e aposta 5 ou mais em cada, o bingo até a "
        + "30ª bola paga o acumulado.";

    protected override float FlightSeconds => Machine.turbo ? 0.3f : 0.6f;

    /// <summary>
    /// There are ten clips, so the index must lie between 0 and 9. The click in Sounds is silent,
    /// which leaves this note alone to be heard.
    /// </summary>
    public override void PlayBet(int index) => Play(ZumbelsLook.sndAposta[index]);

    public override IEnumerator<Wait> BeginDraw()
    {
        Sorteador.Flap();
        // The draw is held back until Sorteador reports itself ready; no time limit ends this
        // wait.
        yield return Wait.Until(() => Sorteador.prontoSorteio);
    }

    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        Sorteador.Flap();
        return base.Celebrate(card, win);
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        Play(Sounds.sndExtra);
        Marks.ShowAll(SpecialMark);
        yield break;
    }

    public override void ShowPrice()
    {
        Sorteador.ShowPrice(Game.ExtraPrice);
        textoGratis.Announce("BOLA GRÁTIS!", Game.ExtraPrice == 0 ? 2 : 0);
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        // Runs at the call, before the first step of the base's sequence, so the tag for a free
        // ball is gone when the next ball starts.
        textoGratis.Hide();
        return base.doExtra(slot, number, peeked);
    }

    /// <summary>The scarab moves over after the third ball, or already after a second one that has won.</summary>
    public override IEnumerator<Wait> BeforeNextOffer(int slot, bool won)
    {
        if (slot + (won ? 1 : 0) >= FirstSlotFromExtraPos)
        {
            yield return Wait.For(SlideToExtras());
        }
    }

    /// <summary>Only a player who declined is shown what would have come.</summary>
    public override IEnumerator<Wait> showExtrasX()
    {
        Sorteador.ShowSun();
        if (Game.AnyCard(card => card.temExtra))
        {
            // Someone who declined at an early slot has not seen the slide yet, so it comes before
            // the unbought balls are placed. If it has already happened, SlideToExtras ends at
            // once.
            yield return Wait.For(SlideToExtras());
            PlaceUnbought();
        }
    }

    public override void EndOffer()
    {
        Play(Sounds.sndFechaCompra);
        base.EndOffer();
    }

    /// <summary>A pot won on the very last ball that can win it sounds like any full card.</summary>
    protected override Clip ClipOf(Cartela card, FigureWin win) =>
        card.conta > LastBallOfThePotTune ? Sounds.sndPremios[win.Index] : base.ClipOf(card, win);

    protected override Dialog CreatePayTable() => new TabelaZumbels(this, RulesText);

    /// <summary>The balls leave the sun to the left, straight down and to the right, in turn.</summary>
    protected override Vector2[] WayOf(int index)
    {
        // Gives -1, 0 and 1 in turn: ball 0 goes left by 30 and then 76, ball 1 straight down,
        // ball 2 right, and ball 3 left again. The 1 taken off centres the fan for three launch
        // points only.
        var side = (index % LaunchPoints) - 1;
        return [Sorteador.Mouth + new Vector2(side * 30, 20), Sorteador.Mouth + new Vector2(side * 76, 64)];
    }

    protected override void showBolao(int number) => Sorteador.ShowBall(number);

    protected override void ShowIdle()
    {
        textoGratis.Hide();
        Sorteador.ShowSun();
        Sorteador.setNormasPos();
    }

    protected override Art? SpecialMark(int slot) => Game.isGratis(slot) ? Skin["slot-free"] : null;

    private IEnumerator<Wait> SlideToExtras()
    {
        // Both callers may come here in one round; the check keeps the sound and the move from
        // being repeated once the extra position is reached.
        if (!Sorteador.prontoExtra)
        {
            Play(ZumbelsLook.sndExtraPos);
            yield return Sorteador.setExtraPos();
        }
    }
}
