namespace Vorl.TableGames.Poker;

/// <summary>A card of the deck.</summary>
/// <param name="suit">1 diamonds, 2 spades, 3 hearts, 4 clubs.</param>
/// <param name="rank">1 ace to 10, then 11 queen, 12 jack, 13 king and 14 joker: the queen comes first.</param>
public readonly record struct Card(int suit, int rank)
{
    public const int Ranks = 13;

    /// <summary>The joker is a diamond in every test of suits.</summary>
    public static readonly Card Joker = new(1, 14);

    public tCard cardToTCard() => new(
        suit switch
        {
            1 => Suit.Diamonds,
            2 => Suit.Spades,
            3 => Suit.Hearts,
            _ => Suit.Clubs,
        },
        rank switch
        {
            11 => Value.Queen,
            12 => Value.Jack,
            _ => (Value)(rank - 1),
        });
}
