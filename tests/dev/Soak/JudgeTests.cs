using System.Globalization;

namespace Vorl.Dev.Tests;

public class JudgeTests
{
    /// <summary>The span of the device's clock in one step, within which a stake's debit takes its code.</summary>
    private const long Step = TimeSpan.TicksPerSecond / Clock.StepsPerSecond;

    /// <summary>
    /// Each command takes a step of its own. "stake N" is a stake noted by the rules and its debit sent, which the club
    /// took ("taken") or refused ("refused"); "told" adds that the refusal reached the app, "unheard" that no answer
    /// came back, and "unsent" that no debit ever left; "hear" is the last stake's refusal reaching the app then; "late" that its debit's code was taken steps after the note,
    /// and "first" that its debit left, with an earlier code, before the note; "nothing" is a debit of 0 that the club
    /// took and that no stake explains, as a level change or a free ball that noted none. "win N" (negative for a revoke; "leaving" when leaving the
    /// scene notes it), "earn" and "bonus N" are notes of the round, "reward N" one of the lobby's; "end" ends it, and
    /// "cut" is a power cut or the scene opened anew. "fail" and "work" are the saves failing from then on, and working
    /// again; while they work, each step's notes are saved. The figures are what was owed: the prizes, and the debits.
    /// </summary>
    [Theory]
    [InlineData("stake 10 taken; win 30", 30, 10)] // a taken stake's prize
    [InlineData("stake 10 refused told; win 30", 0, 0)] // the app heard the refusal
    [InlineData("stake 10 refused; win 30", 30, 0)] // the refusal was lost: its stake counts as taken
    [InlineData("stake 10 taken unheard; win 30", 30, 10)]
    [InlineData("stake 10 unsent; win 30", 30, 0)] // a debit that a cut took on its way: no answer came
    [InlineData("stake 10 refused told late; win 30", 0, 0)] // a debit is its stake's whatever the clock says
    [InlineData("stake 10 refused told first; win 30", 0, 0)]
    [InlineData("stake 10 taken; stake 4 refused told first; end; stake 10 refused told late; win 30", 0, 10)]
    [InlineData("stake 10 refused told; win 5; end; stake 10 taken; win 7", 7, 10)] // an earlier round's refusal
    [InlineData("stake 10 taken; win 5; end; stake 10 refused told; win 7", 5, 10)]
    [InlineData("fail; stake 10 unsent; win 30; work", 0, 0)] // a play that the failed save dropped
    [InlineData("stake 10 taken; win 20; fail; stake 5 unsent; win 5; work", 20, 10)] // what came before it stands
    [InlineData("stake 10 taken; win 4; stake 2 refused told; win 6", 0, 10)] // the whole round pays for each prize
    [InlineData("stake 10 taken; win 4; stake 2 taken; win 6", 10, 12)]
    [InlineData("stake 10 taken; end; win 8; win 8; stake 10 taken", 16, 20)] // free spins share the spin's stake
    [InlineData("stake 10 refused told; end; win 8", 0, 0)]
    [InlineData("stake 10 taken; win 20; win -20", 0, 10)] // a double-up lost
    [InlineData("stake 10 taken; win 20; win -20; cut; win 20", 20, 10)] // a prize left pending, won at the next start
    [InlineData("stake 10 refused told; win 20; win -20", 0, 0)] // a take-back of a prize already void
    [InlineData("stake 10 taken; win 20; cut; win -20", 20, 10)] // a take-back at the next start is the game's own
    [InlineData("stake 10 taken; win 20; cut; win -20 leaving", 0, 10)] // leaving again with the prize carried over
    [InlineData("stake 10 taken; earn; bonus 70; cut; bonus 70", 70, 10)] // a resumed bonus stands for the one cut
    [InlineData("stake 10 taken; earn; fail; bonus 70; work; cut; bonus 70", 70, 10)]
    [InlineData("stake 10 taken; earn; end; stake 10 refused told; bonus 70", 70, 10)] // the stake that earned it
    public void What_the_club_owes(string script, long prizes, long debits)
    {
        Verdict verdict = Play(new Judge(), script);

        Assert.Equal((prizes, debits), (verdict.OwedCredits, verdict.OwedDebits));
    }

