namespace Vorl.Shell;

/// <summary>Where the money of a stake or a win lies.</summary>
public enum Purse
{
    /// <summary>The coin balance at the club, in coins.</summary>
    Coins,

    /// <summary>A game's own store, which the club never sees, in coins.</summary>
    Local,

    /// <summary>
    /// The real balance behind bingo cards and sports bets, in cents. The server decides here: a stake is noted when
    /// it is asked for and refunded when it is refused, and a win is noted when it is announced.
    /// </summary>
    Real,
}
