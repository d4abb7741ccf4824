/*
 * Steps a test stage through a half-second clip and counts how often its source raises Ended. The
 * clip lasts 30 steps, so a step is a sixtieth of a second, and the tests check state just before
 * and just after the step where a change is due. The test framework builds a new instance for each
 * case, so the count starts at zero.
 */
namespace Vorl.Engine.Tests;

public class AudioSourceTests
{
    private static readonly Clip HalfSecond = new Glide(440, 440, 0.5f);

    private readonly TestStage world = new();
    private readonly AudioSource source;
    private int ends;

    public AudioSourceTests()
    {
        source = world.Scene.Add(new AudioSource(HalfSecond));
        source.Ended += () => ends++;
    }

    [Theory]
    [InlineData(false, false, 1, 1, 30)]
    [InlineData(true, false, 1, 1, 30)]
    [InlineData(true, true, 1, 1, 30)]
    [InlineData(false, false, 0, 1, 30)]
    [InlineData(false, false, 4, 1, 30)]
    [InlineData(false, false, 1, 2, 15)]
    public void OnlyPitchChangesHowLongAClipPlays(bool device, bool mute, float timeScale, float pitch, int steps)
    {
        // Playback must take the same number of steps with or without a connected device.
        if (device)
        {
            world.Stage.Audio.Connect();
        }

        (source.Mute, source.Pitch, world.Stage.Clock.Scale) = (mute, pitch, timeScale);
        source.Play();
        world.Step(steps - 1);
        Assert.Equal((true, 0), (source.IsPlaying, ends));
        world.Step();
        Assert.Equal((false, 1), (source.IsPlaying, ends));
        world.Step(100);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void APauseKeepsThePlace()
    {
        source.Play();
        world.Step(12);
        source.Pause();
        world.Step(100);
        Assert.False(source.IsPlaying);
        source.Play();
        // Twelve steps are 0.2 seconds; the 100 paused steps add nothing, which leaves 18 to the
        // end.
        Assert.Equal(0.2, source.Time, 0.001);
        world.Step(18);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ALoopThatIsLetGoFinishesItsRound()
    {
        source.Loop = true;
        source.Play();
        world.Step(100);
        source.Loop = false;
        // 100 steps are three full rounds and 10 steps of a fourth, so 20 remain; the loop's
        // earlier wraps raise no Ended.
        world.Step(19);
        Assert.Equal((true, 0), (source.IsPlaying, ends));
        world.Step();
        Assert.Equal((false, 1), (source.IsPlaying, ends));
    }

    [Fact]
    public void HidingStopsEverythingWithNoEndAndShowingStartsOnlyWhatAsksForIt()
    {
        var music = world.Scene.Add(new AudioSource(HalfSecond) { PlayOnShow = true });
        source.Play();
        source.PlayOneShot(Clip.Silence(5));
        world.Scene.Hide();
        // Playing while hidden must neither start the source nor be remembered for the next
        // showing.
        source.Play();
        Assert.Equal((false, false), (source.IsPlaying, music.IsPlaying));
        world.Scene.Show();
        Assert.Equal((false, true), (source.IsPlaying, music.IsPlaying));
        world.Step(60);
        Assert.Equal(0, ends);
    }

    [Fact]
    public void AOneShotOutlastsTheClipWithoutEndingTwice()
    {
        source.Play();
        source.PlayOneShot(Clip.Silence(1));
        // The clip ends at step 30 and raises Ended, but the one-second one-shot keeps IsPlaying
        // true until step 60.
        world.Step(59);
        Assert.Equal((true, 1), (source.IsPlaying, ends));
        world.Step();
        Assert.Equal((false, 1), (source.IsPlaying, ends));
    }

    [Fact]
    public void TheEndCanStartTheNextClip()
    {
        // Runs after the constructor's handler, so the count already includes this end: the first
        // two ends start the clip again, the third passes null and leaves the source silent after
        // 90 steps.
        source.Ended += () => source.Play(ends < 3 ? HalfSecond : null);
        source.Play();
        world.Step(90);
        Assert.Equal((false, 3), (source.IsPlaying, ends));
    }
}
