namespace Vorl.VideoBingo;

/// <summary>What a card's figures pay and which exclude which. The figure with most cells is the full card.</summary>
public sealed class PrizeTable
{
    private const int MostFigures = 32;

    private readonly int[] indexes = new int[MostFigures];
    private readonly uint[] blockers = new uint[MostFigures];

    /// <param name="premios">Multiples of the bet, by prize index.</param>
    public PrizeTable(int[] premios, params PrizeRule[] rules)
    {
        if (rules.DistinctBy(rule => rule.Figure.Id).Count() != rules.Length)
        {
            throw new ArgumentException("Two figures of a prize table share an id.", nameof(rules));
        }

        if (!rules.Select(rule => rule.Index).ToHashSet().SetEquals(Enumerable.Range(0, premios.Length)))
        {
            throw new ArgumentException("Every prize needs a figure, and every figure a prize.", nameof(rules));
        }

        this.premios = [.. premios];
        Rules = rules;
        FullCard = rules.MaxBy(rule => rule.Figure.Cells.Count)!.Figure;
        foreach (var rule in rules)
        {
            indexes[rule.Figure.Id] = rule.Index;
            blockers[rule.Figure.Id] = rule.BlockedBy.Aggregate(0u, (mask, figure) => mask | (1u << figure.Id));
        }
    }

    /// <summary>Multiples of the bet, by prize index.</summary>
    public System.Collections.Immutable.ImmutableArray<int> premios { get; }

    public IReadOnlyList<PrizeRule> Rules { get; }

    public Figure FullCard { get; }

    public int IndexOf(Figure figure) => indexes[figure.Id];

    /// <summary>The figures that pay a prize. The first stands for it where there is room for one picture.</summary>
    public IEnumerable<Figure> FiguresOf(int index) => Rules.Where(r => r.Index == index).Select(r => r.Figure);

    /// <summary>The same table with one figure's rule replaced.</summary>
    public PrizeTable With(PrizeRule changed) =>
        new([.. premios], [.. Rules.Select(rule => rule.Figure == changed.Figure ? changed : rule)]);

    internal bool Blocks(uint won, int id) => (won & blockers[id]) != 0;

    /// <summary>The multiples of all won figures that nothing won blocks.</summary>
    internal int Sum(uint won)
    {
        var sum = 0;
        for (var left = won; left != 0; left &= left - 1)
        {
            var id = BitOperations.TrailingZeroCount(left);
            sum += Blocks(won, id) ? 0 : premios[indexes[id]];
        }

        return sum;
    }
}
