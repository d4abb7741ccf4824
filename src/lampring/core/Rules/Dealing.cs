/*
 * Takes its order from the caller's Random, so an equally seeded one repeats the deal.
 */
namespace Vorl.LampRing;

public static class Dealing
{
    /// <summary>A shuffled copy.</summary>
    public static T[] suffleList<T>(this Random random, IEnumerable<T> ts)
    {
        var items = ts.ToArray();
        random.Shuffle(items);
        return items;
    }
}
