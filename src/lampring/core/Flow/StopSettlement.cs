namespace Vorl.LampRing;

/// <summary>
/// What a play decides, applied and stored in the play's record before any of it is shown: the win of a stop, a free
/// spin, a hit on a bottle, or an instant bonus and its prize. It keeps the stop of a spin that has not ended, so that
/// leaving settles the play as its end would.
/// </summary>
/// <param name="table">What the kind of play decides, and where it stores the play.</param>
internal sealed class StopSettlement(StopSettlement.ITable table, Cabinet cabinet, Stakes stakes, RingBonuses bonuses)
{
    /// <summary>The drawn stop of a spin that has not ended.</summary>
    private int? unsettled;

    /// <summary>What the settlement asks of the table and of the kind of play on it.</summary>
    internal interface ITable
    {
        /// <summary>Where the draws come from.</summary>
        Stage Stage { get; }

        /// <inheritdoc cref="RingTable.BonusMult"/>
        int BonusMult { get; }

        /// <summary>The win on show, in balance units.</summary>
        int Win { set; }

        /// <inheritdoc cref="RingTable.WinDecided"/>
        void WinDecided(int win);

        /// <inheritdoc cref="RingTable.OpensScreen"/>
        bool OpensScreen(int bonusID);

        /// <inheritdoc cref="RingTable.TurnsInstead"/>
        bool TurnsInstead(BonusRule bonus);

        /// <inheritdoc cref="RingTable.GivesTurns"/>
        bool GivesTurns(BonusRule bonus);

        /// <inheritdoc cref="RingTable.BottleFilled"/>
        void BottleFilled(int bonusID);

        /// <inheritdoc cref="RingTable.RecordRound"/>
        void RecordRound(CutRound? round);
    }

    private RingRules Rules => cabinet.Game.Rules;

    /// <summary>Whether the light, stopping on the lamp, opens an instant bonus. It changes nothing.</summary>
    public bool OpensInstant(Lamp lamp) =>
        lamp.isBonus && !Rules.Bonuses[lamp.Mult].HasBottle && Rules.Qualifies(stakes, lamp.Mult)
        && !table.TurnsInstead(Rules.Bonuses[lamp.Mult]) && table.OpensScreen(lamp.Mult);

    /// <summary>The light runs to this stop.</summary>
    public void Spinning(int stop) => unsettled = stop;

    /// <summary>The light has stopped on its lamp: what that decides is settled now.</summary>
    public StopOutcome Landed(Lamp lamp)
    {
        unsettled = null;
        return Settle(lamp);
    }

    /// <summary>Draws the stop of a free spin, and stores it as the play's landing.</summary>
    public int DrawAgain()
    {
        var stop = Rules.DrawStop(table.Stage.Random);
        table.RecordRound(CutRound.Of(stakes, stop));
        return stop;
    }

    /// <summary>
    /// Opens an instant bonus, stored as the play's last step, and each prize that its screen draws with it. Its
    /// result is decided as it reports, and then <paramref name="reported"/> told.
    /// </summary>
    /// <param name="credits">The credits on show, in balance units.</param>
    public void OpenInstant(int bonusID, Func<int> credits, Action<BonusResult> reported)
    {
        table.RecordRound(CutRound.Of(stakes) with { Instant = bonusID });
        bonuses.OpenInstant(
            bonusID,
            credits(),
            result =>
            {
                Decide(result.Prize);
                reported(result);
            },
            prize => table.RecordRound(CutRound.Of(stakes) with { Instant = bonusID, Prize = prize }));
    }

    /// <summary>
    /// A play that a power cut broke off once its landing was settled owes again what it had decided: the prize of its
    /// instant bonus, or its win.
    /// </summary>
    public void OweAgain(CutRound round)
    {
        if (round.Instant is { } bonusID)
        {
            _ = OweInstant(bonusID, round.Prize);
        }
        else
        {
            table.Win = round.Owed;
        }
    }

    /// <summary>
    /// The scene is left: a spin that has not ended lands as it would, and an instant bonus that has not reported is
    /// played out by its rules.
    /// </summary>
    public void SettleLeft()
    {
        while (unsettled is { } stop)
        {
            var lamp = Rules.Lamps[stop];
            unsettled = Settle(lamp) switch
            {
                StopOutcome.FreePlay => DrawAgain(),
                StopOutcome.InstantBonus => OweInstant(lamp.Mult),
                _ => null,
            };
        }

        if (bonuses.Unreported is var (bonusID, drawn))
        {
            OweInstant(bonusID, drawn);
        }
    }

    private StopOutcome Settle(Lamp lamp)
    {
        if (!lamp.isBonus)
        {
            Decide(stakes.WinOn(lamp) * table.BonusMult * stakes.CoinValue);
            return StopOutcome.Win;
        }

        if (!Rules.Qualifies(stakes, lamp.Mult) || table.GivesTurns(Rules.Bonuses[lamp.Mult]))
        {
            return StopOutcome.FreePlay;
        }

        return Rules.Bonuses[lamp.Mult].HasBottle ? FillBottle(lamp.Mult) : StopOutcome.InstantBonus;
    }

    private StopOutcome FillBottle(int bonusID)
    {
        var full = bonuses.Fill(bonusID);
        if (full)
        {
            table.BottleFilled(bonusID);
        }

        // The hit is the play's last decision: the bottle and the end of the play's record go in one save.
        table.RecordRound(null);
        cabinet.Services.Stage.Settings.Save();
        return full ? StopOutcome.BottleFull : StopOutcome.BottleStep;
    }

    /// <summary>An instant bonus that will not report is decided now. It leaves no stop to settle.</summary>
    private int? OweInstant(int bonusID, int? drawn = null)
    {
        Decide(bonuses.InstantPrize(bonusID, drawn, table.Stage.Random));
        return null;
    }

    private void Decide(int win)
    {
        table.Win = win;
        table.WinDecided(win);
    }
}
