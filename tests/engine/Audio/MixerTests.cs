/*
 * Plays clips of a constant level through a stage's audio and checks the samples that come out.
 * Loaded connects the audio and preloads a clip, so that it sounds from the first block; Read then
 * pulls the next tenth of a second. Each Read moves playback on, so the order and number of reads
 * in a test are part of what it checks.
 */
namespace Vorl.Engine.Tests;

public class MixerTests
{
    private const int Block = Clip.SampleRate / 10;

    private readonly TestStage world = new();
    private readonly AudioSource source;

    public MixerTests() => source = world.Scene.Add(new AudioSource());

    private AudioSystem Audio => world.Stage.Audio;

    [Fact]
    public async Task AClipIsRenderedOnceAndNeverWithoutADevice()
    {
        var renderings = new List<int>();
        source.Play(new Level(0.5f, renderings));
        await Audio.Preload(new Level(0.5f, renderings));
        Assert.Empty(renderings);

        Audio.Connect();
        await Audio.Preload(new Level(0.5f, renderings));
        // Records with the same height and the same list instance are equal, so one rendering must
        // serve both requests.
        await Audio.Preload(new Level(0.5f, renderings));
        Assert.Single(renderings);
    }

    [Fact]
    public async Task VolumesMultiplyAndMuteAndDestructionSilence()
    {
        var clip = await Loaded(0.8f);
        (Audio.Volume, source.Volume) = (0.5f, 0.5f);
        source.PlayOneShot(clip, 0.5f);
        // 0.8 for the clip times 0.5 three times, for system, source and shot, makes 0.1.
        Assert.Equal(0.1, Read()[^1], 0.001);
        source.Mute = true;
        Assert.Equal(0, Read()[^1]);
        source.Mute = false;
        Assert.Equal(0.1, Read()[^1], 0.001);

        source.Destroy();
        var fade = Read();
        Assert.Equal(0.1, fade[0], 0.01);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public async Task APileOfSoundsStaysBelowFullScale()
    {
        var clip = await Loaded(0.8f);
        for (var i = 0; i < 100; i++)
        {
            source.PlayOneShot(clip);
        }

        // A plain sum would reach 80.
        Assert.All(Read(), sample => Assert.InRange(sample, 0.9f, 0.96f));
    }

    [Fact]
    public async Task ALoopLaysItsRingOverItsNextRound()
    {
        source.Loop = true;
        source.Play(await Loaded(0.2f));
        // A round lasts five blocks and rings for a sixth, so blocks 5, 10 and 15 hold the old
        // ring and the new round together: 0.2 + 0.2 = 0.4.
        var middles = Enumerable.Range(0, 16).Select(_ => MathF.Round(Read()[Block / 2], 2)).ToList();
        Assert.Equal([0.2f, 0.2f, 0.4f, 0.2f, 0.4f], [middles[0], middles[4], middles[5], middles[6], middles[15]]);
    }

    [Fact]
    public void AStreamPlaysInOrderAndNeverBlocksItsWriter()
    {
        Audio.Connect();
        var stream = new SoundStream();
        source.PlayStream(stream);
        stream.Write([0.1f, 0.2f]);
        Assert.Equal([0.1f, 0.2f, 0], Read()[..3]);
        // Ten seconds are offered and only a part is taken; the count returned tells how much. The
        // full stream then takes nothing.
        Assert.InRange(stream.Write(new float[Clip.SampleRate * 10]), Clip.SampleRate, Clip.SampleRate * 5);
        Assert.Equal(0, stream.Write([1]));
    }

    private async Task<Clip> Loaded(float height)
    {
        var clip = new Level(height, []);
        Audio.Connect();
        await Audio.Preload(clip);
        return clip;
    }

    private float[] Read()
    {
        var block = new float[Block];
        Audio.Connect().Read(block);
        return block;
    }

    /// <summary>A constant level for five blocks, which rings on for a sixth.</summary>
    private sealed record Level(float Height, List<int> Renderings) : Clip
    {
        public override float Length => 0.5f;

        public override float[] Render()
        {
            Renderings.Add(0);
            return [.. Enumerable.Repeat(Height, 6 * Block)];
        }
    }
}
