/*
 * Paints one lamp, lit or unlit, in a square of 100 units centred on the canvas. Of takes the look
 * from a game's rules and theme, and a caller changes Lit, Tag or Radius on a copy. Paint lays
 * down the glow or shadow, the glass, the rim, the symbol and the gloss, and PaintCaption puts the
 * tag over them all.
 */
namespace Vorl.LampRing;

/// <summary>A lamp: a symbol behind coloured glass, with its multiplier or its bonus's name.</summary>
public sealed record LampArt(Emblem Emblem, string Caption, Metal Rim, bool IsBonus) : Art
{
    private const int LeastHighMult = 5;

    public bool Lit { get; init; }

    /// <summary>The colours behind the caption, which tell the better lamps from a step away.</summary>
    public Ramp Tag { get; init; } = Ramp.Black;

    /// <summary>Of the corners, in hundredths of the side: 50 makes a round lamp.</summary>
    public float Radius { get; init; } = 20;

    public override float Bleed => Lit ? 34 : 10;

    /// <summary>
    /// A bonus lamp's Mult is its index in the game's Bonuses, not a multiplier, so isBonus is
    /// tested first for both caption and tag. Of the others, x5 and up are orange, x2 to x4 blue
    /// and x1 black.
    /// </summary>
    public static LampArt Of(RingGame game, Lamp lamp) => new(
        game.EmblemOf(lamp),
        lamp.isBonus ? game.Bonuses[lamp.Mult].Name : $"x{lamp.Mult}",
        game.Theme.Rim,
        lamp.isBonus)
    {
        Tag = lamp switch
        {
            { isBonus: true } => Ramp.Red,
            { Mult: >= LeastHighMult } => Ramp.Orange,
            { Mult: > 1 } => Ramp.Blue,
            _ => Ramp.Black,
        },
    };

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var area = new SKRect(-50, -50, 50, 50);
        // The corner shrinks with the inset to keep the outlines parallel: a radius of 20 becomes
        // 15 at inset 5 and 29 at -9. With a radius of 50 each outline stays a circle.
        SKPath Outline(float inset) => Shapes.Rounded(area.Inset(inset), Radius - inset);
        var colors = Emblem.Colors;
        if (Lit)
        {
            canvas.Fill(Outline(-9), Ink.Soft(Palette.Rgb(0xFFE66A), 7));
            canvas.Fill(
                Outline(0), Ink.Radial(new(0.5f, 0.45f), 0.7f, SKColors.White, Ramp.Yellow.Light, Ramp.Gold.Mid));
        }
        else
        {
            canvas.Shadow(Outline(0), 3);
            var glass = colors.Darker(IsBonus ? 0.1f : 0.42f);
            canvas.Fill(Outline(0), Ink.Radial(new(0.5f, 0.4f), 0.7f, glass.Light, glass.Mid, glass.Dark));
            canvas.InnerEdge(Outline(4), Ink.Soft(Palette.Black(0.6f), 4), 4);
        }

        canvas.Rim(Lit ? Metal.Neon(Palette.Rgb(0xFFF3A0)) : Rim, Outline, 5);
        Emblem.Symbol.PaintInto(canvas, new SKRect(-36, -44, 36, 28));
        using (canvas.Inside(Outline(5)))
        {
            canvas.Fill(Shapes.Oval(-10, -48, 60, 32), Ink.Vertical(Palette.White(0.4f), Palette.White(0.04f)));
        }

        PaintCaption(canvas);
    }

    private void PaintCaption(SKCanvas canvas)
    {
        // The tag grows with the multiplier's digits: x5 has a half width of 28, x10 one of 38. A
        // bonus name gets a fixed 55, a little wider than the lamp.
        var half = IsBonus ? 55 : 8 + (10 * Caption.Length);
        var tag = new SKRect(-half, IsBonus ? 24 : 17, half, 53);
        var cloth = Lit ? Ramp.Red : Tag;
        canvas.Outlined(Shapes.Rounded(tag, 13), Ink.Vertical(cloth.Mid, cloth.Dark), Rim.Colors.Light, 1.6f);
        var letters = Glyphs.Of(Caption, IsBonus ? 16 : 25, tag.Width - 10).Moved(tag.MidX, tag.MidY);
        canvas.Stroke(letters, cloth.Dark.Darker(0.5f), 3);
        canvas.Fill(letters, Ink.Vertical(SKColors.White, Ramp.Yellow.Light));
    }
}
