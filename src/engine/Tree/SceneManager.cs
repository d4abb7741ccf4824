namespace Vorl.Engine;

/// <summary>Opens and leaves scenes. A change that game code asks for is made at the end of the step.</summary>
public sealed class SceneManager
{
    private readonly Stage stage;
    private readonly List<(string Key, Scene? Built)> additions = [];
    private string? replacement;
    private bool closed;

    internal SceneManager(Stage stage) => this.stage = stage;

    /// <summary>Raised for each loaded scene, after its created and shown hooks and before its start.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Raised when every scene has been left in place of a new one, before the new one is built.</summary>
    public event Action? Left;

    /// <summary>Builds the scene of a key. The app sets it.</summary>
    public Func<string, Scene> Factory { get; set; } = key => throw new KeyNotFoundException($"No scene \"{key}\".");

    /// <summary>The scene that was loaded singly; it sets the canvas.</summary>
    public Scene? Current { get; private set; }

    /// <summary>
    /// The key of the scene that a <see cref="Load"/> opens, while the scenes that it replaces are left, and null
    /// otherwise: a scene left for a new one of its own key, as when the app opens it anew, may hand on what it
    /// holds. A host's <see cref="Open(string)"/> is a start, and sets none.
    /// </summary>
    public string? Opening { get; private set; }

    /// <summary>
    /// The scene that opens in place of one that cannot be built, so that the window is not left empty.
    /// </summary>
    public string? Fallback { get; set; }

    internal Node SceneLayer { get; } = new() { Size = Canvases.Standard };

    internal Node KeptLayer { get; } = new() { Size = Canvases.Standard };

    /// <summary>Replaces every loaded scene. Of several requests in one step the last holds.</summary>
    public void Load(string key)
    {
        replacement = key;
        additions.Clear();
    }

    /// <summary>Loads a scene in front of those that are open.</summary>
    public void LoadAdditive(string key) => additions.Add((key, null));

    /// <summary>Loads a scene that <see cref="Build"/> made, in front of those that are open.</summary>
    public void LoadAdditive(Scene built)
    {
        if (built.Parent is not null || built.IsDestroyed || additions.Exists(it => it.Built == built))
        {
            throw new InvalidOperationException($"The scene \"{built.SceneKey}\" has been loaded before.");
        }

        additions.Add((built.SceneKey, built));
    }

    /// <summary>
    /// Builds the scene of a key and holds it back, for <see cref="LoadAdditive(Scene)"/>. A scene whose building
    /// would make the step that loads it jolt is built so while another shows; no hook of it runs until it is loaded.
    /// </summary>
    public Scene Build(string key)
    {
        var scene = Factory(key);
        scene.SceneKey = key;
        return scene;
    }

    /// <summary>Replaces every loaded scene at once. For hosts and tests, between two steps.</summary>
    public Scene Open(string key) => Open(key, () => Factory(key));

    /// <inheritdoc cref="Open(string)"/>
    public T Open<T>(T scene)
        where T : Scene => (T)Open(scene.SceneKey, () => scene);

    /// <summary>
    /// Leaves and destroys one scene. If it was the current one, the frontmost of the rest takes over.
    /// </summary>
    public void Unload(Scene scene)
    {
        stage.Lifecycle.Leave(scene);
        scene.Destroy();
        if (scene == Current)
        {
            Current = SceneLayer.Children.OfType<Scene>().LastOrDefault();
        }
    }

    /// <summary>Adds something that outlives every scene. Kept nodes lie in front of all scenes.</summary>
    public T Keep<T>(T element)
        where T : Element => KeptLayer.Add(element);

    internal void ApplyRequests()
    {
        // Kept objects go on stepping while the app closes, and a scene that they opened would never be left.
        if (closed)
        {
            return;
        }

        if (replacement is { } wanted)
        {
            Replace(wanted);
        }

        while (additions is [var (key, built), ..])
        {
            additions.RemoveAt(0);
            stage.Guard(
                (Scenes: this, Key: key, Built: built),
                static it => it.Scenes.Enter(it.Key, it.Built ?? it.Scenes.Factory(it.Key)));
        }
    }

    internal void FitCanvas()
    {
        if (Current is not null)
        {
            SceneLayer.Size = KeptLayer.Size = Current.Size;
        }
    }

    internal void Close()
    {
        closed = true;
        UnloadAll();
        stage.Lifecycle.Leave(KeptLayer);
    }

    private void Replace(string key)
    {
        var added = additions.ToArray();
        stage.Guard(key, wanted => Open(wanted, () => Factory(wanted), asked: true));

        if (Current is not null)
        {
            additions.InsertRange(0, added);
        }
        else if (Fallback is not null && key != Fallback)
        {
            Replace(Fallback);
        }
    }

    private Scene Open(string key, Func<Scene> build, bool asked = false)
    {
        // The old scene settles first, so that the new one is built on the balance and settings that it leaves.
        Opening = asked ? key : null;
        try
        {
            UnloadAll();
        }
        finally
        {
            Opening = null;
        }

        Left?.Invoke();
        closed = false;
        stage.Clock.Scale = 1;
        var scene = Current = build();
        FitCanvas();
        Enter(key, scene);
        stage.Renderer.OnSceneChanged();
        return scene;
    }

    private void Enter(string key, Scene scene)
    {
        scene.SceneKey = key;
        SceneLayer.Add(scene);
        Loaded?.Invoke(scene);
    }

    private void UnloadAll()
    {
        while (SceneLayer.Children is [.., Scene front])
        {
            Unload(front);
        }

        replacement = null;
        additions.Clear();
    }
}
