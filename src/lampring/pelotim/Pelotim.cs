/*
 * Defines the football lamp ring as data: rules, look, sounds, layouts and bonuses, which Game
 * joins and Entry wraps as a scene. The lists are tied by position: symbol numbers follow the
 * boxes in Look, and the rule list follows the same order as Game's Bonuses. Static properties are
 * set from top to bottom, so each has to stand below those it reads; Look placed above Theme, for
 * instance, would be given null.
 */
using static Vorl.LampRing.Lamp;

namespace Vorl.LampRing;

/// <summary>The lamp ring round a football ground.</summary>
public static class Pelotim
{
    /// <summary>
    /// Each number is the symbol's place in Look's Boxes, so 4 is the glove. Moving one without the
    /// other would put a lamp's pay under another picture.
    /// </summary>
    private const int Whistle = 0, Cards = 1, Flag = 2, Boot = 3, Glove = 4, Shirt = 5, Medal = 6, Trophy = 7;
    /// <summary>
    /// The place of PenaltyRules.Rule in the rule list and of BonusGol in Bonuses, counted from 0.
    /// </summary>
    private const int PenaltyId = 2;
    private const float RoundLamp = 50;

    private const string SportsBottle =
        "M-9-40H9V-33Q29-31 29-18V-10Q23-4 29 2V39Q29 48 20 48H-20Q-29 48-29 39V2Q-23-4-29-10V-18Q-29-31-9-33Z";

    public static ArtFolder Arts { get; } = ArtFolder.Of<RingScene>("pelotim/art");

    /// <summary>
    /// BonusGol builds its music from this voice too, so a change of key reaches the penalties.
    /// </summary>
    public static Jingles Voice { get; } =
        new(new MusicKey("Bb4", MusicMode.Major), Instrument.Brass, Instrument.SteelDrum);

    /// <summary>
    /// There are 32 lamps, with a bonus at places 0, 8, 16 and 24. Both layouts pass their count to
    /// the lamp path, so the spacing follows a change of the list.
    /// </summary>
    public static RingRules Rules { get; } = new(
        "Pelotim",
        boxes: 8,
        [
            Bonus(0), Pays(Whistle, 1), Pays(Glove, 2), Pays(Medal, 12),
            Pays(Cards, 1), Pays(Boot, 2), Pays(Flag, 1), Pays(Shirt, 2),
            Bonus(3), Pays(Whistle, 1), Pays(Trophy, 20), Pays(Flag, 2),
            Pays(Cards, 2), Pays(Medal, 1), Pays(Boot, 1), Pays(Glove, 5),
            Bonus(1), Pays(Whistle, 1), Pays(Trophy, 2), Pays(Flag, 2),
            Pays(Cards, 1), Pays(Glove, 1), Pays(Shirt, 8), Pays(Medal, 2),
            Bonus(2), Pays(Whistle, 1), Pays(Boot, 3), Pays(Trophy, 1),
            Pays(Cards, 2), Pays(Flag, 2), Pays(Shirt, 1), Pays(Cards, 1),
        ],
        [BonusRule.Jackpot, CauldronRules.Rule, PenaltyRules.Rule, BonusRule.FreeRounds]);

    private static Theme Theme { get; } = new()
    {
        Scale = 2.25f,
        RimWidth = 2.6f,
        Radius = 9,
        ButtonRadius = 11,
        Rim = Metal.Chrome,
        Well = Ramp.Of(0x16408C, 0x0A1E4C, 0x030920),
        Sky = Ramp.Of(0x2FB04A, 0x0C6030, 0x032414),
        Button = Ramp.Blue,
        MainButton = Ramp.Orange,
        Ribbon = Ramp.Green,
        CaptionColor = Palette.Rgb(0xB8D8FF),
    };

