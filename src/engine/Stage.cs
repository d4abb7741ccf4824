namespace Vorl.Engine;

/// <summary>
/// One running world: its tree of nodes, its clock and its services. The host calls <see cref="Step"/>.
/// </summary>
public sealed class Stage : IDisposable
{
    /// <summary>A hook that fails in every step would push all else out of the log within a minute.</summary>
    private const double FaultRepeatSeconds = 60;

    private readonly HashSet<(Type, string?)> recentFaults = [];
    private double recentFaultsSince;
    private bool hadFocus = true;

    public Stage(Platform platform)
    {
        Platform = platform;
        Log = new Log(platform.Logger);
        Settings = new SettingsStore(platform.Files, Log, platform.Damage);
        Secrets = new Secrets(platform.Files, Log, platform.Damage);
        Http = new Http(platform.Transport, this);
        Clock = new Clock(platform.Time);
        Background = new Background(platform.Time, platform.Workers);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Overlaps = new Overlaps(this);
        Scenes = new SceneManager(this);
        Audio = new AudioSystem(Log);
        Input = new Input(this);
        Renderer = new Renderer(this);
        Root = new Node { Scenes.SceneLayer, Scenes.KeptLayer, Input.Ring };
        Lifecycle.Attach(Root);
    }

    /// <summary>The window got or lost the keyboard. Raised at the start of a step, whatever the time scale.</summary>
    public event Action<bool>? FocusChanged;

    public Platform Platform { get; }

    public Clock Clock { get; }

    public Background Background { get; }

    /// <summary>Randomness for outcomes. Scripts and seeds act on this source alone.</summary>
    public Random Random => Platform.Random;

    /// <summary>Randomness for looks and sounds, kept apart so that a sparkle never shifts an outcome.</summary>
    public Random Decor => Platform.Decor;

    public Log Log { get; }

    public Http Http { get; }

    public SettingsStore Settings { get; }

    public DataFolder Files => Platform.Files;

    public Secrets Secrets { get; }

    public IDevice Device => Platform.Device;

    public AudioSystem Audio { get; }

    public SceneManager Scenes { get; }

    public Input Input { get; }

    public Renderer Renderer { get; }

    public Node Root { get; }

    /// <summary>The size of the current scene, in canvas units.</summary>
    public Vector2 Canvas => Scenes.SceneLayer.Size;

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; }

    internal Overlaps Overlaps { get; }

    /// <summary>Advances the world by one sixtieth of a second.</summary>
    public void Step()
    {
        Clock.Advance();
        Background.Settle();
        Http.Deliver();
        NoticeFocus();
        Lifecycle.StartNewcomers();
        Scheduler.RunDelayedCalls();
        Lifecycle.Step();
        Scheduler.ResumeSequences();
        Overlaps.Detect();
        Lifecycle.EndStep();
        Scheduler.ResumeAtEndOfStep();
        Guard(Input, static input => input.EndStep());
        Scenes.ApplyRequests();
    }

    /// <summary>
    /// Leaves the open scenes and saves. Kept objects live on, so that their last requests can finish.
    /// </summary>
    public void Close()
    {
        Scenes.Close();
        Settings.Save();
    }

    /// <summary>Frees pictures and the like. It runs no hook: without <see cref="Close"/> it is a power cut.</summary>
    public void Dispose() => Renderer.Dispose();

    /// <summary>Runs a piece of game code so that its failure does not take the app down.</summary>
    public void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error) when (!Platform.Strict)
        {
            Report(error);
        }
    }

    private void Report(Exception error)
    {
        if (Clock.RealTime - recentFaultsSince >= FaultRepeatSeconds)
        {
            recentFaults.Clear();
            recentFaultsSince = Clock.RealTime;
        }

        if (recentFaults.Add((error.GetType(), error.StackTrace)))
        {
            Log.Exception(error);
        }
    }

    private void NoticeFocus()
    {
        if (hadFocus != Device.HasFocus)
        {
            hadFocus = !hadFocus;
            Guard(this, static stage => stage.FocusChanged?.Invoke(stage.hadFocus));
        }
    }
}
