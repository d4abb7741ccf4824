namespace Vorl.Bingo;

/// <summary>
/// The C2 edition's look and sound: a June fair at dusk, where a scarecrow turns a wire cage to a baião.
/// </summary>
public static class FairLook
{
    public static readonly ArtFolder Pictures = ArtFolder.Of<LoaderC2>("c2/art");

    public static readonly Theme Theme = Themes.Saloon with
    {
        RimWidth = 4,
        Radius = 6,
        Well = Ramp.Of(0x4E2440, 0x2C122C, 0x150616),
        Sky = Ramp.Of(0xF8963C, 0x9C3064, 0x2A1450),
        Pattern = Pattern.Stars,
        Button = Ramp.Of(0x6CE4D0, 0x109488, 0x064648),
        MainButton = Ramp.Of(0xFFC860, 0xF0640C, 0x8C2804),
        Ribbon = Ramp.Of(0x48D0A0, 0x0E8468, 0x054034),
        Marked = Ramp.Of(0x74385C, 0x502444, 0x30122C),
        CaptionColor = Palette.Rgb(0xFFDCB0),
        WinColor = Palette.Rgb(0xB0F860),
    };

    /// <summary>The colours of the bunting.</summary>
    public static readonly Ramp[] Paper = [Ramp.Red, Ramp.Sky.Darker(0.12f), Ramp.Green, Ramp.Pink, Ramp.Orange];

    public static readonly Jingles Voice =
        new(new MusicKey("G4", MusicMode.Mixolydian), Instrument.Accordion, Instrument.Pluck);

    public static readonly Clip Music = Voice.Tune(
        112,
        "1 3 5 7 - 6 5 3 | 5 - 3 1 3 - . . | 4 6 8 6 - 5 4 6 | 5 - - 3 5 - . . | " +
        "8 8 7 5 7 7 6 4 | 6 6 5 3 5 - . 3 | 4 3 2 0 2 4 3 2 | 1 - 3 1 - - . .",
        "1 1 4 1 7 4 7 1",
        Groove.Baiao).Gain(0.28f);

    /// <summary>The fair keeps one light through the whole round.</summary>
    public static IReadOnlyList<Art> Backdrops => [.. Enum.GetValues<HallLight>().Select(_ => Scenery)];

    public static Art Scenery => Pictures["fair"].Covering;

    /// <summary>A corn cob for the quadra, a straw hat for the line and a fire balloon for the bingo.</summary>
    public static IReadOnlyList<Art> Trophies => [Prop("corn"), Prop("hat"), Prop("balloon")];

    public static SvgArt Prop(string name) => Pictures["props#" + name];

    /// <summary>The logo over the scarecrow and his cage, 440 by 500.</summary>
    public static Node Poster() => new Node { Size = new Vector2(440, 500) }.With(
        new Picture(Prop("bonfire")).At(0, 330, 150, 170),
        new Picture(Prop("balloon")).At(340, 170, 100, 120).With(new Bob()),
        new Picture(Prop("dancer")).At(326, 330, 128, 170),
        new AnimaGloboC2 { Position = new Vector2(105, 168), Zoom = 1.1f },
        new Picture(new FairLogoArt()).At(30, 0, 380, 180));
}
