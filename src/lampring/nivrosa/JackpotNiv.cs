namespace Vorl.LampRing;

/// <summary>The jackpot pick with the win pop-up before its count, and no winner display after it.</summary>
public sealed class JackpotNiv(BonusSetup setup) : Vultrena888Jackpot(setup)
{
    protected override float? WinnerSeconds => null;

    protected override Art sprBigWin => WinnerSymbol;

    protected override BigWinRoleta CreatePopUp() => new bigWin(Theme);

    protected override float FanfareSeconds(WinTier tier) => snd.LengthOf(tier);
}
