/*
 * Checks the kestor machine: the prizes of its card, when the offer opens, its buttons and keys,
 * the count-up of a win, and what outlasts a power cut. The first two tests work on a card and a
 * game alone; the others run the whole machine through Playing, which they dispose of at their
 * end. Waits of 0.4 or 0.5 seconds after a panel is opened let it come in before the next press.
 */
using Vorl.VideoBingo.Kestor;

namespace Vorl.VideoBingo.Tests;

public sealed class KestorTests
{
    /// <summary>
    /// The last two cases hit the same cells in another order. With 7 before the second line is
    /// full, the big figure comes at once and pays 300 alone; with 7 last, the two lines have
    /// already made the double, whose 100 stays beside the 300.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 4, 8, 10, 12, 2, 14, 6 }, 40)]
    [InlineData(new[] { 0, 3, 6, 9, 12, 1, 4, 7, 10, 13 }, 100)]
    [InlineData(new[] { 0, 3, 6, 9, 12, 5, 8, 11, 7 }, 40 + 8)]
    [InlineData(new[] { 0, 3, 6, 9, 12, 7, 2, 5, 8, 11, 14 }, 300)]
    [InlineData(new[] { 0, 3, 6, 9, 12, 2, 5, 8, 11, 14, 7 }, 300 + 100)]
    public void The_prize_depends_on_the_blockers_and_on_the_order_of_the_balls(int[] cells, int prize) =>
        Assert.Equal(prize, new CartelaW().Numbered().Hit(cells).premio);

    [Theory]
    [InlineData(32, true)]
    [InlineData(33, false)]
    public void Only_a_near_win_by_the_thirty_second_ball_opens_the_offer(int ball, bool offers)
    {
        var game = kestor.NewGame(new SeededRandom(1));
        game.setNumeros();
        game.Arrange([1, 5, 7, 11, 13, 0, 3, 9, 12], ball);
        game.Start();
        game.DrawAll();

        Assert.Equal(offers, game.temExtra);
    }

    [Fact]
    public void The_letter_cycles_the_cards_but_neither_it_nor_the_suitcase_works_in_a_game()
    {
        using var play = new Playing("kestor");
        var machine = (kestor)play.Machine;
        var counts = new List<int>();
        // Five presses go once round the four counts and back to one card, whose stake of 10 is
        // the loss checked at the end.
        for (var press = 0; press < 5; press++)
        {
            play.App.Press("toggleCartelas");
            counts.Add(play.Game.contaCartelas());
        }

        // A copy, so that new numbers written into the same card would show in the comparison.
        var numbers = play.Game.Cartelas[0].numeros.ToArray();
        play.App.Press("onTurbo");
        Assert.True(machine.turbo);
        // Called directly, past the buttons, to show that the methods themselves refuse while a
        // game runs.
        machine.toggleCartelas();
        machine.Numera();
        play.Until(Phase.Offering, Phase.Finished);

        Assert.Equal([1, 2, 3, 4, 1], counts);
        Assert.Equal(numbers, play.Game.Cartelas[0].numeros);
        Assert.Equal((1, -10, false), (play.Game.contaCartelas(), play.Gain(), machine.turbo));
    }

    [Fact]
    public void Auto_play_buys_the_extras_that_its_panel_shows_also_the_second_time()
    {
        using var play = new Playing("kestor");
        play.App.Press("togleAuto");
        play.App.Wait(0.4f);
        play.App.Press("sldExtra");
        play.App.Press("auto10");
        play.App.Press("cancelaAuto");
        play.App.Press("togleAuto");
        play.App.Wait(0.4f);
        // The slider is not touched this second time, so the 6 must come from what the panel kept.
        play.App.Press("auto10");

        Assert.Equal(6, play.Machine.comprar);
    }

    /// <summary>
    /// A first Tab lands on the main button: the camera, in the offer the spyglass that buys, and in the compass's
    /// panel CONTINUAR, never SAIR.
    /// </summary>
    [Theory]
    [InlineData("idle", "btJoga")]
    [InlineData("offer", "compraExtra")]
    [InlineData("compass", "voltar")]
    public void A_first_Tab_lands_on_the_main_button(string moment, string main)
    {
        using var play = new Playing("kestor", coins: 10_000);
        if (moment == "offer")
        {
            // Four cells of a five-cell line, a near win that opens the offer.
            play.Play([0, 3, 6, 9]);
            play.App.WaitUntil(() => play.App.CanPress("compraExtra"));
        }
        else if (moment == "compass")
        {
            play.App.Key(Key.M);
            play.App.Wait(0.5f);
        }

        play.App.Key(Key.Tab);

        Assert.Equal(main, play.App.Stage.Input.Focused?.Name);
    }

