namespace Vorl.Grendal;

/// <summary>
/// Ends a play as if it had run to its end: what was decided is shown, the bonuses still to draw and the free spins
/// that are left are played, and all of it is counted into the credits; on leaving the machine, or once at the start
/// after a power cut, from the play's <see cref="OwedRecord"/>. A play whose stake the club refused counts nothing.
/// </summary>
public sealed class Settlement(GameController game)
{
    /// <summary>Settles the play in progress.</summary>
    /// <param name="counting">Told what is counted into the credits, before the save that counts it.</param>
    public int Settle(Action<int>? counting = null)
    {
        using var settle = game.Stores.Grendal.Together();
        game.Disclose(game.Progress.Undisclosed);
        PlayOutBonuses();
        return CollectSettled(counting);
    }

    /// <summary>
    /// Settles, once and as leaving the machine would have, the play that a power cut stopped: what it had decided,
    /// and the free spins that it still had to play, on the lines and bet that it was played with. The record and the
    /// credits change in one save.
    /// </summary>
    /// <inheritdoc cref="Settle" path="/param"/>
    public static int SettleCut(Databases stores, Random random, Action<int>? counting = null)
    {
        var store = stores.Grendal;
        var game = new GameController(stores, random) { Wager = Wager.Last(store) };
        using var settle = store.Together();
        var record = OwedRecord.Load(store);
        game.JackpotRaffler.Resume();
        game.Resume(record);
        var settlement = game.Settlement;
        settlement.PlayOutBonuses();
        return settlement.CollectSettled(counting);
    }

    /// <summary>Counts the gain of a play that was settled into the credits, and tells it first.</summary>
    private int CollectSettled(Action<int>? counting)
    {
        if (game.Stores.Grendal.Unpaid)
        {
            game.Gain = 0;
            return 0;
        }

        var settled = game.Gain;
        counting?.Invoke(settled);
        game.CollectGain();
        return settled;
    }

    /// <summary>
    /// Draws the bonuses that the screen won and that were not drawn yet, in the order in which they are played: the
    /// lucky wheel, the jackpot's cards from where they stand, the free game; and plays the free spins that are left.
    /// </summary>
    private void PlayOutBonuses()
    {
        var progress = game.Progress;
        if (progress.Due.HasFlag(DueBonus.Wheel))
        {
            var (result, _) = game.DecideWheel();
            if (result != LuckyWheel.Result.Bonus)
            {
                game.LuckyWheelRaffler.SettlePot(result);
            }

            game.Disclose(progress.Undisclosed);
        }

        if (progress.Due.HasFlag(DueBonus.Jackpot))
        {
            if (!game.JackpotRaffler.Running)
            {
                game.JackpotRaffler.Begin();
            }

            while (progress.Due.HasFlag(DueBonus.Jackpot))
            {
                game.DecidePick(game.JackpotRaffler.NextClosed);
                game.Disclose(progress.Undisclosed);
            }
        }

        if (progress.Due.HasFlag(DueBonus.FreeGame))
        {
            game.StartFreeGame(
                progress.RepetitionsShown > 0 ? progress.RepetitionsShown : game.DrawFreeGameValue(repetitions: true),
                progress.MultiplicationShown > 0 ? progress.MultiplicationShown : game.DrawFreeGameValue(repetitions: false));
        }

        if (game.FreeGameController.Enabled)
        {
            game.PlayOutFreeSpins();
        }
    }
}
