namespace Vorl.Bingo;

/// <summary>
/// The fixed captions of the screens. Each is written when it is bound, and again after a language reply.
/// </summary>
public sealed class tradScr(Translator texts)
{
    private readonly List<Action<Translator>> setters = [];

    public void Bind(Action<Translator> write)
    {
        setters.Add(write);
        write(texts);
    }

    public Label Bind(Label label, Func<Translator, string> text) => Keep(label, now => label.Text = text(now));

    public GlossButton Bind(GlossButton button, Func<Translator, string> text) =>
        Keep(button, now => button.Caption = text(now));

    public Meter Bind(Meter meter, Func<Translator, string> text) => Keep(meter, now => meter.Caption = text(now));

    public Panel Bind(Panel panel, Func<Translator, string> text) => Keep(panel, now => panel.Title = text(now));

    public Dialog Bind(Dialog dialog, Func<Translator, string> text) =>
        Keep(dialog, now => dialog.Title = text(now));

    public void tradScreen() => setters.ForEach(write => write(texts));

    private T Keep<T>(T node, Action<Translator> write)
    {
        Bind(write);
        return node;
    }
}
