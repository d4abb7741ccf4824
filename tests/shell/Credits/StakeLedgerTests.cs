using Vorl.Practice;

namespace Vorl.Shell.Tests;

/// <summary>
/// The ledger keeps each stake's life: a game that takes up a record gets the stakes that it names as live objects,
/// which hear the club's answer, and a later start knows what the club made of them. An entry goes once its fate is
/// final and no record names it, so the store does not grow.
/// </summary>
public sealed class StakeLedgerTests
{
    private const string Change = "decClientCredits";
    private const string Game = "round";
    private const string Refusal = "{\"result\":3}";
    private const int Opening = (int)AccountBook.OpeningCoins;

    /// <summary>What becomes of the stake of the record's round before the run ends.</summary>
    public enum Life
    {
        Taken,
        RefusedLive,

        /// <summary>Kept by an unreachable club, and refused after a cut, as the next run takes up the record.</summary>
        RefusedAfterRestart,

        /// <summary>Refused while saves fail, which work again before the app closes.</summary>
        RefusedWhileSavesFail,

        /// <summary>Refused while saves fail, as on a full disk, and closed before they work again.</summary>
        RefusedAndClosedWhileSavesFail,

        /// <summary>Not made, as saves failed: no part of the record, which a save never kept.</summary>
        Dropped,
    }

    [Theory]
    [InlineData(Life.Taken, StakeAnswer.Taken)]
    [InlineData(Life.RefusedLive, StakeAnswer.Refused)]
    [InlineData(Life.RefusedAfterRestart, StakeAnswer.Refused)]
    [InlineData(Life.RefusedWhileSavesFail, StakeAnswer.Refused)]
    [InlineData(Life.RefusedAndClosedWhileSavesFail, StakeAnswer.Refused)]
    [InlineData(Life.Dropped, null)]
    public void ALaterStartKnowsWhatTheClubMadeOfARecordsStake(Life life, StakeAnswer? known)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn();
        switch (life)
        {
            case Life.RefusedLive:
                first.Reply("&vlr=30&", Refusal);
                break;
            case Life.RefusedAfterRestart:
                first.Refuse(Change);
                break;
            case Life.RefusedWhileSavesFail or Life.RefusedAndClosedWhileSavesFail:
                first.Reply("&vlr=30&", HttpReply.Ok(Refusal) with { Latency = 3 });
                break;
            case Life.Dropped:
                files.Refuses = name => name == SettingsStore.FileName;
                first.Stage.Settings.SetInt("meanwhile", 1);
                first.Stage.Settings.Save();
                break;
        }

        var records = first.Services.PlayRecords;
        var stake = records.Stake(Game, 30, "owes 720", []);
        if (life is Life.RefusedWhileSavesFail or Life.RefusedAndClosedWhileSavesFail)
        {
            files.Refuses = name => name == SettingsStore.FileName;
            first.Stage.Settings.SetInt("meanwhile", 1);
            first.Stage.Settings.Save();
            first.Wait(5);
            Assert.True(stake.Refused);
        }

        if (life == Life.RefusedAndClosedWhileSavesFail)
        {
            first.Stage.Close();
            files.Refuses = null;
        }
        else
        {
            files.Refuses = null;
            first.Wait(6);
            Assert.Equal(life == Life.Dropped ? [] : [stake], records.StakesOf(Game));
            if (life != Life.RefusedAfterRestart)
            {
                first.Stage.Close();
            }
        }

        using var second = new ClubRig(files);
        if (life == Life.RefusedAfterRestart)
        {
            second.Club.TopUp(-(Opening - 10));
        }

        second.LoggedIn();
        var later = second.Services.PlayRecords;
        var named = later.StakesOf(Game);
        second.Wait(12);

        Assert.Equal(known is null ? [] : [known.Value], named.Select(taken => taken.Answer));
        Assert.Equal(named, later.StakesOf(Game));
        later.Clear(Game);
        Assert.DoesNotContain(second.Stage.Settings.Keys, key => key.StartsWith("stakes|", StringComparison.Ordinal));
        first.Dispose();
    }

    /// <summary>
    /// A game that takes up its record in the same run hears the answer to the stake that it names, from the very
    /// object that was made; after a restart, from the one rebuilt for the stake that waits to be sent again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStakeTakenUpFromItsRecordHearsTheClubsAnswer(bool restart)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn();
        if (restart)
        {
            first.Refuse(Change);
        }
        else
        {
            first.Reply("&vlr=30&", HttpReply.Ok(Refusal) with { Latency = 2 });
        }

        var made = first.Services.PlayRecords.Stake(Game, 30, "owes 720", []);
        var rig = first;
        if (restart)
        {
            first.Wait(1);
            rig = new ClubRig(files);
            rig.Club.TopUp(-(Opening - 10));
            rig.Delay(Change, 3);
            rig.LoggedIn();
        }

        var heard = new List<StakeAnswer>();
        var taken = Assert.Single(rig.Services.PlayRecords.StakesOf(Game));
        taken.WhenAnswered(stake => heard.Add(stake.Answer));
        Assert.Equal(StakeAnswer.Pending, taken.Answer);
        if (!restart)
        {
            Assert.Same(made, taken);
        }

        rig.Wait(12);
        Assert.Equal([StakeAnswer.Refused], heard);
        if (rig != first)
        {
            rig.Dispose();
        }

        first.Dispose();
    }

    /// <summary>
    /// The stakes that an earlier version named beside a record, a refusal marked with "!", are taken over once: the
    /// record settled from the store pays nothing for the refused one, and the old key is gone from the disk.
    /// </summary>
    [Fact]
    public void StakesNamedTheEarlierWayAreTakenOverOnce()
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn();
        var earlier = $"staked|{first.Config.Server}|{first.Config.User}|{Game}";
        first.Stage.Settings.SetString($"inplay|{first.Config.Server}|{first.Config.User}|{Game}", "owes 720");
        first.Stage.Settings.SetString(earlier, "638000000000000001:30!,638000000000000002:20");
        first.Stage.Settings.Save();
        first.Stage.Close();

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(2);
        var records = second.Services.PlayRecords;
        Assert.Equal(
            [(30, StakeAnswer.Refused), (20, StakeAnswer.Unknown)],
            records.StakesOf(Game).Select(stake => (stake.Amount, stake.Answer)));
        records.Settle(Game, 720);
        second.Wait(5);
        Assert.Equal((0, false), (second.Count("&vlr=-720&"), second.Stage.Settings.HasKey(earlier)));
        second.Stage.Close();

        using var third = new ClubRig(files);
        Assert.DoesNotContain(third.Stage.Settings.Keys, key => key.StartsWith("stake", StringComparison.Ordinal));
        first.Dispose();
    }
}
