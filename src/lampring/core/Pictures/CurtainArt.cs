/*
 * Paints the cloth from back to front: folds, shading from top to bottom, the trim and fringe near
 * the hem, then the swags with their shadows over the top.
 */
namespace Vorl.LampRing;

/// <summary>One half of a stage curtain: folds, a swagged pelmet and a fringe.</summary>
public sealed record CurtainArt(Ramp Cloth, Metal Trim) : Art
{
    private const float FoldWidth = 105;
    private const float Swag = 270;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var all = SKRect.Create(size);
        canvas.ClipRect(all);
        canvas.Clear(Cloth.Dark);
        var sheen = Cloth.Mid.Mixed(Cloth.Light, 0.35f);
        // The cast rounds down, so folds come out no narrower than FoldWidth: a width of 960 gives
        // 9.
        foreach (var fold in new Box(0, 0, size.Width, size.Height).Columns((int)(size.Width / FoldWidth)))
        {
            canvas.Fill(
                Shapes.Rect(fold), Ink.Horizontal(Cloth.Dark, Cloth.Mid, sheen, Cloth.Mid, Cloth.Dark.Darker(0.4f)));
        }

        canvas.Fill(Shapes.Rect(all), Ink.Vertical(Palette.Black(0.55f), Palette.Black(0), Palette.Black(0.5f)));
        canvas.Fill(
            Shapes.Rect(all with { Top = all.Bottom - 70, Bottom = all.Bottom - 54 }), Ink.Vertical(Trim.Colors));
        canvas.Stroke(Shapes.Line(new(0, all.Bottom - 36), new(all.Right, all.Bottom - 36)), Trim.Colors.Mid, 6, 1, 14);
        // The ovals are centred on the top edge, so the clip hides their upper halves and the rest
        // hangs down 130. The negative inset widens each by 16 a side, which makes neighbours
        // overlap without a gap.
        foreach (var swag in new Box(0, -130, size.Width, 260).Columns((int)(size.Width / Swag)))
        {
            var cloth = Shapes.Oval(swag.Inset(-16, 0));
            canvas.Shadow(cloth, 12);
            canvas.Outlined(
                cloth, Ink.Vertical(Cloth.Dark, Cloth.Dark, sheen, Cloth.Dark), Ink.Vertical(Trim.Colors), 8);
        }
    }
}
