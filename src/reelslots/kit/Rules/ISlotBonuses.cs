namespace Vorl.ReelSlots.Kit;

/// <summary>The bonuses of a slot of the kit, which its pay rows and its pots open.</summary>
public interface ISlotBonuses
{
    /// <summary>The id of the bonus of the pots, which the pumpkins open.</summary>
    const int Pots = -2;

    /// <summary>Deals the bonus of a pay row's id, or of the pots, for a line bet.</summary>
    PickGame Deal(int bonusId, int lineBet, ProgressivePots pots, Random random);
}
