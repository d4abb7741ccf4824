namespace Vorl.Engine;

/// <summary>A long list of which only the rows in view exist; they are used again as it scrolls.</summary>
public class RecyclingList(string name, Func<int, RowTemplate> templateAt) : ScrollView(name)
{
    private readonly List<Row> rows = [];

    // Where each row starts, and where one more would.
    private float[] tops = [0];

    public RecyclingList(string name, RowTemplate template)
        : this(name, _ => template)
    {
    }

    /// <summary>The number of rows. Setting it, even to the same number, fills the rows in view again.</summary>
    public int Count
    {
        get => tops.Length - 1;
        set
        {
            tops = new float[value + 1];
            for (var i = 0; i < value; i++)
            {
                tops[i + 1] = tops[i] + templateAt(i).HeightAt(i) + Gap;
            }

            rows.ForEach(row => row.Index = -1);
            Content.Size = new Vector2(Width, Math.Max(0, tops[^1] - Gap));
            OnViewChanged();
        }
    }

    /// <summary>The room between two rows.</summary>
    public float Gap { get; init; }

    /// <summary>Measures the rows and fills those in view again, after their data changed.</summary>
    public void Refresh() => Count = Count;

    /// <summary>Brings a row to the top, or as near to it as the list's end allows.</summary>
    public void ScrollToRow(int index) => Offset = new Vector2(0, TopOf(index));

    /// <summary>Where a row starts in the content.</summary>
    public float TopOf(int index) => tops[Math.Clamp(index, 0, Count)];

    /// <summary>The node that shows a row now; null while that row is out of view.</summary>
    public Node? RowAt(int index) => rows.Find(row => row.Index == index)?.Node;

    protected override void OnViewChanged()
    {
        var first = IndexAt(Offset.Y);
        var last = Height > 0 ? Math.Min(Count - 1, IndexAt(Offset.Y + Height)) : -1;
        foreach (var row in rows)
        {
            row.Index = row.Index >= first && row.Index <= last ? row.Index : -1;
        }

        var width = Width - (Thumb is not null && MaxOffset.Y > 0 ? 2 * ThumbWidth : 0);
        for (var index = first; index <= last; index++)
        {
            Place(index, new Box(0, tops[index], width, tops[index + 1] - tops[index] - Gap));
        }

        foreach (var row in rows)
        {
            row.Node.Visible = row.Index >= 0;
        }
    }

    private int IndexAt(float y) =>
        Array.BinarySearch(tops, y) is var found && found >= 0 ? found : Math.Max(0, ~found - 1);

    private void Place(int index, Box frame)
    {
        if (RowAt(index) is { } placed)
        {
            placed.Frame = frame;
            return;
        }

        var template = templateAt(index);
        var row = rows.Find(spare => spare.Index < 0 && spare.Template == template);
        if (row is null)
        {
            row = new Row(template, Content.Add(template.Create().At(frame)));
            rows.Add(row);
        }

        row.Index = index;
        row.Node.Frame = frame;
        template.Bind(row.Node, index);
    }

    private sealed class Row(RowTemplate template, Node node)
    {
        public RowTemplate Template => template;

        public Node Node => node;

        /// <summary>The row that it shows; -1 while it is spare.</summary>
        public int Index { get; set; }
    }
}
