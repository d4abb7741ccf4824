/*
 * Holds the look and sound of Vultro2: its theme, text styles, tunes, effects and the skin that
 * joins them for the slot. Static fields are set from top to bottom, and later ones use earlier
 * ones, so their order matters: Folder and Look come first, Voice before its tunes, and Skin last.
 * Other classes fetch their pictures through Drawing.
 */
using static Vorl.Kit.Palette;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>A graveyard by moonlight: cold stone, blue mist, a ghostly green light and an organ.</summary>
internal static class Vultro2Look
{
    public static readonly ArtFolder Folder = ArtFolder.Of<Vultro2Scene>("vultro2/art");

    public static readonly Theme Look = new()
    {
        Rim = new Metal(Ramp.Of(0xE0F0F8, 0x8CA6BC, 0x34445E), Finish.Hewn),
        RimWidth = 3.5f,
        Corner = Corner.Cut,
        Radius = 8,
        ButtonRadius = 8,
        Well = Ramp.Of(0x1C4470, 0x0C2040, 0x040A1C),
        Sky = Ramp.Of(0x58D0E0, 0x124A7C, 0x040A24),
        Button = Ramp.Of(0x8CD8F8, 0x2072B8, 0x0C2C60),
        MainButton = Ramp.Of(0xC8FF8C, 0x2CB848, 0x085428),
        Ribbon = Ramp.Of(0xD8587C, 0x8C1840, 0x40081E),
        Title = Ramp.Of(0xFFFFFF, 0xA8FFE0, 0x20B8A8),
        CaptionColor = Rgb(0xA8DCF4),
        WinColor = Rgb(0x84FFB0),
    };

    public static readonly Art Logo = Look.LogoArt("VULTRO 2") with { Tumble = 4 };

    /// <summary>
    /// Takes its outline from Look.Well, so Look must be declared above it.
    /// </summary>
    public static readonly TextStyle PrizeStyle = Look.TitleStyle(30).Colored(Ramp.Gold.Light, Ramp.Gold.Mid)
        .Outlined(Look.Well.Dark, 4);

    public static readonly Jingles Voice =
        new(new MusicKey("C#5", MusicMode.HarmonicMinor), Instrument.Organ, Instrument.Bell);

    /// <summary>
    /// The second glide begins at 620, where the first ends, so the pitch rises and falls without a
    /// jump.
    /// </summary>
    public static readonly Clip Wail = new Glide(330, 620, 0.3f) { Wobble = 7, Attack = 0.5f }
        .Then(new Glide(620, 260, 0.6f) { Wobble = 7 }, -0.05f).Reverb(0.4f).Gain(0.5f);

    /// <summary>
    /// Bars are parted by "|" and have eight steps each. The second string has one number for each
    /// bar, eight here and four in the two tunes below, so a bar added to one string needs a number
    /// in the other.
    /// </summary>
    public static readonly Clip Dirge = Voice.Tune(
        92,
        "1 - 5 - 6 5 3 . | 4 - 6 - 8 - 7 . | 5 - 2 - 0 2 4 . | 3 2 1 0 1 - - . | "
        + "8 - 5 - 3 5 8 . | 6 - 4 - 1 4 6 . | 5 6 5 4 3 2 0 2 | 1 - - - 1 - - .",
        "1 4 5 1 1 4 5 1",
        Groove.Suspense);

    public static readonly Clip BoneDance = Voice.Tune(
        132, "1 3 5 3 1 3 5 . | 4 6 8 6 4 6 8 . | 5 4 2 0 2 4 5 7 | 8 5 3 5 1 . 1 .", "1 4 5 1", Groove.Polka);

    public static readonly Clip Prowl = Voice.Tune(
        108, "1 . 3 . 4 5 . . | 6 . 5 . 3 1 . . | 4 . 6 . 8 6 4 . | 5 . 7 . 5 2 0 .", "1 6 4 5", Groove.Swing);

    public static readonly Clip PaySound = Voice.CountUp;

    /// <summary>
    /// The drawings are listed in the order of slotIcons, so a symbol's id is also the index of its
    /// picture, and each icon name must exist as a drawing. Only the tombstone plays the frames of
    /// FramesOf, which ignores its argument; symbols not named in WinBehaviorOf scale when they
    /// win.
    /// </summary>
    public static readonly SlotSkin Skin =
        new(Look, [.. Vultro2Tables.Definition.slotIcons.Select(icon => Drawing(icon.name))], Voice, Dirge)
        {
            Drum = new DrumArt(Ramp.Of(0x24507C, 0x183860, 0x0C1C3C)),
            Host = Drawing("vulture"),
            WheelScene = Drawing("crypt"),
            autoStartMiniGame = false,

            // Old bones rattling in the crypt, and a coffin lid dropping shut.
            reelSpinSound = Sfx.ReelSpin.Pitched(0.8f).Muffled(2600),
            reelStopSound = Sfx.ReelStop.Pitched(0.75f).With(Voice.Play("1").Gain(0.25f)),
            clickSound = Sfx.Click.Pitched(0.8f),
            WinLines = SlotLineRenderer.Gradient,
            SelectedLines = SlotLineRenderer.Dot,
            FramesOf = _ => [.. "grave ghost grave skull grave ghost".Split(' ').Select(Drawing)],

            // A score of lines can win together, and one after another they would take a minute.
            winLineFlashing = WinLineFlashing.All,
            WinBehaviorOf = symbol => symbol switch
            {
                Vultro2Tables.Vulture => WinSymbolBehavior.Jump,
                Vultro2Tables.Tombstone => WinSymbolBehavior.Frames,
                Vultro2Tables.Moon or Vultro2Tables.Lantern => WinSymbolBehavior.Blink,
                _ => WinSymbolBehavior.Scale,
            },
        };

    /// <summary>
    /// All drawings come from one sheet: "bat" is looked up as "graveyard#bat".
    /// </summary>
    public static SvgArt Drawing(string name) => Folder["graveyard#" + name];

    /// <summary>The treasure that stands for a pot.</summary>
    public static SvgArt FigureOf(int tier) => Drawing("figure" + Numbers.Plain(tier));
}
