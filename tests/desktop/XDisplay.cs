using SkiaSharp;

namespace Vorl.Desktop.Tests;

/// <summary>An X server of the test's own, worked and watched from outside as a player would.</summary>
internal sealed class XDisplay : IDisposable
{
    private const int Width = 1400;
    private const int Height = 1000;

    private readonly Child server;
    private readonly string screenFile;

    public XDisplay(string folder)
    {
        server = new Child(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset"]);
        Variable = ("DISPLAY", $":{server.Output.ReadLine() ?? throw new IOException(server.Errors)}");
        screenFile = Path.Combine(folder, "Xvfb_screen0");
    }

    public (string Name, string Value) Variable { get; }

    /// <summary>Runs xdotool, and gives what it prints.</summary>
    public string Do(string command)
    {
        using var xdotool = new Child("xdotool", command.Split(' '), Variable);
        Assert.True(xdotool.WaitForExit() == 0, $"xdotool {command}: {xdotool.Errors}");
        return xdotool.Output.ReadToEnd().Trim();
    }

    /// <summary>The screen as it is now. The server keeps it in a window dump, whose pixels come last.</summary>
    public SKBitmap Look()
    {
        var screen = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        File.ReadAllBytes(screenFile).AsSpan()[^screen.ByteCount..].CopyTo(screen.GetPixelSpan());
        return screen;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }
}
