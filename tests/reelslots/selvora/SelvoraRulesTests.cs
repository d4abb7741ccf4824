/*
 * Checks the slot's rules against an in-memory host: prizes, credit, bonuses, jackpots, the side
 * draw, the daily credit and the logs. xUnit builds the class anew for each case, so host, random
 * numbers, slot and credit are shared only within one. Most tests script the numbers that draw a
 * screen, call credit.play() to stake and spin, then compare the slot's results with the host's
 * balance. A bonus leaves the slot in a pending state, which further calls on the slot play out.
 */
using System.Text.RegularExpressions;
using Vorl.ReelSlots.Selvora;
using static Vorl.ReelSlots.Tests.SelvoraScreens;

namespace Vorl.ReelSlots.Tests;

public class SelvoraRulesTests
{
    /// <summary>
    /// Now counts seconds, as the daily credit's wait of 43200 shows. Expected balances below start
    /// from these 10000 coins, less 25 for a spin of 25 lines at bet 1.
    /// </summary>
    private readonly MemoryHost host = new() { SharedBalance = 10000, Now = 1_000_000 };
    private readonly SeededRandom random = new(1);
    private readonly Slot slot;
    private readonly SpinCredit credit;

    public SelvoraRulesTests()
    {
        slot = new Slot(host, random);
        credit = new SpinCredit(host, slot);
        credit.init();
    }

    /// <summary>
    /// Sum is counted in bets, not coins: the same screen gives 40 at bet 2 and at bet 3. One line
    /// means the middle row, so 4 0 4 1 4 pays 10 for its three 4s, and four 6s there open BONUS2
    /// with multiplier 2. The suns need more than 20 lines to count.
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
    [InlineData(0, "5x 25|4x 2|4x 3|Reel 10")]
    [InlineData(4, "5x 200|4x 50|3x 10|Reel 50")]
    [InlineData(6, "5x 2000|4x Bonus x2|3x Bonus|Reel Bonus")]
    [InlineData(9, "5x Jack 1|4x Jack 2|3x 200|Reel 300")]
    public void The_prize_list_gives_each_prize_of_an_icon_a_line_of_its_own(int icon, string lines)
    {
        var shown = PrizeListScene.PrizesOf(icon, text => Translate.TranslateText(text, SystemLanguage.English));
        // The markup tags are stripped first, so only the wording and the line breaks are
        // compared.
        Assert.Equal(lines.Split('|'), Regex.Replace(shown, "<[^>]*>", "").Split('\n'));
    }

    /// <summary>
    /// The middle row holds five 9s, the first jackpot, and the top row four, the second. The
    /// better one must stand whichever line is checked after it; at bet 1 neither is paid.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void A_later_line_does_not_lower_the_jackpot(int bet, int jackpot) =>
        Assert.Equal(jackpot, ScreenPrizes.checkPrizes(Parse("990 991 992 993 194"), 25, bet).payJackpot);

    [Fact]
    public void Screens_with_two_bonuses_and_unlucky_losing_ones_are_drawn_again()
    {
        // The first screen holds both 777 and 888, so it is dropped. The losing one is followed by
        // a 35, below the difficulty of 36, and is dropped too. The toucans then pay 47: 10000 -
        // 25 + 47 = 10022.
        random.Script([.. Draws("777 345 618 012 888"), .. Draws(Losing, 35), .. Draws(Toucans)]);
        credit.play();
        Assert.Equal((47, 10022), (slot.slotPrize, host.SharedBalance));
    }

    [Fact]
    public void Free_credit_never_wins_the_clubs_coins_and_outlasts_a_new_reading_of_the_balance()
    {
        host.SharedBalance = 24;
        credit.ReadSharedBalance();
        // 24 coins do not cover the stake of 25, so nothing is spun.
        Assert.Equal(-3, credit.play());
        credit.addCredit(2000);
        random.Script(Draws(Toucans));
        credit.play();
        // The added credit paid the stake, so the win stays local too: 24 + 2000 - 25 + 47 = 2046,
        // with the shared 24 untouched.
        Assert.Equal((24, 2046), (host.SharedBalance, credit.credit));

        host.SharedBalance = 524;
        credit.ReadSharedBalance();
        Assert.Equal(2546, credit.credit);
    }

