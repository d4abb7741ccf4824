/*
 * Stacks three displays between the bowl's back and its glass: a fish, a ball and a price plate.
 * The public methods fill in their display and pass it to ShowOnly, which sets all three
 * visibilities at once, so callers may switch from any state to any other without hiding the old
 * one first. The constructor starts with the fish.
 */
namespace Vorl.VideoBingo.Wumbra2;

/// <summary>
/// The ball machine, a goldfish bowl. It shows its fish, the ball just drawn, or the price of the next.
/// </summary>
internal sealed class SorteadorWumbra : Node
{
    private static readonly Vector2 Middle = new(70, 78);

    private readonly Picture fish = new(Wumbra2Look.Art["kitten#fish"]);
    private readonly Ball Bolao = new();
    private readonly Picture fundoExtra = new(Wumbra2Look.Skin["price"]);
    private readonly pnExtraNovo txtExtraPrice;
    private readonly Label txtCr;

    public SorteadorWumbra()
    {
        var small = new TextStyle(11, SKColors.White);
        txtExtraPrice = new pnExtraNovo(Wumbra2Look.Skin.Theme.TitleStyle(28));
        txtCr = new Label("créditos", small.Sized(9.5f));
        fundoExtra.Add(new Label("EXTRA", small).At(0, 15, 90, 14));
        fundoExtra.With(txtExtraPrice.At(12, 28, 66, 32), txtCr.At(0, 59, 90, 13));

        Add(new Picture(Wumbra2Look.Art["kitten#bowl"]).At(0, 0, 140, 140));
        Add(fish.CenteredAt(Middle, 70, 42).With(new Bob(5, 3)));
        Add(Bolao.CenteredAt(Middle, 82, 82));
        Add(fundoExtra.CenteredAt(Middle, 90, 90));
        Add(new Picture(Wumbra2Look.Art["kitten#glass"]).At(0, 0, 140, 140));
        showGatinho();
    }

    public void showGatinho() => ShowOnly(fish);

    public void showBolao(int num)
    {
        Bolao.Number = num;
        ShowOnly(Bolao);
    }

    public void showExtraPrice(int price)
    {
        ShowOnly(fundoExtra);
        txtExtraPrice.setPrice(price);
        // The plate is reused for each price, so the caption is set anew: blank at 0, singular at
        // 1, plural from 2 on.
        txtCr.Text = price switch
        {
            0 => string.Empty,
            1 => "crédito",
            _ => "créditos",
        };
        fundoExtra.PopIn();
    }

    /// <summary>
    /// Exactly one of the three matches; any other node passed in would hide them all.
    /// </summary>
    private void ShowOnly(Node shown)
    {
        fish.Visible = shown == fish;
        Bolao.Visible = shown == Bolao;
        fundoExtra.Visible = shown == fundoExtra;
    }
}
