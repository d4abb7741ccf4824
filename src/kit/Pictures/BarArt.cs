/*
 * Paints a strip from back to front: the rail's spill, the well with its light, then the rail
 * itself.
 */
namespace Vorl.Kit;

/// <summary>A strip across the screen with a rail on one edge: the deck under the buttons, or a header.</summary>
public sealed record BarArt(Metal Rail, Ramp Well, float RailWidth = 3, bool RailBelow = false) : Art
{
    /// <summary>
    /// Room for the spill beyond the strip: 9 units for a rail of 3.
    /// </summary>
    public override float Bleed => RailWidth * 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        var rail = SKRect.Create(0, RailBelow ? size.Height - RailWidth : 0, size.Width, RailWidth);
        var colors = Rail.Colors;
        var spill = Rail.Finish == Finish.Glowing ? colors.Mid : Palette.Black(0.7f);
        // Goes first, so that the well covers its inner part and only what falls outside the strip
        // is seen. A glowing rail spills its own colour, others a shadow.
        canvas.Fill(Shapes.Rect(SKRect.Inflate(rail, 0, RailWidth / 2)), Ink.Soft(spill, RailWidth));
        canvas.Fill(Shapes.Rect(area), Ink.Vertical(Well.Mid, Well.Dark, Well.Dark.Darker(0.3f)));
        canvas.Fill(Shapes.Rect(area), Ink.Radial(new(0.5f, 0), 0.6f, Well.Light.Faded(0.5f), Well.Light.Faded(0)));
        canvas.Fill(Shapes.Rect(rail), Ink.Vertical(colors));
        canvas.Fill(Shapes.Rect(rail), Ink.Horizontal(Palette.White(0), Palette.White(0.5f), Palette.White(0)));
    }
}
