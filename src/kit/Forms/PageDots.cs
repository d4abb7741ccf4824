namespace Vorl.Kit;

/// <summary>A row of beads, one for each page of a paged view, with the current one lit.</summary>
public sealed class PageDots : Node
{
    private const float Pitch = 1.7f;

    private readonly PagedView pages;
    private readonly Art lit;
    private readonly Art unlit;

    public PageDots(PagedView pages, Theme theme)
    {
        this.pages = pages;
        lit = new LiquidArt(theme.Title);
        unlit = theme.TrackArt() with { RimWidth = theme.Scale };
        pages.PageChanged += _ => Arrange();
    }

    protected override void OnResized() => Arrange();

    private void Arrange()
    {
        Clear();
        for (var page = 0; page < pages.PageCount; page++)
        {
            var x = (Width / 2) + ((page - ((pages.PageCount - 1) / 2f)) * Height * Pitch);
            Add(new Picture(page == pages.Page ? lit : unlit).CenteredAt(x, Height / 2, Height, Height));
        }
    }
}
