namespace Vorl.Engine;

/// <summary>One named animation: a pose for each progress from 0 to 1, and events along the way.</summary>
public sealed class AnimationState(string name, float seconds, Action<float>? pose = null)
{
    private readonly List<(float Progress, Action Raise)> events = [];

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has ended.</summary>
    public string? Next { get; init; }

    internal IReadOnlyList<(float Progress, Action Raise)> Events => events;

    /// <summary>Adds an event, which fires exactly once in each run, however large the step that passes it.</summary>
    public AnimationState At(float progress, Action raise)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Progress <= progress) + 1, (progress, raise));
        return this;
    }

    internal void Pose(float progress) => pose?.Invoke(progress);
}
