/*
 * Stacks one picture for each state in the same place and shows just one of them. Play runs Act
 * under a fixed name, which poses her, makes the picture hop and then settles her in the pose that
 * should stay.
 */
namespace Vorl.Grendal.Jackpot;

/// <summary>The presenter of the jackpot.</summary>
public sealed class Woman : Node
{
    private const float GestureSeconds = 1.4f;

    private readonly Dictionary<State, Picture> states = new()
    {
        [State.Idle] = new(Look.Presenter("woman-idle")),
        [State.Win] = new(Look.Presenter("woman-cheer")),
        [State.Exit] = new(Look.Presenter("woman-wave")),
    };

    public Woman()
    {
        foreach (var pose in states.Values)
        {
            Add(pose.Filling());
        }
    }

    public enum State
    {
        Idle,
        Win,
        Exit,
    }

    /// <summary>Acts a state out. After a win she is idle again; after the exit she keeps waving.</summary>
    public Sequence Play(State state) => Restart(nameof(Act), Act(state));

    /// <summary>
    /// Clears the waving pose in which an earlier exit left her.
    /// </summary>
    protected override void OnShown() => Pose(State.Idle);

    private IEnumerator<Wait> Act(State state)
    {
        Pose(state);
        // The absolute sine gives three hops as t goes from 0 to 1: at t = 1/6 the picture is 7
        // units up, and at t = 1/3 it is back at 0. It also ends at 0, so no offset is left.
        yield return Tween(GestureSeconds, t => states[state].Y = -7 * Math.Abs(float.SinPi(t * 3)));
        Pose(state == State.Exit ? state : State.Idle);
    }

    private void Pose(State shown)
    {
        foreach (var (state, pose) in states)
        {
            pose.Visible = state == shown;
        }
    }
}
