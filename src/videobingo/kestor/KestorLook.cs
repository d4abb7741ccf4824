/*
 * Holds the art, colours, places and sounds that the rest of the cabin reads, made once as static
 * fields. Their order in the text is the order in which they are made, and it matters: Art comes
 * before Skin and Places, and Voice before Places and Sounds, because each uses the ones above it.
 * Moved above what it uses, a field would find null there.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.Kestor;

/// <summary>A traveller's cabin: mahogany, brass, stamps and airmail.</summary>
internal static class KestorLook
{
    /// <summary>
    /// The sheets are asked for by keys of the form sheet#symbol, such as things#gear.
    /// </summary>
    public static readonly ArtFolder Art = ArtFolder.Of<kestor>("kestor/art");

    /// <summary>What is written on paper.</summary>
    public static readonly SKColor Ink = Rgb(0x1C2C54);

    /// <summary>
    /// The theme colours the controls and the meters, while the properties set after it belong to
    /// the machine's table and cards. A button with its own text reads Skin.Ink, which is white,
    /// and not the dark Ink above, which is for paper.
    /// </summary>
    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = new Metal(Ramp.Of(0xFFF0B8, 0xCF9F48, 0x6E4A14)),
        RimWidth = 2.5f,
        Radius = 8,
        ButtonRadius = 10,
        Well = Ramp.Of(0x2C6650, 0x163E32, 0x081E1A),
        Button = Ramp.Of(0xE0A468, 0x96521E, 0x48200A),
        MainButton = Ramp.Of(0xFF8C7C, 0xC82A2A, 0x6C0E14),
        Ribbon = Ramp.Of(0x6C9CE0, 0x22509C, 0x0E2450),
        CaptionColor = Rgb(0xF4E4BC),
    })
    {
        Cover = Art["table#cover"].Stretched,
        CardMargins = (27, 9),
        Ink = SKColors.White,
        MarkedInk = SKColors.Black,
        WonInk = SKColors.Black,
        NoteInk = Rgb(0xFFF08C),
        FigureCells = Ramp.Of(0xFFFFFF, 0xFFEFC8, 0xB89C60),
        NearCells = Ramp.Orange,
    };

    private static readonly Jingles Voice =
        new(new MusicKey("G5", MusicMode.Major), Instrument.Accordion, Instrument.Bell);

    /// <summary>
    /// The preferences keep a place as its index in this list, so a new order would send players to
    /// another place than the one they chose. The album also takes its pages from this order, two
    /// places to a page. The first tune is handed to Sounds as well.
    /// </summary>
    public static readonly IReadOnlyList<Place> Places =
    [
        new("Rio de Janeiro", Art["places#rio"], Tune(
            new(new MusicKey("D5", MusicMode.Major), Instrument.Pluck, Instrument.Flute),
            124,
            "3 - 5 7 - 6 - . | 6 - 4 2 - 3 4 . | 2 - 4 6 - 5 4 2 | 3 - - 1 - - . .",
            Groove.Bossa)),
        new("Paris", Art["places#paris"], Tune(
            Voice, 132, "5 6 5 3 1 - 3 5 | 6 - 4 - 2 - - . | 4 5 4 2 0 - 2 4 | 3 - 1 - 1 - - .", Groove.Polka)),
        new("Monte Fuji", Art["places#fuji"], Tune(
            new(new MusicKey("A4", MusicMode.Pentatonic), Instrument.Harp, Instrument.Flute),
            80,
            "5 - 6 8 6 - 5 3 | 2 - 3 2 6 - - . | 5 - 3 5 9 - 8 6 | 5 3 2 - 1 - - .",
            Groove.Ripple)),
        new("Serengeti", Art["places#savanna"], Tune(
            new(new MusicKey("F5", MusicMode.Mixolydian), Instrument.Marimba, Instrument.SteelDrum),
            108,
            "1 1 3 5 . 5 3 . | 2 2 4 6 . 6 4 . | 5 7 5 . 2 4 2 . | 1 3 5 3 1 - . .",
            Groove.Tribal)),
    ];

    /// <summary>The camera's shutter.</summary>
    public static readonly Clip sndFx = Sfx.Click.Then(Sfx.CardFlip);

    /// <summary>An envelope slid open or shut.</summary>
    public static readonly Clip sndCartelas = Sfx.CardDeal.Pitched(0.85f).With(Sfx.CardFlip.Gain(0.5f), 0.1f);
    /// <summary>
    /// The gears play it again whenever it has ended and the slider still moves, so it is kept to
    /// three ticks.
    /// </summary>
    public static readonly Clip sndEng = Sfx.Tick.Repeat(3);

    /// <summary>
    /// sndBolas has 33 clips, one for each ball, with the pitch rising by 0.02 from 0.8 to 1.44.
    /// sndPremios has twelve, as many as the card has prizes, and they grow grander towards the
    /// last, which adds applause.
    /// </summary>
    public static readonly MachineSounds Sounds = new(Voice, Places[0].Music)
    {
        sndJoga = Voice.Start,
        sndAbre = Clip.Silence(0),
        sndFecha = Clip.Silence(0),

        // The suitcase's two latches, and the cards shuffled inside.
        sndNumera = Sfx.Click.Pitched(0.6f).Then(Sfx.Click.Pitched(0.55f), 0.06f).Then(Sfx.CardShuffle.Gain(0.7f)),

        // Through the spyglass, and out.
        sndTriggerExtra = new Glide(500, 1100, 0.15f).Gain(0.3f).With(Sfx.BallPop.Pitched(1.2f).Gain(0.5f)),

        // A postmark, then the coins.
        sndAntecipa = Sfx.Thud.Pitched(1.6f).Gain(0.6f).Then(Sfx.CoinShower.Gain(0.6f)),
        // Its bets are silent, and each ball of the draw has a launch of its own.
        sndAposta = Clip.Silence(0),
        sndTrigger = Clip.Silence(0),
        sndBolas = [.. Enumerable.Range(0, 33).Select(ball => Sfx.BallPop.Pitched(0.8f + (0.02f * ball)).Gain(0.6f))],
        sndExtra = Sfx.Bubbles.With(Voice.Alert),
        sndPremios =
        [
            Call("5 8"), Call("8 5 8"), Call("3 5 8"), Call("1 3 5 8"), Call("5 6 7 8 10"), Call("8 5 3 5 8 12"),
            Voice.MediumWin, Voice.MediumWin, Voice.Bonus, Voice.BigWin, Voice.BigWin, Voice.BigWin.With(Sfx.Applause),
        ],
    };

    /// <summary>
    /// A clip held outside Sounds and Places has to be named here by hand to be in the list. The
    /// list is built anew at each read.
    /// </summary>
    public static IReadOnlyList<Clip> Clips =>
        [.. Sounds.All, .. Places.Select(place => place.Music), sndFx, sndCartelas, sndEng];

    /// <summary>
    /// The three dashes are put after the notes, so "5 8" is played as "5 8 - - -".
    /// </summary>
    private static Clip Call(string notes) => Voice.Play($"{notes} - - -", 0.12f);

    /// <summary>
    /// The places share the bass line "1 2 5 1" and play at half gain; only band, tempo, melody and
    /// groove tell them apart.
    /// </summary>
    private static Clip Tune(Jingles band, int tempo, string melody, Groove groove) =>
        band.Tune(tempo, melody, "1 2 5 1", groove).Gain(0.5f);
}
