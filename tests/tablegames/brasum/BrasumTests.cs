/*
 * Checks the Brasum game from its bare rules up to the whole app. The first tests drive GameRules
 * directly, with the test class itself as the IGameHost that the rules call to save, stake and
 * pay. One test walks Spin by itself, and the later ones press keys in a VirtualApp, often cutting
 * it off or restarting it, to see what was paid, noted and saved. Draws are scripted just before
 * the call or press that uses them, and DrawOf turns a row into its draw.
 */
using System.Numerics;
using Vorl.Practice;
using Vorl.TableGames.Brasum;

namespace Vorl.TableGames.Tests;

public sealed class BrasumTests : IGameHost
{
    private readonly SeededRandom random = new(1);
    private readonly GameData data = new() { credit = 100 };
    private readonly GameRules rules;
    /// <summary>
    /// Net credits asked of the host: stake takes off and incCred adds, so a bet of 1 that wins 20
    /// ends at 19. xUnit makes a new instance for each case, so it starts at 0 every time.
    /// </summary>
    private int moved;

    public BrasumTests() => rules = new GameRules(data, random, this);

    /// <summary>
    /// One of the 100 credits is bet, so row 4 with its prize of 20 must end at credit 119 and
    /// moved 19.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(4, 20)]
    [InlineData(7, 0)]
    [InlineData(0, 180)]
    public void AStopPaysItsIconOrItsPot(int row, int prize)
    {
        rules.betUp(3);
        random.Script(DrawOf(row), 0, 0);
        Assert.True(rules.play());
        Assert.Equal((prize, 0), (data.prize, data.Extras.Count));
        rules.pay(all: true);
        Assert.Equal((99 + prize, prize - 1), (data.credit, moved));
    }

    /// <summary>
    /// Two of the three bits are set beforehand, so this stop completes them and the set must go
    /// back to 0. DistinctBy keeps lights that share a stop from being counted twice, while the
    /// prize adds up the whole of Extras.
    /// </summary>
    [Fact]
    public void TheThirdSkullWinsItsPotOnTopOfFiveExtraLights()
    {
        Array.Fill(data.bet, 10);
        data.bonusIcons = 0b011;
        random.Script(DrawOf(6));
        rules.play();
        var lights = data.Extras.DistinctBy(light => light.extraPrizeStop);
        Assert.Equal(5, lights.Count(light => light.extraPrizeValue > 0));
        Assert.Equal(121 + data.Extras.Sum(light => light.extraPrizeValue), data.prize);
        Assert.Equal((0, 100), (data.bonusIcons, rules.getBonus2));
    }

    /// <summary>
    /// A refusal must leave no trace: no credit taken, no stake sent to the host and no hand
    /// counted.
    /// </summary>
    [Fact]
    public void APlayThatTheCreditCannotPayIsRefused()
    {
        Array.Fill(data.bet, 13);
        Assert.False(rules.play());
        Assert.Equal((100, 0, 0), (data.credit, moved, data.handCount));
    }

    /// <summary>
    /// Raising and paying only move credits between two places, so the 3 and 4 at the start still
    /// make 7 as 5 and 2.
    /// </summary>
    [Fact]
    public void APrizeIsRaisedDoubledAndPaidWithinItsLimits()
    {
        Array.Fill(data.bet, 20);
        (data.credit, data.prize, data.prizeIncLimit) = (3, 4, 8);
        rules.incDouble();
        rules.pay(all: false);
        Assert.Equal((5, 2), (data.credit, data.prize));
        // Six winning draws turn the 2 into 128. The loop ends when doubleUp returns false, which
        // must happen here without losing the prize.
        random.Script(0, 0, 0, 0, 0, 0);
        while (rules.doubleUp())
        {
        }

        Assert.Equal(2 << 6, data.prize);
    }

    /// <summary>
    /// Covers each start with each stop in six scripted kinds of run, 24 * 24 * 6 = 3456 in all.
    /// Run 600, for example, has stop 0, start 600 / 24 % 24 = 1 and kind 1, which scripts 1, 45
    /// and 0.
    /// </summary>
    [Fact]
    public void EveryRunEndsOnItsTargets()
    {
        var spin = new Spin(random, (_, _) => { }, () => 0);
        for (var run = 0; run < 24 * 24 * 6; run++)
        {
            var hand = new GameData { stopPos = run % 24, bigPrizePos = run % 3, doubleMultiPos = run % 4 };
            var kind = run / (24 * 24);
            random.Script(1, 45 * (kind % 3), 99 * (kind / 3));
            // The spin changes as its sequence is walked, so the mask must be read inside Select,
            // at each step; after ToList only the last one would be left.
            var masks = spin.startSpin(run / 24 % 24, hand).Select(_ => spin.roulette).ToList();
            // The last 24 masks make one lap of the ring, so the 25th from the end is the state
            // just before it, already on the stop. In kinds 1 and 4 other lights may be on as
            // well, so only the stop's own bit is compared.
            var beforeFinalLap = masks[^25];
            Assert.Equal(1 << hand.stopPos, kind % 3 == 1 ? beforeFinalLap & (1 << hand.stopPos) : beforeFinalLap);
            var lit = (spin.roulette, spin.bigBet, spin.multiNum);
            Assert.Equal((1 << (run % 24), 1 << (run % 3), 1 << (run % 4)), lit);
        }

        Assert.NotEmpty(spin.extraSpin(23, 4).ToList());
        Assert.Equal((1 << 23) | (1 << 4), spin.roulette);
        Assert.NotEmpty(spin.startDouble(right: true, win: false).ToList());
        Assert.InRange(spin.doubleCursor, 1, 2);
    }

