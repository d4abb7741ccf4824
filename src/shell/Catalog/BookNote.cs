namespace Vorl.Shell;

/// <summary>One line of the <see cref="RoundBook"/>. A negative amount takes an earlier note back.</summary>
/// <param name="Answer">
/// A take-back that the club's refusal of a stake brings about, of the stake and of each prize that it paid for, as the
/// credit service notes it once it knows of the refusal: the club's answer, which no rule of the game decided.
/// </param>
public readonly record struct BookNote(BookNoteKind Kind, long Amount = 0, Purse Purse = Purse.Coins, bool Answer = false);
