namespace Vorl.Engine;

/// <summary>Plays notes of one instrument onto a track, making each distinct note only once.</summary>
internal sealed class Player(Instrument instrument)
{
    // A note is let go a little early, so that two equal notes are heard as two.
    private const float Legato = 0.92f;

    private readonly Dictionary<(int Note, int Samples), float[]> played = [];
    private readonly Track track = new();

    public void Play(int note, float at, float seconds, float gain = 1)
    {
        var key = (note, Wave.Count(seconds));
        if (!played.TryGetValue(key, out var samples))
        {
            samples = instrument.Play(note, seconds * Legato);
            played[key] = samples;
        }

        track.Add(samples, at, gain);
    }

    public float[] Finish() => Wave.Normalise(track.ToArray());
}
