/*
 * Shows the number of free spins and reveals it by flashing between the value in white and zero in
 * the theme's colour. Reveal sets the colour back last, as the flashes change it.
 */
namespace Vorl.Grendal.FreeGame;

/// <summary>The number of free spins. It flashes between zero and its value.</summary>
public sealed class RepetitionsValue() : SelectionValue("JOGOS GRÁTIS", mainFont)
{
    private const float LeadSeconds = 0.05f;
    private const float LastFlashSeconds = 0.15f;

    /// <summary>
    /// Static, because it is passed to the base constructor, where no instance field can be read
    /// yet.
    /// </summary>
    private static readonly SKColor mainFont = Look.Theme.ValueColor;
    private static readonly SKColor secondaryFont = SKColors.White;

    public override string Written(int value) => $"{value}";

    public override IEnumerator<Wait> Reveal(int value)
    {
        yield return Wait.Seconds(LeadSeconds);
        yield return Wait.For(
            Flash(() => (Value, Color) = (value, secondaryFont), () => (Value, Color) = (0, mainFont)));
        yield return Wait.Seconds(LastFlashSeconds);
        Color = mainFont;
    }
}
