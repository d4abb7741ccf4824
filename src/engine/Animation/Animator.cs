namespace Vorl.Engine;

/// <summary>
/// Plays named states on the game clock, drawn or not. It holds still while it is hidden or switched off.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Behaviour, ISteps
{
    private readonly Dictionary<string, AnimationState> states = states.ToDictionary(state => state.Name);
    private readonly Dictionary<string, float> parameters = [];
    private AnimationState? current;
    private double elapsed;
    private int nextEvent;
    private int run;

    /// <summary>Raised with the state's name when a state that does not loop reaches its end.</summary>
    public event Action<string>? Ended;

    /// <summary>0 to 1 within the current state.</summary>
    private float Progress { get; set; }

    public bool Finished { get; private set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>A parameter, for poses to read. Unset ones are 0.</summary>
    public float this[string parameter]
    {
        get => parameters.GetValueOrDefault(parameter);
        set => parameters[parameter] = value;
    }

    /// <summary>Starts a state from its beginning. Events of the state that it cuts short never fire.</summary>
    public void Play(string state)
    {
        current = states[state];
        run++;
        elapsed = 0;
        nextEvent = 0;
        Progress = 0;
        Finished = false;
        current.Pose(0);
    }

    public void OnStep()
    {
        if (current is not null && !Finished)
        {
            Advance(current);
        }
    }

    private void Advance(AnimationState state)
    {
        var thisRun = run;
        elapsed += Clock.Delta * Speed;
        var reached = state.Seconds > 0 ? (elapsed + Clock.Tolerance) / state.Seconds : 1;
        Progress = reached >= 1 ? 1 : (float)(elapsed / state.Seconds);
        state.Pose(Progress);
        while (run == thisRun && nextEvent < state.Events.Count && state.Events[nextEvent].Progress <= reached)
        {
            state.Events[nextEvent++].Raise();
        }

        if (run != thisRun || reached < 1)
        {
            return;
        }

        if (state.Loops)
        {
            elapsed = Math.Max(0, elapsed - state.Seconds);
            nextEvent = 0;
            return;
        }

        Finished = true;
        Ended?.Invoke(state.Name);
        if (run == thisRun && state.Next is not null)
        {
            Play(state.Next);
        }
    }
}
