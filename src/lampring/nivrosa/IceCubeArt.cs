namespace Vorl.LampRing;

/// <summary>A lamp as a block of ice under a cap of snow.</summary>
public sealed record IceCubeArt(LampArt Lamp) : Art
{
    public override float Bleed => Lamp.Bleed;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        (Lamp with { Radius = 30 }).Paint(canvas, size);
        var cap = SKRect.Create(size.Width * 0.02f, size.Height * -0.07f, size.Width * 0.96f, size.Height * 0.24f);
        Nivrosa.Arts["snowcap"].Stretched.PaintInto(canvas, cap);
    }
}
