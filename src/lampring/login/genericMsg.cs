namespace Vorl.LampRing;

/// <summary>A message box that counts down on its button and then closes by itself.</summary>
public sealed class genericMsg : Dialog
{
    private const int autoCloseIn = 5;

    private readonly GlossButton defaultButton;
    private int segToClose;

    public genericMsg(Theme theme)
        : base(theme, "AVISO", 440, 220)
    {
        AddPortrait(new BellArt(theme.Ribbon), 104);
        defaultButton = AddButton("msgOk", "OK", main: true).WithKey(Key.Enter, Key.Escape);
    }

    public void showMsg(string msg)
    {
        Open(msg);
        ShowCount(autoCloseIn);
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
            ShowCount(segToClose - 1);
        }
    }

    private void ShowCount(int seconds)
    {
        segToClose = seconds;
        defaultButton.Caption = $"OK({seconds})";
    }
}
