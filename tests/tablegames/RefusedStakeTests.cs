using Vorl.Kit;
using Vorl.TableGames.Brasum;
using Vorl.TableGames.DiceBoards;
using Vorl.TableGames.Poker;
using Vorl.TableGames.Roulette;
using Vorl.TableGames.Scratch;

namespace Vorl.TableGames.Tests;

/// <summary>
/// A stake that the club refuses, as when another device of the player has spent the balance, pays for no win: the
/// round is played, its win is not credited, and the game shows the club's balance once it has been told it.
/// </summary>
public sealed class RefusedStakeTests
{
    private const int Straight = 6;
    private const int TwoPair = 8;

    /// <summary>
    /// Winning rounds, each of which spends the club's balance, when it is told to, just before the stake that is to
    /// be refused; with what the round nets when that stake is taken, and when it is refused.
    /// </summary>
    private static readonly Dictionary<string, (Func<VirtualApp> Start, Action<VirtualApp, Action> Play, int Taken, int Refused)> Rounds = new()
    {
        ["a roulette spin"] = (() => VirtualApp.Playing("roleta"), Roulette, 350, 0),
        ["a poker hand held whole"] = (() => PokerTests.BeforeDealing(Straight, coins: 100), PokerHeld, 600, 0),
        ["a poker draw after a deal that was taken"] = (() => PokerTests.BeforeDealing(TwoPair, coins: 1000), PokerDrawn, 1000, -100),
        ["a dice board game"] = (() => VirtualApp.Playing("rovelta"), DiceGame, 300, 0),
        ["a scratch card scratched"] = (() => ScratchTests.BeforeAWinningCard(out _), Scratched, 700, 0),
        ["a scratch card left unscratched"] = (() => ScratchTests.BeforeAWinningCard(out _), LeftUnscratched, 700, 0),
        ["a brasum prize raised, doubled and paid in parts"] = (PowerCutTests.Brasum, BrasumInParts, 10, 0),
        ["a brasum prize raised by a raise the club refused"] = (PowerCutTests.Brasum, BrasumRaised, 2, 2),
        ["a brasum prize left pending"] = (PowerCutTests.Brasum, BrasumLeft, 1, 0),
    };

    public static TheoryData<string, bool, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool, bool>();
            foreach (var round in Rounds.Keys)
            {
                foreach (var (refused, late) in new[] { (true, false), (true, true), (false, false), (false, true) })
                {
                    cases.Add(round, refused, late);
                }
            }

