/*
 * Dresses the win pop-up and keeps its number up to date. Dress lays the pictures from back to
 * front, from the glow to the penguins, and updatevalue only rewrites the text of the counter
 * among them.
 */
namespace Vorl.LampRing;

/// <summary>Nivrosa's win pop-up: two penguins cheer a number frozen in a block of ice.</summary>
public sealed class bigWin(Theme theme) : BigWinRoleta(theme)
{
    private readonly Counter txtValor = new(theme.ValueStyle(64, Ramp.Gold.Mid));

    public override void updatevalue(int value) => txtValor.Text = Numbers.Plain(value);

    protected override void Dress(Theme theme)
    {
        var block = Bounds.Inset(70, 90, 70, 30);
        // Negative insets grow the glow past the window, by 330 and 260 on each side.
        Add(new Picture(new GlowArt(Ramp.Blue.Dark)).At(Bounds.Inset(-330, -260)));
        Add(new Picture(theme.PanelArt() with { RimWidth = 14, Halo = Ramp.Sky.Light }).At(block));
        Add(new Picture(Nivrosa.Arts["snowcap"].Stretched).At(block.Inset(-16, -26).TopStrip(120)));
        Add(new Picture(theme.LogoArt("VOCÊ GANHOU") with { Arch = 0.1f }).At(60, -20, 640, 150));
        Add(txtValor.At(190, 190, 380, 180));
        Add(new Picture(Penguins.Cheering(0)).At(-40, 200, 240, 240).With(new Bob(10, 0.6f)));
        // Bobs of 0.6 and 0.7 keep the two out of step.
        Add(new Picture(Penguins.Cheering(1)).At(560, 200, 240, 240).With(new Bob(10, 0.7f)));
    }
}
