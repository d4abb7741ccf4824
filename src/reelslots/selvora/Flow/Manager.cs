namespace Vorl.ReelSlots.Selvora;

/// <summary>Spins the engine, and opens and closes the screens that a spin leads to.</summary>
public sealed class Manager(ShellServices services, GameManager gmm) : ShellNode(services)
{
    private BonusScreen? currentBonus;

    public GameManager gm => gmm;

    public Slot slot => gmm.slot;

    public bool IsAwarding => currentBonus is not null;

    /// <summary>Of a text written "other|Portuguese", the half for the device's language.</summary>
    public string Translated(string text) => Translate.TranslateText(text, Services.Stage.Device.Language);

    public bool performOneSpin()
    {
        if (slot.play() < 0)
        {
            return false;
        }

        var purse = slot.WasShared ? Purse.Coins : Purse.Local;
        Book.Stake(slot.getBetPrice(), purse);
        Book.Win(slot.SpinWin, purse);
        return true;
    }

    /// <summary>Opens the screen of the side draw or, failing that, of a jackpot, if the spin won either.</summary>
    public void OpenPrize(Meter creditPlate)
    {
        if (slot.senaPrize > 0)
        {
            currentBonus = Add(PrizeCountScreen.SenaScript(this, creditPlate));
        }
        else if (slot.jackpotWon > 0)
        {
            currentBonus = Add(PrizeCountScreen.JackpotScript(this, creditPlate));
        }
    }

    public void OpenBonus() => currentBonus = Add<BonusScreen>(slot.state switch
    {
        SlotState.BONUS1 => new Bonus1Script(this),
        SlotState.BONUS2 or SlotState.BONUS3 => new Bonus2Script(this),
        SlotState.BONUS4 => new Bonus4Script(this),
        SlotState.BONUS5 => new Bonus5Script(this),
        _ => new Bonus6Script(this),
    });

    public void EndBonus()
    {
        gmm.StopBonusSound();
        currentBonus?.Destroy();
        currentBonus = null;
    }
}
