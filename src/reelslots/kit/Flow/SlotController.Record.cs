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

    /// <summary>The open bonus is paid now: the record forgets it before the coins are sent.</summary>
    public void WindowSettled(int credits)
    {
        window = null;
        SaveRound(credits);
    }

    /// <summary>Stores what the round owes, with the pots, in one save; clears the record when it owes nothing.</summary>
    /// <param name="credits">What is credited next, in the same step, as the record lets go of it.</param>
    public void SaveRound(int credits = 0)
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
        if (text == savedRound)
        {
            Settings.Save();
            return;
        }

        savedRound = text;
        if (text is null)
        {
            Records.Clear(game, credits);
        }
        else
        {
            Records.Save(game, text, credits);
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

    /// <summary>Takes the pending win: the record lets go of it before the coins are sent.</summary>
    private void TakeWin()
    {
        var coins = Player.WinCoins;
        Player.SetWinCoinsCount(0);
        SaveRound(coins);
        Player.AddCoins(coins);
    }
}
