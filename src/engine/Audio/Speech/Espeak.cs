/*
 * Speaks a text through a child process and turns the WAV it prints into samples at the clip rate.
 * Say starts the program, feeds it the words, collects its whole output and hands that to Decode,
 * which trims, resamples, filters and fades it. A missing program, a failed exit, a broken pipe or
 * output with no more than a header all end in an empty array, which callers must expect.
 */
using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Vorl.Engine;

/// <summary>Runs the espeak-ng program.</summary>
internal static class Espeak
{
    private const int HeaderBytes = 44;
    private const int RateOffset = 24;
    private const float Quiet = 0.004f;
    private const float BrightestHertz = 6500;
    private const float EndSeconds = 0.03f;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>The samples of the words; none where the program is missing or fails.</summary>
    public static float[] Say(Speech speech, int wordsAMinute)
    {
        // The -b1 option declares UTF-8 input, so it must agree with the encoding set below; -z
        // drops the pause after the last sentence.
        var start =
            new ProcessStartInfo("espeak-ng", ["--stdout", "-z", "-b1", $"-s{wordsAMinute}", "-v", Voice(speech)])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
                CreateNoWindow = true,
            };
        try
        {
            using var process = Process.Start(start)!;
            using var deadline = new CancellationTokenSource(Patience);
            // Killing the process closes its output, which ends the copy below, and leaves a
            // failing exit code, so a timeout also gives an empty array.
            using var stopper = deadline.Token.Register(process.Kill);

            // The words go in as input, where they can never be taken for an option.
            process.StandardInput.WriteLine(speech.Text);
            // The end of input tells the program that the text is complete; left open, both sides
            // would wait.
            process.StandardInput.Close();
            using var wav = new MemoryStream();
            // Read to the end before waiting for the exit, as a full pipe would keep the program
            // from finishing.
            process.StandardOutput.BaseStream.CopyTo(wav);
            process.WaitForExit();
            return process.ExitCode == 0 && wav.Length > HeaderBytes ? Decode(wav.ToArray()) : [];
        }
        catch (Exception error) when (error is Win32Exception or IOException)
        {
            return [];
        }
    }

    private static string Voice(Speech speech)
    {
        var language = speech.Tongue switch
        {
            Tongue.English => "en-us",
            Tongue.Spanish => "es",
            _ => "pt-br",
        };
        return language + speech.Speaker switch
        {
            Speaker.Man => "+m3",
            Speaker.Girl => "+f4",
            Speaker.Announcer => "+m1",
            _ => "+f2",
        };
    }

    private static float[] Decode(byte[] wav)
    {
        var rate = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(RateOffset));
        var pcm = MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderBytes)).ToArray();
        var samples = Array.ConvertAll(pcm, sample => sample / (float)short.MaxValue);
        // With nothing above the threshold the index is -1, so the count becomes 0 and the slice
        // is empty.
        var heard = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Quiet) + 1;
        var voice = Filter.LowPass(Wave.Resample(samples[..heard], (double)rate / Clip.SampleRate), BrightestHertz);

        // The program stops on the last sound of the last word; ending it there would click.
        return Wave.FadeOut(voice, EndSeconds);
    }
}
