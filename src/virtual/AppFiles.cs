namespace Vorl.Virtual;

/// <summary>The folder where the app keeps its files, and the failure of its saves.</summary>
internal static class AppFiles
{
    /// <param name="folder">The folder on disk; null keeps the files in memory.</param>
    public static DataFolder Open(string? folder) => folder is null ? new MemoryFolder() : OnDisk(folder);

    /// <summary>
    /// On disk a folder stands where the new settings file is written; in memory the folder refuses the file, as a full
    /// disk would. Both outlast a restart.
    /// </summary>
    public static void FailSaves(DataFolder files, bool fail)
    {
        if (files is MemoryFolder memory)
        {
            memory.Refuses = fail ? name => name == SettingsStore.FileName : null;
        }
        else if (files.PathOf(SettingsStore.FileName) is { } path)
        {
            string blocker = path + ".new";
            if (fail)
            {
                Directory.CreateDirectory(blocker);
            }
            else if (Directory.Exists(blocker))
            {
                Directory.Delete(blocker, recursive: true);
            }
        }
    }

    private static DiskFolder OnDisk(string folder)
    {
        // A folder that cannot even be made (read-only, or a file in its place) is refused in the same words.
        try
        {
            var files = new DiskFolder(folder);
            DataPaths.CheckWritable(files);
            return files;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder cannot be used: {error.Message}", error);
        }
    }
}
