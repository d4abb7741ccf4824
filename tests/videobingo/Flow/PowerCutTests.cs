namespace Vorl.VideoBingo.Tests;

/// <summary>A power cut pays, at the next start, what leaving the machine at the same moment would have paid.</summary>
public sealed class PowerCutTests
{
    /// <summary>The moments of a game with a full card at which the power goes.</summary>
    public enum Moment
    {
        /// <summary>A few balls into the draw, with the win still to come.</summary>
        MidDraw,

        /// <summary>An extra ball paid for and on its way, or, where none is offered, the game over.</summary>
        ExtraOnItsWay,

        /// <summary>The game lies on the table, or, on a machine that pays by itself, is being counted.</summary>
        Over,
    }

    public static TheoryData<string, Moment> Cuts
    {
        get
        {
            var cuts = new TheoryData<string, Moment>();
            foreach (var entry in VideoBingoCatalog.Entries)
            {
                foreach (var moment in Enum.GetValues<Moment>())
                {
                    cuts.Add(entry.Key, moment);
                }
            }

            return cuts;
        }
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_cut_pays_at_the_next_start_what_leaving_would_and_only_once(string key, Moment moment)
    {
        var left = PlayAndEnd(key, moment, cut: false);
        var cut = PlayAndEnd(key, moment, cut: true);

        Assert.True(left > 0, $"the full card gained {left}");
        Assert.Equal(left, cut);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0/")]
    [InlineData("12/x/y")]
    [InlineData("0/0/15/35000/1,2,3/4,5/0//")]
    [InlineData("0/0/15/35000/1,2,3/4,5/0/b/x")]
    public void An_unreadable_record_is_dropped_and_pays_nothing(string record)
    {
        using var play = new Playing("wumbra2", coins: 1_000);
        play.App.Services.PlayRecords.Save("wumbra2", record, []);

        play.App.Restart();
        play.App.LogIn();
        play.App.Wait(2);

        Assert.Null(play.App.Services.PlayRecords.Load("wumbra2"));
        Assert.Equal(0, play.Gain());
    }

    [Theory]
    [InlineData("wumbra2")]
    [InlineData("tarmix")]
    [InlineData("gavrel")]
    public void A_new_levels_reward_left_uncollected_is_paid_after_a_cut_as_on_leaving(string key)
    {
        var left = ReachALevel(key, cut: false);
        var cut = ReachALevel(key, cut: true);

        Assert.Equal(left, cut);
    }

    /// <summary>
    /// A new level's reward reaches the disk in the save that keeps the level, here one queued behind the level before
    /// it, still on its way: a reward saved before it would stay on disk, and be paid, should that save fail for want
    /// of room or a cut fall between the two.
    /// </summary>
    [Fact]
    public void A_new_levels_reward_reaches_the_disk_in_the_save_that_keeps_the_level()
    {
        using var play = new Playing("wumbra2", coins: 100_000);
        play.App.Set(Experience.PercentKey, 99.9f);
        play.App.Open("wumbra2");
        var machine = play.App.Find<MachineScene>().Machine;
        var records = play.App.Services.PlayRecords;
        var credits = play.App.Services.CreditServer;
        void PlayUntil(Func<bool> done) => play.App.WaitUntil(() =>
        {
            machine.fechaCompra();
            machine.onJoga();
            return done();
        });

        // The first level's request is slow, so the next level waits behind it.
        play.App.Network.FailNext("decClientCredits", NetworkFault.Slow);
        play.App.Network.FailNext("decClientCredits", NetworkFault.Slow);
        PlayUntil(() => play.App.CanPress("level.collect"));
        play.App.Wait(1);
        play.App.Press("level.collect");
        var waiting = credits.Waiting;
        int? keptWithReward = null;
        play.App.Stage.Settings.Saved += () =>
        {
            if (keptWithReward is null && records.Load("wumbra2.reward") is not null)
            {
                keptWithReward = credits.Waiting - waiting;
            }

            waiting = credits.Waiting;
        };

        play.App.Set(Experience.PercentKey, 99.9f);
        PlayUntil(() => keptWithReward is not null);

        Assert.Equal(1, keptWithReward);
    }

    [Fact]
    public void A_collected_reward_is_told_to_be_on_its_way_by_the_save_that_drops_its_record()
    {
        using var play = new Playing("wumbra2", coins: 100_000);
        play.App.Set(Experience.PercentKey, 99.9f);
        play.App.Open("wumbra2");
        var machine = play.App.Find<MachineScene>().Machine;
        play.App.WaitUntil(() =>
        {
            machine.onJoga();
            return play.App.Find<PopUpLevelGen>().Visible;
        });
        var records = play.App.Services.PlayRecords;
        var told = new List<(int Coins, bool Recorded)>();
        records.Settling += coins => told.Add((coins, records.Load("wumbra2.reward") is not null));

        machine.onCollectLevelUp();

        Assert.Equal([(500, true)], told);
        Assert.Null(records.Load("wumbra2.reward"));
    }

    /// <summary>
    /// A win, paid on leaving while the changes before it wait, is in the credit service's list on disk in the save
    /// that drops the game's record: a cut after that save finds the one or the other.
    /// </summary>
    [Fact]
    public void A_win_is_kept_to_be_credited_in_the_save_that_drops_its_record()
    {
        using var play = new Playing("wumbra2", coins: 100_000);
        play.Game.Arrange(play.Game.Table.FullCard.Cells);
        var records = play.App.Services.PlayRecords;
        var credits = play.App.Services.CreditServer;
        (int Waiting, bool Recorded)? last = null;
        int? enteredAsDropped = null;
        play.App.Stage.Settings.Saved += () =>
        {
            var now = (credits.Waiting, records.Load("wumbra2") is not null);
            if (last is { Recorded: true } before && !now.Item2)
            {
                enteredAsDropped ??= now.Waiting - before.Waiting;
            }

            last = now;
        };

        // The stake is kept, and cannot be sent again yet, so the win waits behind it.
        for (var tries = 0; tries < 30; tries++)
        {
            play.App.Network.FailNext("decClientCredits");
        }

        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
        ReachMoment(play, Moment.Over);
        play.App.Open("Menu");

        Assert.True(enteredAsDropped > 0, $"the save that dropped the record entered {enteredAsDropped} changes");
    }

    /// <summary>The club's gain over a game whose stake reaches a level, left or cut with the reward not collected.</summary>
    private static long ReachALevel(string key, bool cut)
    {
        using var play = new Playing(key, coins: 100_000);
        play.App.Set(Experience.PercentKey, 99.9f);
        play.App.Open(key);
        var machine = play.App.Find<MachineScene>().Machine;
        var reward = key + ".reward";
        play.App.WaitUntil(() =>
        {
            machine.onJoga();
            return play.App.Find<PopUpLevelGen>().Visible;
        });
        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);

        if (cut)
        {
            play.App.Restart();
        }

        play.App.Open("Menu");
        play.App.WaitUntil(() => play.App.Services.PlayRecords.Load(reward) is null);
        return play.Gain();
    }

    /// <summary>The club's gain over a game with a full card that is left by the lobby, or cut and started again.</summary>
    private static long PlayAndEnd(string key, Moment moment, bool cut)
    {
        using var play = new Playing(key, coins: 100_000);
        play.Game.Arrange(play.Game.Table.FullCard.Cells);
        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
        ReachMoment(play, moment);

        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);
        if (cut)
        {
            var unpaid = play.Machine.Phase is not (Phase.Paying or Phase.Clean or Phase.Restarting);
            Assert.Equal(unpaid, play.App.Services.PlayRecords.Load(key) is not null);
            play.App.Restart();
            play.App.LogIn();
            play.App.WaitUntil(() => play.App.Services.PlayRecords.Load(key) is null);
        }
        else
        {
            play.App.Open("Menu");
        }

        return play.Gain();
    }

    private static void ReachMoment(Playing play, Moment moment)
    {
        var machine = play.Machine;
        switch (moment)
        {
            case Moment.MidDraw:
                play.App.WaitUntil(() => play.Game.curBall > 3);
                break;
            case Moment.ExtraOnItsWay:
                play.App.WaitUntil(() => machine.Phase is Phase.Offering or Phase.Finished or Phase.Clean or Phase.Paying);
                if (machine.Phase == Phase.Offering)
                {
                    machine.compraExtra();
                    play.App.Step();
                }

                break;
            default:
                play.App.WaitUntil(() =>
                {
                    machine.fechaCompra();
                    return machine.Phase is Phase.Finished or Phase.Closing or Phase.Paying;
                });
                break;
        }
    }
}
