/*
 * Runs a looping show on an idle machine without credits. A repeating tick counts idle time and
 * starts the sequence, which sets random bets and plays one script step after another on the real
 * view and table. Credits or a touch end it through the same method, which also restarts the idle
 * count.
 */
namespace Vorl.LampRing;

/// <summary>Plays a silent script on a machine that has stood without credits for a minute.</summary>
public sealed class AttractDemo : Behaviour
{
    private const int IdleTicks = 59;
    private const float PauseSeconds = 3;
    private const int SmallMult = 10;

    private readonly Cabinet cabinet;
    private readonly RingView view;
    private readonly RingTable table;
    /// <summary>
    /// Factories, because an iterator runs only once: each turn of the loop needs a new one.
    /// </summary>
    private readonly Func<IEnumerator<Wait>>[] script;
    private int segSemCred;

    /// <summary>It outlives the demo's end: the next demo goes on from here.</summary>
    private int demoStage;

    public AttractDemo(Cabinet cabinet, RingView view, RingTable table)
    {
        this.cabinet = cabinet;
        this.view = view;
        this.table = table;
        script = [() => Spin(15), () => Spin(22), () => Spin(0), () => Spin(SmallWin()), () => Spin(10), showHelpDemo];
        view.Touched += removeDemo;
    }

    public void startDemoTimer() => Every(nameof(startDemoTimer), 0, 1, Tick);

    public void removeDemo()
    {
        // Cleared before the early return, so a touch restarts the idle wait even when no demo
        // runs.
        segSemCred = 0;
        if (!cabinet.demoMode)
        {
            return;
        }

        StopSequences();
        cabinet.demoMode = false;
        view.EndDemo();
        table.credGanho = 0;
        table.updateText();
    }

    private void Tick()
    {
        if (table.Creditos > 0)
        {
            // The count moves only when all earlier conditions hold, and otherwise keeps its
            // value. It is compared before it grows, so the 60th such tick, at 59, starts the
            // demo.
            removeDemo();
        }
        else if (!cabinet.demoMode && table.Phase == RingPhase.Ready && view.IsUncovered && segSemCred++ >= IdleTicks)
        {
            Run(DemoSequence());
        }
    }

    private IEnumerator<Wait> DemoSequence()
    {
        cabinet.demoMode = true;
        view.StartDemo();
        while (true)
        {
            PlaceBets();
            var step = script[demoStage];
            // Moved on before the step runs, so a step cut short is not repeated; with six steps,
            // 5 wraps to 0.
            demoStage = (demoStage + 1) % script.Length;
            yield return Wait.For(step());
        }
    }

    private void PlaceBets()
    {
        var bets = table.Stakes.bets;
        for (var box = 0; box < bets.Length; box++)
        {
            bets[box] = Stage.Decor.Next(box == 0 ? 2 : 1, Stakes.MostUnits);
        }

        table.credGanho = 0;
        table.updateText();
    }

    /// <summary>
    /// Picks a random non-bonus lamp with a multiplier below 10. With no match the default tuple
    /// gives index 0.
    /// </summary>
    private int SmallWin() => Stage.Decor.suffleList(cabinet.Game.Rules.Lamps.Index())
        .FirstOrDefault(it => it.Item is { isBonus: false, Mult: < SmallMult }).Index;

    private IEnumerator<Wait> Spin(int stop)
    {
        var lamp = cabinet.Game.Rules.Lamps[stop];
        // On a bonus lamp, Mult is the index of its bonus, not a multiplier.
        if (lamp.isBonus && cabinet.Game.Bonuses[lamp.Mult].PlaysInDemo)
        {
            table.PaintAhead(lamp.Mult);
        }

        yield return view.Roleta.beginSpin(stop);
        var simbolo = view.Roleta.simbolos[stop];
        yield return Wait.For(simbolo.Lamp.isBonus ? showBonusDemo(simbolo.Lamp.Mult) : esperaBigWinDemo(simbolo));
        yield return Wait.Seconds(PauseSeconds);
    }

    private IEnumerator<Wait> esperaBigWinDemo(OnOffSimbol simbolo)
    {
        var coins = table.Stakes.WinOn(simbolo.Lamp);
        // The table shows balance units, while the win tier is judged in coins: 20 coins of value
        // 5 show as 100.
        table.credGanho = coins * table.Stakes.CoinValue;
        table.updateText();
        if (WinTiers.OnRing(coins) is var tier and not WinTier.Plain)
        {
            view.bigWin.showBigWin(simbolo.Symbol, coins);
            yield return Wait.Seconds(cabinet.snd.LengthOf(tier));
            view.bigWin.Hide();
        }
    }

    private IEnumerator<Wait> showBonusDemo(int bonusID)
    {
        if (cabinet.Game.Bonuses[bonusID].PlaysInDemo)
        {
            yield return Wait.Seconds(RingTable.AnnounceSeconds);
            var ended = false;
            table.Rehearse(bonusID, () => ended = true);
            // Holds the script until the rehearsed bonus reports its end through the callback.
            yield return Wait.Until(() => ended);
        }
    }

    private IEnumerator<Wait> showHelpDemo()
    {
        yield return view.help.startDemo();
    }
}
