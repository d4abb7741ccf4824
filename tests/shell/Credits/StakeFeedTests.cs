using Vorl.Practice;
using static System.FormattableString;

namespace Vorl.Shell.Tests;

/// <summary>
/// A stake owns what it fed in the store: the club's refusal undoes it there and on disk, whenever the refusal comes,
/// and the element that fed it, if it still lives, is told. A stake that the club takes keeps it, and its entry goes.
/// </summary>
public sealed class StakeFeedTests
{
    private const string Change = "decClientCredits";
    private const int Opening = (int)AccountBook.OpeningCoins;

    /// <summary>A key with every character that the ledger's lines use as a separator, as a game's own keys may hold.</summary>
    private const string Armed = "Grendal-armed|1 a:b;c@d,e";

    /// <summary>When the club's answer comes, and what it is.</summary>
    public enum Answer
    {
        /// <summary>Refused while the scene that fed it is up.</summary>
        RefusedLive,

        /// <summary>Refused once the element that fed it is gone.</summary>
        RefusedAfterLeaving,

        /// <summary>Kept by an unreachable club, and refused after a cut.</summary>
        RefusedAfterRestart,

        /// <summary>Refused while saves fail, which then work again.</summary>
        RefusedWhileSavesFail,

        /// <summary>Refused while saves fail, as on a full disk, and closed before they work again.</summary>
        RefusedAndClosedWhileSavesFail,

        /// <summary>Refused before the game told what the stake fed.</summary>
        RefusedBeforeFed,

        Taken,
    }

    [Theory]
    [InlineData(Answer.RefusedLive, true, 1)]
    [InlineData(Answer.RefusedAfterLeaving, true, 0)]
    [InlineData(Answer.RefusedAfterRestart, true, 0)]
    [InlineData(Answer.RefusedWhileSavesFail, true, 0)]
    [InlineData(Answer.RefusedAndClosedWhileSavesFail, true, 0)]
    [InlineData(Answer.RefusedBeforeFed, true, 1)]
    [InlineData(Answer.Taken, false, 0)]
    public void WhatARefusedStakeFedIsUndoneOnDisk(Answer answer, bool undone, int told)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn();
        if (answer == Answer.RefusedAfterRestart)
        {
            first.Refuse(Change);
        }
        else if (answer != Answer.Taken)
        {
            first.Club.TopUp(-(Opening - 10));
            first.Delay(Change, 3);
        }

        var settings = first.Stage.Settings;
        settings.SetInt("pot", 100);
        settings.SetFloat("share", 0.25f);
        settings.SetInt(Armed, 0);
        settings.Save();
        var owner = first.Scene.Add(new Node());
        var calls = 0;
        var stake = first.Credits.decCred(30);
        if (answer == Answer.RefusedBeforeFed)
        {
            first.Wait(5);
            Assert.True(stake.Refused);
        }

        // What a spin feeds goes into the store first, and the stake is told of it before the game's save.
        settings.SetInt("pot", 107);
        settings.SetFloat("share", 0.75f);
        settings.SetInt(Armed, 1);
        settings.SetString("bonus", "picked");
        stake.Fed([Feed.Add("pot", 7), Feed.Add("share", 0.5f), Feed.Restore(Armed, 0), Feed.Restore("bonus")], owner, () => calls++);
        settings.Save();
        switch (answer)
        {
            case Answer.RefusedAfterLeaving:
                owner.Destroy();
                first.Wait(5);
                break;
            case Answer.RefusedWhileSavesFail or Answer.RefusedAndClosedWhileSavesFail:
                files.Refuses = name => name == SettingsStore.FileName;
                settings.SetInt("round", 1);
                settings.Save();
                first.Wait(5);
                Assert.True(stake.Refused);
                if (answer == Answer.RefusedAndClosedWhileSavesFail)
                {
                    first.Stage.Close();
                    files.Refuses = null;
                    break;
                }

                files.Refuses = null;
                first.Wait(8);
                Assert.False(settings.SaveFailed);
                break;
            default:
                first.Wait(5);
                break;
        }

        if (answer == Answer.RefusedAfterRestart)
        {
            using var second = new ClubRig(files);
            second.Club.TopUp(-(Opening - 10));
            second.LoggedIn().Wait(12);
            Assert.Equal(1, second.Count(Change));
        }
        else if (answer != Answer.RefusedAndClosedWhileSavesFail)
        {
            first.Stage.Close();
        }

        using var last = new ClubRig(files);
        var kept = last.Stage.Settings;
        Assert.Equal(
            undone ? (100, 0.25f, 0, (string?)null) : (107, 0.75f, 1, "picked"),
            (kept.GetInt("pot"), kept.GetFloat("share"), kept.GetInt(Armed), kept.HasKey("bonus") ? kept.GetString("bonus") : null));
        Assert.Equal(told, calls);
        Assert.DoesNotContain(kept.Keys, key => key.StartsWith("stakes|", StringComparison.Ordinal));
        first.Dispose();
    }

    /// <summary>What two stakes fed together is undone once, by the first of them that the club refuses.</summary>
    [Theory]
    [InlineData(false, false, 107)]
    [InlineData(true, false, 100)]
    [InlineData(false, true, 100)]
    [InlineData(true, true, 100)]
    public void WhatTwoStakesFedTogetherIsUndoneOnce(bool firstRefused, bool secondRefused, int pot)
    {
        using var rig = new ClubRig();
        rig.LoggedIn();
        foreach (var (amount, refused) in new[] { (10, firstRefused), (20, secondRefused) })
        {
            var reply = refused ? "{\"result\":3}" : "{\"result\":0,\"data\":{\"qtde\":\"1000\"}}";
            rig.Reply(Invariant($"&vlr={amount}&"), HttpReply.Ok(reply) with { Latency = amount / 10 });
        }

        var settings = rig.Stage.Settings;
        var stakes = new[] { rig.Credits.decCred(10), rig.Credits.decCred(20) };
        settings.SetInt("pot", 107);
        Stake.Fed(stakes, [Feed.Add("pot", 7)]);
        rig.Wait(5);

        Assert.Equal((firstRefused, secondRefused), (stakes[0].Refused, stakes[1].Refused));
        Assert.Equal(pot, settings.GetInt("pot"));
    }
}
