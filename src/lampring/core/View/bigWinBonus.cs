/*
 * Lays the bonus pop-up out in one pass: Dress puts a square badge with the emblem at the left,
 * then gives what remains to the title and the sum, side by side or stacked by its shape.
 */
namespace Vorl.LampRing;

/// <summary>The pop-up of a bonus: a low sign in the heading's place, which leaves the opened board in view.</summary>
public sealed class bigWinBonus(Theme theme, Vector2 size) : BigWinRoleta(theme, size)
{
    protected override void Dress(Theme theme)
    {
        Add(new Picture(theme.PanelArt() with { RimWidth = 10, Radius = 48, Halo = theme.Title.Mid }).Filling());
        Add(new Bulbs(44, 14, 38).At(Bounds.Inset(21)));
        var room = Bounds.Inset(44, 34);
        var badge = room.LeftStrip(room.Height);
        Add(new Picture(new RaysArt(theme.Title.Mid.Faded(0.7f))).At(badge.Inset(-30)));
        Add(simbolo.At(badge).With(new Pulse()));
        var rest = room.Inset(badge.Width + 24, 0, 0, 0);
        // Over five times as wide as high, the rest goes side by side. At 700 by 132, 700 exceeds
        // 660, so the title gets 310 and the sum 370, with 20 between them.
        var isStrip = rest.Width > 5 * rest.Height;
        var title = isStrip ? rest.LeftStrip(rest.Width - 390) : rest.TopStrip(rest.Height - 134);
        Add(new Picture(theme.LogoArt("GRANDE PRÊMIO")).At(title));
        var sum = (isStrip ? rest.RightStrip(370) : rest.BottomStrip(132)).Centered(370, 132);
        Add(new Label("VOCÊ GANHOU", theme.CaptionStyle(12)).At(sum.TopStrip(32)));
        Add(txtGanho.At(sum.BottomStrip(98)));
    }
}
