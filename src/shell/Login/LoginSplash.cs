namespace Vorl.Shell;

/// <summary>
/// Fetches the club's login splash into <see cref="Config.splTexture"/>. Any failure just ends the fetch.
/// </summary>
/// <param name="list">The advertising list's page.</param>
/// <param name="section">The member of its reply that holds the pictures; null when the reply itself does.</param>
public sealed class LoginSplash(ShellServices services, string list, string? section = null)
{
    private Stage Stage => services.Stage;

    public IEnumerator<Wait> Fetch()
    {
        var server = services.Config.Server;
        var request = Stage.Http.Get($"{server}adv/bin/propagandacliente2/{list}");
        yield return request;
        Stage.Log.Info("veio: " + ClubRequests.Excerpt(request.Text));
        if (services.Club.Reached(request) && SplashEntry.InList(request.Text, server, section) is { } entry)
        {
            yield return Wait.For(new PictureCache(Stage, PictureCache.FixedFolder).Fetch(entry, Use));
        }
    }

    // The previous picture is let go and not disposed of: an idle screen may still be showing it.
    private void Use(SKImage image)
    {
        services.Config.splTexture = image;
        services.Config.trocouSpl = true;
    }
}
