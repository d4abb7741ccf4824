namespace Vorl.LampRing;

/// <summary>The coin selector: the chosen coin, large, and the other three in order beside it.</summary>
public sealed class coinVal : Button
{
    private static readonly Ramp[] Metals = [Metal.Copper.Colors, Ramp.Silver, Ramp.Lime, new CoinArt().Colors];

    private readonly Picture bigCoin;
    private readonly Picture[] smallCoin;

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
        bigCoin.Art = CoinOf(coinIndex);
        foreach (var (k, coin) in smallCoin.Index())
        {
            coin.Art = new FilteredArt(CoinOf((coinIndex + 1 + k) % Metals.Length)) { Tint = Palette.Rgb(0xB0B0B0) };
        }
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        bigCoin.Punch();
    }

    private static CoinArt CoinOf(int index) => new(Numbers.Plain(Stakes.coin[index])) { Colors = Metals[index] };
}
