using System.Globalization;

namespace Vorl.ReelSlots.Kit;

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

    /// <summary>What has been dealt, opened and won, in the form that <see cref="Restore"/> reads.</summary>
    public string Record() =>
        $"{string.Join(',', Values)}:{string.Concat(opened.Select(open => open ? '1' : '0'))}:{Ganho}:{(IsOver ? 1 : 0)}";

    /// <summary>Puts the game back where a record left it. False, and nothing changes, for a record it cannot read.</summary>
    public bool Restore(string record)
    {
        var parts = record.Split(':');
        if (parts.Length != 4 || !int.TryParse(parts[2], CultureInfo.InvariantCulture, out var ganho)
            || parts[3] is not ("0" or "1"))
        {
            return false;
        }

        var values = parts[0].Split(',');
        int[] dealt = new int[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            if (!int.TryParse(values[i], CultureInfo.InvariantCulture, out dealt[i]))
            {
                return false;
            }
        }

        if (parts[1].Length != dealt.Length || parts[1].Any(flag => flag is not ('0' or '1')))
        {
            return false;
        }

        (Values, opened, Ganho, IsOver) = (dealt, [.. parts[1].Select(flag => flag == '1')], ganho, parts[3] == "1");
        Restored();
        return true;
    }

    /// <summary>Rebuilds what a game counts of its open items after a restore.</summary>
    protected virtual void Restored()
    {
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
