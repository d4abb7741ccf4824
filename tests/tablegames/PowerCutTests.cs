using Vorl.TableGames.Roulette;
using static Vorl.TableGames.Tests.BrasumTests;

namespace Vorl.TableGames.Tests;

/// <summary>A power cut at any moment of a round pays, at the next start, what leaving at that moment would have.</summary>
public sealed class PowerCutTests
{
    private const int Straight = 6;
    private const int TwoPair = 8;

    private static readonly Dictionary<string, (string Key, Func<VirtualApp> Play, double[] Redraw)> Rounds = new()
    {
        ["a roulette table paid for and not spun"] = ("roleta", () => Roulette(seconds: 1), [0, 17]),
        ["a roulette table spinning"] = ("roleta", () => Roulette(seconds: 31), []),
        ["a poker double-up that was guessed"] = ("poker", PokerGuess, []),
        ["a dice board walking to its gold"] = ("rovelta", DiceWalk, []),
        ["a scratch card not scratched"] = ("raspadinha", () => ScratchTests.WithWinningCard(out _), []),
    };

    public static TheoryData<string, bool> Cases => EachBothWays(Rounds.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void ACutRoundEndsWithTheBalanceOfALeftOne(string round, bool inLobby)
    {
        var (key, play, redraw) = Rounds[round];
        long left;
        using (var app = play())
        {
            app.Script(redraw);
            app.Open("Menu");
            app.Wait(2);
            left = app.Balance;
        }

        using var cut = play();
        var atCut = cut.Balance;
        cut.Script(redraw);
        if (inLobby)
        {
            cut.Restart();
            cut.Open("Menu");
        }
        else
        {
            cut.PowerCut();
            cut.Open(key);
        }

        cut.Wait(2);
        Assert.True(left > atCut, "the round should have drawn a win");
        Assert.Equal(left, cut.Balance);
        Assert.Null(cut.Services.PlayRecords.Load(key));

        cut.Restart();
        cut.Open(key);
        cut.Wait(2);
        Assert.Equal(left, cut.Balance);
    }

    /// <summary>
    /// Each game at the moment before it decides, what it does then, and what the draws of its next start are.
    /// </summary>
    private static readonly Dictionary<string, (string Key, Func<VirtualApp> Before, Action<VirtualApp> Decide, double[] Redraw)> Decisions = new()
    {
        ["a roulette spin that wins on 17, drawn again on 5"] = ("roleta", () => Roulette(seconds: 1), app => app.Wait(31), [0, 5]),
        ["a poker double-up guessed"] = ("poker", PokerBeforeGuess, app =>
        {
            app.Script(51);
            app.Press("red");
        }, []),
        ["a dice board's walk to its gold"] = ("rovelta", () => VirtualApp.Playing("rovelta"), app => DiceBoardTests.Spin(app, "66"), []),
        ["a winning scratch card bought"] = ("raspadinha", () => ScratchTests.BeforeAWinningCard(out _), app => app.Press("buy"), []),
        ["a brasum hand that wins"] = ("brasum", BrasumBeforeAWin, app =>
        {
            app.Press("button_13");
            app.Wait(1);
        }, []),
    };

    public static TheoryData<string> DecisionCases => [.. Decisions.Keys];

    /// <summary>
    /// A kill can fall between the note of a decision and the save that stores it, in one step, before any of it is
    /// shown. The next start then finds the store as the save before left it: none of these games decides that again
    /// from its record, as its soak profile must tell the kill test, which otherwise takes the win for one left unpaid.
    /// </summary>
    [Theory]
    [MemberData(nameof(DecisionCases))]
    public void AWinThatAKillTookBeforeItsSaveIsNotDecidedAgain(string decision)
    {
        var (key, before, decide, redraw) = Decisions[decision];
        using var app = before();
        var files = (MemoryFolder)app.Files;
        Dictionary<string, byte[]>? atKill = null;
        var noted = new List<long>();
        app.Noted += note =>
        {
            if (note.Kind != BookNoteKind.Win || note.Amount <= 0)
            {
                return;
            }

            if (atKill is null)
            {
                // From here on nothing reaches the disk nor the club.
                atKill = files.Names.ToDictionary(name => name, name => files.ReadBytes(name)!);
                app.Network.Answer("", HttpReply.Failure("killed"));
            }

            noted.Add(note.Amount);
        };
        decide(app);
        Assert.True(atKill is not null, "the decision should have noted a win");
        var killed = noted[0];

        foreach (var name in files.Names.ToList())
        {
            files.Delete(name);
        }

        foreach (var (name, bytes) in atKill)
        {
            files.WriteBytes(name, bytes);
        }

        app.Network.Mend();
        app.PowerCut();
        noted.Clear();
        app.Script(redraw);
        app.Open(key);
        app.Wait(2);

        Assert.Null(app.Services.PlayRecords.Load(key));
        Assert.Equal(noted.Contains(killed), app.Catalog.Find(key)!.Soak.DecidesAgainAfterKill);
    }

    /// <summary>
    /// A win that is shown before the club has answered its stake stays in the record until it has, so that a cut
    /// meanwhile still pays it at the next start.
    /// </summary>
    /// <param name="leftFirst">The scene is left before the cut, which hands the waiting win on.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinWhoseStakeIsUnansweredAtACutIsPaidAtTheNextStart(bool leftFirst)
    {
        using var app = ScratchTests.BeforeAWinningCard(out var before);
        app.Network.FailNext("decClientCredits", NetworkFault.Slow);
        app.Press("buy");
        app.WaitUntil(() => app.CanPress("scratchAll"));
        app.Press("scratchAll");
        app.WaitUntil(() => app.Shows("Parabéns"));
        if (leftFirst)
        {
            app.Open("Menu");
        }

        Assert.True(app.Services.CreditServer.sending, "the stake's answer should still be on its way");

        InLobby(app);
        Assert.Equal(before - 300 + 1000, app.Balance);
    }

    /// <summary>
    /// A brasum prize pending whose hand the club refused pays nothing, also when a cut comes before it is taken, or the
    /// refusal comes only once the player has left the game with the prize pending.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedBrasumPrizeIsPaidByNoLaterStart(bool left)
    {
        using var app = Brasum();
        var (spent, noted) = (app.Balance, 0L);
        app.Noted += note => noted += note.Kind switch
        {
            BookNoteKind.Stake => -note.Amount,
            BookNoteKind.Win => note.Amount,
            _ => 0,
        };
        app.Press("link_3");
        app.Script(DrawOf(5), 50, 0, 0, 0);
        app.TopUp(-spent);
        if (left)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Slow);
        }