    [Fact]
    public void APrizePendingAtAPowerCutIsPaidOnceAtTheNextStart()
    {
        using var app = VirtualApp.Playing("brasum");
        var before = app.Balance;
        app.Press("menuGame");
        app.Press("link_0");
        app.Script(DrawOf(23));
        app.Press("button_13");
        app.Wait(1);
        // The first start pays the 120 that was owed for the stake of 1; the second must find
        // nothing left to pay.
        for (var start = 0; start < 2; start++)
        {
            app.Restart();
            app.Open("brasum");
            app.Wait(1);
            Assert.Equal(before - 1 + 120, app.Balance);
        }
    }

    /// <summary>
    /// A hand's stake and win, and a raise of the prize, are noted before the save that holds them and so before the
    /// debit: a kill after the debit cannot leave it with no note, as a note made after it could.
    /// </summary>
    [Fact]
    public void AHandAndARaiseAreNotedBeforeTheirSaveAndDebit()
    {
        using var app = VirtualApp.Playing("brasum");
        var order = new List<string>();
        app.Noted += note => order.Add($"{note.Kind} {note.Amount}");
        ((MemoryFolder)app.Files).Written += (name, _) => order.Add(name == SettingsStore.FileName ? "save" : "write");
        app.Network.Reaching += call => order.Add(call.Url.Contains("decClientCredits", StringComparison.Ordinal) ? "debit" : "call");
        app.Press("menuGame");
        app.Press("link_0");
        app.Script(DrawOf(23));
        // The presses that open the game can note and save too, so the list is emptied just before
        // the press under test.
        order.Clear();
        app.Press("button_13");
        Assert.Equal(["Stake 1", "Win 120", "save", "debit"], order.Where(it => it is not ("write" or "call")).Take(4));

        app.Wait(20);
        order.Clear();
        app.Press("button_9");
        // A raise of 5 is booked twice, as a stake taken from the player and as a win added to the
        // prize.
        Assert.Equal(["Stake 5", "Win 5", "save", "debit"], order.Where(it => it is not ("write" or "call")).Take(4));
    }

    /// <summary>
    /// A double-up, won or lost, is noted before the save that holds the new prize: a kill between the two would leave
    /// the next start paying a prize that the book never saw, or losing one that it still holds.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(99, false)]
    public void ADoubleUpIsNotedBeforeItsSave(int draw, bool wins)
    {
        using var app = VirtualApp.Playing("brasum");
        var order = new List<string>();
        app.Noted += note => order.Add($"{note.Kind} {note.Amount}");
        ((MemoryFolder)app.Files).Written += (name, _) => order.Add(name == SettingsStore.FileName ? "save" : "write");
        app.Press("menuGame");
        app.Press("link_0");
        app.Script(DrawOf(15));
        app.Press("button_13");
        app.Wait(20);
        var data = app.Find<GameManager>().getRules.data;
        var before = data.prize;
        order.Clear();
        app.Script(draw, 99);
        app.Press("button_12");
        Assert.Equal(wins, data.prize > before);
        // The amount noted is the change in the prize, so a lost double-up is booked under Win
        // too.
        Assert.Equal([$"Win {data.prize - before}", "save"], order.Where(it => it is not "write").Take(2));
    }

    [Fact]
    public void APendingPrizeIsPaidToThePlayerWhoWonIt()
    {
        using var app = VirtualApp.Playing("brasum");
        var (owner, before) = (app.Account, app.Balance);
        app.Press("menuGame");
        app.Press("link_0");
        app.Script(DrawOf(23));
        app.Press("button_13");
        app.Wait(1);
        app.PowerCut();
        var maria = app.Club.Accounts.Open("maria", "segredo");
        app.Account = ("maria", "segredo");
        app.Open("brasum");
        app.Wait(1);
        // The second account must gain nothing, and the owner's stake of 1 is gone with the 120
        // still owed.
        Assert.Equal(
            (AccountBook.OpeningCoins, before - 1),
            (app.Club.Ledger.Balance(maria.Id, Wallet.Coins), app.Balance));

        app.PowerCut();
        app.Account = owner;
        app.Open("brasum");
        app.Wait(1);
        Assert.Equal(before - 1 + 120, app.Balance);
    }

