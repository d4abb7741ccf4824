namespace Vorl.TableGames.Poker;

/// <summary>The five cards in play, and which of them are held.</summary>
public sealed class Player
{
    private readonly Deck deck = new();

    public Card[] hand { get; private set; } = [];

    public bool[] hold { get; } = new bool[Deck.HAND_SIZE];

    public Hand myHand => new(Array.ConvertAll(hand, card => card.cardToTCard()));

    public bool holding() => hold.Contains(true);

    public bool holdingAll() => !hold.Contains(false);

    public void draw(Random random)
    {
        deck.fillDeck();
        deck.shuffle(random);
        hand = deck.deal();
        Array.Clear(hold);
    }

    /// <summary>Replaces the cards that are not held.</summary>
    public void redraw()
    {
        for (var i = 0; i < hand.Length; i++)
        {
            hand[i] = hold[i] ? hand[i] : deck.redeal();
        }
    }
}
