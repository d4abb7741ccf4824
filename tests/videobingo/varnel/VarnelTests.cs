/*
 * Drives the varnel machine through its buttons and checks balance, prizes, shows and keyboard
 * focus. xUnit creates the class anew for each test, so every test starts from its own Playing
 * with the opening balance, and Dispose ends it. The eleventh-ball tests share a path: the balls
 * are arranged, a game is started, ten extras are bought, and the test then pays for, leaves, cuts
 * or closes the offer that remains. Balance checks go through Gain, which is negative while the
 * stake is not won back.
 */
using Vorl.VideoBingo.Varnel;
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

public sealed class VarnelTests : IDisposable
{
    private const int Opening = 1_000_000;

    private readonly Playing play = new("varnel", coins: Opening);

    private VirtualApp App => play.App;

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_eleventh_ball_is_paid_three_times_and_tested_and_closed_once()
    {
        OfferTheEleventhBall();
        // Taken once the stake and the ten earlier extras are paid, so the final sum has to
        // account for just the three steps and the win.
        var (before, cost) = (play.Gain(), play.Game.ExtraCost);

        for (var step = 0; step < 3; step++)
        {
            // The index is read before each payment: it stays at 10 through all three, because a
            // part payment delivers no ball.
            Assert.Equal(10, play.Game.extraIndex);
            Buy();
        }

        var win = play.Game.Prizes;
        // The ball that was paid for is the 41st: 30 of the draw, 10 earlier extras and this one.
        // A count of 41 shows that it was tested once and not once per payment.
        Assert.Equal((80, 41), (play.Game.Cartelas[0].premio, play.Game.Cartelas[0].conta));
        play.Until(Phase.Clean);
        App.Wait(5);

        Assert.Equal((before - (3 * cost) + win, 1), (play.Gain(), App.Book.Rounds));
    }

    [Fact]
    public void The_eleventh_ball_partly_paid_is_played_out_and_paid_on_leaving()
    {
        OfferTheEleventhBall();
        Buy();

        App.Open("Menu");

        Assert.Equal((80, App.Book.Won - App.Book.Staked), (play.Game.Cartelas[0].premio, play.Gain()));
    }

    [Fact]
    public void A_cut_in_the_eleventh_ball_partly_paid_pays_at_the_next_start_what_leaving_pays()
    {
        // A second machine with the same opening balance plays the same game but leaves by the
        // menu. Its gain is the expected value, so no amount has to be written here.
        using var left = new Playing("varnel", coins: Opening);
        OfferTheEleventhBall(left);
        Buy(left);
        left.App.Open("Menu");

        OfferTheEleventhBall();
        Buy();
        // The restart must not cut a debit that is still being sent, or the two balances could
        // differ for a reason this test is not about.
        App.WaitUntil(() => !App.Services.CreditServer.sending);
        Assert.NotNull(App.Services.PlayRecords.Load("varnel"));
        App.Restart();
        App.LogIn();
        // The stored play disappears when the new start has dealt with it; comparing balances
        // earlier could miss the payment.
        App.WaitUntil(() => App.Services.PlayRecords.Load("varnel") is null);
        App.Wait(2);

        Assert.Equal(left.Gain(), play.Gain());
    }

    [Fact]
    public void A_near_win_is_written_in_tenths_as_its_card_keeps_it()
    {
        play.Game.Arrange(CruzPattern.Cells.Skip(1));
        App.Press("btJoga");
        play.Until(Phase.Offering);

        var card = play.Game.Cartelas[0];
        var view = play.Machine.Descendants().OfType<CardView>().Single(shown => shown.Card == card);
        // Bit n of vm stands for cell n, so a mask of 0b101 would give cells 0 and 2.
        var near = Enumerable.Range(0, card.numeros.Count).Where(cell => (card.vm & (1u << cell)) != 0).ToList();
        Assert.NotEmpty(near);
        foreach (var cell in near)
        {
            var number = Vorl.Kit.Numbers.Plain(card.numeros[cell]);
            var pedra = view.Descendants().OfType<PedrasWumbra>().Single(shown => shown.txtNumero.Text == number);
            // Besides the number, exactly one label of the ball may hold text; Single fails on
            // none as well as on two.
            var note = pedra.Descendants().OfType<Label>().Single(label => label != pedra.txtNumero && label.Text.Length > 0);
            Assert.True(card.ValorMelado[cell] % 10 == 0 && card.ValorMelado[cell] > 0);
            Assert.Equal(Vorl.Kit.Numbers.Plain(card.ValorMelado[cell]), note.Text);
        }
    }

