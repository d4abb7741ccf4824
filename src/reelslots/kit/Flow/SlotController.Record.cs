namespace Vorl.ReelSlots.Kit;

/// <summary>
/// The record of the round in progress, saved with each decision and before each payment, so that a power cut pays
/// at the next start what leaving would have paid at that moment, and nothing twice.
/// </summary>
public sealed partial class SlotController
{
    private (int Id, PickGame Game)? window;
    private string? savedRound;
    private bool left;
    private bool cutPending;

    private PlayRecords Records => Services.PlayRecords;

    /// <summary>A bonus window has been dealt, and opens.</summary>
    public void Opened(int bonusId, PickGame game)
    {
        window = (bonusId, game);
        SaveRound();
    }

    /// <summary>The open bonus is paid now: the record forgets it in the save that holds its coins.</summary>
    public void WindowSettled(int credits)
    {
        window = null;
        SaveRound(credits);
    }

    /// <summary>
    /// Stores what the round owes, with the pots, in one save; clears the record when it owes nothing. Coins that the
    /// record lets go of go to the credit service, with the round's stake, in that save, so that a cut can neither lose
    /// them nor pay them twice.
    /// </summary>
    /// <param name="credits">What the round pays now, as the record lets go of it.</param>
    /// <param name="stake">The stake of a new spin, which is made in the save of its record.</param>
    public void SaveRound(int credits = 0, int stake = 0)
    {
        var round = new SlotRound(
            controls.LineBet,
            controls.SelectedLinesCount,
            left ? 0 : (long)coinsOwed + Player.WinCoins,
            left ? 0 : controls.FreeSpins + spinsOwed,
            left ? [] : [.. bonusesOwed],
            !left && potsOwed,
            window is var (id, open) && !left ? SlotRound.WindowOf(id, open) : "");
        var text = round.OwesNothing ? null : round.ToString();
        Machine.Pots.Keep(Settings);
        if (stake > 0 && text is not null)
        {
            savedRound = text;
            Player.Stake(stake, text);
            return;
        }

        Keep(text, credits);
        if (stake > 0)
        {
            Player.AddCoins(-stake);
        }
    }

    /// <summary>Stores the record's text, or clears the record when it is null, and lets go of the credits in that save.</summary>
    private void Keep(string? text, int credits)
    {
        if (text == savedRound)
        {
            if (credits > 0)
            {
                Records.SettleStored(credits, Player.RoundStakes);
            }
            else
            {
                Settings.Save();
            }

            return;
        }

        savedRound = text;
        if (credits > 0)
        {
            Records.Settle(game, text, credits, Player.RoundStakes);
        }
        else if (text is null)
        {
            Records.Clear(game);
        }
        else
        {
            Records.Save(game, text, Player.RoundStakes);
        }
    }

    /// <summary>A round that a power cut broke off is settled before another can start.</summary>
    private void SettleCutFirst()
    {
        if (Records.Load(game) is not null)
        {
            cutPending = true;
            Run(SettleCut());
        }
    }

    private IEnumerator<Wait> SettleCut()
    {
        yield return Records.UntilCanSettle();
        SlotCut.Settle(Services, game, Machine.Definition);
        Machine.Pots.reloadJackpot(Settings);
        cutPending = false;
        updateTexts?.Invoke();
    }

    /// <summary>Takes the pending win: the record lets go of it in the save that holds its coins.</summary>
    private void TakeWin()
    {
        var coins = Player.WinCoins;
        Player.SetWinCoinsCount(0);
        SaveRound(coins);
    }
}
