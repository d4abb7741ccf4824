namespace Vorl.TableGames.Poker;

/// <summary>Fifty-two cards and a joker.</summary>
public sealed class Deck
{
    public const int DECK_SIZE = 53;
    public const int HAND_SIZE = 5;

    private const int SHUFFLE_EXCHANGES = 2000;

    /// <summary>The card after the hand is burnt.</summary>
    private const int FirstReplacement = 6;

    /// <summary>The two positions of one exchange, drawn together.</summary>
    private const int Pairs = DECK_SIZE * DECK_SIZE;

    /// <summary>A fresh deck: the four suits from the ace to the king, then the joker.</summary>
    private static readonly Card[] Fresh =
    [
        .. Enumerable.Range(0, DECK_SIZE - 1).Select(i => new Card((i / Card.Ranks) + 1, (i % Card.Ranks) + 1)),
        Card.Joker,
    ];

    /// <summary>Which card of a fresh deck lies at each position.</summary>
    private readonly int[] deck = new int[DECK_SIZE];
    private int restOfDeck = FirstReplacement;

    public void fillDeck()
    {
        restOfDeck = FirstReplacement;
        for (var i = 0; i < DECK_SIZE; i++)
        {
            deck[i] = i;
        }
    }

    /// <summary>
    /// Swaps two positions, each drawn alone and either of them the other, 2001 times. A deal spends nearly all its
    /// time here, so each draw gives four exchanges.
    /// </summary>
    public void shuffle(Random random)
    {
        const long TwoPairs = (long)Pairs * Pairs;
        for (var i = 0; i <= SHUFFLE_EXCHANGES; i += 4)
        {
            var (high, low) = Math.DivRem(random.NextInt64(0, TwoPairs * TwoPairs), TwoPairs);
            Exchanges((int)low, SHUFFLE_EXCHANGES + 1 - i);
            Exchanges((int)high, SHUFFLE_EXCHANGES - 1 - i);
        }
    }

    public Card[] deal() => Array.ConvertAll(deck[..HAND_SIZE], card => Fresh[card]);

    public Card redeal() => Fresh[deck[restOfDeck++]];

    /// <summary>Makes the exchanges of both pairs in the draw, or only as many as are left.</summary>
    private void Exchanges(int pairs, int left)
    {
        if (left > 0)
        {
            var (later, pair) = Math.DivRem(pairs, Pairs);
            Exchange(pair);
            if (left > 1)
            {
                Exchange(later);
            }
        }
    }

    private void Exchange(int pair)
    {
        var (first, second) = Math.DivRem(pair, DECK_SIZE);
        var card = deck[first];
        deck[first] = deck[second];
        deck[second] = card;
    }
}
