/*
 * Holds the art, colours and sounds of one machine as static values, shared by its view, kitten
 * and bowl. The order of the fields matters, as initializers run from top to bottom: Skin needs
 * Art, Music needs Voice, and Sounds needs Meow, Voice and Music. A field moved above one that it
 * reads would find null there.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.Wumbra2;

/// <summary>A parlour at dusk: teal wallpaper, rose felt, wicker and a music box.</summary>
internal static class Wumbra2Look
{
    /// <summary>Seconds for which the smaller figures hold the draw.</summary>
    private const float ShortPause = 1;

    public static readonly ArtFolder Art = ArtFolder.Of<Wumbra2>("wumbra2/art");

    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = new Metal(Ramp.Of(0xFFF0CC, 0xF0B872, 0x9C5A20)),
        RimWidth = 3,
        Radius = 14,
        Well = Ramp.Of(0x14707C, 0x0A4250, 0x04202C),
        Button = Ramp.Of(0x7CF0E4, 0x12A0A8, 0x06505E),
        MainButton = Ramp.Of(0xFFA6BE, 0xEE2F6A, 0x8E1240),
        Ribbon = Ramp.Of(0xFF7D9C, 0xD92F64, 0x8E1240),
        CaptionColor = Rgb(0xA6F0E6),
        WinColor = Rgb(0xB4FF7A),
    })
    {
        Cover = Art["kitten#cover"].Stretched,
        Ink = Rgb(0x3A1A2E),
        WonInk = Rgb(0x6E1036),
        FigureCells = Ramp.Of(0xFFC4D6, 0xFF7396, 0xB01E52),
        NearCells = Ramp.Lime,
    };

    /// <summary>
    /// The second glide starts at 980, where the first one stops, so the pitch turns without a
    /// jump; change both numbers together.
    /// </summary>
    public static readonly Clip Meow = new Glide(620, 980, 0.14f) { Buzz = 0.55f, Attack = 0.6f }
        .Then(new Glide(980, 560, 0.32f) { Buzz = 0.55f, Wobble = 9, WobbleDepth = 0.02f }, -0.05f)
        .Muffled(2600)
        .Gain(0.6f);

    private static readonly Jingles Voice =
        new(new MusicKey("F5", MusicMode.Major), Instrument.Flute, Instrument.MusicBox);

    /// <summary>
    /// The melody has eight bars of eight marks, and the string after it has eight numbers, one to
    /// a bar. Keep the two in step when editing.
    /// </summary>
    private static readonly Clip Music = Voice.Tune(
        104,
        "3 . 5 3 1 - 2 3 | 4 . 6 4 2 - - . | 2 . 4 2 0 - 1 2 | 3 5 3 1 -2 - - . | "
        + "3 . 5 3 8 - 7 6 | 6 . 4 6 5 - 3 . | 4 3 2 4 3 2 0 2 | 1 - 3 - 1 - - .",
        "1 2 5 1 6 4 5 1",
        Groove.Swing).Gain(0.5f);

    /// <summary>
    /// The list of prize sounds has twelve clips, as many as the machine has prizes: seven short
    /// ones, two built on the medium win and three on the big win.
    /// </summary>
    public static readonly MachineSounds Sounds = new(Voice, Music)
    {
        sndAposta = new Glide(520, 880, 0.06f) { Buzz = 0.3f, Attack = 0.3f }.Gain(0.6f),

        // A ball leaves the bowl with the tinkle of a cat's bell.
        sndTrigger = Sfx.Pop.With(new Phrase(Instrument.Bell, "A6", 0.05f).Gain(0.35f), 0.03f).Gain(0.6f),
        sndExtra = Meow.With(Voice.Alert, 0.3f),
        sndTriggerExtra = Sfx.Splash,
        sndPremios =
        [
            Short("3 5 8"), Short("8 3 8"), Short("1 5 3 8"), Short("1 3 5 8 5"), Short("5 8 5 8 10"),
            Short("1 5 8 5 12"), Short("8 5 8 10 12 15"), Voice.MediumWin.With(Meow), Voice.MediumWin.Then(Meow),
            Voice.BigWin, Voice.BigWin.With(Meow), Voice.BigWin.With(Sfx.Applause).Then(Meow),
        ],
    };

    /// <summary>
    /// Lasting gives each phrase the same length, so the three notes of "3 5 8" and the six of "8 5
    /// 8 10 12 15" both take 1 second.
    /// </summary>
    private static Clip Short(string notes) => Voice.Twinkle($"{notes} - -").Lasting(ShortPause);
}
