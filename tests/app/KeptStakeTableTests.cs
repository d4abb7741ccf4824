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
    /// One game of each family: table games, brasum, video bingo, lamp ring, reel slots and Grendal, with the seed of
    /// the run and a move that plays on towards a win.
    /// </summary>
    private static readonly Dictionary<string, (int Seed, Action<VirtualApp> Move)> Scenes = new()
    {
        ["poker"] = (9, PokerHand),
        ["brasum"] = (1, BrasumHand),
        ["wumbra2"] = (1, app => app.Key(Key.Space)),
        ["vultrena"] = (1, app => app.Key(Key.Space)),
        ["vultro2"] = (1, app => app.Key(Key.Space)),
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
