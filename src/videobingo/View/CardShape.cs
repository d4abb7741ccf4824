namespace Vorl.VideoBingo;

/// <summary>
/// Where the cells lie on a card and in the small pictures of its figures: a grid, filled column by column.
/// </summary>
public record CardShape(int Columns, int Rows)
{
    public static CardShape ThreeByFive { get; } = new(5, 3);

    public virtual int Cells => Columns * Rows;

    public virtual Box CellIn(Box area, int cell) => area.Cell(cell / Rows, cell % Rows, Columns, Rows);
}
