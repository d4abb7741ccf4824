/*
 * Tells a slot's jackpots apart, with None, the default value, for no jackpot.
 */
namespace Vorl.ReelSlots.Kit;

public enum JackPotType
{
    None,
    Mini,
    Maxi,
    Mega,
}
