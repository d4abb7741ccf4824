/*
 * Checks that a slip with an unknown fate can be matched to a ticket by its picks and stake, that
 * a page of tickets is narrowed to those worth matching, and that the slip survives being kept as
 * text. The tests compare against the one shared Sent, while Slip and Row build the tickets set
 * beside it.
 */
namespace Vorl.Betting.Tests;

/// <summary>How a slip whose answer was lost is known again among the player's tickets.</summary>
public sealed class SentSlipTests
{
    private static readonly DateTime SentAt = new(2026, 3, 4, 15, 2, 0, DateTimeKind.Utc);

    /// <summary>Sent: outcome 11 of match 1 and outcome 22 of match 2, for 2,00, with ticket 40 the newest before.</summary>
    private static readonly SentSlip Sent = SentSlip.Of("zé|1", Slip(2, (1, 11), (2, 22)), 40, SentAt);

    /// <summary>
    /// Picks match in either order, and a stake of 2.004 still counts as 2 while 2.01 does not.
    /// </summary>
    [Theory]
    [InlineData(2, true, 2, 22, 1, 11)]
    [InlineData(2.004f, true, 1, 11, 2, 22)]
    [InlineData(2.01f, false, 1, 11, 2, 22)]
    [InlineData(2, false, 1, 11)]
    [InlineData(2, false, 1, 11, 2, 22, 3, 33)]
    [InlineData(2, false, 1, 11, 2, 23)]
    [InlineData(2, false, 1, 11, 3, 22)]
    public void A_ticket_is_the_slip_only_with_its_very_picks_and_stake(float stake, bool placed, params int[] picks)
    {
        // Pairs the flat numbers as match and outcome, so 1, 11, 2, 22 becomes (1, 11) and (2,
        // 22); a row with an odd count would fail on pick[1].
        var ticket = Slip(stake, [.. picks.Chunk(2).Select(pick => (pick[0], pick[1]))]);

        Assert.Equal(placed, Sent.IsPlacedAs(ticket));
    }

    [Fact]
    public void Only_tickets_after_the_newest_known_before_sending_and_with_its_stake_are_candidates()
    {
        // Ticket 43 drops out by its amount, 40 and 12 by ids not above 40; the rest come back
        // oldest first although the page runs newest first.
        var page = new TicketPage(5, 5, [Row(44, 2), Row(43, 3), Row(41, 2), Row(40, 2), Row(12, 2)]);

        Assert.Equal([41, 44], Sent.Candidates(page));
        Assert.Equal(44, SentSlip.NewestIn(page));
        Assert.Equal(0, SentSlip.NewestIn(new TicketPage(0, 0, [])));
    }

    /// <summary>
    /// 4294967337 is 2^32 + 41, so cut to 32 bits it would pass for ticket 41.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2|40|5")]
    [InlineData("x|40|5|1:11|u")]
    [InlineData("2|40|5|1-11|u")]
    [InlineData("2|40|-1|1:11|u")]
    [InlineData("2|-40|5|1:11|u")]
    [InlineData("-2|40|5|1:11|u")]
    [InlineData("NaN|40|5|1:11|u")]
    [InlineData("2|40|5|-1:11|u")]
    [InlineData("2|40|5|1:-11|u")]
    [InlineData("2|4294967337|5|1:11|u")]
    public void What_was_kept_comes_back_whole_or_not_at_all(string spoilt)
    {
        // The user zé|1 holds the separator itself, so a bar in the name must survive the round
        // trip.
        var kept = SentSlip.FromText(Sent.ToText())!;

        Assert.Equal((Sent.User, Sent.Stake, Sent.Newest, Sent.SentAt), (kept.User, kept.Stake, kept.Newest, kept.SentAt));
        Assert.Equal(Sent.Picks, kept.Picks);
        Assert.Null(SentSlip.FromText(spoilt));
    }

    private static TicketPage.Row Row(int id, float amount) => new(id, SentAt, 0, 2, (decimal)amount, 4);

    private static Betslip Slip(float stake, params (int Match, int Outcome)[] picks)
    {
        var slip = new Betslip(SentAt) { BetValue = stake };
        foreach (var (match, outcome) in picks)
        {
            var part = new BetPartInfo(outcome, 100 + match, "1", 0, 2);
            var market = new BetInfo(100 + match, match, "Resultado final", [part]);
            slip.addBet(new EventInfo(match, 7, SentAt, [market]), market, part);
        }

        return slip;
    }
}
