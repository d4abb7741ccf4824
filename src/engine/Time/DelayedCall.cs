namespace Vorl.Engine;

/// <summary>A call that is due later, once or again and again. Times are seconds of game time.</summary>
internal sealed class DelayedCall(Element owner, string name, Action action, double due, float? period)
{
    private double due = due;

    public string Name => name;

    public bool IsOver { get; set; }

    /// <summary>The step that made the call; it never runs in that one.</summary>
    public long MadeIn { get; init; }

    public bool IsDue(Clock clock) => !IsOver && clock.TimeOf(owner) + Clock.Tolerance >= due && clock.Steps > MadeIn;

    public void Fire()
    {
        if (period is { } seconds)
        {
            due = Math.Max(due + seconds, owner.Stage.Clock.TimeOf(owner));
        }
        else
        {
            IsOver = true;
            owner.Forget(this);
        }

        action();
    }
}
