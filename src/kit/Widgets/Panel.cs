namespace Vorl.Kit;

/// <summary>
/// A rimmed frame with a well, and perhaps a small heading. Lay children out in <see cref="Inside"/>.
/// </summary>
public class Panel : Picture
{
    private const float Padding = 4;
    private const float HeadingHeight = 20;

    private readonly Label heading;

    public Panel(Theme theme, string title = "")
        : base(theme.PanelArt())
    {
        Theme = theme;
        heading = Add(new Label(title, theme.CaptionStyle()));
    }

    public Theme Theme { get; }

    public string Title
    {
        get => heading.Text;
        set => heading.Text = value;
    }

    /// <summary>The room within the rim and under the heading, in the panel's own units.</summary>
    public Box Inside => WithinRim.Inset(0, Title.Length > 0 ? HeadingHeight * Theme.Scale : 0, 0, 0);

    private Box WithinRim => Bounds.Inset((Theme.RimWidth + Padding) * Theme.Scale);

    protected override void OnResized() => heading.Frame = WithinRim.TopStrip((HeadingHeight - Padding) * Theme.Scale);
}
