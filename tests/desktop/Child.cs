using System.Diagnostics;

namespace Vorl.Desktop.Tests;

/// <summary>A program that a test starts, and that does not outlive the test.</summary>
internal sealed class Child : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly Task<string> errors;

    public Child(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Nothing may appear on the developer's own desktop, where a Wayland session is found by its runtime folder.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
        {
            start.Environment.Remove(name);
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    /// <summary>All that it wrote as errors, once it has ended.</summary>
    public string Errors => errors.Result;

    public bool HasExited => process.HasExited;

    public static Child Vorl(IEnumerable<string> arguments, params (string Name, string Value)[] environment) =>
        new("dotnet", [typeof(Launcher).Assembly.Location, .. arguments], environment);

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as a system that shuts down does.</summary>
    public int Terminate()
    {
        using var kill = new Child("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
