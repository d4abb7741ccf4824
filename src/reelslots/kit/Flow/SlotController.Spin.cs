namespace Vorl.ReelSlots.Kit;

/// <summary>
/// The spin. It is decided before a reel moves, and all that it still owes is paid if the player leaves.
/// </summary>
public sealed partial class SlotController
{
    private Wait NoPopUp => Wait.Until(() => Gui.HasNoPopUp);

    private bool PlaysOn => controls.Auto || controls.FreeSpins > 0;

    /// <inheritdoc cref="RoundRecord.Leave"/>
    protected override void OnLeave() => record.Leave();

    private IEnumerator<Wait> RunSlotsAsync()
    {
        Phase = SlotPhase.Running;
        var stake = isFreeSpin ? 0 : controls.TotalBet;

        // The spin is saved in the save that makes its stake, before the stake is asked for, so that no cut can take
        // the stake of a spin that the next start knows nothing of.
        var spin = Decide(isFreeSpin, stake);
        Sound.StopAllClip();
        Sound.PlayClip(skin.reelSpinSound, loop: true);
        yield return Wait.For(Reels.RotateSlots(() => Sound.PlayClip(skin.reelStopSound)));
        Sound.StopClips(skin.reelSpinSound);
        updateTexts?.Invoke();
        foreach (var pumpkin in spin.Result.lstAboboras)
        {
            events.jogaObj(Reels.SymbolAt(pumpkin));
            yield return Wait.Seconds(ThrowSeconds);
        }

        if (spin.Result.HasAnyWinn)
        {
            yield return Wait.For(Win(spin));
        }
        else
        {
            Lose(spin);
        }

        yield return NoPopUp;
        if (PlaysOn)
        {
            RunSlots();
        }
    }

    /// <param name="stake">What the spin costs, which is taken in the save of its record.</param>
    private SpinOutcome Decide(bool free, int stake)
    {
        var spin = Machine.Spin(Stage.Random, free);
        record.Owe(spin);
        record.Spun(spin, stake);
        return spin;
    }

    private void Lose(SpinOutcome spin)
    {
        Sound.PlayClip(skin.looseSound);
        Player.AddLevelProgress(loseSpinLevelProgress);
        Machine.OfferHolds(spin.Result);
        EndRound();
    }

    private IEnumerator<Wait> Win(SpinOutcome spin)
    {
        if (spin.Result.lstAboboras.Count > 0)
        {
            yield return Wait.Seconds(2);
        }

        Reels.WinEffectsShow(spin.Result);
        if (spin.jackPotWinCoins > 0)
        {
            yield return Wait.For(JPWinShow(spin));
        }

        AnnounceWin(spin);
        yield return NoPopUp;
        Player.AddLevelProgress(winSpinLevelProgress);
        Reels.WinSymbolShow(spin.Result);
        if (record.OwesBonuses)
        {
            yield return Wait.For(PlayBonuses());
        }

        yield return Wait.Seconds(1);
        Machine.OfferHolds(spin.Result);

        // A win that cannot be paid is not offered to be doubled.
        if (PlaysOn || Player.WinCoins < 1 || Player.StakeRefused)
        {
            record.TakeWin();
            EndRound();
        }
        else
        {
            Phase = SlotPhase.Offer;
        }

        yield return Wait.Until(() => !Reels.IsInFirstShow);
    }

    /// <summary>A jackpot is credited at once, so it never becomes part of the win that can be doubled.</summary>
    private IEnumerator<Wait> JPWinShow(SpinOutcome spin)
    {
        record.Pay(spin.jackPotWinCoins);
        Sound.PlayClip(skin.Voice.Jackpot);
        JackPotShown?.Invoke(spin.Result.jackPotType);
        var title = "JACKPOT\n" + spin.Result.jackPotType.ToString().ToUpperInvariant();
        Gui.ShowPrize(title, spin.jackPotWinCoins, PlaysOn ? 3.6f : 1.6f);
        yield return NoPopUp;
        if (PlaysOn)
        {
            JPWinCancel();
        }
    }

    private void JPWinCancel() => JackPotShown?.Invoke(JackPotType.None);

    private void AnnounceWin(SpinOutcome spin)
    {
        record.Pend(spin.winCoins);
        if (spin.winCoins >= SlotPlayer.minWin)
        {
            Sound.PlayClip(skin.Voice.BigWin);
            Gui.ShowPrize("GRANDE\nPRÊMIO", spin.winCoins, 1.6f);
        }
        else if (spin.winCoins > 0)
        {
            Sound.PlayClip(skin.winCoinsSound);
        }

        if (spin.FreeSpins > 0)
        {
            Sound.PlayClip(spin.winCoins + spin.jackPotWinCoins > 0 ? 1.5f : 0, skin.winFreeSpinSound);
            record.GrantFreeSpins();
            Changed?.Invoke();
        }
    }

    private IEnumerator<Wait> PlayBonuses()
    {
        Sound.PlayClip(skin.Voice.Bonus);
        yield return Wait.Seconds(2);
        while (record.OwesBonuses)
        {
            yield return Wait.Seconds(1);
            if (record.NextBonus() is { } id)
            {
                events.showBonus(id);
            }
            else
            {
                events.showAcumulado();
            }

            yield return NoPopUp;
        }
    }
}