    /// <summary>A device whose machine record alone says that a prize is owed, as an earlier version kept it.</summary>
    [Theory]
    [InlineData(1, 120, 120)]
    [InlineData(0, 120, 0)]
    [InlineData(1, 0, 0)]
    public void APrizeOwedByTheMachineRecordAloneIsPaidOnceToWhoeverOpensTheGame(int state, int prize, int paid)
    {
        using var app = VirtualApp.Playing("brasum");
        var settings = app.Services.Stage.Settings;
        app.Open("Menu");
        var before = app.Balance;
        settings.SetInt("G_FLAGS", 1);
        settings.SetInt("G_STATE", state);
        settings.SetInt("G_PRIZE", prize);
        // Saved so that the restarted app finds the record. Only a state of 1 with a prize above 0
        // pays, and the second start must not pay it again.
        settings.Save();
        for (var start = 0; start < 2; start++)
        {
            app.Restart();
            app.Open("brasum");
            app.Wait(1);
            Assert.Equal(before + paid, app.Balance);
        }
    }

    /// <summary>
    /// 2000 coins still count as short and 2001 do not. The second press falls within the
    /// twelve-hour wait and must add nothing.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Other, 2000, 4000, "WAITING\n12h0m0s")]
    [InlineData(SystemLanguage.Spanish, 2001, 2001, "YA TIENE\nCRÉDITOS")]
    public void FreeCreditsComeOnceToAPlayerWhoIsShort(SystemLanguage language, int coins, int after, string caption)
    {
        using var app = VirtualApp.Playing("brasum");
        app.Device.Language = language;
        app.SetBalance(coins);
        app.Open("brasum");
        app.Press("menuCredits");
        app.Press("free");
        Assert.True(app.Shows(caption));
        app.Press("free");
        app.Wait(1);
        Assert.Equal(after, app.Balance);
    }

    /// <summary>
    /// The gift is noted before the save that pays it and before its credit leaves, so that a failed save after it
    /// cannot drop the note of a credit that was sent.
    /// </summary>
    [Fact]
    public void FreeCreditsAreNotedBeforeTheyAreSent()
    {
        using var app = VirtualApp.Playing("brasum");
        app.SetBalance(2000);
        app.Open("brasum");
        app.Press("menuCredits");
        var order = new List<string>();
        app.Book.Noted += note => order.Add(note.Kind == BookNoteKind.Reward ? "noted" : "other note");
        // A credit travels as a negative amount, so the gift of 2000 is the call that carries
        // -2000.
        app.Network.Leaving += call => order.Add(call.Url.Contains("&vlr=-2000&", StringComparison.Ordinal) ? "sent" : "other call");
        app.Press("free");
        app.Wait(1);
        Assert.Equal(["noted", "sent"], order.Where(step => step is "noted" or "sent"));
    }

    /// <summary>
    /// The first two widths keep the screen's proportions at a height of 1280: 1280 * 1080 / 2340
    /// is about 591. The wide screen would need 2275 that way, but the canvas stops at 828.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 720)]
    [InlineData(1080, 2340, 591)]
    [InlineData(1920, 1080, 828)]
    public void TheCabinetStretchesTowardsTheScreenAndStaysPlayable(int width, int height, int canvasWidth)
    {
        using var app = VirtualApp.Playing("brasum");
        app.Device.ScreenSize = new Vector2(width, height);
        app.Open("brasum");
        var before = app.Balance;
        app.Press("menuGame");
        app.Press("button_7");
        // The key's place scales with the canvas width, 609 of 720 becoming about 700 of 828. The
        // balance drops by 1 only if the tap hits it.
        app.Tap(new Vector2(609f * canvasWidth / 720, 1230));
        app.Wait(1);

        Assert.Equal((canvasWidth, before - 1), ((int)app.Stage.Canvas.X, app.Balance));
    }

    void IGameHost.save(GameData saved) => Assert.True(saved.credit >= 0);

    void IGameHost.stake(GameData staked, int amount, HandFed? fed)
    {
        Assert.True(staked.credit >= 0);
        moved -= amount;
    }

    /// <summary>
    /// Returning true tells the rules that the host took the payment.
    /// </summary>
    bool IGameHost.incCred(int amount, bool prize)
    {
        moved += amount;
        return true;
    }

    /// <summary>
    /// The lowest draw that lands on the row: each row takes as many draws as its frequence, so
    /// rows of 3 and 5 would put row 2 at 8, and row 0 is at 0.
    /// </summary>
    internal static int DrawOf(int row) => PrizeTable.PRIZE_LIST.Take(row).Sum(slot => slot.frequence);
}
