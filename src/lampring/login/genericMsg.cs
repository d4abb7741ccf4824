namespace Vorl.LampRing;

/// <summary>A message box that counts down on its button and then closes by itself.</summary>
public sealed class genericMsg : Dialog
{
    private const int autoCloseIn = 5;

    private readonly AutoClose autoClose;

    public genericMsg(Theme theme)
        : base(theme, "AVISO", 440, 220)
    {
        AddPortrait(new BellArt(theme.Ribbon), 104);
        var defaultButton = AddButton("msgOk", "OK", main: true).WithKey(Key.Enter, Key.Escape);
        autoClose = Add(new AutoClose(this, defaultButton));
    }

    public void showMsg(string msg)
    {
        Open(msg);
        autoClose.CountFrom(autoCloseIn);
    }
}
