/*
 * Checks the Unix permissions that the engine's storage leaves behind, first on what it creates
 * itself, then on what was there before with wider modes. The first half writes settings, a text
 * file and a log into a fresh DiskFolder and reads the modes back. The second builds an old folder
 * by hand, then merely opens and reads it, which must narrow the folder, its subfolder and their
 * files. A sticky shared folder is the counterexample: opening it must leave its mode as it was.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Vorl.Engine.Tests;

public sealed class DataFolderModeTests : IDisposable
{
    private readonly DiskFolder disk = new(Directory.CreateTempSubdirectory("vorl-").FullName);

    public void Dispose() => Directory.Delete(disk.Root, recursive: true);

    /// <summary>On Unix the data folder and the files that the app writes in it are its owner's alone, also old ones.</summary>
    [Fact]
    public void TheDataFolderIsItsOwnersAlone()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode Folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // This constant hides System.IO.File within the method, so calls to that class are written
        // with its full name.
        const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var fresh = new DiskFolder(Path.Combine(disk.Root, "fresh", "data"));
        var settings = new SettingsStore(fresh, new Log(NullLogger.Instance));
        settings.SetInt("Jackpot", 1);
        settings.Save();
        fresh.WriteText("f789.id", "device");
        using (var log = new LogFile(fresh.PathOf("vorl.log"), TimeProvider.System))
        {
            new Log(log).Info("started");
        }

        Assert.Equal(Folder, System.IO.File.GetUnixFileMode(fresh.Root));
        // Only disk.Root existed before, so this parent was created along with the data folder and
        // is held to the same mode.
        Assert.Equal(Folder, System.IO.File.GetUnixFileMode(Path.GetDirectoryName(fresh.Root)!));
        foreach (var path in Directory.GetFiles(fresh.Root))
        {
            // The path is compared along with the mode so that a failure names the file.
            Assert.Equal((path, File), (path, System.IO.File.GetUnixFileMode(path)));
        }

        var old = Directory.CreateDirectory(Path.Combine(disk.Root, "old"), Folder | UnixFileMode.OtherRead);
        System.IO.File.WriteAllText(Path.Combine(old.FullName, "f789.id"), "device");
        System.IO.File.SetUnixFileMode(Path.Combine(old.FullName, "f789.id"), File | UnixFileMode.OtherRead);
        var keys = Directory.CreateDirectory(Path.Combine(old.FullName, "keys"), Folder | UnixFileMode.OtherExecute);
        var key = Path.Combine(keys.FullName, "key-1.xml");
        System.IO.File.WriteAllText(key, "<key/>");
        System.IO.File.SetUnixFileMode(key, File | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var shared = Directory.CreateDirectory(Path.Combine(disk.Root, "shared"), Folder | UnixFileMode.OtherWrite);
        // The umask filters the mode given at creation, commonly taking OtherWrite away, but not a
        // mode set on an existing folder, so the bits are added here.
        shared.UnixFileMode |= UnixFileMode.StickyBit | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        var sharedMode = shared.UnixFileMode;

        Assert.Equal("device", new DiskFolder(old.FullName).ReadText("f789.id"));
        _ = new DiskFolder(shared.FullName);
        Assert.Equal(Folder, System.IO.File.GetUnixFileMode(old.FullName));
        Assert.Equal(File, System.IO.File.GetUnixFileMode(Path.Combine(old.FullName, "f789.id")));
        Assert.Equal(Folder, System.IO.File.GetUnixFileMode(keys.FullName));
        Assert.Equal(File, System.IO.File.GetUnixFileMode(key));
        Assert.Equal(sharedMode, System.IO.File.GetUnixFileMode(shared.FullName));
    }
}
