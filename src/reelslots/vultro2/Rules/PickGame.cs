namespace Vorl.ReelSlots.Vultro2;

/// <summary>A bonus in which the player opens covered items. What they hide is dealt before the first pick.</summary>
public abstract class PickGame
{
    private bool[] opened = [];

    public IReadOnlyList<int> Values { get; private set; } = [];

    /// <summary>The coins won so far.</summary>
    public int Ganho { get; protected set; }

    public bool IsOver { get; protected set; }

    public bool isOPen(int item) => opened[item];

    /// <summary>False, and nothing happens, when the item cannot be opened.</summary>
    public bool Open(int item)
    {
        if (IsOver || opened[item])
        {
            return false;
        }

        opened[item] = true;
        Found(Values[item]);
        return true;
    }

    /// <summary>Picks for a player who is not there, and gives the prize. Any order is as good as another.</summary>
    public int PlayOut()
    {
        while (!IsOver)
        {
            Open(Array.IndexOf(opened, false));
        }

        return Ganho;
    }

    protected void Deal(IEnumerable<int> table, int factor, Random random)
    {
        int[] values = [.. table.Select(value => value * factor)];
        random.Shuffle(values);
        Values = values;
        opened = new bool[values.Length];
    }

    protected abstract void Found(int value);
}
