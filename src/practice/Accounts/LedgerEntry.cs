namespace Vorl.Practice;

/// <param name="Amount">Negative when the balance went down.</param>
/// <param name="Balance">The wallet's balance after this entry.</param>
public sealed record LedgerEntry(
    long Id,
    DateTime Time,
    long Account,
    Wallet Wallet,
    EntryKind Kind,
    long Amount,
    long Balance,
    string Note);
