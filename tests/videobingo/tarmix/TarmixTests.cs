/*
 * Plays the tarmix machine through its buttons and keys to check when money may be staked, what
 * the player is told when it may not, and how the demo, the extra balls and the speed setting
 * behave. Each test opens its own Playing with a chosen number of coins and, where keys such as C
 * and F12 matter, operator rights. Results are read from the club's side with Gain, from the Book
 * and from the texts on screen, so a stake that is shown but not charged, or the reverse, is
 * caught.
 */
namespace Vorl.VideoBingo.Tests;

public sealed class TarmixTests
{
    private const string Plea = "Créditos Insuficientes";

    [Fact]
    public void A_game_bought_with_the_last_credits_is_played_to_its_end()
    {
        // The 40 coins are exactly one stake, so nothing is left for a second game once this one
        // is drawn.
        using var play = new Playing("tarmix", coins: 40);
        play.Game.Arrange(Tables.Harmless);

        play.App.Press("btJoga");
        play.Until(Phase.Finished, Phase.Clean);

        Assert.Equal(30, play.Game.curBall);
        // The two waits bracket the plea: it must still be absent 3.9 seconds after the game ends
        // and be there at 5.1.
        play.App.Wait(3.9f);
        Assert.False(play.App.Shows(Plea));
        play.App.Wait(1.2f);
        Assert.True(play.App.Shows(Plea));
    }

    /// <summary>
    /// A cut leaves a game, and the app starts again with a club that does not answer the balance: the operator's coin
    /// counts at the cabinet only, since the credit service makes no change yet. Played then, the game would cost
    /// nothing and be paid once the club answered.
    /// </summary>
    [Fact]
    public void No_game_is_staked_before_the_club_answers_the_balance_and_the_press_says_why()
    {
        using var play = new Playing("tarmix", coins: 1_000, operatorKeys: true);
        var app = play.App;
        play.Game.Arrange(play.Game.Table.FullCard.Cells);
        app.Press("btJoga");
        app.Wait(2);
        app.PowerCut();
        // The failures are set up before Start, so that the restarted app already meets them when
        // it asks for the balance; Mend lifts them further down.
        for (var poll = 0; poll < 30; poll++)
        {
            app.Network.FailNext("getClientCredits");
        }

        app.Start();
        var (user, password) = app.Account!.Value;
        app.Services.LogIn(user, password);
        app.WaitUntil(() => app.Services.Config.logado);
        app.Stage.Scenes.Open("tarmix");
        app.Step();
        // The restart builds a new scene, so the machine is looked up again and the winning draw
        // is arranged anew on its game.
        var machine = app.Find<MachineScene>().Machine;
        machine.Game.Arrange(machine.Game.Table.FullCard.Cells);
        app.Key(Key.C);
        app.WaitUntil(() => app.CanPress("btJoga"), 5);
        // Counted just before the press, so that debits of the game before the cut do not hide or
        // imitate a new one.
        var debits = app.Network.Urls("decClientCredits").Count();

        app.Press("btJoga");
        app.Wait(1);

        Assert.False(app.Services.CreditServer.canUpdateLevel);
        Assert.Equal((Phase.Clean, debits), (machine.Phase, app.Network.Urls("decClientCredits").Count()));
        Assert.True(app.Shows("O clube ainda não confirmou o seu saldo"));

        app.Network.Mend();
        app.WaitUntil(() => app.Services.CreditServer.canUpdateLevel);
        // The cut game's record has to be settled and gone before the next press can start a game
        // of its own.
        app.WaitUntil(() => app.Services.PlayRecords.Load("tarmix") is null);
        app.WaitUntil(() => app.CanPress("btJoga"));
        app.Press("btJoga");
        Assert.Equal(Phase.Drawing, machine.Phase);
        Assert.True(app.Network.Urls("decClientCredits").Count() > debits);
    }

