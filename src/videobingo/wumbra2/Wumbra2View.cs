/*
 * Lays out the machine's screen and ties the kitten, the bowl and the free-ball tag to the moments
 * of a game. The constructor places everything from four fixed boxes. After that, the overrides
 * for drawing, celebrating, extra balls and counting add their own effect to the base's work,
 * while ShowIdle puts bowl, tag and kitten back to rest together.
 */
namespace Vorl.VideoBingo.Wumbra2;

/// <summary>The cards under a shelf of prizes, and beside them the window sill from which the balls leap.</summary>
internal sealed class Wumbra2View : MachineView
{
    private static readonly Box Shelf = new(5, 0, 496, 57);
    private static readonly Box CardArea = new(7, 67, 491, 346);
    private static readonly Box Basket = new(506, 288, 288, 126);
    private static readonly Box Bowl = new(640, 134, 140, 140);

    private readonly Kitten kitten = new();
    private readonly SorteadorWumbra Sorteador = new();
    private readonly PrizeTag textoGratis;

    public Wumbra2View(BingoMachine machine)
        : base(machine, Wumbra2Look.Skin, Wumbra2Look.Sounds)
    {
        Add(new Picture(Skin.Art["room"]).At(Bounds));
        Banner.Flank(
            (Skin.Art["kitten#body"], new(24, 112, 132, 110)), (Skin.Art["kitten#head-happy"], new(0, 10, 180, 141)));

        // The four top prizes run to five digits, so their tiles are wider.
        Box[] tiles = [.. Shelf.LeftStrip(196).Columns(4, 1), .. Shelf.RightStrip(299).Columns(8, 1)];
        // The strips take 196 and 299 of the shelf's 496, which leaves 1 between them, and give 4
        // + 8 = 12 tiles, one for each prize.
        AddPrizes(tiles, tile => tile.Inset(4, 11, 4, 3));
        AddCards(CardArea.Grid(2, 2, 3));
        Add(new Picture(Skin.Art["kitten#logo"]).At(504, 1, 246, 67));
        AddLevelBadge(new Box(752, 14, 44, 44));
        Add(new JackpotSign(this, new Box(525, 76, 250, 46), new Box(44, 7, 148, 32)));
        Add(kitten.At(518, 122, 130, 154));
        Add(Sorteador.At(Bowl));
        Add(new Picture(Skin["tray"]).At(Basket));
        // Thirty places for the draw lie above ten for the extras: the grid ends at 126 - 38 = 88
        // and the row begins at 89.5.
        AddTray(Basket.Inset(11, 9, 11, 38).Grid(10, 3, 0.4f), Basket.Inset(11, 89.5f, 11, 10.5f).Columns(10, 0.4f));
        textoGratis = Add(new PrizeTag(Skin.Theme, new Box(526, 246, 248, 44)));
        AddControlBar();
    }

    protected override string RulesText =>
        "Saem 30 bolas. Faltando um número para um prêmio, você pode comprar até 10 bolas extras: a do gatinho é "
        + "grátis. Um prêmio maior pode substituir os menores. Com as 4 cartelas e aposta 5 ou mais em cada, o bingo "
        + "até a 30ª bola paga o acumulado.";

    /// <summary>
    /// There is no yield here, so the kitten leans at the call itself; as an iterator, the method
    /// would do nothing until its first step. The same holds for the other overrides that return
    /// the base's enumerator.
    /// </summary>
    public override IEnumerator<Wait> BeginDraw()
    {
        kitten.Watch(true);
        return base.BeginDraw();
    }

    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        kitten.Cheer();
        return base.Celebrate(card, win);
    }

    public override void ShowPrice()
    {
        Sorteador.showExtraPrice(Game.ExtraPrice);
        // A price of 0 means the free ball. The bowl then shows its plate without a caption, and
        // the tag, the cheer and the meow announce it.
        if (Game.ExtraPrice == 0)
        {
            textoGratis.Announce("BOLA GRÁTIS!", 2);
            kitten.Cheer();
            Play(Wumbra2Look.Meow);
        }
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        // The tag may still be within its 2 seconds when the ball is taken, so it is hidden here.
        textoGratis.Hide();
        return base.doExtra(slot, number, peeked);
    }

    public override IEnumerator<Wait> showExtrasX()
    {
        ShowIdle();
        return base.showExtrasX();
    }

    public override void BeginCount(int win)
    {
        base.BeginCount(win);
        kitten.Cheer();
    }

    /// <summary>The balls leap out of the bowl, over its left and its right rim in turn.</summary>
    protected override Vector2[] WayOf(int index)
    {
        // With the bowl at (640, 134) and 140 wide, the mouth is (710, 150). Ball 0 goes by (674,
        // 124) to (638, 200), ball 1 by (746, 124) to (782, 200), each ending 2 outside the rim.
        var side = index % 2 == 0 ? -1 : 1;
        var mouth = new Vector2(Bowl.Center.X, Bowl.Y + 16);
        return [mouth, mouth + new Vector2(side * 36, -26), mouth + new Vector2(side * 72, 50)];
    }

    protected override void showBolao(int number) => Sorteador.showBolao(number);

    protected override void ShowIdle()
    {
        Sorteador.showGatinho();
        textoGratis.Hide();
        kitten.Watch(false);
    }

    protected override Art? SpecialMark(int slot) => Game.isGratis(slot) ? Skin.Art["kitten#head"] : null;
}
