namespace Vorl.VideoBingo;

/// <summary>
/// The order in which a game's balls come, first the regular ones and then the extra ones, and how far the draw has
/// come along it.
/// </summary>
internal sealed class BallOrder(Random random)
{
    private int[] order = [];

    public IReadOnlyList<int> Balls => order;

    /// <summary>The balls that have come, which is the next ball's place in the order.</summary>
    public int Drawn { get; private set; }

    public bool IsDealt => order.Length > 0;

    /// <summary>Takes the numbers that can be drawn, in the order given.</summary>
    public void Take(int[] numbers) => order = numbers;

    /// <summary>Whether these balls could stand in for the order: as many, and none twice.</summary>
    public bool Fits(int[] balls) => balls.Length == order.Length && balls.Distinct().Count() == balls.Length;

    /// <summary>Shuffles the order and starts the draw again.</summary>
    public void Restart()
    {
        Shuffle(order);
        Drawn = 0;
    }

    /// <summary>Gives the next ball.</summary>
    public int Next() => order[Drawn++];

    public void Lead(IEnumerable<int> first) => order = [.. first.Where(order.Contains).Union(order)];

    public void MixFirst(int balls) => Shuffle(order.AsSpan(0, balls));

    /// <summary>
    /// Moves each of these numbers that would come among the first balls to just after them, the rest keeping their
    /// order.
    /// </summary>
    public void KeepOut(IEnumerable<int> numbers, int balls)
    {
        var kept = order.ToList();
        foreach (var number in numbers)
        {
            if (kept.IndexOf(number) is >= 0 and var at && at < balls)
            {
                kept.RemoveAt(at);
                kept.Insert(Math.Min(balls, kept.Count), number);
            }
        }

        order = [.. kept];
    }

    /// <summary>The numbers from 1 to the highest, shuffled.</summary>
    public int[] Shuffled(int highest)
    {
        var numeros = Enumerable.Range(1, highest).ToArray();
        Shuffle(numeros);
        return numeros;
    }

    public void Shuffle(Span<int> a)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var other = random.Next(i, a.Length);
            (a[i], a[other]) = (a[other], a[i]);
        }
    }
}