    /// <summary>
    /// A video-bingo ball's prize is paid for by the stakes noted before it: an extra ball that the club refused takes
    /// nothing from the balls before it, and wins nothing itself. A stake with no answer counts as taken. The free games
    /// that a ball earned, and the bonuses played once the balls are over, are paid for by the stakes up to the ball
    /// that earned the last of them.
    /// </summary>
    [Theory]
    [InlineData("stake 10 taken; win 4; stake 2 refused told; win 6", 4, 10)]
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 6", 10, 10)]
    [InlineData("stake 10 refused told; win 4; stake 2 taken; win 6", 0, 2)]
    [InlineData("stake 10 taken; earn; stake 2 refused told; end; win 8; end; win 8", 16, 10)] // free games before it
    [InlineData("stake 10 taken; stake 2 refused told; earn; end; win 8", 0, 10)] // free games that it earned
    [InlineData("stake 10 taken; earn; stake 2 refused told; end; win 8; earn; end; win 8", 16, 10)] // one earned again
    [InlineData("stake 10 taken; earn; stake 2 refused told; win 6; end; stake 10 taken; win 5", 5, 20)]
    [InlineData("stake 10 taken; earn; stake 2 refused told; bonus 70", 70, 10)] // a bonus after the balls
    [InlineData("stake 10 taken; stake 2 refused told; earn; bonus 70", 0, 10)] // one that a refused ball earned
    [InlineData("stake 10 taken; earn; stake 2 taken; earn; stake 3 refused told; bonus 5; bonus 7", 12, 12)]
    [InlineData("stake 10 taken; win 4; nothing; stake 0 taken told first; win 6", 4, 10)] // a free ball told refused
    [InlineData("stake 10 taken; win 4; nothing; nothing; stake 0 refused told first; win 6", 4, 10)]
    [InlineData("stake 10 taken; win 4; nothing; stake 0 taken first; win 6", 10, 10)]
    public void A_prize_paid_per_ball(string script, long prizes, long debits)
    {
        Verdict verdict = Play(new Judge(perBall: true), script);

        Assert.Equal((prizes, debits), (verdict.OwedCredits, verdict.OwedDebits));
    }

    /// <summary>
    /// A Brasum prize is paid for by the hand and the raises before it. Once the app has heard that the club refused a
    /// raise, the game takes back the raise's part, and what it wins from then on is the hand's; what was won before it
    /// heard, as a double-up while the raise's answer was on its way, is void with the raise. The game's revoke of the
    /// refused part owes nothing by its amount: one that takes too much leaves the hand's win owed all the same.
    /// </summary>
    [Theory]
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; hear; win -2; win 4", 8, 10)] // doubled once taken back
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; win 6; hear; win -8", 4, 10)] // doubled before
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; hear; win -2; stake 1 taken; win 1", 5, 11)]
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; hear; win -6", 4, 10)] // the game took the hand's too
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; hear; win -1", 4, 10)] // or too little
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; hear; win -6; win 6", 10, 10)] // and doubled the rest
    [InlineData("stake 10 taken; win 4; stake 2 taken; win 2; hear; win -6", 4, 12)] // a refusal heard of a taken one
    [InlineData("stake 10 refused told; win 4; win -4; win 4", 0, 0)] // a refused hand voids all
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; win -6 leaving; hear; win 6", 4, 10)] // left, won again
    [InlineData("stake 10 taken; win 4; stake 2 taken; win 2; win -6 leaving; win 6", 6, 12)]
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; win -6 leaving; hear; win 6; win -2", 4, 10)]
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; win -6 leaving; hear; win 6; win -6", 4, 10)]
    [InlineData("stake 10 taken; win 4; stake 2 refused; win 2; hear; win -2; win -4 leaving; win 4", 4, 10)]
    public void A_hand_whose_raise_was_refused(string script, long prizes, long debits)
    {
        Verdict verdict = Play(new Judge(perBall: true, takesBack: true), script);

        Assert.Equal((prizes, debits), (verdict.OwedCredits, verdict.OwedDebits));
    }

