namespace Vorl.LampRing;

/// <summary>
/// The stake of the play that filled each game's bottle, for as long as the app runs, so that a bonus left unfinished
/// and resumed in a later scene still pays nothing when the club refused that stake. After a restart there is none,
/// and the bonus pays as the credit service is told.
/// </summary>
public sealed class BonusStakes
{
    private readonly Dictionary<string, Stake> stakes = [];

    /// <summary>Keeps the stake of the play that marked the game's bonus; null for a play of no stake of this run.</summary>
    public void Keep(string game, Stake? stake)
    {
        if (stake is null)
        {
            stakes.Remove(game);
        }
        else
        {
            stakes[game] = stake;
        }
    }

    /// <summary>The stake that paid for the game's bonus, which ends now; null when none of this run did.</summary>
    public Stake? Take(string game) => stakes.Remove(game, out var stake) ? stake : null;
}
