namespace Vorl.Kit.Sample;

/// <summary>One page of the showroom: a backdrop, and a deck at the foot with the arrows that turn the pages.</summary>
internal abstract class SamplePage : Node
{
    protected static readonly ArtFolder Drawings = ArtFolder.Of<SamplePage>("Sample/art");

    protected SamplePage(Theme theme)
    {
        Theme = theme;
        Size = Canvases.Standard;
        Add(new Picture(theme.BackdropArt()).Filling());
        Add(new Picture(theme.BarArt()).At(Bounds.BottomStrip(64)));
        Add(new GlossButton("previous", theme, Icons.Left, () => Turned?.Invoke(-1)).At(10, 427, 44, 44));
        Add(new GlossButton("next", theme, Icons.Right, () => Turned?.Invoke(1)).At(60, 427, 44, 44));
    }

    public event Action<int>? Turned;

    /// <summary>The part of the deck between the arrows and the main button.</summary>
    protected static Box Deck => new(116, 426, 510, 46);

    protected Theme Theme { get; }

    /// <summary>Adds the page's main button, which plays a show and is greyed until that is over.</summary>
    protected void AddShow(string name, string caption, Func<IEnumerator<Wait>> show)
    {
        var button = Add(GlossButton.Main(name, Theme, caption).At(638, 423, 152, 52).With(new Shine()));
        button.Clicked += () => Run(Perform(button, show()));
    }

    protected override void OnHidden()
    {
        foreach (var button in Children.OfType<GlossButton>())
        {
            button.Interactable = true;
        }
    }

    private static IEnumerator<Wait> Perform(GlossButton button, IEnumerator<Wait> show)
    {
        button.Interactable = false;
        yield return Wait.For(show);
        button.Interactable = true;
    }
}
