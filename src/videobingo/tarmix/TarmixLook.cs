/*
 * Holds the art, colours and sounds of the Tarmix machines as shared static values. Static fields
 * are initialised from top to bottom, so one that builds on another has to stand below it: Skin
 * reads Phosphor and Art, and Sounds reads Voice, Music and Drop. Clips then gathers the sounds
 * into one list.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.Tarmix;

/// <summary>An arcade cabinet: chrome, neon and a sound chip.</summary>
internal static class TarmixLook
{
    /// <summary>
    /// Serves as the theme's WinColor, so it must stay above Skin, which would otherwise take the
    /// default, fully transparent colour.
    /// </summary>
    public static readonly SKColor Phosphor = Rgb(0x5CFFD0);

    public static readonly ArtFolder Art = ArtFolder.Of<Tarmix>("tarmix/art");

    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = Metal.Chrome,
        RimWidth = 3,
        Radius = 7,
        ButtonRadius = 9,
        Well = Ramp.Of(0x1C2C8C, 0x0C1650, 0x02030F),
        Button = Ramp.Blue,
        MainButton = Ramp.Red,
        Ribbon = Ramp.Pink,
        CaptionColor = Rgb(0x8CE6FF),
        ValueColor = Rgb(0xFFE84A),
        WinColor = Phosphor,
    })
    {
        Cover = Art["robot#cover"].Stretched,
        CardMargins = (23, 6),
        BetColors =
        [
            Ramp.Purple, Ramp.Blue, Ramp.Sky, Ramp.Teal, Ramp.Green,
            Ramp.Lime, Ramp.Brown, Ramp.Orange, Ramp.Red, Ramp.Pink,
        ],
        Ink = Rgb(0x0A1030),
        FigureCells = Ramp.Of(0xC4F8FF, 0x3CE6FF, 0x0B6E94),
        NearCells = Ramp.Red,
    };

    /// <summary>
    /// Nearly all the clips below are made from this one voice, so a change of key or instrument
    /// carries through to them. Moved beneath them, it would still be null when they are built.
    /// </summary>
    private static readonly Jingles Voice =
        new(new MusicKey("E5", MusicMode.Mixolydian), Instrument.Chip, Instrument.Chip);

    /// <summary>The start of a peek, and its three presses.</summary>
    public static readonly IReadOnlyList<Clip> sndsFilar =
        [Voice.Anticipation.Lasting(1.4f), Voice.Twinkle("1 5"), Voice.Twinkle("3 7"), Voice.Reveal];

    public static readonly Clip sndMelada =
        Voice.Tune(150, "1 8 1 8 2 9 2 9 | 3 10 3 10 2 9 2 9", "1 7", Groove.Suspense).Gain(0.4f);

    /// <summary>A ball drops out of the globe, the extra ones too.</summary>
    private static readonly Clip Drop = new Glide(1100, 520, 0.06f) { Buzz = 0.8f }.Gain(0.35f);

    /// <summary>
    /// The tune has eight groups of eight marks, split by bars, and the string after it has eight
    /// figures, one to a group. sndMelada keeps the same match with two and two, so lengthen both
    /// strings together.
    /// </summary>
    private static readonly Clip Music = Voice.Tune(
        128,
        "1 . 1 3 5 . 3 5 | 7 . 7 4 2 - . . | 4 . 4 6 8 . 6 4 | 5 3 1 3 5 - . . | "
        + "8 . 5 8 10 . 8 5 | 9 . 7 4 7 - . . | 8 6 4 6 8 6 9 7 | 8 - 5 - 1 - . .",
        "1 7 4 1 1 7 4 1",
        Groove.Disco).Gain(0.35f);

    /// <summary>
    /// Both triggers share the one Drop clip, so a change there alters normal and extra balls
    /// alike. sndPremios holds twelve clips told apart by position, from short bleeps up to the big
    /// win with siren and firework; an entry put in the middle shifts those after it.
    /// </summary>
    public static readonly MachineSounds Sounds = new(Voice, Music)
    {
        sndAposta = new Glide(400, 800, 0.05f) { Buzz = 0.6f }.Gain(0.7f),
        sndTrigger = Drop,
        sndTriggerExtra = Drop,
        sndAbre = new Glide(160, 620, 0.2f) { Buzz = 0.7f }.Gain(0.4f),
        sndFecha = new Glide(620, 160, 0.2f) { Buzz = 0.7f }.Gain(0.4f).Then(Sfx.Thud),
        sndPremios =
        [
            Bleep("1 5 8"), Bleep("8 3 8"), Bleep("1 3 5 8 10"), Bleep("1 5 3 8 5 10"), Bleep("5 8 5 8 10 12"),
            Bleep("1 8 3 10 5 12"), Voice.MediumWin, Voice.MediumWin, Voice.Bonus, Voice.BigWin, Voice.BigWin,
            Voice.BigWin.With(Sfx.Siren.Gain(0.4f)).Then(Sfx.Firework),
        ],
    };

    /// <summary>
    /// Built afresh at each read. The peek and near-win clips are named because they lie outside
    /// Sounds, and a new clip kept outside it has to be added here as well to reach the content
    /// package.
    /// </summary>
    public static IReadOnlyList<Clip> Clips => [.. Sounds.All, .. sndsFilar, sndMelada];

    /// <summary>
    /// Appends the same three marks to each run of notes, so "1 5 8" is played as "1 5 8 - - -".
    /// </summary>
    private static Clip Bleep(string notes) => Voice.Play($"{notes} - - -", 0.11f);
}
