/*
 * Turns one draw into a float within bounds or an item of a non-empty list.
 */
namespace Vorl.Engine;

public static class RandomExtensions
{
    public static float Between(this Random random, float min, float max) => min + ((max - min) * random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
