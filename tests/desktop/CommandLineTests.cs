/*
 * Starts the desktop program as a separate process, or opens its data folder directly with Home,
 * and checks how a start is refused, what it says and how it leaves the folder. Each test works in
 * a temporary folder that is deleted afterwards. Child takes the display settings out of the
 * environment, so the complaint about a missing display is as far as a valid command line can get
 * here. That makes it the sign that everything before it was accepted.
 */
namespace Vorl.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory("vorl-").FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    /// <summary>
    /// One case for each kind of mistake. An option without its value is blamed itself, as with
    /// --scene followed by --portrait. The last case has no mistake, and so fails only for want of
    /// a display.
    /// </summary>
    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--scene --portrait", "--scene")]
    [InlineData("--scene nowhere", "nowhere")]
    [InlineData("--config ~/absent.json", "absent.json")]
    [InlineData("--config ~/misspelt.json", "operatorKey")]
    [InlineData("--camera ~/misspelt.json", "not a picture")]
    [InlineData("--portrait", "No display")]
    public void AStartThatCannotSucceedEndsInOneLine(string arguments, string complaint)
    {
        // The same file serves two cases: as settings it has a key that is not known, and as a
        // camera picture it is no picture.
        folder.WriteText("misspelt.json", """{ "operatorKey": true }""");

        // The tilde is replaced after the split, so a temporary path that contains spaces still
        // arrives as one argument.
        using var app = Child.Vorl(
            ["--data", folder.Root, .. arguments.Split(' ').Select(word => word.Replace("~", folder.Root))]);

        // The exit is awaited first, because that wait has a time limit, while reading Errors
        // would block for as long as the program runs.
        Assert.Equal(1, app.WaitForExit());
        Assert.Contains(complaint, Assert.Single(app.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>A disk that fills is no fault of the folder: the start goes on, here as far as the display, and says so.</summary>
    [Fact]
    public void AStartOnADiskWithNoRoomGoesOnAndSaysSo()
    {
        if (!File.Exists("/dev/full"))
        {
            return;
        }

        // The probe of a save's room meets the device that is always full.
        var practice = Directory.CreateDirectory(Path.Combine(folder.Root, DataPaths.Practice));
        File.CreateSymbolicLink(Path.Combine(practice.FullName, "vorl.probe.new"), "/dev/full");

        using var app = Child.Vorl(["--data", folder.Root, "--portrait"]);

        Assert.Equal(1, app.WaitForExit());
        // Two complaints are expected here, so the text is searched and not held to a single line.
        Assert.Contains(Home.NoRoom, app.Errors);
        Assert.Contains("No display", app.Errors);
    }

    [Fact]
    public void ADataFolderServesOneAppAtATime()
    {
        // Held open until the test ends, so the second program meets a folder that is in use.
        using var first = new Home(folder.Root, practice: true);

        using var second = Child.Vorl(["--data", folder.Root]);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("data folder", second.Errors);
    }

    /// <summary>Practice's folder lies inside the data folder, which holds a real club's login too.</summary>
    [Fact]
    public void APracticeStartTakesFromOthersTheDataFolderAndPracticesKeys()
    {
        // Unix file modes cannot be read or set on Windows, where these calls throw.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        const UnixFileMode Open = UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead;
        var data = Path.Combine(folder.Root, "data");
        var keys = Directory.CreateDirectory(Path.Combine(data, DataPaths.Practice, "keys"));
        var key = Path.Combine(keys.FullName, "key-1.xml");
        File.WriteAllText(key, "<key/>");
        foreach (var path in new[] { data, Path.Combine(data, DataPaths.Practice), keys.FullName, key })
        {
            // Rights are added to what is there, so every path certainly starts out too open,
            // whatever the system's defaults are.
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | Open);
        }

        // The work is done while Home is being opened, so nothing needs to happen inside the
        // block.
        using (new Home(data, practice: true))
        {
        }

        string[] folders = [data, Path.Combine(data, DataPaths.Practice), keys.FullName];
        Assert.Equal([Owner, Owner, Owner], folders.Select(File.GetUnixFileMode));
        // A key file needs no right to execute, while a folder does, since without it nothing
        // inside can be reached.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var app = Child.Vorl(["--help"]);

        // Read to the end before waiting for the exit, since a program whose output fills the pipe
        // would wait for a reader and never end.
        Assert.Contains("--fullscreen", app.Output.ReadToEnd());
        Assert.Equal(0, app.WaitForExit());
    }
}
