/*
 * Holds path data for Icon, which joins the filled parts with the thickened pen lines when it
 * paints. Coordinates run from 0 to 24, with y downwards. Filled parts follow the even-odd rule,
 * so two that overlap cancel out where they do, while a pen line may cross a filled part freely.
 * Icons are shared records: recolouring one with a with-expression makes a copy and leaves the
 * others as they are.
 */
namespace Vorl.Kit;

/// <summary>The house pictograms. Recolour one with <c>Icons.Star with { Color = ... }</c>.</summary>
public static class Icons
{
    private const string Speaker = "M2 9H6L12 4V20L6 15H2Z";

    public static readonly Icon Home = new("M12 2 23 12H20V21.5H14.5V15H9.5V21.5H4V12H1Z");
    /// <summary>
    /// Bars 6.5 units apart with a pen of 3.4 leave gaps of 3.1.
    /// </summary>
    public static readonly Icon Menu = new("", "M4 5.5H20M4 12H20M4 18.5H20", 3.4f);
    /// <summary>
    /// Further pairs after an M are lines, so the letter L can be left out.
    /// </summary>
    public static readonly Icon Close = new("", "M5.5 5.5 18.5 18.5M18.5 5.5 5.5 18.5", 4.4f);
    public static readonly Icon Plus = new("", "M12 4.5V19.5M4.5 12H19.5", 4.8f);
    public static readonly Icon Minus = new("", "M4.5 12H19.5", 4.8f);
    public static readonly Icon Left = new("", "M15 4 7 12 15 20", 4.4f);
    public static readonly Icon Right = new("", "M9 4 17 12 9 20", 4.4f);
    public static readonly Icon Up = new("", "M4 15.5 12 7.5 20 15.5", 4.4f);
    public static readonly Icon Down = new("", "M4 8.5 12 16.5 20 8.5", 4.4f);
    public static readonly Icon Back = new("", "M11 4.5 3.5 12 11 19.5M5 12H20.5", 3.8f);
    /// <summary>
    /// Filling and stroking the same triangle makes it 1.5 units larger all round, half the default
    /// pen.
    /// </summary>
    public static readonly Icon Play = new("M7 4 20 12 7 20Z", "M7 4 20 12 7 20Z");
    public static readonly Icon Pause = new("", "M7.5 5.5V18.5M16.5 5.5V18.5", 5);
    /// <summary>
    /// The stroke grows the square in the same way, from 13 to 16 units.
    /// </summary>
    public static readonly Icon Stop = new("M5.5 5.5H18.5V18.5H5.5Z", "M5.5 5.5H18.5V18.5H5.5Z");
    /// <summary>
    /// The triangles touch at 12.5 but do not overlap, as the overlap would turn into a hole.
    /// </summary>
    public static readonly Icon Forward = new("M2 4.5 12.5 12 2 19.5ZM12.5 4.5 23 12 12.5 19.5Z");
    /// <summary>
    /// Shares the speaker with SoundOff, so a change to its outline must leave room for the waves
    /// as well as the cross, from about 15 on.
    /// </summary>
    public static readonly Icon SoundOn = new(Speaker, "M15.3 9Q17.5 12 15.3 15M18.5 5.5Q24 12 18.5 18.5", 2.2f);
    public static readonly Icon SoundOff = new(Speaker, "M16 9 22 15M22 9 16 15", 2.4f);
    public static readonly Icon Turbo = new("M15 1 4 13.5H10.5L8.5 23 20 9.5H13Z");
    public static readonly Icon Check = new("", "M4 13 9.5 18.5 20 6", 4.4f);
    /// <summary>
    /// An arc that ends where it starts draws nothing, so circles here start at their top and end
    /// 0.01 to the right. This dot starts at 1.5 and has a radius of 2.7, which puts its centre at
    /// 4.2.
    /// </summary>
    public static readonly Icon Info = new("M12 1.5a2.7 2.7 0 1 0 .01 0Z", "M9 11H12.3V20M8.5 20.3H16", 3.6f);
    public static readonly Icon Search = new("", "M10 3.5a6.5 6.5 0 1 0 .01 0M15 15 21 21");
    public static readonly Icon Clock = new("", "M12 2.5a9.5 9.5 0 1 0 .01 0M12 7V12.5L15.5 14.5", 2.5f);
    public static readonly Icon Download = new("M9 2H15V9H20L12 17 4 9H9Z", "M3.5 21H20.5", 2.8f);
    public static readonly Icon Undo = new("M1.5 9 10 2V16Z", "M9 9H14.5a5.7 5.7 0 0 1 0 11.4H9", 3.4f);
    /// <summary>
    /// The arc takes the long way round below, from 6.5 to 17.5, and leaves the top open for the
    /// bar.
    /// </summary>
    public static readonly Icon Power = new("", "M12 2.5V11M6.5 6a8.5 8.5 0 1 0 11 0");
    public static readonly Icon Exit = new("M16 6 23 12 16 18Z", "M11 3.5H3.5V20.5H11M9.5 12H17", 2.8f);
    public static readonly Icon Mail = new("M2 4.5H22L12 12.5ZM2 7.5 12 15.5 22 7.5V20H2Z");
    public static readonly Icon Crown = new("M1.5 6 7.5 11 12 3 16.5 11 22.5 6 20 17H4ZM4 19H20V21.5H4Z");
    public static readonly Icon Chart = new("M2.5 13H7.5V21H2.5ZM9.5 3H14.5V21H9.5ZM16.5 8H21.5V21H16.5Z");

