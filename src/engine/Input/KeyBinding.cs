namespace Vorl.Engine;

/// <param name="Owner">What bound it: a control, for a key of its own.</param>
internal sealed record KeyBinding(Key Key, Action Action, Func<bool>? When, Element Owner)
{
    public bool IsLive => When?.Invoke() ?? true;
}
