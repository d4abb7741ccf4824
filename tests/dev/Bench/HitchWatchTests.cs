/*
 * Feeds HitchWatch one frame at a time and checks which it keeps as hitches: those over 50 ms that
 * come more than 60 frames after the last frame of a line that opens a scene.
 */
namespace Vorl.Dev.Tests;

public class HitchWatchTests
{
    private static readonly ScriptLine Open = new("tour", 1, "open toss", OpensScene: true);
    private static readonly ScriptLine Play = new("tour", 2, "wait 20", OpensScene: false);

    /// <summary>Two frames open the scene, then a slow one falls some frames into the next line.</summary>
    [Theory]
    [InlineData(1, 80, false)]
    [InlineData(60, 80, false)]
    [InlineData(61, 80, true)]
    [InlineData(500, 50, false)]
    [InlineData(500, 50.5, true)]
    public void A_slow_frame_counts_once_the_scene_has_had_its_first_second(int framesLater, double ms, bool hitch)
    {
        var watch = new HitchWatch();
        watch.Frame(ms, Open);
        watch.Frame(1, Open);
        for (int frame = 1; frame < framesLater; frame++)
        {
            watch.Frame(1, Play);
        }

        watch.Frame(ms, Play);

        // Steps count from the first frame: for 61, two opening frames and 60 quick ones put the
        // slow one at step 63.
        Assert.Equal(hitch ? [new Hitch(2 + framesLater, ms, Play)] : [], watch.Found);
    }

    [Fact]
    public void Opening_a_scene_again_gives_it_another_first_second()
    {
        var watch = new HitchWatch();
        foreach ((ScriptLine line, double ms) in new[] { (Open, 1.0), (Play, 70), (Open, 1), (Play, 70) })
        {
            for (int frame = 0; frame < 100; frame++)
            {
                watch.Frame(ms, line);
            }
        }

        // Play covers steps 101 to 200 and 301 to 400; without the first 60 of each, 161 to 200
        // and 361 to 400 are left.
        long[] counted = [.. Enumerable.Range(61, 40).Select(frame => frame + 100L)];
        Assert.Equal([.. counted, .. counted.Select(step => step + 200)], watch.Found.Select(hitch => hitch.Step));
    }
}
