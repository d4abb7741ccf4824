/*
 * Card casts ranks to these numbers, and Hand finds straights by their order.
 */
namespace Vorl.TableGames.Poker;

public enum Value
{
    Ace,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
    Joker,
}
