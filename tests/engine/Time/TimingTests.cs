/*
 * Pins down on which step waits, named calls, sequences, animations and tweens take effect, at 60
 * steps to a second. Each test schedules work on the scene or a node of one TestStage, advances it
 * by a fixed number of steps, and mostly compares a log of "what@step" entries. The order of
 * entries matters as much as their numbers, since several can fall on the same step. No test
 * sleeps: time moves only through Step.
 */
namespace Vorl.Engine.Tests;

public class TimingTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the stage starts at step 0 and the log
    /// empty every time.
    /// </summary>
    private readonly TestStage world = new();
    private readonly List<string> log = [];

    /// <summary>
    /// Seconds become steps by rounding up, with at least one step: 0.02 s is 1.2 steps and ends on
    /// step 2. As a float, 0.1 lies slightly above a tenth, yet must give 6 steps, not 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(0.001f, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.1f, 6)]
    [InlineData(15.3f, 918)]
    public void A_wait_ends_on_the_first_step_after_its_time_and_never_catches_up(float seconds, int steps)
    {
        world.Scene.Run(Twice());
        world.Scene.After(seconds, () => Note("call"));
        world.Step(3 * steps);

        // The second wait counts from the step on which the first ended: for 0.02 s it ends on
        // step 4, not on step 3, where 2.4 steps from the start would put it. On a shared step,
        // the call comes before the sequence.
        Assert.Equal(["begun@0", $"call@{steps}", $"first@{steps}", $"second@{2 * steps}"], log);

        IEnumerator<Wait> Twice()
        {
            Note("begun");
            yield return Wait.Seconds(seconds);
            Note("first");
            yield return Wait.Seconds(seconds);
            Note("second");
        }
    }

    [Fact]
    public void Waits_that_are_already_over_still_last_a_step()
    {
        world.Scene.Run(Show());
        world.Step(10);

        // An empty nested sequence costs a step like any other wait. The first EndOfStep still
        // ends within step 3, but the second, asked for at the end of that step, lasts until the
        // end of step 4.
        Assert.Equal(["until@1", "nested@2", "sequence@3", "end@3", "end@4"], log);

        IEnumerator<Wait> Show()
        {
            yield return Wait.Until(() => true);
            Note("until");
            yield return Wait.For(Enumerable.Empty<Wait>().GetEnumerator());
            Note("nested");
            yield return world.Scene.Run(Enumerable.Empty<Wait>().GetEnumerator());
            Note("sequence");
            yield return Wait.EndOfStep;
            Note("end");
            yield return Wait.EndOfStep;
            Note("end");
        }
    }

    /// <summary>
    /// At scale 4 a game second takes 60 / 4 = 15 steps, and at scale 0 it never ends. A real
    /// second takes 60 steps either way.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "real@60" })]
    [InlineData(4, new[] { "call@15", "game@15", "real@60" })]
    public void The_time_scale_acts_on_game_seconds_only(float scale, string[] expected)
    {
        world.Stage.Clock.Scale = scale;
        world.Scene.After(1, () => Note("call"));
        world.Scene.Run(NoteAfter(Wait.Seconds(1), "game"));
        world.Scene.Run(NoteAfter(Wait.RealSeconds(1), "real"));
        world.Step(120);

        Assert.Equal(expected, log);
    }

    /// <summary>A hold stops game time but for what runs through it, such as a clock, which keeps the scale.</summary>
    [Theory]
    [InlineData(1, new[] { "wall call@60", "wall wait@60", "wall call@120" })]
    [InlineData(2, new[] { "wall call@30", "wall wait@30", "wall call@60", "wall call@90", "wall call@120" })]
    public void A_hold_stops_game_time_but_not_what_runs_through_it(float scale, string[] expected)
    {
        var wall = world.Scene.Add(new Node { RunsThroughHold = true });
        world.Stage.Clock.Scale = scale;
        world.Stage.Clock.Held = true;
        world.Scene.After(1, () => Note("game call"));
        world.Scene.Run(NoteAfter(Wait.Seconds(1), "game wait"));
        // The first call comes after one game second and the others one apart, so at scale 2 they
        // fall on steps 30, 60, 90 and 120.
        wall.Every("tick", 1, 1, () => Note("wall call"));
        wall.Run(NoteAfter(Wait.Seconds(1), "wall wait"));
        world.Step(120);

        Assert.Equal(expected, log);
    }

    [Fact]
    public void Hiding_stops_sequences_but_not_calls_and_destroying_ends_both()
    {
        var (hidden, destroyed) = (new Node(), new Node());
        var parent = world.Scene.Add(new Node { hidden });
        world.Scene.Add(destroyed);
        foreach (var (node, name) in new[] { (hidden, "hidden"), (destroyed, "destroyed") })
        {
            node.After(1, () => Note($"{name} call"));
            node.Run(NoteAfter(Wait.Seconds(1), $"{name} sequence"));
        }

        parent.Hide();
        destroyed.Destroy();
        world.Step(30);
        parent.Show();
        // Had hiding only paused the sequence, its full second would run from step 30 to step 90,
        // just within these steps, and show in the log.
        world.Step(60);

        Assert.Equal(["hidden call@60"], log);
    }

    [Fact]
    public void A_sequence_stopped_from_inside_finishes_its_step_and_takes_nested_steps_with_it()
    {
        world.Scene.Run(Outer());
        world.Step(5);

        // The stopped code runs on to its next yield, and the outer finally block then runs in the
        // same step.
        Assert.Equal(["after stop@1", "unwound@1"], log);

        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
                Note("outer went on");
            }
            finally
            {
                Note("unwound");
            }
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.NextStep;
            world.Scene.StopSequences();
            Note("after stop");
            yield return Wait.NextStep;
            Note("inner went on");
        }
    }

    [Fact]
    public void Calls_of_one_name_pile_up_repeat_without_drift_and_are_cancelled_together()
    {
        var scene = world.Scene;
        // A tick is 1.5 steps, so the due times 1.5, 3, 4.5 and 6 round up to steps 2, 3, 5 and 6.
        // Counting each from the step of the last call would give 2, 4, 6. The cancel at 6.6 steps
        // lands on step 7, before the tick due at 7.5.
        scene.Every("tick", 0.025f, 0.025f, () => Note("tick"));
        scene.After("stop", 0.11f, () => scene.Cancel("tick"));
        scene.After("twin", 1, () => Note("twin"));
        scene.After("twin", 2, () => Note("twin"));
        world.Step(60);
        Assert.True(scene.IsPending("twin"));
        scene.Cancel("twin");
        world.Step(120);

        Assert.Equal(["tick@2", "tick@3", "tick@5", "tick@6", "twin@60"], log);
        Assert.False(scene.IsPending("twin") || scene.IsPending("stop"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1000)]
    public void Animation_events_fire_once_and_in_order_at_any_speed(float speed)
    {
        // The events are added in reverse, so the log shows that their position decides the order.
        // At speed 1000 the whole animation takes less than one step, and neither event may be
        // skipped.
        var open = new AnimationState("Open", 0.5f).At(1, () => log.Add("last")).At(0, () => log.Add("first"));
        var lid = world.Scene.Add(new Animator(open) { Speed = speed });
        lid.Ended += log.Add;
        lid.Play("Open");
        world.Step(90);

        Assert.Equal(["first", "last", "Open"], log);
        Assert.True(lid.Finished);
    }

    [Fact]
    public void A_tween_replaces_its_like_and_lands_exactly()
    {
        var node = world.Scene.Add(new Node());
        node.MoveTo(new(900, 900), 5);
        var move = node.MoveTo(new(0.3f, 70.7f), 0.5f, Ease.OutBack);
        world.Step(30);

        Assert.True(move.IsDone);
        // One more step would expose the replaced five-second move if it were still pulling the
        // node away.
        world.Step();
        Assert.Equal(new(0.3f, 70.7f), node.Center);
        // The step of 0.61 is longer than the distance of 0.6, so the result must be the target
        // itself, without overshoot.
        Assert.Equal(0.7f, Motion.Towards(0.1f, 0.7f, 0.61f));
    }

    private void Note(string what) => log.Add($"{what}@{world.Stage.Clock.Steps}");

    private IEnumerator<Wait> NoteAfter(Wait wait, string what)
    {
        yield return wait;
        Note(what);
    }
}