    /// <summary>
    /// Lamp and Bottle are given a ready default and return a copy, in which whatever they do not
    /// name stays as it was.
    /// </summary>
    private static RingLook Look { get; } = new(
        Theme, Theme.LogoArt("PELOTIM") with { Slant = 0.18f }, Arts["stands"].Covering)
    {
        Boxes =
        [
            Symbol("whistle", Ramp.Blue), Symbol("cards", Ramp.Slate), Symbol("flag", Ramp.Sky),
            Symbol("boot", Ramp.Teal), Symbol("glove", Ramp.Pink), Symbol("shirt", Ramp.Green),
            Symbol("medal", Ramp.Purple), Symbol("trophy", Ramp.Red),
        ],
        Decorations = [Arts["symbols#ball"], Arts["symbols#balloon"]],
        Scenery = PelotimLayouts.AddGround,
        Mascot = frame => new Picture(Arts["mascot"]).At(frame),
        Lamp = lamp => lamp with { Radius = RoundLamp },
        Bottle = bottle => bottle with { Outline = SportsBottle, Cork = Ramp.Silver },
        JackpotHost = Arts["mascot"],
        JackpotBackdrop = Arts["trophies"].Covering,
        TileSymbol = Arts["symbols#ball"],
    };

    private static RingSounds Sounds { get; } = new(Voice)
    {
        spinMusic =
        [
            Voice.Tune(
                128, "5 5 . 5 6 5 3 . | 4 4 . 4 5 4 2 . | 3 5 8 . 6 8 6 . | 5 . 7 . 8 - . .", "1 2 4 5", Groove.Samba),
            Voice.Tune(
                128, "1 . 3 5 . 8 - . | 6 . 4 6 . 8 - . | 7 5 . 7 9 . 7 . | 8 . 5 . 8 - . .", "1 4 5 1", Groove.Baiao),
        ],
        musicJackpot = Voice.Tune(118, "1 - 3 5 8 - 5 . | 6 - 8 6 5 - - .", "1 4", Groove.March),
        sndbigWin2 = Voice.BigWin.With(Sfx.Cheer.Gain(0.5f)),
        title = Sfx.Whistle.Then(Voice.LevelUp),
    };

    /// <summary>
    /// Bonuses keeps the order of the rule list: jackpot, cauldron, penalty, free rounds. The
    /// penalty's text spells out its kicks, multipliers and prizes, so it has to be kept in step
    /// with PenaltyRules by hand.
    /// </summary>
    public static RingGame Game { get; } = new("pelotim", "Pelotim", Rules, Look, Sounds)
    {
        Bonuses =
        [
            RingBonus.Jackpot(),
            CauldronBonus.Definition,
            new RingBonus(
                "PÊNALTI",
                Symbol("ball", Ramp.Lime),
                "Escolha uma camisa, que esconde um multiplicador de 1 a 3, e cobre cinco pênaltis. " +
                "Cada gol vale de 10 a 200 créditos da moeda 10, vezes o multiplicador.",
                setup => new BonusGol(setup))
            {
                StartSound = Voice.Bonus.With(Sfx.Cheer.Gain(0.5f)),
                PlaysInDemo = false,
            },
            RingBonus.FreeRounds(Symbol("ticket", Ramp.Orange)),
        ],
        Landscape = PelotimLayouts.Wide(Rules),
        Portrait = PelotimLayouts.Tall(Rules),
        Habits = new RingHabits
        {
            LoadsBetsAtStart = true,
            PortraitOpensSilently = true,
            MysteryStartsOnce = (true, true),
            TrialBonus = PenaltyId,
        },
    };

    /// <summary>
    /// The cauldron bonus has an art folder of its own, so both folders are passed.
    /// </summary>
    public static SceneEntry Entry { get; } = Game.Entry(Arts, CauldronBonus.Arts) with
    {
        RequiredLevel = 3,
        Tile = () => new RingTileArt(Game, Arts["goal"].Viewing(new Box(360, 520, 1200, 900)), Arts["mascot"]),
    };

    /// <summary>
    /// The name picks one piece of the symbols art: whistle is looked up as symbols#whistle.
    /// </summary>
    private static Emblem Symbol(string name, Ramp colors) => new(Arts[$"symbols#{name}"], colors);
}
