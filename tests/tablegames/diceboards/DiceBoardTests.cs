/*
 * Checks the two dice board games, rovelta and mornakel, first through Journey alone and then
 * through the app. In the app a game costs 300 at the opening bet and pays that stake times the
 * multiplier reached. Spin starts a game and plays a string of scripted draws, one digit for each
 * spin, and the tests then compare the balance, the win shown and the state of the buttons.
 */
using Vorl.Kit;
using Vorl.TableGames.DiceBoards;

namespace Vorl.TableGames.Tests;

public sealed class DiceBoardTests
{
    /// <summary>
    /// Each digit is the number of steps walked. 661 goes 6, 12, 13 and dies on 13 but keeps its
    /// multiplier of 2, while 666 steps from 12 to 18 over that field and lives. Eight spins are
    /// the limit: eight sixes reach the bank at 48, and 47 is one short.
    /// </summary>
    [Theory]
    [InlineData("2", Ending.Death, 0)]
    [InlineData("661", Ending.Death, 2)]
    [InlineData("666", Ending.None, 2)]
    [InlineData("12121211", Ending.Death, 0)]
    [InlineData("66666665", Ending.OutOfSpins, 10_000)]
    [InlineData("66666666", Ending.Bank, 25_000)]
    public void GoldCountsInPassingAndDeathOnlyOnLanding(string spins, Ending ending, int mult)
    {
        var journey = new Journey();
        foreach (var spin in spins)
        {
            Assert.True(journey.vivo);
            journey.Walk(spin - '0');
        }

        Assert.Equal((ending, mult), (journey.Ending, journey.mult));
    }

    [Theory]
    [InlineData("rovelta", "660", 2)]
    [InlineData("rovelta", "66666666", 25_000)]
    [InlineData("mornakel", "66666661", 40)]
    public void AGamePaysItsStakeTimesTheMultiplierOnce(string key, string draws, int mult)
    {
        using var app = VirtualApp.Playing(key);
        var before = app.Balance;
        Spin(app, draws);
        // The win is shown in hundreds of coins, so a stake of 300 counts as 3. Leaving afterwards
        // must not pay it again.
        app.WaitUntil(() => app.Shows($"Win: {3 * mult}"));
        app.Press("lobby");
        app.Wait(2);
        Assert.Equal(before - 300 + (300 * mult), app.Balance);
    }

    /// <summary>
    /// Two sixes give a multiplier of 2, so 600 comes back for the 300 staked. The wait for a scale
    /// of 4 makes sure that the clock is running fast when the player leaves, or its return to 1
    /// would prove nothing.
    /// </summary>
    [Fact]
    public void LeavingInTurboPaysTheGoldOfTheSpinAndRestoresTheClock()
    {
        using var app = VirtualApp.Playing("mornakel");
        var before = app.Balance;
        app.Press("turbo");
        Spin(app, "66");
        app.WaitUntil(() => app.Stage.Clock.Scale == 4);
        app.Press("lobby");
        app.Wait(2);
        Assert.Equal((1f, before + 300), (app.Stage.Clock.Scale, app.Balance));
    }

    [Fact]
    public void NoGameStartsWithoutItsStake()
    {
        using var app = VirtualApp.Playing("rovelta");
        app.SetBalance(299);
        app.Press("newGame");
        app.Wait(2);
        Assert.Equal((299, false), (app.Balance, app.CanPress("spin")));
    }

    [Theory]
    [InlineData("rovelta", "660", 2)]
    [InlineData("mornakel", "66666661", 40)]
    public void AStakeThatCannotBePaidShowsNoWinOfTheGameBefore(string key, string draws, int mult)
    {
        using var app = VirtualApp.Playing(key);
        Spin(app, draws);
        app.WaitUntil(() => app.CanPress("newGame"));
        var ganho = app.Find<BoardBar>().txtGanho;
        // The old win must be on show first, or the 0 expected after the refused game would prove
        // nothing.
        Assert.Equal(3 * mult, ganho.Value);
        app.SetBalance(299);
        app.Press("newGame");
        app.Wait(0.5f);
        Assert.Equal(("0", 299L, false), (ganho.Text, app.Balance, app.CanPress("spin")));
    }

    /// <summary>
    /// Scripts each draw only once spin can be pressed, so that it is there for that press. It
    /// returns straight after the last press, with that spin still running, so callers wait for
    /// what they need.
    /// </summary>
    internal static void Spin(VirtualApp app, string draws)
    {
        app.Press("newGame");
        foreach (var draw in draws)
        {
            app.WaitUntil(() => app.CanPress("spin"));
            app.Script(draw - '0');
            app.Press("spin");
        }
    }

    /// <summary>
    /// NOVO JOGO looks grey while the balance cannot pay the bet, and still takes the press that says why. Each case:
    /// the game, the coins, the bet keys pressed, and whether it looks grey.
    /// </summary>
    [Theory]
    [InlineData("rovelta", 299, new Key[0], true)]
    [InlineData("rovelta", 300, new Key[0], false)]
    [InlineData("mornakel", 300, new[] { Key.Plus }, true)]
    [InlineData("mornakel", 299, new[] { Key.Minus }, false)]
    public void NovoJogoLooksGreyWhileTheBalanceCannotPayTheBet(string game, int coins, Key[] keys, bool grey)
    {
        using var app = VirtualApp.Playing(game);
        app.SetBalance(coins);
        app.Wait(1);
        foreach (var key in keys)
        {
            app.Key(key);
            app.Step();
        }

        var newGame = app.Find<GlossButton>("newGame");
        Assert.Equal((grey, true), (newGame.LooksGrey, newGame.CanPress));
    }
}
