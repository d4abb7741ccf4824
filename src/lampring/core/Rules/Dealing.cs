namespace Vorl.LampRing;

public static class Dealing
{
    /// <summary>A shuffled copy: each place in turn is swapped with one from there to the end.</summary>
    public static T[] suffleList<T>(this Random random, IEnumerable<T> ts)
    {
        var items = ts.ToArray();
        for (var i = 0; i < items.Length - 1; i++)
        {
            var j = random.Next(i, items.Length);
            (items[i], items[j]) = (items[j], items[i]);
        }

        return items;
    }
}
