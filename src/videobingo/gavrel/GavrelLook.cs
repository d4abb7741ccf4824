/*
 * Holds the art, colours, music and sounds that the machine's view and its bonus screens draw on.
 * The fields build on one another: the skin takes its cover from Art, and the tunes and prize
 * clips are made by Voice. Static fields are set in the order they are written, so Art must stay
 * above Skin, and Voice above the clips.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.Gavrel;

/// <summary>A reef in deep blue water: brass, coral, mother-of-pearl and steel drums.</summary>
internal static class GavrelLook
{
    public static readonly ArtFolder Art = ArtFolder.Of<LuckyGavrel>("gavrel/art");

    /// <summary>
    /// The bonus screens take their theme from here too, so a colour changed for the machine
    /// changes there as well. Each Ramp.Of runs from light to dark.
    /// </summary>
    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = new Metal(Ramp.Of(0xFFF3C0, 0xE0A93C, 0x7A4C12), Finish.Riveted),
        Corner = Corner.Leaf,
        Well = Ramp.Of(0x1560B8, 0x0A3278, 0x03123A),
        Button = Ramp.Of(0x9CE6FF, 0x1E90E8, 0x0A3C8C),
        MainButton = Ramp.Of(0xFFD08A, 0xFF6A2A, 0xA02808),
        Ribbon = Ramp.Of(0xFF9A6A, 0xF0482A, 0x8E1A10),
        CaptionColor = Rgb(0xA8E8FF),
        WinColor = Rgb(0x8CFFC8),
    })
    {
        Cover = Art["sea#cover"].Stretched,
        BetColors =
        [
            Ramp.Sky, Ramp.Teal, Ramp.Green, Ramp.Blue, Ramp.Orange,
            Ramp.Red, Ramp.Pink, Ramp.Purple, Ramp.Brown, Ramp.Slate,
        ],
        Ink = Rgb(0x061A3A),
        MarkedInk = Rgb(0x061A3A),
        WonInk = Rgb(0x2A0804),
        FigureCells = Ramp.Of(0xD8FBFF, 0x5CD6FF, 0x1470B8),
        NearCells = Ramp.Orange,
        PrizeInk = (SKColors.White, Rgb(0x0A32B4)),
    };

    /// <summary>
    /// Shared by the tunes below and by the cues that the views play, such as Step and Reveal, so a
    /// new key or instrument changes them together.
    /// </summary>
    public static readonly Jingles Voice =
        new(new MusicKey("G4", MusicMode.Mixolydian), Instrument.SteelDrum, Instrument.Marimba);

    /// <summary>Plays from the moment that a card is one number short of full.</summary>
    public static readonly Clip sndMelada =
        Voice.Tune(132, "1 . 2b . 1 . 2b . | 1 2b 1 2b 1 2b 1 2b", "1 1", Groove.Suspense).Gain(0.6f);

    /// <summary>
    /// Looped by each bonus screen while GavrelView has paused the machine's own music.
    /// </summary>
    public static readonly Clip BonusMusic = Voice.Tune(
        126,
        "5 . 5 6 5 3 1 . | 4 . 4 5 4 2 0 . | 1 3 5 8 7 5 6 4 | 5 3 2 3 1 - - .",
        "1 7 4 1",
        Groove.Samba).Gain(0.5f);

    /// <summary>
    /// Bet index 0 clicks at pitch 1 and index 3 at 1 + 3 × 0.2 = 1.6. The thirty ball pops climb
    /// from 0.7 to 0.7 + 29 × 0.025 = 1.425. The last three prize clips, at places 9 to 11, last 4,
    /// 4 and 6 seconds; GavrelView begins its banners at prize 9 and keeps each up for the length
    /// of its clip.
    /// </summary>
    public static readonly MachineSounds Sounds = new(Voice, Voice.Tune(
        92,
        "1 . 3 5 - 3 5 6 | 7 - 6 4 - - . . | 4 . 6 8 - 6 4 6 | 5 - 3 1 - - . . | "
        + "8 . 8 7 - 5 3 5 | 7 . 7 6 - 4 2 4 | 6 5 4 6 5 4 2 0 | 1 - - - . . . .",
        "1 7 4 1 1 7 4 1",
        Groove.Reggae).Gain(0.5f))
    {
        BetPitch = (1, 0.2f),
        sndAposta = new Glide(240, 760, 0.09f) { Attack = 0.3f, Wobble = 30, WobbleDepth = 0.15f }.Gain(0.7f),
        sndBolas = [.. Enumerable.Range(0, 30).Select(ball => Sfx.Pop.Pitched(0.7f + (ball * 0.025f)).Gain(0.6f))],
        sndTriggerExtra = Sfx.Bubbles,
        sndExtra = Sfx.Splash.With(Voice.Alert, 0.2f),
        sndPremios =
        [
            Figure("1 3 5"), Figure("5 1 5"), Figure("3 5 7 8"), Figure("1 5 8 5 8"), Figure("8 7 8 5 10"),
            Figure("1 4 5 8 12"), Voice.MediumWin, Voice.MediumWin.With(Sfx.Bubbles), Voice.MediumWin.Then(Sfx.Splash),
            Voice.Bonus.With(Sfx.Bubbles).Lasting(4), Voice.Bonus.With(Sfx.Splash).Lasting(4),
            Voice.BigWin.With(Sfx.Cheer).Lasting(6),
        ],
    };

    /// <summary>
    /// The list is built anew at each read. A clip kept outside Sounds, as these two are, has to be
    /// added by hand.
    /// </summary>
    public static IReadOnlyList<Clip> Clips => [.. Sounds.All, sndMelada, BonusMusic];

    /// <summary>Bubbles that rise from anywhere in their frame.</summary>
    public static Particles NewBubbles(float rate) => new(new ParticleStyle(Skin["bubble"])
    {
        Size = 14,
        Scale = (0.4f, 1),
        Life = (2, 3.5f),
        Speed = (25, 50),
        Direction = (-8, 8),
        FadeIn = 0.15f,
    })
    { Rate = rate };

    /// <summary>
    /// Figure("1 3 5") plays "1 3 5 - -", set to last one second. It runs while Sounds is being
    /// built, so Voice must already exist.
    /// </summary>
    private static Clip Figure(string notes) => Voice.Play($"{notes} - -", 0.1f).Lasting(1);
}
