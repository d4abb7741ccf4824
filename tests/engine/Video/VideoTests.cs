/*
 * Plays a short clip over a green fill and judges the playback by the colour of the centre pixel.
 * Each test has ffmpeg write its clip into a temporary folder, which is deleted afterwards, so
 * ffmpeg must be installed. An in-process transport answers requests with given bytes and notes
 * their addresses, which lets a test count downloads without a network. On virtual time the video
 * moves only as the stage is stepped; the test on the real clock has to poll instead.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Vorl.Engine.Tests;

public sealed class VideoTests : IDisposable
{
    private const string Address = "https://club.example/clip.mp4";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> asked = [];
    private readonly VideoPlayer player = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void FramesFollowTheVirtualClockAndASecondShowingStartsAgainWithNoDownload()
    {
        using var stage = Open(new VirtualTime(DateTimeOffset.UnixEpoch), RedThenBlue("clip.mp4"));

        player.Play(Address);
        // The counts add up to 50, 70 and 270 steps. The last lies beyond the two seconds of the
        // clip, so its final frame stays on screen until Stop.
        Assert.Equal(["red", "blue", "blue"], new[] { 50, 20, 200 }.Select(steps => ColourAfter(stage, steps)));
        player.Stop();
        Assert.Equal("ground", ColourAfter(stage, 1));
        player.Play(Address);

        Assert.Equal("red", ColourAfter(stage, 1));
        Assert.Equal([Address], asked);
        player.Stop();
    }

    [Fact]
    public void AHeldPictureShowsTheVideoFromTheStepAfterTheDecoderStartedSoThatNoStepWaitsForIt()
    {
        using var stage = Open(new VirtualTime(DateTimeOffset.UnixEpoch), RedThenBlue("clip.mp4"));
        using var surface = SKSurface.Create(new SKImageInfo(200, 120));
        stage.Renderer.HoldsNewScenes = true;
        // Draws once after all its steps, so the first call runs 50 steps with nothing drawn and
        // still finds the ground. Blue after 81 steps in all shows that the steps before the first
        // picture count as playing time.
        string Drawn(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                stage.Step();
            }

            stage.Renderer.Draw(surface.Canvas, new SKSizeI(200, 120));
            using var pixels = surface.PeekPixels();
            return Colour(pixels.GetPixelColor(100, 60));
        }

        player.Play(Address);
        Assert.Equal(["ground", "red", "blue"], new[] { 50, 1, 30 }.Select(Drawn));
        player.Stop();
    }

    [Fact]
    public void OnARealClockPictureAndSoundArriveFromTheBackground()
    {
        using var stage = Open(TimeProvider.System, RedThenBlue("clip.mp4"));
        var mixer = stage.Audio.Connect();
        var heard = new float[512];

        player.Play(Address);

        var patience = TimeSpan.FromMinutes(1);
        // How many steps the background work takes is not known here, so each poll steps the stage
        // once, for a minute at most.
        Assert.True(SpinWait.SpinUntil(() => ColourAfter(stage, 1) != "ground", patience));
        Assert.True(SpinWait.SpinUntil(Sounds, patience));
        player.Stop();

        bool Sounds()
        {
            mixer.Read(heard);
            return heard.Max() > 0.02f;
        }
    }

    [Fact]
    public void OnlyAWebAddressIsFetchedAndAPlaylistOpensNoLocalFile()
    {
        // Makes a clip that could be played, so that a green picture means a refusal and not a
        // missing file.
        RedThenBlue("local.ts");
        var local = Path.Combine(folder.FullName, "local.ts");
        var playlist = $"ffconcat version 1.0\nfile {folder.Name}/local.ts\n";
        using var stage = Open(new VirtualTime(DateTimeOffset.UnixEpoch), System.Text.Encoding.UTF8.GetBytes(playlist));

        foreach (var address in new[] { local, $"file://{local}", $"concat:{local}", Address })
        {
            player.Play(address);
            // Five steps are enough, since on virtual time a clip that is accepted shows after
            // one.
            Assert.Equal("ground", ColourAfter(stage, 5));
        }

        Assert.Equal([Address], asked);
    }

    private static string ColourAfter(Stage stage, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            stage.Step();
        }

        using var picture = stage.Renderer.Snapshot(0.25f);
        using var pixels = picture.PeekPixels();
        return Colour(pixels.GetPixelColor(picture.Width / 2, picture.Height / 2));
    }

    /// <summary>
    /// Wide limits leave room for the colour loss of video coding. The green fill has neither red
    /// nor blue and falls through to the last arm, as would any mixed colour.
    /// </summary>
    private static string Colour(SKColor pixel) => pixel switch
    {
        { Red: > 200, Blue: < 50 } => "red",
        { Blue: > 200, Red: < 50 } => "blue",
        _ => "ground",
    };

    /// <summary>
    /// The fill comes first so that the player covers it as soon as it has a picture. The caller
    /// disposes the stage.
    /// </summary>
    private Stage Open(TimeProvider time, byte[] video)
    {
        var transport = new InProcessTransport(call =>
        {
            asked.Add(call.Url);
            return new HttpReply(200, video);
        });
        var stage = new Stage(new Platform { Strict = true, Time = time, Transport = transport });
        stage.Scenes.Open(new Scene(Canvases.Standard)).With(new Fill(SKColors.Green).Filling(), player.Filling());
        return stage;
    }

    /// <summary>A second of each colour, and a tone.</summary>
    private byte[] RedThenBlue(string name)
    {
        // Joins the two colours into the picture output and adds a two-second sine as the sound
        // output; ffmpeg picks the container from the file's extension.
        const string Source = "color=red:64x48:d=1[a];color=blue:64x48:d=1[b];[a][b]concat[out0];sine=d=2[out1]";
        var file = Path.Combine(folder.FullName, name);
        using var ffmpeg = Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-f", "lavfi", "-i", Source, file]);
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(file);
    }
}
