/*
 * Holds the machine's art, colours and sounds as static fields, which the view, the cards and the
 * bonus screen share. They are set from top to bottom, so each must stand below those it is built
 * from: Skin needs Art, the jingles and Music need Voice, and Sounds needs nearly all the clips
 * above it. Clips then gathers the sounds for the content package that Pintra's Entry describes.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.Pintra;

/// <summary>A floodlit stadium: turf, chalk and chrome, with a brass band and samba drums.</summary>
internal static class PintraLook
{
    public const float FilmSeconds = 6;

    public static readonly ArtFolder Art = ArtFolder.Of<Pintra>("pintra/art");

    /// <summary>
    /// BallArt makes a Bolagol, which picks its colour by the number's tens: 37 takes entry 3,
    /// green. There are ten colours, so numbers must stay within 0 to 99.
    /// </summary>
    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = Metal.Chrome,
        RimWidth = 2.5f,
        Corner = Corner.Leaf,
        Radius = 16,
        ButtonRadius = 18,
        Well = Ramp.Of(0x1C7A3C, 0x0C4424, 0x041E12),
        Button = Ramp.Of(0x6CA8FF, 0x1C48C9, 0x0C1E6A),
        MainButton = Ramp.Of(0xFFE45C, 0xF5A00C, 0x9A4E00),
        Ribbon = Ramp.Blue,
        CaptionColor = Rgb(0xD4FFC0),
        Face = Face.HeavyItalic,
    })
    {
        Cover = Art["table#cover"].Stretched,
        BallArt = number => new Bolagol(number),
        CardMargins = (27, 7),
        Ink = Rgb(0x334AB8),
        NearInk = SKColors.White,
        NoteInk = Rgb(0xFFE45C),
        FigureCells = Ramp.Of(0xFFFFFF, 0xE4ECFF, 0x8C9CC0),
        NearCells = Ramp.Orange,
    };

    private static readonly Jingles Voice =
        new(new MusicKey("C5", MusicMode.Mixolydian), Instrument.Brass, Instrument.SteelDrum);

    public static readonly Clip sndCandidato = Voice.NearWin.Gain(0.5f);
    public static readonly Clip sndCamisa = Voice.Reveal.With(Sfx.Crowd);
    /// <summary>The referee's two short blasts.</summary>
    public static readonly Clip sndApito = Sfx.Whistle.Lasting(0.18f).Then(Sfx.Whistle.Pitched(1.06f), 0.06f);
    public static readonly Clip sndChute = Sfx.Thud.With(Sfx.Whoosh);
    public static readonly Clip sndFalhou = Sfx.Thud.With(Sfx.Groan, 0.1f);

    public static readonly Clip sndGol =
        Sfx.Cheer.With(new Speech("Goool!", Speaker.Announcer, Tongue.Portuguese)).With(Voice.MediumWin, 0.5f);

    /// <summary>
    /// The melody has eight groups of eight marks, and the string after it has eight entries, one
    /// to a group. Keep the two in step when changing the tune.
    /// </summary>
    private static readonly Clip Music = Voice.Tune(
        132,
        "5 5 . 3 5 - 6 5 | 4 4 . 2 4 - 6 . | 7 7 . 5 7 - 9 7 | 8 - 5 3 1 - . . | "
        + "8 . 8 7 8 - 5 . | 6 . 6 5 6 - 4 . | 2 4 7 4 9 - 7 . | 8 8 . 8 8 - . .",
        "1 4 7 1 1 4 7 1",
        Groove.Samba).Gain(0.45f);

    /// <summary>
    /// The six sndPremios follow the six prizes of CartelaGol in order, so entry 4, its BonusIndex,
    /// is the bonus jingle and entry 5 the full card's.
    /// </summary>
    public static readonly MachineSounds Sounds = new(Voice, Music)
    {
        sndJoga = sndApito,
        sndAntecipa = Clip.Silence(0),
        sndAposta = Clip.Silence(0),
        sndTrigger = new Noise(900, 2600, 0.12f).Gain(0.4f).Then(Sfx.Thud.Pitched(1.4f).Gain(0.5f)),
        sndTriggerExtra = sndChute,
        sndNumera = Sfx.Whistle.Pitched(1.3f).Lasting(0.2f).Gain(0.5f).With(Sfx.CardShuffle.Gain(0.6f), 0.1f),

        // A card is sent to the bench and called back, over the crowd.
        sndAbre = Sfx.Whoosh.With(Sfx.Crowd.Lasting(0.5f).Gain(0.25f)),
        sndFecha = Sfx.WhooshAway.With(Sfx.Thud.Gain(0.4f), 0.15f),
        sndExtra = sndApito.Repeat(2),
        sndAcumulado = Voice.Jackpot.With(Sfx.Firework.Scatter(5, 4, 0.3f)).With(Sfx.Cheer, 1).Lasting(FilmSeconds),
        sndPremios =
        [
            Voice.Play("5 5 8 - -").Lasting(1), Voice.SmallWin.With(Sfx.Applause), Voice.MediumWin.With(Sfx.Cheer),
            Voice.BigWin.With(Sfx.Cheer), Voice.Bonus,
            sndApito.With(sndChute, 1.2f).With(sndGol, 1.8f).With(Voice.BigWin, 3).Lasting(FilmSeconds),
        ],
    };

    /// <summary>
    /// sndApito and sndChute are already in Sounds, as sndJoga and sndTriggerExtra. The four added
    /// here are not entries of it, sndGol being only mixed into one.
    /// </summary>
    public static IReadOnlyList<Clip> Clips => [.. Sounds.All, sndCandidato, sndCamisa, sndFalhou, sndGol];

    /// <summary>Big slanted lettering, as on a television caption.</summary>
    public static LogoArt Shout(string text) => new(text, Ramp.Gold, Ramp.Blue.Dark)
    {
        Type = Face.HeavyItalic,
        Trim = Metal.Chrome,
    };
}
