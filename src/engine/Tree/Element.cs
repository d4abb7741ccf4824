namespace Vorl.Engine;

/// <summary>
/// A living piece of a scene: a <see cref="Node"/> or a <see cref="Behaviour"/>. A constructor only builds;
/// whatever needs the stage (time, randomness, sound) belongs in the hooks.
/// </summary>
public abstract partial class Element
{
    private Stage? stage;
    private List<Action>? cleanups;
    private bool created;
    private bool started;
    private bool toldShown;
    private bool toldLeave;
    private bool toldDestroyed;

    private protected Element()
    {
    }

    public Stage Stage => stage ?? throw new InvalidOperationException(
        $"{GetType().Name} is not on a stage yet: do this in OnCreated or later, not in a constructor.");

    /// <summary>On a stage and not destroyed.</summary>
    public bool IsAlive => stage is not null && !IsDestroyed;

    /// <summary>Alive and switched on, like everything above it.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected Clock Clock => Stage.Clock;

    internal bool IsStepping => IsShown && started;

    internal List<KeyBinding>? KeyBindings { get; private set; }

    private protected abstract bool WantsToShow { get; }

    /// <summary>Runs when this is destroyed: the place to end a subscription to something that lives longer.</summary>
    public void Finally(Action cleanup) => (cleanups ??= []).Add(cleanup);

    /// <summary>Binds a key for as long as this is shown and under no dialog. The frontmost binding wins.</summary>
    public void OnKey(Key key, Action action, Func<bool>? when = null) =>
        (KeyBindings ??= []).Add(new KeyBinding(key, action, when));

    /// <summary>Hides this and ends it for good, with all that it holds and all that it has pending.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            Stage.Lifecycle.Destroy(this);
        }

        Detach();
    }

    /// <summary>Runs once, hidden or not, on everything that joins the stage together, before any other hook.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnShown()
    {
    }

    /// <summary>
    /// Runs once, before the first step. On something that was created hidden it runs at the first showing,
    /// so it must not undo a set-up made meanwhile.
    /// </summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnHidden()
    {
    }

    /// <summary>Runs when the scene is left, by whatever road, while all of it is still alive.</summary>
    protected virtual void OnLeave()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Adds this and all that it holds to a list, parents first.</summary>
    internal virtual void Collect(List<Element> into) => into.Add(this);

    /// <summary>Brings <see cref="IsShown"/> up to date here and below, and lists what changed.</summary>
    internal virtual bool UpdateShown(List<Element> changed)
    {
        var shown = IsAlive && WantsToShow;
        if (shown == IsShown)
        {
            return false;
        }

        IsShown = shown;
        changed.Add(this);
        return true;
    }

    internal void Join(Stage home) => stage = home;

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void TellCreated()
    {
        created = true;
        if (!IsDestroyed)
        {
            OnCreated();
        }
    }

    /// <summary>A hook may show or hide things again, so each tells only what it has not told yet.</summary>
    internal void TellShownOrHidden()
    {
        if (!IsShown)
        {
            StopSequences();
        }

        if (!created || toldShown == IsShown)
        {
            return;
        }

        toldShown = IsShown;
        if (IsShown)
        {
            OnShown();
        }
        else
        {
            OnHidden();
        }
    }

    internal void TellStart()
    {
        if (!started && toldShown && IsShown)
        {
            started = true;
            OnStart();
        }
    }

    internal void TellLeave()
    {
        if (IsAlive && !toldLeave)
        {
            toldLeave = true;
            OnLeave();
        }
    }

    /// <summary>It comes twice when a hook of this element destroys its parent, and must act once.</summary>
    internal void TellDestroyed()
    {
        if (toldDestroyed)
        {
            return;
        }

        toldDestroyed = true;
        CancelAll();
        for (var i = 0; i < cleanups?.Count; i++)
        {
            Stage.Guard(cleanups[i], static cleanup => cleanup());
        }

        cleanups = null;
        if (created)
        {
            OnDestroyed();
        }
    }

    private protected abstract void Detach();

    private protected void RefreshShown()
    {
        if (IsAlive)
        {
            Stage.Lifecycle.RefreshShown(this);
        }
    }
}
