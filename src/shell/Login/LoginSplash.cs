namespace Vorl.Shell;

/// <summary>Fetches the club's login splash into <see cref="Config.splTexture"/>. Any failure just ends the fetch.</summary>
/// <param name="list">The advertising list's page.</param>
/// <param name="section">The member of its reply that holds the pictures; null when the reply itself does.</param>
public sealed class LoginSplash(ShellServices services, string list, string? section = null)
{
    private const string CacheFolder = "/Normal/";

    private Stage Stage => services.Stage;

    public IEnumerator<Wait> Fetch()
    {
        var server = services.Config.Server;
        var request = Stage.Http.Get($"{server}adv/bin/propagandacliente2/{list}");
        yield return request;
        Stage.Log.Info("veio: " + ClubRequests.Excerpt(request.Text));
        if (!services.Club.Reached(request) || SplashEntry.InList(request.Text, server, section) is not { } entry)
        {
            yield break;
        }

        var file = CacheFolder + entry.CacheName;
        if (ReadCache(file) is { } cached)
        {
            Stage.Log.Info("Imagens Locais");
            Use(cached);
            yield break;
        }

        Stage.Log.Info("Baixando Imagens");
        var download = Stage.Http.GetImage(entry.Address);
        yield return download;
        if (download.Image is null)
        {
            Stage.Log.Info("erro");
            yield break;
        }

        Use(download.Image);
        TryCache(() => Stage.Files.WriteBytes(file, download.Bytes));
    }

    private SKImage? ReadCache(string file)
    {
        byte[]? bytes = null;
        TryCache(() => bytes = Stage.Files.ReadBytes(file));
        return bytes is null ? null : ImageDecoder.Decode(bytes);
    }

    private void TryCache(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Stage.Log.Warning($"The picture cache cannot be used: {error.Message}");
        }
    }

    // The previous picture is let go and not disposed of: an idle screen may still be showing it.
    private void Use(SKImage image)
    {
        services.Config.splTexture = image;
        services.Config.trocouSpl = true;
    }
}
