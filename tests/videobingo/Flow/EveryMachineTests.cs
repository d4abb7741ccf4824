/*
 * Runs the same checks on each machine in the catalogue, so expected amounts come from the
 * machine's own table, rules and book instead of fixed numbers. Most tests get a game going
 * through Stake, or through StakedFullCard when a win is needed, then press or leave at an awkward
 * moment. AssertPaidOnce closes the money tests by comparing the balance with the book.
 */
namespace Vorl.VideoBingo.Tests;

/// <summary>What the shared controller keeps on every machine, whatever the machine's own rules.</summary>
public sealed class EveryMachineTests
{
    /// <summary>
    /// Read from the catalogue, so a machine added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Machines => [.. VideoBingoCatalog.Entries.Select(entry => entry.Key)];

    [Theory]
    [MemberData(nameof(Machines))]
    public void From_the_stake_on_the_bet_the_cards_and_the_numbers_stand_still(string key)
    {
        using var play = new Playing(key, coins: 100_000);
        var (machine, game) = (play.Machine, play.Game);
        var numbers = game.Cartelas[0].numeros.ToList();
        var stake = game.ApostaTotal;
        Stake(play);

        // The condition doubles as the player: each time it is checked it tries everything that
        // could alter the game, until the game is over. Its fechaCompra ends any offer, which
        // would otherwise hold the game open.
        play.App.WaitUntil(() =>
        {
            if (machine.Phase is Phase.Finished or Phase.Clean)
            {
                return true;
            }

            machine.apostaPlus();
            machine.ApostaMaxima();
            machine.fechaCartela(1);
            machine.Numera();
            machine.onJoga();
            machine.fechaCompra();
            return false;
        });

        // Staked must equal the total read before the game, which rules out both a second stake
        // and a paid extra ball.
        Assert.Equal((stake, stake), (game.ApostaTotal, play.App.Book.Staked));
        Assert.Equal(numbers, game.Cartelas[0].numeros);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_full_card_is_credited_once_though_the_player_leaves_in_mid_draw(string key)
    {
        using var play = StakedFullCard(key);
        play.App.WaitUntil(() => play.Game.curBall > 3);

        play.App.Open("Menu");

        // The last prize of the table times the prize unit is only a lower bound, as a machine may
        // pay more on top.
        AssertPaidOnce(play, atLeast: play.Game.Table.premios[^1] * play.Game.Rules.PrizeUnit);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_finished_game_pays_once_whether_the_bet_changes_or_the_play_button_clears_it(string key)
    {
        using var play = StakedFullCard(key);
        play.App.WaitUntil(() => play.Machine.Phase is Phase.Finished or Phase.Clean or Phase.Offering);
        // Some machines offer extra balls even after a full card; the offer is closed step by step
        // until the phase moves on.
        while (play.Machine.Phase == Phase.Offering)
        {
            play.Machine.fechaCompra();
            play.App.Step();
        }

        // On a machine where the new bet already clears the table, as Tarmix does, onJoga can
        // stake another game. The book counts that stake too, so the comparison still holds.
        play.Machine.apostaPlus();
        play.Machine.onJoga();
        play.App.Wait(10);
        play.App.Open("Menu");

        AssertPaidOnce(play, atLeast: 1);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void One_card_always_stays_open(string key)
    {
        using var play = new Playing(key, coins: 100_000);
        for (var card = play.Game.Cartelas.Count - 1; card >= 0; card--)
        {
            play.Machine.fechaCartela(card);
        }

        Stake(play);
        play.App.WaitUntil(() => play.Machine.Phase is Phase.Finished or Phase.Clean or Phase.Offering);
        for (var card = 0; card < play.Game.Cartelas.Count; card++)
        {
            // Only open cards are passed on, so each call asks for a close and none can help by
            // opening a card.
            if (play.Game.Aberta[card])
            {
                play.Machine.fechaCartela(card);
            }
        }

        Assert.NotEqual(0, play.Game.contaCartelas());
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void Its_dialogs_are_built_hidden_soon_after_it_opens_and_not_when_they_first_show(string key)
    {
        using var play = new Playing(key, coins: 100_000);
        play.App.Wait(1);
        var view = play.App.Find<MachineView>();
        var built = view.FindAll<Vorl.Kit.Dialog>().ToHashSet();
        Assert.All(built, dialog => Assert.False(dialog.Visible));

        // Where is lazy, so the second button is tested only after the first has been pressed. A
        // machine without these buttons skips them.
        foreach (var own in new[] { "opcoes", "onEfeitos" }.Where(play.App.CanPress))
        {
            play.App.Press(own);
        }

        view.showTabela();
        view.togleAuto();
        view.onSetting();
        view.ShowNoCredit(SemCreditoGen.NoCredit);
        view.ShowLevelUp(2);
        view.onMenu();
        play.App.Step();

        // The same set before and after means that showing a dialog built none. The count below,
        // one for each of the six calls above, keeps this from passing when nothing opened.
        Assert.Equal(built, view.FindAll<Vorl.Kit.Dialog>().ToHashSet());
        Assert.True(built.Count(dialog => dialog.Visible) >= 6, $"{built.Count(dialog => dialog.Visible)} shown");
    }

    /// <summary>A machine whose first card will be full within the draw, with its game staked.</summary>
    private static Playing StakedFullCard(string key)
    {
        var play = new Playing(key, coins: 100_000);
        // The draw must be arranged before the stake, since the numbers stand still from then on.
        play.Game.Arrange(play.Game.Table.FullCard.Cells);
        Stake(play);
        return play;
    }

    /// <summary>The club's balance moved by exactly what the rules decided, and that includes a win.</summary>
    private static void AssertPaidOnce(Playing play, int atLeast)
    {
        var book = play.App.Book;
        Assert.True(book.Won >= atLeast, $"won {book.Won}");
        // The first check alone would accept a win credited twice, and this one alone would accept
        // a game without a win.
        Assert.Equal(book.Won - book.Staked, play.Gain());
    }

    /// <summary>Presses play until a game has been staked; some machines take a first press for themselves.</summary>
    private static void Stake(Playing play)
    {
        // The phase is read right after each press, so the pressing ends with the one that starts
        // the draw.
        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
    }
}
