namespace Vorl.LampRing;

/// <summary>
/// The coin selector: the chosen coin, large, and the other three in order beside it. While it cannot be pressed its
/// coins lose their colour, as the bar's greyed buttons do, their values still readable.
/// </summary>
public sealed class coinVal : Button
{
    private static readonly Ramp[] Metals = [Metal.Copper.Colors, Ramp.Silver, Ramp.Lime, new CoinArt().Colors];

    private readonly Picture bigCoin;
    private readonly Picture[] smallCoin;
    private int shown;

    public coinVal(Theme theme, Box frame)
        : base("coin")
    {
        Frame = frame;
        Add(new Picture(theme.PanelArt()).Filling());
        var room = Bounds.Inset(Height * 0.1f);
        bigCoin = Add(new Picture().At(room.LeftStrip(room.Height)));
        var side = room.Inset(room.Height + 2, 0, 0, 0);
        var small = side.Height * 0.46f;
        Vector2[] places = [new(-0.2f, -0.28f), new(0.2f, 0), new(-0.2f, 0.28f)];
        smallCoin =
            [.. places.Select(at => Add(new Picture().CenteredAt(side.Center + (at * side.Size), small, small)))];
    }

    public void updateCoins(int coinIndex)
    {
        shown = coinIndex;
        Shade();
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        bigCoin.Punch();
    }

    protected override void OnStateChanged() => Shade();

    private void Shade()
    {
        var greyed = !Interactable;
        bigCoin.Art = greyed ? RingArts.Greyed(CoinOf(shown)) : CoinOf(shown);
        foreach (var (k, coin) in smallCoin.Index())
        {
            var other = CoinOf((shown + 1 + k) % Metals.Length);
            coin.Art = greyed ? RingArts.Greyed(other) : new FilteredArt(other) { Tint = Palette.Rgb(0xB0B0B0) };
        }
    }

    private static CoinArt CoinOf(int index) => new(Numbers.Plain(Stakes.coin[index])) { Colors = Metals[index] };
}
