namespace Vorl.TableGames;

/// <summary>
/// The stakes that paid for a prize. The prize waits for the club's answer to each of them, and is not paid when the
/// club refused one: a round that was bought with a deal and a draw, or a prize raised with more coins, needs them all.
/// </summary>
internal static class PaidBy
{
    /// <summary>
    /// Calls back once the club has answered every stake, or refused one: with the stake refused, or else the last one;
    /// with null when there are none.
    /// </summary>
    public static void WhenAnswered(IReadOnlyList<Stake> stakes, Action<Stake?> answered) => Next(stakes, answered);

    /// <summary>Whether the club has refused one of the stakes, or answered them all.</summary>
    public static bool AreAnswered(IReadOnlyList<Stake> stakes) => stakes.All(stake => stake.IsAnswered) || AnyRefused(stakes);

    public static bool AnyRefused(IReadOnlyList<Stake> stakes) => stakes.Any(stake => stake.Refused);

    /// <summary>
    /// Pays a prize once every stake that paid for it is answered, and nothing when the club refused one. Once only one
    /// is left unanswered, the prize goes to the credit service with it, which keeps it on disk while it waits: a scene
    /// left meanwhile, and then a cut, must not take the prize with the memory.
    /// </summary>
    public static void PayAfter(this CreditServer credits, int coins, IReadOnlyList<Stake> stakes)
    {
        var unanswered = stakes.Where(stake => !stake.IsAnswered).ToList();
        if (AnyRefused(stakes) || unanswered.Count <= 1)
        {
            var decisive = stakes.FirstOrDefault(stake => stake.Refused) ?? unanswered.FirstOrDefault();
            credits.incCred(coins, decisive ?? (stakes.Count > 0 ? stakes[^1] : null));
        }
        else
        {
            unanswered[0].WhenAnswered(_ => credits.PayAfter(coins, stakes));
        }
    }

    private static void Next(IReadOnlyList<Stake> stakes, Action<Stake?> answered)
    {
        if (stakes.FirstOrDefault(stake => stake.Refused) is { } refused)
        {
            answered(refused);
        }
        else if (stakes.FirstOrDefault(stake => !stake.IsAnswered) is { } pending)
        {
            pending.WhenAnswered(_ => Next(stakes, answered));
        }
        else
        {
            answered(stakes.Count > 0 ? stakes[^1] : null);
        }
    }
}
