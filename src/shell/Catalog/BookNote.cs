namespace Vorl.Shell;

/// <summary>One line of the <see cref="RoundBook"/>. A negative amount takes an earlier note back.</summary>
public readonly record struct BookNote(BookNoteKind Kind, long Amount = 0, Purse Purse = Purse.Coins);
