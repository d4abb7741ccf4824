using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vorl.Engine;

/// <summary>Turns a video file's bytes into frames and sound, a little ahead of their use.</summary>
internal sealed class VideoDecoder : IDisposable
{
    public const int FramesPerSecond = 24;

    private const int FramesAhead = 3;
    private const int SoundBlockBytes = 1024 * sizeof(float);
    private static readonly TimeSpan SoundPause = TimeSpan.FromMilliseconds(50);

    private readonly BlockingCollection<SKImage> frames = new(FramesAhead);
    private readonly CancellationTokenSource stop = new();
    private readonly ManualResetEventSlim started = new();

    /// <param name="size">Of every frame. The video lies whole in its middle, on black.</param>
    /// <param name="sound">Null leaves the sound undecoded.</param>
    public VideoDecoder(byte[] video, SKSizeI size, SoundStream? sound) => Task.Run(() => Decode(video, size, sound));

    /// <summary>The next frame, which the caller disposes of; null when there is none yet or none any more.</summary>
    public SKImage? Take(bool wait) => frames.TryTake(out var frame, wait ? Timeout.Infinite : 0) ? frame : null;

    /// <summary>Waits until the first frame has come, or it is known that none will.</summary>
    public void AwaitFirstFrame() => started.Wait();

    public void Dispose()
    {
        stop.Cancel();
        while (frames.TryTake(out var frame))
        {
            frame.Dispose();
        }
    }

    // A file and not a pipe, because many videos keep their index at the end.
    private async Task Decode(byte[] video, SKSizeI size, SoundStream? sound)
    {
        string? file = null;
        try
        {
            file = Path.GetTempFileName();
            await File.WriteAllBytesAsync(file, video, stop.Token);
            await Task.WhenAll(DecodeFrames(file, size), sound is null ? Task.CompletedTask : DecodeSound(file, sound));
        }
        finally
        {
            frames.CompleteAdding();
            started.Set();
            if (file is not null)
            {
                File.Delete(file);
            }
        }
    }

    private async Task DecodeFrames(string file, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        var box = $"{size.Width}:{size.Height}";
        var fitted = $"scale={box}:force_original_aspect_ratio=decrease";
        var layout = info.ColorType == SKColorType.Bgra8888 ? "bgra" : "rgba";
        await Ffmpeg.Decode(
            file,
            ["-an", "-vf", $"fps={FramesPerSecond},{fitted},format={layout},pad={box}:-1:-1", "-f", "rawvideo"],
            info.BytesSize,
            pixels =>
            {
                frames.Add(SKImage.FromPixelCopy(info, pixels), stop.Token);
                started.Set();
            },
            stop.Token);

        // The sound may go on for a while yet, and nobody should wait for it.
        frames.CompleteAdding();
    }

    private Task DecodeSound(string file, SoundStream sound) => Ffmpeg.Decode(
        file,
        ["-vn", "-ac", "1", "-ar", $"{Clip.SampleRate}", "-f", "f32le"],
        SoundBlockBytes,
        block => Feed(sound, MemoryMarshal.Cast<byte, float>(block)),
        stop.Token);

    private void Feed(SoundStream sound, ReadOnlySpan<float> samples)
    {
        while ((samples = samples[sound.Write(samples)..]).Length > 0)
        {
            stop.Token.WaitHandle.WaitOne(SoundPause);
            stop.Token.ThrowIfCancellationRequested();
        }
    }
}
