/*
 * A pip's outline and colour follow from this; the default value is Clubs.
 */
namespace Vorl.Kit;

public enum Suit
{
    Clubs,
    Diamonds,
    Hearts,
    Spades,
}
