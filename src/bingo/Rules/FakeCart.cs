namespace Vorl.Bingo;

/// <summary>A card and its marks: fifteen numbers in three rows of five.</summary>
public sealed class FakeCart(int serie, string dono, int[] numeros)
{
    public const int Rows = 3;
    public const int Columns = 5;
    public const int Cells = Rows * Columns;
    public const int HighestBall = 90;

    /// <summary>What <see cref="getRank"/> gives for a full row.</summary>
    public const int HighestRank = 1500;

    private const uint RowMask = (1 << Columns) - 1;

    /// <summary>One bit for each cell.</summary>
    private uint marcados;

    public int serie { get; } = serie;

    public string dono { get; } = dono;

    public IReadOnlyList<int> numeros { get; } = numeros;

    /// <summary>False for a card of the house.</summary>
    public bool isHuman { get; init; } = true;

    /// <summary>Known for the player's own cards only.</summary>
    public string? rodada { get; init; }

    /// <summary>The place in the player's list, from 1.</summary>
    public int cartID { get; set; }

    /// <summary>How many numbers are marked.</summary>
    public int rank => BitOperations.PopCount(marcados);

    public bool saiuQuadra => Marks(0) == Columns - 1 || Marks(1) == Columns - 1 || Marks(2) == Columns - 1;

    public bool saiuLinha => FullestRow == Columns;

    public bool saiuBingo => rank == Cells;

    private int FullestRow => Math.Max(Marks(0), Math.Max(Marks(1), Marks(2)));

    public bool IsMarked(int cell) => (marcados & (1u << cell)) != 0;

    /// <summary>Whether the other is this card: the same serial, and the same numbers in the same cells.</summary>
    public bool IsSameCard(FakeCart other) => serie == other.serie && numeros.SequenceEqual(other.numeros);

    public bool Holds(Prize prize) => prize switch
    {
        Prize.Quadra => saiuQuadra,
        Prize.Linha => saiuLinha,
        _ => saiuBingo,
    };

    /// <summary>
    /// Marks the number's cell. A ball that the draw gives again marks nothing more, so a card counts each of its
    /// numbers once. This is kept so on purpose: counting a repeated ball again would call a prize before its numbers
    /// are all out.
    /// </summary>
    public void Marca(int num)
    {
        var cell = Array.IndexOf((int[])numeros, num);
        if (cell >= 0)
        {
            marcados |= 1u << cell;
        }
    }

    /// <summary>A copy on which exactly these balls are marked.</summary>
    public FakeCart MarkedWith(IEnumerable<int> balls)
    {
        var copy = new FakeCart(serie, dono, (int[])numeros) { isHuman = isHuman, rodada = rodada, cartID = cartID };
        foreach (var ball in balls)
        {
            copy.Marca(ball);
        }

        return copy;
    }

    /// <summary>How close the card is to the prize in play; higher is closer.</summary>
    public int getRank(Prize etapa) => (etapa, FullestRow) switch
    {
        (Prize.Quadra, >= 3) => saiuQuadra ? 1000 : 500,
        (Prize.Quadra, 2) => 400,
        (Prize.Linha, >= 2 and var marks) => 1000 + (100 * marks),
        _ => rank,
    };

    /// <summary>The row with the most marks; the upper of two that tie.</summary>
    public int getBestLine() => Marks(0) == FullestRow ? 0 : Marks(1) == FullestRow ? 1 : 2;

    public IEnumerable<int> getBestNumsFromLine(int row) => Missing(row * Columns, Columns);

    public IEnumerable<int> numerosQFalta() => Missing(0, Cells);

    private int Marks(int row) => BitOperations.PopCount((marcados >> (row * Columns)) & RowMask);

    private IEnumerable<int> Missing(int first, int count) =>
        Enumerable.Range(first, count).Where(cell => !IsMarked(cell)).Select(cell => numeros[cell]);
}
