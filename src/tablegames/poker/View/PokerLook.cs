/*
 * Holds the look and sound that the poker views, cards and SoundMan share. Static fields are set
 * in the order they are written, so a field must stay below those it reads: Tile needs Art and
 * Logo, and Music needs Voice.
 */
using static Vorl.Kit.Palette;

namespace Vorl.TableGames.Poker;

/// <summary>A count's card room under a full moon: silver, midnight blue and an organ.</summary>
internal static class PokerLook
{
    public static readonly ArtFolder Art = ArtFolder.Of<DravianPoker2>("poker/art");

    public static readonly Theme Theme = Themes.Midnight with
    {
        Corner = Corner.Scoop,
        Radius = 9,
        RimWidth = 3,
        Button = Ramp.Blue,
        MainButton = Ramp.Red,
        Ribbon = Ramp.Red,
        Title = Ramp.Gold,
        ValueColor = Rgb(0xFFE040),
    };

    public static readonly Art Back = new CardBackArt(Ramp.Of(0xE04868, 0x9C1034, 0x4A0418));

    public static readonly LogoArt Logo = new("DRAVIAN\nPOKER II", Ramp.Of(0xFFF0D8, 0xFF6A58, 0xD01030), Rgb(0x1A0418))
    {
        Trim = Metal.Chrome,
        Arch = 12,
    };

    /// <summary>
    /// The cards are 86 wide but start at 196, 246 and 300, so neighbours overlap by 36 and 32.
    /// </summary>
    public static readonly Art Tile = new Poster(
        (Art["castle#night"].Covering, Poster.Sheet),
        (Art["count#count-grin"], new Box(-6, 60, 230, 244)),
        (new CardArt(1, Suit.Spades), new Box(196, 146, 86, 120)),
        (new CardArt(13, Suit.Hearts), new Box(246, 152, 86, 120)),
        (CardArt.Joker, new Box(300, 160, 86, 120)),
        (Logo, new Box(150, 12, 230, 126)));

    public static readonly Jingles Voice =
        new(new MusicKey("B4", MusicMode.HarmonicMinor), Instrument.Piano, Instrument.Harp);

    /// <summary>
    /// The tune has eight bars of six slots each, and the second string has eight numbers, one to a
    /// bar.
    /// </summary>
    public static readonly Clip Music = Voice.Tune(
        138,
        "1 - 3 - 5 - | 6 - 5 - 3 - | 4 - 6 - 4 2 | 0 - - - -2 - | "
        + "1 - 3 - 5 - | 8 - 7 - 6 - | 5 4 3 2 0 2 | 1 - - - . .",
        "1 1 4 5 1 6 5 1",
        Groove.Waltz).Gain(0.4f);
}
