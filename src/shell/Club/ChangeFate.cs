namespace Vorl.Shell;

/// <summary>What became of a request that changes something at the club (<see cref="ClubRequests.FateOf"/>).</summary>
public enum ChangeFate
{
    /// <summary>The club's own answer came back: it took the change, or refused it.</summary>
    Answered,

    /// <summary>The request never left, so the club certainly did not act on it: it may be sent again.</summary>
    NeverSent,

    /// <summary>It was sent and no answer of the club's own came back: the club may have applied it.</summary>
    Unknown,
}
