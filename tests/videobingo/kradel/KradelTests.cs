/*
 * Checks the kradel machine's free plays, its prize banner, its nozzle and its peek. MiraPattern
 * brings two free plays, and the money tests play these with full cards, so that a wrongly paid or
 * withheld win shows in the balance or the book. They empty the club before the game or before the
 * extra ball, to have one stake or the other refused. Before the balance is set anew after a
 * refused ball, CreditServer must have finished sending, or a late payment would blur the sums.
 */
using Vorl.VideoBingo.Kradel;

namespace Vorl.VideoBingo.Tests;

public sealed class KradelTests
{
    [Fact]
    public void Free_plays_move_no_money_and_their_banner_goes_with_the_last()
    {
        using var play = new Playing("kradel");
        play.Play(Figuras.MiraPattern.Cells);
        play.App.Press("fechaCompra");
        play.Until(Phase.Clean);
        Assert.True(play.App.Shows("GRÁTIS: 2"));
        var before = play.App.Book.Staked;

        for (var game = 0; game < 2; game++)
        {
            play.Play(Figuras.BingoPattern.Cells);
            // Play stops with the game's win still open; this press settles it and brings the
            // machine back to Clean for the next one.
            play.App.Press("btJoga");
            play.Until(Phase.Clean);
        }

        // The stake was 40 before the free plays, and the gain is all that was won less those same
        // 40, so neither free play took a stake.
        Assert.Equal((40, play.App.Book.Won - 40), (before, play.Gain()));
        Assert.False(play.App.Shows("GRÁTIS"));
    }

    /// <summary>The banner of a prize that a refused stake loses says that it is not paid, in place of its amount.</summary>
    [Fact]
    public void The_banner_of_a_refused_game_says_that_its_prize_is_not_paid()
    {
        using var play = new Playing("kradel", coins: 100_000);
        play.Game.Arrange(Figuras.MiraPattern.Cells);
        // The club is emptied before the game starts, so its stake is refused though the machine
        // goes on to draw.
        play.App.Club.TopUp(-play.App.Balance);
        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
        var banners = play.Machine.Descendants().OfType<AnimadosKradel>().ToList();
        // Also ends when the game is over without a banner; the list below is then empty and the
        // check fails with a clear message.
        play.App.WaitUntil(() => banners.Any(banner => banner.IsShown) || play.Machine.Phase == Phase.Clean);

        var said = banners.Where(banner => banner.IsShown)
            .SelectMany(banner => banner.Descendants().OfType<Label>())
            .Select(label => label.Text)
            .ToList();
        Assert.Contains("NÃO PAGO", said);
    }

    [Fact]
    public void The_free_plays_of_a_game_whose_stake_the_club_refused_pay_nothing()
    {
        using var play = new Playing("kradel", coins: 1_000);
        var spent = play.App.Balance;
        play.App.Club.TopUp(-spent);
        play.Game.Arrange(Figuras.MiraPattern.Cells);
        play.App.Press("btJoga");
        play.Until(Phase.Clean);
        // Credits are put back after the refused game, so the free plays run on a known 100 that
        // any payment would change.
        play.App.SetBalance(100);

        for (var game = 0; game < 2; game++)
        {
            play.Play(Figuras.BingoPattern.Cells);
            play.App.Press("btJoga");
            play.Until(Phase.Clean);
        }

        Assert.Equal(0, ((KradelGame)play.Game).freePlay);
        // The two wins are full cards, yet the balance stays at 100: free plays follow the fate of
        // the stake that earned them.
        Assert.Equal((100, 0), (play.App.Balance, play.App.Book.Won - play.App.Book.Staked));
    }

    [Fact]
    public void The_free_plays_that_a_refused_extra_ball_brought_pay_nothing()
    {
        using var play = new Playing("kradel", coins: 1_000);
        var target = Figuras.MiraPattern.Cells;
        // The first cell of the target is held back as the next ball, so that the extra ball, not
        // the draw, earns the free plays.
        play.Play(target.Skip(1), target[0]);
        Assert.Equal(Phase.Offering, play.Machine.Phase);
        play.App.Club.TopUp(-play.App.Balance);
        play.App.WaitUntil(() =>
        {
            play.Machine.compraExtra();
            return play.Game.extraIndex == 1;
        });
        Assert.True(play.Game.Cartelas[0].Fez(Figuras.MiraPattern), "the extra ball did not make the target");
        play.App.WaitUntil(() => !play.Machine.IsSellingExtras);
        play.Until(Phase.Clean);
        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);
        play.App.SetBalance(100);
        // The refused ball still brings its two free plays; what it loses is their pay, which the
        // loop shows.
        Assert.Equal(2, ((KradelGame)play.Game).freePlay);

