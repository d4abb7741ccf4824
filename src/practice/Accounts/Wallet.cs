namespace Vorl.Practice;

public enum Wallet
{
    /// <summary>What the machine and table games play with, in whole coins.</summary>
    Coins,

    /// <summary>What buys bingo cards, bets and coin packs, in cents.</summary>
    Money,
}