        app.Press("button_13");
        if (left)
        {
            app.Wait(1);
            Assert.True(app.Services.CreditServer.sending, "the stake's answer should still be on its way");
            app.Open("Menu");
        }

        app.Wait(20);
        app.Restart();
        app.Open("brasum");
        app.Wait(15);
        app.Open("Menu");
        app.Wait(2);
        Assert.Equal(0, app.Balance);
        Assert.Equal(0, noted);
    }

    /// <summary>
    /// Brasum hands whose prize is found in the record at the next start, each with what the hands net in all: the
    /// record names the stake of its own hand, so that an earlier hand's refusal voids nothing of it, and a kept stake
    /// that the club refuses only after the restart voids what it paid for: a hand's whole prize, a raise's part.
    /// </summary>
    private static readonly Dictionary<string, (Action<VirtualApp, Action<long>> Play, Action<VirtualApp, Action<long>> Reopen, int Net)> Restarted = new()
    {
        ["a taken hand after a refused one"] = (TakenAfterARefusedHand, (_, _) => { }, 120 - 1),
        ["a kept stake refused after the restart"] = (KeptHand, (app, move) => move(-app.Balance), 0),
        ["a kept raise refused after the restart"] = (KeptRaise, (app, move) => move(-app.Balance), 4 - 2),
    };

    public static TheoryData<string, bool> RestartedCases => EachBothWays(Restarted.Keys);

    /// <param name="closed">The window is closed, with the prize pending, before the restart; else the power is cut.</param>
    [Theory]
    [MemberData(nameof(RestartedCases))]
    public void ABrasumPrizeFoundAtAStartIsPaidForTheStakeOfItsOwnHand(string round, bool closed)
    {
        var (play, reopen, net) = Restarted[round];
        using var app = Brasum();
        var (before, outside, noted) = (app.Balance, 0L, 0L);
        app.Noted += note => noted += note.Kind switch
        {
            BookNoteKind.Stake => -note.Amount,
            BookNoteKind.Win => note.Amount,
            _ => 0,
        };
        void Move(long coins)
        {
            app.TopUp(coins);
            outside += coins;
        }

        play(app, Move);
        if (closed)
        {
            app.Close();
        }

        app.Restart();
        reopen(app, Move);
        app.Open("Menu");
        app.Wait(30);
        app.Open("brasum");
        app.Wait(20);
        app.Open("Menu");
        app.Wait(30);
        Assert.Equal((net, net), (app.Balance - before - outside, noted));
        Assert.Null(app.Services.PlayRecords.Load("brasum"));
    }

    /// <summary>
    /// Rounds through every kind of save that their game makes, each with what it wins in all, and how a cut one is
    /// started again: the lobby settles a game that is not opened again, and Brasum pays its prize when it opens.
    /// </summary>
    private static readonly Dictionary<string, (Func<VirtualApp> Prepare, Action<VirtualApp> Play, Action<VirtualApp> Recover, int Net)> Whole = new()
    {
        ["a roulette spin"] = (() => VirtualApp.Playing("roleta"), RouletteSpin, RouletteInLobby, 350),
        ["a poker draw doubled up"] = (() => PokerTests.BeforeDealing(TwoPair, coins: 1000), PokerDrawAndDouble, Opened("poker"), 2200),
        ["a dice board game"] = (() => VirtualApp.Playing("mornakel"), DiceGame, Opened("mornakel"), 300),
        ["scratch cards played automatically"] = (() => ScratchTests.BeforeAWinningCard(out _), ScratchAuto, Opened("raspadinha"), 400),
        ["a brasum prize raised, doubled and paid in parts"] = (() => Brasum(), BrasumDoubled, Opened("brasum"), 10),
        ["a brasum hand of extra lights"] = (() => Brasum(), BrasumExtras, Opened("brasum"), 18),
    };

    public static TheoryData<string> WholeRounds => [.. Whole.Keys];

    /// <summary>
    /// A kill can fall between any two things that a step does. Cut before any file that the round writes or any
    /// request that moves its coins, it ends as if the step had not begun or had ended; only a request sent by the
    /// save just before it can be lost on its way, as a credit or as a debit that the record counts as taken. So
    /// does a cut anywhere in the start that settles such a cut.
    /// </summary>
    [Theory]
    [MemberData(nameof(WholeRounds))]
    public void ACutBetweenAnyTwoSavesOrRequestsEndsAsIfItsStepHadNotBegunOrHadEnded(string round)
    {
        var (prepare, play, recover, net) = Whole[round];
        var kills = Kills(prepare, play, recover);
        var run = kills.Run();
        Assert.Equal(net, run.Whole - run.Kills[0].Ended);
        Assert.True(run.Holds, run.Faults);
        for (var at = 0; at < kills.Moments.Count; at++)
        {
            var cutAt = at;
            var settling = Kills(() => kills.Cut(cutAt), recover, recover).Run();
            Assert.Equal(run.Kills[at].Ended, settling.Whole);
            Assert.True(settling.Holds, $"Settling {run.Kills[at].Kill}:\n{settling.Faults}");
        }
    }

    /// <summary>The round cut before each file that it writes and each request that moves its coins, and after all.</summary>
    private static EveryKill<long> Kills(Func<VirtualApp> prepare, Action<VirtualApp> play, Action<VirtualApp> recover) => new()
    {
        At = KillAt.BeforeWritesAndCoins,
        Against = KillAgainst.EitherEnd,
        OneOnItsWay = true,
        Later = null,
        Start = prepare,
        Play = play,
        Resume = (app, _) => recover(app),
        Figures = app => app.Balance,
        Less = (balance, onTheWay) => balance - onTheWay,
    };

    [Theory]
    [InlineData("owe=120", "owe=120")]
    [InlineData("owe=0 round=0.17.1.10.0", "owe=0 round=0.17.1.10.0")]
    [InlineData("later=3 owe=7 left", "owe=7 left")]
    // An earlier version wrote "refused"; the stakes that the record names tell that now, so it is passed over.
    [InlineData("owe=7 left refused", "owe=7 left")]
    [InlineData("owe=-1", null)]
    [InlineData("owe=1e3", null)]
    [InlineData("owe=99999999999", null)]
    [InlineData("owe=5 round=", null)]
    [InlineData("round=0.17.1.10.0", null)]
    [InlineData("", null)]
    public void ARecordIsReadWhenWholeAndDroppedOtherwise(string text, string? read) =>
        Assert.Equal(read, TableRecord.Parse(text)?.ToString());

    [Theory]
    [InlineData("0.17.1.10.0-0-2/9.52.1.25.1", 36 * 10 * (1 + 1 + 10))]
    [InlineData("0.37.1.10.0", null)]
    [InlineData("9.40.1.10.0", null)]
    [InlineData("0.17.3.10.0", null)]
    [InlineData("0.17.1.10.6", null)]
    [InlineData("0.17.1.0.0", null)]
    [InlineData("99.17.1.10.0", null)]
    [InlineData("0.17.1.10", null)]
    public void ARecordedTableIsLaidAgainOnlyAsItCouldHaveBeenPlayed(string text, int? onSeventeen)
    {
        var bets = RecordedTable.Read(text);
        Assert.Equal(onSeventeen is null, bets is null);
        if (bets is not null)
        {
            var table = new BettingTable();
            table.betFromHist(bets);
            Assert.Equal(text, RecordedTable.Write(table.apostas));
            Assert.Equal(onSeventeen, table.analiza(new Outcome(Outcome.NoJackpotNumber, 17)).Ganho);
        }
    }

    private static VirtualApp Roulette(float seconds)
    {
        var app = VirtualApp.Playing("roleta");
        app.Script(0, 17);
        app.Press("spot17");
        app.Press("play");
        app.Wait(seconds);
        return app;
    }

    private static VirtualApp PokerGuess()
    {
        var app = PokerBeforeGuess();
        app.Script(51);
        app.Press("red");
        return app;
    }

    private static VirtualApp PokerBeforeGuess()
    {
        var app = PokerTests.Dealt(Straight, coins: 100);
        app.Press("play");
        app.WaitUntil(() => app.CanPress("red"));
        return app;
    }

    /// <summary>Bets 2 on the lemons, whose next hand wins 4.</summary>
    private static VirtualApp BrasumBeforeAWin()
    {
        var app = Brasum();
        app.Press("link_3");
        app.Press("link_3");
        app.Script(DrawOf(5), 50, 0, 0, 0);
        return app;
    }

    private static void RouletteSpin(VirtualApp app)
    {
        app.Script(0, 17);
        app.Press("spot17");
        app.Press("play");
        app.Wait(50);
    }

    private static void RouletteInLobby(VirtualApp app)
    {
        app.Seed(2);
        app.Script(0, 17);
        InLobby(app);
    }

    private static void InLobby(VirtualApp app)
    {
        app.Restart();
        app.Open("Menu");
        app.Wait(2);
    }

    private static Action<VirtualApp> Opened(string key) => app =>
    {
        app.Open(key);
        app.Wait(2);
    };

    /// <summary>Two pair dealt, two cards held, a full house drawn, one right guess, then collected.</summary>
    private static void PokerDrawAndDouble(VirtualApp app)
    {
        app.Press("play");
        app.Wait(2);
        app.Press("play");
        app.WaitUntil(() => app.CanPress("red"));
        app.Script(51);
        app.Press("red");
        app.WaitUntil(() => app.CanPress("red"));
        app.Press("collect");
        app.Wait(20);
    }

    private static void DiceGame(VirtualApp app)
    {
        DiceBoardTests.Spin(app, "660");
        app.Wait(20);
    }

    /// <summary>A winning card and a losing one, bought, scratched and paid by the automatic play.</summary>
    private static void ScratchAuto(VirtualApp app)
    {
        app.Press("auto");
        app.Wait(14);
        app.Press("auto");
        app.Wait(14);
    }

    internal static VirtualApp Brasum()
    {
        var app = VirtualApp.Playing("brasum");
        app.Press("menuGame");
        return app;
    }

    /// <summary>Bets 2 and wins 4, raises it to 8, doubles it, and takes 5, 5 and the 6 left.</summary>
    internal static void BrasumDoubled(VirtualApp app)
    {
        app.Press("link_3");
        app.Press("link_3");
        app.Script(DrawOf(5), 50, 0, 0, 0);
        app.Press("button_13");
        app.Wait(20);
        app.Press("button_9");
        app.Script(0);
        app.Press("button_11");
        app.Wait(8);
        app.Press("button_10");
        app.Press("button_10");
        app.Press("button_8");
        app.Wait(1);
    }

    /// <summary>
    /// Bets 1 on the lemons, and another device spends the balance first, so that the club refuses the hand; then, with
    /// coins again, wins 120 on the sevens.
    /// </summary>
    private static void TakenAfterARefusedHand(VirtualApp app, Action<long> move)
    {
        app.Press("link_3");
        app.Script(DrawOf(5), 50, 0, 0);
        move(-app.Balance);
        app.Press("button_13");
        app.Wait(20);
        move(100);
        app.Wait(12);
        app.Press("link_0");
        app.Script(DrawOf(23), 50, 0, 0);
        app.Press("button_13");
        app.Wait(1);
    }

    /// <summary>Bets 1 and wins 2, while the club cannot be reached: the stake is kept to be sent after the restart.</summary>
    private static void KeptHand(VirtualApp app, Action<long> move)
    {
        app.Press("link_3");
        app.Script(DrawOf(5), 50, 0, 0, 0);
        app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        app.Press("button_13");
        app.Wait(1);
    }

    /// <summary>
    /// Bets 2 and wins 4, and raises it to 8 while the club cannot be reached: the raise's stake is kept to be sent after
    /// the restart, and the hand's own win stands whatever becomes of it.
    /// </summary>
    private static void KeptRaise(VirtualApp app, Action<long> move)
    {
        app.Press("link_3");
        app.Press("link_3");
        app.Script(DrawOf(5), 50, 0, 0, 0);
        app.Press("button_13");
        app.Wait(20);
        app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        app.Press("button_9");
        app.Wait(1);
    }

    /// <summary>Bets 1 on each icon and stops on an empty slot, whose five extra lights win 26.</summary>
    private static void BrasumExtras(VirtualApp app)
    {
        app.Press("button_10");
        app.Script(DrawOf(2));
        app.Press("button_13");
        app.Wait(40);
        app.Press("button_8");
        app.Wait(1);
    }

    private static VirtualApp DiceWalk()
    {
        var app = VirtualApp.Playing("rovelta");
        DiceBoardTests.Spin(app, "66");
        app.Wait(0.5f);
        return app;
    }

    /// <summary>Each round, once with the flag set and once without.</summary>
    private static TheoryData<string, bool> EachBothWays(IEnumerable<string> rounds)
    {
        var cases = new TheoryData<string, bool>();
        foreach (var round in rounds)
        {
            cases.Add(round, true);
            cases.Add(round, false);
        }

        return cases;
    }
}
