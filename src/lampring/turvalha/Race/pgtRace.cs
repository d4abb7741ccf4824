/*
 * Lays out the decorations of a win pop-up in fixed coordinates within its 900 by 440 frame, and
 * places the inherited symbol and amount among them.
 */
namespace Vorl.LampRing;

/// <summary>The race's pop-up: the player's car on the podium, beside the prize.</summary>
public sealed class pgtRace(Theme theme) : BigWinRoleta(theme, new Vector2(900, 440))
{
    protected override void Dress(Theme theme)
    {
        // Starts 50 units down, so the heading, which spans -24 to 116, overlaps the plate's upper
        // edge.
        var plate = Bounds.Inset(0, 50, 0, 0);
        var flag = Turvalha.Arts["symbols#flag"];
        Add(new Picture(flag) { Stretch = new Vector2(-1, 1) }.At(-50, -90, 200, 200).With(new Sway(6, 0.9f)));
        Add(new Picture(flag).At(750, -90, 200, 200).With(new Sway(6, 0.8f)));
        Add(new Picture(theme.PanelArt() with { Rim = Metal.Gold, RimWidth = 12, Halo = theme.Title.Mid }).At(plate));
        Add(new Bulbs(40, 16, 20).At(plate.Inset(26)));
        Add(new Picture(new RaysArt(theme.Title.Mid.Faded(0.7f))).At(80, 76, 330, 330));
        Add(new Picture(Turvalha.Arts["track#podium"]).At(80, 276, 330, 120));
        // Added after the podium and ending at 281, five units below the podium's top at 276, so
        // the car seems to stand on it.
        Add(simbolo.At(95, 116, 300, 165).With(new Bob(5, 0.8f)));
        Add(new Label("VOCÊ GANHOU", theme.CaptionStyle(16)).At(450, 156, 390, 54));
        Add(txtGanho.At(450, 220, 390, 132));
        Add(new Picture(theme.LogoArt("BANDEIRADA!") with { Slant = 0.3f }).At(130, -24, 640, 140));
    }
}
