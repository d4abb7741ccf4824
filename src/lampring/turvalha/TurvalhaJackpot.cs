namespace Vorl.LampRing;

/// <summary>The jackpot pick with a later count, and a pop-up for every prize.</summary>
public sealed class TurvalhaJackpot(BonusSetup setup) : Vultrena888Jackpot(setup)
{
    protected override float? WinnerSeconds => 5;

    protected override float PayDelay => 3;

    protected override void showWinner() => bigWin.showBigWin(WinnerSymbol, Ganho);
}
