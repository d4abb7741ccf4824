using Vorl.Practice;

namespace Vorl.Shell.Tests;

/// <summary>
/// A prize goes to the credit service with every stake that paid for it, and waits on disk, in one line that names
/// them all, until each has been answered: it is paid once when all are taken, and nothing when one is refused or a
/// failed save kept one from being made.
/// </summary>
public sealed class SeveralStakesTests
{
    private const string Change = "decClientCredits";
    private const string Prize = "&vlr=-720&";
    private const int Opening = (int)AccountBook.OpeningCoins;

    /// <summary>The first stake kept, the second behind it, and the run closed, left or cut.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APrizeOfTwoStakesTheFirstKeptIsPaidOnceAfterARestart(bool cut)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Refuse(Change);
        var deal = first.Credits.decCred(10);
        first.Wait(1);
        var draw = first.Credits.decCred(20);
        first.Credits.incCred(720, [deal, draw]);
        first.Wait(1);
        Assert.Equal((0, 3), (first.Count(Prize), first.Credits.Waiting));
        Assert.Contains(
            first.Stage.Settings.Keys.Select(key => first.Stage.Settings.GetString(key)),
            text => text.Split('\n').Any(line => line.StartsWith("720 ", StringComparison.Ordinal) && line.Split(' ')[2].Contains(',')));
        if (!cut)
        {
            first.Stage.Close();
        }

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(20);
        Assert.Equal((1, Opening - 30 + 720, 0), (second.Count(Prize), second.Club.Coins, second.Credits.Waiting));

        // Each rig has a club of its own: the next start sends nothing more.
        using var third = new ClubRig(files);
        third.LoggedIn().Wait(20);
        Assert.Equal((0, 0), (third.Count(Prize), third.Credits.Waiting));
        first.Dispose();
    }

    /// <summary>The second stake refused after the first was taken: the prize that waited for both goes with it.</summary>
    [Fact]
    public void APrizeIsPaidNothingWhenItsSecondStakeIsRefused()
    {
        using var rig = new ClubRig();
        rig.LoggedIn().Delay("&vlr=10&", 2);
        rig.Reply("&vlr=20&", "{\"result\":3}");
        var deal = rig.Credits.decCred(10);
        var draw = rig.Credits.decCred(20);
        var notes = new List<BookNote>();
        rig.Services.Book.Noted += notes.Add;
        rig.Credits.incCred(720, [deal, draw]);
        rig.Wait(10);

        Assert.Equal((StakeAnswer.Taken, StakeAnswer.Refused), (deal.Answer, draw.Answer));
        Assert.Equal((0, rig.Club.Coins), (rig.Count(Prize), (long)rig.Config.ficCred));
        Assert.Equal([new(BookNoteKind.Stake, -20, Answer: true), new(BookNoteKind.Win, -720, Answer: true)], notes);
        Assert.Single(rig.Logged, line => line.Contains("prizes waiting for it dropped=1 (720 coins)", StringComparison.Ordinal));
    }

    /// <summary>
    /// A prize won in a play that a failed save dropped is paid nothing, also once saves work again.
    /// </summary>
    [Fact]
    public void APrizeOfAStakeThatAFailedSaveDroppedIsNeverPaid()
    {
        var files = new MemoryFolder();
        using var rig = new ClubRig(files);
        rig.LoggedIn().Wait(1);
        rig.Stage.Settings.SetInt("round", 1);
        files.Refuses = name => name == SettingsStore.FileName;
        var stake = rig.Credits.decCred(5);
        rig.Wait(5);
        files.Refuses = null;
        rig.Wait(10);
        rig.Credits.incCred(720, [stake]);
        rig.Wait(5);

        Assert.Equal(StakeAnswer.Dropped, stake.Answer);
        Assert.Equal((0, Opening, Opening), (rig.Count(Prize), rig.Club.Coins, rig.Config.ficCred));
    }

    /// <summary>
    /// A deal that the club refused and a draw that a failed save dropped: the play did not count, so its win, which
    /// the book drops with the play, is not taken back as a refused stake's would be.
    /// </summary>
    [Fact]
    public void APrizeOfARefusedAndADroppedStakeIsDroppedNotRevoked()
    {
        var files = new MemoryFolder();
        using var rig = new ClubRig(files);
        rig.LoggedIn().Reply("&vlr=10&", "{\"result\":3}");
        var deal = rig.Credits.decCred(10);
        rig.Wait(5);
        rig.Stage.Settings.SetInt("round", 1);
        files.Refuses = name => name == SettingsStore.FileName;
        var draw = rig.Credits.decCred(20);
        var notes = new List<BookNote>();
        rig.Services.Book.Noted += notes.Add;
        rig.Credits.incCred(720, [deal, draw]);
        files.Refuses = null;
        rig.Wait(10);

        Assert.Equal((StakeAnswer.Refused, StakeAnswer.Dropped), (deal.Answer, draw.Answer));
        Assert.Empty(notes);
        Assert.Equal(0, rig.Count(Prize));
    }

    /// <summary>
    /// The saving notice says that a play did not count only when its stake was not made; when the
    /// stake was already made, it says that it counts and that the play is settled from what was kept.
    /// </summary>
    [Theory]
    [InlineData(true, "A aposta já feita vale")]
    [InlineData(false, "a última jogada não valeu")]
    public void TheSavingNoticeSaysWhetherThePlayCounted(bool stakedFirst, string told)
    {
        var files = new MemoryFolder();
        using var rig = new ClubRig(files);
        rig.LoggedIn().Wait(1);
        if (stakedFirst)
        {
            rig.Stage.Settings.SetInt("round", 1);
            rig.Credits.decCred(5);
            rig.Wait(1);
        }

        rig.Stage.Settings.SetInt("round", 2);
        files.Refuses = name => name == SettingsStore.FileName;
        if (stakedFirst)
        {
            rig.Stage.Settings.Save();
        }
        else
        {
            rig.Credits.decCred(5);
        }

        rig.Wait(1);
        var notice = rig.Stage.Root.FindAll<SavingNotice>().Single();
        Assert.Contains(told, notice.Text, StringComparison.Ordinal);
    }
}
