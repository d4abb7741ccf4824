namespace Vorl.Engine;

// Delayed calls and sequences. Calls keep running on a hidden element; sequences stop with it.
public abstract partial class Element
{
    private List<DelayedCall>? calls;
    private List<Sequence>? sequences;

    /// <summary>Calls once after some seconds. Several calls of one name may be pending.</summary>
    public void After(string name, float seconds, Action action) => Schedule(name, seconds, null, action);

    public void After(float seconds, Action action) => Schedule(string.Empty, seconds, null, action);

    /// <summary>Calls after <paramref name="first"/> seconds and then at every period, at most once a step.</summary>
    public void Every(string name, float first, float period, Action action) => Schedule(name, first, period, action);

    public bool IsPending(string name) => IndexOfCall(name) >= 0;

    /// <summary>
    /// Its delayed calls and timed waits go on while <see cref="Clock.Held"/> holds game time, as a clock on the wall
    /// does. Only for what takes no stake.
    /// </summary>
    public bool RunsThroughHold { get; init; }

    /// <summary>Cancels every pending call of this name.</summary>
    public void Cancel(string name)
    {
        for (var i = IndexOfCall(name); i >= 0; i = IndexOfCall(name))
        {
            calls![i].IsOver = true;
            calls.RemoveAt(i);
        }
    }

    /// <summary>Cancels every pending call. Sequences run on.</summary>
    public void CancelAll()
    {
        calls?.ForEach(static call => call.IsOver = true);
        calls?.Clear();
    }

    /// <summary>Starts a sequence, here and now up to its first wait. On a hidden element nothing runs.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Start(null, steps);

    /// <summary>Starts a sequence in place of the running one of the same name.</summary>
    public Sequence Restart(string name, IEnumerator<Wait> steps)
    {
        StopSequence(name);
        return Start(name, steps);
    }

    public bool IsRunning(string name) => FindSequence(name) is not null;

    public void StopSequence(string name) => FindSequence(name)?.Stop();

    /// <summary>Stops every sequence and tween of this element. Delayed calls run on.</summary>
    public void StopSequences()
    {
        while (sequences is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>
    /// Feeds an eased progress from 0 to exactly 1 to <paramref name="apply"/>. A named tween replaces the running
    /// one of its name. On a hidden element it jumps to its end.
    /// </summary>
    public Sequence Tween(float seconds, Action<float> apply, Easing? ease = null, string? name = null)
    {
        var steps = TweenSteps(seconds, apply, ease ?? Ease.Linear);
        if (!IsShown)
        {
            apply((ease ?? Ease.Linear)(1));
        }

        return name is null ? Run(steps) : Restart(name, steps);
    }

    internal void Forget(DelayedCall call) => calls?.Remove(call);

    internal void Forget(Sequence sequence) => sequences?.Remove(sequence);

    private void Schedule(string name, float seconds, float? period, Action action)
    {
        if (IsDestroyed)
        {
            return;
        }

        var call = new DelayedCall(this, name, action, Clock.TimeOf(this) + seconds, period) { MadeIn = Clock.Steps };
        (calls ??= []).Add(call);
        Stage.Scheduler.Add(call);
    }

    private Sequence Start(string? name, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(this, name);
        if (!IsShown)
        {
            sequence.Stop();
            return sequence;
        }

        (sequences ??= []).Add(sequence);
        Stage.Scheduler.Add(sequence);
        sequence.Start(steps);
        return sequence;
    }

    private IEnumerator<Wait> TweenSteps(float seconds, Action<float> apply, Easing ease)
    {
        var start = Clock.Time;
        while (Clock.Time - start + Clock.Tolerance < seconds)
        {
            apply(ease((float)(Clock.Time - start) / seconds));
            yield return Wait.NextStep;
        }

        apply(ease(1));
    }

    private int IndexOfCall(string name)
    {
        for (var i = 0; i < calls?.Count; i++)
        {
            if (calls[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    private Sequence? FindSequence(string name)
    {
        for (var i = 0; i < sequences?.Count; i++)
        {
            if (sequences[i].Name == name)
            {
                return sequences[i];
            }
        }

        return null;
    }
}
