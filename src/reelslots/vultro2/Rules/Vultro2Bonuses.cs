namespace Vorl.ReelSlots.Vultro2;

/// <summary>The tombstones, the cauldrons and the strawberries that pay rows open, and the vault of the pots.</summary>
public sealed class Vultro2Bonuses : ISlotBonuses
{
    public PickGame Deal(int bonusId, int lineBet, ProgressivePots pots, Random random) =>
        bonusId == ISlotBonuses.Pots ? new PotGame(pots, random) : BonusId.Deal(bonusId, lineBet, random);
}
