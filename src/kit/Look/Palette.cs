/*
 * Derives colours through two basic steps: Faded changes only the opacity, and Mixed only red,
 * green and blue.
 */
namespace Vorl.Kit;

/// <summary>Writing and mixing colours.</summary>
public static class Palette
{
    /// <summary>The near-black of print on ivory.</summary>
    public static readonly SKColor Print = Rgb(0x1B1233);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor White(float opacity) => SKColors.White.Faded(opacity);

    public static SKColor Black(float opacity) => SKColors.Black.Faded(opacity);

    /// <summary>
    /// Multiplies the alpha the colour already has, so repeated fades build up: 0.5 twice takes 255
    /// to 127, then to 63.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKColor Lighter(this SKColor color, float amount) => color.Mixed(SKColors.White, amount);

    public static SKColor Darker(this SKColor color, float amount) => color.Mixed(SKColors.Black, amount);

    /// <summary>
    /// Amounts run from 0, this colour, to 1, the other. Fractions of a channel are cut off, and
    /// the other colour's alpha is ignored.
    /// </summary>
    public static SKColor Mixed(this SKColor color, SKColor other, float amount) => new(
        (byte)float.Lerp(color.Red, other.Red, amount),
        (byte)float.Lerp(color.Green, other.Green, amount),
        (byte)float.Lerp(color.Blue, other.Blue, amount),
        color.Alpha);
}
