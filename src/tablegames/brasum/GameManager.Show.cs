/*
 * Plays a decided hand or double-up as coroutines and keeps the displays in step with the rules.
 * ShowHand and ShowDouble start after the rules have settled the outcome, so data already holds
 * the result while the lights still run. Play sets the phase that shuts out presses, and
 * TakeRulesState closes the sequence by setting an idle one. Meanwhile blink, called by a timer,
 * reads the phase and data to choose what flashes.
 */
namespace Vorl.TableGames.Brasum;

// Shows what the rules have decided: the light runs, the displays and their blinking.
public sealed partial class GameManager
{
    private IEnumerator<Wait> ShowHand(int oldStop)
    {
        spin.SwitchDoubleOff();
        // The hand is already decided, so the bonus displays take the amounts from before it;
        // updateGui puts up the new ones after the run.
        gameGui.setBonus1(rules.getBonus1Before);
        gameGui.setBonus2(rules.getBonus2Before);
        gameGui.setCredit(data.credit);
        yield return Play(Phase.PS_SPINNING, spin.startSpin(oldStop, data));
        yield return Wait.For(afterSpin());
    }

    private IEnumerator<Wait> afterSpin()
    {
        if (data.bonus1Win || data.bonus2Win)
        {
            gameGui.Erupt();
            yield return Play(Phase.PS_SHOW, spin.winBonus());
            // Once the skulls' bonus has been shown, STATE_PRIZE blinks the icons against 0, all
            // dark, instead of against the set lit before the hand.
            lastBonusIcons = data.bonus2Win ? 0 : lastBonusIcons;
        }
        else if (data.Slot.prize >= PrizeSlot.Rare)
        {
            yield return Play(Phase.PS_SHOW, spin.winBig());
        }
        else if (data.Extras.Count > 0 || rules.HasPrize)
        {
            audioCtrl.Play(SoundOfStop(), 1);
        }

        if (data.Extras.Count > 0)
        {
            yield return Wait.For(ShowExtras());
        }

        TakeRulesState();
        spin.OfferDouble(rules.canDouble);
    }

    private IEnumerator<Wait> ShowExtras()
    {
        // Starts from the prize without the extras and adds each after its run. With a prize of 50
        // and extras of 10 and 15, the runs show 25 and 35; updateGui then shows 50.
        var shown = data.prize - data.Extras.Sum(light => light.extraPrizeValue);
        var from = data.stopPos;
        gameGui.setBonusIcon(data.bonusIcons);
        foreach (var light in data.Extras)
        {
            gameGui.setPrize(shown);
            yield return Play(Phase.PS_SHOW_EXTRA, spin.extraSpin(from, light.extraPrizeStop));
            shown += light.extraPrizeValue;
            from = light.extraPrizeStop;
        }
    }

    private IEnumerator<Wait> ShowDouble(bool right)
    {
        yield return Play(Phase.PS_DOUBLE, spin.startDouble(right, win: rules.HasPrize));
        TakeRulesState();
        spin.OfferDouble(rules.canDouble);
    }

    private Clip SoundOfStop() => data.Slot switch
    {
        { HasIcon: false } or { prize: PrizeSlot.Big or >= LeastLoudMultiple } => AudioCtrl.prizeLeft,
        { prize: PrizeSlot.Small } => AudioCtrl.prizeRight,
        _ => AudioCtrl.prize,
    };

    /// <summary>
    /// The phase changes at the call, but the light steps run lazily, one per wait, as the returned
    /// Wait is followed.
    /// </summary>
    private Wait Play(Phase phase, IEnumerable<float> run)
    {
        state = phase;
        return Wait.For(run.Select(Wait.Seconds).GetEnumerator());
    }

    /// <summary>
    /// The state must be set before updateGui, which draws the bets by it. The round stays open
    /// while a prize is pending, so double-ups belong to it.
    /// </summary>
    private void TakeRulesState()
    {
        state = rules.HasPrize ? Phase.STATE_PRIZE : Phase.STATE_BET;
        updateGui();
        if (state == Phase.STATE_BET)
        {
            Book.EndRound();
        }
    }

    private void updateGui()
    {
        gameGui.setCredit(data.credit);
        gameGui.setPrize(data.prize);
        gameGui.setBonus1(rules.getBonus1);
        gameGui.setBonus2(rules.getBonus2);
        gameGui.setBonus1On(true);
        gameGui.setBonus2On(true);
        gameGui.setBonusIcon(data.bonusIcons);
        gameGui.slotWhiteOn = true;
        updateGuiBet();
    }

    private void updateGuiBet()
    {
        for (var pos = 0; pos < GameData.Icons; pos++)
        {
            // With a prize pending the bets start low, and blink lights those that won.
            gameGui.setBet(pos, data.bet[pos], high: state != Phase.STATE_PRIZE);
        }
    }

    private void blink()
    {
        generalBlinkOn = !generalBlinkOn;
        if (state == Phase.STATE_PRIZE)
        {
            BlinkBetOf(data.stopPos);
            foreach (var light in data.Extras)
            {
                BlinkBetOf(light.extraPrizeStop);
            }
        }

        if (state is Phase.PS_SHOW or Phase.PS_SHOW_EXTRA or Phase.STATE_PRIZE)
        {
            gameGui.setBonusIcon(generalBlinkOn ? data.bonusIcons : lastBonusIcons);
        }

        if (state == Phase.PS_SHOW)
        {
            gameGui.setBonus1On(generalBlinkOn || !data.bonus1Win);
            gameGui.setBonus2On(generalBlinkOn || !data.bonus2Win);
            // This replaces the icons set just above: all three flash together.
            if (data.bonus2Win)
            {
                gameGui.setBonusIcon(generalBlinkOn ? 0b111 : 0);
            }
        }
    }

    private void BlinkBetOf(int row)
    {
        if (PrizeTable.PRIZE_LIST[row] is { HasIcon: true, betPos: var pos } && data.bet[pos] > 0)
        {
            gameGui.setBet(pos, data.bet[pos], generalBlinkOn);
            gameGui.slotWhiteOn = generalBlinkOn;
        }
    }
}
