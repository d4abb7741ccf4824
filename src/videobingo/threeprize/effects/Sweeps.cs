namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The shows are timed in tenths: a scale or an alpha moves on by 0.1 with each beat.</summary>
internal static class Sweeps
{
    /// <summary>Seconds of the quickest beat, which is one step of the clock.</summary>
    public const float Quick = 1f / 60;

    private const float Tenth = 0.1f;

    extension(Node node)
    {
        public Sequence SweepScale(float from, float to, float beat = 0.1f) =>
            node.Tween(SecondsOf(from, to, beat), t => node.Scale = float.Lerp(from, to, t));

        public Sequence SweepAlpha(float from, float to, float beat = 0.1f)
        {
            node.Alpha = from;
            return node.Tween(SecondsOf(from, to, beat), t => node.Alpha = float.Lerp(from, to, t));
        }
    }

    /// <summary>Both ends have a beat of their own.</summary>
    public static float SecondsOf(float from, float to, float beat) => ((Math.Abs(to - from) / Tenth) + 1) * beat;
}
