namespace Vorl.Dev;

/// <summary>The seeds of a sweep, from the first to the last, both played.</summary>
public readonly record struct SeedRange(int First, int Last)
{
    public IEnumerable<int> Seeds => Enumerable.Range(First, Last - First + 1);

    /// <summary>Reads "7" or "1-100"; null for anything else, or a range that runs backwards.</summary>
    public static SeedRange? Parse(string text)
    {
        string[] ends = text.Split('-');
        int[] seeds = [.. ends.Select(Seed)];
        return seeds switch
        {
            [>= 0 and var only] => new SeedRange(only, only),
            [>= 0 and var first, >= 0 and var last] when first <= last => new SeedRange(first, last),
            _ => null,
        };
    }

    private static int Seed(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int seed) ? seed : -1;

    public override string ToString() => First == Last ? $"{First}" : $"{First}-{Last}";
}
