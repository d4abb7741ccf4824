/*
 * Defines the ready-made timbres as lists of overtones plus envelope settings. Some list their
 * overtones by hand, often at ratios that are not whole numbers; the others let Harmonics compute
 * a whole-number series from a level and a decay formula. Play in the other half of the record
 * adds the overtones up as sine waves.
 */
namespace Vorl.Engine;

public sealed partial record Instrument
{
    public static Instrument Bell { get; } = new(
        [new(1, 1, 3), new(2, 0.35f, 4.5f), new(2.76f, 0.22f, 7), new(4.07f, 0.14f, 10), new(5.4f, 0.1f, 16)])
    { Release = 0.9f };

    public static Instrument MusicBox { get; } =
        new([new(1, 1, 4), new(3, 0.12f, 8), new(6.27f, 0.2f, 22)]) { Release = 0.7f };

    public static Instrument Marimba { get; } =
        new([new(1, 1, 7), new(4, 0.4f, 24), new(9.9f, 0.15f, 60)]) { Release = 0.35f };

    public static Instrument SteelDrum { get; } = new(
        [new(1, 1, 4.5f), new(2.005f, 0.7f, 6), new(3.01f, 0.3f, 8), new(4.03f, 0.16f, 12), new(5.2f, 0.06f, 18)])
    { Release = 0.4f, Bloom = 0.004f };

    /// <summary>
    /// The sine turns negative from the 6th to the 10th harmonic; Harmonics takes the absolute
    /// level, so these stay in.
    /// </summary>
    public static Instrument Pluck { get; } =
        new(Harmonics(14, n => MathF.Sin(n * 0.6f) / MathF.Pow(n, 1.3f), n => 3 + 1.7f * n)) { Release = 0.25f };

    public static Instrument Harp { get; } =
        new(Harmonics(7, n => 1 / (n * n), n => 2 + 1.2f * n)) { Release = 0.8f };

    public static Instrument Piano { get; } =
        new(Harmonics(10, n => 1 / MathF.Pow(n, 1.4f), n => 1.4f + 0.9f * n)) { Release = 0.22f, Chorus = 0.0008f };

    /// <summary>
    /// Bloom is multiplied by the root of the ratio: the fundamental rises in 0.008 + 0.018 = 0.026
    /// seconds, the 4th harmonic in 0.008 + 0.036 = 0.044.
    /// </summary>
    public static Instrument Brass { get; } = new(Harmonics(12, n => 1 / MathF.Pow(n, 0.95f), n => 0.3f + 0.1f * n))
    { Attack = 0.008f, Bloom = 0.018f, Vibrato = 0.004f, Chorus = 0.002f };

    /// <summary>
    /// The 0.5 ratio sounds an octave below the written note. Overtones without a third value hold
    /// their level until release.
    /// </summary>
    public static Instrument Organ { get; } = new(
        [new(0.5f, 0.45f), new(1, 1), new(2, 0.55f), new(3, 0.4f, 1.5f), new(4, 0.22f), new(6, 0.1f)])
    { Attack = 0.008f, Release = 0.07f, Vibrato = 0.003f };

    public static Instrument Accordion { get; } = new(Harmonics(9, n => (n % 2 == 1 ? 1 : 0.5f) / n, _ => 0))
    { Attack = 0.025f, Release = 0.07f, Chorus = 0.006f };

    public static Instrument Flute { get; } = new([new(1, 1, 0.3f), new(2, 0.22f), new(3, 0.1f, 2), new(4, 0.03f)])
    { Attack = 0.035f, Vibrato = 0.006f };

    /// <summary>Rich enough in overtones to be heard on small speakers.</summary>
    public static Instrument Bass { get; } =
        new(Harmonics(7, n => 1 / MathF.Pow(n, 1.3f), n => 1 + 1.3f * n)) { Attack = 0.006f, Release = 0.08f };

    /// <summary>
    /// The remainder is 0 for even n, so only 1, 3, 5, 7, 9 and 11 survive, at levels 1, 1/3, 1/5
    /// and so on.
    /// </summary>
    public static Instrument Chip { get; } =
        new(Harmonics(11, n => n % 2 / n, _ => 2.5f)) { Release = 0.04f };

    private static Overtone[] Harmonics(int count, Func<float, float> level, Func<float, float> decay) =>
    [
        .. Enumerable.Range(1, count)
            .Select(n => new Overtone(n, Math.Abs(level(n)), decay(n)))
            .Where(overtone => overtone.Level > 0),
    ];
}