        for (var game = 0; game < 2; game++)
        {
            play.Play(Figuras.BingoPattern.Cells);
            play.App.Press("btJoga");
            play.Until(Phase.Clean);
        }

        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);
        Assert.Equal((0, 100L), (((KradelGame)play.Game).freePlay, play.App.Balance));
    }

    [Fact]
    public void The_free_plays_that_the_draw_earned_are_paid_though_a_later_extra_ball_is_refused()
    {
        using var play = new Playing("kradel", coins: 1_000);
        var notes = new List<BookNoteKind>();
        play.App.Noted += note => notes.Add(note.Kind);
        play.Play(Figuras.MiraPattern.Cells);
        // The extra ball must have a price, or there would be no stake for the club to refuse.
        Assert.Equal((Phase.Offering, true), (play.Machine.Phase, play.Game.ExtraCost > 0));
        play.App.Club.TopUp(-play.App.Balance);
        // Read before the extra ball, so it holds the draw's win alone.
        var drawWon = play.App.Book.Won;
        play.App.WaitUntil(() =>
        {
            play.Machine.compraExtra();
            return play.Game.extraIndex == 1;
        });
        play.App.WaitUntil(() => !play.Machine.IsSellingExtras);
        play.Until(Phase.Clean);
        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);

        // The club held nothing for the extra ball, and refused it: the draw's win is paid, and no more.
        Assert.Equal(drawWon, play.App.Balance);
        play.App.SetBalance(100);
        Assert.Equal(2, ((KradelGame)play.Game).freePlay);

        // The book tells the soak which stakes the free plays rest on: those before the refused ball.
        Assert.True(notes.IndexOf(BookNoteKind.BonusEarned) is var earned && earned >= 0
            && earned < notes.LastIndexOf(BookNoteKind.Stake));
        var won = play.App.Book.Won;
        for (var game = 0; game < 2; game++)
        {
            play.Play(Figuras.BingoPattern.Cells);
            play.App.Press("btJoga");
            play.Until(Phase.Clean);
        }

        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);
        // Makes sure that the free plays won something, since the sum below would also hold if
        // both sides stayed at 100.
        Assert.True(play.App.Book.Won > won);
        Assert.Equal(100 + play.App.Book.Won - won, play.App.Balance);
    }

    [Fact]
    public void The_nozzle_shoots_again_after_being_hidden_in_mid_shot()
    {
        using var play = new Playing("kradel");
        var nozzle = play.Machine.Add(new Bico());
        nozzle.Expele(5);
        play.App.Step();
        Assert.True(nozzle.animando);

        nozzle.Hide();
        nozzle.Show();

        // A shot cut off by hiding must not leave animando set, so the nozzle is at rest when it
        // is shown again.
        Assert.False(nozzle.animando);
    }

    [Fact]
    public void A_peek_is_paid_once_however_often_it_is_pressed_and_cannot_be_declined()
    {
        using var play = new Playing("kradel");
        // Cells 0 to 13 leave a single cell open, and the next check makes sure that the game has
        // a super ball to peek at.
        play.Play(Enumerable.Range(0, 14));
        Assert.NotEqual(0, ((KradelGame)play.Game).SuperB);
        var cost = play.Game.ExtraCost;
        var presses = 0;

        while (play.Game.extraIndex == 0)
        {
            // The purchase is called at each step, but counted just when the machine can take it,
            // so the calls in between must have no effect on the debit.
            presses += play.Machine.podeComprar ? 1 : 0;
            play.Machine.compraExtra();
            play.App.Step();
            // From the first press until the ball is out the offer must not be closable, or a peek
            // already paid for could be dropped.
            Assert.False(play.Game.extraIndex == 0 && play.Machine.CanClose);
        }

        Assert.Equal((4, -40 - cost), (presses, play.Gain()));
    }
}
