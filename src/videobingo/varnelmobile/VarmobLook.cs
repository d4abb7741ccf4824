/*
 * Holds the art folder, skin and sounds shared by the view and the parts of the eight-card
 * machine. Static fields initialise from top to bottom, so the folder stays above the skin, and
 * the jingles, horn and engine above the sound set that mixes them.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>A desert highway at sunset: number plates, road signs, chrome and rock and roll.</summary>
internal static class VarmobLook
{
    public static readonly ArtFolder Art = ArtFolder.Of<VarnelMobile>("varnelmobile/art");

    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = Metal.Chrome,
        RimWidth = 3,
        Radius = 9,
        ButtonRadius = 10,
        Well = Ramp.Of(0x54424A, 0x30242E, 0x140E16),
        Button = Ramp.Of(0xFF9078, 0xDC2C20, 0x7C0C10),
        MainButton = Ramp.Of(0xA0F878, 0x24AC3C, 0x085C24),
        Ribbon = Ramp.Of(0xFF9078, 0xDC2C20, 0x7C0C10),
        CaptionColor = Rgb(0xFFD8A8),
    })
    {
        // BetColors, below, has fifteen entries, as many as the stakes in VarmobGame's Apostas; a
        // stake added there needs a colour here.
        Cover = Art["table#shutter"].Stretched,
        CardMargins = (21, 5),
        BetColors =
        [
            Ramp.Red, Ramp.Orange, Ramp.Green, Ramp.Teal, Ramp.Sky, Ramp.Blue, Ramp.Purple, Ramp.Pink, Ramp.Brown,
            Ramp.Slate, Ramp.Red, Ramp.Green, Ramp.Sky, Ramp.Purple, Ramp.Slate,
        ],
        BallArt = number => new BolaComumSpin(number),
        Ink = Rgb(0x1C1418),
        FigureCells = Ramp.Ivory,
        NearCells = Ramp.Red,
    };

    /// <summary>
    /// Cut to 0.6 seconds, three of HeartVarmob's 0.2-second steps, so sound and pulse stay
    /// together when looped.
    /// </summary>
    public static readonly Clip Heartbeat = Sfx.Thud.Then(Sfx.Thud.Gain(0.6f), -0.1f).Lasting(0.6f);

    private static readonly Jingles Voice =
        new(new MusicKey("E4", MusicMode.Mixolydian), Instrument.Organ, Instrument.Pluck);

    private static readonly Clip Horn = new Phrase(Instrument.Brass, "F4+A4 . F4+A4 - -", 0.09f).Gain(0.7f);
    /// <summary>
    /// Heard at the start of a game, at a higher pitch for extra balls, and within a prize clip, so
    /// a change here reaches all three.
    /// </summary>
    private static readonly Clip Engine = new Glide(60, 190, 0.7f) { Buzz = 0.9f, Wobble = 28 }.Muffled(900);

    public static readonly MachineSounds Sounds = new(Voice, Voice.Tune(
        138,
        "1 . 3 5 6 5 3 . | 1 3 5 6 7 6 5 3 | 4 . 6 8 9 8 6 . | 1 . 3 5 6 5 3 . | "
        + "5 5 . 5 7 5 . . | 4 4 . 4 6 4 . . | 8 7 5 4 3b 3 1 . | 5 - 4 - 2 - . .",
        "1 1 4 1 5 4 1 5",
        Groove.Rock).Gain(0.42f))
    {
        BetPitch = (1, 0.2f),
        sndAposta = Sfx.Click.Then(Sfx.Click.Pitched(0.8f).Gain(0.6f), 0.04f),
        sndJoga = Engine,
        sndExtra = Horn,
        sndAbre = Sfx.Creak,
        sndFecha = Sfx.Creak.Pitched(0.8f),
        sndTrigger = Sfx.BallClack.Gain(0.6f),
        sndTriggerExtra = Engine.Pitched(1.6f),
        sndPremios =
        [
            Riff("1 3 5"), Riff("5 3 8"), Riff("1 3 5 6 8"), Riff("8 7 5 8"), Riff("5 6 8 6 8 10"),
            Riff("1 5 7 8 7 8"), Voice.MediumWin, Voice.MediumWin.With(Horn), Horn.Then(Voice.MediumWin),
            Voice.BigWin, Voice.BigWin.With(Engine), Voice.BigWin.With(Sfx.Cheer).Then(Horn),
        ],
    };

    /// <summary>
    /// Exactly a second long whatever the number of notes. VarmobView pulses the winning cells for
    /// the length of the prize's clip, so this sets that time too.
    /// </summary>
    private static Clip Riff(string notes) => Voice.Play($"{notes} - -", 0.1f).Lasting(1);
}
