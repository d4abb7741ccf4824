namespace Vorl.VideoBingo.Zumbels;

/// <summary>Five centred rows of one to five cells, filled from the apex.</summary>
internal sealed record PyramidShape() : CardShape(5, 5)
{
    public override int Cells => Rows * (Rows + 1) / 2;

    public override Box CellIn(Box area, int cell)
    {
        var row = 0;
        while (cell > row)
        {
            cell -= ++row;
        }

        var place = area.Cell(cell, row, Columns, Rows);
        return place.Offset(place.Width * (Columns - 1 - row) / 2, 0);
    }
}
