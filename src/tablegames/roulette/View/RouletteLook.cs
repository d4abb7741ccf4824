/*
 * Holds the art, theme, sounds and pocket colours that the roulette's nodes share, so that one
 * change here reaches them all. The fields are built once, on first use of the class, and some are
 * made from others.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>A grand casino of the twenties: green baize, mahogany, brass and a bossa nova.</summary>
internal static class RouletteLook
{
    /// <summary>
    /// Static fields are set in the order written: Art and Logo must stay above Tile, and Voice
    /// above Music, or they would be read before they are set.
    /// </summary>
    public static readonly ArtFolder Art = ArtFolder.Of<RouletteGame>("roulette/art");

    public static readonly Theme Theme = Themes.Casino with
    {
        RimWidth = 2.5f,
        Well = Ramp.Of(0x3A2418, 0x1C100C, 0x0A0504),
        Button = Ramp.Brown.Darker(0.15f),
        CaptionColor = Palette.Rgb(0xF0D8A8),
    };

    public static readonly LogoArt Logo = new("ROLETA", Ramp.Gold, Palette.Rgb(0x6A0810)) { Trim = Metal.Gold };

    /// <summary>
    /// Bowl and rotor share one box; the rotor is inset by 250 × 0.135 = 33.75, the same share that
    /// Wheel uses.
    /// </summary>
    public static readonly Art Tile = new Poster(
        (Art["casino#salon"].Covering, Poster.Sheet),
        (Art["casino#croupier"], new Box(232, 92, 176, 210)),
        (Art["casino#bowl"], new Box(6, 66, 250, 250)),
        (new RotorArt(), new Box(6, 66, 250, 250).Inset(250 * Wheel.RotorInset)),
        (new ChipArt(25), new Box(226, 236, 60, 60)),
        (Logo, new Box(50, 6, 300, 86)));

    public static readonly Jingles Voice = new(new MusicKey("F4", MusicMode.Major), Instrument.Piano, Instrument.Bell);

    public static readonly Clip Music = Voice.Tune(
        118,
        "9 - - 7 7 6 - 9 | - - 7 7 - 6 9 - | 8 - - 6 6 5 - 8 | - - 6 5 - 4 2 - | "
        + "7 - - 5 5 3 - 7 | - 6 - 5 3 - 1 - | 2 4 6 8 7 - 5 - | 3 - - - - - . .",
        "1 6 2 5 3 6 2,5 1",
        Groove.Bossa).Gain(0.3f);

    /// <summary>Green for 0, red or black for the rest.</summary>
    public static Ramp num2Color(int num) => num == 0 ? Ramp.Green : Pockets.isVermelho(num) ? Ramp.Red : Ramp.Black;
}
