/*
 * Gathers the colours, skin, sounds and art helpers that give one bingo machine its looks and
 * music. All of it is static and initialised in textual order: the skin reads the folder and
 * colours above it, and the sound set reads the jingles, tunes and the bell clip above it, so a
 * field must stay below whatever it uses. VarnelView hands the skin and sounds to its base class
 * and calls on the rest by name.
 */
using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.Varnel;

/// <summary>An arcade at night: black glass, chrome, tubes of pink and cyan neon, and chip music.</summary>
internal static class VarnelLook
{
    public static readonly ArtFolder Art = ArtFolder.Of<Varnel>("varnel/art");

    /// <summary>
    /// Used by the skin's initialiser, so these must stay above it. Recolored repeats the pink as
    /// text and does not follow a change made here.
    /// </summary>
    public static readonly SKColor Pink = Rgb(0xFF3CC8), Cyan = Rgb(0x28E8FF), Lime = Rgb(0x9CFF3C);

    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = Metal.Neon(Cyan),
        RimWidth = 2.5f,
        Corner = Corner.Cut,
        Radius = 10,
        ButtonRadius = 11,
        Face = Face.HeavyItalic,
        Well = Ramp.Of(0x2C1460, 0x160A38, 0x060214),
        Button = Ramp.Of(0xB080FF, 0x6428DC, 0x280C78),
        MainButton = Ramp.Of(0xFFA0E8, 0xF01CA8, 0x800858),
        Ribbon = Ramp.Of(0xFFA0E8, 0xD8149C, 0x700850),
        CaptionColor = Rgb(0x8CF4FF),
        WinColor = Lime,
    })
    {
        Cover = Art["pinball#cover"].Stretched,
        BetColors =
        [
            Ramp.Purple, Ramp.Blue, Ramp.Sky, Ramp.Teal, Ramp.Green,
            Ramp.Lime, Ramp.Orange, Ramp.Red, Ramp.Pink, Ramp.Slate,
        ],
        Ink = Rgb(0x001050),
        FigureCells = Ramp.From(Pink),
        NearCellsBlink = 0.2f,
    };

    /// <summary>
    /// Every tune and prize run below is written in scale steps and played through this key, so
    /// changing the key here moves them together.
    /// </summary>
    public static readonly Jingles Voice = new(new MusicKey("A4", MusicMode.Minor), Instrument.Chip, Instrument.Bell);

    public static readonly Clip Ding = new Phrase(Instrument.Bell, "E6+B6", 0.12f).With(Sfx.Tick).Gain(0.6f);
    public static readonly Clip sndPorta = new Glide(140, 420, 0.35f) { Buzz = 0.7f }.Muffled(1500).Gain(0.6f);
    public static readonly Clip gritoBingo = new Speech("Bingo!", Speaker.Man).Reverb();
    public static readonly Clip gritoAcumulado = new Speech("Acumulado!", Speaker.Man).Reverb();
    public static readonly Clip vozPerimetro = new Speech("Perímetro!", Speaker.Man).Reverb();

    /// <summary>
    /// Chase and Triumph are raw material: Sounds cuts or repeats them to the length each show
    /// needs, with Filling.
    /// </summary>
    private static readonly Clip Chase =
        Voice.Tune(150, "1 3 5 8 5 3 5 8 | 7 5 7 9 7 5 2 5", "1 7", Groove.Rock).Gain(0.55f);

    private static readonly Clip Triumph =
        Voice.Tune(140, "10 - 8 10 12 - 10 12 | 13 - 12 10 8 - 6 8 | 14 - 13 11 9 - 7 9", "3 6 7", Groove.Disco)
            .Gain(0.6f);

    /// <summary>From the double line on, a prize's clip is the music of its show, and as long.</summary>
    public static readonly MachineSounds Sounds = new(Voice, Voice.Tune(
        118,
        "8 . 5 . 8 7 5 . | 6 . 3 . 6 5 3 . | 7 . 4 . 7 6 4 2 | 5 - 2 5 7 - 5 . | "
        + "8 10 8 5 8 . 12 . | 10 8 6 8 10 . 13 . | 11 9 7 9 11 9 7 4 | 5 - - 7 9 - - .",
        "1 6 7 5 1 6 7 5",
        Groove.Disco).Gain(0.38f))
    {
        sndTrigger = Sfx.Thud.Pitched(1.6f).With(Ding.Gain(0.4f), 0.08f).Gain(0.6f),
        sndTriggerExtra = Sfx.Zap,
        sndExtra = Sfx.Zap.Then(Voice.Alert),
        sndAcumulado = Triumph.Filling(15).With(Sfx.Cheer, 4),
        sndPremios =
        [
            .. Enumerable.Range(1, 10).Select(n => Voice.Play($"{n} {n + 2} {n + 4} {n + 7} - -", 0.08f).Lasting(1)),
            Chase.Filling(6.4f), Chase.Pitched(0.9f).Filling(10.5f), Chase.Then(Triumph).Filling(18.5f),
            Chase.Then(Triumph).Filling(14), Triumph.Filling(14),
        ],
    };

    /// <summary>
    /// Each read builds a new list, in which the two loose clips follow the sounds of the set.
    /// </summary>
    public static IReadOnlyList<Clip> Clips => [.. Sounds.All, Ding, sndPorta];

    /// <summary>A word in glowing letters.</summary>
    public static LogoArt Sign(string text, SKColor color) => Sign(text, Ramp.From(color));

    /// <summary>
    /// Both overloads end here. The skin's dark well tone goes in as the third argument, so a sign
    /// stays in keeping with the skin's panels.
    /// </summary>
    public static LogoArt Sign(string text, Ramp colors) =>
        new(text, colors, Skin.Theme.Well.Dark) { Type = Face.HeavyItalic, Trim = Metal.Chrome };

    /// <summary>A symbol of the table with its pink neon in another colour, given as "#rrggbb".</summary>
    public static SvgArt Recolored(string symbol, string color) => Skin[symbol].Replacing("#ff3cc8", color);
}
