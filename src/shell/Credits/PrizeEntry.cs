using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// How a prize enters the queue of changes: with every stake that paid for it, whose answers it waits for on disk, and
/// in the save that ends the record of its round. A prize that a refused stake paid for, or one whose stake a failed
/// save kept from being made, is not entered: the book takes it back, or drops it with its play, in that save.
/// </summary>
internal sealed class PrizeEntry(CreditServer credits, ShellServices services, ChangeFates fates, StakeLedger ledger, Func<ChangeQueue> playing)
{
    /// <summary>
    /// Pays a prize, as <see cref="CreditServer.incCred(int, IReadOnlyList{Stake})"/>, in the save that ends the record of its
    /// round: the prize is on disk here, or on its way, in the same save that takes it out of the record, so that a
    /// cut can neither lose it nor pay it twice. When no change is made, as for a refused stake's prize, the record
    /// still ends in a save of its own.
    /// </summary>
    /// <param name="inSave">Ends the record in the store; called before the save.</param>
    /// <param name="saved">Called once that save is made, before the prize is sent.</param>
    /// <returns>Whether the save was made.</returns>
    public bool Pay(int vInc, IReadOnlyList<Stake> paidBy, Action? inSave, Action? saved) =>
        Pay([(vInc, paidBy)], inSave, saved);

    /// <summary>
    /// Pays several prizes, each with the stakes that paid for it, in the one save that ends the record of their
    /// round, as <see cref="Pay(int, IReadOnlyList{Stake}, Action?, Action?)"/> pays one: a game whose win is shared
    /// among the stakes of its parts loses no part to a cut after the record has gone.
    /// </summary>
    /// <param name="inSave"><inheritdoc cref="Pay(int, IReadOnlyList{Stake}, Action?, Action?)" path="/param[@name='inSave']"/></param>
    /// <param name="saved"><inheritdoc cref="Pay(int, IReadOnlyList{Stake}, Action?, Action?)" path="/param[@name='saved']"/></param>
    /// <returns><inheritdoc cref="Pay(int, IReadOnlyList{Stake}, Action?, Action?)" path="/returns"/></returns>
    public bool Pay(IReadOnlyList<(int Coins, IReadOnlyList<Stake> PaidBy)> prizes, Action? inSave, Action? saved)
    {
        // A prize that a lost stake paid for is taken back in the save that ends its record: when that save fails, the
        // record stands, and settling it again takes the prize back then, once.
        List<(int Prize, Stake Lost)> lost = [];
        void Judge()
        {
            foreach (var (prize, stake) in lost)
            {
                if (stake.Refused)
                {
                    fates.Revoke(prize, stake.Amount);
                }
                else
                {
                    fates.Drop(prize, stake.Amount);
                }
            }
        }

        if (inSave is null)
        {
            var paid = Credit(prizes, null, saved, lost);
            Judge();
            return paid;
        }

        var ended = false;
        void EndRecord()
        {
            ended = true;
            inSave();
        }

        void Saved()
        {
            Judge();
            saved?.Invoke();
        }

        var made = Credit(prizes, EndRecord, Saved, lost);
        if (ended)
        {
            return made;
        }

        // No change was made. When that is since every prize was lost, as a refused stake's is, the record ends in a
        // save of the fate, which a full disk lets through. While saves fail the store holds a play beyond the disk,
        // and the record stands there, to be settled again from what the ledger keeps of the refusal; a prize that
        // waits for the disk or the gate is not lost either, and its record ends only in a save of the store as it is.
        inSave();
        var settings = services.Stage.Settings;
        var allLost = prizes.All(prize => prize.Coins < 0 || Stake.AnyLost(prize.PaidBy));
        if (!(allLost && !settings.SaveFailed ? ledger.SaveFate() : settings.Save()))
        {
            return false;
        }

        Saved();
        return true;
    }

    /// <returns>Whether a prize was entered.</returns>
    /// <param name="lost">Gathers the prizes that a lost stake paid for, with that stake, which are not entered.</param>
    private bool Credit(
        IReadOnlyList<(int Coins, IReadOnlyList<Stake> PaidBy)> prizes, Action? inSave, Action? saved, List<(int, Stake)> lost)
    {
        List<OwedChange> changes = [];
        foreach (var (vInc, paidBy) in prizes)
        {
            if (credits.Refuses(vInc, "prize"))
            {
                continue;
            }

            // A dropped stake goes first: its play did not count, and the book dropped its win with it, so that a
            // refusal of another of its stakes takes nothing back.
            if ((paidBy.FirstOrDefault(stake => stake.Answer == StakeAnswer.Dropped) ?? paidBy.FirstOrDefault(stake => stake.Refused))
                is { } lostBy)
            {
                // A prize of nothing has nothing to take back.
                if (vInc != 0)
                {
                    lost.Add((vInc, lostBy));
                }

                continue;
            }

            if (changes.Count == 0 && !credits.MayChange(Invariant($"A change of {vInc} coins")))
            {
                return false;
            }

            // A prize's save is made just before it goes, and a reward's may have nothing else to write.
            var code = services.Club.NextCode(forTheNextSave: true);
            changes.Add(OwedChange.OfCoins(Invariant($"-{vInc}"), vInc, credits.userLvl, code) with
            {
                WaitsFor = [.. paidBy.Where(stake => !stake.IsAnswered && stake.Code != 0).Select(stake => stake.Code)],
            });
        }

        if (changes.Count == 0 || (!playing().Enter(changes, inSave, saved) && credits.Held("A change")))
        {
            return false;
        }

        credits.Count(changes.Sum(change => change.Delta));
        return true;
    }
}
