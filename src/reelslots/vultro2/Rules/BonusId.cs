namespace Vorl.ReelSlots.Vultro2;

/// <summary>What the bonus id of a pay row means: 0 to 2 tombstones, 3 to 5 cauldrons, 6 to 8 strawberries.</summary>
public static class BonusId
{
    public const int Lapide = 0;
    public const int Caldeirao = 3;
    public const int Morango = 6;

    public static int BonusMult(int bId) => (bId % SpinResult.IdsInGroup) + 1;

    public static int GroupOf(int bId) => bId - (bId % SpinResult.IdsInGroup);

    public static PickGame Deal(int bId, int betMult, Random random) => GroupOf(bId) == Caldeirao
        ? new CauldronGame(betMult, BonusMult(bId), random)
        : new UntilEmptyGame(betMult, BonusMult(bId), random);

    /// <summary>The mean prize at a line bet of 1. Each value lies before the empty item half of the time.</summary>
    public static double MeanPrize(int bId) => BonusMult(bId) * (GroupOf(bId) == Caldeirao
        ? CauldronGame.caldPremios.Average() + (CauldronGame.abPremios.Average() / CauldronGame.caldPremios.Count)
        : UntilEmptyGame.caldPremios.Sum() / 2.0);
}
