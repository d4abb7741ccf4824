namespace Vorl.LampRing;

/// <summary>The settings in which a pick bonus keeps its layout and its picks.</summary>
/// <param name="List">With a position after it: what lies there.</param>
/// <param name="Click">
/// With a number after it, the position of that pick. In a bonus of one pick it stands alone.
/// </param>
/// <param name="Opens">The number of picks; null in a bonus of one pick.</param>
public sealed record PickKeys(string List, string Click, string? Opens = null)
{
    /// <summary>The stored layout, or else a new one, which is stored.</summary>
    public int[] Deal(BonusRecord record, IReadOnlyList<int> contents, Random random)
    {
        int[] layout = [.. contents.Select((_, pos) => record.GetInt(List + pos, -1))];
        if (layout.Order().SequenceEqual(contents.Order()))
        {
            return layout;
        }

        layout = random.suffleList(contents);
        foreach (var (pos, content) in layout.Index())
        {
            record.SetInt(List + pos, content);
        }

        record.SetInt(Opens ?? Click, Opens is null ? -1 : 0);
        record.Save();
        return layout;
    }

    /// <summary>The stored picks in order, without repeats and without positions that do not exist.</summary>
    public List<int> Picks(BonusRecord record, int positions)
    {
        var keys = Opens is null
            ? [Click]
            : Enumerable.Range(0, Math.Clamp(record.GetInt(Opens), 0, 2 * positions)).Select(n => Click + n);
        return [.. keys.Select(key => record.GetInt(key, -1)).Where(pos => pos >= 0 && pos < positions).Distinct()];
    }

    public void AddPick(BonusRecord record, int pos)
    {
        if (Opens is null)
        {
            record.SetInt(Click, pos);
        }
        else
        {
            var opens = Math.Max(0, record.GetInt(Opens));
            record.SetInt(Click + opens, pos);
            record.SetInt(Opens, opens + 1);
        }

        record.Save();
    }
}
