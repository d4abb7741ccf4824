namespace Vorl.VideoBingo;

/// <summary>The price of the next extra ball.</summary>
public sealed class pnExtraNovo(TextStyle style, string free = "GRÁTIS") : Label(style)
{
    public void setPrice(int price) => Text = price == 0 ? free : Numbers.Grouped(price);

    protected override void OnHidden() => Text = string.Empty;
}