            return cases;
        }
    }

    /// <param name="late">The club's answer to the stake comes seconds late, in some rounds after the win is shown.</param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ARefusedStakeWinsNothingAndATakenOnePays(string round, bool refused, bool late)
    {
        var (start, play, taken, whenRefused) = Rounds[round];
        using var app = start();
        var (before, spent, winShown) = (app.Balance, 0L, 0L);
        app.Stepped += () => winShown = Math.Max(winShown, WinMeter(app)?.Value ?? 0);
        play(app, () =>
        {
            if (refused)
            {
                spent = app.Balance;
                app.TopUp(-spent);
            }

            if (late)
            {
                app.Network.FailNext("decClientCredits", NetworkFault.Slow);
            }
        });

        // Refused in time, the win is not even shown as paid, nor counted into the balance shown.
        if (refused && !late)
        {
            Assert.Equal(0, winShown);
            Assert.Equal(app.Services.Config.ficCred, Shown(app) ?? app.Services.Config.ficCred);
        }

        // The answers come, and then the credit service's next look at the club.
        app.Wait(25);
        Assert.Equal(app.Balance, app.Services.Config.ficCred);
        Assert.Equal(app.Balance, Shown(app) ?? app.Balance);

        app.Open("Menu");
        app.Wait(2);
        var moved = app.Balance - before + spent;
        Assert.Equal(refused ? whenRefused : taken, moved);
        Assert.Equal(app.Book.Won - app.Book.Staked, moved);
    }

    /// <summary>The winning rounds of the games whose line tells of a win that is not paid.</summary>
    public static TheoryData<string, bool, bool> LineCases
    {
        get
        {
            var cases = new TheoryData<string, bool, bool>();
            // Brasum tells its prizes otherwise, and a card left unscratched never showed its win.
            foreach (var round in Rounds.Keys.Where(round => !round.Contains("brasum", StringComparison.Ordinal)
                && !round.Contains("unscratched", StringComparison.Ordinal)))
            {
                foreach (var (refused, late) in new[] { (true, false), (true, true), (false, false), (false, true) })
                {
                    cases.Add(round, refused, late);
                }
            }

            return cases;
        }
    }

    /// <summary>
    /// A win whose stake the club refused, whether its answer came before the win was shown or after, is told on the
    /// game's own line as not paid; a win whose stakes it took never is.
    /// </summary>
    [Theory]
    [MemberData(nameof(LineCases))]
    public void ARefusedStakesWinIsToldAsNotPaid(string round, bool refused, bool late)
    {
        var (start, play, _, _) = Rounds[round];
        using var app = start();
        var told = false;
        app.Stepped += () => told |= app.Shows("Não pago: aposta recusada");
        play(app, () =>
        {
            if (refused)
            {
                app.TopUp(-app.Balance);
            }

            if (late)
            {
                app.Network.FailNext("decClientCredits", NetworkFault.Slow);
            }
        });

        app.Wait(25);
        Assert.Equal(refused, told);
    }

    /// <summary>A poker win whose stake the club has refused by then is offered no double-up.</summary>
    [Fact]
    public void PokerOffersNoDoubleUpOnARefusedWin()
    {
        using var app = PokerTests.BeforeDealing(Straight, coins: 100);
        var offered = false;
        app.Stepped += () => offered |= app.CanPress("collect");
        app.TopUp(-app.Balance);
        app.Press("play");
        app.Wait(2);
        app.Press("play");
        app.Wait(10);

        Assert.False(offered);
        Assert.True(app.Shows("Fim de Jogo"));
        Assert.Equal(0, app.Book.Won - app.Book.Staked);
    }

    /// <summary>
    /// A brasum prize whose hand the club refused goes as soon as the game is at rest: what is left of the balance can
    /// neither raise it, which would be a stake the club takes for a prize that pays nothing, nor double it; also when
    /// the player presses from the first moment at which the lights have stopped, as the refusal came while they ran.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedBrasumPrizeCannotBeRaised(bool pressedThroughout)
    {
        using var app = PowerCutTests.Brasum();
        var rules = app.Stage.Root.FindAll<GameManager>().Single().getRules;
        app.Press("link_3");
        app.Press("link_3");
        app.Script(BrasumTests.DrawOf(5), 50, 0, 0, 0);
        app.TopUp(1 - app.Balance);
        var raising = pressedThroughout;
        app.Stepped += () =>
        {
            // Between two steps, as a player's presses come, while the prize stands.
            if (raising && rules.HasPrize)
            {
                app.Stage.Input.Press("button_9");
                app.Stage.Input.Press("button_11");
            }
        };
        app.Press("button_13");
        app.Wait(20);
        raising = false;
        Assert.False(rules.HasPrize);

        app.Press("button_9");
        app.Press("button_11");
        app.Wait(20);
        Assert.Equal(1, app.Balance);
        Assert.Equal(0, app.Book.Won - app.Book.Staked);
    }

    public enum Answered
    {
        /// <summary>While the game is up.</summary>
        Live,

        /// <summary>Once the player has left the game, the answer being late.</summary>
        AfterLeaving,

        /// <summary>After a power cut, the stake having been kept, since the club could not be reached.</summary>
        AfterACut,

        /// <summary>
        /// While the game is up, on a disk that filled just after the save that made the debit; the app starts again
        /// once there is room.
        /// </summary>
        OnAFullDisk,
    }

    /// <summary>
    /// A brasum hand feeds the two pots, and counts as a play in the sums that steer the draws, only with a stake that
    /// the club took: what a refused one fed is taken back, however late the refusal comes, and what a taken one fed
    /// stays. A refused hand that lit the last skull gives the pot back and the skulls lit before it.
    /// </summary>
    [Theory]
    [InlineData(true, Answered.Live, false)]
    [InlineData(true, Answered.AfterLeaving, false)]
    [InlineData(true, Answered.AfterACut, false)]
    [InlineData(true, Answered.OnAFullDisk, false)]
    [InlineData(false, Answered.Live, false)]
    [InlineData(false, Answered.AfterACut, false)]
    [InlineData(false, Answered.OnAFullDisk, false)]
    [InlineData(true, Answered.Live, true)]
    [InlineData(true, Answered.AfterACut, true)]
    [InlineData(true, Answered.OnAFullDisk, true)]
    [InlineData(false, Answered.Live, true)]
    public void ABrasumHandFeedsThePotsOnlyWithAStakeThatTheClubTook(bool refused, Answered answered, bool lastSkull)
    {
        using var app = PowerCutTests.Brasum();
        var data = app.Stage.Root.FindAll<GameManager>().Single().getRules.data;
        data.bonusIcons = lastSkull ? 0b011 : 0b001;
        var before = (data.bonus1, data.bonus2, data.bonusIcons, data.handCount, data.creditIn);
        app.Press("link_3");
        app.Press("link_3");
        app.Script(BrasumTests.DrawOf(lastSkull ? 6 : 5), 50, 0, 0, 0);
        if (refused && answered != Answered.AfterACut)
        {
            app.TopUp(1 - app.Balance);
        }

        if (answered is Answered.AfterLeaving or Answered.AfterACut)
        {
            app.Network.FailNext("decClientCredits", answered == Answered.AfterACut ? NetworkFault.Unreachable : NetworkFault.Slow);
        }

        // The debit's save reaches the disk, and no save after it.
        var saves = 0;
        if (answered == Answered.OnAFullDisk)
        {
            ((MemoryFolder)app.Files).Refuses = name => name == SettingsStore.FileName && saves++ > 0;
        }

        app.Press("button_13");
        if (answered == Answered.Live)
        {
            app.Wait(20);
        }
        else
        {
            app.Wait(1);
            if (answered == Answered.AfterLeaving)
            {
                Assert.True(app.Services.CreditServer.sending, "the stake's answer should still be on its way");
                app.Open("Menu");
            }
            else if (answered == Answered.AfterACut)
            {
                app.Restart();
                app.TopUp(refused ? 1 - app.Balance : 0);
                app.Open("Menu");
            }
            else
            {
                app.Wait(20);
                Assert.True(!refused || saves > 1, "the refusal should have met the full disk");
                app.FailSaves(false);
                app.Restart();
                app.Open("Menu");
            }

            app.Wait(30);
            app.Open("brasum");
            data = app.Stage.Root.FindAll<GameManager>().Single().getRules.data;
        }

        // Two in each hundred of the stake of 2 goes to each pot, in hundredths of a credit; the last skull takes the
        // second pot, which starts again, and puts out the skulls.
        var fed = refused ? 0 : 2 * 2;
        var (pot2, skulls) = lastSkull && !refused ? (PrizeTable.BONUS2_INIT, 0) : (before.bonus2 + fed, before.bonusIcons);
        Assert.Equal((before.bonus1 + fed, pot2, skulls), (data.bonus1, data.bonus2, data.bonusIcons));
        Assert.Equal(
            (before.handCount + (refused ? 0 : 1), before.creditIn + (refused ? 0 : 2)),
            (data.handCount, data.creditIn));
        var store = app.Stage.Settings;
        Assert.Equal(
            (data.bonus1, data.bonus2, data.bonusIcons, data.handCount, data.creditIn),
            (store.GetInt("G_BONUS1"), store.GetInt("G_BONUS2"), store.GetInt("G_ICONS"), store.GetInt("G_HANDCOUNT"), store.GetInt("G_CRED_IN")));
    }

    /// <summary>The balance that the game in the scene shows, if one is open and at rest.</summary>
    private static long? Shown(VirtualApp app) =>
        app.Stage.Root.FindAll<TableScene>().FirstOrDefault()?.Creditos
        ?? app.Stage.Root.FindAll<GameManager>().FirstOrDefault()?.getRules.data.credit;

    /// <summary>The meter of the win that the game pays, where it has one.</summary>
    private static Meter? WinMeter(VirtualApp app)
    {
        var root = app.Stage.Root;
        return root.FindAll<RouletteBar>().Select(bar => bar.txtGanho)
            .Concat(root.FindAll<PokerView>().Select(view => view.txtGanho))
            .Concat(root.FindAll<BoardBar>().Select(bar => bar.txtGanho))
            .Concat(root.FindAll<ScratchView>().Select(view => view.txtGanho))
            .FirstOrDefault();
    }

    private static void Roulette(VirtualApp app, Action refuse)
    {
        app.Script(0, 17);
        app.Press("spot17");
        refuse();
        app.Press("play");
        app.WaitUntil(() => app.Book.Rounds == 1);
    }

    /// <summary>A straight dealt, held whole and drawn free, and collected.</summary>
    private static void PokerHeld(VirtualApp app, Action refuse)
    {
        refuse();
        app.Press("play");
        app.Wait(2);
        Collect(app);
    }

    /// <summary>Two pair dealt, two cards held, a full house drawn for a second bet, and collected.</summary>
    private static void PokerDrawn(VirtualApp app, Action refuse)
    {
        app.Press("play");
        app.Wait(2);
        refuse();
        Collect(app);
    }

    /// <summary>
    /// Collects the win from the double-up, which is not offered when the club has refused a stake of the hand by then:
    /// the hand then ends with nothing to collect.
    /// </summary>
    private static void Collect(VirtualApp app)
    {
        app.Press("play");
        app.WaitUntil(() => app.CanPress("collect") || app.Shows("Fim de Jogo"));
        if (app.CanPress("collect"))
        {
            app.Press("collect");
        }

        app.WaitUntil(() => app.CanPress("play"));
    }

    private static void DiceGame(VirtualApp app, Action refuse)
    {
        refuse();
        DiceBoardTests.Spin(app, "660");
        app.WaitUntil(() => app.CanPress("newGame"));
    }

    private static void Scratched(VirtualApp app, Action refuse)
    {
        Bought(app, refuse);
        app.Press("scratchAll");
        app.WaitUntil(() => app.CanPress("buy"));
    }

    private static void LeftUnscratched(VirtualApp app, Action refuse)
    {
        Bought(app, refuse);
        app.Press("lobby");
    }

    private static void Bought(VirtualApp app, Action refuse)
    {
        refuse();
        app.Press("buy");
        app.WaitUntil(() => app.CanPress("scratchAll"));
    }

    private static void BrasumInParts(VirtualApp app, Action refuse)
    {
        refuse();
        PowerCutTests.BrasumDoubled(app);
    }

    /// <summary>Bets 2 and wins 4, raises it to 8 and takes it: the raise's stake is the one that the club may refuse.</summary>
    private static void BrasumRaised(VirtualApp app, Action refuse)
    {
        app.Press("link_3");
        app.Press("link_3");
        app.Script(BrasumTests.DrawOf(5), 50, 0, 0, 0);
        app.Press("button_13");
        app.Wait(20);
        refuse();
        app.Press("button_9");
        app.Wait(1);
        app.Press("button_8");
    }

    /// <summary>Bets 1 and wins 2, and leaves it pending: it is paid when the game is opened again.</summary>
    private static void BrasumLeft(VirtualApp app, Action refuse)
    {
        app.Press("link_3");
        app.Script(BrasumTests.DrawOf(5), 50, 0, 0, 0);
        refuse();
        app.Press("button_13");
        app.Wait(20);
        app.Open("Menu");
        app.Wait(15);
        app.Open("brasum");
    }
}
