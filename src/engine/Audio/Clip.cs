namespace Vorl.Engine;

/// <summary>
/// The description of a sound. It is a value: equal clips share one rendering, and the length is known without one.
/// Start from a <see cref="Phrase"/>, <see cref="Tune"/>, <see cref="Beat"/>, <see cref="Glide"/>, <see cref="Noise"/>
/// or <see cref="Speech"/>, and combine them with the methods here.
/// </summary>
public abstract record Clip
{
    /// <summary>Samples a second. All sound is mono.</summary>
    public const int SampleRate = 44100;

    /// <summary>Seconds until the clip counts as over, or starts again. Its last note may ring on after that.</summary>
    public abstract float Length { get; }

    /// <summary>Makes the samples, in a new array. Slow, and safe on any thread.</summary>
    public abstract float[] Render();

    /// <summary>The samples as the mixer gets them: rendered, and kept under the ceiling of every sound.</summary>
    public float[] RenderForMixer() => Wave.KeepUnderCeiling(Render());

    public static Clip Silence(float seconds) => new Rest(seconds);

    /// <summary>Lays another clip over this one, from <paramref name="at"/> seconds on.</summary>
    public Clip With(Clip other, float at = 0) => new Overlay(this, other, at);

    public Clip Then(Clip next, float gap = 0) => new Overlay(this, next, Length + gap);

    public Clip Gain(float factor) => new Amplified(this, factor);

    /// <summary>Plays it faster and higher (above 1) or slower and lower.</summary>
    public Clip Pitched(float ratio) => new Resampled(this, ratio);

    /// <summary>Takes away what lies above <paramref name="hertz"/>.</summary>
    public Clip Muffled(float hertz) => new LowPassed(this, hertz);

    /// <summary>Puts it in a room; 0.2 is a parlour, 0.5 a hall.</summary>
    public Clip Reverb(float wet = 0.25f) => new Reverberated(this, wet);

    /// <summary>Pads it with silence or fades it out, to last exactly this long.</summary>
    public Clip Lasting(float seconds) => new Trimmed(this, seconds);

    public Clip Repeat(int times) => new Repeated(this, times);

    /// <summary>Repeats it to last exactly this long, for a show that a clip times.</summary>
    public Clip Filling(float seconds) => Repeat((int)MathF.Ceiling(seconds / Length)).Lasting(seconds);

    /// <summary>Many copies at uneven times and pitches: one coin becomes a shower, one clap an audience.</summary>
    public Clip Scatter(int count, float seconds, float pitchSpread = 0.15f) =>
        new Scattered(this, count, seconds, pitchSpread);
}
