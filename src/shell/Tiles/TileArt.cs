/*
 * Paints from back to front: the shadow, then the dark ground, picture and sheen inside a clip,
 * and the rim last, over their edges.
 */
namespace Vorl.Shell;

/// <summary>A game's picture behind glass, in a rim.</summary>
internal sealed record TileArt(Art Picture, Metal Rim) : Art
{
    public const float Radius = 12;

    private const float RimWidth = 4;

    public override float Bleed => RimWidth * 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var frame = SKRect.Create(size);
        SKPath OutlineAt(float inset) => Shapes.Frame(frame, Corner.Round, Radius, inset);

        canvas.Shadow(OutlineAt(0), RimWidth, 0.7f);
        using (canvas.Inside(OutlineAt(RimWidth / 2)))
        {
            canvas.Fill(OutlineAt(0), LobbyArt.Theme.Well.Dark);
            // Inset by 3, one less than the rim's width of 4, so that no gap opens between picture
            // and rim.
            Picture.PaintInto(canvas, frame.Inset(RimWidth - 1));
            canvas.Fill(OutlineAt(0), Ink.Diagonal(Palette.White(0.2f), Palette.White(0)).At(0, 0.4f));
        }

        canvas.Rim(Rim, OutlineAt, RimWidth);
    }
}
