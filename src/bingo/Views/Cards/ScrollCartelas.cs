/*
 * Spreads the player's cards over pages, with one CartelaB90 for each card. ShowCards is the way
 * in: it rebuilds the pages only when the number of cards changes, and otherwise refills the
 * views. Buttons and slider act on the PagedView alone, and its PageChanged leads to ShowPage,
 * which brings label, buttons and slider into line with the page.
 */
namespace Vorl.Bingo;

/// <summary>The player's cards, on pages that are swiped or stepped through.</summary>
public sealed class ScrollCartelas : Node
{
    private const float BarHeight = 24;
    private const float Gap = 4;

    private readonly Theme theme;
    private readonly (int Columns, int Rows) grid;
    /// <summary>
    /// Kept in the order of the cards, since ShowCards pairs the two by position.
    /// </summary>
    private readonly List<CartelaB90> views = [];
    private readonly PagedView pages = new("cards");
    private readonly Node bar = new();
    private readonly Node whenEmpty;
    private readonly GlossButton prevButton;
    private readonly GlossButton nextButton;
    private readonly Slider sld;
    private readonly Label pagina;

    /// <param name="whenEmpty">What is shown while the player has no cards.</param>
    public ScrollCartelas(Theme theme, Box frame, int columns, int rows, Node whenEmpty)
    {
        this.theme = theme;
        grid = (columns, rows);
        Frame = frame;
        this.whenEmpty = Add(whenEmpty.At(Bounds));
        Add(pages.At(Bounds.Inset(0, 0, 0, BarHeight)));
        Add(bar.At(Bounds.BottomStrip(BarHeight)));

        var row = bar.Bounds.Inset(Gap, 0);
        bar.Add(new Picture(theme.WellArt(BarHeight / 2)).At(row));
        prevButton = bar.Add(new GlossButton("cardsPrev", theme, Icons.Left, pages.Previous).At(row.LeftStrip(56)));
        nextButton = bar.Add(new GlossButton("cardsNext", theme, Icons.Right, pages.Next).At(row.RightStrip(56)));
        pagina = bar.Add(new Label(theme.ValueStyle(14)).At(row.LeftStrip(64).Offset(60, 0)));
        sld = bar.Add(new GlossSlider("cardsPage", theme) { WholeNumbers = true }.At(row.Inset(128, 3, 70, 3)));
        sld.Changed += page => pages.SnapTo((int)page);
        pages.PageChanged += _ => ShowPage();
        prevButton.WithKey(Key.PageUp);
        nextButton.WithKey(Key.PageDown);
        // With no cards and no views the counts agree, so nothing is built; the call only hides
        // pages and bar and shows whenEmpty.
        ShowCards([], _ => "", null);
    }

    public IReadOnlyList<CartelaB90> ListaOnline => views;

    /// <summary>Whether the pages can turn that way: there are cards, and a page beyond this one.</summary>
    public bool CanTurn(bool forward) => (forward ? nextButton : prevButton).CanPress;

    /// <summary>Whether the player has cards, and so pages of them.</summary>
    public bool HasCards => views.Count > 0;

    /// <param name="etapa">The prize in play; null before the first ball.</param>
    public void ShowCards(IReadOnlyList<FakeCart> cards, Func<FakeCart, string> caption, Prize? etapa)
    {
        // With an equal count the views are reused even for different cards, which works because
        // Fill resets each one.
        if (cards.Count != views.Count)
        {
            MakeViews(cards.Count);
        }

        whenEmpty.Visible = cards.Count == 0;
        pages.Visible = bar.Visible = cards.Count > 0;
        foreach (var (view, card) in views.Zip(cards))
        {
            view.txtSerie.Text = caption(card);
            view.Fill(card);
            // Before the first ball there is no prize to check against, so the cards get numbers
            // and marks only.
            if (etapa is { } inPlay)
            {
                view.check(card, inPlay);
            }
        }
    }

    private void MakeViews(int count)
    {
        views.Clear();
        pages.ClearPages();
        // A page holds Columns * Rows places. With 2 by 3 and 8 cards, first takes the values 0
        // and 6: the second page gets cards 6 and 7 and then four empty outlines. A count of 0
        // adds no page.
        var places = pages.Bounds.Inset(Gap, 2, Gap, Gap).Grid(grid.Columns, grid.Rows, Gap);
        for (var first = 0; first < count; first += places.Length)
        {
            var page = pages.AddPage();
            for (var i = 0; i < places.Length; i++)
            {
                if (first + i >= count)
                {
                    page.Add(new Picture(new CardPlaceArt(theme)).At(places[i]));
                    continue;
                }

                views.Add(page.Add(new CartelaB90(theme).At(places[i])));
                // Attached to each card, so that it pops in whenever it is shown.
                views[^1].Add(new AutoScale(spinSpeed: 1));
            }
        }
    }

    private void ShowPage()
    {
        // Page counts from 0 and the label from 1: the first of three pages reads "1 - 3".
        pagina.Text = $"{pages.Page + 1} - {pages.PageCount}";
        prevButton.Interactable = pages.Page > 0;
        nextButton.Interactable = pages.Page < pages.PageCount - 1;
        sld.Interactable = pages.PageCount > 1;
        // Kept at 1 or more so that a single page does not leave the slider without a range; it is
        // disabled then. Three pages give 0 to 2.
        sld.Max = Math.Max(1, pages.PageCount - 1);
        // Raising Changed here would send the slider's handler back into SnapTo while the page is
        // still turning.
        sld.SetQuietly(pages.Page);
    }
}