    [Fact]
    public void Suns_end_at_the_eleventh_and_pay_only_the_local_credit()
    {
        random.Script(Draws(Suns));
        credit.play();
        // No new spin may start while a bonus is pending.
        Assert.Equal(-2, credit.play());
        random.Script([.. Enumerable.Repeat(3.0, 11)]);
        // Sun 0 opens, is refused as already open, and 12 is refused as out of range. Each 3 is
        // worth 100, so eleven suns give 1100, and the twelfth ends the round.
        int[] results = [.. new[] { 0, 0, 12 }.Concat(Enumerable.Range(1, 11)).Select(slot.bonus1Pick)];

        Assert.Equal([0, -3, -2, .. new int[10], -1], results);
        Assert.Equal((1100, 11075, 9975), (slot.bonusPrize, credit.credit, host.SharedBalance));
    }

    /// <summary>
    /// The club answers a spin's stake after the spin, and may refuse it: the spin's win never comes, and what its
    /// bonus gave the local credit, before the answer or after it, is taken back.
    /// </summary>
    [Theory]
    [InlineData(Toucans, true, false, 10000, 10000, 0)]
    [InlineData(Suns, true, false, 10000, 10000, 200)]
    [InlineData(Suns, true, true, 10000, 10000, 200)]
    [InlineData(Toucans, false, false, 10022, 10022, 0)]
    [InlineData(Suns, false, true, 9975, 10175, 0)]
    public void A_spin_whose_stake_the_club_refused_pays_nothing_and_its_bonus_is_taken_back(
        string screen, bool refused, bool answeredLast, long shared, long total, long takenBack)
    {
        host.HoldsAnswers = true;
        long taken = 0;
        credit.BonusTakenBack += prize => taken += prize;
        random.Script(Draws(screen));
        credit.play();
        if (!answeredLast)
        {
            host.Answer(refused);
        }

        random.Script(3, 3, 7);
        while (slot.state == SlotState.BONUS1)
        {
            // A value of 0 marks a sun not yet opened, so this takes the first closed one. The two
            // 3s add 200 and the 7 ends the bonus; a screen without suns skips the loop.
            slot.bonus1Pick(Array.IndexOf(slot.bonusValues, 0));
        }

        if (answeredLast)
        {
            host.Answer(refused);
        }

        Assert.Equal((shared, total, takenBack, refused), (host.SharedBalance, credit.credit, taken, credit.Refused));
    }

    /// <summary>Every spin feeds the two jackpots its price, in hundredths; a refused one takes that back.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_stake_that_the_club_took_feeds_the_jackpots(bool refused)
    {
        host.HoldsAnswers = true;
        (int, int) Stored() => (host.Read("PJACKPOT1", SlotDefs.JACKPOT1_MIN), host.Read("PJACKPOT2", SlotDefs.JACKPOT2_MIN));
        var before = Stored();
        random.Script(Draws(Toucans));
        // The stored jackpots are in hundredths, so a price of 25 raises each by 25 units.
        var price = slot.getBetPrice();
        credit.play();
        host.Answer(refused);

        var fed = refused ? 0 : price;
        Assert.Equal((before.Item1 + fed, before.Item2 + fed), Stored());
    }

    [Fact]
    public void The_answer_to_an_earlier_players_stake_leaves_the_next_ones_credit_alone()
    {
        host.HoldsAnswers = true;
        random.Script(Draws(Suns));
        credit.play();
        host.SharedBalance = 500;
        credit.init();
        // The late refusal returns the 25 to the host, 500 + 25 = 525, but init() has begun a new
        // player's credit, which must stay at 500.
        host.Answer(refused: true);
        Assert.Equal((525, 500, false), (host.SharedBalance, credit.credit, credit.Refused));
    }

