/*
 * Holds the colours, drawings, line paths and sounds that Selvora's scenes and views share, built
 * once as static fields. Such fields are set in the order written, and several are made from
 * earlier ones: Symbols needs Folder, Logo and PrizeStyle need Look, and the tunes and
 * DailyCollect need Voice. Moving one above a field it uses would have it read null while the
 * class is being initialised.
 */
using static Vorl.Kit.Palette;

namespace Vorl.ReelSlots.Selvora;

/// <summary>A rain forest by day: carved wood, leaves, a lost temple, a marimba and drums.</summary>
internal static class SelvoraLook
{
    public static readonly ArtFolder Folder = ArtFolder.Of<Slot>("selvora/art");

    public static readonly Theme Look = new()
    {
        Rim = Metal.Wood,
        RimWidth = 4,
        Corner = Corner.Leaf,
        Radius = 14,
        ButtonRadius = 16,
        Well = Ramp.Of(0x1E6A34, 0x0E3C1E, 0x04180C),
        Sky = Ramp.Of(0xE0FF90, 0x3CA848, 0x0C4020),
        Button = Ramp.Of(0x9CF4C0, 0x14A064, 0x064A30),
        MainButton = Ramp.Of(0xFFE08A, 0xFF7A10, 0xA02C00),
        Ribbon = Ramp.Orange,
        Title = Ramp.Of(0xFFFFC8, 0xFFD428, 0xF07800),
        CaptionColor = Rgb(0xD8F4A8),
        WinColor = Rgb(0xB4FF5A),
    };

    /// <summary>
    /// The copy made by "with" bends this logo alone; scene titles made by Look.LogoArt keep their
    /// own arch.
    /// </summary>
    public static readonly Art Logo = Look.LogoArt("SELVORA") with { Arch = 14 };

    public static readonly TextStyle PrizeStyle = Look.TitleStyle(32).Outlined(Look.Well.Dark, 4);

    /// <summary>By icon number, as drawn: the bonus icons' ribbons say "BÔNUS".</summary>
    private static readonly IReadOnlyList<SvgArt> Symbols =
        [.. "banana flower butterfly toucan monkey jaguar frog sun wheel idol".Split(' ').Select(Drawing)];

    /// <summary>The icons with their ribbons in the scene's language.</summary>
    public static IReadOnlyList<Art> SymbolsIn(Func<string, string> translated) =>
        translated("BONUS|BÔNUS") is var bonus && bonus == "BÔNUS"
            ? Symbols
            : [.. Symbols.Select(symbol => symbol.Replacing(">BÔNUS<", $">{bonus}<"))];

    /// <summary>The cells of all twenty-five lines.</summary>
    public static readonly IReadOnlyList<Cell[]> Paths =
    [
        .. SlotDefs.line.Select(line => LinesArt.Across(line.rayCasters)),
        .. Enumerable.Range(0, SlotDefs.Reels).Select(reel => new Cell[] { new(reel, 0), new(reel, 1), new(reel, 2) }),
    ];

    public static readonly Jingles Voice =
        new(new MusicKey("G4", MusicMode.Pentatonic), Instrument.Marimba, Instrument.Flute);

    /// <summary>
    /// The silence is joined on before Repeat, so that it parts one croak from the next.
    /// </summary>
    public static readonly Clip Croak = new Glide(150, 230, 0.12f) { Buzz = 0.9f, Wobble = 38, WobbleDepth = 0.3f }
        .Then(Clip.Silence(0.05f)).Repeat(2).Muffled(1600);

    /// <summary>
    /// The tone falls an octave, from 140 to 70, while noise of the same 0.8 length falls beneath
    /// it; both are muffled and lowered together.
    /// </summary>
    public static readonly Clip Roar = new Glide(140, 70, 0.8f) { Buzz = 1, Wobble = 26, WobbleDepth = 0.2f }
        .With(new Noise(700, 220, 0.8f)).Muffled(1200).Gain(0.7f);

    /// <summary>The daily gift of the store: a run up the marimba into a shower of coins.</summary>
    public static readonly Clip DailyCollect =
        Voice.Twinkle("5 6 8 - 10 8 10 12 - -").With(Sfx.CoinShower.Gain(0.6f), at: 0.25f);

    /// <summary>
    /// The melody has eight bars of eight steps, and the string after it has eight numbers, one to
    /// a bar. Keep the two in step when adding bars.
    /// </summary>
    public static readonly Clip Music = Voice.Tune(
        104,
        "5 . 6 5 3 . 1 . | 2 3 . 5 3 - . . | 6 . 8 6 5 . 3 . | 2 1 . 2 3 - . . | "
        + "8 . 9 8 6 . 5 . | 6 8 . 6 5 - . . | 3 5 6 5 3 . 2 . | 1 - . 1 1 - . .",
        "1 1 6 5 1 6 5 1",
        Groove.Tribal).Gain(0.45f);

    /// <summary>
    /// This and the five tunes below have two bars each, to fit the two numbers that Tune passes
    /// for them. They get no Gain here, while Music is lowered to 0.45.
    /// </summary>
    public static readonly Clip bonus1BG = Tune(112, "8 - 6 5 6 - 5 3 | 5 - 3 2 1 - . .", Groove.Bossa);
    public static readonly Clip bonus2BG = Tune(96, ". 1 . 3 . 5 3 . | . 6 . 5 . 2 1 .", Groove.Reggae);
    public static readonly Clip bonus3BG = Tune(88, "6 - 8 - 10 - 8 . | 9 - 6 - 5 - - .", Groove.Ripple);
    public static readonly Clip bonus4BG = Tune(156, "1 1 3 1 5 1 3 1 | 2 2 5 2 6 5 3 2", Groove.Tribal);
    public static readonly Clip bonus5BG = Tune(138, "1 2 3 5 6 8 6 5 | 3 5 6 8 9 8 6 5", Groove.Samba);
    public static readonly Clip bonus6BG = Tune(120, "5 . 5 8 . 6 5 . | 3 . 3 6 . 5 8 .", Groove.Baiao);

    /// <summary>
    /// Every drawing is looked up under the same prefix: "run0" becomes "jungle#run0", and the
    /// backdrop "jungle" becomes "jungle#jungle".
    /// </summary>
    public static SvgArt Drawing(string name) => Folder["jungle#" + name];

    private static Tune Tune(float bpm, string melody, Groove groove) => Voice.Tune(bpm, melody, "1 5", groove);
}
