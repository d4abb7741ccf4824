/*
 * Holds the theme, the logo and the art that the cabinet's views share. The fields are static and
 * build on each other, so their textual order matters: the folder comes first, then the fruit and
 * logo, then the tile made of them.
 */
using static Vorl.Kit.Palette;

namespace Vorl.TableGames.Brasum;

/// <summary>A cabinet of basalt and copper at the foot of a volcano.</summary>
internal static class BrasumLook
{
    /// <summary>
    /// Piece reads this while the fields below are being initialized, so it must stay above them.
    /// </summary>
    public static readonly ArtFolder Art = ArtFolder.Of<BrasumScene>("brasum/art");

    public static readonly Theme Theme = new()
    {
        Scale = 1.4f,
        Rim = Metal.Copper,
        RimWidth = 3,
        ButtonRadius = 11,
        Well = Ramp.Of(0x5A1810, 0x2A0A0A, 0x120304),
        Button = Ramp.Orange.Darker(0.1f),
        CaptionColor = Rgb(0xFFD8A8),
    };

    public static readonly LogoArt Logo = new("BRASUM", Ramp.Of(0xFFFBC0, 0xFFB018, 0xF03808), Rgb(0x3A0404))
    {
        Arch = -16,
        Trim = Metal.Copper,
    };

    /// <summary>The pictures of the eight icons.</summary>
    public static readonly IReadOnlyList<Art> Fruit =
    [
        .. new[] { "ember", "seven", "star", "melon", "bell", "chilli", "pineapple", "cherries" }.Select(Piece),
    ];

    /// <summary>
    /// Uses Fruit and Logo, which must already be set.
    /// </summary>
    public static readonly Art Tile = new Poster(
        (Art["volcano#volcano"], new Box(0, 0, 400, 711)),
        (Piece("flaming"), new Box(105, 4, 190, 210)),
        (Fruit[1], new Box(10, 104, 100, 100)),
        (Fruit[7], new Box(292, 104, 100, 100)),
        (Logo, new Box(24, 186, 352, 96)));

    public static Art Piece(string name) => Art[$"pieces#{name}"];
}
