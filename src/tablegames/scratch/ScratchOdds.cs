/*
 * Plays one printed card per round, keeping the same CardPrinter throughout so that its state
 * carries between cards.
 */
namespace Vorl.TableGames.Scratch;

internal sealed class ScratchOdds : IOddsModel
{
    private readonly CardPrinter printer = new();

    public string Strategy => "Buys card after card.";

    public double Bet => ScratchCard.price;

    public RoundResult Play(Random random)
    {
        var won = printer.geraPremios(random).ganho;
        return new RoundResult(Bet, won, won);
    }
}
