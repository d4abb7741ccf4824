/*
 * Cries a prize among coins and then hides itself. The constructor builds the scene once, with the
 * cup, the name and the ribbon on one banner node; showPremio swaps their contents, pops the
 * banner in, and sets off effects through coins that grow with the prize. A timer named after Hide
 * closes the screen when duracao has passed.
 */
namespace Vorl.Bingo;

/// <summary>The banner that cries a prize for three seconds, in front of its winners.</summary>
public sealed class premiosScr : Node, IPrizeScreen
{
    private const float duracao = 3;

    private readonly HallContext hall;
    private readonly IReadOnlyList<Art> cups;
    private readonly Node banner;
    private readonly Picture cup;
    private readonly Picture premio;
    private readonly Label preDesc;
    private readonly Label txtAcum;
    private readonly Celebration coins;

    public premiosScr(HallContext hall, IReadOnlyList<Art> cups)
    {
        this.hall = hall;
        this.cups = cups;
        var theme = hall.Theme;
        Frame = hall.Showcase;
        Visible = false;
        Mask = Mask.Rectangle;
        Add(hall.fundos.NewPanel());
        Add(new Picture(new RaysArt(Ramp.Gold.Mid.Faded(0.6f), 18)).At(Bounds.Centered(760, 760)));
        coins = Add(new Celebration());
        // Its children are placed in its own 500 by 400 box, so x = 250 is the middle, and one
        // PopIn brings them in together.
        banner = Add(new Node().At(Bounds.Centered(500, 400)));
        cup = banner.Add(new Picture().CenteredAt(250, 106, 210, 210));
        premio = banner.Add(new Picture().CenteredAt(250, 246, 490, 130));
        var ribbon = banner.Add(new Picture(new RibbonArt(theme.Ribbon, theme.Rim)).CenteredAt(250, 340, 380, 56));
        preDesc = ribbon.Add(new Label(theme.TitleStyle(22)).At(ribbon.Bounds.Inset(40, 6, 40, 18)));
        txtAcum = banner.Add(new Label(theme.TitleStyle(44)).CenteredAt(250, 388, 420, 50));
    }

    public void showPremio(Prize pr, string accumulated)
    {
        var texts = hall.Texts;
        var ordinal = $"{texts.getPrizeNum(pr.Slot + 1)} {texts.getPrize()}".ToUpperInvariant();
        var accumulates = pr == Prize.Acumulado;
        cup.Art = cups[pr.Slot];
        premio.Art = hall.Theme.LogoArt(hall.Names[pr].ToUpperInvariant() + "!") with { Arch = 0.1f };
        preDesc.Text = accumulates ? $"{ordinal} + {texts.getJackpot()}" : ordinal;
        // Emptied for the other prizes, since the label is kept between showings.
        txtAcum.Text = accumulates ? accumulated : "";
        Show();
        banner.PopIn(0.35f);
        // Slots 0, 1 and 2 give 1, 1.5 and 2.
        coins.Fountain(1 + (pr.Slot * 0.5f));
        if (pr >= Prize.Linha)
        {
            coins.Confetti();
        }

        if (pr >= Prize.Bingo)
        {
            coins.Rain();
        }

        // Drops the timer of an earlier showing, so that a prize cried soon after another still
        // gets its full time.
        Cancel(nameof(Hide));
        After(nameof(Hide), duracao, Hide);
    }
}
