namespace Vorl.VideoBingo;

/// <summary>A set of cells that pays when all of them are marked. Cell n is bit n of a mask.</summary>
public sealed class Figure
{
    /// <param name="id">0 to 31, and unique among the figures of one card.</param>
    /// <param name="name">What the player reads when it is won.</param>
    public Figure(int id, string name, params int[] cells)
    {
        Id = id;
        Name = name;
        Cells = cells;
        Mask = cells.Aggregate(0u, (mask, cell) => mask | (1u << cell));
    }

    public int Id { get; }

    public string Name { get; }

    public IReadOnlyList<int> Cells { get; }

    public uint Mask { get; }

    /// <summary>
    /// Cells that an arranged draw keeps out of the game's balls, as a figure that the operator brings one cell short:
    /// their numbers come no sooner than the first extra ball.
    /// </summary>
    public IReadOnlyList<int> KeptOut { get; init; } = [];

    /// <summary>A figure drawn row by row, as in "X...X/.X.X./..X..". Cells are numbered down each column.</summary>
    public static Figure Drawn(int id, string name, string picture)
    {
        var rows = picture.Split('/');
        var cells = Enumerable.Range(0, rows.Length * rows[0].Length)
            .Where(cell => rows[cell % rows.Length][cell / rows.Length] == 'X');
        return new Figure(id, name, [.. cells]);
    }

    public override string ToString() => Name;
}
