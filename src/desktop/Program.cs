/*
 * Parses the arguments and runs the app, turning a failure to start into one line on standard
 * error and exit code 1; other exceptions pass through.
 */
using Vorl.Desktop;
using Vorl.Shell;

try
{
    if (Options.Parse(args) is { } options)
    {
        _ = LobbyArt.WarmUp();
        Launcher.Run(options);
    }

    return 0;
}
catch (Exception error) when (error is StartException or DeploymentException)
{
    Console.Error.WriteLine($"vorl: {error.Message.ReplaceLineEndings(" ")}");
    return 1;
}
