/*
 * Draws the length and the factor of a free game by fixed chances, and charges its gain.
 */
namespace Vorl.Grendal.FreeGame;

public sealed class FreeGameRaffler(GameController controller) : AbstractRaffler(controller)
{
    /// <summary>
    /// Fifteen has 20 chances in 100, Ten 40 and Five 40, which makes 9 games on average.
    /// </summary>
    public Repetition GetRepetition() => Random.Next(100) switch
    {
        < 20 => Repetition.Fifteen,
        < 60 => Repetition.Ten,
        _ => Repetition.Five,
    };

    /// <summary>
    /// X5 and X4 have one chance in 100 each, X3 has 9 and X2 has 50; the other 39 draws, 0 to 4, 6
    /// to 9 and 70 to 99, give X1.
    /// </summary>
    public Multiplication GetMultiplication() => Random.Next(100) switch
    {
        5 => Multiplication.X5,
        10 => Multiplication.X4,
        >= 11 and < 20 => Multiplication.X3,
        >= 20 and < 70 => Multiplication.X2,
        _ => Multiplication.X1,
    };

    /// <summary>Charges a finished free game to its reserve.</summary>
    public void Finalize(int gain)
    {
        if (gain > 0)
        {
            Spend(Reserve.IncFG, gain);
        }
    }
}
