/*
 * Plays one whole game per call by walking a new Journey until it ends; a bank win passes 0 as the
 * last figure.
 */
namespace Vorl.TableGames.DiceBoards;

internal sealed class BoardOdds : IOddsModel
{
    public string Strategy => "Spins until the game ends; there is nothing to choose.";

    public double Bet => 1;

    public RoundResult Play(Random random)
    {
        var journey = new Journey();
        while (journey.vivo)
        {
            journey.Walk(Journey.gira(random));
        }

        return new RoundResult(Bet, journey.mult, journey.Ending == Ending.Bank ? 0 : journey.mult);
    }
}
