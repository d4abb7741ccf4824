/*
 * Plays Wumbra 2 from stake to payout and checks the money and the phases that come out. A test
 * usually scripts the draw with Arrange or Play, presses buttons by name or calls the controller
 * directly, and steps the virtual app until a phase is reached. Gain then gives the change in the
 * balance, so expected values read as wins less stakes, with 40 for a game on four cards. Opening
 * "Menu" leaves the machine, which also settles a win still on the table.
 */
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

/// <summary>The shared controller, played through Wumbra 2.</summary>
public sealed class BingoMachineTests : IDisposable
{
    /// <summary>
    /// The first five cells complete a line, worth 30 here. The other four lack only cell 13 for a
    /// second line, so a test that passes 13 as the next ball has the first extra ball complete the
    /// double.
    /// </summary>
    private static readonly int[] LineAndNearDouble = [0, 3, 6, 9, 12, 1, 4, 7, 10];

    /// <summary>
    /// xUnit builds the class anew for each test, so balance, cards and settings do not carry over
    /// from one test to the next.
    /// </summary>
    private readonly Playing play = new("wumbra2", coins: 10_000);

    private VirtualApp App => play.App;

    private BingoMachine Machine => play.Machine;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Bet_cards_and_numbers_are_fixed_from_the_very_step_of_the_stake()
    {
        // ToList takes a copy; holding the live list would hide a change made in place.
        var numbers = play.Game.Cartelas[0].numeros.ToList();

        // No step runs between these calls, so the bet must be locked by onJoga itself and not by
        // a later tick. The second onJoga must not stake again: the gain stays at -40, not -80.
        Machine.onJoga();
        Machine.apostaPlus();
        Machine.ApostaMaxima();
        Machine.fechaCartela(1);
        Machine.Numera();
        Machine.onJoga();

        Assert.Equal((40, -40), (play.Game.ApostaTotal, play.Gain()));
        Assert.Equal(numbers, play.Game.Cartelas[0].numeros);
    }

    [Theory]
    [InlineData("btJoga")]
    [InlineData("cartela1")]
    [InlineData("Numera")]
    public void A_win_on_the_table_is_paid_once_whatever_is_pressed_next(string button)
    {
        play.Play(BingoPattern.Cells);

        App.Press(button);
        play.Until(Phase.Clean);
        App.Open("Menu");

        Assert.Equal(15_000 - 40, play.Gain());
    }

    [Theory]
    [InlineData("wumbra2", Phase.Finished)]
    [InlineData("kradel", Phase.Finished)]
    [InlineData("tarmix", Phase.Clean)]
    public void A_new_bet_neither_drops_nor_raises_a_win_on_the_table(string key, Phase after)
    {
        // The three machines differ only in the phase that the new bet leaves: Tarmix goes to
        // Clean at once, the others stay in Finished. The win stays at 15,000 on each, though the
        // bet is now 2.
        using var other = new Playing(key);
        other.Play(BingoPattern.Cells);

        other.App.Press("apostaPlus");
        Assert.Equal((after, 2), (other.Machine.Phase, other.Game.Bet));
        other.App.Open("Menu");

        Assert.Equal(15_000 - 40, other.Gain());
    }

    [Fact]
    public void The_auto_tick_idles_through_a_close_and_leaves_nothing_pending_for_the_next_game()
    {
        var phases = new List<Phase>();
        App.Stepped += () =>
        {
            // On an empty list LastOrDefault gives the zero value of Phase, so a machine resting
            // in that phase adds no entry before the first change.
            if (phases.LastOrDefault() != Machine.Phase)
            {
                phases.Add(Machine.Phase);
            }
        };
        play.Game.Arrange(LineAndNearDouble);

        Machine.setqJogadas(1, 0);
        // Waiting for Paying first makes sure that the Clean that follows is the one after the
        // game, not the one before it. The second draw must be arranged there, before auto play
        // stakes again.
        play.Until(Phase.Paying);
        play.Until(Phase.Clean);
        play.Game.Arrange(BingoPattern.Cells);
        play.Until(Phase.Finished);
        App.Wait(5);

        Phase[] first = [Phase.Drawing, Phase.Offering, Phase.Closing, Phase.Paying, Phase.Clean];
        Assert.Equal([.. first, Phase.Drawing, Phase.Finished], phases);
        // The line's 30 is paid and two stakes of 40 are gone. The second game's full card is
        // still on the table, so it is not in the gain.
        Assert.Equal(30 - 80, play.Gain());
    }

