using Vorl.Practice;

namespace Vorl.Shell.Tests;

/// <summary>
/// A round's record names its stakes. Settled from the store alone, as after a cut, a reopen or a failed save, it pays
/// nothing that a refused stake paid for, takes that prize back in the book once, and pays once what a taken stake
/// paid for; a prize whose stake is still on its way waits for the answer.
/// </summary>
public sealed class RecordStakesTests
{
    private const string Change = "decClientCredits";
    private const string Prize = "&vlr=-720&";
    private const string Game = "round";
    private const int Opening = (int)AccountBook.OpeningCoins;

    /// <summary>When the club answers the stake, and what the answer is.</summary>
    public enum Ending
    {
        /// <summary>Refused before the record is settled, in the same run.</summary>
        RefusedFirst,

        /// <summary>Refused while the prize of the record, settled from the store, waits for the answer.</summary>
        RefusedWhileWaiting,

        /// <summary>Kept by an unreachable club, then refused after a cut, before the record is settled.</summary>
        RefusedAfterCut,

        /// <summary>Taken before the record is settled.</summary>
        Taken,

        /// <summary>Kept by an unreachable club, then taken after a cut.</summary>
        TakenAfterCut,
    }

    [Theory]
    [InlineData(Ending.RefusedFirst, false)]
    [InlineData(Ending.RefusedWhileWaiting, false)]
    [InlineData(Ending.RefusedAfterCut, false)]
    [InlineData(Ending.Taken, true)]
    [InlineData(Ending.TakenAfterCut, true)]
    public void ARecordSettledFromTheStorePaysAsItsStakeWasAnswered(Ending ending, bool paid)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn();
        var refuses = ending is Ending.RefusedFirst or Ending.RefusedWhileWaiting or Ending.RefusedAfterCut;
        var cut = ending is Ending.RefusedAfterCut or Ending.TakenAfterCut;
        if (cut)
        {
            first.Refuse(Change);
        }
        else if (refuses)
        {
            var latency = ending == Ending.RefusedWhileWaiting ? 3 : 0;
            first.Reply("&vlr=30&", HttpReply.Ok("{\"result\":3}") with { Latency = latency });
        }

        // The record goes in the save that makes the debit, and names the stake.
        var stake = first.Services.PlayRecords.Stake(Game, 30, "owes 720", []);
        if (ending != Ending.RefusedWhileWaiting)
        {
            first.Wait(2);
        }

        var rig = first;
        if (cut)
        {
            rig = new ClubRig(files);
            if (refuses)
            {
                rig.Club.TopUp(-(Opening - 10));
            }

            rig.LoggedIn().Wait(8);
        }

        var notes = new List<BookNote>();
        rig.Services.Book.Noted += notes.Add;
        rig.Services.PlayRecords.Settle(Game, 720);
        rig.Wait(10);

        Assert.Null(rig.Services.PlayRecords.Load(Game));
        Assert.Equal((paid ? 1 : 0, 0), (rig.Count(Prize), rig.Credits.Waiting));
        Assert.Equal(refuses ? [new(BookNoteKind.Win, -720, Answer: true)] : (BookNote[])[], notes.Where(note => note.Kind == BookNoteKind.Win));
        if (!cut)
        {
            Assert.Equal(refuses ? StakeAnswer.Refused : StakeAnswer.Taken, stake.Answer);
        }

        if (rig != first)
        {
            rig.Dispose();
        }

        first.Dispose();
    }

    /// <summary>
    /// The stake is refused and its record is settled on a full disk: the settling save holds a fate, and goes through
    /// on the room held in reserve, so the record ends and its prize is taken back in the book once; a later start
    /// finds nothing to pay.
    /// </summary>
    [Fact]
    public void ARefusedStakesRecordEndsOnceEvenOnAFullDisk()
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Reply("&vlr=30&", "{\"result\":3}");
        var records = first.Services.PlayRecords;
        var stake = records.Stake(Game, 30, "owes 720", []);
        first.Wait(2);
        var notes = new List<BookNote>();
        first.Services.Book.Noted += notes.Add;

        files.Refuses = name => name == SettingsStore.FileName;
        records.Settle(Game, 720, [stake]);
        first.Wait(3);
        Assert.Null(records.Load(Game));
        files.Refuses = null;
        first.Wait(4);
        Assert.Equal([new(BookNoteKind.Win, -720, Answer: true)], notes.Where(note => note.Kind == BookNoteKind.Win));
        first.Stage.Close();

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(10);
        Assert.Null(second.Services.PlayRecords.Load(Game));
        Assert.Equal((0, 0), (first.Count(Prize) + second.Count(Prize), second.Credits.Waiting));
        first.Dispose();
    }

    /// <summary>
    /// A refusal that comes while saves fail marks the record once they work again, so that a cut after that and a
    /// start that settles the record pay nothing for the refused stake.
    /// </summary>
    [Fact]
    public void ARefusalWhileSavesFailMarksTheRecordOnceTheyWork()
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Reply("&vlr=30&", HttpReply.Ok("{\"result\":3}") with { Latency = 3 });
        var stake = first.Services.PlayRecords.Stake(Game, 30, "owes 720", []);
        files.Refuses = name => name == SettingsStore.FileName;
        first.Stage.Settings.SetInt("meanwhile", 1);
        first.Stage.Settings.Save();
        first.Wait(5);
        Assert.Equal(StakeAnswer.Refused, stake.Answer);
        files.Refuses = null;
        first.Wait(4);

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(5);
        second.Services.PlayRecords.Settle(Game, 720);
        second.Wait(10);
        Assert.Equal((0, 0), (second.Count(Prize), second.Credits.Waiting));
        first.Dispose();
    }
}
