namespace Vorl.ReelSlots.Kit;

/// <summary>
/// What the round in progress owes, and its record, saved with each decision and before each payment, so that a power
/// cut pays at the next start what leaving would have paid at that moment, and nothing twice. A spin's stake is taken
/// in the save that stores its record, and coins that the record lets go of are credited in that save.
/// </summary>
/// <param name="game">The key of the game's scene, under which its round in progress is recorded.</param>
internal sealed class RoundRecord(ShellServices services, string game, SlotMachine machine, SlotPlayer player)
{
    private readonly Queue<int> bonusesOwed = [];
    private int coinsOwed;
    private int spinsOwed;
    private bool potsOwed;
    private (int Id, PickGame Game)? window;
    private string? savedRound;

    /// <summary>The player has left, and was paid all that the round owed.</summary>
    public bool Left { get; private set; }

    /// <summary>A round that a power cut broke off waits to be settled, and no other can start.</summary>
    public bool CutPending { get; private set; }

    /// <summary>Bonuses or the pots are still to be opened.</summary>
    public bool OwesBonuses => bonusesOwed.Count > 0 || potsOwed;

    private SlotControls controls => machine.controls;

    private PlayRecords Records => services.PlayRecords;

    private SettingsStore Settings => services.Stage.Settings;

    /// <summary>Owes what a spin has decided, and notes its win.</summary>
    public void Owe(SpinOutcome spin)
    {
        coinsOwed = spin.winCoins + spin.jackPotWinCoins;
        services.Book.Win(coinsOwed);
        spinsOwed = spin.FreeSpins;

        // Pots that a losing spin arms wait for the next win.
        potsOwed |= spin.ArmsPots;
        foreach (var id in spin.Result.Bonus.Where(id => id >= 0))
        {
            bonusesOwed.Enqueue(id);
        }
    }

    /// <summary>Coins of the round are credited now: the record lets go of them in the save that holds them.</summary>
    public void Pay(int coins)
    {
        coinsOwed -= coins;
        SaveRound(coins);
    }

    /// <summary>The win becomes the player's pending win, which the record still owes until it is taken.</summary>
    public void Pend(int coins)
    {
        coinsOwed -= coins;
        player.SetWinCoinsCount(coins);
    }

    /// <summary>The free spins that the spin won join those to come.</summary>
    public void GrantFreeSpins()
    {
        controls.FreeSpins += spinsOwed;
        spinsOwed = 0;
    }

    /// <summary>Takes the next bonus to open off what the round owes: its id, or null for the pots.</summary>
    public int? NextBonus()
    {
        if (bonusesOwed.TryDequeue(out var id))
        {
            return id;
        }

        potsOwed = false;
        return null;
    }

    /// <summary>A bonus window has been dealt, and opens.</summary>
    public void Opened(int bonusId, PickGame dealt)
    {
        window = (bonusId, dealt);
        SaveRound();
    }

    /// <summary>The open bonus is paid now: the record forgets it in the save that holds its coins.</summary>
    public void WindowSettled(int credits)
    {
        window = null;
        SaveRound(credits);
    }

    /// <summary>Takes the pending win: the record lets go of it in the save that holds its coins.</summary>
    public void TakeWin()
    {
        var coins = player.WinCoins;
        player.SetWinCoinsCount(0);
        SaveRound(coins);
    }

    /// <summary>Pays all that is owed, with the bonuses and free spins still to come played for the player.</summary>
    public void Leave()
    {
        var coins = (long)coinsOwed + player.WinCoins;
        var free = controls.FreeSpins + spinsOwed;
        (coinsOwed, spinsOwed, controls.FreeSpins) = (0, 0, 0);
        player.SetWinCoinsCount(0);
        coins += machine.PlayOut([.. bonusesOwed], potsOwed, free, services.Stage.Random, won => services.Book.Win(won));
        bonusesOwed.Clear();
        (potsOwed, Left) = (false, true);
        var credits = (int)Math.Min(coins, int.MaxValue);
        SaveRound(credits);
        machine.Pots.Save(Settings);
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
            Left ? 0 : (long)coinsOwed + player.WinCoins,
            Left ? 0 : controls.FreeSpins + spinsOwed,
            Left ? [] : [.. bonusesOwed],
            !Left && potsOwed,
            window is var (id, open) && !Left ? SlotRound.WindowOf(id, open) : "");
        var text = round.OwesNothing ? null : round.ToString();
        machine.Pots.Keep(Settings);
        if (stake > 0 && text is not null)
        {
            savedRound = text;
            player.Stake(stake, text);
            return;
        }

        Keep(text, credits);
        if (stake > 0)
        {
            player.AddCoins(-stake);
        }
    }

    /// <summary>
    /// A round that a power cut broke off is settled before another can start, once the credit gate lets its credit
    /// through.
    /// </summary>
    /// <param name="owner">The slot, for whose life the settling waits.</param>
    /// <param name="settled">Told once the cut round is settled and the pots are read again.</param>
    public void SettleCutFirst(Element owner, Action settled)
    {
        if (Records.Load(game) is not null)
        {
            CutPending = true;
            owner.Run(SettleCut(settled));
        }
    }

    /// <summary>Stores the record's text, or clears the record when it is null, and lets go of the credits in that save.</summary>
    private void Keep(string? text, int credits)
    {
        if (text == savedRound)
        {
            if (credits > 0)
            {
                Records.SettleStored(credits, player.RoundStakes);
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
            Records.Settle(game, text, credits, player.RoundStakes);
        }
        else if (text is null)
        {
            Records.Clear(game);
        }
        else
        {
            Records.Save(game, text, player.RoundStakes);
        }
    }

    private IEnumerator<Wait> SettleCut(Action settled)
    {
        yield return Records.UntilCanSettle();
        SlotCut.Settle(services, game, machine.Definition);
        machine.Pots.reloadJackpot(Settings);
        CutPending = false;
        settled();
    }
}
