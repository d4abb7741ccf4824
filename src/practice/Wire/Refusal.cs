namespace Vorl.Practice;

/// <summary>The "result" of an account request that changed nothing.</summary>
public enum Refusal
{
    NotAdmitted = 1,
    BadRequest = 2,
    NotEnoughFunds = 3,
}
