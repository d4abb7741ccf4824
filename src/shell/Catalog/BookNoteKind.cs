/*
 * Sorts the notes RoundBook raises; BonusEarned and RoundEnded carry amount zero.
 */
namespace Vorl.Shell;

public enum BookNoteKind
{
    Stake,
    Win,
    Reward,
    BonusEarned,
    BonusWon,
    RoundEnded,
}
