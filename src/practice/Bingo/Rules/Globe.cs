/*
 * Takes all its chance from the one Random it is given, for ball orders and house cards alike. For
 * a rigged draw, deal the house first and pass that list to Rig, which replaces cards in it; the
 * draw must then use the same list with the returned order.
 */
namespace Vorl.Practice;

/// <summary>Makes the order of the balls and the house's cards.</summary>
internal sealed class Globe(Random random)
{
    private const int RiggedQuadraBall = 12;
    private const int RiggedLineBall = 24;
    private const int RiggedJackpotBall = 32;

    public byte[] Shuffle()
    {
        var order = Enumerable.Range(1, HallCard.HighestBall).Select(number => (byte)number).ToArray();
        random.Shuffle(order);
        return order;
    }

    public List<HallCard> DealHouse(int count) => [.. Enumerable.Range(1, count).Select(DealHouseCard)];

    /// <summary>An order in which the card wins. House cards that would be as quick are dealt again.</summary>
    public byte[] Rig(ForcedWin win, HallCard card, List<HallCard> house, Jackpot jackpot)
    {
        // Anything but the three named wins, None included, takes the last case, so call this only
        // for a real win. With a limit of 40, Bingo completes at ball 41.
        var (prize, numbers, ball) = win switch
        {
            ForcedWin.Quadra => (Prize.Quadra, card.Numbers[..(HallCard.Columns - 1)], RiggedQuadraBall),
            ForcedWin.Line => (Prize.Line, card.Numbers[..HallCard.Columns], RiggedLineBall),
            ForcedWin.Bingo => (Prize.Bingo, card.Numbers, jackpot.BallLimit + 1),
            _ => (Prize.Bingo, card.Numbers, RiggedJackpotBall),
        };
        var others = Shuffle().Except(numbers).ToArray();
        var padding = ball - numbers.Length;
        // All but one of the winning numbers go in before the target ball, and the last falls on
        // it. For Quadra, 3 numbers and 8 others fill balls 1 to 11, and numbers[0] is ball 12.
        byte[] before = [.. numbers[1..], .. others[..padding]];
        random.Shuffle(before);
        byte[] order = [.. before, numbers[0], .. others[padding..]];

        var turnOf = Draw.Turns(order);
        for (var i = 0; i < house.Count; i++)
        {
            // A tie is dealt again too, since it would share the prize.
            while (house[i].BallsNeeded(prize, turnOf) <= ball)
            {
                house[i] = DealHouseCard(house[i].Serial);
            }
        }

        return order;
    }

    private HallCard DealHouseCard(int serial) => HallCard.House(serial, HallCard.Deal(random));
}
