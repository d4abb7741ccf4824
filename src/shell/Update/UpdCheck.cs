namespace Vorl.Shell;

/// <summary>Asks the update service whether this build is current, and offers the new package when it is not.</summary>
public sealed class UpdCheck : ShellNode
{
    private const float RetrySeconds = 10;

    private static readonly string[] MediaArchives = ["/media.vorl", "/mediaC2.vorl"];

    private readonly UpdateScreen verScreen;
    private string newVer = "";

    public UpdCheck(ShellServices services)
        : base(services)
    {
        this.Filling();
        verScreen = Add(new UpdateScreen(Themes.Royal, onUpdateApp, onEndApp).Hidden());
    }

    /// <summary>The new package's file name; null when the reply offers none.</summary>
    public static string? PackageIn(string reply) =>
        !reply.Contains("Atualizado!") && reply.Trim().Split(';') is [_, var name, ..] && IsFileName(name)
            ? name
            : null;

    protected override void OnStart() => tryAgain();

    // An error page has semicolons too, and the update screen has no way back to the lobby.
    private static bool IsFileName(string name) =>
        name.Length is > 0 and < 256
        && !name.Any(letter => char.IsControl(letter) || letter is '<' or '>' or '{' or '}' or '"' or '\uFFFD');

    private void tryAgain() =>
        Stage.Http.Get($"{Config.urlVersion}updatecliente5.php?version={Config.appVer_sid}").Then(this, OnReply);

    private void OnReply(Request request)
    {
        if (!Club.Reached(request))
        {
            After(nameof(tryAgain), RetrySeconds, tryAgain);
            return;
        }

        Log.Info(ClubRequests.Excerpt(request.Text));
        if (PackageIn(request.Text) is { } newApkName)
        {
            Log.Info("Tem versao nova");
            newVer = Config.urlVersion + newApkName;
            verScreen.Show();
            Array.ForEach(MediaArchives, Stage.Files.Delete);
        }
    }

    private void onUpdateApp()
    {
        Log.Info("baixar: " + newVer);
        Stage.Device.OpenAddress(newVer);
        Stage.Device.Quit();
    }

    private void onEndApp() => Stage.Device.Quit();
}
