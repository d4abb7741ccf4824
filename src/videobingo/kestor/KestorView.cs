/*
 * Lays out the cabin and gives the machine's moments their look: the draw, a win, the offer of
 * extra balls and the showing of what was not bought. The constructor adds parts from back to
 * front, and the overrides then steer the balloon, the price and the menu. Overrides that return
 * an IEnumerator of Wait run in steps, and what comes after a yield waits for it. Sound volume
 * follows the preferences through updateCfg.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>
/// A cabin: a strip of stamps, a window on the world with the balloon in it, four postcards and a desk.
/// </summary>
internal sealed class KestorView : MachineView
{
    /// <summary>
    /// With fewer balls than this left unbought, showExtrasX ends without showing them.
    /// </summary>
    private const int LeastUnboughtShown = 2;
    private const float CloseSeconds = 1;

    private static readonly Box Window = new(10, 68, 304, 214);
    private static readonly Box Trunk = new(4, 286, 316, 120);

    private readonly kestor machine;
    private readonly SorteadorW sorteador = new(new Vector2(198, 74));
    private readonly extraInf extraPrice = new(new Box(44, 200, 140, 72));
    private readonly Desk desk;
    /// <summary>
    /// Null until CreateMenu has run, which is why BeginDraw asks before closing it.
    /// </summary>
    private MenuKST? pnMenu;

    public KestorView(kestor machine)
        : base(machine, KestorLook.Skin, KestorLook.Sounds)
    {
        this.machine = machine;
        Banner.Flank((Skin.Art["things#balloon"], new(4, 8, 172, 224)));
        machine.Preferences.Changed += updateCfg;
        Add(new Picture(Skin["cabin"]).At(Bounds));
        Add(new Picture(Skin.Art["things#logo"]).At(2, 0, 200, 62));
        AddPrizes(new Box(204, 4, 592, 56).Columns(12, 1), stamp => stamp.Inset(6, 7, 6, 5));
        // The view goes in before the window, whose frame is 6 wider on each side and so covers
        // its edges. The balloon and the price are added later still and float in front of both.
        Add(new Vista(machine, bgMusic, Window));
        Add(new Picture(Skin["window"]).At(Window.Inset(-6)));
        Add(new JackpotSign(this, new Box(20, 76, 164, 44), new Box(12, 5, 140, 34)));
        this.With(sorteador, extraPrice);
        AddCards(new Box(324, 63, 472, 336).Grid(2, 2, 3), (card, frame) => new KestorCardView(this, card, frame));
        Add(new Picture(Skin["tray"]).At(Trunk));
        AddTray(Trunk.Inset(11, 7, 11, 36).Grid(11, 3), Trunk.Inset(20, 87, 20, 6).Columns(10));
        desk = Add(new Desk(this, machine));
        // Coins fly to the win meter, so the desk must exist by now.
        endPosCoin = desk.txtGanho;
    }

    protected override string RulesText =>
        "Saem 33 bolas. Faltando um número para um prêmio na 32ª bola, você pode comprar até 10 bolas extras. Um "
        + "prêmio maior pode substituir os menores. Com as 4 cartelas e aposta 5 ou mais em cada, o bingo até a 32ª "
        + "bola paga o acumulado.";

    /// <summary>The cards have no keys of their own here: the letter opens them in turn.</summary>
    public override string CardKeyText => "A CARTA (C) ABRE AS CARTELAS";

    protected override float FlightSeconds => Machine.turbo ? 0.25f : 0.5f;

    protected override float TriggerPitch => 1;

    /// <summary>
    /// Left empty on purpose: changing a bet makes no sound on this machine.
    /// </summary>
    public override void PlayBet(int index)
    {
    }

    /// <summary>
    /// The menu is closed first so that it does not cover the draw, and the first ball waits until
    /// the spout is fully out. EndDraw draws the spout in without a wait.
    /// </summary>
    public override IEnumerator<Wait> BeginDraw()
    {
        pnMenu?.Close();
        yield return sorteador.abreBico();
    }

    public override void EndDraw() => sorteador.fechaBico();

    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        sorteador.Wobble(6, 1);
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
        // The &= can hide the ball but never bring it back: before the first extra ball is bought,
        // the last ball of the draw is cleared away for the price.
        sorteador.Bolao.Visible &= Game.extraIndex > 0;
        extraPrice.setPrice(Game.ExtraPrice);
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        extraPrice.Hide();
        sorteador.fastOpen();
        return base.doExtra(slot, number, peeked);
    }

    /// <summary>
    /// With 10 extras and 8 bought, 2 are left and they are shown; with 9 bought, the method ends
    /// early. When no card has temExtra, a pause of one second comes first in either case.
    /// </summary>
    public override IEnumerator<Wait> showExtrasX()
    {
        extraPrice.Hide();
        if (!Game.AnyCard(card => card.temExtra))
        {
            yield return Wait.Seconds(CloseSeconds);
        }

        if (Game.Rules.Extras - Game.extraIndex >= LeastUnboughtShown)
        {
            // The index is one past the last extra ball: with 33 balls and 10 extras it is 43, so
            // bolas must hold at least 44. Grey sets it apart from the balls that were played.
            sorteador.ShowBall(Game.bolas[Game.Rules.Balls + Game.Rules.Extras], Ramp.Grey);
            yield return Wait.For(base.showExtrasX());
            yield return Wait.Seconds(CloseSeconds);
        }
    }

    protected override void OnStart()
    {
        // The constructor only subscribes to changes, so the kept volume has to be applied once
        // here.
        updateCfg();
        OnKey(Key.Escape, Stage.Device.Quit);
    }

    /// <summary>The music is left to the <see cref="Vista"/>.</summary>
    protected override void OnShown()
    {
    }

    protected override Dialog CreateMenu() => pnMenu = new MenuKST(this, machine);

    protected override Dialog CreateAutoSetup() => new wCfgAuto(Skin.Theme, machine);

    /// <summary>
    /// The index is not used: every ball leaves by the spout and drops 34 units, a little to the
    /// left.
    /// </summary>
    protected override Vector2[] WayOf(int index) => [sorteador.Mouth, sorteador.Mouth + new Vector2(-6, 34)];

    protected override void showBolao(int number) => sorteador.ShowBall(number);

    protected override void ShowIdle()
    {
        sorteador.Bolao.Hide();
        extraPrice.Hide();
    }

    /// <summary>
    /// It reaches the sources that are found at the time of the call; one added later keeps its own
    /// volume until the next change.
    /// </summary>
    private void updateCfg()
    {
        foreach (var source in FindAll<AudioSource>())
        {
            source.Volume = machine.Preferences.Volume;
        }
    }
}
