namespace Vorl.Engine;

/// <summary>
/// Keeps folders and files their owner's alone on Unix: what they hold is the player's. The club's practice server
/// compiles this file too, for its own folder.
/// </summary>
internal static class OwnersOnly
{
    private const UnixFileMode Folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// Makes a folder, and the folders above it that are missing, its owner's alone. One that stands already is
    /// tightened so, unless it is shared on purpose, as a folder that anyone may write into but not rename in is.
    /// </summary>
    public static DirectoryInfo MakeFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(path);
        }

        var folder = new DirectoryInfo(path);
        if (!folder.Exists)
        {
            // Each missing folder above it too, which the system would make open to all.
            if (folder.Parent is { Exists: false } parent)
            {
                MakeFolder(parent.FullName);
            }

            return Directory.CreateDirectory(path, Folder);
        }

        var mode = folder.UnixFileMode;
        if ((mode & Others) != 0 && (mode & UnixFileMode.StickyBit) == 0)
        {
            try
            {
                folder.UnixFileMode = mode & ~Others;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Another user's folder works as it did.
            }
        }

        return folder;
    }

    /// <summary>
    /// Makes a folder as <see cref="MakeFolder"/> does, and takes from other users each file at its top that an earlier
    /// version left open to them.
    /// </summary>
    public static DirectoryInfo MakeOwnFolder(string path)
    {
        var folder = MakeFolder(path);
        if (!OperatingSystem.IsWindows())
        {
            foreach (var file in folder.EnumerateFiles())
            {
                MakeOwnFile(file.FullName);
            }
        }

        return folder;
    }

    /// <summary>
    /// Takes from other users a file that an earlier version left open to them. A file of another owner stays.
    /// </summary>
    public static void MakeOwnFile(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
        {
            return;
        }

        try
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & Others) != 0)
            {
                File.SetUnixFileMode(path, mode & ~Others);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another user's file, or one gone meanwhile: it works as it did.
        }
    }
}
