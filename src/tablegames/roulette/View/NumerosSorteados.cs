/*
 * Pages through the drawn numbers twelve at a time and hands a pressed spin to the callback.
 * ShowSpins, Offer and Page change the list, the lock or the offset, and then call Refresh, which
 * sets pictures and buttons from all three. Buttons stay locked until Offer opens the betting.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The drawn numbers, newest first. Pressing one lays that spin's bets again.</summary>
internal sealed class NumerosSorteados : Picture
{
    private const int PageSize = 12;

    private readonly List<(Button Button, Picture Number)> items = [];
    private readonly GlossButton newer;
    private readonly GlossButton older;
    private IReadOnlyList<PastSpin> spins = [];
    private int skipped;
    private bool isOpen;

    public NumerosSorteados(Box frame, Action<PastSpin> betFromHist)
        : base(RouletteLook.Theme.PillArt())
    {
        Frame = frame;
        var cells = Bounds.Inset(6).Columns(PageSize + 2, 2);
        newer = Add(new GlossButton("newer", RouletteLook.Theme, Icons.Left, () => Page(-1)).At(cells[0]));
        older = Add(new GlossButton("older", RouletteLook.Theme, Icons.Right, () => Page(1)).At(cells[^1]));
        foreach (var (index, cell) in cells[1..^1].Index())
        {
            Add(new Picture(RouletteLook.Theme.WellArt(16)).At(cell.Inset(2)));
            // The spin is looked up at the press, so the button follows the page on show. It
            // cannot be null then, as Refresh enables only places that have a spin.
            var button = Add(new Button($"history{index}", () => betFromHist(SpinAt(index)!)).At(cell));
            items.Add((button, button.Add(new Picture().Filling())));
        }
    }

    public void ShowSpins(IReadOnlyList<PastSpin> all)
    {
        (spins, skipped) = (all, 0);
        Refresh();
        items[0].Number.Punch(0.7f, 0.6f);
    }

    public void Offer(bool bettingIsOpen)
    {
        isOpen = bettingIsOpen;
        Refresh();
    }

    /// <summary>
    /// With 30 spins and 24 skipped, place 0 is spin 5, while place 6 gives -1 and so null.
    /// </summary>
    private PastSpin? SpinAt(int index) => spins.ElementAtOrDefault(spins.Count - 1 - skipped - index);

    /// <summary>
    /// Has no bounds of its own and relies on Refresh to disable the arrows at both ends.
    /// </summary>
    private void Page(int by)
    {
        skipped += by * PageSize;
        Refresh();
    }

    private void Refresh()
    {
        newer.Interactable = skipped > 0;
        older.Interactable = skipped + PageSize < spins.Count;
        foreach (var (index, (button, number)) in items.Index())
        {
            var spin = SpinAt(index);
            number.Art = spin is null ? null : new BetItem(spin.num);
            // A spin without bets is shown but cannot be pressed.
            button.Interactable = isOpen && spin is { apostas.Count: > 0 };
        }
    }
}