    /// <summary>
    /// F12 empties the balance that the cabinet sees, and a key that would play then stakes nothing and says why. The
    /// highest bet pays a finished game's win first, and the service's answer to that credit brings back the club's
    /// whole balance, which the screen had said was not there.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, false)]
    [InlineData(Key.M, false)]
    [InlineData(Key.M, true)]
    public void Once_F12_has_emptied_the_balance_no_key_stakes_and_the_press_says_why(Key key, bool winPending)
    {
        using var play = new Playing("tarmix", coins: 20_000, operatorKeys: true);
        if (winPending)
        {
            play.Play([0, 3, 6, 9, 12]);
        }

        // Taken before F12, since the key under test may pay the win out. Without a played game
        // both win and staked are 0, and the expected gain is 0 too.
        var win = play.Game.Ganho * play.Game.Rules.PrizeUnit;
        var staked = play.App.Book.Staked;
        play.App.Key(Key.F12);
        play.App.Step();
        Assert.Equal(0, play.Machine.ShownCredits);

        play.App.Key(key);
        play.App.Step();

        // The comparison binds before the equality: a win must exist exactly when winPending is
        // true, or the pending case would test nothing.
        Assert.True(win > 0 == winPending && play.App.Shows("Créditos insuficientes ajuste a aposta"));
        Assert.Equal((staked, win - staked), (play.App.Book.Staked, play.Gain()));
    }

    [Fact]
    public void Credit_reopens_all_four_cards_and_the_stake_follows()
    {
        using var play = new Playing("tarmix", coins: 0);
        play.App.Press("cartela2");
        play.App.Wait(6);
        Assert.False(play.App.CanPress("btJoga") || play.App.CanPress("cartela2"));

        play.App.TopUp(100);
        play.App.WaitUntil(() => play.App.CanPress("btJoga"));
        play.App.Press("btJoga");

        // Gain counts the top-up as well, so 60 is the 100 put in less the 40 staked; a card left
        // closed would have made the stake smaller.
        Assert.Equal(100 - 40, play.Gain());
    }

    [Fact]
    public void The_demo_plays_for_a_minute_on_money_of_its_own()
    {
        using var play = new Playing("tarmix", coins: 0);
        // The waits add up: no demo at 30.5 seconds, its 1.000,00 on show at 31.5, over at 90.5
        // with the lobby button offered, and that button gone at 91.5.
        play.App.Wait(30.5f);
        Assert.False(play.App.CanPress("demoLobby"));

        play.App.Wait(1);
        Assert.True(play.App.Shows("1.000,00"));
        play.App.Wait(59);
        Assert.True(play.App.CanPress("demoLobby"));
        Assert.False(play.App.Shows("1.000,00"));
        play.App.Wait(1);

        Assert.False(play.App.CanPress("demoLobby"));
        Assert.Equal((0, 0, 0), (play.Gain(), play.App.Book.Staked, play.App.Book.Rounds));
        // Jackpot and percent must not be written by the demo, or its play would carry over into
        // real games.
        Assert.False(play.App.Stage.Settings.HasKey("Jackpot") || play.App.Stage.Settings.HasKey("percent"));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void Only_an_operator_can_insert_credit_which_ends_the_demo(bool isOperator, int gain)
    {
        using var play = new Playing("tarmix", coins: 0, isOperator);
        // At 35 seconds the demo is already running, so the coin has to end it as well as count.
        play.App.Wait(35);

        play.App.Key(Key.C);

        Assert.Equal((gain, isOperator), (play.Gain(), play.App.CanPress("btJoga")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_operator_can_start_a_game_of_the_demo_early(bool isOperator)
    {
        using var play = new Playing("tarmix", coins: 0, isOperator);
        play.App.Wait(31.3f);

        play.App.Key(Key.F12);
        play.App.Step();

        // The demo's balance stops reading 1.000,00 once a game has taken its stake, while the
        // real gain stays 0.
        Assert.Equal(isOperator, !play.App.Shows("1.000,00"));
        Assert.Equal(0, play.Gain());
    }

    [Fact]
    public void The_eleventh_extra_closes_the_offer_by_itself()
    {
        using var play = new Playing("tarmix");
        play.Play([1, 4, 6, 7, 8, 10]);

        // The loop never calls fechaCompra, so it can end only if the machine stops selling by
        // itself.
        while (play.Machine.IsSellingExtras)
        {
            play.Machine.compraExtra();
            play.App.Step();
        }

        Assert.Equal(11, play.Game.extraIndex);
    }

    [Fact]
    public void The_speed_is_stored_from_the_menu_and_from_the_pay_table()
    {
        using var play = new Playing("tarmix");
        string[] presses = ["onMenu", "onTurbo", "onMenu", "onTurbo", "onMenu", "showTabela"];
        Array.ForEach(presses, play.App.Press);
        // After two presses of onTurbo the speed is at its upper end, so velPlus is shut; one step
        // down must then leave 1 in the settings.
        Assert.False(play.App.CanPress("velPlus"));

        play.App.Press("velMinus");
        play.App.Press("fechaTabela");

        Assert.Equal(1, play.App.Stage.Settings.GetInt("velTMX"));
    }
}
