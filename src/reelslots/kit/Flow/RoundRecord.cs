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

    /// <summary>The stakes of the spins that armed the pots while they are owed: the pots' prize is theirs.</summary>
    private readonly List<Stake> potsArmedBy = [];

    private int coinsOwed;
    private int spinsOwed;
    private (int Id, PickGame Game)? window;

    /// <summary>
    /// The pots as they stood when their window opened, the stakes that armed them and those of the round that opened
    /// them: the window's prize waits for them all, and what it took goes back when one is refused.
    /// </summary>
    private (MeterReading Before, IReadOnlyList<Stake> ArmedBy, IReadOnlyList<Stake> Round)? potsWindow;

    /// <summary>The pots' arming stakes taken off by <see cref="NextBonus"/>, for the window that it opens.</summary>
    private IReadOnlyList<Stake> potsOpening = [];

    private string? savedRound;

    /// <summary>The player has left, and was paid all that the round owed.</summary>
    public bool Left { get; private set; }

    /// <summary>A round that a power cut broke off waits to be settled, and no other can start.</summary>
    public bool CutPending { get; private set; }

    /// <summary>
    /// Bonuses or the pots are still to be opened. A round whose stake the club refused does not open the pots, which
    /// stay armed for the next win.
    /// </summary>
    public bool OwesBonuses => bonusesOwed.Count > 0 || (PotsArmed && !player.StakeRefused);

    /// <summary>What a refused stake fed has been taken back: the meters may be shown anew.</summary>
    public event Action? TakenBack;

    private SlotControls controls => machine.controls;

    private PlayRecords Records => services.PlayRecords;

    private SettingsStore Settings => services.Stage.Settings;

    /// <summary>
    /// Whether the pots stand armed, as the store has it: each arming is its stake's, so the ledger takes a refused
    /// one back there, and so does it an opening that a refused round paid for.
    /// </summary>
    private bool PotsArmed => PotStore.Armed(Settings, ArmedKey);

    private string ArmedKey => PotStore.ArmedKey(services.Config, game);

    /// <summary>Owes what a spin has decided, and notes its win.</summary>
    public void Owe(SpinOutcome spin)
    {
        coinsOwed = spin.winCoins + spin.jackPotWinCoins;
        services.Book.Win(coinsOwed);
        spinsOwed = spin.FreeSpins;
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

    /// <summary>
    /// Stores the spin's record, and takes a paid spin's stake, in one save, which holds the pots and, as that stake's,
    /// what the spin fed them, its arming of them and the pumpkins that the arming used up: the stake of its round,
    /// which its free spins share. A refusal takes those back in the store wherever it finds the player. While the
    /// player is here it also takes back what the store does not keep.
    /// </summary>
    /// <param name="stake">What the spin costs; 0 for a free spin.</param>
    public void Spun(SpinOutcome spin, int stake)
    {
        Store(credits: 0, player.RoundStakes, pots: null, (spin, stake));
        if (player.RoundStake is not { } staked)
        {
            return;
        }

        // The store's part, the pots' coins, their arming and the pumpkins, is the stake's feeds. What is taken back
        // here lives in memory alone: the kit's jackpots and the fraction of a coin. A record that owed no more than the
        // pots that the refused spin armed is then let go of.
        WhileHere(staked, () =>
        {
            machine.TakeBack(spin);
            potsArmedBy.Remove(staked);
            NameArmers();
            SaveRound();
        });
    }

    /// <summary>What the spin fed is the stake's, once the fed values are in the store, for the save that follows.</summary>
    /// <param name="armed">The spin's arming of the pots, already in the store; null when it armed nothing.</param>
    private void Feeds(SpinOutcome spin, Stake stake, Feed? armed)
    {
        if (armed is not null)
        {
            potsArmedBy.Add(stake);
            NameArmers();
        }

        stake.Fed([
            .. PotStore.Fed(spin.Before.Pots, spin.After.Pots),
            .. armed is null ? Array.Empty<Feed>() : [armed, .. PotStore.PumpkinsUsed(spin.PumpkinsBefore)]]);
    }

    /// <summary>
    /// Takes the next bonus to open off what the round owes: its id, or null for the pots, whose opening disarms them
    /// for the stakes that pay for it, the round's and those of the spins that armed them, so that a refusal of one of
    /// them arms the pots again, unless it took back an arming.
    /// </summary>
    public int? NextBonus()
    {
        if (bonusesOwed.TryDequeue(out var id))
        {
            return id;
        }

        potsOpening = [.. potsArmedBy.Where(armer => !Stake.AnyLost([armer]))];
        potsArmedBy.Clear();
        Stake.Fed([.. player.RoundStakes, .. potsOpening], PotStore.Disarm(Settings, ArmedKey));
        return null;
    }

    /// <summary>A bonus window has been dealt, and opens.</summary>
    public void Opened(int bonusId, PickGame dealt)
    {
        window = (bonusId, dealt);
        if (bonusId == ISlotBonuses.Pots)
        {
            potsWindow = (machine.Pots.Read(), potsOpening, player.RoundStakes);
            potsOpening = [];
        }

        SaveRound();
    }

    /// <summary>
    /// The open bonus is paid now: the record forgets it in the save that holds its coins. The pots' window pays for
    /// the stakes that armed them and those of the round that opened them; when the club refuses one, the pot that it
    /// took goes back in the store, as the pots' arming does (<see cref="NextBonus"/>).
    /// </summary>
    public void WindowSettled(int credits)
    {
        var pots = window?.Id == ISlotBonuses.Pots ? potsWindow : null;
        (window, potsWindow) = (null, null);
        if (pots is not { } taken)
        {
            SaveRound(credits);
            return;
        }

        var (before, armedBy, round) = taken;
        IReadOnlyList<Stake> paidBy = [.. round, .. armedBy];
        NameArmers();
        machine.Pots.Keep(Settings);
        Stake.Fed(paidBy, PotStore.Fed(before, machine.Pots.Read()));

        // A round already refused has had the pot given back in the store at once.
        machine.Pots.reloadJackpot(Settings);
        Store(credits, paidBy, pots: null);

        // The store has the pots armed again by then; the stakes that armed them pay for their next opening.
        var undone = false;
        foreach (var stake in paidBy)
        {
            WhileHere(stake, () =>
            {
                if (undone)
                {
                    return;
                }

                undone = true;
                if (PotsArmed)
                {
                    potsArmedBy.AddRange(armedBy.Where(armer => !Stake.AnyLost([armer])));
                }

                NameArmers();
                SaveRound();
            });
        }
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
        var random = services.Stage.Random;
        Action<long> won = won => services.Book.Win(won);

        // In the order of one play-out, so that the draws are the same: the bonuses, the pots, then the free spins.
        coins += machine.PlayOut([.. bonusesOwed], pots: false, freeSpins: 0, random, won);
        var before = machine.Pots.Read();
        var armed = PotsArmed;
        var pots = armed ? machine.PlayOut([], pots: true, freeSpins: 0, random, won) : 0;
        var taken = PotStore.Fed(before, machine.Pots.Read()).ToList();
        coins += machine.PlayOut([], pots: false, free, random, won);
        bonusesOwed.Clear();
        Left = true;
        IReadOnlyList<Stake> armedBy = [.. potsArmedBy.Where(armer => !Stake.AnyLost([armer]))];
        potsArmedBy.Clear();
        NameArmers();

        // The pot that leaving took, and the disarming, go back if a stake that armed the pots is refused: they are
        // its feeds in the save that ends the record.
        machine.Pots.Keep(Settings);
        Stake.Fed(armedBy, [.. taken, .. armed ? PotStore.Disarm(Settings, ArmedKey) : []]);
        Store(int.CreateSaturating(coins), player.RoundStakes, (int.CreateSaturating(pots), armedBy));
    }

    /// <summary>
    /// Stores what the round owes, with the pots, in one save; clears the record when it owes nothing. Coins that the
    /// record lets go of go to the credit service, with the round's stake, in that save, so that a cut can neither lose
    /// them nor pay them twice.
    /// </summary>
    /// <param name="credits">What the round pays now, as the record lets go of it.</param>
    public void SaveRound(int credits = 0) => Store(credits, player.RoundStakes, pots: null);

    /// <inheritdoc cref="SaveRound(int)"/>
    /// <param name="paidBy">The stakes that the credits wait for.</param>
    /// <param name="pots">
    /// The pots' prize paid on leaving, for the stakes that armed them, beside the credits: only leaving pays in parts,
    /// and it ends the record.
    /// </param>
    /// <param name="spin">
    /// The spin just decided, whose feeds go into this save as its round's stake's, with what it costs: the stake of a
    /// paid spin is made in this save.
    /// </param>
    private void Store(
        int credits,
        IReadOnlyList<Stake> paidBy,
        (int Coins, IReadOnlyList<Stake> ArmedBy)? pots,
        (SpinOutcome Outcome, int Stake)? spin = null)
    {
        var armed = spin is { Outcome.ArmsPots: true } ? PotStore.Arm(Settings, ArmedKey) : null;
        var round = new SlotRound(
            controls.LineBet,
            controls.SelectedLinesCount,
            Left ? 0 : (long)coinsOwed + player.WinCoins,
            Left ? 0 : controls.FreeSpins + spinsOwed,
            Left ? [] : [.. bonusesOwed],
            window is var (id, open) && !Left ? SlotRound.WindowOf(id, open) : "");

        // Armed pots keep the record, so that a cut pays them as leaving would.
        var text = round.OwesNothing && (Left || !PotsArmed) ? null : round.ToString();
        machine.Pots.Keep(Settings);

        // A paid spin is staked in the save that stores its record, or ends the last one when it leaves nothing owed:
        // a save of its own before the debit's would let a cut fall between the two, and the spin would have been
        // played for no stake, or a disk that took that save and no other would keep what a refused stake fed.
        if (spin is { Stake: > 0 } paid)
        {
            savedRound = text;
            player.Stake(paid.Stake, text, staked => Feeds(paid.Outcome, staked, armed));
            return;
        }

        if (spin is { } free && player.RoundStake is { } shared)
        {
            Feeds(free.Outcome, shared, armed);
        }

        Keep(text, pots is { } potsPaid ? [(credits, paidBy), potsPaid] : [(credits, paidBy)]);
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

    /// <summary>
    /// Stores the record's text, or clears the record when it is null, and lets go of the credits in that save, each
    /// part for the stakes that paid for it.
    /// </summary>
    private void Keep(string? text, IReadOnlyList<(int Coins, IReadOnlyList<Stake> PaidBy)> parts)
    {
        List<(int Coins, IReadOnlyList<Stake> PaidBy)> prizes = [.. parts.Where(part => part.Coins > 0)];
        if (text == savedRound)
        {
            if (prizes.Count == 0)
            {
                Settings.Save();
            }

            foreach (var (coins, paidBy) in prizes)
            {
                Records.SettleStored(coins, paidBy);
            }

            return;
        }

        savedRound = text;
        if (text is null && prizes.Count > 0)
        {
            Records.Settle(game, prizes);
        }
        else if (prizes is [var (coins, paidBy)])
        {
            Records.Settle(game, text, coins, paidBy);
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

    /// <summary>
    /// Names in the record of the pots' arming, for the next save, the stakes that armed the pots and whose prize is not
    /// settled yet: those of the armed pots, and of the pots' window that is open or about to open. Ends that record when
    /// there are none.
    /// </summary>
    private void NameArmers()
    {
        List<Stake> armers = [.. potsArmedBy.Concat(potsOpening).Concat(potsWindow?.ArmedBy ?? [])
            .Where(armer => !Stake.AnyLost([armer])).Distinct()];
        if (armers.Count > 0)
        {
            Records.Put(PotStore.ArmersRecord(game), "armed", armers);
        }
        else
        {
            Records.Forget(PotStore.ArmersRecord(game));
        }
    }

    /// <summary>
    /// Once the club refuses the stake, while the player is still here: the pots are read anew from the store, where
    /// the stake's feeds are undone before its answer is told, and so is what the store does not keep.
    /// </summary>
    private void WhileHere(Stake stake, Action undo) => stake.WhenAnswered(answered =>
    {
        if (answered.Refused && !Left)
        {
            machine.Pots.reloadJackpot(Settings);
            undo();
            TakenBack?.Invoke();
        }
    });

    private IEnumerator<Wait> SettleCut(Action settled)
    {
        yield return Records.UntilCanSettle();
        SlotCut.Settle(services, game, machine.Definition);
        machine.Pots.reloadJackpot(Settings);
        CutPending = false;
        settled();
    }
}
