namespace Vorl.ReelSlots.Kit;

/// <summary>
/// Settles with no scene what a power cut left of a slot's round, as leaving the slot would have: the owed coins, the
/// open bonus played out from where it stood, and the bonuses and free spins that were still to come, drawn now.
/// </summary>
public static class SlotCut
{
    public static bool Settle(ShellServices services, string game, SlotDefinition slot)
    {
        var records = services.PlayRecords;
        if (records.Load(game) is not { } text)
        {
            // The arming's record never outlives the round's.
            if (records.Load(PotStore.ArmersRecord(game)) is not null)
            {
                records.Clear(PotStore.ArmersRecord(game));
            }

            return true;
        }

        var settings = services.Stage.Settings;
        var round = SlotRound.Parse(text);
        var machine = new SlotMachine(slot);
        machine.Pots.reloadJackpot(settings);
        var random = services.Stage.Random;
        var open = round is { Window.Length: > 0 } ? round.OpenGame(machine, random) : null;
        if (round is null || (round.Window.Length > 0 && open is null))
        {
            services.Stage.Log.Warning($"A record of {game} that cannot be read was dropped: {text}");
            records.Clear(game);
            return true;
        }

        machine.controls.SetLineBet(round.LineBet);
        machine.controls.SetSelectedLinesCount(round.Lines);
        var book = services.Book;

        // What was decided before the cut was noted then; what is drawn now is noted now. In the order of one play-out,
        // as leaving plays it: the open bonus, the bonuses, the pots, then the free spins. What the pots pay, in their
        // window or armed, is paid for the stakes that armed them as well as for the round's.
        var armedKey = PotStore.ArmedKey(services.Config, game);
        var before = machine.Pots.Read();
        long coins = round.Owed;
        long pots = 0;
        if (open is not null)
        {
            var prize = open.PlayOut();
            book.Win(prize);
            (coins, pots) = round.WindowId == ISlotBonuses.Pots ? (coins, pots + prize) : (coins + prize, pots);
        }

        // The pots stand armed unless the stake that armed them was refused, which took its arming back.
        var armed = round.ArmedPots || PotStore.Armed(settings, armedKey);
        Action<long> won = won => book.Win(won);
        coins += machine.PlayOut(round.Bonuses, pots: false, freeSpins: 0, random, won);
        pots += armed ? machine.PlayOut([], pots: true, freeSpins: 0, random, won) : 0;
        coins += machine.PlayOut([], pots: false, round.FreeSpins, random, won);
        machine.Pots.Keep(settings);

        // A pot that the round took, and the disarming, go back when the club refuses a stake that paid for them, as
        // their prize is not paid: a refused round takes no pot.
        var armersRecord = PotStore.ArmersRecord(game);
        IReadOnlyList<Stake> armers = records.Load(armersRecord) is null ? [] : records.StakesOf(armersRecord);
        var stakes = records.StakesOf(game);
        IReadOnlyList<Stake> potsPaidBy = [.. stakes, .. armers];
        Stake.Fed(potsPaidBy, [
            .. PotStore.Fed(before, machine.Pots.Read()),
            .. armed ? PotStore.Disarm(settings, armedKey) : []]);
        records.Forget(armersRecord);
        records.Settle(game, [(Whole(coins), stakes), (Whole(pots), potsPaidBy)]);
        return true;
    }

    private static int Whole(long coins) => (int)Math.Min(coins, int.MaxValue);
}
