/*
 * Draws one prize of the pyramid, dark until liga lights it; it then stays lit until setValue
 * writes a new amount and darkens it again.
 */
namespace Vorl.TableGames.Poker;

/// <summary>One step of the double-up's pyramid.</summary>
internal sealed class piramidePremios : Picture
{
    private const float FlickerSeconds = 0.02f;

    private static readonly Art fundoOff = new ButtonArt(Metal.Chrome, Ramp.Blue.Darker(0.35f), 2, 5);
    private static readonly Art fundoOn = new ButtonArt(Metal.Gold, Ramp.Yellow, 2, 5);
    private static readonly TextStyle colorOff = new(19, SKColors.White) { Shadow = 1 };
    private static readonly TextStyle colorOn = new(19, Palette.Rgb(0x5A0A10));

    private readonly Label txtValor = new(colorOff);

    public piramidePremios() => Add(txtValor.Filling());

    public void setValue(string pval)
    {
        txtValor.Text = pval;
        Light(false);
    }

    public void liga() => Run(Flicker());

    /// <summary>
    /// A flash of 0.02 seconds and an equal gap come before the lasting light.
    /// </summary>
    private IEnumerator<Wait> Flicker()
    {
        Light(true);
        yield return Wait.Seconds(FlickerSeconds);
        Light(false);
        yield return Wait.Seconds(FlickerSeconds);
        Light(true);
        this.Punch(0.1f);
    }

    /// <summary>
    /// Background and text change together, since white is meant for the blue and dark red for the
    /// yellow.
    /// </summary>
    private void Light(bool on) => (Art, txtValor.Style) = on ? (fundoOn, colorOn) : (fundoOff, colorOff);
}
