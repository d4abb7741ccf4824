/*
 * Holds the look and the sounds that the machine, its view and its cards share. Art feeds Skin,
 * while Voice and Yowl are mixed into most of the clips below them. These are static fields, set
 * from top to bottom, so each must stay below the ones it reads. The scene entry takes Art and
 * Clips from here as its content.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.Wumbra3;

/// <summary>Rooftops under a full moon: terracotta, indigo and an alley cat's jazz.</summary>
internal static class Wumbra3Look
{
    public static readonly ArtFolder Art = ArtFolder.Of<Wumbra3>("wumbra3/art");

    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = Metal.Gold,
        RimWidth = 2.5f,
        Corner = Corner.Leaf,
        Radius = 16,
        ButtonRadius = 18,
        Well = Ramp.Of(0x3A3494, 0x1C1A5C, 0x0A0A2C),
        Button = Ramp.Of(0xB9A8FF, 0x5B46D6, 0x271A78),
        MainButton = Ramp.Of(0xFFD27A, 0xF5780E, 0x93340A),
        Ribbon = Ramp.Of(0xFF9A5C, 0xD4481C, 0x7A1E0C),
        CaptionColor = Rgb(0xC9CCFF),
    })
    {
        // Shape also decides how many cells a card view keeps track of, so it has to agree with
        // the cards that the game deals.
        Cover = Art["table#cover"].Stretched,
        Shape = new CardShape(5, 5),
        CardMargins = (27, 7),
        BetColors = [Ramp.Purple, Ramp.Teal, Ramp.Red, Ramp.Green, Ramp.Blue],
        Ink = Rgb(0x1A1440),
        WonInk = SKColors.Black,
        NoteInk = Rgb(0x7A0418),
        FigureCells = Ramp.Of(0xE4E2FF, 0xA8A2F0, 0x5B54B0),
    };

    /// <summary>
    /// A rise from 380 to 720 and a fall from 720 to 330. The fall starts at the pitch where the
    /// rise ends, and overlaps it by 0.05 seconds so that the two sound as one cry.
    /// </summary>
    public static readonly Clip Yowl = new Glide(380, 720, 0.25f) { Buzz = 0.7f, Attack = 0.6f }
        .Then(new Glide(720, 330, 0.5f) { Buzz = 0.7f, Wobble = 7, WobbleDepth = 0.03f }, -0.05f)
        .Muffled(2200)
        .Gain(0.5f);

    /// <summary>
    /// The single source of key and instruments, so changing it here retunes the jingles and the
    /// music together.
    /// </summary>
    private static readonly Jingles Voice = new(new MusicKey("C5", MusicMode.Minor), Instrument.Piano, Instrument.Bell);

    /// <summary>Each letter sounds a step higher than the one before.</summary>
    public static readonly IReadOnlyList<Clip> sndLetras =
        [.. Palavra.Letras.Select((_, i) => Voice.Play($"1 3 5 {8 + i} - -").With(Yowl, 0.7f).Lasting(2.4f))];

    public static readonly Clip sndPalavra = Voice.Bonus.With(Sfx.Applause);

    /// <summary>The cloud over a paid ball drifts on in the night wind.</summary>
    public static readonly Clip sndNuvem =
        new Noise(700, 240, 0.45f) { Attack = 0.4f }.Gain(0.5f).With(Voice.Step(10).Gain(0.4f), 0.1f);

    /// <summary>
    /// The melody has eight bars of eight steps, and the line below it has eight entries to match.
    /// Lengthen or shorten both together.
    /// </summary>
    private static readonly Clip Music = Voice.Tune(
        96,
        "5 - 3 5 . 7 5 . | 4 - . 6 8 - 6 4 | 2 - 4 7 . 4 2 . | 3 - 5 - . . 3 4 | "
        + "6 - 8 6 . 3 6 . | 4 6 8 - 6 - 4 . | 5 - 7 5 4 - 2 0 | 1 - - - . . . .",
        "1 4 7 3 6 4 5 1",
        Groove.Bossa).Gain(0.5f);

    public static readonly MachineSounds Sounds = new(Voice, Music)
    {
        sndExtra = Yowl.With(Voice.Alert, 0.4f),
        sndAposta = Sfx.Pop.Muffled(1800).With(Sfx.Thud.Pitched(2.2f).Gain(0.3f)),
        sndNumera = Sfx.CardShuffle.Muffled(3200).With(Voice.Twinkle("8 5 3 1"), 0.2f),

        // Shutters on a rooftop window.
        sndAbre = Sfx.Creak.Pitched(1.2f).Muffled(3500),
        sndFecha = Sfx.Creak.Pitched(0.9f).Then(Sfx.Thud.Gain(0.4f), -0.1f),

        // Soft, since the machine plays it higher, and much higher in turbo.
        sndTrigger = Sfx.BallPop.Pitched(0.8f).Muffled(2600).Gain(0.7f),

        // A short mew as the extra ball jumps out of the moon.
        sndTriggerExtra = new Glide(620, 940, 0.14f) { Buzz = 0.5f, Attack = 0.4f }.Muffled(2400).Gain(0.8f),
        sndAntecipa = Sfx.CoinShower.Gain(0.6f).With(Voice.Twinkle("8 10 12 15")),
        sndPremios =
        [
            Short("5 8"), Short("1 5 8"), Short("8 5 3 8"), Short("3 5 7 10"), Short("1 8 3 10 5 12"),
            Voice.MediumWin, sndLetras[0], Voice.MediumWin.With(Yowl), Voice.BigWin, Voice.BigWin,
            Voice.BigWin.With(Yowl), Voice.BigWin.With(Sfx.Applause).Then(Yowl),
        ],
    };

    /// <summary>
    /// Gathers the clips for the content package. A new clip that is not in Sounds has to be listed
    /// here to be part of it.
    /// </summary>
    public static IReadOnlyList<Clip> Clips => [.. Sounds.All, .. sndLetras, sndPalavra, sndNuvem];

    /// <summary>
    /// Lets the last note ring for two more steps: "5 8" is played as "5 8 - -", and the clip is
    /// held to a length of 1.
    /// </summary>
    private static Clip Short(string notes) => Voice.Play($"{notes} - -", 0.12f).Lasting(1);
}
