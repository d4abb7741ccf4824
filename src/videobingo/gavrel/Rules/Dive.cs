namespace Vorl.VideoBingo.Gavrel;

/// <summary>Five rows of hidden values and symbols, and one pick in each.</summary>
public sealed class Dive : BonusRound
{
    public const int Rows = 5, ItemsInRow = 8;

    /// <summary>The symbols. Any other content is a value in credits.</summary>
    public const int Shark = 0, WholeRow = 1, Doubles = 2, TakeAll = 3;

    private const int Lots = 99;
    private const int FirstSymbolLot = 90;

    private static readonly int[] premios = [60, 70, 80, 90, 100, 125, 175, 250, 300, 400, 500];

    private readonly int[] board = new int[Rows * ItemsInRow];

    public Dive(Random random)
    {
        for (var i = 0; i < board.Length; i++)
        {
            board[i] = random.Next(Lots) >= FirstSymbolLot ? random.Next(TakeAll + 1) : random.Pick(premios);
        }
    }

    /// <summary>The row that is open, from 0.</summary>
    public int Row { get; private set; }

    public int this[int row, int item] => board[(row * ItemsInRow) + item];

    public static bool isValor(int content) => content > TakeAll;

    /// <summary>The sum of the values in the first so many rows.</summary>
    public int ValuesOfRows(int rows) => board.Take(rows * ItemsInRow).Where(isValor).Sum();

    /// <summary>Picks an item of the open row.</summary>
    public void abreLinhas(int item) => Move(item);

    protected override int UnseenPick => 0;

    protected override bool Take(int item)
    {
        var content = this[Row, item];
        total = content switch
        {
            Shark => total,
            WholeRow => total + ValuesOfRows(Row + 1) - ValuesOfRows(Row),
            Doubles => total * 2,
            TakeAll => ValuesOfRows(Rows),
            _ => total + content,
        };
        if (++Row == Rows || content is Shark or TakeAll)
        {
            endBonus();
        }

        return true;
    }
}
