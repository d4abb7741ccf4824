namespace Vorl.Engine;

/// <summary>
/// A file that holds room in the data folder for the saves that must be made when the disk is full, such as the fate
/// of a stake that the club has answered: it is taken when the app starts, let go when such a save finds no room, and
/// taken back once there is room again.
/// </summary>
internal sealed class Ballast(DataFolder folder)
{
    private const string FileName = SettingsStore.BallastName;

    private const int Bytes = SettingsStore.BallastBytes;

    /// <summary>Whether the room is held, as far as this app knows.</summary>
    public bool Held { get; private set; }

    /// <summary>Takes the room, unless it is held already.</summary>
    /// <returns>The trouble that kept the file from the disk, or null.</returns>
    public Exception? Take()
    {
        if (Held)
        {
            return null;
        }

        try
        {
            if (folder.ReadBytes(FileName)?.Length != Bytes)
            {
                folder.WriteBytes(FileName, new byte[Bytes]);
            }

            Held = true;
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    /// <summary>Lets the room go, for a save that finds none.</summary>
    /// <returns>Whether there was any to let go.</returns>
    public bool Free()
    {
        if (!Held)
        {
            return false;
        }

        try
        {
            folder.Delete(FileName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        Held = false;
        return true;
    }
}
