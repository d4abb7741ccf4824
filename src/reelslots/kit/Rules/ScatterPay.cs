namespace Vorl.ReelSlots.Kit;

/// <summary>What exactly so many scatters pay.</summary>
public sealed record ScatterPay(int scattersCount, int pay, int freeSpins, int payMult = 1, int freeSpinsMult = 1);
