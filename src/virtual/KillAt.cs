namespace Vorl.Virtual;

/// <summary>Where the kills of <see cref="EveryKill{T}"/> fall.</summary>
public enum KillAt
{
    /// <summary>Just after each save of the settings.</summary>
    AfterSaves,

    /// <summary>Just after each save of the settings and each request that reaches the club.</summary>
    AfterSavesAndRequests,

    /// <summary>Just before each file is written and each request that moves coins reaches the club, and after all.</summary>
    BeforeWritesAndCoins,
}
