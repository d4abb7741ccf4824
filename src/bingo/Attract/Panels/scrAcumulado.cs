/*
 * Stacks a title, a large ball between two texts, and a hoard of coins with the prize's amount.
 * The constructor places all of it once, with other sizes and places for the portrait layout. Ball
 * and amount are read from the round's terms at each showing, so they follow the current round.
 */
namespace Vorl.Bingo;

/// <summary>The ball limit of the accumulated prize, which the announcer calls out. It serves both layouts.</summary>
public sealed class scrAcumulado : AttractPanel
{
    private const float CallSeconds = 7.053f;

    private readonly Picture AcuMax = new();
    private readonly Func<int, Art> ballArt;
    private readonly Meter amount;

    public scrAcumulado(HallContext hall, Func<int, Art>? ballArt = null)
        : base(hall)
    {
        // An edition may bring its own balls; without them the usual ones are drawn.
        this.ballArt = ballArt ?? BallTextCor.ArtOf;
        var upright = hall.isVertical;
        var title = Add(new Picture().At(Page.TopStrip(upright ? 150 : 92).Inset(upright ? 0 : 90, 4)));
        hall.Captions.Bind(texts => title.Art = Theme.LogoArt(texts.getSpcJackpot()) with { Arch = 0.06f });

        var hoard = Page.BottomStrip(upright ? 190 : 150);
        Add(new Picture(new CoinHeapArt()).At(hoard.LeftStrip(upright ? 250 : 290)));
        Add(new Picture(new CoinHeapArt()).At(hoard.RightStrip(upright ? 250 : 290)));
        amount = Add(new Meter(Theme).At(hoard.BottomStrip(70).Centered(290, 66)));
        hall.Captions.Bind(amount, texts => texts.getJackpot());

        // The room between the title and the hoard. In landscape only the meter's height is kept
        // free at the foot, so the stage reaches down between the heaps.
        var stage = Page.Inset(0, title.Frame.Bottom, 0, upright ? hoard.Height : amount.Height + 8);
        var side = Math.Min(stage.Height - 24, 220);
        var ball = stage.Centered(side, side);
        Add(new Picture(new RaysArt(Theme.ValueColor.Faded(0.5f))).At(ball.Inset(-side * 0.3f)));
        Add(new Picture(Theme.PillArt()).At(ball.Inset(-10)));
        Add(new Bulbs(24, diameter: 9).At(ball.Inset(-3)));
        Add(AcuMax.At(ball.Inset(14)));

        // In landscape the texts flank the ball. With a side of 220 the box moves 290 to the left
        // and grows to 290 wide, which leaves 35 to the ball; the second box lies 580 further
        // right, as its mirror image. In portrait they stand above and below.
        var before = upright ? stage.TopStrip(ball.Y - stage.Y - 14) : ball.Offset(-side - 70, -26).Inset(-35, 40);
        var after = upright ? stage.BottomStrip(ball.Y - stage.Y - 14) : before.Offset(2 * (side + 70), 0);
        var style = Theme.TitleStyle(44);
        var between = upright ? " " : "\n";
        hall.Captions.Bind(Add(new Label(style).At(before)), texts => texts.getDraw() + between + texts.getAcuMax1());
        hall.Captions.Bind(Add(new Label(style.Sized(58)).At(after)), texts => texts.getAcuMax2());
        Add(new Particles(Sprays.Twinkle) { Rate = 4 }.At(hoard));
    }

    protected override void OnShown()
    {
        var nid = Hall.Round.Terms.acuMax;
        AcuMax.Art = ballArt(nid);
        AcuMax.PopIn(0.6f);
        amount.Text = Config.toCurrency(Hall.Round.Terms.vAcumulado);
        // A limit above the highest ball is shown but not called. The sounds count from 0, so ball
        // 54 plays number 53.
        if (nid <= FakeCart.HighestBall)
        {
            After("fala", CallSeconds, () => Hall.snds.playNum(nid - 1));
        }
    }
}
