namespace Vorl.TableGames.Scratch;

/// <param name="Placed">The cells in the order that they are filled: first those placed when the card is bought (its
/// three winners, if it wins), then those placed by each kind drawn, none for a kind that found no place.</param>
public sealed record ScratchCard(IReadOnlyList<Premio> Cells, IReadOnlyList<IReadOnlyList<int>> Placed)
{
    public const int CellCount = 9;
    public const int price = 300;

    /// <summary>How many kinds were drawn to fill the card, with those that found no place.</summary>
    public int Draws => Placed.Count - 1;

    public Premio? Winner => Cells.FirstOrDefault(cell => cell.premiado);

    public int ganho => Winner?.valor ?? 0;
}
