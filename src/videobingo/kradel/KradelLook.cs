/*
 * Holds the art, skin and sounds of the Kradel machine as static fields that build on one another.
 * They initialise in textual order, so Art must stay above Skin, Roar and Voice above the clips
 * that mix them, and Music above Sounds; a field read too early would still be null. KradelView
 * hands Skin and Sounds to its base class, and Kradel's Entry packs Art and Clips.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.Kradel;

/// <summary>A dragon's forge: iron, bronze and lava, with horns and drums.</summary>
internal static class KradelLook
{
    private const float ShortPause = 1;

    public static readonly ArtFolder Art = ArtFolder.Of<Kradel>("kradel/art");

    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = Metal.Copper,
        Corner = Corner.Cut,
        Radius = 10,
        ButtonRadius = 11,
        Well = Ramp.Of(0x5A2420, 0x2E1418, 0x12070B),
        Button = Ramp.Of(0xFF8A6A, 0xB8200A, 0x560A06),
        MainButton = Ramp.Of(0xA6F47A, 0x1FA04C, 0x0A5236),
        Ribbon = Ramp.Purple,
        CaptionColor = Rgb(0xFFC49A),
    })
    {
        Cover = Art["dragon#cover"].Stretched,
        CardMargins = (22, 5),
        BetColors =
        [
            Ramp.Red, Ramp.Orange, Ramp.Brown, Ramp.Green, Ramp.Teal,
            Ramp.Sky, Ramp.Blue, Ramp.Purple, Ramp.Pink, Ramp.Slate,
        ],
        Ink = Rgb(0x2A120C),
        MarkedInk = Rgb(0xFFD9A0),
        FigureCells = Ramp.Of(0xFFD84A, 0xFF7A14, 0xA02C0C),
        NearCells = Ramp.Green,
    };

    public static readonly Clip Roar =
        new Glide(170, 70, 0.9f) { Buzz = 1, Wobble = 28, WobbleDepth = 0.25f, Attack = 0.2f }
        .With(new Noise(900, 250, 0.9f) { Attack = 0.2f })
        .Reverb(0.35f)
        .Gain(0.7f);

    private static readonly Jingles Voice =
        new(new MusicKey("A4", MusicMode.Dorian), Instrument.Brass, Instrument.Harp);

    /// <summary>
    /// Played by KradelView.Light, and only when a pin goes from hidden to shown.
    /// </summary>
    public static readonly Clip sndPinoBaixo = Sfx.ReelStop;
    /// <summary>
    /// Lasts 1.7 seconds, the same as FlightSeconds in SuperBallShow, so it ends as the ball hits
    /// and sndVidro takes over. Change the two together.
    /// </summary>
    public static readonly Clip sndSuperBall = Voice.Anticipation.Lasting(1.7f).With(Roar);
    public static readonly Clip sndVidro =
        Sfx.Explosion.With(Sfx.Coin.Pitched(1.8f).Scatter(18, 0.7f, 0.4f).Gain(0.5f));

    /// <summary>The start of a peek, and its three presses.</summary>
    public static readonly IReadOnlyList<Clip> sndsFilar =
        [Sfx.DrumRoll.Filling(1.4f), Sfx.Creak, Sfx.Creak.Pitched(1.25f), Voice.Reveal];

    public static readonly Clip sndFreePlay = Voice.Tune(
        138,
        "8 - 7 8 10 - 8 5 | 7 - 5 7 9 - 7 4 | 6 4 6 8 11 - 10 9 | 8 5 3 5 8 - - .",
        "1 7 4 1",
        Groove.Rock).Gain(0.5f);

    /// <summary>
    /// Wins over sndFreePlay in KradelView.ChooseMusic when a card is melada during a free play.
    /// </summary>
    public static readonly Clip sndMelada =
        Voice.Tune(126, "1 . 1 2 3 . 2 . | 1 . 1 2 5 - 4 .", "1 5", Groove.Suspense).Gain(0.5f);

    private static readonly Clip Music = Voice.Tune(
        100,
        "1 - - 5 5 - 4 3 | 4 - - 6 5 - - . | 3 - - 5 7 - 5 3 | 2 - 0 - 2 - - . | "
        + "1 - - 5 8 - 7 5 | 6 - - 4 8 - 6 . | 7 - 5 4 2 - 0 2 | 1 - - - - - . .",
        "1 4 3 7 1 4 7 1",
        Groove.Tribal).Gain(0.45f);

    /// <summary>
    /// The prize clips split into six short and six bannered ones, in step with FirstBannerPrize in
    /// KradelView. Their lengths also set the timing: with 2.6 seconds the banner's door takes 1
    /// second to open, and about 1.6 remain before it drops again.
    /// </summary>
    public static readonly MachineSounds Sounds = new(Voice, Music)
    {
        sndAposta = new Glide(260, 700, 0.07f) { Buzz = 0.6f, Attack = 0.1f }
            .With(new Noise(3000, 1500, 0.05f).Gain(0.3f))
            .Gain(0.7f),
        sndTrigger = Sfx.Thud.Pitched(1.5f).With(new Noise(1800, 500, 0.1f)).Gain(0.5f),
        sndTriggerExtra = Sfx.Explosion.Pitched(1.6f).Gain(0.6f),
        sndExtra = Roar.With(Voice.Alert, 0.4f),
        sndPremios =
        [
            Short("1 5 8"), Short("8 5 8"), Short("1 4 5 8"),
            Short("1 3 5 7 8"), Short("5 8 7 8 10"), Short("1 8 5 12"),
            Bannered(Voice.MediumWin, 2.6f), Bannered(Voice.MediumWin, 2.6f), Bannered(Voice.Bonus, 3.2f),
            Bannered(Voice.BigWin, 4), Bannered(Voice.BigWin, 4), Bannered(Voice.BigWin.With(Sfx.Applause), 5),
        ],
    };

    /// <summary>
    /// Built on each read, after the static fields are set. A new clip field has to be added here
    /// to reach the content package.
    /// </summary>
    public static IReadOnlyList<Clip> Clips =>
        [.. Sounds.All, .. sndsFilar, sndPinoBaixo, sndSuperBall, sndVidro, sndFreePlay, sndMelada];

    /// <summary>
    /// Two held steps follow the notes, and the clip lasts 1 second, which TagSeconds passes on for
    /// the small prizes.
    /// </summary>
    private static Clip Short(string notes) => Voice.Play($"{notes} - -", 0.1f).Lasting(ShortPause);

    /// <summary>The dragon roars while the banner's door opens.</summary>
    private static Clip Bannered(Clip fanfare, float seconds) => Roar.With(fanfare, 0.6f).Lasting(seconds);
}
