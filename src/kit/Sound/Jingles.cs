namespace Vorl.Kit;

/// <summary>
/// A game's musical effects, all in its own key and on its own two instruments:
/// <c>new Jingles(new MusicKey("D5", MusicMode.Dorian), Instrument.Accordion, Instrument.Pluck)</c>.
/// </summary>
/// <param name="key">A tonic from about G4 to F5 sounds best.</param>
/// <param name="lead">Plays the wins and fanfares.</param>
/// <param name="sparkle">Plays the short beeps and the runs; something struck or plucked.</param>
public sealed class Jingles(MusicKey key, Instrument lead, Instrument sparkle)
{
    private const int Steps = 15;

    private readonly Clip[] steps =
        [.. Enumerable.Range(1, Steps).Select(degree => new Phrase(sparkle, $"{degree}", 0.1f, key).Gain(0.7f))];

    /// <summary>The club's own voice, for the lobby and whatever has none.</summary>
    public static Jingles House { get; } = new(MusicKey.Default, Instrument.Brass, Instrument.Bell);

    public MusicKey Key => key;

    public Clip Select { get; } = new Phrase(sparkle, "5 8", 0.05f, key).Gain(0.7f);

    public Clip Back { get; } = new Phrase(sparkle, "5 1", 0.05f, key).Gain(0.6f);

    /// <summary>A round begins.</summary>
    public Clip Start { get; } = new Phrase(sparkle, "1 3 5 8", 0.05f, key).With(Sfx.Whoosh.Gain(0.5f));

    /// <summary>Asks for attention: an offer, a message.</summary>
    public Clip Alert { get; } = new Phrase(sparkle, "8 5 8 5+10 - -", 0.1f, key).Reverb();

    /// <summary>Something is uncovered or appears by magic.</summary>
    public Clip Reveal { get; } = new Phrase(sparkle, "1 3 5 8 10 12 15 - - -", 0.04f, key).Reverb(0.4f).Gain(0.8f);

    /// <summary>Credits being counted; it loops.</summary>
    public Clip CountUp { get; } =
        new Phrase(sparkle with { Release = 0.1f }, "8 10 12 10 8 12 10 12", 0.06f, key).Gain(0.55f);

    /// <summary>One short of a prize.</summary>
    public Clip NearWin { get; } = new Phrase(sparkle, "5 6 5 6 5 6 7 - -", 0.07f, key).Reverb().Gain(0.8f);

    /// <summary>Two seconds of rising tension.</summary>
    public Clip Anticipation { get; } =
        new Phrase(sparkle, "1,3 1,3 2,4 2,4 3,5 3,5 4,6 4,6 5,7 5,7", 0.2f, key).Gain(0.7f)
            .With(new Noise(300, 3000, 2) { Attack = 0.92f }.Gain(0.35f));

    public Clip Lose { get; } = new Phrase(lead, "-2 - -2b - -3 - -4b - - -", 0.11f, key).Muffled(2200).Gain(0.75f);

    public Clip SmallWin { get; } = new Phrase(sparkle, "3 5 8 5+10 - - -", 0.085f, key).Reverb();

    public Clip MediumWin { get; } = new Phrase(lead, "1 3 5 8 - 5 3+5+8 - - - - -", 0.11f, key)
        .With(new Phrase(sparkle, "8 10 12 15", 0.06f, key).Gain(0.5f), 0.66f)
        .With(new Phrase(Instrument.Bass, "-13 - - -9 - - -13 - - - - -", 0.11f, key).Gain(0.5f))
        .Reverb();

    public Clip BigWin { get; } = Band(
        new Phrase(lead, "-2 1 3 1+5 - 3 1+5 - | 4 6 8 4+6 - 5+7 - 9 | 3+5+8 - - - - - - -", 0.125f, key),
        new Phrase(sparkle, ". . . . . . . . | . . . . . . . . | 8,10 12,15 12,10 12,15 - - - -", 0.125f, key),
        new Phrase(Instrument.Bass, "-13 - . -13 - . -9 - | -10 - . -10 - -9 - -9 | -13 - - - - - - -", 0.125f, key),
        new Beat("k . s k . s k s,s | k . s k . s s,s s,s | k+c", 0.125f));

    public Clip Jackpot { get; } = Band(
        new Phrase(
            lead,
            "1,1,1 1+3 -2,-2,-2 1+3 | 3,3,3 3+5 1,1,1 3+5 | 4+6 4,6,8 5+7 5,7,9 | 5+8+10 - 9,8,9 5+7+9 | 3+5+8 - - -",
            0.3f,
            key),
        new Phrase(sparkle, "8,12 10,15", 0.3f, key).Repeat(10),
        new Phrase(Instrument.Bass, "-13 -9 -13 -9 -13 -9 -13 -11 -10 -10 -9 -9 -13 - -9 -9 -13 - - -", 0.3f, key),
        new Beat("k+c s k s,s,s | k s k s,s,s | k+c s k s,s,s | k+c u,u,u t,t,t s,s,s | k+c", 0.3f))
        .With(Sfx.CoinShower.Gain(0.4f), 4);

    public Clip LevelUp { get; } = new Phrase(sparkle, "1 3 5 2 4 6 3 5 7 8 10 12", 0.06f, key).Gain(0.8f)
        .Then(new Phrase(lead, "3+5+8 . 3+5+8 5+8+10 - - - -", 0.1f, key).With(new Beat("k . . k+c", 0.1f).Gain(0.6f)))
        .Reverb();

    /// <summary>A bonus game opens.</summary>
    public Clip Bonus { get; } = Band(
        new Phrase(lead, "1+5 . 1+5 1+5 4+6 - 5+7 - 5+8 - - - - -", 0.12f, key),
        new Phrase(sparkle, ". . . . . . . . 8,10 12,15 - - - -", 0.12f, key),
        new Phrase(Instrument.Bass, "-13 . -13 -13 -10 - -9 - -13 - - - - -", 0.12f, key),
        new Beat("t . u u t . s,s s,s k+c", 0.12f));

    /// <summary>A beep that rises with <paramref name="index"/> from 0, for bets, lamps and ladders.</summary>
    public Clip Step(int index) => steps[Math.Clamp(index, 0, Steps - 1)];

    /// <summary>A jingle of the game's own on its lead instrument, in degrees of its key.</summary>
    public Clip Play(string notes, float step = 0.12f) => new Phrase(lead, notes, step, key).Reverb();

    /// <summary>The same on its sparkling instrument.</summary>
    public Clip Twinkle(string notes, float step = 0.08f) => new Phrase(sparkle, notes, step, key).Reverb();

    /// <summary>A looping tune in its key and on its instruments.</summary>
    public Tune Tune(float bpm, string melody, string chords, Groove groove) =>
        new(bpm, melody, chords, key) { Lead = lead, Backing = sparkle, Groove = groove };

    private static Clip Band(Clip melody, Clip glitter, Clip bass, Clip drums) =>
        melody.With(glitter.Gain(0.4f)).Reverb(0.3f).With(bass.Gain(0.55f)).With(drums.Gain(0.55f));
}
