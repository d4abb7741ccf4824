using Vorl.Practice;
using Vorl.TableGames.Brasum;

namespace Vorl.App.Tests;

/// <summary>
/// In every family, a stake is kept because the club cannot be reached, and the hand wins; however the run
/// ends, the prize waits in the credit service for its stakes, and the club ends with exactly what the round book says.
/// </summary>
public sealed class KeptStakeTableTests
{
    private const string Change = "decClientCredits";

    /// <summary>
    /// One game of each family: table games, brasum, video bingo, lamp ring, reel slots (the kit's and Selvora) and
    /// Grendal, with the seed of the run and a move that plays on towards a win.
    /// </summary>
    private static readonly Dictionary<string, (int Seed, Action<VirtualApp> Move)> Scenes = new()
    {
        ["poker"] = (9, PokerHand),
        ["brasum"] = (1, BrasumHand),
        ["wumbra2"] = (1, app => app.Key(Key.Space)),
        ["vultrena"] = (1, app => app.Key(Key.Space)),
        ["vultro2"] = (1, app => app.Key(Key.Space)),
        ["selvora"] = (1, SelvoraSpin),
        ["Grendal"] = (1, app => app.TryPress("button7")),
    };

    public enum Ending
    {
        Close,
        LobbyThenClose,
        Cut,
        Kill,
    }

