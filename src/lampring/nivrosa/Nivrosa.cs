/*
 * Describes the whole Nivrosa machine as data: rules, look, sounds, bonuses and layouts meet in
 * Game, and Entry is made from that game. The static properties are initialised from top to
 * bottom, so each must stand below those it reads directly: Look needs Arts and Theme, Sounds
 * needs Voice, and Game needs Rules, Look and Sounds. What stands inside a lambda runs later and
 * does not depend on this order. Arts and Voice also serve the bonus scenes, and Arts the
 * penguins.
 */
using static Vorl.LampRing.Lamp;

namespace Vorl.LampRing;

/// <summary>The lamp ring on the ice.</summary>
public static class Nivrosa
{
    /// <summary>
    /// These numbers are places in Look.Boxes, whose symbols stand in the same order, from Flake at
    /// 0 to Seal at 9. Renumbering one without the other would give a lamp the wrong symbol.
    /// </summary>
    private const int Flake = 0, Fish = 1, Mitten = 2, Lolly = 3, Skate = 4;
    private const int Cocoa = 5, Hat = 6, Igloo = 7, Snowman = 8, Seal = 9;
    /// <summary>
    /// A closed outline in SVG path form, mirrored about x = 0. It runs from -35 to 35 across and
    /// from -40 to 48 down.
    /// </summary>
    private const string CrystalFlask = "M-9-40H9V-28L33-10 35 26 18 48H-18L-35 26-33-10-9-28Z";

    public static ArtFolder Arts { get; } = ArtFolder.Of<RingScene>("nivrosa/art");

    public static Jingles Voice { get; } =
        new(new MusicKey("A4", MusicMode.Lydian), Instrument.Flute, Instrument.MusicBox);

    /// <summary>
    /// Thirty lamps, of which 26 pay and 4 give a bonus; the layouts take their lamp count from
    /// this list. The four bonus rules at the end stand in the same order as Game.Bonuses: jackpot,
    /// fridge, trampoline, free rounds. Keep the two lists in step.
    /// </summary>
    public static RingRules Rules { get; } = new(
        "Nivrosa",
        boxes: 10,
        [
            Bonus(0), Pays(Flake, 1), Pays(Skate, 2), Pays(Seal, 15), Pays(Fish, 1), Pays(Lolly, 2), Pays(Hat, 1),
            Pays(Mitten, 1), Pays(Igloo, 8), Pays(Flake, 1), Pays(Cocoa, 4), Pays(Snowman, 2), Pays(Fish, 2),
            Bonus(1), Pays(Lolly, 1),
            Bonus(3), Pays(Skate, 1), Pays(Mitten, 2), Pays(Seal, 2), Pays(Hat, 5), Pays(Flake, 1), Pays(Igloo, 1),
            Bonus(2), Pays(Fish, 1), Pays(Cocoa, 1), Pays(Skate, 2), Pays(Lolly, 1), Pays(Snowman, 10), Pays(Mitten, 1),
            Pays(Fish, 1),
        ],
        [BonusRule.Jackpot, FridgeRules.Rule, TrampolineRules.Rule, BonusRule.FreeRounds]);

    /// <summary>
    /// A changed copy, so Themes.Glacier keeps its own values. The signs of the fridge's penguins
    /// read Themes.Glacier directly, and a change made here does not reach them.
    /// </summary>
    private static Theme Theme { get; } = Themes.Glacier with
    {
        Scale = 2.25f,
        RimWidth = 3.6f,
        Button = Ramp.Sky,
        MainButton = Ramp.Pink,
        CaptionColor = Palette.Rgb(0xC8F0FF),
    };

