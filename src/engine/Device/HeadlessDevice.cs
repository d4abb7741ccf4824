namespace Vorl.Engine;

/// <summary>The device of a run with no window: it is as it is told to be, and notes what is asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    private readonly List<string> openedAddresses = [];

    public SystemLanguage Language { get; set; } = SystemLanguage.Portuguese;

    public string MachineId { get; set; } = "0123456789abcdef0123456789abcdef";

    public string? HardwareAddress { get; set; }

    public bool Portrait { get; set; }

    public Vector2? ScreenSize { get; set; }

    public bool HasFocus { get; set; } = true;

    /// <summary>What the camera sees; with no picture there is no camera.</summary>
    public CameraFrame? CameraPicture { get; set; }

    public IReadOnlyList<string> OpenedAddresses => openedAddresses;

    public int Vibrations { get; private set; }

    public bool QuitRequested { get; private set; }

    public void OpenAddress(string address) => openedAddresses.Add(address);

    public void Vibrate() => Vibrations++;

    public void Quit() => QuitRequested = true;

    public ICamera? OpenCamera(int width = 512, int height = 512) =>
        CameraPicture is null ? null : new StillCamera(CameraPicture);
}
