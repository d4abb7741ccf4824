namespace Vorl.App;

public static class DataPaths
{
    /// <summary>The sub-folder of the data folder in which the practice app and its club keep their state.</summary>
    public const string Practice = "practice";

    /// <summary>The data folder, unless the command line names another.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorl");

    /// <summary>
    /// Throws the I/O exception that the first save in the folder would meet, so that a start is refused rather than
    /// played with nothing kept, but for want of room: a disk that has filled is no fault of the folder, and may empty
    /// while the app runs, which then holds every stake, prize and level until a save reaches the disk, and says so.
    /// </summary>
    /// <returns>Whether the disk had room for a save.</returns>
    public static bool CheckWritable(DiskFolder folder)
    {
        try
        {
            folder.CheckWritable(SettingsStore.FileName, SettingsStore.CopyName, ClubRequests.LastCodeFile);
            return true;
        }
        catch (IOException error) when (DataFolder.WantsRoom(error))
        {
            return false;
        }
    }
}
