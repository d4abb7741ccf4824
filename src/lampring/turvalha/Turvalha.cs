/*
 * Defines the whole game as data: rules, look, sounds and bonuses, joined in Game and offered to
 * the lobby through Entry. Static properties are set in the order they are written, and later ones
 * read earlier ones: Look needs Arts and Theme, Sounds needs Voice, Game needs Rules, Look and
 * Sounds, and Entry needs Game. Moving one above what it reads would hand it a null.
 */
using static Vorl.LampRing.Lamp;

namespace Vorl.LampRing;

/// <summary>The lamp ring on a race track.</summary>
public static class Turvalha
{
    /// <summary>
    /// These numbers are the betting boxes, in the order of Boxes in Look. The slot's reels number
    /// the same symbols differently: the helmet is 7 here but 0 in SlotCorrida.sprites.
    /// </summary>
    private const int Cone = 0, Tyre = 1, Wrench = 2, Fuel = 3, Plug = 4, Gauge = 5;
    private const int Wheel = 6, Helmet = 7, Flag = 8, Wreath = 9, Trophy = 10;
    /// <summary>
    /// Position of the slot in the rule list of Rules, and likewise in the Bonuses of Game; both
    /// lists must keep the same order.
    /// </summary>
    private const int SlotId = 3;
    private const float BonusMusicVolume = 0.5f;
    private const string NitroBottle = "M-9-40H9V-31Q27-27 27-6V42Q27 48 21 48H-21Q-27 48-27 42V-6Q-27-27-9-31Z";

    public static ArtFolder Arts { get; } = ArtFolder.Of<RingScene>("turvalha/art");

    public static Jingles Voice { get; } =
        new(new MusicKey("G4", MusicMode.Mixolydian), Instrument.Brass, Instrument.Chip);

    /// <summary>
    /// The ring has 33 lamps, with the four bonus lamps at 0, 8, 17 and 25 counted from 0. Bonus
    /// numbers follow the rule list at the end: jackpot, free rounds, race, slot. The layouts take
    /// the lamp and box counts from here, so another lamp changes the spacing along the road.
    /// </summary>
    public static RingRules Rules { get; } = new(
        "Turvalha",
        boxes: 11,
        [
            Bonus(0), Pays(Cone, 2), Pays(Gauge, 4), Pays(Trophy, 25), Pays(Tyre, 2), Pays(Fuel, 4), Pays(Wheel, 5),
            Pays(Wrench, 3),
            Bonus(1), Pays(Plug, 2), Pays(Helmet, 15), Pays(Tyre, 3), Pays(Wreath, 2), Pays(Gauge, 8), Pays(Cone, 3),
            Pays(Flag, 15), Pays(Fuel, 2),
            Bonus(SlotId), Pays(Wrench, 5), Pays(Trophy, 2), Pays(Plug, 8), Pays(Tyre, 5), Pays(Wreath, 20),
            Pays(Gauge, 2), Pays(Helmet, 4),
            Bonus(2), Pays(Cone, 2), Pays(Wheel, 10), Pays(Wrench, 2), Pays(Flag, 3), Pays(Fuel, 5), Pays(Plug, 4),
            Pays(Tyre, 2),
        ],
        [BonusRule.Jackpot, BonusRule.FreeRounds, RaceRules.Rule, SlotRules.Rule])
    {
        FreeRoundsKeepOpeningBets = true,
    };

    private static Theme Theme { get; } = new()
    {
        Scale = 2.25f,
        Rim = Metal.Steel,
        RimWidth = 3,
        Corner = Corner.Cut,
        Radius = 8,
        ButtonRadius = 8,
        Well = Ramp.Of(0x40424E, 0x1C1D25, 0x08080C),
        Sky = Ramp.Of(0xFF8A3C, 0xB81E2C, 0x2C0818),
        Button = Ramp.Red,
        MainButton = Ramp.Green,
        CaptionColor = Palette.Rgb(0xFFD9C0),
    };

    /// <summary>
    /// The Mascot must remain a SlotCabinet, because BonusSlot casts it to that type and spins its
    /// reels.
    /// </summary>
    private static RingLook Look { get; } = new(
        Theme,
        new LogoArt("TURVALHA", Ramp.Of(0xFFFFFF, 0xFFE04A, 0xFF6A10), Ramp.Red.Dark)
        {
            Slant = 0.3f,
            Trim = Metal.Chrome,
        },
        Arts["speedway"].Covering)
    {
        // One entry for each box, in the order of the symbol constants; swapping two would show
        // one symbol and pay for another.
        Boxes =
        [
            Symbol("cone", Ramp.Blue), Symbol("tyre", Ramp.Yellow), Symbol("wrench", Ramp.Teal),
            Symbol("fuel", Ramp.Slate), Symbol("plug", Ramp.Purple), Symbol("gauge", Ramp.Orange),
            Symbol("wheel", Ramp.Lime), Symbol("helmet", Ramp.Sky), Symbol("flag", Ramp.Green),
            Symbol("wreath", Ramp.Pink), Symbol("trophy", Ramp.Red),
        ],
        Decorations = [Arts["symbols#tyre"], Arts["symbols#flag"], Arts["symbols#bolt"]],
        Scenery = TurvalhaLayouts.AddTrack,
        Mascot = frame => new SlotCabinet(Theme, frame),
        Lamp = lamp => new LeaningArt(lamp with { Radius = 10, Rim = Metal.Chrome }),
        Bottle = bottle => bottle with { Outline = NitroBottle, Cork = Ramp.Red },
        FreeRoundsBackdrop = new FilteredArt(Arts["speedway"].Covering) { Tint = Palette.Rgb(0x7090FF) },
        JackpotHost = Arts["hero"],
        JackpotBackdrop = new FilteredArt(Arts["speedway"].Covering) { Tint = Palette.Rgb(0xB090C0) },
        TileSymbol = Arts["symbols#flag"],
    };

