/*
 * Plays one simulated round through the game's own Player, HoldAdvice and PayTable, so a change to
 * those rules changes the odds too.
 */
namespace Vorl.TableGames.Poker;

internal sealed class PokerOdds : IOddsModel
{
    private readonly Player player = new();

    public string Strategy => "Bets 1, plays the suggested holds, deals again when there are none, and never doubles.";

    public double Bet => 1;

    public RoundResult Play(Random random)
    {
        player.draw(random);
        HoldAdvice.HoldRuns(player.hand, player.hold);
        HoldAdvice.checkGoods(player.myHand, player.hold);
        if (!player.holding())
        {
            return new RoundResult(Bet, 0, 0);
        }

        player.redraw();
        var won = PayTable.formataGanho(player.myHand.premio, bet: 1, minibonus: 0);
        // The draw leaves the holds as they were, so a hand held whole stakes 1 and any other 2.
        return player.holdingAll() ? new RoundResult(Bet, won, won) : new RoundResult(2 * Bet, won, 0);
    }
}
