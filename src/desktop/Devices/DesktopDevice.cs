using System.Security.Cryptography;
using System.Text;

namespace Vorl.Desktop;

/// <param name="cameraPicture">Stands in for the camera when it is given.</param>
internal sealed class DesktopDevice(Window window, bool portrait, CameraFrame? cameraPicture, Notices notices) : IDevice
{
    private const string SystemIdFile = "/etc/machine-id";
    private const int MachineIdBytes = 16;

    // Addresses come from servers too, and the system would as readily open a local file or a program.
    private static readonly string[] OpenableSchemes = ["http", "https", "mailto", "tel", "sms", "whatsapp"];

    public SystemLanguage Language { get; } = ReadLanguage();

    public string MachineId => field ??= ReadMachineId();

    public string? HardwareAddress => NetworkCard.Address;

    public bool Portrait => portrait;

    public Vector2? ScreenSize => window.Pixels is { Width: > 0, Height: > 0 } it ? new(it.Width, it.Height) : null;

    public bool HasFocus { get; set; } = true;

    public bool QuitRequested { get; private set; }

    public void OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !OpenableSchemes.Contains(uri.Scheme))
        {
            notices.Tell("An address that is no web page or message link was not opened.");
        }
        else if (!SDL_OpenURL(uri.AbsoluteUri))
        {
            notices.Tell($"No program opens addresses here ({SDL_GetError()}).");
        }
    }

    public void Vibrate()
    {
        // A desktop has nothing to vibrate.
    }

    public void Quit() => QuitRequested = true;

    public ICamera? OpenCamera(int width = 512, int height = 512)
    {
        ICamera? camera = cameraPicture is null ? Webcam.Open(width, height) : new StillCamera(cameraPicture);
        if (camera is null)
        {
            notices.Tell("No camera was found; --camera FILE shows the QR reader a picture instead.");
        }

        return camera;
    }

    private static unsafe SystemLanguage ReadLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        var language = locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
        return language switch
        {
            "pt" => SystemLanguage.Portuguese,
            "en" => SystemLanguage.English,
            "es" => SystemLanguage.Spanish,
            _ => SystemLanguage.Other,
        };
    }

    // The system's own id is confidential, so servers only see a digest that is particular to this app.
    private static string ReadMachineId()
    {
        var systemId = File.Exists(SystemIdFile) ? File.ReadAllText(SystemIdFile) : "";
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"Vorl/{Environment.MachineName}/{systemId}"));
        return Convert.ToHexStringLower(digest, 0, MachineIdBytes);
    }
}
