namespace Vorl.LampRing;

/// <summary>A bonus's emblem in a burst of light, before the closed curtain.</summary>
public sealed class Spotlight : Node
{
    private const float Rise = 120;

    public Spotlight(Emblem emblem, Vector2 canvas)
    {
        Size = canvas;
        var (x, y) = (canvas.X / 2, (canvas.Y / 2) - Rise);
        Add(new Picture(new RaysArt(Ramp.Gold.Light.Faded(0.8f), 20)).CenteredAt(x, y, 1060, 1060));
        Add(new Picture(emblem.Symbol).CenteredAt(x, y, 480, 480));
    }
}
