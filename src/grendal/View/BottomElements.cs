namespace Vorl.Grendal;

/// <summary>
/// The three layers of the bottom bar. Each lies under the bonus screens unless it is raised above them.
/// </summary>
public sealed class BottomElements
{
    private readonly Node panelAndButtons;
    private readonly Node texts;
    private readonly Node button7;

    public BottomElements(Node panelAndButtons, Node texts, Node button7)
    {
        this.panelAndButtons = panelAndButtons.With(button7);
        this.texts = texts;
        this.button7 = button7;
        ShowAllAbove = false;
    }

    public Node Below { get; } = new();

    public Node Above { get; } = new();

    public bool ShowAllAbove
    {
        set => (value ? Above : Below).With(panelAndButtons, texts);
    }

    public bool ShowOnlyTextsAbove
    {
        set => (value ? Above : Below).Add(texts);
    }

    public bool ShowButton7Above
    {
        set => (value ? Above : panelAndButtons).Add(button7);
    }
}
