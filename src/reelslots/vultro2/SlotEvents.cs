/*
 * Turns game events into pop-up windows. For a bonus it has the machine deal a game, registers
 * that game with the slot, and then shows the window that plays it. The double-up needs no deal by
 * the machine and is built here from the player's win.
 */
namespace Vorl.ReelSlots.Vultro2;

/// <summary>Opens Vultro2's windows, and throws its pumpkins into the cauldron.</summary>
public sealed class SlotEvents(SlotController slot, BolhasCaldeirao cald, Action potsChanged) : ISlotEvents
{
    private Random Random => slot.Stage.Random;

    public void showBonus(int bId)
    {
        var game = slot.Machine.Deal(bId, Random)!;
        var multiplier = BonusId.BonusMult(bId);
        slot.Opened(bId, game);
        // Id 4 gives group 3 and multiplier 2, so it opens the cauldrons at x2. Ids 6 to 8 fall to
        // the last arm.
        slot.Gui.ShowPopUp(BonusId.GroupOf(bId) switch
        {
            BonusId.Lapide => new BonusLapide(slot, game, multiplier),
            BonusId.Caldeirao => new CaldeiraoVultro2(slot, game, multiplier),
            _ => new BonusMorangoH2(slot, game, multiplier),
        });
    }

    public void showAcumulado()
    {
        // The cast holds because Vultro2Bonuses answers the Pots id with a PotGame.
        var game = (PotGame)slot.Machine.Deal(ISlotBonuses.Pots, Random)!;
        slot.Opened(ISlotBonuses.Pots, game);
        slot.Gui.ShowPopUp(new BonusAcumuladoH2(slot, game), potsChanged);
    }

    public void showDobra(Action onClose) =>
        slot.Gui.ShowPopUp(new DobraVultro2(slot, new DobraGame(slot.Player.WinCoins, Random)), onClose);

    /// <summary>
    /// The pumpkin becomes a child of the cauldron, so its start is converted to the cauldron's
    /// coordinates.
    /// </summary>
    public void jogaObj(Node startPos) => cald.Add(new ObjJogavel(cald, cald.CenterOf(startPos)));
}