    /// <summary>
    /// RaceSounds builds some of its clips from Voice, which therefore has to be set before this.
    /// </summary>
    private static RingSounds Sounds { get; } = new(Voice)
    {
        spinMusic =
        [
            Voice.Tune(
                152, "1 1 . 1 3 . 4 5 | 7 7 . 7 6 . 5 4 | 4 4 . 4 6 . 8 6 | 5 . 3 5 8 - . .", "1 7 4 1", Groove.Rock),
            Voice.Tune(
                152, "8 . 7 5 . 5 7 8 | 6 . 4 6 . 8 6 4 | 7 . 9 7 . 4 7 9 | 8 5 3 5 8 - . .", "1 4 7 1", Groove.Rock),
        ],
        musicJackpot = Voice.Tune(126, "5 . 5 8 . 7 5 . | 4 . 4 7 . 6 4 .", "1 7", Groove.Disco),
        title = RaceSounds.Rev,
        coinChange = Sfx.Coin.Pitched(0.85f).With(Sfx.Tick.Pitched(0.7f), 0.03f),
        sndErro = new Phrase(Instrument.Brass, "D3 . A2 - -", 0.07f).Muffled(1600).Gain(0.7f),
        lSound = new Glide(620, 380, 0.13f) { Buzz = 0.4f }.Repeat(5).Gain(0.6f),
        slotMove = RaceSounds.slotMove,
        slotStop = RaceSounds.slotStop,
        slotPrizeLow = Voice.SmallWin,
        slotPrizeHi = Voice.MediumWin,
    };

    /// <summary>
    /// The help texts repeat numbers from the rules and must be changed with them. The race pays 50
    /// to 1,000 by RaceRules.Ganhos and runs at most five times, as laps count from 0 to MaxLaps.
    /// The slot pays 5 × 2 = 10 to 100 × 2 = 200 for a pair, and 15 to 300 for a trio. Its three
    /// extra rounds are FreeTurns in SlotRules.Rule. Each bonus screen comes from a factory, so
    /// every call builds a new one.
    /// </summary>
    public static RingGame Game { get; } = new("turvalha", "Turvalha", Rules, Look, Sounds)
    {
        Bonuses =
        [
            RingBonus.Jackpot(setup => new TurvalhaJackpot(setup)),
            RingBonus.FreeRounds(Symbol("bolt", Ramp.Sky)) with
            {
                Help = "Os rolos sorteiam de 1 a 9 rodadas grátis, que multiplicam os prêmios por 1, 2, 3 ou 5. "
                    + "Elas valem sempre 2 fichas na primeira casa e 1 nas outras. A luz SLOT dá mais 3 rodadas.",
                StartSound = RaceSounds.Nitro,
            },
            new RingBonus(
                "CORRIDA",
                Symbol("racer", Ramp.Lime),
                "Escolha um de onze carros. A chegada paga de 50 a 1.000 créditos. "
                + "Quem fica entre os três primeiros corre de novo, até cinco vezes.",
                setup => new BonusCorrida(setup))
            {
                StartSound = RaceSounds.Rev.With(Voice.Bonus, 0.4f),
                PlaysInDemo = false,
            },
            new RingBonus(
                "SLOT",
                Symbol("slot", Ramp.Purple),
                "Gire os três rolos. Um par em rolos vizinhos paga de 10 a 200 créditos, e um trio, de 15 a 300. "
                + "Quem sai do jogo antes do resultado recebe o prêmio que os rolos já sortearam.",
                setup => new BonusSlot(setup))
            {
                PlaysInDemo = false,
            },
        ],
        Landscape = TurvalhaLayouts.Wide(Rules),
        Portrait = TurvalhaLayouts.Tall(Rules),
        Habits = new RingHabits
        {
            AfterNoWin = AutoPause.LockedSecond,
            AfterBottleStep = AutoPause.LockedSecond,
            ReplayLead = (stop, side, layout) =>
                layout.IsPortrait ? RoletaCTL.ReplaySteps : RingHabits.EarlyBackToFirstLamp(stop, side),
            OperatorBonus = SlotId,
            // The upright cabinet keeps one mystery tune for the whole pick; the wide one starts it at each pair.
            MysteryStartsOnce = (Landscape: false, Portrait: true),
        },
    };

    /// <summary>
    /// The tile is a function, so its art is built when asked for and not along with the entry.
    /// </summary>
    public static SceneEntry Entry { get; } = Game.Entry(Arts) with
    {
        Tile = () => new RingTileArt(Game, Look.Backdrop, Arts["hero"]),
    };

    /// <summary>Plays the race's or the slot's tune. The music stays at its volume from then on.</summary>
    internal static void PlayBonusMusic(SoundCTL snd, Clip tune)
    {
        // Set before the tune starts, so that it does not begin at the previous volume.
        snd.music.Volume = BonusMusicVolume;
        snd.PlayMusic(tune);
    }

    /// <summary>
    /// The name completes a key into the symbol art, as cone becomes symbols#cone, so it must match
    /// a name used there.
    /// </summary>
    private static Emblem Symbol(string name, Ramp colors) => new(Arts[$"symbols#{name}"], colors);
}
