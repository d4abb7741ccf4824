namespace Vorl.ReelSlots.Selvora;

/// <summary>Spins the engine, and opens and closes the screens that a spin leads to.</summary>
public sealed class Manager(ShellServices services, GameManager gmm, Meter creditPlate) : ShellNode(services)
{
    /// <summary>Long enough for the game's own first pictures, and shorter than the quickest spin to a bonus.</summary>
    private const float HoldScreensAfterSeconds = 0.5f;

    private BonusScreen? currentBonus;

    public GameManager gm => gmm;

    public Slot slot => gmm.slot;

    public bool IsAwarding => currentBonus is not null;

    /// <summary>Of a text written "other|Portuguese", the half for the device's language.</summary>
    public string Translated(string text) => Translate.TranslateText(text, Services.Stage.Device.Language);

    /// <summary>
    /// One of each screen that a spin can open is built soon after the game opens and kept hidden, never shown: its
    /// art is painted then, so that the real one, built when it is won with what it then shows, appears at once.
    /// </summary>
    protected override void OnStart() => After(HoldScreensAfterSeconds, () =>
    {
        BonusScreen[] screens =
        [
            PrizeCountScreen.SenaScript(this, creditPlate),
            PrizeCountScreen.JackpotScript(this, creditPlate),
            .. new[] { SlotState.BONUS1, SlotState.BONUS2, SlotState.BONUS4, SlotState.BONUS5, SlotState.BONUS6 }
                .Select(BonusOf),
        ];
        foreach (var screen in screens)
        {
            Add(screen).Hide();
            screen.PrepareArt();
        }
    });

    public bool performOneSpin()
    {
        if (gmm.credit.play() < 0)
        {
            return false;
        }

        foreach (var line in SpinLog(slot, gmm.credit.credit))
        {
            Log.Info(line);
        }

        return true;
    }

    /// <summary>What the developer's log says of a spin: the bet, the screen with its winning cells, the prizes.</summary>
    public static IEnumerable<string> SpinLog(Slot slot, long credit)
    {
        yield return $"HANDS {slot.Stats.hands} LINES {slot.lines} BET {slot.bet}";
        yield return $"STATE: {slot.state} CREDIT {credit}";
        for (var row = 0; row < SlotDefs.Rows; row++)
        {
            yield return string.Concat(Enumerable.Range(0, SlotDefs.Reels).Select(reel =>
                ((slot.Prizes.iconPrizeMask >> ((row * SlotDefs.Reels) + reel)) & 1) == 1
                    ? $"[{slot.slot[reel, row]}]"
                    : $" {slot.slot[reel, row]} "));
        }

        yield return $" ) LineMask {slot.Prizes.linePrizeMask} Icon Mask {slot.Prizes.iconPrizeMask}";
        yield return $"PRIZE: {slot.slotPrize} BONUS {slot.bonusPrize} JACK {slot.jackpotWon} "
            + $"SENA {slot.senaPrize} SENAVALUE {SenaCard.Prize}";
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

    public void OpenBonus() => currentBonus = Add(BonusOf(slot.state));

    /// <summary>Ends the bonus as its screen goes by itself, its time run out, the player not having closed it.</summary>
    public void EndBonusByItself()
    {
        if (currentBonus is { } screen)
        {
            Stage.Input.CloseByItself(screen, EndBonus);
        }
        else
        {
            EndBonus();
        }
    }

    public void EndBonus()
    {
        gmm.StopBonusSound();
        currentBonus?.Destroy();
        currentBonus = null;
    }

    private BonusScreen BonusOf(SlotState state) => state switch
    {
        SlotState.BONUS1 => new Bonus1Script(this),
        SlotState.BONUS2 or SlotState.BONUS3 => new Bonus2Script(this),
        SlotState.BONUS4 => new Bonus4Script(this),
        SlotState.BONUS5 => new Bonus5Script(this),
        _ => new Bonus6Script(this),
    };
}
