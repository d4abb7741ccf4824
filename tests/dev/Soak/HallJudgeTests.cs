using Vorl.Practice;

namespace Vorl.Dev.Tests;

public class HallJudgeTests
{
    /// <summary>
    /// The hall pays a prize as its ball shows in the winner's client, later for one that began to show the draw late:
    /// a rigged bingo on one card, whose ball shows minutes after the draw went off the air. Until the ball has shown
    /// even to a client that began as late as the hall lets it put a prize off, the prize is not owed; once it has,
    /// the hall owes it, and a club that has not paid it yet is short.
    /// </summary>
    [Theory]
    [InlineData("twice the draw's air time after its start, before the ball shows", false, true, false)]
    [InlineData("once the ball has shown to the latest client, the club not asked", true, false, true)]
    [InlineData("once the ball has shown to the latest client, the club asked", true, true, false)]
    public void A_bingo_prize_is_owed_once_its_ball_has_shown(string when, bool shown, bool asked, bool isShort)
    {
        // The client polls the club this often, and each request pays what has fallen due.
        var poll = TimeSpan.FromSeconds(16);
        using var app = new VirtualApp(new() { Catalog = Catalog.All });
        app.Club.Policy.PlayerWins = ForcedWin.Bingo;
        var judge = new JudgeWatch(app, perBall: false);
        new Driver(app, TextWriter.Null).Run("""
            open cliente4
            until text 1001
            wait 1
            press buy
            press qnt10
            press buyConfirm
            until control msgOk
            press msgOk
            """);
        app.WaitUntil(() => app.Club.Hall.FindDraw(Programme.FirstRound) is not null, 700);
        var draw = app.Club.Hall.FindDraw(Programme.FirstRound)!;
        var (award, airTime) = (draw.Awards[^1], draw.Round.End - draw.Round.Start);
        Assert.True(draw.ShownAt(award) > draw.Round.End + airTime + poll, "the bingo's ball shows late");

        var moment = shown ? draw.ShownAt(award) + airTime + TimeSpan.FromSeconds(1) : draw.Round.End + airTime;
        if (asked)
        {
            app.WaitUntil(() => app.Time.GetLocalNow().DateTime >= moment + poll, 700);
        }
        else
        {
            app.WaitUntil(() => app.Time.GetLocalNow().DateTime >= draw.Round.End, 700);
            app.SkipTime(moment - app.Time.GetLocalNow().DateTime);
        }

        Assert.True(isShort == (judge.RealDifferences(allDue: true).Count > 0), when);
        var entries = app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, Wallet.Money);
        var bingoPaid = entries.Any(entry => entry is { Kind: EntryKind.Prize } && entry.Note.StartsWith("Bingo"));
        Assert.True((shown && asked) == bingoPaid, when);
    }
}
