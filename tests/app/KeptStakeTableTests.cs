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

    /// <summary>
    /// A stake after the winning hand, which the club is to refuse beside it: Brasum's raises the pending prize, the
    /// other families' is their next round.
    /// </summary>
    private static readonly Dictionary<string, Action<VirtualApp>> NextStakes = new()
    {
        ["brasum"] = app => app.Press("button_9"),
    };

    /// <summary>
    /// The families that play no stake while a win waits for its own to be answered: the club refuses a losing hand
    /// before the winning one instead, and takes the winning one's, with the seed of a run whose first hand loses.
    /// </summary>
    private static readonly Dictionary<string, int> RefuseTheHandBefore = new() { ["poker"] = 1 };

    /// <summary>How the club comes to refuse a stake that paid for a win.</summary>
    public enum Refusal
    {
        /// <summary>
        /// The winning hand's stake is kept by an unreachable club, with the stake after it, and taken when it is sent
        /// again after a cut; the stake after it is refused.
        /// </summary>
        KeptStakeRefusedAfterRestart,

        /// <summary>The hand before the winning one was refused; the winning one's stake is taken.</summary>
        PreviousStakeRefused,

        /// <summary>
        /// As the first, but the refusal of the stake after the winning hand comes while saves fail, as on a full disk,
        /// and the run ends before they work again.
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
        var before = refusal != Refusal.PreviousStakeRefused && RefuseTheHandBefore.ContainsKey(scene);
        using var app = VirtualApp.Playing(scene, before ? RefuseTheHandBefore[scene] : seed);
        app.Wait(2);
        var (net, won, staked) = (0L, 0L, 0);
        var (firstStake, wonByFirst) = (0L, 0L);
        app.Noted += note =>
        {
            won += note.Kind is BookNoteKind.Win or BookNoteKind.BonusWon ? Math.Max(0, note.Amount) : 0;
            if (note is { Kind: BookNoteKind.Stake, Purse: Purse.Coins, Amount: > 0 } && staked++ < 2)
            {
                (firstStake, wonByFirst) = staked == 1 ? (note.Amount, 0) : (firstStake, won);
            }

            net += note.Purse != Purse.Coins ? 0 : note.Kind switch
            {
                BookNoteKind.Stake => -note.Amount,
                BookNoteKind.Win or BookNoteKind.BonusWon or BookNoteKind.Reward => note.Amount,
                _ => 0,
            };
        };

        // After a spend elsewhere every stake that reaches the club is refused, until the coins come back; the club
        // ends with what the taken stakes' rounds owe, less what the other device spent.
        long owed = 0;
        if (refusal == Refusal.PreviousStakeRefused)
        {
            var spent = SpendBeforeNextStake(app);
            for (var tries = 0; spent() == 0 && tries < 40; tries++)
            {
                move(app);
                app.Wait(0.5f);
            }

            Assert.True(spent() > 0, "a stake should have been refused");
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
            // The winning hand is owed, and what came before it; the stake after it, kept too, pays for nothing. Where
            // the refused one is a losing hand before it, that hand's stake is not taken either.
            var (taken, owedNet) = (staked, net);
            var next = NextStakes.GetValueOrDefault(scene, move);
            for (var tries = 0; !before && staked == taken && tries < 40; tries++)
            {
                next(app);
                app.Wait(0.5f);
            }

            Assert.True(before ? staked > 1 && wonByFirst == 0 : staked > taken, "another hand should have been staked");
            app.Wait(1);
            app.Restart();
            app.Network.Mend();
            var spent = SpendBeforeNextStake(
                app, refusal == Refusal.RefusalThatCouldNotBeSaved, afterStakes: before ? 0 : taken, giveBack: before);

            // The game takes up what it kept, and hears the refusal itself.
            app.Open(scene);
            app.Wait(30);
            Assert.True(spent() > 0, "a kept stake should have been refused");
            owed = AccountBook.OpeningCoins + owedNet + (before ? firstStake : -spent());
        }
        else if (NextStakes.TryGetValue(scene, out var raise))
        {
            // The club refuses a raise of the taken hand's prize as the game plays: what the hand won stands.
            owed += net;
            var spent = SpendBeforeNextStake(app);
            for (var tries = 0; spent() == 0 && tries < 40; tries++)
            {
                raise(app);
                app.Wait(0.5f);
            }

            Assert.True(spent() > 0, "the raise should have been refused");
            app.Wait(5);
            owed -= spent();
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
    /// once <paramref name="afterStakes"/> debits have left, which then refuses it and every stake after it. With
    /// <paramref name="failSaves"/>, the device's saves fail from then on, and its reply, which comes late, finds them
    /// failing.
    /// </summary>
    /// <returns>What it has spent.</returns>
    /// <param name="giveBack">The other device gives the coins back as the next stake leaves, which is taken.</param>
    private static Func<long> SpendBeforeNextStake(
        VirtualApp app, bool failSaves = false, int afterStakes = 0, bool giveBack = false)
    {
        long spent = 0;
        var reached = 0;
        void Spend(HttpCall call)
        {
            if (!call.Url.Contains("/decClientCredits.php?", StringComparison.Ordinal)
                || call.Url.Contains("&vlr=-", StringComparison.Ordinal) || call.Url.Contains("&vlr=0&", StringComparison.Ordinal))
            {
                return;
            }

            if (spent > 0)
            {
                app.Network.Leaving -= Spend;
                app.Club.TopUp(spent);
                return;
            }

            if (reached++ != afterStakes)
            {
                return;
            }

            spent = app.Club.Coins;
            app.Club.TopUp(-spent);
            if (!giveBack)
            {
                app.Network.Leaving -= Spend;
            }

            if (failSaves)
            {
                app.Network.FailNext(Change, NetworkFault.Slow);
                app.FailSaves(true);
            }
        }

        // As it leaves, before it meets the line: a slow reply planned now is its own.
        app.Network.Leaving += Spend;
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
