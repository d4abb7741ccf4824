namespace Vorl.Bingo;

/// <summary>
/// The first edition's look and sound: a gilded theatre with a parrot who calls the balls to a bossa nova.
/// </summary>
public static class ClassicLook
{
    public static readonly ArtFolder Pictures = ArtFolder.Of<MainLoader>("Classic/art");

    public static readonly Theme Theme = Themes.Royal with
    {
        RimWidth = 3,
        Radius = 10,
        Well = Ramp.Of(0x18449C, 0x0A1E54, 0x030A26),
        Sky = Ramp.Of(0x2F86F0, 0x1444A8, 0x081C5A),
        Marked = Ramp.Of(0x1C3C84, 0x122A66, 0x0A1A46),
        Button = Ramp.Of(0x8CC8FF, 0x1C6CE4, 0x0C2C84),
        CaptionColor = Palette.Rgb(0xB4D4FF),
    };

    /// <summary>The colour of the buttons in each <see cref="HallLight"/>.</summary>
    public static readonly Ramp[] ButtonColors = [Theme.Button, Ramp.Purple, Ramp.Teal, Ramp.Orange];

    public static readonly Jingles Voice =
        new(new MusicKey("F5", MusicMode.Major), Instrument.Brass, Instrument.Marimba);

    public static readonly Clip Music = new Jingles(Voice.Key, Instrument.Flute, Instrument.Marimba).Tune(
        104,
        "3 - 5 7 - 6 5 - | 3 - - 1 - - . . | 2 - 4 6 - 5 4 - | 2 - - 0 - - . . | " +
        "3 - 5 8 - 7 5 - | 6 - - 8 - 6 3 - | 4 - 6 5 - 4 2 - | 1 - - - - - . .",
        "1 6 2 5 3 6 5 1",
        Groove.Bossa).Gain(0.3f);

    /// <summary>
    /// The lit, the middle and the dark colour of the theatre's walls in each <see cref="HallLight"/>.
    /// </summary>
    private static readonly string[][] Walls =
    [
        ["#3fa4ff", "#1547b4", "#06123f"],
        ["#d45cf0", "#6a1aa8", "#1e063c"],
        ["#3fe0b8", "#0a7f78", "#032830"],
        ["#ffb840", "#c0500e", "#3c0e04"],
    ];

    public static Art Parrot => Pictures["parrot"];

    public static Art Glass => Pictures["props#glass"];

    /// <summary>Bronze, silver and gold.</summary>
    public static IReadOnlyList<Art> Cups =>
    [
        Cup("#ffe0c0", "#e08a48", "#7c3810", "1"),
        Cup("#ffffff", "#c4d0e4", "#56647e", "2"),
        Cup("#fff8cf", "#ffcc30", "#a8600a", "3"),
    ];

    public static IReadOnlyList<Art> Backdrops(bool isVertical) =>
    [
        .. Walls.Select(wall => Walls[0].Zip(wall).Aggregate(
            isVertical ? Pictures["theatre"].Stretched : Pictures["theatre"].Covering,
            (art, swap) => art.Replacing(swap.First, swap.Second))),
    ];

    /// <summary>The logo over the presenter and the globe, 440 by 420.</summary>
    public static Node Poster() => new Node { Size = new Vector2(440, 420) }.With(
        new Picture(new LogoSignArt()).At(50, 0, 340, 164),
        new GlobeStage(new Box(25, 134, 260, 196)) { Zoom = 1.5f });

    private static SvgArt Cup(string light, string mid, string dark, string place) => Pictures["props#cup"]
        .Replacing("#fff8ce", light).Replacing("#ffcc31", mid).Replacing("#a8600b", dark)
        .Replacing(">3<", $">{place}<");
}
