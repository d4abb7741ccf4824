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

        // What was decided before the cut was noted then; what is drawn now is noted now.
        var coins = round.Owed;
        if (open is not null)
        {
            var prize = open.PlayOut();
            book.Win(prize);
            coins += prize;
        }

        var before = machine.Pots.Read();
        coins += machine.PlayOut(round.Bonuses, round.Pots, round.FreeSpins, random, won => book.Win(won));
        machine.Pots.Keep(settings);

        // A pot that the round took goes back when the club refuses a stake that the record names, as its prize is
        // not paid: a refused round takes no pot. This holds for the stakes that the ledger follows; one that the
        // record names after a restart comes back as a stake of its own, which nothing follows yet.
        Stake.Fed(records.StakesOf(game), PotStore.Fed(before, machine.Pots.Read()));
        records.Settle(game, (int)Math.Min(coins, int.MaxValue));
        return true;
    }
}
