/*
 * Chooses which count must match a prize: a line's run, a line's total or the screen's.
 */
namespace Vorl.Grendal;

public enum PrizeCheckType
{
    TogetherInLine,
    SeparatedInLine,
    OnScreen,
}
