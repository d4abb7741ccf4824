namespace Vorl.Grendal.Dobra;

/// <summary>Decides a bid of the double-up first, and then deals a card that fits.</summary>
public sealed class DobraRaffler(GameController controller) : AbstractRaffler(controller)
{
    private const int Suits = 4;

    /// <summary>A card for a top monitor. It is never an ace or a king, so either bid can win.</summary>
    public CardConfiguration DealReference() =>
        new((SuitPradim)Random.Next(Suits), Random.Next(CardConfiguration.Ace + 1, CardConfiguration.King));

    public CardConfiguration GetConfiguration(CardConfiguration reference, Bid bid, Multiplication multiplication)
    {
        var suit = (SuitPradim)Random.Next(Suits);
        var prize = (long)multiplication * Controller.Gain;
        var wins = IsFair(prize) && Random.Next(100) < 50;
        var booked = wins ? prize : (long)Controller.Gain * LossFactor(multiplication);
        var account = wins ? GameKey.DobraWin : GameKey.DobraLose;
        Book(account, int.CreateSaturating(GameDatabase.GetInt(account) + booked));
        var number = wins == (bid == Bid.Greater)
            ? Random.Next(reference.number + 1, CardConfiguration.King + 1)
            : Random.Next(CardConfiguration.Ace, reference.number);
        return new CardConfiguration(suit, number);
    }

    private static int LossFactor(Multiplication step) =>
        step == Multiplication.Fifty ? (int)Multiplication.Sixteen : (int)step / 2;

    /// <summary>A bid is an even chance only when the house can afford it; any other is lost.</summary>
    private bool IsFair(long prize)
    {
        long lost = GameDatabase.GetInt(GameKey.DobraLose);
        long won = GameDatabase.GetInt(GameKey.DobraWin);
        var first = lost == 0 && won == 0 && prize <= Controller.Wager.Aumento;
        return getPerce(prize) < GenerousBelow || first || lost - won >= prize;
    }
}
