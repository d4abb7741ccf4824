/*
 * Gathers the sportsbook's art, theme, plates and text styles, so that its screens draw from one
 * palette. The style helpers build on Print and can be chained: Light(17).Centered().Heavy() gives
 * white, centred, heavy text of size 17.
 */
namespace Vorl.Betting;

/// <summary>Floodlit navy and pitch green, with everything that must be read on white cards.</summary>
internal static class Look
{
    public static readonly ArtFolder Art = ArtFolder.Of<BettingScene>("art");

    /// <summary>
    /// The with expression makes a changed copy, so the shared Midnight theme stays as it is for
    /// other users.
    /// </summary>
    public static readonly Theme Theme = Themes.Midnight with
    {
        Corner = Corner.Round,
        RimWidth = 2.4f,
        Radius = 10,
        Well = Ramp.Of(0x1C4466, 0x0E2742, 0x061424),
        Button = Ramp.Of(0x6FA4D6, 0x24588C, 0x102E50),
        MainButton = Ramp.Green,
        Ribbon = Ramp.Green,
        ValueColor = Palette.Rgb(0xFFD23C),
        CaptionColor = Palette.Rgb(0xA9D4F0),
    };

    public static readonly SKColor Ink = Palette.Rgb(0x10243C);
    public static readonly SKColor Faint = Palette.Rgb(0x5A6E86);
    public static readonly SKColor Pitch = Palette.Rgb(0x0E7A2C);

    public static readonly PlateArt Card = new(SKColors.White, Palette.Rgb(0xE2EAF3), 9);
    public static readonly PlateArt SubCard = new(Palette.Rgb(0xD9E4F0), Palette.Rgb(0xC6D5E6), 7);
    public static readonly PlateArt Night = new(Palette.Rgb(0x24507C), Palette.Rgb(0x143354), 7);
    public static readonly PlateArt Deep = new(Palette.Rgb(0x0F2A47), Palette.Rgb(0x0B2038), 6);
    public static readonly PlateArt Grass = new(Palette.Rgb(0x36C24E), Palette.Rgb(0x0E7A2C), 7);
    /// <summary>
    /// A bright plate that needs dark text: BetChooseScript switches its labels to Ink along with
    /// it, and back to light colours on Night.
    /// </summary>
    public static readonly PlateArt Marked = new(Palette.Rgb(0xFFEB7A), Palette.Rgb(0xFFB414), 7);

    /// <summary>The referee's badge on the corner of a message box.</summary>
    public static Picture Whistle() => new Picture(Art["stadium#whistle"]).At(-30, -30, 80, 80);

    public static TextStyle Print(float size) => new(size, Ink) { Face = Face.Bold, Align = Align.Start };

    /// <summary>
    /// Overrides both the colour and the weight of Print but keeps its alignment to the start.
    /// </summary>
    public static TextStyle Note(float size) => Print(size).Colored(Faint) with { Face = Face.SemiBold };

    public static TextStyle Light(float size) => Print(size).Colored(SKColors.White);

    public static TextStyle Centered(this TextStyle style) => style with { Align = Align.Center };

    /// <summary>
    /// Replaces the weight set before it, so Note(9.5f).Heavy() ends up heavy, not semi-bold.
    /// </summary>
    public static TextStyle Heavy(this TextStyle style) => style with { Face = Face.Heavy };
}
