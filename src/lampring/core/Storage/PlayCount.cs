namespace Vorl.LampRing;

/// <summary>What counting one paid play did: at which coin, and by how much it grew each of that coin's jackpots.</summary>
public sealed record PlayCount(int CoinIndex, int[] Grown);
