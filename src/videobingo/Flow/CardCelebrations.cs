namespace Vorl.VideoBingo;

/// <summary>
/// Which of each card's wins have had their celebration, and whether one is under way, which holds the game.
/// </summary>
internal sealed class CardCelebrations(BingoGame game)
{
    private const int MostCards = 8;

    /// <summary>How many of each card's wins have had their celebration.</summary>
    private readonly int[] celebrated = new int[MostCards];

    private int celebrating;

    /// <summary>A card is celebrating.</summary>
    public bool Any => celebrating > 0;

    /// <summary>The card has a win that has had no celebration.</summary>
    public bool IsDue(int card) => celebrated[card] < game.Cartelas[card].Wins.Count;

    /// <summary>Celebrates each of the card's wins in turn, with those that come meanwhile.</summary>
    public IEnumerator<Wait> Celebrate(int card, Func<int, FigureWin, IEnumerator<Wait>> show)
    {
        celebrating++;
        try
        {
            var wins = game.Cartelas[card].Wins;
            while (celebrated[card] < wins.Count)
            {
                yield return Wait.For(show(card, wins[celebrated[card]++]));
            }
        }
        finally
        {
            celebrating--;
        }
    }

    /// <summary>Forgets the wins of the cards, as the table is cleared.</summary>
    public void Clear() => Array.Clear(celebrated);
}
