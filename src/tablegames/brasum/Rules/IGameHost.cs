namespace Vorl.TableGames.Brasum;

/// <summary>Where the rules keep their record and move their credits.</summary>
public interface IGameHost
{
    void save(GameData data);

    /// <summary>
    /// Takes a stake, a hand's or with <paramref name="raise"/> one that goes into the prize pending, and saves the
    /// record, which holds what the stake decided, in the save that makes its debit.
    /// </summary>
    void stake(GameData data, int amount, bool raise);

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
    /// <returns><inheritdoc cref="incCred" path="/returns"/></returns>
    bool pay(GameData data, int amount, bool prize)
    {
        save(data);
        return incCred(amount, prize);
    }
}
