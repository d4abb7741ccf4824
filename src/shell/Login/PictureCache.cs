namespace Vorl.Shell;

/// <summary>
/// The club's advertising pictures: each is downloaded once, and afterwards read from the data folder.
/// </summary>
public sealed class PictureCache(Stage stage, string folder)
{
    public const string FixedFolder = "/Normal/";
    public const string WeeklyFolder = "/Semanal/";

    /// <summary>Calls <paramref name="use"/> with the picture, unless it cannot be had.</summary>
    public IEnumerator<Wait> Fetch(SplashEntry entry, Action<SKImage> use)
    {
        var file = folder + entry.CacheName;
        if (Read(file) is { } bytes)
        {
            var decoding = stage.Background.Run(() => ImageDecoder.Decode(bytes));
            while (!decoding.IsCompleted)
            {
                yield return Wait.NextStep;
            }

            if (decoding.Result is { } cached)
            {
                stage.Log.Info("Imagens Locais");
                use(cached);
                yield break;
            }
        }

        stage.Log.Info("Baixando Imagens");
        var download = stage.Http.GetImage(entry.Address);
        yield return download;
        if (download.Image is null)
        {
            stage.Log.Info("erro");
            yield break;
        }

        use(download.Image);
        Try(() => stage.Files.WriteBytes(file, download.Bytes));
    }

    private byte[]? Read(string file)
    {
        byte[]? bytes = null;
        Try(() => bytes = stage.Files.ReadBytes(file));
        return bytes;
    }

    private void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            stage.Log.Warning($"The picture cache cannot be used: {error.Message}");
        }
    }
}