    private static RingLook Look { get; } = new(
        Theme,
        new LogoArt("NIVROSA", Ramp.Of(0xFFFFFF, 0xFFC8E8, 0xFF5CB0), Ramp.Blue.Dark)
        {
            Arch = 0.12f,
            Trim = Metal.Ice,
        },
        Arts["aurora"].Covering)
    {
        Boxes =
        [
            Symbol("flake", Ramp.Blue), Symbol("fish", Ramp.Teal), Symbol("mitten", Ramp.Lime),
            Symbol("lolly", Ramp.Sky), Symbol("skate", Ramp.Pink), Symbol("cocoa", Ramp.Yellow),
            Symbol("hat", Ramp.Orange), Symbol("igloo", Ramp.Purple), Symbol("snowman", Ramp.Green),
            Symbol("seal", Ramp.Red),
        ],
        Decorations = [Arts["symbols#flake"], Arts["symbols#fish"], Arts["penguin#flying"]],
        Scenery = NivrosaLayouts.AddIgloo,
        Mascot = frame => new Picture(Arts["friends"]).At(frame).With(new Bob(5, 3.2f)),
        Lamp = lamp => new IceCubeArt(lamp),
        Bottle = bottle => bottle with { Outline = CrystalFlask, Cork = Ramp.Sky },
        PopUp = theme => new bigWin(theme),
        FreeRoundsBackdrop = new FilteredArt(Arts["aurora"].Covering) { Tint = Palette.Rgb(0xFF9CE0) },
        JackpotHost = Arts["friends"],
        JackpotBackdrop = Arts["aurora"].Covering,
        TileSymbol = Arts["symbols#flake"],
    };

    private static RingSounds Sounds { get; } = new(Voice)
    {
        spinMusic =
        [
            Voice.Tune(
                132, "5 3 5 8 - 5 3 . | 6 4 6 9 - 6 4 . | 7 5 7 10 9 8 7 5 | 8 . 5 . 8 - . .", "1 2 5 1", Groove.Polka),
            Voice.Tune(
                150, "1 - 3 5 - 8 | 9 - 6 4 - 6 | 7 - 5 9 - 7 | 8 - - 5 - 3 | 1 - - - . .", "1 2 5 1 1", Groove.Waltz),
        ],
        musicJackpot = Voice.Tune(104, "8 - 7 5 3 - 5 . | 9 - 8 6 4 - 6 .", "1 2", Groove.Ripple),
        coinChange = Sfx.Coin.Pitched(1.2f).With(Sfx.Tick.Pitched(1.6f), 0.02f),
        sndErro = new Phrase(Instrument.Flute, "E4 . B3 - -", 0.08f).Muffled(2000).Gain(0.6f),
    };

    /// <summary>
    /// The fridge's help text repeats by hand what FridgeRules holds: eleven penguins, prizes of
    /// 100, 200 and 400, and three alike to win. A change to those rules must be made in the text
    /// as well.
    /// </summary>
    public static RingGame Game { get; } = new("nivrosa", "Nivrosa", Rules, Look, Sounds)
    {
        Bonuses =
        [
            RingBonus.Jackpot(setup => new JackpotNiv(setup)),
            new RingBonus(
                "GELADEIRA",
                Symbol("fridge", Ramp.Teal),
                "Onze pinguins escondem prêmios de 100, 200 e 400 créditos. "
                + "Acorde um de cada vez: o primeiro valor que aparecer três vezes é seu.",
                setup => new Geladeira(setup))
            {
                StartSound = Sfx.Creak.With(Voice.Bonus, 0.3f),
            },
            new RingBonus(
                "TRAMPOLIM",
                Symbol("trampoline", Ramp.Purple),
                "Segure o botão para escolher a força e solte para lançar o pinguim. São cinco saltos, "
                + "com dez segundos para cada um. Cada cesto acertado paga de 50 a 400 créditos.",
                setup => new Trampolim(setup))
            {
                StartSound = Sfx.Boing.With(Voice.Bonus, 0.3f),
            },
            RingBonus.FreeRounds(Symbol("gift", Ramp.Orange)),
        ],
        Landscape = NivrosaLayouts.Wide(Rules),
        Portrait = NivrosaLayouts.Tall(Rules),
        Habits = new RingHabits
        {
            LoadsBetsAtStart = true,
            FirstBox = (2, 2),
            AfterNoWin = AutoPause.LockedSecond,
            ReplayLead = (stop, side, _) => RingHabits.EarlyBackToFirstLamp(stop, side),
            PopUpCountsDown = true,
        },
    };

    /// <summary>
    /// Tile is a function, so its art is made when it is asked for and not while the class is being
    /// initialised.
    /// </summary>
    public static SceneEntry Entry { get; } = Game.Entry(Arts) with
    {
        RequiredLevel = 10,
        Odds = RingOdds.Variants(Rules, "Every shot from the trampoline hits."),
        Tile = () => new RingTileArt(Game, Look.Backdrop, Arts["friends"]),
    };

    /// <summary>
    /// The name picks one part of the symbols drawing: flake becomes symbols#flake.
    /// </summary>
    private static Emblem Symbol(string name, Ramp colors) => new(Arts[$"symbols#{name}"], colors);
}
