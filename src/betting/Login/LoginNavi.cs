namespace Vorl.Betting;

/// <summary>
/// Moves through the login's fields with the arrow keys, from the field that has the focus, however it came there:
/// the panel's start, Tab or the pointer. Left and Right move a field's caret first. Past the first or the last field,
/// or from a control that is no field, the arrows move the ring as on every screen.
/// </summary>
internal sealed class LoginNavi(Control[] itens) : Behaviour
{
    protected override void OnCreated()
    {
        foreach (var (key, by) in new[] { (Key.Up, -1), (Key.Left, -1), (Key.Down, 1), (Key.Right, 1) })
        {
            OnKey(key, () => Stage.Input.Focus(Beside(by)), () => Beside(by) is not null);
        }
    }

    protected override void OnStart() => Stage.Input.Focus(itens[0]);

    /// <summary>The field that many places from the focused one, if the focus is on a field and there is one there.</summary>
    private Control? Beside(int by)
    {
        var at = Array.IndexOf(itens, Stage.Input.Focused);
        return at >= 0 && at + by >= 0 && at + by < itens.Length ? itens[at + by] : null;
    }
}
