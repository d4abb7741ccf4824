namespace Vorl.Shell;

/// <summary>One deal of the double-up: five different cards of forty, a higher number beating a lower one.</summary>
/// <param name="Cartas">The table's card, then the four among which the player picks.</param>
public sealed record DobraDeal(IReadOnlyList<int> Cartas)
{
    private const int DeckSize = 40;
    public const int Size = 5;
    public const int Table = 0;

    public static DobraDeal Draw(Random random)
    {
        var deck = Enumerable.Range(0, DeckSize).ToList();
        var dealt = new int[Size];
        for (var place = 0; place < Size; place++)
        {
            // The table never holds the highest card, which nothing could beat.
            var index = random.Next(0, place == Table ? DeckSize - 1 : deck.Count);
            dealt[place] = deck[index];
            deck.RemoveAt(index);
        }

        return new DobraDeal(dealt);
    }

    public bool Wins(int card) => Cartas[card] > Cartas[Table];
}