    /// <summary>
    /// The offer's buttons come out of their bubbles a moment after it opens, and it takes its keys from the first:
    /// R takes the win and Backspace declines there as they will once the buttons are out, and tell no game in play.
    /// </summary>
    [Theory]
    [InlineData(Key.R)]
    [InlineData(Key.Backspace)]
    public void The_offer_takes_its_keys_before_its_buttons_are_out(Key key)
    {
        using var play = new Playing("kestor", coins: 100_000);
        var win = play.Game.Table.FiguresOf(0).First().Cells;
        var near = play.Game.Table.FiguresOf(play.Game.Table.premios.Length / 2).First().Cells;
        // Left out of the draw, this cell keeps the dearer figure one short, so the game has a win
        // to take and an offer at the same time. It must not belong to the win, or that would be
        // lost too.
        var missing = near.Last(cell => !win.Contains(cell));
        play.Game.Arrange(win.Union(near).Where(cell => cell != missing));
        play.App.Key(Key.Space);
        play.App.WaitUntil(() => play.Machine.podeComprar, 200);
        // Proves that the key below comes before the button can be pressed; otherwise the test
        // would show nothing new.
        Assert.False(play.App.CanPress(key == Key.R ? "antecipa" : "fechaCompra"), "the buttons were out already");
        Assert.True(play.Game.Ganho > 0);

        play.App.Key(key);
        play.App.Step();

        Assert.False(play.App.Shows("PARTIDA EM ANDAMENTO"), $"{key} told a game in play");
        // R must leave no win standing, while Backspace must end the offer.
        Assert.True(key == Key.R ? play.Game.Ganho == 0 : play.Machine.Phase != Phase.Offering, $"{key} did nothing");
    }

    [Fact]
    public void The_cards_write_their_prizes_as_money()
    {
        using var play = new Playing("kestor");
        // One press leaves a single card, and the line drawn next pays 3.
        play.App.Press("toggleCartelas");
        play.Play([0, 3, 6, 9, 12]);

        Assert.True(play.App.Shows("3,00"));
    }

    [Fact]
    public void The_count_up_rises_a_tenth_of_a_credit_for_each_credit_won_and_then_shows_the_rest()
    {
        using var play = new Playing("kestor", coins: 1_000);
        play.Play([0, 3, 6, 9, 12, 1, 4, 7, 10, 13]);
        var (shown, win) = (play.Machine.ShownCredits, play.Game.Ganho);
        var counted = new List<int>();
        // Listens before the payment starts, so that the first value shown is caught. The default
        // of -1 is no credit count, so that value is added, and later ones just when they change.
        play.App.Stepped += () =>
        {
            if (play.Machine.Phase == Phase.Paying && counted.LastOrDefault(-1) != play.Machine.ShownCredits)
            {
                counted.Add(play.Machine.ShownCredits);
            }
        };

        play.App.WaitUntil(() =>
        {
            play.Machine.fechaCompra();
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Paying;
        });
        play.Until(Phase.Clean);

        Assert.Equal(100, win);
        // A win of 100 gives eleven values, from shown to shown + 10, and then one jump to shown +
        // 100.
        Assert.Equal([.. Enumerable.Range(shown, (win / 10) + 1), shown + win], counted);
    }

    [Fact]
    public void A_balance_short_of_the_stake_gets_no_answer_stops_auto_play_and_greys_the_play_buttons()
    {
        // Three credits do not cover even one card, which costs 10.
        using var play = new Playing("kestor", coins: 3);
        var sounds = new List<Clip>();
        play.App.Sounded += (clip, _) => sounds.Add(clip);
        play.Machine.setqJogadas(3, 0);
        play.App.Wait(2);

        Assert.Equal((false, Phase.Clean, 0), (play.Machine.modoAuto, play.Machine.Phase, play.Gain()));
        Assert.Empty(sounds);
        Assert.Equal((false, false), (play.App.CanPress("btJoga"), play.App.CanPress("onTurbo")));

        play.App.SetBalance(1_000);
        // The machine takes up the new balance a little later, so the buttons are checked after
        // its own count has changed.
        play.App.WaitUntil(() => play.Machine.Creditos == 1_000);
        Assert.Equal((true, true), (play.App.CanPress("btJoga"), play.App.CanPress("onTurbo")));
    }

    [Fact]
    public void The_menu_switches_the_sound_on_and_the_place_outlasts_a_power_cut()
    {
        using var play = new Playing("kestor");
        Assert.False(play.App.Services.AudioCtl.TocarMusica);
        play.App.Press("onMenu");
        play.App.Wait(0.4f);
        play.App.Press("lugar1");
        // Restart stands for the power cut; what is checked afterwards can come only from what was
        // kept.
        play.App.Restart();
        play.App.Open("kestor");

        Assert.True(play.App.Shows("Paris"));
        Assert.True(play.App.Services.AudioCtl is { TocarMusica: true, TocarSom: true, VolumeMusica: 1 });
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 0)]
    public void The_menu_opens_after_a_power_cut_on_the_page_of_the_kept_place(int place, int elsewhere)
    {
        using var play = new Playing("kestor");
        play.App.Press("onMenu");
        play.App.Wait(0.4f);
        // The place may be on the other page, and its button cannot be pressed until that page is
        // turned to.
        if (!play.App.CanPress($"lugar{place}"))
        {
            play.App.Press("onNextPage");
        }

        play.App.Press($"lugar{place}");
        play.App.Restart();
        play.App.Open("kestor");
        play.App.Press("onMenu");
        play.App.Wait(0.4f);

        // No page is turned after the restart, so the menu must open by itself where the kept
        // place is, and a place of the other page must be out of reach.
        Assert.Equal((true, false), (play.App.CanPress($"lugar{place}"), play.App.CanPress($"lugar{elsewhere}")));
    }
}
