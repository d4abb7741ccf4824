/*
 * Builds the machine's clips once and keeps them under the names by which SoundPlayer asks for
 * them. Two Jingles voices, one major and one minor, turn strings of notes into clips, which are
 * then mixed with effects or speech. SoundPlayer looks a name up here whenever it plays, stops or
 * queries a sound by name, and logs a warning when the name is absent. Static initializers run
 * from top to bottom, so a voice or a shared clip must stand above whatever is built from it.
 */
namespace Vorl.Grendal;

/// <summary>The show's band: brass and bells in F major, and a studio audience.</summary>
internal static class SoundBank
{
    private static readonly Jingles Voice = new(new MusicKey("F4", MusicMode.Major), Instrument.Brass, Instrument.Bell);
    /// <summary>
    /// D minor is the relative minor of F major, so this voice darkens the mood yet shares its
    /// notes with Voice. It plays the jackpot's background and the suspense loops.
    /// </summary>
    private static readonly Jingles Tension =
        new(new MusicKey("D4", MusicMode.Minor), Instrument.Organ, Instrument.Pluck);
    /// <summary>
    /// Shared by the free game's coins, the jackpot's start and the announcer's win, so a change
    /// here is heard in all three.
    /// </summary>
    private static readonly Clip Fanfare = Voice.Play("5 5,5 5 8 - 5 8+10+12 - - -");

    /// <summary>
    /// Stands outside Clips, so SoundPlayer cannot find it by name.
    /// </summary>
    public static readonly Clip Theme = Voice.Tune(
        132,
        "5 - 3 5 8 - 7 6 | 6 - 5 3 1 - . . | 2 - 4 6 9 - 8 6 | 7 - 5 6 7 - . . "
        + "| 8 - 5 8 10 - 9 8 | 8 - 6 3 6 - . . | 6 5 4 6 9 - 7 - | 8 - - - . . . .",
        "1 6 2 5 1 6 5 1",
        Groove.Swing).Gain(0.6f);

