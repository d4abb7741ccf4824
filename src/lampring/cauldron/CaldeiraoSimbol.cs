/*
 * Stacks a glow, hidden rays, the closed picture and a hidden prize in one pick item. Opening
 * animates the reveal. The setOff method shows the prize at once instead, dimmed and smaller, over
 * a dimmed picture.
 */
namespace Vorl.LampRing;

/// <summary>A cauldron or a pumpkin. It shakes, opens, and its prize rises out of it.</summary>
public sealed class CaldeiraoSimbol : PickItem
{
    private readonly Art opened;
    private readonly Picture rays;
    private readonly Picture prize;
    private readonly Picture simbol;

    public CaldeiraoSimbol(int pos, int kind, Box frame, Art closed, Art opened, Art content)
        : base(pos, kind, frame)
    {
        this.opened = opened;
        // In a frame of 350 by 500 this strip is 180 high, while the picture fills the bottom 350,
        // so the prize overlaps it by 30.
        var above = Bounds.TopStrip(Height - Width + 30).Inset(24, 0);
        Add(new Picture(new GlowArt(Palette.Black(0.9f))).At(Bounds.BottomStrip(90).Offset(0, 26)));
        rays = Add(new Picture(new RaysArt(Ramp.Gold.Light)).At(above.Centered(440, 440)).Hidden());
        simbol = Add(new Picture(closed).At(Bounds.BottomStrip(Width)));
        prize = Add(new Picture(content).At(above).Hidden());
    }

    public static Art Prize(int coins) => new LogoArt(Numbers.Plain(coins), Ramp.Gold, Ramp.Brown.Dark);

    public override void setOff()
    {
        simbol.Art = RingArts.Dimmed(simbol.Art!);
        prize.Art = RingArts.Dimmed(prize.Art!);
        prize.Show();
        prize.Scale = 0.7f;
    }

    protected override IEnumerator<Wait> Opening()
    {
        yield return simbol.Wobble(7, 0.45f);
        simbol.Art = opened;
        // Kept before the prize is moved onto the picture, or MoveTo would have no place to bring
        // it back to.
        var place = prize.Center;
        prize.Center = simbol.Center;
        prize.PopIn();
        rays.PopIn();
        yield return prize.MoveTo(place, 0.4f, Ease.OutBack);
    }
}
