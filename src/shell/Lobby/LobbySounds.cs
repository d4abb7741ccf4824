namespace Vorl.Shell;

/// <summary>The lobby's voice: a lounge bossa, and coins.</summary>
internal static class LobbySounds
{
    /// <summary>The lobby's own voice, in the key and the instruments of its music, for every sound of its bonuses.</summary>
    public static Jingles Voice { get; } = new(new MusicKey("C5", MusicMode.Major), Instrument.Marimba, Instrument.Pluck);

    public static Clip Button => Voice.Select;

    public static Clip Launch => Voice.Start;

    public static Clip sndXP => Voice.LevelUp;

    public static Clip sndPaga { get; } = Voice.SmallWin.With(Sfx.Coin.Scatter(8, 0.6f).Gain(0.7f));

    public static Clip sndPaga2 { get; } = Voice.MediumWin.With(Sfx.CoinShower);

    public static Clip Music { get; } = new Tune(
        bpm: 116,
        melody: """
            E5 - - G5 - E5 D5 C5 | E5 - - - . A4 C5 E5 | F5 - - A5 - F5 E5 D5 | D5 - - - . G4 B4 D5 |
            G5 - - B5 - G5 E5 G5 | A5 - G5 E5 - C#5 - . | F5 - E5 D5 - B4 - D5 | C5 - - - - - . . |
            A5 - - C6 - A5 G5 F5 | G5 - - - . D5 F5 G5 | G5 - - B5 - G5 E5 D5 | E5 - - - . A4 C5 E5 |
            F5 - A5 F5 - D5 - F5 | G5 - F5 D5 - B4 - D5 | E5 - G5 E5 - D5 C5 - | D5 - - - . . . .
            """,
        chords: "C | Am | Dm | G7 | Em | A7 | Dm,G7 | C | F | G7 | Em | Am | Dm | G7 | C | G7")
    {
        Lead = Instrument.Marimba,
        Backing = Instrument.Pluck,
        Groove = Groove.Bossa,
    };
}
