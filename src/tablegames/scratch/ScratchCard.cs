namespace Vorl.TableGames.Scratch;

/// <param name="Draws">How many kinds were drawn to fill the card, with those that found no place.</param>
public sealed record ScratchCard(IReadOnlyList<Premio> Cells, int Draws)
{
    public const int CellCount = 9;
    public const int price = 300;

    public Premio? Winner => Cells.FirstOrDefault(cell => cell.premiado);

    public int ganho => Winner?.valor ?? 0;
}
