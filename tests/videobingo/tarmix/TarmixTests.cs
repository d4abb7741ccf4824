namespace Vorl.VideoBingo.Tests;

public sealed class TarmixTests
{
    private const string Plea = "Créditos Insuficientes";

    [Fact]
    public void A_game_bought_with_the_last_credits_is_played_to_its_end()
    {
        using var play = new Playing("tarmix", coins: 40);
        play.Game.Arrange(Tables.Harmless);

        play.App.Press("btJoga");
        play.Until(Phase.Finished, Phase.Clean);

        Assert.Equal(30, play.Game.curBall);
        play.App.Wait(3.9f);
        Assert.False(play.App.Shows(Plea));
        play.App.Wait(1.2f);
        Assert.True(play.App.Shows(Plea));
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

        Assert.Equal(100 - 40, play.Gain());
    }

    [Fact]
    public void The_demo_plays_for_a_minute_on_money_of_its_own()
    {
        using var play = new Playing("tarmix", coins: 0);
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
        Assert.False(play.App.Stage.Settings.HasKey("Jackpot") || play.App.Stage.Settings.HasKey("percent"));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void Only_an_operator_can_insert_credit_which_ends_the_demo(bool isOperator, int gain)
    {
        using var play = new Playing("tarmix", coins: 0, isOperator);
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

        Assert.Equal(isOperator, !play.App.Shows("1.000,00"));
        Assert.Equal(0, play.Gain());
    }

    [Fact]
    public void The_eleventh_extra_closes_the_offer_by_itself()
    {
        using var play = new Playing("tarmix");
        play.Play([1, 4, 6, 7, 8, 10]);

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
        Assert.False(play.App.CanPress("velPlus"));

        play.App.Press("velMinus");
        play.App.Press("fechaTabela");

        Assert.Equal(1, play.App.Stage.Settings.GetInt("velTMX"));
    }
}
