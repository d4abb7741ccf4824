/*
 * Checks the rules of selvora without the app, on a slot whose host keeps balance, clock and
 * stored values in memory. xUnit builds the class anew for each case, so each begins with 10000
 * coins and a freshly initialised slot. The draws are scripted before the play or pick that takes
 * them, and the results are read from the slot and the host.
 */
using Vorl.ReelSlots.Selvora;
using static Vorl.ReelSlots.Tests.SelvoraScreens;

namespace Vorl.ReelSlots.Tests;

public class SelvoraRulesTests
{
    private readonly MemoryHost host = new() { SharedBalance = 10000, Now = 1_000_000 };
    private readonly SeededRandom random = new(1);
    private readonly Slot slot;

    public SelvoraRulesTests()
    {
        slot = new Slot(host, random);
        slot.init();
    }

    /// <summary>
    /// The same screen is judged under different stakes: the toucans pay 40 on one line and 47 on
    /// 25, and the suns open their bonus on 25 lines but not on 20.
    /// </summary>
    [Theory]
    [InlineData(Toucans, 25, 1, 47, SlotState.BET, 0)]
    [InlineData(Toucans, 1, 1, 40, SlotState.BET, 0)]
    [InlineData("041 203 142 310 243", 1, 1, 10, SlotState.BET, 0)]
    [InlineData("061 263 160 362 201", 1, 1, 0, SlotState.BONUS2, 2)]
    [InlineData(Suns, 25, 1, 0, SlotState.BONUS1, 1)]
    [InlineData(Suns, 20, 1, 0, SlotState.BET, 0)]
    [InlineData("939 132 837 235 619", 1, 2, 40, SlotState.BONUS6, 0)]
    [InlineData("939 132 837 235 619", 1, 3, 40, SlotState.BET, 0)]
    public void A_screen_pays_by_the_tables(string screen, int lines, int bet, int sum, SlotState state, int times)
    {
        var prizes = ScreenPrizes.checkPrizes(Parse(screen), lines, bet);
        Assert.Equal((sum, state, times), (prizes.Sum, prizes.state, prizes.bonusMultiplier));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void A_later_line_does_not_lower_the_jackpot(int bet, int jackpot) =>
        Assert.Equal(jackpot, ScreenPrizes.checkPrizes(Parse("990 991 992 993 194"), 25, bet).payJackpot);

    [Fact]
    public void Screens_with_two_bonuses_and_unlucky_losing_ones_are_drawn_again()
    {
        // The 35 after the losing screen has it drawn again, where the side draw test keeps such a
        // screen with a 99. Only one stake is taken: 10000 - 25 + 47 = 10022.
        random.Script([.. Draws("777 345 618 012 888"), .. Draws(Losing, 35), .. Draws(Toucans)]);
        slot.play();
        Assert.Equal((47, 10022), (slot.slotPrize, host.SharedBalance));
    }

    [Fact]
    public void Free_credit_never_wins_the_clubs_coins_and_outlasts_a_new_reading_of_the_balance()
    {
        // A balance of 24 is one short of the stake of 25, hence -3. With 2000 free, the play
        // gives 2024 - 25 + 47 = 2046 while the club's 24 stay untouched.
        host.SharedBalance = 24;
        slot.ReadSharedBalance();
        Assert.Equal(-3, slot.play());
        slot.addCredit(2000);
        random.Script(Draws(Toucans));
        slot.play();
        Assert.Equal((24, 2046), (host.SharedBalance, slot.credit));

        host.SharedBalance = 524;
        slot.ReadSharedBalance();
        Assert.Equal(2546, slot.credit);
    }

    [Fact]
    public void Suns_end_at_the_eleventh_and_pay_only_the_local_credit()
    {
        random.Script(Draws(Suns));
        slot.play();
        Assert.Equal(-2, slot.play());
        random.Script([.. Enumerable.Repeat(3.0, 11)]);
        // Sun 0 is accepted, its repeat gives -3 and the unknown 12 gives -2. Suns 1 to 10 make
        // eleven picks of 100 each, so the last one finds the bonus over and gives -1.
        int[] results = [.. new[] { 0, 0, 12 }.Concat(Enumerable.Range(1, 11)).Select(slot.bonus1Pick)];

        Assert.Equal([0, -3, -2, .. new int[10], -1], results);
        Assert.Equal((1100, 11075, 9975), (slot.bonusPrize, slot.credit, host.SharedBalance));
    }

    [Fact]
    public void The_side_draw_pays_at_the_sixth_number_and_the_state_is_stored()
    {
        // Five of the six numbers are marked already, and the draw of sena[0] completes them:
        // 10000 - 25 + 20000 = 29975.
        slot.Sena.senaMask = 0b111110;
        random.Script(Draws(Losing, 99, slot.Sena.sena[0], 99, 99));
        slot.play();
        Assert.Equal(29975, host.SharedBalance);

        var restarted = new Slot(host, random);
        restarted.init();
        Assert.Equal(slot.Sena.sena, restarted.Sena.sena);
        Assert.Equal(20_000_025, host.Read("PJACKPOT1", 0));
    }

    [Fact]
    public void The_daily_credit_comes_every_twelve_hours_of_a_clock_that_may_be_set_back()
    {
        // One second short of 43200, which is twelve hours, the credit is refused. After the clock
        // goes back, the wait is twelve hours again and not longer by the 500,000 seconds.
        host.Now += 43199;
        Assert.Equal((1, -1), (slot.nextDailyCredit(), slot.addDailyCredit(2000)));
        host.Now++;
        Assert.Equal(0, slot.addDailyCredit(2000));
        host.Now -= 500_000;
        Assert.Equal("12h0m0s", StoreScreen.setToString(slot.nextDailyCredit()));
    }
}
