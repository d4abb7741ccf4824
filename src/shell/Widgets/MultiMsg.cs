namespace Vorl.Shell;

/// <summary>
/// The general message box. Every button closes it; its owner adds its own actions to <see cref="btns"/>.
/// </summary>
public sealed class MultiMsg : FittedDialog
{
    private const string capOk = "OK";
    private const string capYes = "SIM";
    private const string capNo = "NÃO";
    private const string capCancel = "CANCELAR";

    private readonly AutoClose autoClose;

    /// <param name="name">Leads the names of its buttons.</param>
    public MultiMsg(Theme theme, string name = "msg")
        : base(theme, "AVISO", 440, 240)
    {
        AddPortrait(new BellArt(theme.Ribbon), 104);
        btns =
        [
            AddButton($"{name}.yes", capYes, main: true),
            AddButton($"{name}.ok", capOk, main: true),
            AddButton($"{name}.no", capNo),
        ];
        autoClose = Add(new AutoClose(this, btns[1]));
        OnKey(Key.Enter, () => btns.First(button => button.Visible).Activate());
        OnKey(Key.Escape, () => btns.Last(button => button.Visible).Activate());
    }

    public enum msgType
    {
        msg_ok_only,
        msg_ok_timer,
        msg_yes_no,
        msg_yes_no_cancel,
    }

    /// <summary>Yes; OK, which is "no" when there are three; no or cancel.</summary>
    public IReadOnlyList<GlossButton> btns { get; }

    /// <summary>The seconds of a timed message's countdown.</summary>
    public int autoCloseIn { get; init; } = 10;

    public void showMsg(string msg, msgType mType = msgType.msg_ok_only)
    {
        autoClose.Stop();
        btns[0].Visible = btns[2].Visible = mType is msgType.msg_yes_no or msgType.msg_yes_no_cancel;
        btns[1].Visible = mType != msgType.msg_yes_no;
        switch (mType)
        {
            case msgType.msg_ok_timer:
                autoClose.CountFrom(autoCloseIn);
                break;
            case msgType.msg_yes_no:
                btns[2].Caption = capNo;
                break;
            case msgType.msg_yes_no_cancel:
                btns[1].Caption = capNo;
                btns[2].Caption = capCancel;
                break;
        }

        Open(msg);
    }
}
