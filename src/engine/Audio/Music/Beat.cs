namespace Vorl.Engine;

/// <summary>
/// Drums, in steps like a <see cref="Phrase"/>: <c>new Beat("k h s h,h k+c", 0.2f)</c>. The letters are k kick,
/// s snare, h hi-hat, o open hi-hat, c cymbal, t low tom, u high tom, w wood block, x shaker and p clap.
/// </summary>
public sealed record Beat : Clip
{
    private readonly string hits;
    private readonly float step;

    /// <param name="step">Seconds of one step.</param>
    /// <exception cref="FormatException">A letter is no drum.</exception>
    public Beat(string hits, float step = 0.12f)
    {
        this.hits = hits;
        this.step = step;
        Length = Notation.Steps(hits).Length * step;
        _ = Read();
    }

    public override float Length { get; }

    public override float[] Render()
    {
        var track = new Track();
        foreach (var strokes in Read().GroupBy(hit => hit.Drum, hit => hit.Start))
        {
            var samples = strokes.Key.Render();
            foreach (var start in strokes)
            {
                track.Add(samples, start * step);
            }
        }

        return track.ToArray();
    }

    private List<(Clip Drum, float Start)> Read() =>
        [.. Notation.Read(hits).SelectMany(hit => hit.Symbol.Split('+').Select(letter => (Drum(letter), hit.Start)))];

    private static Clip Drum(string letter) => letter switch
    {
        "k" => new Glide(135, 42, 0.16f) { Attack = 0.015f, Buzz = 0.15f },
        "s" => new Noise(2600, 1700, 0.15f) { Resonance = 0.7f }.With(new Glide(220, 160, 0.08f)).Gain(0.5f),
        "h" => new Noise(7500, 7000, 0.045f).Gain(0.2f),
        "o" => new Noise(7000, 6500, 0.22f).Gain(0.18f),
        "c" => new Noise(6000, 4500, 1.3f) { Attack = 0.004f, Resonance = 0.9f }.Gain(0.35f),
        "t" => new Glide(150, 95, 0.24f) { Attack = 0.012f, Buzz = 0.2f }.Gain(0.8f),
        "u" => new Glide(270, 200, 0.15f) { Attack = 0.015f, Buzz = 0.2f }.Gain(0.6f),
        "w" => new Glide(1050, 980, 0.04f).Gain(0.4f),
        "x" => new Noise(5200, 6200, 0.08f) { Attack = 0.3f }.Gain(0.18f),
        "p" => new Noise(1300, 1100, 0.02f).Then(new Noise(1400, 1000, 0.11f), -0.008f).Gain(0.5f),
        _ => throw new FormatException($"\"{letter}\" is no drum."),
    };
}
