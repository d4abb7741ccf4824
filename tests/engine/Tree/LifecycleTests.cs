/*
 * Drives a stage step by step and checks when behaviours get their hooks, how scenes are entered,
 * left and built ahead, what a throwing callback does, and how overlaps are reported. The
 * behaviours at the bottom write an entry for each hook into one shared list, which so keeps the
 * order across the whole tree. A test acts, steps the world where the change needs it, and
 * compares the joined list; reading it also empties it, so an assertion covers only what came
 * after the last reading. xUnit builds a new instance for each test, which gives each its own
 * world and list.
 */
namespace Vorl.Engine.Tests;

public class LifecycleTests
{
    private readonly TestStage world = new();
    private readonly List<string> log = [];

    [Fact]
    public void Hooks_run_in_tree_order_and_a_hidden_object_starts_at_its_first_showing()
    {
        // Hidden before it joins the tree, so b is created along with a but gets no shown and no
        // start yet.
        var late = new Node { new Probe("b", log) }.Hidden();
        world.Scene.Add(new Node { new Probe("a", log), late });
        Assert.Equal("a created, b created, a shown", Take());

        world.Step();
        Assert.Equal("a start, a step, a end", Take());

        // No step lies between these calls, yet b's start follows its first shown; the second
        // showing brings no second start.
        late.Show();
        late.Hide();
        late.Show();
        Assert.Equal("b shown, b start, b hidden, b shown", Take());

        // Disabling already makes b hidden, so the later destruction logs destroyed without a
        // second hidden.
        late.FindAll<Probe>().Single().Enabled = false;
        world.Step();
        late.Destroy();
        Assert.Equal("b hidden, a step, a end, b destroyed", Take());
    }

    [Theory]
    [InlineData("load")]
    [InlineData("unload")]
    [InlineData("close")]
    public void Every_road_out_of_a_scene_leaves_it_once_and_ends_its_subscriptions(string road)
    {
        var scenes = world.Stage.Scenes;
        scenes.Factory = _ => new Scene(Canvases.FullHd);
        var kept = scenes.Keep(new Node());
        world.Scene.Add(new Probe("a", log)).Finally(() => log.Add("unsubscribed"));
        Take();

        Action leave = road switch
        {
            "load" => () => scenes.Load("next"),
            "unload" => () => scenes.Unload(world.Scene),
            _ => world.Stage.Close,
        };
        leave();
        // Gives a deferred change time to happen; a second leave would add text behind the
        // expected ending.
        world.Step(2);

        // Only the ending is compared, since a road that waits for a step may let the probe start
        // and step first.
        Assert.EndsWith("a leave, a hidden, unsubscribed, a destroyed", Take());
        Assert.True(kept.IsShown);
    }

    [Fact]
    public void A_new_scene_sets_the_canvas_and_the_speed_and_may_bring_others()
    {
        var stage = world.Stage;
        // Kept outside the scenes, so it outlives the load and is fitted to the new canvas: 1800
        // of 1920 units across leaves (1920 - 1800) / 2 = 60 at each side.
        var overlay = stage.Scenes.Keep(new FittedLayer(Canvases.Standard));
        stage.Scenes.Factory = _ => new Scene(Canvases.FullHd) { new Probe("new", log) };
        // Moved away from 1 so that the value read after the load proves a reset.
        stage.Clock.Scale = 4;
        stage.Scenes.Load("menu");
        stage.Scenes.LoadAdditive("machine");
        world.Step();

        Assert.Equal(["menu", "machine"], stage.Root.FindAll<Scene>().Select(scene => scene.SceneKey));
        Assert.Equal(1, stage.Clock.Scale);
        Assert.Equal(new Box(60, 0, 1800, 1080), overlay.Content.CanvasFrame);
    }