    /// <summary>
    /// Each stem ends at the middle of its note's head: the heads start at 15.5 and 13.5 and reach
    /// their middles 3.1 lower.
    /// </summary>
    public static readonly Icon Music = new(
        "M6 15.5a3.6 3.1 0 1 0 .01 0ZM17.5 13.5a3.6 3.1 0 1 0 .01 0ZM8.5 4.5 20 2.5V7L8.5 9Z",
        "M8.5 18.5V4.5L20 2.5V16.5",
        2.2f);

    /// <summary>
    /// The circle of radius 3.8 about 12, 12 lies inside the toothed outline and so becomes the
    /// hole.
    /// </summary>
    public static readonly Icon Gear = new(
        "M9.9 1.5H14.1L14.7 4.7 17 6 20 4.9 22.2 8.6 19.7 10.7V13.3L22.2 15.4 20 19.1 17 18 "
        + "14.7 19.3 14.1 22.5H9.9L9.3 19.3 7 18 4 19.1 1.8 15.4 4.3 13.3V10.7L1.8 8.6 "
        + "4 4.9 7 6 9.3 4.7ZM12 8.2a3.8 3.8 0 1 0 .01 0Z");

    public static readonly Icon Help = new(
        "M11.8 18.2a2.4 2.4 0 1 0 .01 0Z", "M7 7.5C7 1.5 17 1.5 17 7.5 17 11 11.8 11 11.8 14.5", 3.8f);

    /// <summary>
    /// The second arrow is the first turned by half about 12, 12: each point x, y becomes 24 - x,
    /// 24 - y. Change them as a pair.
    /// </summary>
    public static readonly Icon Auto = new(
        "M22.5 3V11H14.5ZM1.5 21V13H9.5Z", "M4.2 9A8.4 8.4 0 0 1 18.5 7M19.8 15A8.4 8.4 0 0 1 5.5 17");

    public static readonly Icon Refresh = new("M22 2V11H13Z", "M18 7A8.2 8.2 0 1 0 19 16", 3.2f);

    /// <summary>
    /// The keyhole lies within the body and is cut out of it. The shackle spans 8.4 units, twice
    /// its radius, so it is an exact half circle.
    /// </summary>
    public static readonly Icon Lock = new(
        "M6 10H18Q20 10 20 12V20Q20 22 18 22H6Q4 22 4 20V12Q4 10 6 10ZM11 16.5V19.5H13V16.5A2.1 2.1 0 1 0 11 16.5Z",
        "M7.8 10V7a4.2 4.2 0 0 1 8.4 0V10",
        2.6f);

    public static readonly Icon Star = new(
        "M12 1.5 15.3 8.4 23 9.4 17.4 14.7 18.8 22.2 12 18.6 5.2 22.2 6.6 14.7 1 9.4 8.7 8.4Z");

    public static readonly Icon Heart = new("M12 21.5C-7 9 6-3 12 6.5 18-3 31 9 12 21.5Z");

    /// <summary>
    /// The gaps between the four boxes form the ribbon: 2.4 units upright and 1.5 across.
    /// </summary>
    public static readonly Icon Gift = new(
        "M2 8H10.8V12.5H2ZM13.2 8H22V12.5H13.2ZM3.5 14H10.8V22H3.5ZM13.2 14H20.5V22H13.2Z",
        "M12 6.5C9-1 2 5 9 6.5H15C22 5 15-1 12 6.5",
        1.8f);

    public static readonly Icon Cart = new(
        "M5.5 6H22.5L20 14H7.5ZM9 18.5a2 2 0 1 0 .01 0ZM18 18.5a2 2 0 1 0 .01 0Z", "M2 3.5H4.8L8 16.5H19.5", 2);

    public static readonly Icon User = new("M12 2a5 5 0 1 0 .01 0ZM3 22C3 10.8 21 10.8 21 22Z");

