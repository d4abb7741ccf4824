/*
 * Turns a text into a camera frame by running qrencode, which must be installed: UTF-8 goes in by
 * standard input and a PNG comes back by standard output.
 */
using System.Diagnostics;
using System.Text;

namespace Vorl.Shell.Tests;

/// <summary>Codes made by the qrencode program, which shares nothing with our reader.</summary>
internal static class QrEncode
{
    public static CameraFrame Picture(string text, params string[] options)
    {
        var start = new ProcessStartInfo("qrencode", ["-8", "-s", "6", "-o", "-", .. options])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        process.StandardInput.BaseStream.Write(Encoding.UTF8.GetBytes(text));
        // Ends the text; qrencode would otherwise wait for more and the copy below would never
        // finish.
        process.StandardInput.Close();
        using var png = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(png);
        return CameraFrame.Decode(png.ToArray())!;
    }
}
