namespace Vorl.LampRing;

/// <summary>
/// The stake of the play that filled each player's bottle of a game, for as long as the app runs, so that a bonus left
/// unfinished and resumed in a later scene still pays nothing when the club refused that stake. After a restart there
/// is none, and the bonus pays for the stakes that its record names.
/// </summary>
public sealed class BonusStakes
{
    private readonly Dictionary<string, Stake> stakes = [];

    /// <summary>Keeps the stake of the play that marked the bonus; null for a play of no stake of this run.</summary>
    /// <param name="owner">The club, the player and the game whose bonus it is.</param>
    public void Keep(string owner, Stake? stake)
    {
        if (stake is null)
        {
            stakes.Remove(owner);
        }
        else
        {
            stakes[owner] = stake;
        }
    }

    /// <summary>The stake that pays for the bonus under way; null when none of this run does.</summary>
    /// <param name="owner"><inheritdoc cref="Keep" path="/param[@name='owner']"/></param>
    public Stake? Of(string owner) => stakes.GetValueOrDefault(owner);

    /// <summary>The stake that paid for the bonus, which ends now; null when none of this run did.</summary>
    /// <param name="owner"><inheritdoc cref="Keep" path="/param[@name='owner']"/></param>
    public Stake? Take(string owner) => stakes.Remove(owner, out var stake) ? stake : null;
}
