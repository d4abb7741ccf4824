/*
 * Holds three shades that art blends into gradients, as an immutable record that themes and metals
 * can share. A ramp is written as three colours or grown from a single one, and a whole ramp can
 * be lightened or darkened. Each such variant is a new ramp, so the shared ones stay as they are.
 */
namespace Vorl.Kit;

/// <summary>One colour as it looks in the light, in itself and in the shade.</summary>
public sealed record Ramp(SKColor Light, SKColor Mid, SKColor Dark)
{
    public static readonly Ramp Red = Of(0xFF8A80, 0xE11D2E, 0x780612);
    public static readonly Ramp Orange = Of(0xFFD08A, 0xF57C00, 0x8A3A00);
    public static readonly Ramp Yellow = Of(0xFFF59D, 0xF5C000, 0x946A00);
    public static readonly Ramp Lime = Of(0xE2FF8A, 0x84CC16, 0x386408);
    public static readonly Ramp Green = Of(0x8CF27A, 0x17A02E, 0x085A1A);
    public static readonly Ramp Teal = Of(0x9AF2EE, 0x00A5B5, 0x014A55);
    public static readonly Ramp Sky = Of(0xC4ECFF, 0x38A8F5, 0x0B4E94);
    public static readonly Ramp Blue = Of(0x86A6FF, 0x2447D8, 0x141C78);
    public static readonly Ramp Purple = Of(0xD7A8FF, 0x8A2BE2, 0x3B0A6B);
    public static readonly Ramp Pink = Of(0xFFB0DC, 0xE8308F, 0x760A44);
    public static readonly Ramp Brown = Of(0xE0A868, 0x96541E, 0x44200A);
    public static readonly Ramp Slate = Of(0xD5DBE3, 0x66738A, 0x242B38);
    public static readonly Ramp Black = Of(0x6A6E7E, 0x262833, 0x08090E);
    public static readonly Ramp Grey = Of(0x9495A2, 0x565766, 0x30303C);
    public static readonly Ramp Ivory = Of(0xFFFFFF, 0xF6F1E6, 0xDDD3BE);
    public static readonly Ramp Gold = Of(0xFFFBE0, 0xFFD03A, 0xE07C00);
    public static readonly Ramp Silver = Of(0xFFFFFF, 0xD2DCEA, 0x7C8CA8);

    /// <summary>A ramp from three colours written as 0xRRGGBB.</summary>
    public static Ramp Of(uint light, uint mid, uint dark) =>
        new(Palette.Rgb(light), Palette.Rgb(mid), Palette.Rgb(dark));

    /// <summary>
    /// Each channel goes 55% of the way to white or to black: 130 gives 198 in the light and 58 in
    /// the shade.
    /// </summary>
    public static Ramp From(SKColor mid) => new(mid.Lighter(0.55f), mid, mid.Darker(0.55f));

    /// <summary>
    /// The three shades move by the same share towards white, so their contrast shrinks too: 0.3
    /// leaves about 70% of it, and 1 leaves plain white.
    /// </summary>
    public Ramp Lighter(float amount) => new(Light.Lighter(amount), Mid.Lighter(amount), Dark.Lighter(amount));

    public Ramp Darker(float amount) => new(Light.Darker(amount), Mid.Darker(amount), Dark.Darker(amount));
}
