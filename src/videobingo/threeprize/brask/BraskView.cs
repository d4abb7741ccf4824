/*
 * Lays out the wheel machine's screen and steers the door at its hub through a round. The
 * constructor places the art, the cards and a tray of two rings, and gives the inner ring to a
 * SorteadorExtra too, so that caps are dealt onto the same boxes that extra balls later fill.
 * BeginDraw opens the door, preparaExtra deals the caps, ShowPrice puts the price on the door and
 * doExtra delivers a bought ball. Both showExtrasX and ShowIdle put the door back to rest.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>Left of the cards, a neon wheel whose rim the balls fill from the door at its hub.</summary>
internal sealed class BraskView : ThreePrizeView
{
    private const float RimRadius = 131;
    /// <summary>
    /// Slots 38 wide at this radius reach from 71 to 109, which keeps them clear of the door, whose
    /// radius is 61, and of the rim's balls, which begin at 118.5.
    /// </summary>
    private const float SlotRadius = 90;
    private const float UnboughtSeconds = 1.5f;
    private const float ExtraTilt = 30;

    private static readonly Vector2 Hub = new(152, 218);

    private readonly SorteadorExtra Sorteador;

    public BraskView(BingoMachine machine)
        : base(machine, BraskLook.Skin, BraskLook.Sounds)
    {
        Add(new Picture(Skin.Art["beach"]).At(Bounds));
        Add(new Picture(Skin.Art["neon#wheel"]).CenteredAt(Hub, 304, 304));
        Add(new Picture(Skin.Art["neon#logo"]).At(56, 0, 246, 68));
        Add(new Picture(Skin.Art["neon#flamingo"]).At(0, 0, 68, 116));
        Add(new AcumuladoBrask(this, new Box(6, 368, 292, 50)));
        AddMiniPremios(new Box(304, 3, 444, 56).Columns(3, 2));
        AddLevelBadge(new Box(752, 9, 44, 44));
        AddOptionsButton(new Box(264, 331, 38, 38));
        AddCartelas(new Box(304, 61, 493, 357).Grid(2, 2, 1));

        var slots = Ring(Game.Rules.Extras, SlotRadius, 38);
        AddTray(Ring(Game.Rules.Balls, RimRadius, 25), slots);
        Sorteador = Tray.Marks.Add(new SorteadorExtra(this, Hub, slots));
        AddControlBar();
    }

    protected override string RulesText =>
        "Saem 33 bolas. A linha dupla substitui a linha, e o bingo substitui as duas. Cada cartela aberta paga os "
        + "seus prêmios, que crescem com a aposta.";

    public override IEnumerator<Wait> BeginDraw()
    {
        // This is no iterator, so the door starts to open at the call itself and not at the first
        // step of the returned routine.
        Sorteador.OpenForDraw();
        return base.BeginDraw();
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        Play(Sounds.sndExtra);
        return Sorteador.DealCaps();
    }

    public override void ShowPrice()
    {
        base.ShowPrice();
        Sorteador.setExtraPrice(Game.ExtraPrice);
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        // The tray counts the extras after the regular balls: with 33 balls, slot 0 is index 33.
        var index = Game.Rules.Balls + slot;
        Play(Sounds.sndTriggerExtra);
        yield return Wait.For(Sorteador.drawExtra(number));
        // Run and not waited for, so the purchase ends while the ball is still on its way to the
        // slot.
        Run(LandExtra(index, number));
    }

    /// <summary>A single ball left over is not shown.</summary>
    public override IEnumerator<Wait> showExtrasX()
    {
        Sorteador.Rest();
        // With 8 extras, an extraIndex of 6 still shows the rest, while 7 or 8 ends here.
        if (Game.extraIndex < Game.Rules.Extras - 1)
        {
            yield return Wait.For(base.showExtrasX());
            yield return Wait.Seconds(UnboughtSeconds);
        }
    }

    protected override Dialog CreatePayTable() => new TabelaBrask(this, RulesText);

    protected override PrizeShow StartDupla(CardView card, int[] rows) =>
        card.Add(new BingoBrask(this, card.CellArea, rows, "LINHA DUPLA", PrizeText(1), BraskLook.DuplaSeconds));

    protected override PrizeShow StartBingo(CardView card, CartelaDolv cartela)
    {
        var (banner, prize) = (cartela.CelebratesJackpot ? "ACUMULADO" : "BINGO", Numbers.Grouped(cartela.premio));
        var show = card.Add(new BingoBrask(this, card.CellArea, [0, 1, 2], banner, prize, BraskLook.BingoSeconds));
        // The banner and the confetti belong to the whole view, while the show itself stays within
        // its card.
        show.Exploded += () =>
        {
            Add(new BannerBingo2(this, banner));
            Confetti.Rain(3);
        };
        return show;
    }

    /// <summary>Out of the door, and round the inside of the rim to its place.</summary>
    protected override Vector2[] WayOf(int index)
    {
        // With 33 balls, index 11 belongs at 120 degrees, so it passes 10, 50 and 90 degrees at
        // radii of 50, 96 and 114 before the rim's 131.
        var angle = 360f * index / Game.Rules.Balls;
        return [OnWheel(angle - 110, 50), OnWheel(angle - 70, 96), OnWheel(angle - 30, 114)];
    }

    protected override void showBolao(int number) => Sorteador.showBolao(number);

    protected override void ShowIdle() => Sorteador.Rest();

    private IEnumerator<Wait> LandExtra(int index, int number)
    {
        yield return Tray.Launch(index, number, 0.3f, Hub);
        // The ball tilts and the door shuts only once the launch has ended, so the door stays open
        // during the flight.
        Tray.BallAt(index).RotateTo(ExtraTilt, 0.1f);
        Sorteador.fechaPorta();
    }

    private static Vector2 OnWheel(float degrees, float radius) => Hub + Motion.Polar(degrees, radius);

    /// <summary>Places round the hub, clockwise from the top.</summary>
    private static Box[] Ring(int count, float radius, float size) =>
        [.. Enumerable.Range(0, count).Select(i => Box.Around(OnWheel(360f * i / count, radius), size, size))];
}
