/*
 * Asks a yes-or-no question and runs the caller's action only on SIM or Enter; NÃO and Escape run
 * nothing.
 */
namespace Vorl.Betting;

internal sealed class YesNoMsg : Dialog
{
    private Action? onYes;

    public YesNoMsg()
        : base(Look.Theme, "Atenção", 440, 190)
    {
        AddButton("no", "NÃO").WithKey(Key.Escape);
        AddButton("yes", "SIM", ClickYes, main: true).WithKey(Key.Enter).FocusedFirst();
        Window.Add(Look.Whistle());
    }

    public void showMsg(string Tittle, string msg, Action yes)
    {
        // Replaces the former action, so one that was declined earlier cannot run with this
        // question.
        onYes = yes;
        Title = Tittle;
        Open(msg);
    }

    private void ClickYes() => onYes?.Invoke();
}
