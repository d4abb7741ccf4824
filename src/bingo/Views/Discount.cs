/*
 * Builds a hidden badge with a seal for the percentage and three lines of text, and shows or hides
 * it through setValue. The first two lines are bound to hall.Captions, while setValue writes the
 * third and the seal, since they depend on the discount.
 */
namespace Vorl.Bingo;

/// <summary>The badge of a discount on the round on sale.</summary>
public sealed class Discount : Picture
{
    private readonly Translator texts;
    private readonly Label txtValor;
    private readonly Label txtInf;

    public Discount(HallContext hall, Box frame)
        : base(hall.Theme.PanelArt() with { Well = Ramp.Of(0x2CC850, 0x0C7A2C, 0x044016) })
    {
        var theme = hall.Theme;
        texts = hall.Texts;
        Frame = frame;
        Visible = false;
        var seal = Add(new Picture(new SealArt(Ramp.Red)).CenteredAt(34, Height / 2, 66, 66));
        txtValor = seal.Add(new Label(theme.TitleStyle(20)).At(seal.Bounds.Inset(11)));

        var lines = Bounds.Inset(70, 7, 8, 7).Rows(3);
        var small = new TextStyle(10, SKColors.White) { Face = Face.Bold };
        hall.Captions.Bind(Add(new Label(theme.TitleStyle(15)).At(lines[0])), now => now.getDiscountP1());
        hall.Captions.Bind(Add(new Label(small).At(lines[1])), now => now.getDiscountP2());
        txtInf = Add(new Label(small.Colored(theme.ValueColor)).At(lines[2]));
    }

    /// <summary>
    /// Null hides the badge. Otherwise the "%c" in the translated text gives way to the least
    /// number of cards.
    /// </summary>
    public void setValue(BulkDiscount? discount)
    {
        Visible = discount is not null;
        txtValor.Text = $"{discount?.PercentText}%";
        txtInf.Text = texts.MinimumBuy().Replace("%c", discount?.MinimumCards);
    }
}
