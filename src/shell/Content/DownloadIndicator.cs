using System.Globalization;

namespace Vorl.Shell;

/// <summary>Opens a game from any scene: it loads the game's content with a progress bar, and then the scene.</summary>
public sealed class DownloadIndicator : ShellNode
{
    private const string Loading = "loading";
    private const float LoadDelaySeconds = 1;

    /// <summary>The display follows only a progress that has grown by more than a tenth.</summary>
    private const double NoticedGrowth = 1.1;

    private readonly FittedLayer indicator = new(Canvases.Standard) { IsModal = true, Visible = false };
    private readonly MultiMsg msgBox = new(LobbyArt.Theme, "download");
    private readonly Panel panel = new(LobbyArt.Theme);
    private readonly Picture poster = new();
    private readonly FillBar sld = new GlossBar(LobbyArt.Theme, Ramp.Green);
    private readonly Label txtPct = new(new TextStyle(16, SKColors.White).Outlined(Ramp.Green.Dark, 1.6f));

    public DownloadIndicator(ShellServices services)
        : base(services)
    {
        indicator.Content.Add(panel.At(200, 346, 400, 72).With(sld.At(16, 30, 368, 28), txtPct.At(sld.Frame)));
        indicator.Content.Add(poster.CenteredAt(400, 156, 344, 261));
        this.Filling().With(indicator, msgBox);
    }

    public void initScene(string scene)
    {
        Cancel(nameof(doLoad));
        StopSequence(Loading);
        if (Services.Catalog.Find(scene) is not { } game)
        {
            Fail(scene, "jogo não encontrado");
            return;
        }

        panel.Title = game.Title.ToUpperInvariant();
        poster.Art = game.Tile is { } tile ? new TileArt(tile(), LobbyArt.Theme.Rim) : null;
        txtPct.Text = "0%";
        sld.Amount = 0;
        msgBox.Hide();
        indicator.Show();
        Restart(Loading, Download(game));
    }

    protected override void OnCreated() => Stage.Scenes.Loaded += OnSceneLoaded;

    private IEnumerator<Wait> Download(SceneEntry game)
    {
        var load = new ContentLoad(Stage, game, Services.Deployment.ContentSite);
        var work = Run(load.Steps());
        var progress = 0f;
        while (!work.IsDone)
        {
            if (load.Progress is var now && progress * NoticedGrowth < now)
            {
                onProgress(progress = now);
            }

            yield return Wait.NextStep;
        }

        onComplet(game, load.Error);
    }

    private void onComplet(SceneEntry game, string? error)
    {
        if (error is not null)
        {
            Fail(game.Title, error);
            return;
        }

        txtPct.Text = "100%";
        sld.Amount = 1;
        After(nameof(doLoad), LoadDelaySeconds, () => doLoad(game.Key));
    }

    private void onProgress(float progress)
    {
        sld.Amount = progress;
        txtPct.Text = (progress * 100).ToString("00.0", CultureInfo.InvariantCulture) + "%";
        Log.Info("Progresso: " + progress.ToString(CultureInfo.InvariantCulture));
    }

    private void doLoad(string gameScene)
    {
        Stage.Scenes.Load(gameScene);
        indicator.Hide();
    }

    private void Fail(string title, string error)
    {
        Log.Error($"Download {title}: {error}");
        indicator.Hide();
        Config.lockScreen?.Hide();
        // A game's name stays on one line.
        msgBox.showMsg($"Não foi possível carregar {title.Replace(' ', '\u00A0')}.\n({error})\nTente novamente.");

        // The monitor stops itself when its offer is taken.
        if (!Services.BingoMonitor.IsWatching)
        {
            Services.BingoMonitor.startMonitor();
        }
    }

    // A scene that opens by another road ends the download, which would otherwise replace it.
    private void OnSceneLoaded(Scene scene)
    {
        if (scene == Stage.Scenes.Current)
        {
            StopSequences();
            CancelAll();
            indicator.Hide();
        }
    }
}
