namespace Vorl.TableGames.Brasum;

/// <summary>Where the rules keep their record and move their credits.</summary>
public interface IGameHost
{
    void save(GameData data);

    /// <summary>
    /// Takes a stake, a hand's or one that raises the prize pending, and saves the record, which holds what the stake
    /// decided, in the save that makes its debit.
    /// </summary>
    /// <param name="fed">What a hand changed beside its prize, which goes with its stake; null for a raise.</param>
    void stake(GameData data, int amount, HandFed? fed);

    /// <summary>
    /// Pays credits: with <paramref name="prize"/> a part of the prize, which is paid only for stakes that the club
    /// takes, or else a gift.
    /// </summary>
    /// <returns>False when the club has refused a stake of the prize, which then is not paid.</returns>
    bool incCred(int amount, bool prize);

    /// <summary>
    /// Saves the record and pays credits, as <see cref="save"/> and then <see cref="incCred"/>: a host that keeps the
    /// prize's record hands the credit over in the save that takes it out of that record.
    /// </summary>
    /// <returns>The coins paid: all of them, or none of those that a stake refused by the club paid for.</returns>
    int pay(GameData data, int amount, bool prize)
    {
        save(data);
        return incCred(amount, prize) ? amount : 0;
    }
}
