namespace Vorl.Shell;

/// <summary>What the club made of a stake.</summary>
public enum StakeAnswer
{
    /// <summary>No answer yet.</summary>
    Pending,

    /// <summary>The club took it.</summary>
    Taken,

    /// <summary>The club said no, as when another device has spent the balance: the round it was for pays nothing.</summary>
    Refused,

    /// <summary>
    /// No answer of the club's own came: the club may have taken it. The round counts as paid for, as the club's
    /// balance will tell.
    /// </summary>
    Unknown,

    /// <summary>
    /// It was never made, since the device could not save: the play that it was for does not count, and pays nothing.
    /// </summary>
    Dropped,
}

/// <summary>
/// A stake on its way to the club. A prize that the stake pays for goes to <c>CreditServer.incCred</c> with it and
/// with every other stake of its round, and waits for their answers: it is paid unless the club refused one of them,
/// or a failed save dropped one.
/// </summary>
public sealed class Stake
{
    private Action<Stake>? answered;

    internal Stake(int amount, StakeLedger? ledger = null)
    {
        Amount = amount;
        Ledger = ledger;
    }

    public int Amount { get; }

    /// <summary>The code of its debit, by which a prize kept on disk names the stake it waits for; 0 when unsent.</summary>
    internal long Code { get; set; }

    public StakeAnswer Answer { get; private set; }

    /// <summary>Where the stake's life is kept, which undoes what it fed.</summary>
    internal StakeLedger? Ledger { get; }

    public bool IsAnswered => Answer != StakeAnswer.Pending;

    public bool Refused => Answer == StakeAnswer.Refused;

    /// <summary>Whether the club has refused one of the stakes.</summary>
    public static bool AnyRefused(IEnumerable<Stake> stakes) => stakes.Any(stake => stake.Refused);

    /// <summary>Whether a prize that the stakes paid for is paid nothing: the club refused one, or a save dropped one.</summary>
    public static bool AnyLost(IEnumerable<Stake> stakes) =>
        stakes.Any(stake => stake.Answer is StakeAnswer.Refused or StakeAnswer.Dropped);

    /// <summary>
    /// Registers what this stake fed in the settings store, once the fed values are there: kept in the stake's entry,
    /// they go to disk with the game's own next save, and the club's refusal of the stake undoes them in the store and
    /// saves, whether the scene is up, has been left, or the app has started again since. Fed to a stake already
    /// refused, or not made as a save failed, they are undone at once; the club's taking it, or an unknown fate, keeps
    /// them. Calls add up.
    /// </summary>
    public void Fed(IEnumerable<Feed> feeds) => Fed([this], feeds);

    /// <summary>
    /// Registers what the stake fed, as <see cref="Fed(IEnumerable{Feed})"/>, and calls <paramref name="undone"/>
    /// once they have been undone, if <paramref name="owner"/> is still alive then, so that it shows the store anew.
    /// </summary>
    public void Fed(IEnumerable<Feed> feeds, Element owner, Action undone) => Fed([this], feeds, owner, undone);

    /// <summary>
    /// Registers what several stakes fed together, as a round's jackpot growth that all of its stakes paid for: the
    /// first of them that the club refuses undoes it, once, and the others keep nothing of it.
    /// </summary>
    /// <param name="owner"><inheritdoc cref="Fed(IEnumerable{Feed}, Element, Action)" path="/param[@name='owner']"/></param>
    /// <param name="undone"><inheritdoc cref="Fed(IEnumerable{Feed}, Element, Action)" path="/param[@name='undone']"/></param>
    public static void Fed(IReadOnlyList<Stake> stakes, IEnumerable<Feed> feeds, Element? owner = null, Action? undone = null)
    {
        if (stakes.Select(stake => stake.Ledger).FirstOrDefault(ledger => ledger is not null) is { } ledger)
        {
            ledger.Fed(stakes, [.. feeds], owner is null || undone is null ? null : new FeedFollower(owner, undone));
        }
    }

    /// <summary>Calls back once the club has answered, at once when it already has.</summary>
    public void WhenAnswered(Action<Stake> handler)
    {
        if (IsAnswered)
        {
            handler(this);
        }
        else
        {
            answered += handler;
        }
    }

    internal void Decide(StakeAnswer answer)
    {
        if (IsAnswered || answer == StakeAnswer.Pending)
        {
            return;
        }

        Answer = answer;
        var handlers = answered;
        answered = null;
        handlers?.Invoke(this);
    }
}
