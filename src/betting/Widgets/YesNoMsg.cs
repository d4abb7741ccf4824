namespace Vorl.Betting;

internal sealed class YesNoMsg : Dialog
{
    private Action? onYes;

    public YesNoMsg()
        : base(Look.Theme, "Atenção", 440, 190)
    {
        AddButton("no", "NÃO").WithKey(Key.Escape);
        AddButton("yes", "SIM", () => onYes?.Invoke(), main: true).WithKey(Key.Enter);
    }

    public void showMsg(string Tittle, string msg, Action yes)
    {
        onYes = yes;
        Title = Tittle;
        Open(msg);
    }
}
