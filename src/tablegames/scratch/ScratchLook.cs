/*
 * Gathers the art, colours, music and sounds that the scratch game's view and scene share. The
 * fields are initialised from top to bottom and some are built from others, so their order
 * matters. The entries of fundos are matched by position with Premio.Valores: the clover is kind 0
 * and pays 3, the diamond is kind 7 and pays 100000.
 */
using static Vorl.Kit.Palette;

namespace Vorl.TableGames.Scratch;

/// <summary>A meadow at the end of the rainbow, with a lucky piglet.</summary>
internal static class ScratchLook
{
    /// <summary>
    /// Must stay above fundos and Tile, which read it while they are initialised; moved below them,
    /// it would still be null then.
    /// </summary>
    public static readonly ArtFolder Art = ArtFolder.Of<Raspadinha>("scratch/art");

    public static readonly Theme Theme = new()
    {
        Radius = 16,
        Well = Ramp.Of(0x1C8A4C, 0x0B5430, 0x042A1A),
        Button = Ramp.Sky,
        MainButton = Ramp.Orange,
        Ribbon = Ramp.Pink,
        CaptionColor = Rgb(0xD4FFB0),
        WinColor = SKColors.White,
    };

    public static readonly LogoArt Logo = new("RASPADINHA", Ramp.Gold, Rgb(0xB0125A))
    {
        Arch = 34,
        Tumble = 3,
        Trim = Metal.Chrome,
    };

    /// <summary>The picture of each kind of prize.</summary>
    public static readonly IReadOnlyList<Art> fundos =
    [
        .. new[] { "clover", "ladybird", "horseshoe", "coins", "bag", "ruby", "crown", "diamond" }
            .Select(name => Art[$"luck#{name}"]),
    ];

    public static readonly Art Tile = new Poster(
        (Art["meadow#meadow"].Covering, Poster.Sheet),
        (Art["luck#piglet-happy"], new Box(10, 80, 200, 210)),
        (Art["luck#ticket"], new Box(190, 85, 200, 200)),
        (Logo, new Box(14, 8, 372, 100)));

    public static readonly Jingles Voice =
        new(new MusicKey("G5", MusicMode.Mixolydian), Instrument.Flute, Instrument.Marimba);

    /// <summary>
    /// Composed from Voice, which must therefore be initialised first.
    /// </summary>
    public static readonly Clip Music = Voice.Tune(
        126,
        "1 3 5 3 6 5 3 1 | 0 2 4 2 0 - 2 . | 1 3 5 8 6 5 3 5 | 4 3 2 0 1 - - . | "
        + "8 . 8 6 5 . 5 3 | 7 . 7 5 4 . 4 2 | 3 5 8 5 6 4 2 4 | 3 1 2 0 1 - - .",
        "1 7 1 4,1 1 7 1,4 7,1",
        Groove.Polka).Gain(0.45f);

    public static readonly Clip Scrape = new Noise(4000, 2200, 0.07f) { Attack = 0.3f }.Gain(0.4f);
}