    /// <summary>
    /// The world's first scene holds no watch, so three loads log two departures. Open and Close
    /// then each leave a menu scene with no key in Opening, which gives the two endings in nothing.
    /// </summary>
    [Fact]
    public void A_scene_that_is_left_knows_what_a_change_that_it_asked_for_opens()
    {
        var scenes = world.Stage.Scenes;
        scenes.Factory = key => new Scene(Canvases.Standard) { new LeaveWatch(key, log) };
        foreach (var key in new[] { "betting", "betting", "menu" })
        {
            scenes.Load(key);
            world.Step();
        }

        scenes.Open("menu");
        world.Stage.Close();
        Assert.Equal(
            "betting left for betting, betting left for menu, menu left for nothing, menu left for nothing", Take());
        Assert.Null(scenes.Opening);
    }

    [Fact]
    public void A_scene_built_ahead_runs_no_hook_until_it_is_loaded_and_is_loaded_once()
    {
        var scenes = world.Stage.Scenes;
        scenes.Factory = key => new Scene(Canvases.Standard) { new Probe(key, log) };
        var machine = scenes.Build("machine");
        world.Step(2);
        Assert.Equal("", Take());

        // Claims the scene at once: the next call throws although no step has run. The two steps
        // then yield a single step and end, so the scene joins too late for the first.
        scenes.LoadAdditive(machine);
        Assert.Throws<InvalidOperationException>(() => scenes.LoadAdditive(machine));
        world.Step(2);
        Assert.Equal("machine created, machine shown, machine start, machine step, machine end", Take());
        Assert.Equal(["", "machine"], world.Stage.Root.FindAll<Scene>().Select(scene => scene.SceneKey));
        Assert.Throws<InvalidOperationException>(() => scenes.LoadAdditive(machine));

        scenes.Unload(machine);
        Assert.Throws<InvalidOperationException>(() => scenes.LoadAdditive(machine));
    }

    [Fact]
    public void A_failing_behaviour_is_survived_in_play_and_fails_a_strict_run()
    {
        var lenient = new TestStage(strict: false);
        lenient.Scene.After(0, () => throw new InvalidOperationException());
        // Queued behind the throwing callback, so its entry shows that one failure does not stop
        // the others.
        lenient.Scene.After(0, () => log.Add("went on"));
        lenient.Step();
        Assert.Equal("went on", Take());

        world.Scene.After(0, () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => world.Step());
    }

    [Fact]
    public void An_overlap_begins_and_ends_once_and_leaving_the_screen_is_noticed()
    {
        var basket = new Hitbox("basket");
        basket.OverlapBegan += other => log.Add($"{other.Tag} in");
        basket.OverlapEnded += other => log.Add($"{other.Tag} out");
        world.Scene.Add(new Node { basket }.At(100, 0, 50, 50));
        var ball = world.Scene.Add(new Node { new Hitbox("ball"), new ScreenWatcher(() => log.Add("gone")) });
        // Moves 450 units a second: the right edge reaches the basket at x = 100 after 0.2 s and
        // the left edge passes 150 after a third of a second, while y stays between 0 and 5,
        // within the basket's height.
        ball.At(0, 0, 10, 10).MoveTo(new(900, 5), 2, Ease.Linear);
        world.Step(150);

        Assert.Equal("ball in, ball out, gone", Take());
    }

    private string Take()
    {
        var text = string.Join(", ", log);
        log.Clear();
        return text;
    }

    private sealed class Probe(string name, List<string> log) : Behaviour, ISteps, IEndsStep
    {
        public void OnStep() => log.Add($"{name} step");

        public void OnEndOfStep() => log.Add($"{name} end");

        protected override void OnCreated() => log.Add($"{name} created");

        protected override void OnShown() => log.Add($"{name} shown");

        protected override void OnStart() => log.Add($"{name} start");

        protected override void OnHidden() => log.Add($"{name} hidden");

        protected override void OnLeave() => log.Add($"{name} leave");

        protected override void OnDestroyed() => log.Add($"{name} destroyed");
    }

    private sealed class LeaveWatch(string name, List<string> log) : Behaviour
    {
        /// <summary>
        /// Opening has to be read inside the hook, as it is null again once the change is over.
        /// </summary>
        protected override void OnLeave() => log.Add($"{name} left for {Stage.Scenes.Opening ?? "nothing"}");
    }
}
