/*
 * Ties a key to an action, which Input runs only while the condition holds and not on repeats.
 */
namespace Vorl.Engine;

internal sealed record KeyBinding(Key Key, Action Action, Func<bool>? When)
{
    /// <summary>
    /// Asked afresh at each read; without a condition the binding is live.
    /// </summary>
    public bool IsLive => When?.Invoke() ?? true;
}
