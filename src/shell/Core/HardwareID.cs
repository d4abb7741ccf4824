namespace Vorl.Shell;

/// <summary>
/// The id by which a club ties a player to a device: its network card's address or, without one, an id that is made
/// once and then read from its file.
/// </summary>
public sealed class HardwareID(DataFolder files, IDevice device)
{
    private const string FileName = "f789.id";
    private const int Length = 12;

    /// <summary>The id as it goes into <see cref="Config.DevID"/>.</summary>
    public string Bare => getAnId().Replace("-", "").Replace(":", "");

    public string getAnId() => device.HardwareAddress ?? FromIdFile();

    private string FromIdFile()
    {
        var made = device.MachineId.Substring(1, Length);
        try
        {
            if (files.ReadText(FileName) is { } stored)
            {
                return stored.Trim();
            }

            files.WriteText(FileName, made + "\n");
            return made;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The machine's own id is stable too.
            return made;
        }
    }
}
