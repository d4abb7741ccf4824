/*
 * Arranges eight cards around the ball wheel and passes each step of the game on to the part that
 * shows it. The base class runs the sequences; the overrides here add the van's wobble, the
 * barrier, the wheel's display and the billboard. During the extra balls, control goes from
 * preparaExtra through price, peek and delivery, and ShowIdle brings back the barrier-free table
 * with its tumbling balls.
 */
namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>
/// Eight number plates round a spare wheel, between the signposts of the prizes and the road of balls.
/// </summary>
internal sealed class VarmobView : MachineView
{
    /// <summary>The prizes of the cards after these are celebrated without holding the game.</summary>
    private const int CardsThatHold = 4;

    /// <summary>
    /// The fifth of the nine places, counted from 0, is the middle of the grid and goes to the
    /// wheel.
    /// </summary>
    private const int Hub = 4;
    private const float ExtraTilt = 45;

    private static readonly Box Signs = new(3, 62, 92, 357);
    private static readonly Box[] Plates = new Box(97, 61, 602, 359).Grid(3, 3, 1);
    private static readonly Box Road = new(701, 61, 97, 359);

    private readonly Picture van = new(VarmobLook.Art["road#van"]) { Pivot = new Vector2(0.3f, 1) };
    private readonly SorteadorVarmob Sorteador;
    private readonly Picture cerca = new(VarmobLook.Skin["barrier"]);
    private readonly Billboard billboard = new(new Box(168, 105, 460, 270));

    public VarmobView(VarnelMobile machine)
        : base(machine, VarmobLook.Skin, VarmobLook.Sounds)
    {
        Add(new Picture(Skin.Art["road#desert"]).At(Bounds));
        Add(new Picture(Skin.Art["road#logo"]).At(2, 0, 190, 60));
        Add(van.At(192, 1, 104, 60).With(new Bob(0.8f, 0.5f)));
        Add(new JackpotSign(this, new Box(302, 5, 196, 50), new Box(14, 8, 168, 34)));
        Add(new SpeedBarVarmob(machine, new Box(548, 2, 190, 57)));
        AddLevelBadge(new Box(749, 7, 46, 46));
        AddPrizes(Signs.Rows(Game.Table.premios.Length, 0.5f), sign => sign.Inset(6, 5, 9, 5));
        // Leaving out the hub shifts the later cards: places 0 to 3 hold cards 0 to 3, but places
        // 5 to 8 hold cards 4 to 7.
        AddCards(Plates.Where((_, place) => place != Hub), (index, frame) => new CartelaVarmob(this, index, frame));
        Sorteador = Add(new SorteadorVarmob(machine, Plates[Hub]));

        var lanes = Road.Inset(9, 5, 9, 106).Grid(3, 10);
        // Twelve places for eleven extra balls. The last one takes the barrier and is left out of
        // the tray below, so raising Extras needs more room here.
        var layBy = Road.Inset(9, 257, 9, 3).Grid(3, 4);
        Add(new Picture(Skin["tray"]).At(Road));
        Add(cerca.At(layBy[^1]).Hidden().With(new Blink(0.8f, 0.5f)));
        AddTray(lanes.Select(Square), [.. layBy[..^1].Select(Square)]);
        Tray.Tilt(Game.Rules.Balls, ExtraTilt);
        Add(billboard);
        AddControlBar();
    }

    protected override string RulesText =>
        "Saem 30 das 90 bolas, para até 8 cartelas. Faltando um número para um prêmio, você pode comprar até 11 bolas "
        + "extras; a última vem tampada. Com as cartelas 1 a 4 e aposta 25 ou mais em cada, o bingo até a 30ª bola "
        + "paga o acumulado.";

    protected override float FlightSeconds => Machine.turbo ? 0.15f : 0.55f;

    protected override float TriggerPitch => Machine.turbo ? 1.2f : 1;

    public override IEnumerator<Wait> BeginDraw()
    {
        van.Wobble(9, 0.8f);
        return base.BeginDraw();
    }

    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        van.Wobble(12, 1);
        // Started without waiting, so that the cells can throb for as long as the prize's clip
        // sounds.
        var show = Run(base.Celebrate(card, win));
        ((CartelaVarmob)Cards[card]).Pulse(win.Cells, ClipOf(Cards[card].Card, win).Length);
        // The first four cards make the caller wait for their celebration; for the others this
        // sequence ends here while the celebration plays on.
        if (card < CardsThatHold)
        {
            yield return show;
        }
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        cerca.Show();
        // Runs beside the game, which is not held up by it.
        Run(base.preparaExtra());
        yield break;
    }

    public override void ShowPrice() => Sorteador.showExtraPrice(Game.ExtraPrice);

    public override void showFilar(int number)
    {
        Play(Sounds.Voice.Anticipation);
        Sorteador.preparaFilar(number);
    }

    public override void filar(int step)
    {
        Play(Sfx.Creak);
        Sorteador.fila(step);
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        // Started first but awaited last, so the price sign fades while the ball is on its way. A
        // peeked ball needs no fade, as the hub has already been turned over to the peek.
        var delivery = Run(base.doExtra(slot, number, peeked));
        if (!peeked)
        {
            Sorteador.showBolaoFade(number);
        }

        yield return delivery;
    }

    public override IEnumerator<Wait> showExtrasX()
    {
        // The last extra ball in the draw order: 30 + 11 - 1 = index 40, counted from 0.
        Sorteador.showExtraCancelada(Game.bolas[Game.Rules.Balls + Game.Rules.Extras - 1]);
        return base.showExtrasX();
    }

    protected override void CelebrateFullCard(Cartela card, float seconds)
    {
        // The title follows pagaAcumulado alone, and the confetti stops at half time, when the
        // billboard's amount has finished counting.
        billboard.Announce(card.pagaAcumulado ? "ACUMULADO!" : "BINGO!", card.premio, seconds);
        Confetti.Fountain(seconds / 2);
    }

    /// <summary>
    /// The same for every ball, whatever its index: out of the wheel, through a dip of 20 at x =
    /// 641, then level again at the road's edge, x = 701.
    /// </summary>
    protected override Vector2[] WayOf(int index) =>
        [Sorteador.Mouth, new Vector2(Road.X - 60, Sorteador.Mouth.Y + 20), new Vector2(Road.X, Sorteador.Mouth.Y)];

    protected override void showBolao(int number) => Sorteador.showBolao(number);

    protected override void ShowIdle()
    {
        cerca.Hide();
        Sorteador.showBolinhas();
    }

    /// <summary>
    /// Marks the eleventh slot, the one for which VarmobGame's NextIsPeek is true even without
    /// Filar.
    /// </summary>
    protected override Art? SpecialMark(int slot) => slot == Game.Rules.Extras - 1 ? Skin["slot-peek"] : null;

    /// <summary>
    /// Takes the height as the side and keeps the centre, so balls stay round in places that are
    /// not square.
    /// </summary>
    private static Box Square(Box place) => place.Centered(place.Height, place.Height);
}
