/*
 * Values five cards by counting how many there are of each value. The constructor fills the counts
 * once, the tests read groups and runs from them, or suits from the cards, and premio takes the
 * first test that passes, from the best down. The tests overlap, so one alone does not name the
 * hand: a full house also passes IsThreeOfAKind.
 */
namespace Vorl.TableGames.Poker;

/// <summary>What five cards are worth. The joker joins cards of one value, but fills no gap in a straight.</summary>
public sealed class Hand
{
    private static readonly Value[] Honours = [Value.Jack, Value.Queen, Value.King, Value.Ace];

    /// <summary>
    /// Filled only in the constructor, so changing Cards afterwards would leave these stale.
    /// </summary>
    private readonly int[] counts = new int[(int)Value.Joker + 1];

    public Hand(tCard[] cards)
    {
        Cards = cards;
        foreach (var card in cards)
        {
            counts[(int)card.Value]++;
        }
    }

    public tCard[] Cards { get; }

    public bool IsPair => GroupsOf(2) == 1;

    public bool IsTwoPair => GroupsOf(2) == 2;

    public bool IsThreeOfAKindReal => GroupsOf(3) > 0;

    public bool IsThreeOfAKind => IsThreeOfAKindReal || (GroupsOf(2) > 0 && HasJoker);

    public bool IsFourOfAKindReal => GroupsOf(4) > 0;

    public bool IsFourOfAKind => IsFourOfAKindReal || (IsThreeOfAKindReal && HasJoker);

    public bool IsFiveOfAKind => IsFourOfAKindReal && HasJoker;

    public bool IsFullHouse => (IsPair && IsThreeOfAKindReal) || (IsTwoPair && HasJoker);

    public bool IsFlush => Array.TrueForAll(Cards, card => card.Suit == Cards[0].Suit);

    /// <summary>
    /// Ten to ace is tested apart, as the ace's slot is 0, below the two. Otherwise five
    /// neighbouring slots must hold one card each. The joker's slot follows the king's, so ten,
    /// jack, queen, king and joker pass too.
    /// </summary>
    public bool IsStraight =>
        (Contains(Value.Ten) && Array.TrueForAll(Honours, Contains)) || counts.IndexOf([1, 1, 1, 1, 1]) >= 0;

    public bool IsStraightFlush => IsStraight && IsFlush;

    /// <summary>
    /// Ace and king together rule out the run from ace to five.
    /// </summary>
    public bool IsRoyalStraightFlush => IsStraightFlush && Contains(Value.Ace) && Contains(Value.King);

    public bool IsJackOrBether =>
        Array.Exists(Honours, value => Count(value) is 2 or 3 || (HasJoker && Contains(value)));

    /// <summary>The hand's row in the <see cref="PayTable"/>.</summary>
    public int premio => this switch
    {
        { IsFiveOfAKind: true } => 0,
        { IsRoyalStraightFlush: true } => 1,
        { IsStraightFlush: true } => 2,
        { IsFourOfAKind: true } => 3,
        { IsFullHouse: true } => 4,
        { IsFlush: true } => 5,
        { IsStraight: true } => 6,
        { IsThreeOfAKind: true } => 7,
        { IsTwoPair: true } => 8,
        { IsJackOrBether: true } => PayTable.JacksOrBetter,
        _ => PayTable.NoPrize,
    };

    private bool HasJoker => Contains(Value.Joker);

    public static bool IsHonour(Value value) => Honours.Contains(value);

    public bool Contains(Value val) => Count(val) > 0;

    public int Count(Value value) => counts[(int)value];

    /// <summary>
    /// Matches the exact size, so four of a kind is not also a pair.
    /// </summary>
    private int GroupsOf(int size) => counts.AsSpan().Count(size);
}
