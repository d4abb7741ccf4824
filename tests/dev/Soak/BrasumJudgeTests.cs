namespace Vorl.Dev.Tests;

public class BrasumJudgeTests
{
    /// <summary>
    /// Two plays of Brasum with a refusal and a power cut, from the club's side: what the club owes follows from its
    /// answers and what reached the app, whatever the game makes of them. A hand refused and a later hand taken that
    /// wins 180: the 180 is owed, and the second hand's stake of 1. A hand whose kept debit the club refuses after the
    /// restart, when the app hears it: nothing is owed either way. A hand of 2 that wins 4, raised by 4 while another
    /// device spends the balance, and left pending before the club's slow refusal of the raise comes: the hand's 4 is
    /// owed when the game opens again, and its stake.
    /// </summary>
    [Theory]
    [InlineData(180, 1, """
        seed 1
        open brasum
        press menuGame
        press link_3
        spend
        random 220 50 0 0 0
        press button_13
        wait 20
        topup 100
        wait 12
        random 220 50 0 0 0
        press button_13
        wait 1
        restart
        open brasum
        wait 20
        open Menu
        wait 30
        """)]
    [InlineData(0, 0, """
        seed 1
        open brasum
        press menuGame
        press link_3
        random 220 50 0 0 0
        fail decClientCredits unreachable
        press button_13
        wait 1
        restart
        spend
        open Menu
        wait 30
        open brasum
        wait 20
        open Menu
        wait 30
        """)]
    [InlineData(4, 2, """
        seed 1
        open brasum
        press menuGame
        press link_3
        press link_3
        random 220 50 0 0 0
        press button_13
        wait 20
        spend
        fail decClientCredits slow
        press button_9
        wait 0.5
        open Menu
        wait 30
        open brasum
        wait 20
        open Menu
        wait 30
        """)]
    public void The_judge_owes_what_the_club_answered(long prizes, long debits, string script)
    {
        using var app = new VirtualApp(new() { Catalog = Catalog.All });
        var soak = Catalog.All.Find("brasum")!.Soak;
        var judge = new JudgeWatch(app, soak.PaidByStakesBefore, soak.TakesBackRefusedPart);

        new Driver(app, TextWriter.Null).Run(script);

        Assert.Equal((prizes, debits), (judge.Verdict().OwedCredits, judge.Verdict().OwedDebits));
    }
}
