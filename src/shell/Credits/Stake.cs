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

    internal Stake(int amount) => Amount = amount;

    public int Amount { get; }

    /// <summary>The code of its debit, by which a prize kept on disk names the stake it waits for; 0 when unsent.</summary>
    internal long Code { get; set; }

    public StakeAnswer Answer { get; private set; }

    public bool IsAnswered => Answer != StakeAnswer.Pending;

    public bool Refused => Answer == StakeAnswer.Refused;

    /// <summary>Whether the club has refused one of the stakes.</summary>
    public static bool AnyRefused(IEnumerable<Stake> stakes) => stakes.Any(stake => stake.Refused);

    /// <summary>Whether a prize that the stakes paid for is paid nothing: the club refused one, or a save dropped one.</summary>
    public static bool AnyLost(IEnumerable<Stake> stakes) =>
        stakes.Any(stake => stake.Answer is StakeAnswer.Refused or StakeAnswer.Dropped);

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
