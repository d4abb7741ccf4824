/*
 * Gathers the look and the voice of one machine: its art folder, its skin with theme and cell
 * colours, and the clips and music it plays. The fields are static and build on each other, so
 * their order matters: initialisers run from top to bottom, and Skin needs Art, the clips need
 * Voice, and Sounds needs Voice, Music and sndExtraPos above it. Moving one above what it reads
 * would hand it null. The view passes Skin and Sounds to its base class and plays the clips kept
 * outside Sounds itself.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.Zumbels;

/// <summary>The desert at sunset: sandstone, lapis and gold, with a reed pipe and a harp.</summary>
internal static class ZumbelsLook
{
    public static readonly ArtFolder Art = ArtFolder.Of<Zumbels>("zumbels/art");

    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Corner = Corner.Scoop,
        Radius = 7,
        ButtonRadius = 7,
        Well = Ramp.Of(0x21409A, 0x122462, 0x070E30),
        Button = Ramp.Of(0x7EB0FF, 0x2450C8, 0x101F6A),
        MainButton = Ramp.Of(0x8CFFE4, 0x10B09A, 0x045650),
        Ribbon = Ramp.Of(0xFF8A5C, 0xC8341C, 0x70140A),
        CaptionColor = Rgb(0x9CF0E4),
    })
    {
        Cover = Art["table#cover"].Stretched,
        Shape = new PyramidShape(),
        CardMargins = (26, 8),
        HeadingAtFoot = true,
        Ink = Rgb(0x2A1404),
        FigureCells = Ramp.Of(0xFFE9A0, 0xF5B82E, 0x9A6208),
        NearCells = Ramp.Teal,
    };

    private static readonly Jingles Voice = new(new MusicKey("E5", MusicMode.Hijaz), Instrument.Flute, Instrument.Harp);

    /// <summary>Stone grinding on stone.</summary>
    public static readonly Clip sndExtraPos = new Noise(260, 140, 0.6f) { Attack = 0.3f }.Then(Sfx.Thud, -0.1f);

    public static readonly Clip sndAcumulado = Voice.Twinkle("1 3 5 8 10 12 -");
    public static readonly Clip sndAcumuladoOff = Voice.Twinkle("8 5 2 1 -").With(Sfx.Chip, 0.3f);

    /// <summary>By bet index.</summary>
    public static readonly IReadOnlyList<Clip> sndAposta = [.. Enumerable.Range(0, 10).Select(bet => Voice.Step(bet))];

    /// <summary>
    /// The melody has eight bars of eight signs each, parted by "|", and the line below it has
    /// eight figures, one for each bar; a bar added to one needs its figure in the other.
    /// </summary>
    private static readonly Clip Music = Voice.Tune(
        96,
        "1 2 3 - 4 3 2 3 | 1 - - . 5 - 4 3 | 4 5 6 - 5 4 3 4 | 2 3 2 - 1 - - . | "
        + "5 - 8 7 6 5 6 - | 4 5 6 4 5 - - . | 4 3 2 3 4 - 2 0 | 2 - 1 - - - . .",
        "1 1 4 2 1 4 7 1",
        Groove.Baiao).Gain(0.45f);

    public static readonly MachineSounds Sounds = new(Voice, Music)
    {
        sndAbre = sndExtraPos.Pitched(1.6f),
        // Its bets sound a note of their own each, not the click.
        sndAposta = Clip.Silence(0),
        sndFecha = sndExtraPos.Pitched(1.3f),
        sndTrigger = Sfx.BallClack.Muffled(3000).With(Sfx.Thud.Pitched(1.8f).Gain(0.3f)).Gain(0.6f),

        // A stone ball dropping into its slot, with a note of the harp.
        sndTriggerExtra = Sfx.Thud.Pitched(1.3f).Gain(0.6f).With(Voice.Step(9).Gain(0.6f), 0.04f),
        sndNumera = Sfx.CardShuffle.Muffled(2500).With(Voice.Twinkle("1 2 3 5 6 8", 0.05f)),
        sndAntecipa = Sfx.CoinShower.Gain(0.6f).With(Voice.Twinkle("5 8 12 -")),
        sndExtra = Sfx.Cymbal.Pitched(0.5f).With(Voice.Alert, 0.2f),
        sndPremios =
            [Voice.Play("1 2 3 5 8 -").Lasting(1), Voice.MediumWin, Voice.BigWin, Voice.BigWin.Then(Voice.Bonus)],
    };

    /// <summary>
    /// Put together anew at each read. The clips named after Sounds.All are fields of this class
    /// and not members of Sounds, so a new clip declared here has to be added by hand.
    /// </summary>
    public static IReadOnlyList<Clip> Clips =>
        [.. Sounds.All, .. sndAposta, sndExtraPos, sndAcumulado, sndAcumuladoOff];
}
