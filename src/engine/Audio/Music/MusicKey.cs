namespace Vorl.Engine;

/// <summary>Gives scale degrees their pitch: 1 is the tonic, 8 its octave, 0 the note below it.</summary>
public sealed record MusicKey
{
    private const int Degrees = 7;

    private readonly int tonic;
    private readonly MusicMode mode;

    /// <param name="tonic">A note with its octave, such as "C5" or "Eb4".</param>
    public MusicKey(string tonic, MusicMode mode = MusicMode.Major)
    {
        this.tonic = Notation.NamedNote(tonic);
        this.mode = mode;
    }

    public static MusicKey Default { get; } = new("C5");

    private ReadOnlySpan<int> Semitones => mode switch
    {
        MusicMode.Minor => [0, 2, 3, 5, 7, 8, 10],
        MusicMode.Dorian => [0, 2, 3, 5, 7, 9, 10],
        MusicMode.Mixolydian => [0, 2, 4, 5, 7, 9, 10],
        MusicMode.Lydian => [0, 2, 4, 6, 7, 9, 11],
        MusicMode.HarmonicMinor => [0, 2, 3, 5, 7, 8, 11],
        MusicMode.Hijaz => [0, 1, 4, 5, 7, 8, 10],
        MusicMode.Pentatonic => [0, 2, 4, 4, 7, 9, 9],
        _ => [0, 2, 4, 5, 7, 9, 11],
    };

    /// <summary>The note of a degree, in semitones with middle C at 60.</summary>
    internal int Note(int degree)
    {
        var octave = (int)Math.Floor((degree - 1.0) / Degrees);
        return tonic + 12 * octave + Semitones[degree - 1 - Degrees * octave];
    }
}
