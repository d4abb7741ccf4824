/*
 * Composes the cabinet's clips from one chip voice and plays them through the source it is given.
 * The clips are static and so common to all instances, while loudness belongs to the source.
 */
namespace Vorl.TableGames.Brasum;

/// <summary>The cabinet's chip sounds.</summary>
internal sealed class AudioCtrl(AudioSource source)
{
    /// <summary>
    /// Stays above the clips, because static initializers run in textual order and the ones below
    /// read it.
    /// </summary>
    private static readonly Jingles Voice = new(new MusicKey("C5", MusicMode.Minor), Instrument.Chip, Instrument.Chip);

    public static Clip pay { get; } = Voice.Twinkle("5 8 5 8 10 12 15", 0.05f).With(Sfx.CoinShower);

    public static Clip prizeLeft => Voice.MediumWin;

    public static Clip prizeRight => Voice.Reveal;

    public static Clip prize => Voice.SmallWin;

    public static Clip show { get; } = Voice.Jackpot.With(Sfx.Explosion).Gain(0.78f);

    public static Clip dbWin => Voice.Alert;

    public static Clip dbLose => Voice.Lose;

    public static Clip ledBeep { get; } = new Glide(1320, 1250, 0.03f) { Buzz = 0.4f }.Gain(0.3f);

    /// <summary>
    /// Derived from ledBeep, which must therefore be declared earlier; a change to that beep alters
    /// both of these.
    /// </summary>
    public static Clip[] dbBeep { get; } = [ledBeep.Pitched(0.6f).Gain(0.5f), ledBeep.Pitched(0.8f).Gain(0.5f)];

    /// <summary>
    /// One step for each icon, so the index is the icon's position.
    /// </summary>
    public static Clip[] betInc { get; } = [.. Enumerable.Range(0, GameData.Icons).Select(Voice.Step)];

    public static IReadOnlyList<Clip> spinMusic { get; } =
    [
        Riff("1 1 5 1 6 5 3 5 | 4 4 8 4 7 6 5 4 | 3 5 8 5 7 5 2 0 | 1 - 8 - 1 - . .", "1 4 3,7 1", Groove.Rock),
        Riff("8 7 5 . 8 7 5 . | 6 5 3 . 6 5 3 . | 4 5 6 4 7 6 5 7 | 8 - 5 - 8 - . .", "1 6 4,7 1", Groove.Disco),
        Riff("5 . 5 4 3 . 1 . | 7 . 7 6 5 . 2 . | 6 8 6 4 5 7 5 2 | 1 3 5 8 1 - . .", "1 7 6,5 1", Groove.Polka),
    ];

    public void Play(Clip audio, float volume) => source.PlayOneShot(audio, volume);

    public void Click() => Play(Sfx.Click, 1);

    /// <summary>
    /// Muting sets the source's volume and leaves the volumes passed to Play as they are.
    /// </summary>
    public void onOffSound(bool turnOn) => source.Volume = turnOn ? 1 : 0;

    private static Clip Riff(string melody, string chords, Groove groove) => Voice.Tune(176, melody, chords, groove);
}
