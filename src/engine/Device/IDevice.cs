namespace Vorl.Engine;

/// <summary>What the app asks of the machine that it runs on, beyond drawing, sound, files and the network.</summary>
public interface IDevice
{
    SystemLanguage Language { get; }

    /// <summary>32 hexadecimal digits that stay the same on one machine.</summary>
    string MachineId { get; }

    /// <summary>The address of the network card that stands for this machine; null when it has none.</summary>
    string? HardwareAddress { get; }

    /// <summary>Whether the screen stands upright, so that games with two layouts take the tall one.</summary>
    bool Portrait { get; }

    /// <summary>The size of the app's window in pixels; null where there is none.</summary>
    Vector2? ScreenSize { get; }

    /// <summary>Whether the app's window has the keyboard.</summary>
    bool HasFocus { get; }

    /// <summary>Shows a web page or a message link in the system's own program for it.</summary>
    void OpenAddress(string address);

    void Vibrate();

    /// <summary>Closes the app after this step, as closing its window does.</summary>
    void Quit();

    /// <summary>Starts the camera at about the size asked for, in pixels. Null when there is none.</summary>
    ICamera? OpenCamera(int width = 512, int height = 512);
}