    /// <summary>
    /// A debit that the club took for no stake, or for a play that a failed save dropped, or for another amount, is
    /// named with its code; so is the round of a prize that the club did not pay.
    /// </summary>
    [Theory]
    [InlineData("stake 10 taken; win 30", -30, 0, "round 1: win 30 owed; stake 10 code")]
    [InlineData("stake 10 taken; win 30; +30; +30", 30, 0, "credits taken since")]
    [InlineData("stake 10 taken; +7 stray", 0, 7, "taken with no stake noted for it")]
    [InlineData("fail; stake 10 taken", 0, 10, "for a play that a failed save dropped")]
    [InlineData("stake 10 taken 12", 0, 2, "of 12 taken for a stake of 10")]
    public void A_difference_is_told_with_its_codes(string script, long creditDiff, long debitDiff, string told)
    {
        Verdict verdict = Play(new Judge(), script);

        Assert.False(verdict.Exact);
        Assert.Equal((creditDiff, debitDiff), (verdict.CreditDiff, verdict.DebitDiff));
        Assert.Contains(told, verdict.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// A reward that the lobby's level popup holds is noted as the level is reached and paid once the player collects
    /// it or leaves: while the popup shows it, only that reward, the last noted since the scene opened, is not yet owed.
    /// </summary>
    [Theory]
    [InlineData("reward 1000; reward 500", 500, 1000)] // held behind the popup
    [InlineData("reward 1000; reward 500", 0, 1500)] // collected, or the lobby left
    [InlineData("reward 500; reward 1000", 500, 1500)] // a popup holds only the last
    [InlineData("reward 500; cut", 500, 500)] // nor one from before the scene opened
    [InlineData("reward 500; reward 300", 500, 800)] // nor one of another amount
    [InlineData("reward 500; +500", 500, 0)] // a held reward paid early is paid beyond what was owed
    public void A_reward_behind_a_popup_is_owed_once_collected(string script, long held, long owed)
    {
        Verdict verdict = Play(new Judge(), script, held);

        Assert.Equal(owed, verdict.OwedCredits);
    }

    /// <summary>
    /// A prize whose credit met a refused connection, and whose app a cut took before it heard of that, is lost in
    /// flight and owed no more; one whose failure came back is kept by the app, and still owed.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 30)]
    public void A_credit_that_a_cut_took_on_its_way_is_owed_no_more(bool heard, long owed)
    {
        var judge = new Judge();
        Play(judge, "stake 10 taken; win 30");
        judge.Left(code: 99 * Step, coins: -30, () => new Attempt(Reached: false, HandedOver: heard));

        Verdict verdict = judge.Weigh(Booked, debited: 10, credited: 0);

        Assert.Equal(owed, verdict.OwedCredits);
    }

    /// <summary>
    /// A debit that no stake explains, as one of nothing, stands for none in a verdict, and a stake that the verdict
    /// found without a debit of its own still takes its own when it leaves.
    /// </summary>
    [Fact]
    public void A_verdict_leaves_a_stake_free_for_the_debit_still_to_come()
    {
        var judge = new Judge();
        Attempt Taken() => new(Reached: true, HandedOver: true);
        judge.Left(code: Step, coins: 0, Taken);
        Booked[Step] = (0, true);
        judge.Note(new BookNote(BookNoteKind.Stake, 160), at: 2 * Step, savesFail: false);
        judge.Weigh(Booked, debited: 0, credited: 0);

        judge.Left(code: 3 * Step, coins: 160, Taken);
        Booked[3 * Step] = (160, true);
        Verdict verdict = judge.Weigh(Booked, debited: 160, credited: 0);

        Assert.True(verdict.Exact, verdict.ToString());
    }

    private Dictionary<long, (long Coins, bool Taken)> Booked { get; } = [];

    private long debited;
    private long credited;

    /// <param name="held">The reward that a popup on screen holds as the judge weighs.</param>
    private Verdict Play(Judge judge, string script, long held = 0)
    {
        bool failing = false;
        long at = 0;

        // The debits whose refusal has reached the app, and the last one sent.
        var told = new HashSet<long>();
        long lastCode = 0;
        foreach (string[] words in script.Split(';').Select(command => command.Trim().Split(' ')))
        {
            at += Step;
            long amount = words.Length > 1
                && long.TryParse(words[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number)
                ? number
                : 0;
            switch (words[0])
            {
                case "stake":
                    bool first = words.Contains("first");
                    if (!first)
                    {
                        judge.Note(new BookNote(BookNoteKind.Stake, amount), at, failing);
                    }

                    if (words.Contains("unsent"))
                    {
                        break;
                    }

                    long asked = words.Length > 3
                        && long.TryParse(words[^1], CultureInfo.InvariantCulture, out long other)
                        ? other
                        : amount;
                    bool taken = words.Contains("taken");
                    long code = words.Contains("late") ? at + (3 * Step) : first ? at - (Step / 2) : at;
                    Booked[code] = (asked, taken);
                    debited += taken ? asked : 0;
                    if (words.Contains("told"))
                    {
                        told.Add(code);
                    }

                    lastCode = code;
                    bool unheard = words.Contains("unheard");
                    judge.Left(
                        code, asked, () => new Attempt(Reached: true, HandedOver: !unheard, ToldRefused: told.Contains(code)));
                    if (first)
                    {
                        judge.Note(new BookNote(BookNoteKind.Stake, amount), at, failing);
                    }

                    break;
                case "hear":
                    told.Add(lastCode);
                    break;
                case "nothing":
                    Booked[at] = (0, true);
                    judge.Left(at, 0, () => new Attempt(Reached: true, HandedOver: true));
                    break;
                case "win":
                    judge.Note(new BookNote(BookNoteKind.Win, amount), at, failing);
                    if (words.Contains("leaving"))
                    {
                        judge.Break(at, left: true);
                    }

                    break;
                case "reward":
                    judge.Note(new BookNote(BookNoteKind.Reward, amount), at, failing);
                    break;
                case "bonus":
                    judge.Note(new BookNote(BookNoteKind.BonusWon, amount), at, failing);
                    break;
                case "earn":
                    judge.Note(new BookNote(BookNoteKind.BonusEarned), at, failing);
                    break;
                case "end":
                    judge.Note(new BookNote(BookNoteKind.RoundEnded), at, failing);
                    break;
                case "cut":
                    judge.Break();
                    break;
                case "fail":
                    failing = true;
                    judge.SaveFailed();
                    break;
                case "work":
                    failing = false;
                    judge.Saved();
                    break;
                case var credit when credit.StartsWith('+'):
                    long coins = long.Parse(credit, CultureInfo.InvariantCulture);
                    if (words.Contains("stray"))
                    {
                        Booked[at] = (coins, true);
                        debited += coins;
                        break;
                    }

                    Booked[at] = (-coins, true);
                    credited += coins;
                    break;
            }

            // While saves work, the step's save follows what it noted.
            if (!failing)
            {
                judge.Saved();
            }
        }

        return judge.Weigh(Booked, debited, credited, held);
    }
}
