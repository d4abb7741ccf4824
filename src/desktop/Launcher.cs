/*
 * Checks the options, then builds the app from the outside in: the data folder, network, window
 * and device first, then the app on top of them, and the sound last. The main loop runs until it
 * returns, and the using declarations then take everything apart in reverse order. That order
 * matters, since later parts use earlier ones: the loudspeaker stops before the app whose mixer it
 * reads, and the data folder with its log closes last. Failures foreseen here are turned into
 * StartException with a message for the user.
 */
using System.Runtime.InteropServices;
using Vorl.App;
using Vorl.Shell;

namespace Vorl.Desktop;

/// <summary>Puts the app together on this machine, runs it until it is closed, and takes it apart.</summary>
internal static class Launcher
{
    private const string GraphicsVariable = "VORL_GRAPHICS";

    public static void Run(Options options)
    {
        // Whatever can be wrong with the command line is found before anything is opened or written.
        var deployment = options.Config is null ? new Deployment() : Deployment.Load(options.Config);
        var scene = FindScene(options.Scene ?? SceneCatalog.Lobby);
        var cameraPicture = options.Camera is null ? null : ReadPicture(options.Camera);
        var portrait = options.Portrait || deployment.Orientation == ScreenOrientation.Portrait;
        // Without a product site there is no club to connect to, so the app plays practice, with a
        // folder and a local club of its own.
        var practice = deployment.ProductSite is null;

        using var home = new Home(options.Data, practice);
        var log = new Log(home.LogFile);
        var notices = new Notices(log);
        if (!home.HasRoom)
        {
            notices.Tell(Home.NoRoom);
        }

        using var transport = new WebTransport();
        using var club = practice ? new LocalClub(home.Files.Root, transport, home.HasRoom) : null;
        using var window = new Window(
            portrait, options.Fullscreen, Environment.GetEnvironmentVariable(GraphicsVariable));

        var device = new DesktopDevice(window, portrait, cameraPicture, notices);
        // These need the device, and stay registered only as long as their variables live, which
        // is to the end of the run.
        using var interrupt = QuitOn(PosixSignal.SIGINT, device);
        using var terminate = QuitOn(PosixSignal.SIGTERM, device);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, device);

        var platform = new Platform
        {
            Logger = home.LogFile,
            Transport = transport,
            Files = home.Files,
            Device = device,
            Damage = line => notices.Echo(line),

            // Looks need no secure source, only one that differs from one launch to the next.
            Decor = new SeededRandom(DateTime.UtcNow.Ticks),
        };
        // In practice the local club supplies the deployment that the app gets; otherwise the
        // loaded one is used unchanged.
        using var app = StartApp(platform, club?.Serve(deployment, notices.Tell, log.Warning) ?? deployment);
        // Opened after the app, because it connects to the mixer of the app's stage. A null is
        // harmless to the using declaration, and the app runs on in silence.
        using var loudspeaker = Loudspeaker.Open(app.Stage.Audio);
        if (loudspeaker is null)
        {
            notices.Tell("No audio device was found, so there is no sound.");
        }

        app.Open(scene);
        new MainLoop(window, app.Stage, device).Run();
    }

    private static VorlApp StartApp(Platform platform, Deployment deployment)
    {
        try
        {
            // The constructor's file errors are turned into a start failure here, apart from
            // errors that come later in the run.
            return new VorlApp(platform, deployment);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// Resolves the name before the window opens, so a mistyped scene ends the start early. The key
    /// returned is the catalog's own.
    /// </summary>
    private static string FindScene(string key) => Catalog.All.Find(key)?.Key
        ?? throw new StartException($"There is no scene \"{key}\"; ./dev scenes lists them.");

    private static CameraFrame ReadPicture(string file)
    {
        try
        {
            // A file that reads well but does not decode gives null and gets its own message; one
            // that cannot be read is reported below with the system's.
            return CameraFrame.Decode(File.ReadAllBytes(file))
                ?? throw new StartException($"Camera picture {file}: it is not a picture.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Camera picture {file}: {error.Message}");
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopDevice device) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is left to kill the process.
            context.Cancel = !device.QuitRequested;
            // Must follow the test above. The first signal finds QuitRequested false, so the
            // default ending is cancelled and the app closes in order; set earlier, the flag would
            // let that first signal kill the process.
            device.Quit();
        });
}