    [Fact]
    public void The_offer_can_be_closed_when_the_credit_runs_out_between_the_steps()
    {
        OfferTheEleventhBall();
        var win = play.Game.Ganho;
        // The balance now covers one step of the three. The first Buy spends it all, and the
        // second meets an empty credit.
        App.SetBalance(play.Game.ExtraCost);
        Buy();

        Buy();
        App.Wait(1);
        Assert.Equal(0, play.Machine.Creditos);
        App.Press("btNao");
        App.Press("fechaCompra");
        play.Until(Phase.Clean);

        // The balance was brought down to nothing, so what is left at the end is the win alone,
        // and the gain is that win less the opening coins.
        Assert.Equal(win - Opening, play.Gain());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void A_show_holds_the_game_and_leaves_nothing_behind(int prize)
    {
        // The machine builds its dialogs in the steps after it opens.
        App.Wait(1);
        var nodes = play.Machine.Descendants().Count();
        // Single also requires that the prize has exactly one figure in the table; a second figure
        // would make the test throw.
        play.Game.Arrange(play.Game.Table.FiguresOf(prize).Single().Cells);
        App.Press("btJoga");
        App.WaitUntil(() => play.Game.Cartelas[0].Wins.Any(win => win.Index == prize));
        var ball = play.Game.curBall;

        App.Wait(5);
        Assert.Equal(ball, play.Game.curBall);
        // The count must rise by ten or more while the show runs. Without this, the equality at
        // the end would also pass for a show that never appeared.
        Assert.InRange(play.Machine.Descendants().Count(), nodes + 10, int.MaxValue);
        play.Until(Phase.Offering, Phase.Finished);

        Assert.Equal(nodes, play.Machine.Descendants().Count());
    }

    /// <summary>
    /// The offer of a draw that comes while a prize's show holds the game takes Escape from its first step to its
    /// count's end: Escape turns it down, as over any scene, and opens no menu of the machine behind it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(2.5f)]
    public void Escape_turns_down_a_draw_offered_during_a_show_and_opens_no_menu(float after)
    {
        App.Club.Policy.InvitesToDraws = true;
        // Starting at this reading of the countdown makes the draw's offer fall inside the show
        // that the bingo is about to open.
        App.WaitUntil(() => App.Services.BingoMonitor.txtTmr == "00:01:10", 150);
        play.Game.Arrange(BingoPattern.Cells);
        App.Press("btJoga");
        App.Press("StopJogada");
        App.WaitUntil(() => App.CanPress("offerNo"), 30);
        // Read as soon as the offer can be answered, before any waiting, as proof that the show
        // was still up when the offer came.
        var showing = App.Stage.Root.Descendants().OfType<PrizeShow>().Any(show => show.IsShown);

        App.Wait(after);
        App.Key(Key.Escape);
        App.Wait(1);

        Assert.Equal((true, false, false), (showing, App.CanPress("offerNo"), App.CanPress("fechaMenu")));
    }

    /// <summary>At either end of the pay table's pages their key stays with them, and the ring holds its place.</summary>
    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void A_page_key_at_an_end_of_the_pay_table_keeps_the_ring(Key key)
    {
        App.Press("onMenu");
        App.Press("showTabela");
        App.Wait(0.5f);
        App.Key(Key.Tab);
        // Walks to the end that the key leads to: page 1 for Left, the last page for Right. The
        // pause after each press lets the page turn before it is read again.
        while (Page() is var (shown, count) && shown != (key == Key.Left ? 1 : count))
        {
            App.Key(key);
            App.Wait(0.3f);
        }

        var ringed = App.Stage.Input.Focused?.Name;
        App.Key(key);
        App.Wait(0.3f);

        Assert.Equal((ringed, Page()), (App.Stage.Input.Focused?.Name, Page()));
        // Two missing names would compare as equal, so the ring must be shown to be on something.
        Assert.NotNull(ringed);

        (int Shown, int Count) Page()
        {
            // The pager is recognised by its slash: "2/5" gives (2, 5). Single fails if another
            // visible label contains one.
            var number = App.Stage.Root.FindAll<Label>().Single(label => label.IsShown && label.Text.Contains('/')).Text;
            var parts = number.Split('/');
            return (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    [Fact]
    public void A_new_bet_leaves_a_finished_game_to_the_play_button()
    {
        play.Play(BingoPattern.Cells);

        App.Press("apostaPlus");

        // The win still stands in the game and the balance shows no more than the stake of 40, so
        // changing the bet has not collected the prize.
        Assert.Equal((15_000, -40), (play.Game.Ganho, play.Gain()));
    }

    /// <summary>
    /// The first card has a line and lacks one number for the cross, which is the eleventh extra ball.
    /// </summary>
    private void OfferTheEleventhBall() => OfferTheEleventhBall(play);

    private void Buy() => Buy(play);

    /// <summary>
    /// Takes the Playing as a parameter because one test runs two machines side by side. The order
    /// of balls is 30 for the draw, ten that the first card lacks, then its number at cell 8, which
    /// makes that number the 41st ball.
    /// </summary>
    private static void OfferTheEleventhBall(Playing play)
    {
        play.Game.Arrange(CruzPattern.Cells.Where(cell => cell != 8));
        var first = play.Game.Cartelas[0].numeros;
        // Leaving out the first card's numbers keeps the missing one from turning up among the ten
        // bought balls, which would complete the cross too early.
        var others = play.Game.bolas.Skip(30).Except(first).Take(10);
        play.Game.simulaPremio([.. play.Game.bolas.Take(30), .. others, first[8]]);
        play.App.Press("btJoga");
        play.Until(Phase.Offering);
        for (var ball = 0; ball < 10; ball++)
        {
            Buy(play);
        }
    }

    /// <summary>
    /// Returns when the machine is no longer delivering a ball. A payment that delivers none
    /// therefore needs no separate helper.
    /// </summary>
    private static void Buy(Playing play)
    {
        play.App.Press("compraExtra");
        play.App.WaitUntil(() => play.Machine.Phase != Phase.Delivering);
    }
}
