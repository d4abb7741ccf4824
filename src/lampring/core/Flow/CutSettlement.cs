namespace Vorl.LampRing;

/// <summary>
/// Settles in the lobby, with no machine on screen, the play that a power cut broke off in a game that the player
/// has not opened again: as leaving the machine would have, it lands, fills its bottle or pays.
/// </summary>
public static class CutSettlement
{
    public static bool SettleAway(ShellServices services, RingGame game)
    {
        var records = services.PlayRecords;
        if (records.Load(game.Key) is not { } text)
        {
            return true;
        }

        if (CutRound.Read(text, game.Rules) is not { } round)
        {
            services.Stage.Log.Warning($"Jogada interrompida ilegível, descartada: {text}");
            records.Clear(game.Key);
            return true;
        }

        var (rules, random, book) = (game.Rules, services.Stage.Random, services.Book);
        var stakes = new Stakes(rules.Boxes);
        round.Restore(stakes);
        var coins = round.Owed;
        for (var stop = round.Stop; stop is { } lamp;)
        {
            stop = null;
            var landed = rules.Lamps[lamp];
            if (!landed.isBonus)
            {
                coins += Decided(book, stakes.WinOn(landed) * stakes.CoinValue);
            }
            else if (!rules.Qualifies(stakes, landed.Mult))
            {
                stop = rules.DrawStop(random);
            }
            else if (rules.Bonuses[landed.Mult].HasBottle)
            {
                FillBottle(services, game, stakes, landed.Mult);
            }
            else
            {
                coins += Decided(book, InstantPrize(rules, landed.Mult, random) * stakes.CoinValue);
            }
        }

        if (round.Instant is { } bonus)
        {
            coins += Decided(book, round.Prize ?? (InstantPrize(rules, bonus, random) * stakes.CoinValue));
        }

        records.Settle(game.Key, coins);
        return true;
    }

    private static int Decided(RoundBook book, int win)
    {
        book.Win(win);
        return win;
    }

    private static int InstantPrize(RingRules rules, int bonusId, Random random) =>
        rules.Bonuses[bonusId].Prize?.Invoke(random) ?? 0;

    /// <summary>
    /// A full bottle leaves its bonus marked, with the play's stakes, for the game's own scene; its record names the
    /// stakes that paid for the play, in the save that ends the play's record, and they own the hit that burst it.
    /// </summary>
    private static void FillBottle(ShellServices services, RingGame game, Stakes stakes, int bonusId)
    {
        var settings = services.Stage.Settings;
        if (new RingStore(settings).HitBottle(game.Key, bonusId, stakes.coinIndex))
        {
            services.Book.EarnBonus();
            var pending = new PendingBonus(services, game.Key);
            pending.Mark(bonusId);
            RingStore.KeepStakes(stakes, pending);
            new RingStore(settings).salvaBet(stakes);
            var paidBy = services.PlayRecords.StakesOf(game.Key);
            services.PlayRecords.Put(StakedPlay.BonusKeyOf(game.Key), "1", paidBy);
            Stake.Fed(paidBy, [RingStore.BottleBurst(game.Key, bonusId, stakes.coinIndex)]);
        }
    }
}
