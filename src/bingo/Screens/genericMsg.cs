namespace Vorl.Bingo;

/// <summary>A message whose button counts down and then closes it.</summary>
public sealed class genericMsg : Dialog
{
    private readonly GlossButton defaultButton;
    private int segToClose;

    public genericMsg(Theme theme)
        : base(theme, "", 510, 220)
    {
        defaultButton = AddButton("msgOk", "OK", main: true).WithKey(Key.Enter, Key.Escape);
    }

    public int autoCloseIn { get; set; } = 8;

    public void showMsg(string msg)
    {
        Open(msg);
        segToClose = autoCloseIn;
        defaultButton.Caption = $"OK({segToClose})";
        Cancel(nameof(autoClose));
        Every(nameof(autoClose), 1, 1, autoClose);
    }

    protected override void OnHidden() => Cancel(nameof(autoClose));

    private void autoClose()
    {
        if (segToClose < 1)
        {
            Close();
        }
        else
        {
            defaultButton.Caption = $"OK({--segToClose})";
        }
    }
}
