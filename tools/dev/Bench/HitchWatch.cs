namespace Vorl.Dev;

/// <summary>A frame that a player sees as a jolt, and where the tour stood.</summary>
/// <param name="Step">The frame's step since the run began.</param>
public sealed record Hitch(long Step, double Ms, ScriptLine? Line)
{
    public override string ToString() => $"hitch  {Ms,7:0.0} ms at step {Step} "
        + $"({Step / (double)Clock.StepsPerSecond:0.00} s), {Line?.ToString() ?? "before the tour"}";
}

/// <summary>
/// Finds the frames over <see cref="LimitMs"/> once a scene is open. The line that opens a scene and the second after
/// it are left out: that cost is the scene's opening, which has a target of its own.
/// </summary>
public sealed class HitchWatch
{
    public const double LimitMs = 50;

    private readonly List<Hitch> found = [];
    private long step;
    private long countsFrom;

    public IReadOnlyList<Hitch> Found => found;

    /// <param name="ms">The real time of the frame's work: its step and its drawing.</param>
    /// <param name="line">The line of the tour that the frame fell in.</param>
    public void Frame(double ms, ScriptLine? line)
    {
        step++;
        if (line is { OpensScene: true })
        {
            countsFrom = step + Clock.StepsPerSecond + 1;
        }
        else if (step >= countsFrom && ms > LimitMs)
        {
            found.Add(new Hitch(step, Math.Round(ms, 3), line));
        }
    }
}
