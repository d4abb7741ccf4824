namespace Vorl.Engine;

/// <summary>A tree of two levels as a list of rows: each item, followed by its children while it is expanded.</summary>
public sealed class TreeRows
{
    private readonly List<(int Children, bool Expanded)> items = [];
    private readonly List<(int Item, int? Child)> rows = [];

    public event Action? Changed;

    public int ItemCount => items.Count;

    public int RowCount => rows.Count;

    /// <summary>What a row shows. The child is null on an item's own row.</summary>
    public (int Item, int? Child) this[int row] => rows[row];

    /// <summary>Starts again with one item for each number of children.</summary>
    public void Reset(IEnumerable<int> childCounts, bool expanded = false)
    {
        items.Clear();
        items.AddRange(childCounts.Select(children => (children, expanded)));
        Flatten();
    }

    public int RowOf(int item) => rows.IndexOf((item, null));

    public bool IsExpanded(int item) => items[item].Expanded;

    public void SetExpanded(int item, bool expanded) =>
        ExpandWhere(other => other == item ? expanded : IsExpanded(other));

    public void Toggle(int item) => SetExpanded(item, !IsExpanded(item));

    /// <summary>Expands the items that pass the test and collapses all others.</summary>
    public void ExpandWhere(Func<int, bool> test)
    {
        for (var item = 0; item < items.Count; item++)
        {
            items[item] = (items[item].Children, test(item));
        }

        Flatten();
    }

    private void Flatten()
    {
        rows.Clear();
        foreach (var (item, (children, expanded)) in items.Index())
        {
            rows.Add((item, null));
            rows.AddRange(Enumerable.Range(0, expanded ? children : 0).Select(child => (item, (int?)child)));
        }

        Changed?.Invoke();
    }
}
