namespace Vorl.Grendal;

/// <summary>Loads a machine behind its presentation, and then unloads the menu.</summary>
public sealed class GameLoader : Node
{
    private readonly Scene menu;
    private readonly GameConfig[] gameConfigs;
    private readonly GlossButton skipButton;
    private readonly Dictionary<string, Scene> builtAhead = [];

    public GameLoader(Scene menu, params GameConfig[] gameConfigs)
    {
        this.menu = menu;
        this.gameConfigs = gameConfigs;
        IsModal = true;
        skipButton = new GlossButton("skip", Look.Theme, "PULAR", OnSkipButtonClick) { Icon = Icons.Forward };
        this.Hidden().With([.. gameConfigs.Select(config => config.presentation.Hidden())]);
        Add(skipButton.At(650, 422, 140, 48).Hidden().WithKey([.. BigButton.Keys, Key.Escape]));
    }

    /// <summary>Does nothing while a machine is being loaded.</summary>
    public void Load(string gameName)
    {
        if (Array.Find(gameConfigs, config => config.name == gameName) is not { } config)
        {
            Stage.Log.Warning("Game not found");
        }
        else if (!Visible)
        {
            Show();
            Run(Loading(config));
        }
    }

    protected override void OnCreated()
    {
        Stage.Scenes.Loaded += KeepInFront;
        Finally(() => Stage.Scenes.Loaded -= KeepInFront);

        // A machine takes longer than a frame to build, the first time above all, so it is built as the menu opens
        // and the step that plays its presentation only joins it to the stage. What its building reads, the sound
        // switch, cannot change while the menu shows.
        foreach (var config in gameConfigs)
        {
            builtAhead[config.name] = Stage.Scenes.Build(config.name);
        }
    }

    private void KeepInFront(Scene loaded)
    {
        if (Visible)
        {
            menu.BringToFront();
            skipButton.Show();
        }
    }

    private IEnumerator<Wait> Loading(GameConfig config)
    {
        config.presentation.Show();
        if (builtAhead.Remove(config.name, out var machine))
        {
            Stage.Scenes.LoadAdditive(machine);
        }
        else
        {
            Stage.Scenes.LoadAdditive(config.name);
        }

        yield return Wait.Seconds(config.endTime);
        Stage.Input.CloseByItself(this, FinishLoading);
    }

    private void OnSkipButtonClick() => FinishLoading();

    private void FinishLoading() => Stage.Scenes.Unload(menu);

    /// <summary>A machine's scene, its presentation, and the seconds for which that plays.</summary>
    public sealed record GameConfig(string name, Node presentation, float endTime);
}
