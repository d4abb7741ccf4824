namespace Vorl.ReelSlots.Kit;

/// <summary>A jackpot that is won by showing at least so many of its symbol anywhere in the window.</summary>
public sealed record KitJackPot(JackPotType Type, int Count, int Start);
