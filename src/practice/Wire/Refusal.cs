namespace Vorl.Practice;

/// <summary>The "result" of an account request that changed nothing.</summary>
public enum Refusal
{
    NotAdmitted = 1,
    BadRequest = 2,
    NotEnoughFunds = 3,

    /// <summary>The club could not write the change, as on a full disk.</summary>
    NotKept = 4,

    /// <summary>The code was spent on a change that asked for another amount.</summary>
    Conflict = 5,

    /// <summary>
    /// The change moves more than one change may, or would take a balance past what the club lets a request take it.
    /// </summary>
    OutOfBounds = 6,
}
