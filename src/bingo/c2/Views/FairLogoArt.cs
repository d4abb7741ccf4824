/*
 * Paints in a 340 by 160 design centred on 0,0 and scaled to fit the space, going from the string
 * to the flags to the name, so that the name covers the flags' tips.
 */
namespace Vorl.Bingo;

/// <summary>The word BINGO on five flags, over the name of the fair.</summary>
public sealed record FairLogoArt : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var scale = Math.Min(size.Width / 340, size.Height / 160);
        using var placed = canvas.Placed(new(size.Width / 2, size.Height / 2), 0, scale);
        canvas.Stroke(Shapes.Parse("M-166-76Q0-46 166-76"), Ramp.Ivory.Dark, 3);
        foreach (var (index, letter) in "BINGO".Index())
        {
            var off = index - 2;
            // With off at -2 or 2 a flag hangs at x 126 to either side and y -70.8, above the
            // middle flag's -62, which follows the string's sag.
            using var hung = canvas.Placed(new(off * 63, -62 - (off * off * 2.2f)), off * -4);
            new FlagArt(FairLook.Paper[index]).PaintInto(canvas, new SKRect(-29, 0, 29, 78));
            var glyph = Glyphs.Of($"{letter}", 42, 44).Moved(0, 33);
            canvas.Stroke(glyph, FairLook.Paper[index].Dark, 6);
            canvas.Fill(glyph, Ink.Vertical(SKColors.White, Ramp.Gold.Light));
        }

        (FairLook.Theme.LogoArt("do ARRAIÁ") with { Tumble = 4, Type = Face.Heavy, Trim = Metal.Copper })
            .PaintInto(canvas, new SKRect(-160, 6, 160, 80));
    }
}
