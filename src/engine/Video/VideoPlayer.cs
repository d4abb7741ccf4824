namespace Vorl.Engine;

/// <summary>
/// Plays a video from a web address, on the game clock. The video is downloaded like any other file, so the decoder
/// never sees an address, and nothing is decoded until it is drawn. Without a frame to show, the player is clear.
/// </summary>
public sealed class VideoPlayer : Visual, ISteps
{
    private const float MostPixels = 960 * 540;
    private const int DownloadsKept = 3;

    private readonly List<Request> downloads = [];
    private Request? playing;
    private VideoDecoder? decoder;
    private Task? starting;
    private SoundStream? stream;
    private SKImage? image;
    private double position;
    private int framesShown;

    public VideoPlayer() => Sound = Add(new AudioSource());

    /// <summary>The source of the video's sound, for its volume.</summary>
    public AudioSource Sound { get; }

    internal override bool IsOpaque => image is not null;

    private int FramesDue => (int)(position * VideoDecoder.FramesPerSecond) + 1;

    private bool HasVideo => playing is { IsDone: true, Failed: false };

    /// <summary>Starts a video once it has arrived. The last few are kept, even if they came too late.</summary>
    public void Play(string url)
    {
        Stop();
        if (WebAddress.Parse(url) is null)
        {
            Stage.Log.Warning("A video was not played: its address is no web address.");
            return;
        }

        playing = downloads.Find(download => download.Url == url && !download.Failed) ?? Stage.Http.Download(url);
        downloads.RemoveAll(download => download.Url == url);
        downloads.Add(playing);
        downloads.RemoveRange(0, Math.Max(0, downloads.Count - DownloadsKept));
    }

    public void Stop()
    {
        Sound.Stop();
        decoder?.Dispose();
        image?.Dispose();
        (playing, decoder, starting, stream, image, position, framesShown) = (null, null, null, null, null, 0, 0);
        Invalidate();
    }

    public void OnStep()
    {
        // On a real clock the time that the decoder takes to start must not be cut from the video.
        if (HasVideo && (framesShown > 0 || Stage.Background.IsInline))
        {
            position += Clock.Delta;
        }

        if (HasVideo && framesShown < FramesDue)
        {
            Invalidate();
        }

        if (Clock.Pace == 0)
        {
            Sound.Pause();
        }
        else if (Sound.IsPaused)
        {
            Sound.Resume();
        }
    }

    protected override void OnHidden() => Stop();

    protected override void Prepare(Painter painter)
    {
        if (!HasVideo || Bounds.IsEmpty)
        {
            return;
        }

        if (decoder is null)
        {
            decoder = StartDecoding(Size * painter.Density);
            var started = decoder;
            starting = Stage.Background.Run(started.AwaitFirstFrame);
        }

        // A picture that may be held, as the window's, shows the video once the decoder has started, as the window
        // would, and so its step never waits for the decoder to start; a snapshot waits.
        if (painter.MayHold && starting is { IsCompleted: false })
        {
            return;
        }

        // A virtual clock waits for its frame, so that a run always gives the same pictures.
        while (framesShown < FramesDue && decoder.Take(wait: Stage.Background.IsInline) is { } frame)
        {
            if (framesShown++ == 0 && stream is not null)
            {
                Sound.PlayStream(stream);
            }

            image?.Dispose();
            image = frame;
            Invalidate();
        }
    }

    protected override void Draw(Painter painter)
    {
        if (image is not null)
        {
            painter.Draw(image, Bounds);
        }
    }

    private VideoDecoder StartDecoding(Vector2 pixels)
    {
        pixels *= Math.Min(1, MathF.Sqrt(MostPixels / (pixels.X * pixels.Y)));
        stream = Stage.Audio.HasDevice ? new SoundStream() : null;
        return new VideoDecoder(playing!.Bytes, new SKSize(pixels.X, pixels.Y).ToSizeI(), stream);
    }
}