    [Fact]
    public void The_switch_for_all_extras_answers_the_first_press_after_the_arrows()
    {
        App.Press("togleAuto");
        var setup = App.Find<CfgAutoGen>();
        var counts = new List<int>();

        // The count stops at 9, so the second cUp changes nothing. After cDn gives 8, "todas" must
        // go up to 9 at once, and only from 9 does it go back to 0.
        foreach (var button in new[] { "cUp", "todas", "cUp", "cDn", "todas", "todas" })
        {
            App.Press(button);
            counts.Add(setup.qntExtras);
        }

        Assert.Equal([1, 9, 9, 8, 9, 0], counts);
    }

    [Theory]
    [InlineData(Phase.Drawing)]
    [InlineData(Phase.Finished)]
    [InlineData(Phase.Paying)]
    public void Leaving_pays_the_whole_game_once(Phase phase)
    {
        play.Game.Arrange(BingoPattern.Cells);
        App.Press("btJoga");
        // The presses carry the game on: at Finished, onJoga starts the payment, which is how the
        // Paying case is reached.
        while (Machine.Phase != phase)
        {
            Machine.onJoga();
            App.Step();
        }

        App.Open("Menu");

        Assert.Equal(15_000 - 40, play.Gain());
    }

    [Fact]
    public void One_debit_brings_one_ball_which_a_close_or_a_leave_cannot_cut_off()
    {
        play.Game.Arrange(LineAndNearDouble, next: 13);
        App.Press("btJoga");
        // Both calls come during the draw and must have no effect: the offer still opens, and
        // extraIndex ends at 1.
        Machine.compraExtra();
        Machine.fechaCompra();
        play.Until(Phase.Offering);
        var cost = play.Game.ExtraCost;

        Machine.compraExtra();
        Machine.compraExtra();
        Machine.fechaCompra();
        App.Open("Menu");

        // A free ball would let the sum below pass without proving any debit, so the cost must not
        // be zero.
        Assert.NotEqual(0, cost);
        Assert.Equal((1, 1030 - 40 - cost), (play.Game.extraIndex, play.Gain()));
    }

    [Fact]
    public void The_loan_buys_extras_with_the_win_and_is_not_paid_again()
    {
        // After the stake of 40 only 10 coins are left, so the first press on "compraExtra" brings
        // the question that "btSim" answers, and the second press buys the ball.
        using var poor = new Playing("wumbra2", coins: 50);
        poor.Play(LineAndNearDouble, 13);
        var cost = poor.Game.ExtraCost;

        poor.App.Press("compraExtra");
        poor.App.Wait(1);
        poor.App.Press("btSim");
        poor.App.Press("compraExtra");
        poor.Until(Phase.Offering);
        Assert.Equal(100, poor.Game.Ganho);
        poor.App.Press("fechaCompra");
        poor.Until(Phase.Clean);

        Assert.Equal(1030 - 40 - cost, poor.Gain());
    }

    [Fact]
    public void Showing_all_balls_keeps_the_jackpot_and_pays_what_the_sign_shows()
    {
        play.Game.Aposta = 4;
        play.Game.Arrange(BingoPattern.Cells, lastOn: 30);
        App.Press("btJoga");
        // The draw is cut short at ball 5, while the sign shows 35.002. The card must still count
        // up to ball 30 and win that same amount.
        App.WaitUntil(() => play.Game.curBall == 5);
        Assert.True(App.Shows("35.002"));

        App.Press("StopJogada");
        play.Until(Phase.Finished);

        Assert.Equal((35_002, 30), (play.Game.Ganho, play.Game.Cartelas[0].conta));
        Assert.Equal(35_002, App.Stage.Settings.GetInt("Jackpot"));
    }

