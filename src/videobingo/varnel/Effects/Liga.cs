namespace Vorl.VideoBingo.Varnel;

/// <summary>A rollover lamp. A ball that crosses it lights it for good and shakes coins out of it.</summary>
internal sealed class Liga : Picture
{
    private readonly Particles coin = new(Sprays.CoinHop);

    public Liga(Vector2 center)
        : base(new FilteredArt(VarnelLook.Skin["star"]) { Tint = Palette.Rgb(0x605080) })
    {
        Frame = Box.Around(center, 30, 30);
        Add(coin.At(Bounds));
        var touch = Add(new Hitbox());
        touch.OverlapBegan += _ => RoloOn();
        touch.OverlapEnded += _ => After(0.5f, () => coin.Rate = 0);
    }

    private void RoloOn()
    {
        Art = VarnelLook.Skin["star"];
        coin.Rate = 12;
    }
}
