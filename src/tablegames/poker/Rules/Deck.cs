namespace Vorl.TableGames.Poker;

/// <summary>Fifty-two cards and a joker.</summary>
public sealed class Deck
{
    public const int DECK_SIZE = 53;
    public const int HAND_SIZE = 5;

    private const int SHUFFLE_EXCHANGES = 2000;

    /// <summary>The card after the hand is burnt.</summary>
    private const int FirstReplacement = 6;

    private readonly Card[] deck = new Card[DECK_SIZE];
    private int restOfDeck = FirstReplacement;

    public void fillDeck()
    {
        restOfDeck = FirstReplacement;
        for (var i = 0; i < DECK_SIZE - 1; i++)
        {
            deck[i] = new Card((i / Card.Ranks) + 1, (i % Card.Ranks) + 1);
        }

        deck[^1] = Card.Joker;
    }

    public void shuffle(Random random)
    {
        for (var i = 0; i <= SHUFFLE_EXCHANGES; i++)
        {
            var (first, second) = Math.DivRem((uint)random.NextInt64(0, DECK_SIZE * DECK_SIZE), DECK_SIZE);
            (deck[first], deck[second]) = (deck[second], deck[first]);
        }
    }

    public Card[] deal() => deck[..HAND_SIZE];

    public Card redeal() => deck[restOfDeck++];
}
