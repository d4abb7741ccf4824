namespace Vorl.ReelSlots.Vultro2;

/// <summary>Opens Vultro2's windows, and throws its pumpkins into the cauldron.</summary>
public sealed class SlotEvents(SlotController slot, BolhasCaldeirao cald, Action potsChanged) : ISlotEvents
{
    private Random Random => slot.Stage.Random;

    private int betMult => slot.controls.LineBet;

    public void showBonus(int bId)
    {
        var game = BonusId.Deal(bId, betMult, Random);
        var multiplier = BonusId.BonusMult(bId);
        slot.Gui.ShowPopUp(BonusId.GroupOf(bId) switch
        {
            BonusId.Lapide => new BonusLapide(slot, game, multiplier),
            BonusId.Caldeirao => new CaldeiraoVultro2(slot, game, multiplier),
            _ => new BonusMorangoH2(slot, game, multiplier),
        });
    }

    public void showAcumulado() =>
        slot.Gui.ShowPopUp(new BonusAcumuladoH2(slot, new PotGame(slot.Machine.Pots, Random)), potsChanged);

    public void showDobra(Action onClose) =>
        slot.Gui.ShowPopUp(new DobraVultro2(slot, new DobraGame(slot.Player.WinCoins, Random)), onClose);

    public void jogaObj(Node startPos) => cald.Add(new ObjJogavel(cald, cald.CenterOf(startPos)));

    public int PlayUnseen(IEnumerable<int> bonusIds, bool pots) =>
        bonusIds.Sum(id => BonusId.Deal(id, betMult, Random).PlayOut())
        + (pots ? new PotGame(slot.Machine.Pots, Random).PlayOut() : 0);
}
