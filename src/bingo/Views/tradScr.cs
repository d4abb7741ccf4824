namespace Vorl.Bingo;

/// <summary>
/// The fixed captions of the screens. Each is written when it is bound, and again after a language reply.
/// </summary>
public sealed class tradScr(Translator texts)
{
    private readonly List<Action<Translator>> setters = [];

    public int Count => setters.Count;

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

    /// <summary>Splits off the latest captions, for a screen that keeps the language of its first showing.</summary>
    /// <param name="first">The <see cref="Count"/> before they were bound.</param>
    public tradScr TakeFrom(int first)
    {
        var own = new tradScr(texts);
        own.setters.AddRange(setters[first..]);
        setters.RemoveRange(first, own.Count);
        return own;
    }

    public void tradScreen() => setters.ForEach(write => write(texts));

    private T Keep<T>(T node, Action<Translator> write)
    {
        Bind(write);
        return node;
    }
}
