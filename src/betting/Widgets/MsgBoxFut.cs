namespace Vorl.Betting;

public sealed class MsgBoxFut : Dialog
{
    private Action? onCloseMsg;

    public MsgBoxFut()
        : base(Look.Theme, "Aviso", 470, 210)
    {
        AddButton("ok", "OK", ClickClose, main: true).WithKey(Key.Enter, Key.Escape);
        Window.Add(Look.Whistle());
    }

    /// <param name="closed">Runs when the box is closed, even if another message has replaced this one.</param>
    public void showMsg(string Tittle, string msg, Action? closed = null)
    {
        onCloseMsg += closed;
        Title = Tittle;
        Open(msg);
    }

    private void ClickClose()
    {
        var listeners = onCloseMsg;
        onCloseMsg = null;
        listeners?.Invoke();
    }
}
