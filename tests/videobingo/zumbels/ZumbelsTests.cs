/*
 * Checks the triangular card's prizes and near wins on a bare card, then the free extra ball and
 * the scarab's movement on a running machine. The machine tests leave the right side one cell
 * short, so that extra balls are offered, and steer chance through scripted rolls or chosen balls.
 */
using Vorl.VideoBingo.Zumbels;

namespace Vorl.VideoBingo.Tests;

public sealed class ZumbelsTests
{
    [Theory]
    [InlineData(new[] { 0, 1, 3, 6 }, 0, 3)]
    [InlineData(new[] { 0, 1, 3, 6, 10, 2, 5, 9 }, 3, 70)]
    [InlineData(new[] { 0, 1, 3, 6, 10, 2, 5, 9, 14 }, 70, 0)]
    [InlineData(new[] { 0, 1, 3, 6, 10, 2, 5, 9, 14, 11, 12 }, 70, 200)]
    [InlineData(new[] { 10, 11, 12, 13, 14, 1, 3, 6, 2, 5, 9, 0 }, 270, 0)]
    [InlineData(new[] { 4, 7, 8, 0, 1, 3, 6, 10, 2, 5, 9, 14, 11, 12 }, 70, 1000)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 }, 1000, 0)]
    public void Sides_pay_and_promise_what_the_table_says(int[] cells, int prize, int nearWins)
    {
        var card = new CartelaZumbels().Numbered().Hit(cells);

        Assert.Equal((prize, nearWins), (card.premio, card.getPosPremio()));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void One_offer_in_ten_has_a_free_ball_whose_debit_of_nothing_is_still_sent(int roll, bool isFree)
    {
        using var play = new Playing("zumbels");
        play.Game.Arrange([0, 1, 3, 6, 10, 2, 5, 9, 4]);
        play.App.Press("btJoga");
        play.App.Script(roll, 0);
        play.Until(Phase.Offering);
        // Emptied just before the purchase, so that the one debit found below is the extra ball's
        // and not the stake's.
        play.App.Network.Requests.Clear();
        play.App.Press("compraExtra");

        // The stake is 40 and a paid ball costs 20. The free one leaves the balance at the stake.
        Assert.Equal(isFree ? -40 : -60, play.Gain());
        var debit = Assert.Single(play.App.Network.Urls("decClientCredits"));
        Assert.Contains(isFree ? "&vlr=0&" : "&vlr=20&", debit);
    }

    [Fact]
    public void The_scarab_slides_only_after_the_third_extra_ball_is_tested()
    {
        using var play = new Playing("zumbels");
        var scarab = play.App.Find<SorteadorZumbels>();
        // Cells 7, 8 and 12 complete no figure and leave cell 14 missing, so the offers go on past
        // the third extra.
        play.Play([0, 1, 3, 6, 10, 2, 5, 9, 4], 7, 8, 12);
        for (var slot = 0; slot < 3; slot++)
        {
            play.Until(Phase.Offering);
            play.App.Press("compraExtra");
            // Stops as soon as the ball is counted, which catches the scarab before it moves on
            // the third extra.
            play.App.WaitUntil(() => play.Game.extraIndex > slot);
            Assert.True(scarab.prontoSorteio);
        }

        play.Until(Phase.Offering);
        Assert.True(scarab.prontoExtra);
    }
}
