namespace Vorl.Practice;

/// <summary>A member of the club, as read at one moment. The balances are in the <see cref="Ledger"/>.</summary>
/// <param name="Released">False while the account waits for its reseller.</param>
public sealed record Account(long Id, string User, string Verifier, bool Released, int Level);
