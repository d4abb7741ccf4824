/*
 * Draws a card and remembers which one it shows, so that TopMonitor can give the dealer's card
 * back as the reference of a bid. Until Set is called, CurrentConfiguration is the ace of spades.
 */
namespace Vorl.Grendal.Dobra;

/// <summary>A playing card of the double-up.</summary>
public sealed class CardPradim : Picture
{
    public CardConfiguration CurrentConfiguration { get; private set; } = new(SuitPradim.Spade, CardConfiguration.Ace);

    public void Set(CardConfiguration configuration)
    {
        CurrentConfiguration = configuration;
        Art = new CardArt(configuration.number, configuration.suit switch
        {
            SuitPradim.Spade => Suit.Spades,
            SuitPradim.Heart => Suit.Hearts,
            SuitPradim.Diamond => Suit.Diamonds,
            _ => Suit.Clubs,
        });
    }
}
