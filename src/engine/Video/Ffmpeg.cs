using System.ComponentModel;
using System.Diagnostics;

namespace Vorl.Engine;

/// <summary>One run of the ffmpeg program, whose output is read in blocks on a thread of its own.</summary>
internal static class Ffmpeg
{
    /// <summary>Plain containers only: a playlist could make the program open other files or addresses.</summary>
    private const string Containers = "mov,matroska,avi,mpeg,mpegts,flv,ogg,asf";

    /// <summary>Decodes a file until it ends or is stopped. Where the program is missing, it only ends.</summary>
    /// <param name="output">The program's output options.</param>
    /// <param name="take">Gets each block in a reused buffer. It may wait until the run is stopped.</param>
    public static Task Decode(string file, string[] output, int blockBytes, Action<byte[]> take, CancellationToken stop)
    {
        string[] input = ["-protocol_whitelist", "file", "-format_whitelist", Containers, "-i", $"file:{file}"];
        string[] options = ["-nostdin", "-v", "quiet", "-threads", "2", .. input, .. output, "-"];
        var start = new ProcessStartInfo("ffmpeg", options)
        {
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        return Task.Factory.StartNew(() => Read(start, blockBytes, take, stop), TaskCreationOptions.LongRunning);
    }

    private static void Read(ProcessStartInfo start, int blockBytes, Action<byte[]> take, CancellationToken stop)
    {
        try
        {
            using var process = Process.Start(start)!;
            using var stopper = stop.Register(process.Kill);
            var block = new byte[blockBytes];
            while (true)
            {
                process.StandardOutput.BaseStream.ReadExactly(block);
                take(block);
            }
        }
        catch (Exception error) when (error is Win32Exception or IOException or OperationCanceledException)
        {
            // No program, the end of its output, or a stop: the video is over either way.
        }
    }
}
