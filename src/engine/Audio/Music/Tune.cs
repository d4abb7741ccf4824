namespace Vorl.Engine;

/// <summary>
/// A piece that loops: a melody over chords, with the bass and drums of a <see cref="Engine.Groove"/>.
/// <code>
/// new Tune(112, melody: "E5 - G5 E5 C5 - D5 E5 | A4 - C5 E5 D5 - - .", chords: "C | Am,G")
/// {
///     Lead = Instrument.Marimba,
///     Groove = Groove.Samba,
/// };
/// </code>
/// </summary>
public sealed record Tune : Clip
{
    private const int LowestBassNote = 38;
    private const int LowestBackingNote = 53;
    private const float LeadGain = 0.62f;
    private const float BackingGain = 0.3f;
    private const float BassGain = 0.45f;
    private const float DrumGain = 0.36f;
    private const float Room = 0.22f;

    private readonly Phrase melody;
    private readonly string notes;
    private readonly string chords;
    private readonly int bars;
    private readonly float step;
    private readonly MusicKey key;

    /// <param name="bpm">Quarter notes a minute.</param>
    /// <param name="melody">As in a <see cref="Phrase"/>, in eighth notes. A short one is repeated.</param>
    /// <param name="chords">A word a bar: a name ("Am", "G7") or a degree of the key; "," splits a bar.</param>
    public Tune(float bpm, string melody, string chords, MusicKey? key = null)
    {
        this.key = key ?? MusicKey.Default;
        this.chords = chords;
        step = 30 / bpm;
        notes = melody;
        bars = Notation.Steps(chords).Length;
        this.melody = new Phrase(Lead, melody, step, key);
        _ = Changes();
    }

    public Instrument Lead { get; init; } = Instrument.Marimba;

    public Instrument Backing { get; init; } = Instrument.Piano;

    public Instrument Bass { get; init; } = Instrument.Bass;

    public Groove Groove { get; init; } = Groove.Pop;

    /// <summary>Whole rounds of the chords, as many as the melody needs.</summary>
    public override float Length => Rounds * bars * BarSteps * step;

    private int BarSteps => Notation.Steps(Groove.Bass).Length;

    private int MelodySteps => (int)MathF.Round(melody.Length / step);

    private int Rounds => Math.Max(1, (int)Math.Ceiling((double)MelodySteps / (bars * BarSteps)));

    public override float[] Render()
    {
        var allBars = Rounds * bars;
        var verses = MelodySteps == 0 ? 0 : allBars * BarSteps / MelodySteps;
        var track = new Track();
        track.Add(new Phrase(Lead, notes, step, key).Repeat(verses).Reverb(Room).Render(), 0, LeadGain);
        track.Add(Accompany(Backing, Groove.Backing, LowestBackingNote), 0, BackingGain);
        track.Add(Accompany(Bass, Groove.Bass, LowestBassNote), 0, BassGain);
        track.Add(new Beat(Groove.Drums, step).Repeat(allBars).Render(), 0, DrumGain);
        return track.ToArray();
    }

    private List<(int[] Chord, float Start, float Bars)> Changes() =>
        Notation.Read(chords).ConvertAll(change => (Notation.Chord(change.Symbol, key), change.Start, change.Steps));

    private float[] Accompany(Instrument instrument, string pattern, int lowest)
    {
        var player = new Player(instrument);
        var changes = Changes();
        var strokes = Notation.Read(pattern);
        var barSteps = BarSteps;
        for (var bar = 0; bar < Rounds * bars; bar++)
        {
            foreach (var (symbol, start, steps) in strokes)
            {
                // A stroke held across a change of chord is struck again with the new one.
                var barStart = bar % bars * barSteps;
                foreach (var change in changes)
                {
                    var from = Math.Max(start, change.Start * barSteps - barStart);
                    var to = Math.Min(start + steps, (change.Start + change.Bars) * barSteps - barStart);
                    foreach (var note in to - from > 0.01f ? Voice(change.Chord, symbol, lowest) : [])
                    {
                        player.Play(note, (bar * barSteps + from) * step, (to - from) * step);
                    }
                }
            }
        }

        return player.Finish();
    }

    private static int[] Voice(int[] chord, string symbol, int lowest)
    {
        var root = Fold(chord[0]);
        return symbol switch
        {
            "1" => [root],
            "3" => [root + chord[1] - chord[0]],
            "5" => [root + chord[2] - chord[0]],
            "8" => [root + 12],
            _ => [.. chord.Select(Fold)],
        };

        int Fold(int note) => lowest + ((note - lowest) % 12 + 12) % 12;
    }
}
