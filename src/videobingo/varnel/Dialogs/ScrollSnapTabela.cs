/*
 * Frames a PagedView with a foot of two step buttons, dots and a page number. Buttons and arrow
 * keys only ask the view to move; its PageChanged event leads back to ShowPage, which alone writes
 * the number and enables the buttons.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>Pages that are swiped or stepped through, over their buttons, their dots and their number.</summary>
internal sealed class ScrollSnapTabela : Node
{
    private const float FootHeight = 42;

    private readonly PagedView pages;
    private readonly GlossButton prevButton;
    private readonly GlossButton nextButton;
    private readonly Label pagina = new(new TextStyle(16, SKColors.White));

    public ScrollSnapTabela(string name, Box frame)
    {
        Frame = frame;
        var theme = VarnelLook.Skin.Theme;
        var foot = Bounds.BottomStrip(FootHeight).Centered(260, FootHeight - 2);
        // The pages leave 46 units free below: 42 for the foot and a gap of 4.
        pages = Add(new PagedView($"{name}.pages").At(Bounds.Inset(0, 0, 0, FootHeight + 4)));
        prevButton = Add(new GlossButton("prevButton", theme, Icons.Left, pages.Previous).At(foot.LeftStrip(64)));
        nextButton = Add(new GlossButton("nextButton", theme, Icons.Right, pages.Next).At(foot.RightStrip(64)));
        prevButton.StepsBy(this, Key.Left);
        nextButton.StepsBy(this, Key.Right);
        Add(pagina.At(foot.Inset(70, 0).TopStrip(22)));
        Add(new PageDots(pages, theme).At(foot.Inset(70, 0).BottomStrip(14)));
        pages.PageChanged += ShowPage;
    }

    public Node AddPage() => pages.AddPage();

    public void setStart() => pages.JumpTo(0);

    private void ShowPage(int page)
    {
        // Pages count from 0. Of three pages, page 0 reads 1/3 with only the next button live, and
        // page 2 reads 3/3 with only the previous one; a single page disables both.
        pagina.Text = $"{page + 1}/{pages.PageCount}";
        prevButton.Interactable = page > 0;
        nextButton.Interactable = page < pages.PageCount - 1;
    }
}
