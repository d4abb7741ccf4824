/*
 * Checks that an exception thrown by scene factories, timers, art, controls or node hooks is
 * contained, so that the stage goes on and ends cleanly. Each test plants a failing callback in a
 * non-strict TestStage, drives it by steps, a snapshot or a close, then checks what is left and
 * often how many entries reached the log. The nested types supply the failures and count the
 * hooks.
 */
using SkiaSharp;

namespace Vorl.Engine.Tests;

/// <summary>What a player meets when game code fails: the stage is not strict here.</summary>
public class FaultTests
{
    private readonly TestStage world = new(strict: false);
    private readonly List<LogEntry> logged = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty and the counts
    /// below cover one case alone.
    /// </summary>
    public FaultTests() => world.Stage.Log.Receiver = logged.Add;

    private SceneManager Scenes => world.Stage.Scenes;

    [Theory]
    [InlineData("home", "home")]
    [InlineData("broken too", null)]
    public void A_scene_that_cannot_be_built_gives_way_to_the_fallback(string fallback, string? opened)
    {
        // Only keys that start with 'b' throw: "its overlay" could be built, yet must not be left
        // open beside the fallback, as SingleOrDefault throws on two scenes.
        Scenes.Factory = key => key.StartsWith('b') ? throw new InvalidDataException() : new Scene(Canvases.Standard);
        Scenes.Fallback = fallback;
        Scenes.Load("broken");
        Scenes.LoadAdditive("its overlay");
        world.Step();

        Assert.Equal(opened, world.Stage.Root.FindAll<Scene>().SingleOrDefault()?.SceneKey);
        Assert.NotEmpty(logged);
    }

    [Fact]
    public void No_scene_opens_once_the_stage_is_closed()
    {
        Scenes.Factory = _ => new Scene(Canvases.Standard);
        // The timer falls due only after the close, so the steps that follow must run past 0.1
        // seconds for the null to prove anything.
        Scenes.Keep(new Node()).After(0.1f, () => Scenes.Load("late"));
        world.Stage.Close();
        world.Step(20);

        Assert.Null(Scenes.Current);
    }

    [Fact]
    public void A_fault_in_every_step_is_logged_once_a_minute()
    {
        world.Scene.Every("fail", 0, 0, () => throw new InvalidDataException());
        // Over 90 seconds the first failure is logged, then one more after a minute; a third would
        // need 120.
        world.Step(90 * Clock.StepsPerSecond);

        Assert.Equal(2, logged.Count);
    }

    [Fact]
    public void Pictures_that_fail_leave_the_others_drawn()
    {
        world.Scene.With(
            new Fill(SKColors.Red).Filling(),
            new Picture(new BrokenArt(EvenToMeasure: false)).Filling(),
            new Picture(new BrokenArt(EvenToMeasure: true)).Filling());
        using var shot = SKBitmap.FromImage(world.Stage.Renderer.Snapshot());

        Assert.Equal(SKColors.Red, shot.GetPixel(400, 240));
        Assert.Equal(2, logged.Count);
    }

    [Fact]
    public void A_listener_that_fails_as_its_field_loses_the_focus_is_survived()
    {
        var control = world.Scene.Add(new Touchy());
        world.Stage.Input.Focus(control);
        control.Hide();
        world.Step();

        Assert.Single(logged);
    }

    [Fact]
    public void Leaving_and_ending_happen_once_and_in_full_whatever_the_hooks_do()
    {
        var parent = world.Scene.Add(new Node());
        // Hiding the child destroys its parent, which comes back to the child while it is already
        // being destroyed; Ends must still be 1.
        var child = parent.Add(new Counted { WhenHidden = parent.Destroy });
        var cleanups = 0;
        child.Finally(() => throw new InvalidDataException());
        child.Finally(() => cleanups++);
        child.Destroy();
        Assert.Equal((1, 1), (cleanups, child.Ends));

        var leaver = world.Scene.Add(new Counted { WhenLeft = () => Scenes.Unload(world.Scene) });
        world.Stage.Close();
        Assert.Equal((1, 1), (leaver.Leaves, leaver.Ends));
    }

    /// <summary>
    /// Paint fails either way; with EvenToMeasure true, reading Bleed fails as well.
    /// </summary>
    private sealed record BrokenArt(bool EvenToMeasure) : Art
    {
        public override float Bleed => EvenToMeasure ? throw new InvalidDataException() : 0;

        public override void Paint(SKCanvas canvas, SKSize size) => throw new InvalidDataException();
    }

    private sealed class Touchy() : Control("touchy")
    {
        protected override void OnStateChanged()
        {
            // Gaining the focus passes quietly, so the single log entry comes from losing it.
            if (!IsFocused)
            {
                throw new InvalidDataException();
            }
        }
    }

    private sealed class Counted : Behaviour
    {
        public Action? WhenHidden { get; init; }

        public Action? WhenLeft { get; init; }

        public int Leaves { get; private set; }

        public int Ends { get; private set; }

        protected override void OnHidden() => WhenHidden?.Invoke();

        protected override void OnLeave()
        {
            // Counted before the hook is invoked, so a second leave set off by the hook would show
            // as 2.
            Leaves++;
            WhenLeft?.Invoke();
        }

        protected override void OnDestroyed() => Ends++;
    }
}