    [Fact]
    public void Auto_play_runs_one_game_more_than_it_is_given_and_buys_what_it_is_told()
    {
        var bought = new List<int>();
        // Sampled at each step, because the count belongs to the current game; the maximum shows
        // the most bought in any one.
        App.Stepped += () => bought.Add(play.Game.extraIndex);

        Machine.setqJogadas(3, 2);
        App.WaitUntil(() => !Machine.modoAuto);
        play.Until(Phase.Offering, Phase.Finished);

        Assert.Equal((3, 2), (App.Book.Rounds, bought.Max()));
        // The draws are not arranged, so the gain is checked against the book instead of a fixed
        // sum.
        App.Open("Menu");
        Assert.Equal(App.Book.Won - App.Book.Staked, play.Gain());
    }

    [Fact]
    public void The_master_switch_silences_the_machine_but_not_the_lobby()
    {
        App.Press("onMenu");
        App.Press("togleAudio");
        Assert.Equal(0, App.Stage.Audio.Volume);

        App.Open("Menu");

        Assert.Equal(1, App.Stage.Audio.Volume);
    }

    [Fact]
    public void The_last_card_stays_open_also_after_a_game()
    {
        App.Press("cartela2");
        App.Press("cartela3");
        App.Press("cartela4");
        play.Play([]);

        // Cards 2 to 4 are closed, so index 0 is the last one open. The total stays at 10, a
        // quarter of the usual 40.
        Machine.fechaCartela(0);

        Assert.Equal(10, play.Game.ApostaTotal);
    }

    [Fact]
    public void The_buttons_come_back_when_a_full_card_ends_the_offer_by_itself()
    {
        play.Play(BingoPattern.Cells.Skip(1), BingoPattern.Cells[0]);

        Machine.compraExtra();
        play.Until(Phase.Finished);

        Assert.True(play.Game.Cartelas[0].fezCheia);
        Assert.True(App.CanPress("apostaPlus") && App.CanPress("btJoga"));
    }

    [Fact]
    public void The_buttons_come_back_when_the_credit_goes_during_a_restart()
    {
        play.Play(Tables.Harmless);
        Machine.fechaCompra();
        play.Until(Phase.Finished);

        // The balance must fall after the press and before the stake is taken; 10 coins cannot
        // cover 40, and "btOk" closes the notice.
        App.Press("btJoga");
        App.SetBalance(10);
        App.Wait(2);
        App.Press("btOk");

        Assert.True(App.CanPress("apostaPlus") && App.CanPress("btJoga"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_level_stops_auto_play_and_is_rewarded_once_collected_or_not(bool collects)
    {
        // Close enough to 100 for one stake of 40 to bring level 2. The reward of 500 must show up
        // once in the gain, whether collected by button or on leaving.
        App.Set("percent", 99.95f);
        play.Game.Arrange([]);
        Machine.setqJogadas(BingoMachine.Endless, 0);
        App.WaitUntil(() => App.CanPress("level.collect"));
        Assert.False(Machine.modoAuto);

        if (collects)
        {
            App.Wait(1);
            App.Press("level.collect");
        }

        App.Open("Menu");

        Assert.Equal(2, App.Services.CreditServer.userLvl);
        Assert.Equal(500 - 40 + App.Book.Won, play.Gain());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Function_keys_rig_a_draw_only_for_an_operator(bool isOperator)
    {
        using var other = new Playing("wumbra2", operatorKeys: isOperator);

        other.App.Key(Key.F1);
        other.App.Key(Key.Space);
        other.Until(Phase.Offering, Phase.Finished);

        Assert.Equal(isOperator, other.Game.Cartelas[0].fezCheia);
    }
}
