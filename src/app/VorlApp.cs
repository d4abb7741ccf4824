namespace Vorl.App;

/// <summary>One running app, with no window: a stage, the shell's services on it, and the scenes it can open.</summary>
public sealed class VorlApp : IDisposable
{
    /// <param name="catalog">Every scene of the app, unless a test gives its own.</param>
    public VorlApp(Platform platform, Deployment deployment, SceneCatalog? catalog = null)
    {
        Stage = new Stage(platform);
        Services = new ShellServices(Stage, deployment, catalog ?? Catalog.All);
        Stage.Scenes.Factory = key => Entry(key).Create(Services);
        Stage.Scenes.Fallback = SceneCatalog.Lobby;
        Services.Start();
    }

    public Stage Stage { get; }

    public ShellServices Services { get; }

    /// <summary>
    /// Opens the first scene. A game that is opened directly has no lobby to log in from, so at the practice club it
    /// waits for the practice account's login.
    /// </summary>
    public void Open(string key = SceneCatalog.Lobby)
    {
        SceneEntry entry = Entry(key);
        if (entry is { Key: not SceneCatalog.Lobby, HasOwnLogin: false } && Services.Deployment.Practice is { } login)
        {
            Stage.Scenes.Keep(new DirectLaunch(Services, login, entry.Key));
        }
        else
        {
            Stage.Scenes.Open(entry.Key);
        }
    }

    /// <summary>Without <see cref="Stage.Close"/> before it, this is a power cut.</summary>
    public void Dispose() => Stage.Dispose();

    private SceneEntry Entry(string key) =>
        Services.Catalog.Find(key) ?? throw new KeyNotFoundException($"There is no scene \"{key}\".");
}
