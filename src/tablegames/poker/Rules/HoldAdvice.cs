namespace Vorl.TableGames.Poker;

/// <summary>The cards that the game holds for the player after a deal.</summary>
public static class HoldAdvice
{
    private const int RunLength = 4;

    /// <summary>Holds four rising ranks that lie side by side, and tells whether there are any.</summary>
    public static bool HoldRuns(Card[] hand, bool[] hold)
    {
        var found = false;
        for (var start = 0; start + RunLength <= hand.Length; start++)
        {
            if (Enumerable.Range(start + 1, RunLength - 1).All(i => hand[i].rank == hand[i - 1].rank + 1))
            {
                Array.Fill(hold, true, start, RunLength);
                found = true;
            }
        }

        return found;
    }

    /// <summary>Holds what pays or may come to pay: cards of one value, made hands, and the joker with them.</summary>
    public static void checkGoods(Hand hand, bool[] hold)
    {
        var premio = hand.premio;
        var hasGroup = Array.Exists(hand.Cards, card => hand.Count(card.Value) > 1);
        var needsAll = premio is 0 or 1 or 2 or 4 or 5 or 6;
        var jokersMate = premio == PayTable.JacksOrBetter && !hand.IsPair
            ? Array.FindIndex(hand.Cards, card => Hand.IsHonour(card.Value))
            : -1;
        for (var i = 0; i < hold.Length; i++)
        {
            var value = hand.Cards[i].Value;
            var isUsefulJoker = value == Value.Joker && (hasGroup || jokersMate >= 0);
            hold[i] |= needsAll || hand.Count(value) > 1 || isUsefulJoker || i == jokersMate;
        }
    }
}