    /// <summary>
    /// SoundPlayer finds the sources to stop or query by comparing clip references, so a name must
    /// give the same instance on every read: the dictionary is filled once, not computed per call.
    /// Names are case-sensitive. The index syntax lets a repeated name silently replace the earlier
    /// clip instead of throwing.
    /// </summary>
    public static IReadOnlyDictionary<string, Clip> Clips { get; } = new Dictionary<string, Clip>
    {
        ["spin-start"] = Voice.Twinkle("1 3 5 8 5 3 2 4 6 9 6 4 3 5 7 10 7 5", 0.09f).Gain(0.5f).With(Sfx.Whoosh),
        ["spin-row-stop"] = Sfx.ReelStop,
        ["selectLines"] = Voice.Twinkle("5 8"),
        ["bet"] = Sfx.Chip,
        ["prizeLine"] = Voice.Twinkle("8 10 12 15"),
        ["rewarding-slow"] = Voice.CountUp,
        ["rewarding-fast"] = Voice.CountUp.Pitched(1.5f),
        ["greatPrize-start"] = Voice.MediumWin.With(Sfx.Applause),
        ["greatPrize-loop"] = Voice.Tune(150, "8 . 8 10 12 - 10 . | 9 . 9 11 12 - . .", "1 5", Groove.March).Gain(0.5f),
        ["freegame-start"] = Voice.Bonus.With(Sfx.Cheer),
        ["freegame-background"] = Voice.Tune(
            126,
            "8 - 8 7 8 - 5 . | 6 - 6 5 6 - 3 . | 4 6 8 - 9 8 6 . | 5 7 9 - 12 - . .",
            "1 6 4 5",
            Groove.Disco).Gain(0.6f),
        ["freegame-selection-loop"] =
            Voice.Tune(112, "5 . 3 . 5 . 8 . | 6 . 4 . 2 . 5 .", "1 5", Groove.Bossa).Gain(0.5f),
        ["freegame-selection"] = Sfx.Tick,
        ["freegame-select-beep"] = Voice.Reveal,
        ["freegame-remote-control-enter"] = Sfx.Whoosh,
        ["freegame-remote-control-press"] = Sfx.Zap,
        ["freegame-coins"] = Sfx.CoinShower.Repeat(2).With(Fanfare),
        ["dobra-loop1"] = Suspense(96),
        ["dobra-loop2"] = Suspense(110),
        ["dobra-loop3"] = Suspense(126),
        ["dobra-loop4"] = Suspense(144),
        ["dobra-loop5"] = Suspense(168),
        ["dobra-open"] = Sfx.CardFlip,
        ["dobra-change"] = Sfx.Click,
        ["dobra-max"] = Voice.Jackpot.With(Sfx.Cheer),
        ["dobra-win"] = Voice.SmallWin,
        ["dobra-lose"] = Voice.Lose.With(Sfx.Groan),
        ["jackpot-start"] = Sfx.DrumRoll.Then(Fanfare),
        ["jackpot-background"] = Tension.Tune(
            118, "5 . 8 . 7 5 . . | 6 . 8 . 6 3 . . | 4 . 6 . 8 6 . . | 5 - 7 - 9 - . .", "1 6 4 5", Groove.Swing)
                .Gain(0.5f),
        ["jackpot-select-card"] = Sfx.Tick,
        ["jackpot-open-card"] = Voice.Reveal,
        ["jackpot-finish"] = Voice.Play("8 - 5 - 3 2 1+5 - -").With(Sfx.Applause, at: 0.6f),
        ["jackpot-restart"] = Sfx.CardShuffle.With(Voice.LevelUp),
        ["luckywheel-start"] = Sfx.Siren,
        ["luckywheel-background"] =
            Voice.Tune(138, "1 3 5 8 5 3 5 . | 2 4 7 9 7 4 5 .", "1 5", Groove.Samba).Gain(0.5f),
        ["luckywheel-spin"] = Sfx.Tick.Lasting(0.08f).Repeat(8),
        ["luckywheel-bonusloop"] =
            Voice.Tune(160, "8 8 10 12 15 - 12 . | 11 11 9 7 12 - . .", "1 5", Groove.March).Gain(0.5f),
        ["luckywheel-stop"] = Sfx.DrumRoll.Lasting(0.6f).Then(Sfx.Cymbal),
        ["luckywheel-gain"] = Sfx.CashRegister,
        ["luckywheel-coins1"] = Sfx.CoinShower,
        ["luckywheel-coins2"] = Sfx.ChipStack,
        ["luckywheel-leds"] = Voice.Twinkle("1 2 3 4 5 6 7 8", 0.05f),
        ["luckywheel-bonus"] = Voice.Jackpot.With(Sfx.Cheer),
        ["luckywheel-close"] = Sfx.WhooshAway,
        ["autoPlay-start"] = Voice.Start,
        ["autoPlay-stop"] = Voice.Back,
        ["youwin-woman-start"] = Voice.BigWin.With(new Speech("Parabéns, você ganhou!"), at: 0.5f),
        ["youwin-man-start"] = Fanfare.With(new Speech("Que prêmio espetacular!", Speaker.Announcer), at: 0.7f),
        ["youwin-man-loop"] = Sfx.Applause,
    };

    /// <summary>The switches as the player left them in the club's lobby. Grendal has none of its own.</summary>
    public static SoundSettings Switches(ShellServices services) => SoundSettings.Read(services, defaultMusicVolume: 1);

    /// <summary>
    /// The notes stay the same and only the tempo rises, from 96 beats a minute in the first dobra
    /// loop to 168 in the fifth: a beat shrinks from 0.625 to about 0.36 seconds.
    /// </summary>
    private static Clip Suspense(float bpm) =>
        Tension.Tune(bpm, "1 . 1 . 3 . 2 . | 1 . 1 . 5 . 4 .", "1 5", Groove.Suspense).Gain(0.55f);
}