    public static readonly Icon Trash = new(
        "M5 8.5H19L17.8 22H6.2ZM8.8 11V19.5H10.6V11ZM13.4 11V19.5H15.2V11Z",
        "M4 5.5H20M9.5 5V2.7H14.5V5",
        2.2f);

    /// <summary>
    /// Drawn with the pen, since a filled path would give two solid drops. Each S mirrors the
    /// control point before it, which keeps the loop smooth through the crossing.
    /// </summary>
    public static readonly Icon Infinity = new(
        "", "M12 12C8.5 5.5 2 6.5 2 12S8.5 18.5 12 12 22 6.5 22 12 15.5 18.5 12 12Z", 2.8f);

    /// <summary>
    /// Nested three deep: the sheet is filled, the window in it is a hole, and the two blocks
    /// inside the window are filled again.
    /// </summary>
    public static readonly Icon Calendar = new(
        "M2.5 4.5H21.5V22H2.5ZM5 10V19.5H19V10ZM7 12H10.5V15H7ZM13.5 12H17V17.5H13.5Z", "M7.5 2.5V5M16.5 2.5V5", 2.6f);

    /// <summary>
    /// The half circles of radius 2.5 bite into the sides, and three slots at 15 cut the line where
    /// the stub tears off.
    /// </summary>
    public static readonly Icon Ticket = new(
        "M1 5H23V9.5a2.5 2.5 0 0 0 0 5V19H1V14.5a2.5 2.5 0 0 0 0-5Z"
        + "M15 7V9.3H16.8V7ZM15 10.8V13.2H16.8V10.8ZM15 14.7V17H16.8V14.7Z");

    /// <summary>
    /// Both circles have their centre at 12, 13.2. The larger is a hole in the body and the smaller
    /// fills its middle, which leaves a ring.
    /// </summary>
    public static readonly Icon Camera = new(
        "M3.5 6H7L9 3H15L17 6H20.5Q22.5 6 22.5 8V19Q22.5 21 20.5 21H3.5Q1.5 21 1.5 19V8Q1.5 6 3.5 6Z"
        + "M12 8a5.2 5.2 0 1 0 .01 0ZM12 10.3a2.9 2.9 0 1 0 .01 0Z");

    public static readonly Icon Trophy = new(
        "M6 2H18V9Q18 14 13.5 15V18.5H17.5V22H6.5V18.5H10.5V15Q6 14 6 9Z",
        "M6 5H2.5Q2.5 11 7 11.5M18 5H21.5Q21.5 11 17 11.5",
        1.8f);

    public static readonly Icon List = new(
        "M2 3.5H6V7.5H2ZM2 10H6V14H2ZM2 16.5H6V20.5H2Z", "M10 5.5H21M10 12H21M10 18.5H21");

    public static readonly Icon Grid = new(
        "M3 3H10.8V10.8H3ZM13.2 3H21V10.8H13.2ZM3 13.2H10.8V21H3ZM13.2 13.2H21V21H13.2Z");

    /// <summary>
    /// The lines end at 18, half a unit inside the arrowheads that start at 17.5, so no seam shows
    /// between them.
    /// </summary>
    public static readonly Icon Shuffle = new(
        "M17.5 2 23 6.5 17.5 11ZM17.5 13 23 17.5 17.5 22Z",
        "M2.5 6.5C11 6.5 9 17.5 18 17.5M2.5 17.5C11 17.5 9 6.5 18 6.5",
        2.6f);

    /// <summary>
    /// Built like the camera's lens, with both circles centred on 12, 12. To resize one, move its
    /// start too, because that is the top of the circle.
    /// </summary>
    public static readonly Icon Eye = new(
        "M.5 12Q12-2.5 23.5 12 12 26.5 .5 12ZM12 7.2a4.8 4.8 0 1 0 .01 0ZM12 9.6a2.4 2.4 0 1 0 .01 0Z");

    /// <summary>
    /// The stroke and the dot of the mark are holes, so what lies behind the icon shows through
    /// them.
    /// </summary>
    public static readonly Icon Warning = new(
        "M12 1.5 23.5 21.5H.5ZM10.5 8.5 11 15.3H13L13.5 8.5ZM12 16.6a1.5 1.5 0 1 0 .01 0Z");

    public static readonly Icon Print = new(
        "M6.5 2H17.5V6H6.5ZM2 7.5H22V17.5H18.5V22H5.5V17.5H2ZM7.7 13.5V19.8H16.3V13.5Z");

    public static readonly Icon Globe = new(
        "", "M12 2.5a9.5 9.5 0 1 0 .01 0M12 2.5Q4 12 12 21.5 20 12 12 2.5M2.5 12H21.5", 2);
}
