namespace Vorl.Shell;

/// <summary>
/// Makes one game's art and sound ready. With a content site, the package must first be in the cache or come from the
/// site, with the digest that the catalog expects.
/// </summary>
internal sealed class ContentLoad(Stage stage, SceneEntry game, string? contentSite)
{
    /// <summary>The part of the progress that the download takes, where there is a content site.</summary>
    private const float DownloadShare = 0.5f;

    private Request? download;
    private Task[] pieces = [];

    /// <summary>What went wrong, for the player; null while all is well.</summary>
    public string? Error { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get
        {
            var share = download is null ? 0 : DownloadShare;
            var loaded = pieces.Count(piece => piece.IsCompleted) / Math.Max(1f, pieces.Length);
            return (share * (download?.Progress ?? 0)) + ((1 - share) * loaded);
        }
    }

    private string CacheName => $"/Content/{SafeFileName.From(game.Key)}.tar";

    public IEnumerator<Wait> Steps()
    {
        if (contentSite is not null)
        {
            yield return Wait.For(Fetch(new ContentArchive(game)));
        }

        if (Error is null)
        {
            yield return Wait.For(Prepare(game.Content()));
        }
    }

    private IEnumerator<Wait> Fetch(ContentArchive expected)
    {
        if (TryCache(() => expected.Matches(stage.Files.ReadBytes(CacheName))))
        {
            yield break;
        }

        var request = download = stage.Http.Download(contentSite + expected.FileName);
        yield return request;
        if (request.Failed)
        {
            // The transport's own words go to the log; the player reads the cause in a few of the lobby's.
            stage.Log.Error($"Download {expected.FileName}: {request.Error}");
            Error = FailureCause.Of(request, language: 0);
        }
        else
        {
            Error = expected.Matches(request.Bytes) ? null : "o pacote recebido está corrompido";
        }

        if (Error is null)
        {
            TryCache(() =>
            {
                stage.Files.WriteBytes(CacheName, request.Bytes);
                return true;
            });
        }
    }

    private IEnumerator<Wait> Prepare(ContentPackage package)
    {
        pieces =
        [
            .. stage.Background.RunEach(
                from folder in package.Folders
                from file in folder.Files
                select (Action)(() => folder.Preload(file))),
            .. package.Clips.Select(clip => stage.Audio.Preload(clip)),
        ];
        yield return Wait.Until(() => pieces.All(piece => piece.IsCompleted));
        if (pieces.FirstOrDefault(piece => piece.IsFaulted)?.Exception is { } failure)
        {
            stage.Log.Error(failure.Message);
            Error = "o conteúdo do jogo está danificado";
        }
    }

    // A full or unreadable disk costs another download, not the game.
    private bool TryCache(Func<bool> use)
    {
        try
        {
            return use();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            stage.Log.Warning($"{CacheName}: {error.Message}");
            return false;
        }
    }
}
