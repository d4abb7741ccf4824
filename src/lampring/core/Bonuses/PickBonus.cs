namespace Vorl.LampRing;

/// <summary>
/// A bonus in which the player opens closed items one at a time. It stores, resumes and demonstrates itself.
/// </summary>
/// <param name="contents">What the items hide, before shuffling.</param>
public abstract class PickBonus<TItem>(
    BonusSetup setup, Art backdrop, string heading, PickKeys keys, IReadOnlyList<int> contents)
    : CountingBonus(setup, backdrop, heading)
    where TItem : PickItem
{
    private const float UnlockSeconds = 1;

    private List<int> abertos = [];

    /// <summary>The items open by themselves, in a resume or in the demo.</summary>
    private bool isAuto;

    protected List<TItem> simbolos { get; } = [];

    /// <summary>No further item may be opened.</summary>
    protected bool isEnd { get; private set; }

    /// <summary>Between two picks of the demo. It must outlast an item's opening.</summary>
    protected virtual float DemoSeconds => 2;

    /// <summary>Between two stored picks, as a resume opens them again.</summary>
    protected virtual float ReopenSeconds => 1;

    /// <summary>Makes the item that lies at a position, placed on the board.</summary>
    protected abstract TItem CreateItem(int pos, int content);

    /// <summary>An item has begun to open.</summary>
    protected abstract void onBeginOPen(TItem item);

    /// <summary>An item has shown what it hid. Call <see cref="EndPicking"/> when that ends the bonus.</summary>
    protected abstract void OpenSimbol(TItem item);

    protected virtual bool DemoMayOpen(TItem item) => true;

    /// <summary>A new pick is about to be stored: what it decides is set in the record, to go in the same save.</summary>
    protected virtual void Picking(TItem item)
    {
    }

    protected override void SetUp()
    {
        base.SetUp();
        foreach (var (pos, content) in keys.Deal(Record, contents, demoMode ? Stage.Decor : Stage.Random).Index())
        {
            var item = Board.Add(CreateItem(pos, content));
            item.Open += () => Opening(item);
            item.EndAnim += () => Opened(item);
            simbolos.Add(item);
        }

        abertos = keys.Picks(Record, simbolos.Count);
    }

    protected override void startBonus()
    {
        if (demoMode)
        {
            Run(openDemo());
        }
        else if (abertos.Count > 0)
        {
            Run(reopen());
        }
        else
        {
            interact(true);
        }
    }

    /// <summary>Locks the items for good and gives each, in position order, its last look.</summary>
    protected void EndPicking()
    {
        isEnd = true;
        simbolos.ForEach(ShowEnd);
    }

    /// <summary>The last look of an item once the bonus is decided: the closed ones show what they hid.</summary>
    protected virtual void ShowEnd(TItem item)
    {
        if (!item.isOpen)
        {
            item.setOff();
        }
    }

    /// <summary>Stores an opening that the bonus makes by itself, after the picks.</summary>
    protected void RecordOpening(TItem item)
    {
        if (!demoMode)
        {
            keys.AddPick(Record, item.pos);
        }
    }

    private void interact(bool bEnable) => simbolos.ForEach(item => item.Enabled = bEnable && !item.isOpen && !isEnd);

    private void Opening(TItem item)
    {
        if (!abertos.Contains(item.pos))
        {
            Picking(item);
            keys.AddPick(Record, item.pos);
        }

        interact(false);
        onBeginOPen(item);
    }

    private void Opened(TItem item)
    {
        OpenSimbol(item);
        interact(!isAuto);
    }

    private IEnumerator<Wait> reopen()
    {
        yield return Wait.For(OpenInTurn(abertos.Select(pos => simbolos[pos]), ReopenSeconds));
        yield return Wait.Seconds(UnlockSeconds);
        isAuto = false;
        interact(true);
    }

    private IEnumerator<Wait> openDemo()
    {
        yield return Wait.Seconds(DemoSeconds);
        yield return Wait.For(OpenInTurn(Stage.Decor.suffleList(simbolos.Where(DemoMayOpen)), DemoSeconds));
    }

    private IEnumerator<Wait> OpenInTurn(IEnumerable<TItem> items, float seconds)
    {
        isAuto = true;
        foreach (var item in items.TakeWhile(_ => !isEnd))
        {
            item.open();
            yield return Wait.Seconds(seconds);
        }
    }
}
