using Vorl.App;

namespace Vorl.Desktop;

/// <summary>The folder that one running app has to itself, and the log in it.</summary>
internal sealed class Home : IDisposable
{
    /// <summary>The line that tells a start on a disk with no room, which goes on all the same.</summary>
    public const string NoRoom =
        "The data folder's disk has no room: nothing is kept, and no stake taken, until there is room.";

    private readonly FileStream claim;

    /// <param name="practice">Practice has a folder of its own, so that it never touches a real club's login.</param>
    public Home(string data, bool practice)
    {
        try
        {
            // The data folder holds practice's folder, and a real club's login and saved games beside it.
            if (practice)
            {
                DiskFolder.MakeFolder(data);
            }

            Files = new DiskFolder(practice ? Path.Combine(data, DataPaths.Practice) : data);

            // Two apps on one folder would overwrite each other's jackpots and pay each other's held prizes.
            claim = new FileStream(
                Files.PathOf("vorl.lock"), DiskFolder.OwnFile(FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            Check(Files);
        }
        catch (IOException error) when (DataFolder.WantsRoom(error))
        {
            throw new StartException(
                $"The data folder's disk has no room even for the app's own files; free some, or --data DIR names another. {error.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder cannot be used; --data DIR names another. {error.Message}");
        }

        LogFile = new LogFile(Files.PathOf("vorl.log"), TimeProvider.System);
    }

    public DiskFolder Files { get; }

    /// <summary>Whether the disk had room for a save when the app started.</summary>
    public bool HasRoom { get; private set; }

    private void Check(DiskFolder files)
    {
        try
        {
            HasRoom = DataPaths.CheckWritable(files);
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public LogFile LogFile { get; }

    public void Dispose()
    {
        LogFile.Dispose();
        claim.Dispose();
    }
}
