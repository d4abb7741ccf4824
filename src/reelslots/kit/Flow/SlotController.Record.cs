namespace Vorl.ReelSlots.Tolv;

/// <summary>
/// The record of the round in progress, saved with each decision and before each payment, so that a power cut pays
/// at the next start what leaving would have paid at that moment, and nothing twice.
/// </summary>
public sealed partial class SlotController
{
    private (int Id, PickGame Game)? window;
    private string? savedRound;
    private bool left;

    /// <summary>Prizes paid while the club had not answered their stake, which the record keeps until it does.</summary>
    private long waiting;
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
        Pay(credits);
    }

    /// <summary>Stores what the round owes, with the pots, in one save; clears the record when it owes nothing.</summary>
    /// <param name="credits">What is credited next, in the same step, as the record lets go of it.</param>
    public void SaveRound(int credits = 0)
    {
        var round = new SlotRound(
            controls.LineBet,
            controls.SelectedLinesCount,
            (left ? 0 : (long)coinsOwed + Player.WinCoins) + waiting,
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
        yield return Wait.Until(() => Records.CanSettle);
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
        Pay(coins);
    }

    /// <summary>
    /// Pays a prize of the round that its owner has just let go of: the record lets go of it too, and it is sent. A
    /// prize whose stake the club has not answered yet stays in the record until it does, so that a power cut
    /// leaves it to the next start, even after the player has left.
    /// </summary>
    private void Pay(int coins)
    {
        var stake = Player.RoundStake;
        if (coins <= 0 || stake is not { IsAnswered: false })
        {
            SaveRound(coins);
            Player.AddCoins(coins, stake);
            return;
        }

        waiting += coins;
        SaveRound();
        stake.WhenAnswered(_ =>
        {
            // A record that another start of the game has settled meanwhile has been paid there.
            if (left && Records.Load(game) != savedRound)
            {
                return;
            }

            waiting -= coins;
            SaveRound(coins);
            Player.AddCoins(coins, stake);
        });
    }
}
