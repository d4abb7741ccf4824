/*
 * Opens with a text and one OK button, then has the button count down from autoCloseIn, which
 * showMsg reads at each call, so a new value applies from the next message.
 */
namespace Vorl.Bingo;

/// <summary>A message whose button counts down and then closes it.</summary>
public sealed class genericMsg : Dialog
{
    private readonly AutoClose autoClose;

    public genericMsg(Theme theme)
        : base(theme, "", 510, 220)
    {
        var defaultButton = AddButton("msgOk", "OK", main: true).WithKey(Key.Enter, Key.Escape);
        autoClose = Add(new AutoClose(this, defaultButton));
    }

    public int autoCloseIn { get; set; } = 8;

    public void showMsg(string msg)
    {
        Open(msg);
        autoClose.CountFrom(autoCloseIn);
    }
}
