namespace Vorl.Engine;

/// <summary>What a sequence waits for. Every wait lasts at least one step, and none catches up lost time.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextStep => default;

    /// <summary>Until everything else in the step has run.</summary>
    public static Wait EndOfStep => new(WaitKind.EndOfStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static implicit operator Wait(Sequence sequence) => For(sequence);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Until a request or a running sequence is over, however it ends.</summary>
    public static Wait For(IAwaitable work) => new(WaitKind.Work, subject: work);

    /// <summary>Runs further steps as a piece of this sequence: they start at once and stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
