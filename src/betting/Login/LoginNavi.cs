namespace Vorl.Betting;

/// <summary>Moves through the login's fields with the arrow keys. Left and Right move a field's caret first.</summary>
internal sealed class LoginNavi(Control[] itens) : Behaviour
{
    protected override void OnCreated()
    {
        OnKey(Key.Up, () => Move(-1));
        OnKey(Key.Left, () => Move(-1));
        OnKey(Key.Down, () => Move(1));
        OnKey(Key.Right, () => Move(1));
    }

    protected override void OnStart() => Stage.Input.Focus(itens[0]);

    private void Move(int by)
    {
        var curSel = Array.IndexOf(itens, Stage.Input.Focused);
        Stage.Input.Focus(itens[Math.Clamp(curSel + by, 0, itens.Length - 1)]);
    }
}
