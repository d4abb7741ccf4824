/*
 * Checks the rules beneath the lamp games without opening the app: lowering a stake to fit a
 * balance, win tiers, the light's path, the drawing of stops and the return to the player. Most
 * cases are small tables of input and result; the last test simulates millions of rounds. Random
 * draws use a fixed seed, so a result repeats from run to run.
 */
namespace Vorl.LampRing.Tests;

public sealed class RingRulesTests
{
    /// <summary>
    /// In the fourth row the coin first falls to 10 credits, where 3 1 1 1 costs 60. Single units
    /// cost 40, still over 25, so boxes are emptied from the end until 1 1 0 0 costs 20. The last
    /// row stops at one unit, which 5 credits cannot cover, and answers false.
    /// </summary>
    [Theory]
    [InlineData(1, "1 1 1 1", 40, true, 0, "1 1 1 1")]
    [InlineData(3, "1 1 1 1", 100, true, 1, "1 1 1 1")]
    [InlineData(0, "5 2 1 1", 50, true, 0, "2 1 1 1")]
    [InlineData(2, "3 1 1 1", 25, true, 0, "1 1 0 0")]
    [InlineData(0, "1 1 1 1", 5, false, 0, "1 0 0 0")]
    public void A_stake_is_lowered_by_coin_then_units_then_boxes(
        int coin, string bets, int balance, bool fits, int coinAfter, string betsAfter)
    {
        var stakes = new Stakes(4) { coinIndex = coin };
        bets.Split(' ').Select(int.Parse).ToArray().CopyTo(stakes.bets, 0);

        Assert.Equal(fits, stakes.FitTo(balance));
        Assert.Equal((coinAfter, betsAfter), (stakes.coinIndex, string.Join(' ', stakes.bets)));
    }

    /// <summary>A play can start where a stake that fits is found, and the question leaves the stakes as they are.</summary>
    [Theory]
    [InlineData(3, "1 1 1 1", 10, true)]
    [InlineData(0, "1 1 1 1", 5, false)]
    [InlineData(0, "1 1 1 1", 0, false)]
    [InlineData(0, "0 0 0 0", 1000, false)]
    [InlineData(0, "0 0 0 1", 5, false)]
    [InlineData(0, "0 0 0 1", 10, true)]
    public void A_balance_affords_a_play_where_a_stake_fits(int coin, string bets, int balance, bool affords)
    {
        var stakes = new Stakes(4) { coinIndex = coin };
        bets.Split(' ').Select(int.Parse).ToArray().CopyTo(stakes.bets, 0);

        // At coin index 3 ten credits are enough, because the stake could fall to one unit at the
        // lowest coin. Empty boxes afford nothing, whatever the balance.
        Assert.Equal(affords, stakes.Affords(balance));
        Assert.Equal((coin, bets), (stakes.coinIndex, string.Join(' ', stakes.bets)));
    }

    /// <summary>
    /// The same prize can rank differently: 100 coins are huge on the ring and plain in a bonus, so
    /// the two scales cannot be swapped.
    /// </summary>
    [Theory]
    [InlineData(29, WinTier.Plain, WinTier.Plain)]
    [InlineData(30, WinTier.Big, WinTier.Plain)]
    [InlineData(41, WinTier.Big, WinTier.Big)]
    [InlineData(100, WinTier.Huge, WinTier.Plain)]
    [InlineData(101, WinTier.Huge, WinTier.Huge)]
    public void The_ring_and_the_bonuses_have_their_own_tiers(int coins, WinTier ring, WinTier bonus) =>
        Assert.Equal((ring, bonus), (WinTiers.OnRing(coins), WinTiers.InBonus(coins)));

    [Theory]
    [InlineData(30, 29, 1, 0)]
    [InlineData(32, 0, -1, 31)]
    [InlineData(33, 32, 2, 1)]
    [InlineData(33, 1, -2, 32)]
    public void The_light_wraps_round_the_ring(int lamps, int from, int move, int to) =>
        Assert.Equal(1L << to, BitShift.mainLed(1L << from, move, lamps));

    [Fact]
    public void Every_lamp_but_the_last_is_drawn()
    {
        var random = new SeededRandom(1);
        // Two thousand draws from the fixed seed reach lamps 0 to 28 and never lamp 29.
        var stops = Enumerable.Range(0, 2000).Select(_ => Vultrena.Rules.DrawStop(random));
        Assert.Equal(Enumerable.Range(0, 29), stops.Distinct().Order());
    }

    [Fact]
    public void A_box_with_no_lamp_that_can_be_drawn_is_refused_by_name()
    {
        // The last lamp is never drawn, so box 1, which has only that one, could take bets and
        // never win.
        var error =
            Assert.Throws<ArgumentException>(() => new RingRules("Odd", 2, [Lamp.Pays(0, 1), Lamp.Pays(1, 1)], []));
        Assert.Contains("Odd", error.Message);
    }

    [Fact]
    public void In_every_game_the_usual_bet_returns_92_to_98_percent_and_no_other_more_than_100()
    {
        foreach (var entry in LampRingCatalog.Entries)
        {
            foreach (var variant in entry.Odds)
            {
                var (model, random) = (variant.Create(), new SeededRandom(1));
                var isUsual = variant == entry.Odds[0];
                // The usual bet is held to a narrow band and gets the most rounds, so that chance
                // moves its average less; the others need only stay below 1.
                var rounds = isUsual ? 8_000_000 : variant.Name == "timed" ? 3_000_000 : 500_000;
                var (staked, won) = Enumerable.Range(0, rounds).Select(_ => model.Play(random))
                    .Aggregate((0d, 0d), (sum, round) => (sum.Item1 + round.Staked, sum.Item2 + round.Won));
                var paidBack = won / staked;
                Assert.True(
                    isUsual ? paidBack is > 0.92 and < 0.98 : paidBack < 1, $"{entry.Key} {variant.Name}: {paidBack}");
            }
        }
    }
}