    public static TheoryData<string, Ending> Cases
    {
        get
        {
            var cases = new TheoryData<string, Ending>();
            foreach (var scene in Scenes.Keys)
            {
                foreach (var ending in Enum.GetValues<Ending>())
                {
                    cases.Add(scene, ending);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AKeptStakeWhoseHandWinsIsPaidExactlyOnce(string scene, Ending ending)
    {
        var (seed, move) = Scenes[scene];
        using var app = VirtualApp.Playing(scene, seed);
        app.Wait(2);
        var (net, won) = (0L, 0L);
        app.Noted += note =>
        {
            won += note.Kind is BookNoteKind.Win or BookNoteKind.BonusWon ? Math.Max(0, note.Amount) : 0;
            if (note.Purse == Purse.Coins)
            {
                net += note.Kind switch
                {
                    BookNoteKind.Stake => -note.Amount,
                    BookNoteKind.Win or BookNoteKind.BonusWon or BookNoteKind.Reward => note.Amount,
                    _ => 0,
                };
            }
        };

        app.Network.FailNext(Change, NetworkFault.Unreachable);
        for (var tries = 0; won == 0 && tries < 400; tries++)
        {
            move(app);
            if (ending != Ending.Kill || won == 0)
            {
                app.Wait(0.5f);
            }
        }

        Assert.True(won > 0, "the hand should have won");
        Assert.Contains(app.Network.Requests, sent => sent.Fault == NetworkFault.Unreachable);
        switch (ending)
        {
            case Ending.Close:
                app.Close();
                break;
            case Ending.LobbyThenClose:
                app.Open(SceneCatalog.Lobby);
                app.Close();
                break;
            case Ending.Cut:
                app.Wait(1);
                break;
        }

        // A kill falls in the step in which the win was noted; a cut a second later.
        app.Restart();
        app.Open(SceneCatalog.Lobby);
        app.Wait(30);
        app.Open(scene);
        app.Wait(10);
        app.Open(SceneCatalog.Lobby);
        app.Wait(30);

        Assert.Equal(AccountBook.OpeningCoins + net, app.Balance);
        Assert.Equal(0, app.Services.CreditServer.Waiting);
    }

    /// <summary>How the club comes to refuse a stake that paid for a win.</summary>
    public enum Refusal
    {
        /// <summary>The hand's stake is kept by an unreachable club, and refused when it is sent again after a cut.</summary>
        KeptStakeRefusedAfterRestart,

        /// <summary>The hand before the winning one was refused; the winning one's stake is taken.</summary>
        PreviousStakeRefused,

        /// <summary>
        /// The refusal of the kept stake comes while saves fail, as on a full disk, and the run ends before they work
        /// again.
        /// </summary>
        RefusalThatCouldNotBeSaved,
    }

    /// <summary>
    /// The rows that wait for their family to stake through the one road of the records and the ledger, and to let the
    /// ledger undo what a stake fed: each row named here is left out of <see cref="RefusalCases"/> until its family's
    /// change lands, and then leaves this list.
    /// </summary>
    private static readonly HashSet<(string Scene, Refusal Refusal)> AwaitTheirFamily = [];

    public static TheoryData<string, Refusal, bool> RefusalCases
    {
        get
        {
            var cases = new TheoryData<string, Refusal, bool>();
            foreach (var scene in Scenes.Keys)
            {
                foreach (var refusal in Enum.GetValues<Refusal>().Where(refusal => !AwaitTheirFamily.Contains((scene, refusal))))
                {
                    cases.Add(scene, refusal, false);
                    cases.Add(scene, refusal, true);
                }
            }

            return cases;
        }
    }

    /// <summary>
    /// Whatever way the club comes to refuse a stake, and however the run ends, the club ends with what the rounds
    /// whose stakes it took owe: no prize that a refused stake paid for is paid, and none that a taken one paid for is
    /// lost.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusalCases))]
    public void ARefusedStakesPrizeIsNeverPaidAndATakenOnesAlways(string scene, Refusal refusal, bool cut)
    {
        var (seed, move) = Scenes[scene];
        using var app = VirtualApp.Playing(scene, seed);
        app.Wait(2);
        var (net, won) = (0L, 0L);
        app.Noted += note =>
        {
            won += note.Kind is BookNoteKind.Win or BookNoteKind.BonusWon ? Math.Max(0, note.Amount) : 0;
            net += note.Purse != Purse.Coins ? 0 : note.Kind switch
            {
                BookNoteKind.Stake => -note.Amount,
                BookNoteKind.Win or BookNoteKind.BonusWon or BookNoteKind.Reward => note.Amount,
                _ => 0,
            };
        };

        // After a spend elsewhere every stake that reaches the club is refused, and the club ends with nothing.
        long owed = 0;
        if (refusal == Refusal.PreviousStakeRefused)
        {
            var spent = SpendBeforeNextStake(app);
            for (var tries = 0; !spent() && tries < 40; tries++)
            {
                move(app);
                app.Wait(0.5f);
            }

            Assert.True(spent(), "a stake should have been refused");
            app.Wait(20);
            app.TopUp(AccountBook.OpeningCoins);
            app.Wait(12);
            (net, won) = (0, 0);
            owed = AccountBook.OpeningCoins;
        }
        else
        {
            // The club stays out of reach until the cut, so that the hand's stake and all that follows it are kept.
            for (var request = 0; request < 1000; request++)
            {
                app.Network.FailNext(Change, NetworkFault.Unreachable);
            }
        }

        for (var tries = 0; won == 0 && tries < 400; tries++)
        {
            move(app);
            app.Wait(0.5f);
        }

        Assert.True(won > 0, "the hand should have won");
        if (refusal != Refusal.PreviousStakeRefused)
        {
            app.Wait(1);
            app.Restart();
            app.Network.Mend();
            SpendBeforeNextStake(app, failSaves: refusal == Refusal.RefusalThatCouldNotBeSaved);
            app.Open(SceneCatalog.Lobby);
            app.Wait(30);
        }
        else
        {
            owed += net;
        }

        if (cut)
        {
            app.Wait(1);
        }
        else
        {
            app.Close();
        }

        app.FailSaves(false);
        app.Restart();
        app.Open(SceneCatalog.Lobby);
        app.Wait(30);
        app.Open(scene);
        app.Wait(10);
        app.Open(SceneCatalog.Lobby);
        app.Wait(30);

        Assert.Equal(owed, app.Balance);
        Assert.Equal(0, app.Services.CreditServer.Waiting);
    }

    /// <summary>
    /// Another device of the player spends all the club's coins just before the app's next stake reaches the club,
    /// which then refuses it and every stake after it. With <paramref name="failSaves"/>, the device's saves fail from
    /// then on, and its reply, which comes late, finds them failing.
    /// </summary>
    /// <returns>Whether it has spent.</returns>
    private static Func<bool> SpendBeforeNextStake(VirtualApp app, bool failSaves = false)
    {
        var spent = false;
        if (failSaves)
        {
            app.Network.FailNext(Change, NetworkFault.Slow);
        }

        void Spend(HttpCall call)
        {
            if (call.Url.Contains("/decClientCredits.php?", StringComparison.Ordinal)
                && !call.Url.Contains("&vlr=-", StringComparison.Ordinal) && !call.Url.Contains("&vlr=0&", StringComparison.Ordinal))
            {
                app.Network.Reaching -= Spend;
                app.Club.TopUp(-app.Club.Coins);
                spent = true;
                if (failSaves)
                {
                    app.FailSaves(true);
                }
            }
        }

        app.Network.Reaching += Spend;
        return () => spent;
    }

    /// <summary>A deal, a draw behind it, and a collected win.</summary>
    private static void PokerHand(VirtualApp app)
    {
        app.Press("play");
        app.Wait(0.5f);
        app.Press("play");
        app.Wait(3);
        app.WaitUntil(() => app.CanPress("collect") || app.CanPress("play"));
        app.TryPress("collect");
    }

    /// <summary>A Selvora spin, from its title screen when that is in front.</summary>
    private static void SelvoraSpin(VirtualApp app)
    {
        app.TryPress("play");
        app.TryPress("spin");
    }

    /// <summary>A brasum hand of bet 1 drawn onto a prize, which stands pending.</summary>
    private static void BrasumHand(VirtualApp app)
    {
        app.TryPress("menuGame");
        app.Press("link_3");
        app.Script(PrizeTable.PRIZE_LIST.Take(5).Sum(slot => slot.frequence), 50, 0, 0, 0);
        app.Press("button_13");
        app.Wait(20);
    }
}
