namespace Vorl.Grendal;

/// <summary>
/// The club's answer to the part of a play's stake that was sent to it. The credits mirror the club's balance, so a
/// play whose stake the club refused was never paid for: it is played out, but it wins nothing. The stake record takes
/// it back as the refusal comes: its whole stake goes back to the credits, what it had already counted into them
/// leaves them again, and what it has still to count, as leaving or the start after a cut would settle it, is never
/// counted.
/// </summary>
public sealed class PlayStake
{
    private readonly Stake shared;

    private PlayStake(Stake shared) => this.shared = shared;

    public bool Refused => shared.Refused;

    /// <summary>What the play's win counted into the credits, which a later refusal takes back.</summary>
    public int Counted { get; set; }

    /// <summary>Makes the play just staked the machine's play in progress, and waits for the club's answer.</summary>
    /// <param name="shared">The part of the stake that the club was asked for, which the record names.</param>
    public static void Begin(StateMachine machine, StakeRecord record, Databases stores, Stake shared)
    {
        var play = machine.Play = new PlayStake(shared);
        shared.WhenAnswered(answer =>
        {
            if (answer.Refused)
            {
                record.SettleLeft(stores);
                if (machine.Play == play)
                {
                    machine.Current.StakeRefused();
                }
            }
        });
    }
}
