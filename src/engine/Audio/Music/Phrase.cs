namespace Vorl.Engine;

/// <summary>
/// Notes on one instrument: <c>new Phrase(Instrument.Bell, "C5 E5 G5 C6+E6 - -", 0.1f)</c>.
/// Each word is one step. It is a note ("F#4", "Bb5") or a degree of the key ("1", "8", "0", "7b"); "-" holds the last
/// note and "." is a rest; "+" joins notes into a chord, "," splits a step evenly, and "|" is only for the eye.
/// </summary>
public sealed record Phrase : Clip
{
    private readonly Instrument instrument;
    private readonly string notes;
    private readonly float step;
    private readonly MusicKey key;

    /// <param name="step">Seconds of one step.</param>
    /// <exception cref="FormatException">A word is no note.</exception>
    public Phrase(Instrument instrument, string notes, float step = 0.12f, MusicKey? key = null)
    {
        this.instrument = instrument;
        this.notes = notes;
        this.step = step;
        this.key = key ?? MusicKey.Default;
        Length = Notation.Steps(notes).Length * step;

        // A slip in the notes shows at once, also where nothing is ever rendered.
        _ = Read();
    }

    public override float Length { get; }

    public override float[] Render()
    {
        var player = new Player(instrument);
        foreach (var (chord, start, steps) in Read())
        {
            foreach (var note in chord)
            {
                player.Play(note, start * step, steps * step, 1 / MathF.Sqrt(chord.Length));
            }
        }

        return player.Finish();
    }

    private List<(int[] Chord, float Start, float Steps)> Read() =>
        Notation.Read(notes).ConvertAll(sound => (ChordOf(sound.Symbol), sound.Start, sound.Steps));

    private int[] ChordOf(string symbol) => [.. symbol.Split('+').Select(note => Notation.Note(note, key))];
}
