/*
 * Plays one card's moves on the table: setCard lays it face down at the start point and slides it
 * home, openCard turns it, and setFinalCard changes the face without moving it.
 */
namespace Vorl.TableGames.Poker;

/// <summary>A card that slides in face down and is then turned.</summary>
internal sealed class PokerCard : Node
{
    private const float SlideSeconds = 0.22f;

    private readonly PlayingCard carta = new(back: PokerLook.Back);
    private readonly Vector2 startPos;
    private readonly Vector2 endPos;

    public PokerCard(Box place, Vector2 startPos)
    {
        Frame = place;
        (this.startPos, endPos) = (startPos, place.Center);
        Add(carta.Filling());
    }

    /// <summary>
    /// Also true before the first deal, because the constructor's Frame already centres the card
    /// here.
    /// </summary>
    public bool cardInPlace => Vector2.Distance(Center, endPos) < 0.01f;

    public void setCard(tCard card)
    {
        setFinalCard(card);
        Show();
        Center = startPos;
        this.MoveTo(endPos, SlideSeconds);
    }

    public void setFinalCard(tCard card)
    {
        closeCard();
        // The joker is tested first because it has art of its own; other values are shifted by
        // one, so 12 becomes 13.
        carta.Face = card.Value == Value.Joker ? CardArt.Joker : new CardArt((int)card.Value + 1, card.Suit);
    }

    public void openCard()
    {
        if (!carta.IsFaceUp)
        {
            carta.Flip();
        }
    }

    public void closeCard() => carta.IsFaceUp = false;
}
