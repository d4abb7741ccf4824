namespace Vorl.Shell;

/// <summary>The light behind a tile. It is a picture apart, so that lighting a tile does not paint it again.</summary>
internal sealed record TileHalo(SKColor Color) : Art
{
    public override float Bleed => 12;

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.Stroke(Shapes.Frame(SKRect.Create(size), Corner.Round, TileArt.Radius, 0), Ink.Soft(Color, 3), 9);
}