    [Fact]
    public void The_side_draw_pays_at_the_sixth_number_and_the_state_is_stored()
    {
        // Five of the six numbers are already marked, so drawing sena[0] completes the set. The 99
        // before it keeps the losing screen from being redrawn. The balance becomes 10000 - 25 +
        // 20000 = 29975.
        slot.Sena.senaMask = 0b111110;
        random.Script(Draws(Losing, 99, slot.Sena.sena[0], 99, 99));
        credit.play();
        Assert.Equal(29975, host.SharedBalance);

        var restarted = new Slot(host, random);
        new SpinCredit(host, restarted).init();
        Assert.Equal(slot.Sena.sena, restarted.Sena.sena);
        Assert.Equal(20_000_025, host.Read("PJACKPOT1", 0));
    }

    [Fact]
    public void The_daily_credit_comes_every_twelve_hours_of_a_clock_that_may_be_set_back()
    {
        // One second short of twelve hours, the credit is still refused.
        host.Now += 43199;
        Assert.Equal((1, -1), (slot.nextDailyCredit(), credit.addDailyCredit(2000)));
        host.Now++;
        Assert.Equal(0, credit.addDailyCredit(2000));
        // With the clock behind the last gift, the wait is held to a full twelve hours instead of
        // growing by the time set back.
        host.Now -= 500_000;
        Assert.Equal("12h0m0s", StoreScreen.setToString(slot.nextDailyCredit()));
    }

    [Fact]
    public void The_statistics_count_what_each_kind_of_prize_paid_and_the_first_spin_logs_its_difficulty()
    {
        random.Script(Draws(Toucans));
        credit.play();
        random.Script(Draws(Suns));
        credit.play();
        random.Script(3, 3, 7);
        // Select is lazy; ToList is what makes the three picks happen, in order.
        new[] { 0, 1, 2 }.Select(slot.bonus1Pick).ToList();

        Assert.Equal((50, 47 + 200, 2), (slot.Stats.creditIn, slot.Stats.creditOut, slot.Stats.hands));
        Assert.Equal((1, 200), (slot.Stats.Count(SlotStats.Kind.Bonus1), slot.Stats.Paid(SlotStats.Kind.Bonus1)));
        slot.printStats();
        // PER is DIF over IN, -197 / 50; the other shares are of OUT, so 47 / 247 gives 19.03.
        Assert.Equal(
            ["Difficult: 36", "HANDS 2", "IN 50 OUT 247 DIF -197 PER -394.00", "SLOT OUT 47 19.03", "JACKPOT 0 0 0.00"],
            host.Logged.Take(5));
        Assert.Equal("BONUS1 1 200 80.97", host.Logged[6]);
    }

    [Theory]
    [InlineData("888 345 618 012 345", 2, SlotState.BONUS5, 100)]
    [InlineData("939 132 837 235 619", 2, SlotState.BONUS6, 94)]
    public void A_pending_wheel_knows_its_stake_and_pending_dice_the_win_they_multiply(
        string screen, int bet, SlotState state, int preset)
    {
        while (slot.bet != bet)
        {
            slot.betUp();
        }

        random.Script(Draws(screen));
        credit.play();
        // The 94 is the screen's 47 bets at bet 2.
        Assert.Equal((state, preset), (slot.state, slot.bonusValues[0]));
    }

    [Fact]
    public void The_log_of_a_spin_marks_its_winning_cells()
    {
        random.Script(Draws(Toucans));
        credit.play();
        var log = Manager.SpinLog(slot, credit.credit).ToList();
        Assert.Equal("HANDS 1 LINES 25 BET 1", log[0]);
        // Rows are logged top first, one icon from each reel; the brackets mark the four toucans
        // of the middle row.
        Assert.Equal(" 0  1  8  2  6 ", log[2]);
        Assert.Equal("[3][3][3][3] 1 ", log[3]);
        Assert.Equal("PRIZE: 47 BONUS 0 JACK 0 SENA 0 SENAVALUE 20000", log[^1]);
    }
}
