/*
 * Puts a yes-or-no question and passes the answer to the callback given with it: Enter answers
 * true, Escape false.
 */
namespace Vorl.Bingo;

/// <summary>Asks whether the round of a paper ticket is to be replayed.</summary>
public sealed class MsgReplay : Dialog
{
    private Action<bool>? onCloseMsg;

    public MsgReplay(HallContext hall)
        : base(hall.Theme, "REPLAY", 460, 230)
    {
        var no = AddButton("replayNo", "", OnClickNo).WithKey(Key.Escape);
        var yes = AddButton("replayYes", "", OnClickYes, main: true).WithKey(Key.Enter).FocusedFirst();
        hall.Captions.Bind(no, texts => texts.getCancel());
        hall.Captions.Bind(yes, texts => texts.getOk());
    }

    public void showMsg(string msg, Action<bool> answered)
    {
        // Stored before the dialog opens, so that either button finds the callback of this
        // question and not the last one's.
        onCloseMsg = answered;
        Open(msg);
    }

    private void OnClickYes() => onCloseMsg?.Invoke(true);

    private void OnClickNo() => onCloseMsg?.Invoke(false);
}
