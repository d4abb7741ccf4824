namespace Vorl.Kit;

/// <summary>Counts seconds down on a dialog's OK button, and then closes the dialog. Add it to that dialog.</summary>
public sealed class AutoClose(Dialog dialog, GlossButton button) : Behaviour
{
    private int segToClose;

    public void CountFrom(int seconds)
    {
        ShowCount(seconds);
        Stop();
        Every(nameof(autoClose), 1, 1, autoClose);
    }

    public void Stop() => Cancel(nameof(autoClose));

    protected override void OnHidden() => Stop();

    private void autoClose()
    {
        if (segToClose < 1)
        {
            dialog.CloseByItself();
        }
        else
        {
            ShowCount(segToClose - 1);
        }
    }

    private void ShowCount(int seconds)
    {
        segToClose = seconds;
        button.Caption = $"OK({seconds})";
    }
}
