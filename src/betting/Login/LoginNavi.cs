namespace Vorl.Betting;

/// <summary>Moves through the login's fields with the arrow keys. Left and Right move a field's caret first.</summary>
internal sealed class LoginNavi(Control[] itens) : Behaviour
{
    /// <summary>It does not follow the pointer.</summary>
    private int curSel;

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
        if (curSel + by >= 0 && curSel + by < itens.Length)
        {
            curSel += by;
            Stage.Input.Focus(itens[curSel]);
        }
    }
}
