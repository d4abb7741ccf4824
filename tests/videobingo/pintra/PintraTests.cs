using Vorl.VideoBingo.Pintra;

namespace Vorl.VideoBingo.Tests;

public sealed class PintraTests
{
    private const int Stake = 40;

    /// <summary>The border but for cell 13: a double line, and one short of the bonus.</summary>
    private static readonly int[] AlmostBonus = [0, 3, 6, 9, 12, 2, 5, 8, 11, 14, 1];

    [Theory]
    [InlineData(new[] { 0, 3, 6, 9, 12, 1, 2, 13, 14 }, 360, 0)]
    [InlineData(new[] { 1, 4, 7, 10, 13, 0, 3, 6, 9 }, 24, 600 + 72)]
    [InlineData(new[] { 0, 3, 6, 9, 12, 2, 5, 8, 11, 14, 1 }, 600, 150)]
    [InlineData(new[] { 0, 3, 6, 9, 12, 2, 5, 8, 11, 14, 1, 13 }, 0, 0)]
    public void Figures_pay_and_promise_what_the_table_says_at_a_bet_of_two(int[] cells, int prize, int nearWins)
    {
        var card = new CartelaGol { aposta = 2 }.Numbered().Hit(cells);

        Assert.Equal((prize, nearWins), (card.premio, card.getPosPremio()));
    }

    [Theory]
    [InlineData(70, 3000)]
    [InlineData(71, 0)]
    public void Five_kicks_bring_their_prizes_times_the_multiplier_unless_saved(int roll, int total)
    {
        var random = new SeededRandom(1);
        random.Script([3, .. Enumerable.Repeat<double[]>([roll, 4, 0], 5).SelectMany(kick => kick)]);

        Assert.Equal(total, new PenaltyShootout(random).Finish());
    }

    [Fact]
    public void A_game_with_no_offer_clears_by_itself()
    {
        using var play = new Playing("pintra");
        play.Game.Arrange(Tables.Harmless);
        play.App.Press("btJoga");
        play.Until(Phase.Clean, Phase.Offering, Phase.Finished);

        Assert.Equal((Phase.Clean, -Stake), (play.Machine.Phase, play.Gain()));
    }

    [Fact]
    public void A_close_just_after_the_last_extra_ball_pays_nothing_twice()
    {
        using var play = new Playing("pintra");
        play.Play(AlmostBonus);
        var spent = Stake;
        while (play.Game.temExtra)
        {
            spent += play.Game.ExtraCost;
            play.App.Press("compraExtra");
            play.Until(Phase.Offering, Phase.Paying);
        }

        var (extras, won) = (play.Game.extraIndex, play.Game.Prizes * 10);
        play.Machine.fechaCompra();
        play.Until(Phase.Clean);

        Assert.Equal((10, won - spent), (extras, play.Gain()));
    }

    [Fact]
    public void Auto_play_buys_the_extras_that_its_panel_shows_also_the_second_time()
    {
        using var play = new Playing("pintra");
        foreach (var control in (string[])["togleAuto", "cUp", "cUp", "auto10", "cancelaAuto", "togleAuto", "auto10"])
        {
            play.App.WaitUntil(() => play.App.CanPress(control));
            play.App.Press(control);
        }

        play.Game.Arrange(AlmostBonus);
        play.Until(Phase.Offering);
        Assert.True(play.App.CanPress("fechaCompra"));
        play.Until(Phase.Paying);

        Assert.Equal(2, play.Game.extraIndex);
    }

