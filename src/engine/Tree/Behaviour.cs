namespace Vorl.Engine;

/// <summary>Logic that sits on a node: a game's flow, a state, a motion. It draws nothing.</summary>
public abstract class Behaviour : Element
{
    private Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
        internal set => node = value;
    }

    /// <summary>Switches this behaviour alone. Switched off, it counts as hidden.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    private protected override bool WantsToShow => Enabled && node is { IsShown: true };

    private protected override void Detach() => node?.Remove(this);
}
