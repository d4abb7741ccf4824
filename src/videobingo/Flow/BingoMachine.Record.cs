namespace Vorl.VideoBingo;

// The record of the game in play, which a power cut leaves for the next start to settle.
public abstract partial class BingoMachine
{
    /// <summary>A record that a cut left waits for the credit gate, and this machine's own games keep none meanwhile.</summary>
    private bool cutWaits;

    /// <summary>A level's reward that a cut left uncollected waits for the credit gate.</summary>
    private bool rewardWaits;

    /// <summary>The game's record is in the store.</summary>
    private bool recorded;

    /// <summary>A stake of the game follows the move being made: the record that the move asks for goes into its save.</summary>
    private bool staking;

    /// <summary>How this machine keeps its record; null for one whose money is not the player's, as a demo's.</summary>
    protected virtual MachineRecord? Recording => null;

    /// <summary>Draws every ball that has been paid for, in whole or in part, and has not come.</summary>
    internal static void PlayOut(BingoGame game)
    {
        while (!game.DrawIsOver)
        {
            game.DrawBall();
        }

        if (game.temExtra && game.PaidInstalments > 0)
        {
            game.DrawExtra();
        }
    }

    /// <summary>The win of a game as the book notes it, in balance units.</summary>
    internal static int WinOf(BingoGame game) => Math.Max(game.Prizes, game.Emprestimo) * game.Rules.PrizeUnit;

    /// <summary>For what a machine keeps of its own beside the store, once a cut game has been settled.</summary>
    protected virtual void OnCutSettled()
    {
    }

    private void OpenRecord()
    {
        Game.Recorded += SaveRecord;
        cutWaits = Recording is { } recording && Services.PlayRecords.Load(recording.Key) is not null;
        rewardWaits = Recording is { } owner && Services.PlayRecords.Load(owner.RewardKey) is not null;
        if (cutWaits || rewardWaits)
        {
            Services.PlayRecords.WhenCanSettle(this, SettleCut);
        }
    }

    /// <summary>Settles the record that a cut left, once the credit gate lets its credit through.</summary>
    private void SettleCut()
    {
        if (rewardWaits && Recording is { } owner)
        {
            rewardWaits = false;
            owner.SettleReward(Services, coins =>
            {
                Bank.Count(coins, []);
                Services.PlayRecords.Settle(owner.RewardKey, coins);
            });
        }

        if (!cutWaits || Recording is not { } recording)
        {
            return;
        }

        cutWaits = false;
        recording.Settle(Services, Bank.Book, coins =>
        {
            Bank.Count(Math.Max(0, coins), []);
            Services.PlayRecords.Settle(recording.Key, coins);
        });
        OnCutSettled();
        SaveRecord();
    }

    /// <summary>
    /// Takes a stake of the game on the table in the save that stores its record, which names it, and the jackpot that
    /// it raised, so that no cut falls between the record and the debit.
    /// </summary>
    private Stake? DebitRecorded(int cost)
    {
        if (!Records)
        {
            return Bank.Debit(cost);
        }

        Bank.KeepJackpot(Game.Jackpot);
        recorded = true;
        return Bank.Debit(cost, (Recording!.Key, MachineRecord.Write(notedWin, Game), round?.All ?? []));
    }

    /// <summary>Whether the game in play keeps a record now.</summary>
    private bool Records => Recording is not null && !cutWaits && !payingOff && !Game.limpo;

    private void SaveRecord()
    {
        if (!staking && Records && Recording is { } recording)
        {
            // The stake's record carries the jackpot that the stake has raised, in one save.
            Bank.KeepJackpot(Game.Jackpot);
            Services.PlayRecords.Save(recording.Key, MachineRecord.Write(notedWin, Game), round?.All ?? [], lending);
            recorded = true;
        }
    }

    /// <summary>Drops the record, in the step that clears the game.</summary>
    private void ClearRecord()
    {
        if (recorded && Recording is { } recording && !cutWaits)
        {
            Services.PlayRecords.Clear(recording.Key);
        }

        recorded = false;
    }
}