    [Fact]
    public void The_goal_banner_throbs_between_the_same_sizes_at_every_goal()
    {
        using var play = new Playing("pintra");
        play.Play(AlmostBonus, 13);
        play.App.Press("compraExtra");
        play.App.WaitUntil(() => play.App.TryPress("time1"));
        var banner = play.App.Find<bannerGool>();
        for (var goal = 0; goal < 2; goal++)
        {
            play.App.WaitUntil(() => play.App.CanPress("alvo1"));
            play.App.Script(0, 0, 0);
            play.App.Press("alvo1");
            play.App.WaitUntil(() => banner.Visible);
            var scales = new SortedSet<float>();
            for (var look = 0; look < 41; look++)
            {
                scales.Add(banner.Scale);
                play.App.Wait(0.1f);
            }

            Assert.Equal((0.67f, 1, false), (scales.Min, scales.Max, banner.Visible));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_is_paid_once_though_the_player_closes_all_the_time_or_leaves(bool leaves)
    {
        using var play = new Playing("pintra");
        play.Play(AlmostBonus, 13);
        Assert.Contains(play.App.Find<CardView>().FindAll<Label>(), label => label.Text == "Bônus");
        var cost = play.Game.ExtraCost;
        play.App.Press("compraExtra");
        play.App.WaitUntil(() => play.App.CanPress("time1"));
        var shootout = ((CartelaGol)play.Game.Cartelas[0]).OpenBonus(new SeededRandom(0));

        if (leaves)
        {
            play.App.Open("Menu");
        }

        while (!leaves && play.Machine.Phase != Phase.Clean)
        {
            play.Machine.fechaCompra();
            _ = play.App.TryPress("time1") || play.App.TryPress("alvo1") || play.App.TryPress("pagaCartela");
            play.App.Wait(0.1f);
        }

        Assert.True(shootout is { IsOver: true, total: > 0 });
        Assert.Equal((shootout.total * 10) - Stake - cost, play.Gain());
    }

    /// <summary>
    /// The extra ball that completes the bonus takes the double line away, and its shoot-out brings some of it back.
    /// The club refuses that ball's stake: the game pays what stood before it, lowered to the nothing that the ball
    /// left, and not the shoot-out that the refused ball won, however the game ends.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_refused_ball_that_lowers_the_win_does_not_pay_its_own_bonus(bool leaves, bool cut)
    {
        using var play = new Playing("pintra");
        play.Play(AlmostBonus, 13);
        var before = play.Game.Prizes;
        var (spent, shootout) = RefuseTheBonusBall(play, leaves, cut);
        Assert.True(before > 0 && (cut || shootout is { IsOver: true, total: > 0 }), $"won {before}, {shootout.total}");
        Assert.Equal(-Stake, play.Gain() + spent);
    }

    /// <summary>
    /// The draw gives the first card a line and the second one a line, and a bought extra ball turns the first card's
    /// line into a double line: two balls have won, each its own part. The club refuses the stake of the next ball,
    /// which turns the double line into the bonus and leaves the second card's line alone; its shoot-out then raises
    /// the win again. The balls before it are paid what the refused ball left of their win, that line and no more,
    /// however the game ends.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_refused_ball_that_lowers_the_win_part_way_pays_the_balls_before_it_what_it_left(bool leaves, bool cut)
    {
        using var play = new Playing("pintra");
        int[] Numbers(int card, params int[] cells) =>
            [.. cells.Select(cell => play.Game.Cartelas[card].numeros[cell])];
        var draw = Numbers(0, 0, 3, 6, 9, 12, 2, 5, 8, 11, 1)
            .Concat(Numbers(1, 0, 3, 6, 9, 12))
            .Concat(Numbers(2, Tables.Harmless))
            .Concat(Numbers(3, Tables.Harmless))
            .Concat(Numbers(1, 5, 7, 11))
            .Take(play.Game.Rules.Balls);
        play.Game.simulaPremio([.. draw, .. Numbers(0, 14, 13)]);
        play.App.Press("btJoga");
        play.Until(Phase.Offering);
        var cost = play.Game.ExtraCost;
        play.App.Press("compraExtra");
        play.App.WaitUntil(() => play.Game.extraIndex == 1 && play.App.CanPress("compraExtra"));
        var won = play.Game.Prizes;
        var line = play.Game.Cartelas[1].premio;

        var (spent, shootout) = RefuseTheBonusBall(play, leaves, cut);
        Assert.True(
            won > line && line > 0 && (cut || shootout is { IsOver: true, total: > 0 }),
            $"won {won}, {line}, {shootout.total}");
        Assert.Equal((line * 10) - Stake - cost, play.Gain() + spent);
    }

    /// <summary>
    /// The club refuses the stake of the extra ball that brings the bonus, whose shoot-out is then won; the game is
    /// played to its end, left, or cut off, and settled.
    /// </summary>
    /// <returns>The balance that the club took away to refuse the stake, and the shoot-out.</returns>
    private static (long Spent, PenaltyShootout Shootout) RefuseTheBonusBall(Playing play, bool leaves, bool cut)
    {
        var spent = play.App.Balance;
        play.App.Club.TopUp(-spent);
        play.App.Press("compraExtra");
        play.App.WaitUntil(() => play.App.CanPress("time1"));
        var shootout = ((CartelaGol)play.Game.Cartelas[0]).OpenBonus(new SeededRandom(0));
        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);
        Assert.Equal(0, play.App.Balance);

        if (cut)
        {
            play.App.Restart();
            play.App.LogIn();
            play.App.Open("Menu");
        }
        else if (leaves)
        {
            play.App.Open("Menu");
        }

        while (!leaves && !cut && play.Machine.Phase != Phase.Clean)
        {
            _ = play.App.TryPress("time1") || play.App.TryPress("alvo1") || play.App.TryPress("pagaCartela");
            play.App.Wait(0.1f);
        }

        play.App.WaitUntil(() => play.App.Services.PlayRecords.Load("pintra") is null);
        return (spent, shootout);
    }

    /// <summary>In the bonus Space is kept for the prize; the shirt or target that the ring is on is Enter's.</summary>
    [Theory]
    [InlineData("time", Key.Space, false)]
    [InlineData("time", Key.Enter, true)]
    [InlineData("alvo", Key.Space, false)]
    [InlineData("alvo", Key.Enter, true)]
    public void In_the_bonus_only_Enter_takes_what_the_ring_is_on(string item, Key key, bool takes)
    {
        using var play = new Playing("pintra");
        play.Play(AlmostBonus, 13);
        play.App.Press("compraExtra");
        play.App.WaitUntil(() => play.App.CanPress("time1"));
        if (item == "alvo")
        {
            play.App.Press("time1");
            play.App.WaitUntil(() => play.App.CanPress("alvo1"));
        }

        play.App.Key(Key.Tab);
        var ringed = play.App.Stage.Input.Focused?.Name ?? "";
        Assert.StartsWith(item, ringed);
        play.App.Key(key);
        play.App.Wait(0.5f);

        Assert.Equal(takes, !play.App.CanPress(ringed));
    }

    /// <summary>
    /// While the team is chosen, a key of the machine that the shoot-out does not take, as the menu's Escape or a
    /// digit with no shirt, points to the call to choose, and chooses nothing.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.A)]
    [InlineData(Key.N)]
    [InlineData(Key.D5)]
    [InlineData(Key.Backspace)]
    public void At_the_choice_of_a_team_a_key_that_chooses_nothing_points_to_the_call(Key key)
    {
        using var play = new Playing("pintra");
        play.Play(AlmostBonus, 13);
        play.App.Press("compraExtra");
        play.App.WaitUntil(() => play.App.CanPress("time1"));
        var prompt = play.App.Find<TeamChoice>().Prompt;
        play.App.Wait(1);

        play.App.Key(key);
        play.App.Wait(0.1f);

        Assert.True(prompt.Scale > 1, $"{key} told nothing");
        Assert.Null(play.App.Find<TeamChoice>().TimeEscolhido);
        Assert.True(play.App.CanPress("time1"), "the choice went");
    }
}
