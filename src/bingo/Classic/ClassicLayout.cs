/*
 * Holds two fixed sets of boxes, one for each orientation, so that the parts of the screen can be
 * placed without asking which one is in use. Each box is given as left, top, width and height. The
 * boxes are set by hand and nothing checks them, so a change to one means checking its neighbours.
 */
namespace Vorl.Bingo;

/// <summary>Where the parts of the main screen lie.</summary>
public sealed record ClassicLayout
{
    /// <summary>
    /// Three columns under a row of signs: globe, rail and prizes, then board and cards, then the
    /// best cards.
    /// </summary>
    public static ClassicLayout Landscape { get; } = new()
    {
        Showcase = new(0, 0, 960, 474),
        Logo = new(6, 2, 124, 60),
        RoundAndPrice = new(134, 9, 214, 48),
        Jackpot = new(354, 4, 290, 57),
        Clocks = new(650, 9, 302, 48),
        Stage = new(8, 64, 260, 196),
        Rail = new(8, 262, 260, 72),
        Prizes = new(8, 338, 260, 130),
        Board = new(274, 66, 450, 128),
        Cards = new(270, 196, 458, 248),
        Message = new(274, 446, 450, 23),
        Best = new(730, 66, 222, 402),
        BestGrid = (1, 14),
        Discount = new(732, 392, 218, 74),
        SmallButtons = new(8, 485, 224, 46),
        Meters = new(238, 483, 336, 50),
        Options = new(580, 485, 100, 46),
        Buying = new(684, 481, 270, 54),
    };

    /// <summary>
    /// The globe keeps its 260 by 196, while the list of the best cards moves below the cards and
    /// shrinks from 14 places to 8.
    /// </summary>
    public static ClassicLayout Portrait { get; } = new()
    {
        Showcase = new(0, 0, 540, 836),
        Logo = new(30, 0, 170, 66),
        Jackpot = new(232, 6, 300, 57),
        RoundAndPrice = new(8, 68, 228, 46),
        Clocks = new(242, 68, 290, 46),
        Stage = new(8, 120, 260, 196),
        Prizes = new(274, 120, 258, 122),
        Rail = new(274, 246, 258, 72),
        Board = new(8, 322, 524, 122),
        Cards = new(4, 446, 532, 240),
        Best = new(8, 688, 524, 119),
        BestGrid = (2, 4),
        Message = new(8, 810, 524, 23),
        Discount = new(310, 720, 216, 80),
        Meters = new(8, 846, 524, 48),
        SmallButtons = new(6, 904, 190, 44),
        Options = new(200, 904, 72, 44),
        Buying = new(276, 899, 258, 54),
    };

    /// <summary>
    /// Its lower edge is where the dock's bar begins: 474 in landscape and 836 in portrait. The
    /// boxes for meters and buttons must lie below it.
    /// </summary>
    public Box Showcase { get; init; }

    public Box Logo { get; init; }

    public Box RoundAndPrice { get; init; }

    public Box Jackpot { get; init; }

    public Box Clocks { get; init; }

    /// <summary>The globe and its presenter.</summary>
    public Box Stage { get; init; }

    public Box Rail { get; init; }

    public Box Prizes { get; init; }

    public Box Board { get; init; }

    public Box Cards { get; init; }

    public Box Message { get; init; }

    public Box Best { get; init; }

    /// <summary>
    /// Multiplied, these give the places in the list. Without gaps a place is about 29 high in both
    /// layouts: 402 / 14 and 119 / 4.
    /// </summary>
    public (int Columns, int Rows) BestGrid { get; init; }

    /// <summary>
    /// Lies inside the box of the best cards in both layouts, and so covers part of that list while
    /// it shows.
    /// </summary>
    public Box Discount { get; init; }

    /// <summary>The way out, the help and the sound switch.</summary>
    public Box SmallButtons { get; init; }

    /// <summary>
    /// Shared by three meters with gaps of 5, so 336 gives each about 109.
    /// </summary>
    public Box Meters { get; init; }

    public Box Options { get; init; }

    /// <summary>The two buttons that buy.</summary>
    public Box Buying { get; init; }
}
