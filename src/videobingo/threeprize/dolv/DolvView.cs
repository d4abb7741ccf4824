/*
 * Lays out the factory screen and passes the steps of a round on to a SorteadorDolv, which stands
 * over the rack of extra balls. Regular balls fill three belts by way of WayOf and PlaceOnBelt,
 * while bought ones go through doExtra into the rack. For an offer, preparaExtra sets the price
 * and brings the machine into its extra state; showExtrasX shuts it again and ShowIdle returns it
 * to normal. Double lines are celebrated inside their card, but a full card takes over the whole
 * view.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// The production line runs along the top, from the sliding machine to three belts. Below, the foreman keeps the
/// prizes between the cards.
/// </summary>
internal sealed class DolvView : ThreePrizeView
{
    private const int Belts = 3;

    private static readonly Box Rack = new(200, 14, 104, 104);
    private static readonly Box BeltArea = new(462, 14, 334, 108);
    private static readonly Box LeftCards = new(4, 132, 304, 286);
    private static readonly Box Column = new(312, 132, 176, 286);
    private static readonly Art Foreman = DolvLook.Art["works#beaver"];

    private readonly SorteadorDolv Sorteador;
    /// <summary>
    /// The pivot is at the middle of the feet, so he wobbles from the ground.
    /// </summary>
    private readonly Picture foreman = new(Foreman) { Pivot = new Vector2(0.5f, 1) };

    public DolvView(BingoMachine machine)
        : base(machine, DolvLook.Skin, DolvLook.Sounds)
    {
        Add(new Picture(Skin.Art["factory"]).At(Bounds));
        Add(new Picture(Skin.Art["works#gear"]).CenteredAt(352, 38, 56, 56).With(new Spin(40)));
        Add(new Picture(Skin.Art["works#gear"]).CenteredAt(394, 28, 38, 38).With(new Spin(-60)));
        Add(new Picture(Skin.Art["works#logo"]).At(2, 2, 178, 122));
        var (left, right) = (LeftCards.Rows(2, 3), (LeftCards with { X = 492 }).Rows(2, 3));
        // Put in reading order, so that cards 0 and 1 form the top row and 2 and 3 the bottom one.
        AddCartelas([left[0], right[0], left[1], right[1]]);
        Add(new AcumuladoDolv(this, Column.TopStrip(48)));
        AddMiniPremios(Column.Inset(0, 49, 0, 96).Rows(3));
        Add(foreman.At(Column.X + 44, Column.Bottom - 98, 124, 100));
        AddLevelBadge(new Box(Column.X + 4, Column.Bottom - 46, 42, 42));
        AddOptionsButton(new Box(Column.X + 5, Column.Bottom - 92, 40, 40));

        Add(new Picture(Skin["tray"]).At(BeltArea));
        Add(new Picture(Skin["rack"]).At(Rack.Inset(-6)));
        // The belt places come first and the rack's nine after them, so with 33 balls an index
        // from 33 up means an extra ball, as doExtra and WayOf both assume.
        AddTray(Enumerable.Range(0, Game.Rules.Balls).Select(PlaceOnBelt), Rack.Grid(3, 3, 4));
        Sorteador = Add(new SorteadorDolv(this, Rack.Center with { Y = 64 }));
        AddControlBar();
        Add(LinhaBingoDolv.HeldArt(this));
    }

    protected override string RulesText =>
        "Saem 33 bolas. A linha dupla substitui a linha, e o bingo substitui as duas. Faltando um número, você pode "
        + "comprar até 9 bolas extras; da segunda em diante, qualquer uma pode sair grátis. Com as 4 cartelas e "
        + "aposta 5 ou mais em cada, o bingo até a 30ª bola paga o acumulado.";

    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        foreman.Art = Skin.Art["works#beaver-glad"];
        foreman.Wobble(7, 1);
        yield return Wait.For(base.Celebrate(card, win));
        // Restored only after the base celebration has run to its end, so the glad picture lasts
        // as long as the celebration does.
        foreman.Art = Foreman;
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        Play(Sounds.sndExtra);
        // Set before the machine changes state, so that it already carries the right price when
        // the offer appears.
        Sorteador.setPrice(Game.ExtraPrice);
        yield return Wait.For(Sorteador.setExtra());
    }

    public override void ShowPrice()
    {
        base.ShowPrice();
        Sorteador.setPrice(Game.ExtraPrice);
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        var index = Game.Rules.Balls + slot;
        Play(Sounds.sndTriggerExtra);
        yield return Wait.For(Sorteador.CompraExtra(number));
        // Not waited for: the purchase ends while the ball is still dropping into the rack.
        Tray.Launch(index, number, 0.35f, WayOf(index));
    }

    public override IEnumerator<Wait> showExtrasX()
    {
        // If no card can still gain from an extra ball, the result is left on view for a while
        // before the machine shuts. DolvBalls sets this rest to 2 seconds.
        if (!Game.AnyCard(card => card.temExtra))
        {
            yield return Wait.Seconds(Machine.Habits.LastExtraRest);
        }

        Sorteador.Shut();
        yield return Wait.For(base.showExtrasX());
    }

    protected override Dialog CreatePayTable()
    {
        var table = new PayTableScreen(this, RulesText);
        table.Window.Add(new Picture(Skin.Art["works#logo"]).At(table.SparePlace.Columns(2)[0]));
        table.Window.Add(new Picture(Skin.Art["works#beaver-glad"]).At(table.SparePlace.Columns(2)[1]));
        return table;
    }

    protected override PrizeShow StartDupla(CardView card, int[] rows) =>
        card.Add(new LinhaDuplaDolv(this, card.CellArea, rows));

    protected override PrizeShow StartBingo(CardView card, CartelaDolv cartela) =>
        Add(new LinhaBingoDolv(this, cartela, card.Center));

    /// <summary>Regular balls roll through the pipe and onto their belt; extra ones drop into the rack.</summary>
    protected override Vector2[] WayOf(int index) => index >= Game.Rules.Balls
        ? [Sorteador.Center]
        : [Sorteador.Center + new Vector2(40, 24), new(420, 88), new(BeltArea.X + 8, Tray.Places[index].Center.Y)];

    protected override void showBolao(int number) => Sorteador.MostraBolao(number);

    protected override void ShowIdle() => Sorteador.setNormal();

    /// <summary>The belts take the balls in turn, and fill from their far ends.</summary>
    private Box PlaceOnBelt(int index)
    {
        // Index 0 gives the last column of belt 0, and index 4 gives (1, 1), the last column but
        // one of belt 1.
        var (fromEnd, belt) = Math.DivRem(index, Belts);
        // The number of balls must divide evenly by the belts. 33 gives 11 columns, but with 34
        // the last ball would get column -1.
        var columns = Game.Rules.Balls / Belts;
        return BeltArea.Inset(7, 0).Cell(columns - 1 - fromEnd, belt, columns, Belts).TopStrip(28).Centered(28, 28);
    }
}
