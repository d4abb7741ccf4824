namespace Vorl.Grendal;

/// <summary>A bonus's emblem and name in a spotlight, for the closed curtain.</summary>
public sealed class BonusTitle : Node
{
    public BonusTitle(string name, Art emblem) => this.At(Look.Set).Hidden().With(
        new Picture(new RaysArt(Palette.White(0.55f))).CenteredAt(Width / 2, 150, 400, 400),
        new Picture(new GlowArt(Ramp.Yellow.Light)).CenteredAt(Width / 2, 150, 330, 330),
        new Picture(emblem).CenteredAt(Width / 2, 146, 200, 200),
        new Picture(Look.Title(name)).CenteredAt(Width / 2, 296, 560, 100));
}
