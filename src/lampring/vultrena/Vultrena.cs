/*
 * Defines the witch's lamp ring as static data: rules, look and sounds are built first and joined
 * in Game, which Entry then offers with its art and tile. Static properties are initialized in the
 * order written, so Look must stay below Theme, and Game below Rules, Look and Sounds, or they
 * would read null. Symbols and bonuses are matched by position alone across Rules, Look and Game.
 */
using static Vorl.LampRing.Lamp;

namespace Vorl.LampRing;

/// <summary>The lamp ring in the witch's kitchen.</summary>
public static class Vultrena
{
    /// <summary>
    /// Each number is a position in Look.Boxes, so both orders must change together: Skull is 3,
    /// and the fourth box there is the skull.
    /// </summary>
    private const int Apple = 0, Mushroom = 1, Spider = 2, Skull = 3, Bat = 4;
    private const int Frog = 5, Broom = 6, Book = 7, Cat = 8, Hat = 9;

    public static ArtFolder Arts { get; } = ArtFolder.Of<RingScene>("vultrena/art");

    public static Jingles Voice { get; } =
        new(new MusicKey("D5", MusicMode.HarmonicMinor), Instrument.Organ, Instrument.MusicBox);

    /// <summary>
    /// The ring has 30 lamps, three of them bonuses. Bonus(n) counts from zero in the list of bonus
    /// rules at the end, so Bonus(2) is the strawberry bonus, and Game.Bonuses must keep the same
    /// order. A symbol's pay depends on the lamp: Hat pays 20 on one and 1 on another.
    /// </summary>
    public static RingRules Rules { get; } = new(
        "Vultrena",
        boxes: 10,
        [
            Bonus(0), Pays(Apple, 1), Pays(Bat, 2), Pays(Cat, 10), Pays(Mushroom, 1),
            Pays(Skull, 1), Pays(Frog, 1), Pays(Book, 5), Pays(Spider, 1), Pays(Apple, 1),
            Pays(Hat, 20), Pays(Mushroom, 2), Pays(Bat, 1), Pays(Broom, 1), Pays(Skull, 1),
            Bonus(1), Pays(Frog, 2), Pays(Spider, 1), Pays(Cat, 1), Pays(Apple, 1),
            Pays(Broom, 3), Pays(Mushroom, 1), Bonus(2), Pays(Book, 1), Pays(Bat, 1),
            Pays(Hat, 1), Pays(Skull, 1), Pays(Frog, 1), Pays(Spider, 1), Pays(Mushroom, 1),
        ],
        [BonusRule.Jackpot, CauldronRules.Rule, StrawberryRules.Rule]);

    private static Theme Theme { get; } = new()
    {
        Scale = 2.25f,
        RimWidth = 3,
        Rim = Metal.Copper,
        Well = Ramp.Of(0x38206C, 0x1C0E40, 0x09041C),
        Sky = Ramp.Of(0x7A34C8, 0x2E1070, 0x0A0424),
        Button = Ramp.Purple,
        MainButton = Ramp.Green,
        Ribbon = Ramp.Purple,
        Title = Ramp.Of(0xF6FFC8, 0xA6F02C, 0x2E9A14),
        ValueColor = Palette.Rgb(0xFFB830),
    };

    private static RingLook Look { get; } = new(
        Theme, Theme.LogoArt("VULTRENA") with { Arch = 0.14f, Tumble = 4, Trim = Metal.Gold }, Arts["kitchen"].Covering)
    {
        Boxes =
        [
            Box("apple", Ramp.Lime), Box("mushroom", Ramp.Teal), Box("spider", Ramp.Yellow), Box("skull", Ramp.Purple),
            Box("bat", Ramp.Sky), Box("frog", Ramp.Pink), Box("broom", Ramp.Blue), Box("book", Ramp.Red),
            Box("cat", Ramp.Orange), Box("hat", Ramp.Green),
        ],
        Decorations = [Arts["symbols#bat"], Arts["symbols#ghost"], Arts["symbols#broom"]],
        Mascot = Witch,
        TallBackdrop = Arts["kitchen-tall"].Covering,
        JackpotHost = Arts["witch"],
        JackpotBackdrop = Arts["vault"].Covering,
    };

    /// <summary>
    /// Each bar of these tunes has eight steps, and the text after the melody has one figure for
    /// each bar: four for the spin tunes, two for the jackpot.
    /// </summary>
    private static RingSounds Sounds { get; } = new(Voice)
    {
        spinMusic =
        [
            Voice.Tune(
                138, "1 . 3 5 6 5 3 . | 4 . 6 8 7 - 5 . | 8 7 8 5 6 4 2 . | 5 4 3 2 1 - . .", "1 4 4 5", Groove.Polka),
            Voice.Tune(
                138, "5 5 6 5 3 . 1 . | 4 4 5 4 2 . 0 . | 1 3 5 8 6 - 4 . | 5 . 7 . 8 - . .", "1 5 4 5", Groove.Swing),
        ],
        musicJackpot = Voice.Tune(112, "1 - 5 - 6 5 3 - | 4 - 8 - 7 6 5 -", "1 4", Groove.March),
    };

    /// <summary>
    /// The strawberry text repeats figures from StrawberryRules.premio by hand, twelve boxes and 8
    /// to 1.000, so a change there must be made here too.
    /// </summary>
    public static RingGame Game { get; } = new("vultrena", "Vultrena", Rules, Look, Sounds)
    {
        Bonuses =
        [
            RingBonus.Jackpot(),
            CauldronBonus.Definition,
            new RingBonus(
                "MORANGO",
                new Emblem(Arts["symbols#strawberry"], Ramp.Pink),
                "Abra quantas caixas puder: cada uma soma de 8 a 1.000 créditos. " +
                "Uma das doze está vazia e encerra o bônus, e você leva tudo o que juntou.",
                setup => new Vultrena888Morango(setup))
            {
                StartSound = Voice.Bonus,
            },
        ],
        Landscape = RingLayout.Wide(Rules),
        Portrait = RingLayout.Tall(Rules),
        Habits = new RingHabits { AfterNoWin = AutoPause.None, CreepingSteps = 8 },
    };

    public static SceneEntry Entry { get; } = Game.Entry(Arts, CauldronBonus.Arts) with
    {
        Tile = () => new RingTileArt(Game, Look.Backdrop, Arts["witch"]),
    };

    private static Emblem Box(string symbol, Ramp colors) => new(Arts[$"symbols#{symbol}"], colors);

    private static Node Witch(Box frame)
    {
        var witch = new Picture(Arts["witch"]).At(frame);
        // Measured from the witch's own corner, so the frame's position is not added: a frame of
        // 1000 by 1000 gives a box at 320, 600 that is 360 wide, and the sparkles take its left
        // 180.
        var brew = new Box(0.32f * frame.Width, 0.6f * frame.Height, 0.36f * frame.Width, 0.12f * frame.Height);
        return witch.With(
            new Particles(Sprays.Twinkle) { Rate = 3, Zoom = 2 }.At(brew with { Width = brew.Width / 2 }));
    }
}
