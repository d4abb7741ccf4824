/*
 * Runs the jackpot pick from the closed board to the payout. SetUp places the meters and the
 * table, and the base class then deals the tiles and reads the stored picks. For a new pick,
 * Picking stores the prize if that tile wins; once a tile has turned, OpenSimbol counts its kind,
 * marks a pair or calls Win. Win ends the picking, and CountAndEnd pays, reports and closes. A
 * resume goes through OpenSimbol again, but not through Picking for the stored picks.
 */
namespace Vorl.LampRing;

/// <summary>The jackpot pick of every game: the first kind of which three tiles are open wins its jackpot.</summary>
public class Vultrena888Jackpot(BonusSetup setup) : PickBonus<JackpotSimbol>(
    setup, setup.Cabinet.Game.Look.JackpotBackdrop, "JACKPOT", new("jackList", "jClick", "jOpens"), JackpotRules.Tiles)
{
    private const int LeastForPopUp = 41;

    /// <summary>The credits of the jackpot that the stored picks won, fixed as it was won.</summary>
    private const string WonKey = "jWon";

    /// <summary>
    /// Kinds in the order in which their tiles finished turning; a tile still turning is not in it
    /// yet.
    /// </summary>
    private readonly List<int> opened = [];
    private JackpotMeter[] txtJackpot = [];
    private Ramp[] ColorList = [];
    private int[] acumulados = [];
    private Box[] places = [];
    private bool isMistery;

    /// <summary>The level that was won, or -1.</summary>
    protected int winner { get; private set; } = -1;

    /// <summary>From the win to <see cref="showWinner"/>; null for never.</summary>
    protected virtual float? WinnerSeconds => 15;

    /// <summary>
    /// To be read only after a win, since -1 is no index.
    /// </summary>
    protected Art WinnerSymbol => RingArts.Jackpots[winner].Symbol;

    /// <summary>None: the pop-up comes with <see cref="showWinner"/>.</summary>
    protected override Art? sprBigWin => null;

    protected virtual void showWinner()
    {
        if (Ganho >= LeastForPopUp)
        {
            bigWin.showBigWin(WinnerSymbol, Ganho);
        }
        else
        {
            Board.Add(new winnerZoom(Board.Bounds.Centered(560, 560))).showWinner(RingArts.Jackpots[winner]);
        }
    }

    protected override void SetUp()
    {
        acumulados = Setup.Cabinet.Store.loadJack(Setup.Stakes.coinIndex);
        ColorList = Stage.Decor.suffleList([Ramp.Pink, Ramp.Red, Ramp.Sky, Ramp.Green]);
        var room = Board.Bounds;
        var meters = IsPortrait ? room.TopStrip(250).Grid(2, 2, 12) : room.LeftStrip(330).Rows(4, 14);
        txtJackpot = [.. meters.Select((box, level) => Board.Add(new JackpotMeter(Theme, level, box)))];
        foreach (var (level, meter) in txtJackpot.Index())
        {
            meter.setNum(acumulados[level]);
        }

        var table = IsPortrait ? room.Inset(0, 266, 0, 0).TopStrip(650) : room.Inset(350, 0, 400, 0);
        // In landscape the host's left edge lies 420 - 24 = 396 from the room's right edge, just
        // clear of the table, which ends at 400.
        var host = IsPortrait ? room.BottomStrip(450) : room.BottomStrip(420).RightStrip(420).Offset(24, 0);
        Board.Add(new Panel(Theme).At(table));
        Board.Add(new Picture(Game.Look.JackpotHost).At(host));
        // Fifteen cells, indexed by tile position. They must be set before base.SetUp, which calls
        // CreateItem for each tile.
        places = table.Inset(26).Grid(5, 3, 14);
        Hint = "Encontre três joias iguais!";
        base.SetUp();
        snd.playJackpotBGM();
    }

    protected override JackpotSimbol CreateItem(int pos, int content) => new(Game.Look, pos, content, places[pos]);

    protected override void onBeginOPen(JackpotSimbol item) => snd.JackClick();

    // The pot is shared with the other lamp games, whose plays raise it while this one waits to be resumed, so the
    // pick that wins it stores what it won.
    protected override void Picking(JackpotSimbol item)
    {
        // This tile is not in opened yet, so it is added here: with 2, 0, 2 open, another 2 gives
        // level 2. The base class saves the record right after, together with the pick.
        if (JackpotRules.Winner([.. opened, item.finalSimbol]) is var level and >= 0)
        {
            Record.SetInt(WonKey, acumulados[level]);
        }
    }

    protected override void OpenSimbol(JackpotSimbol item)
    {
        opened.Add(item.finalSimbol);
        // True once for a kind, at its second tile; the third goes on to Win.
        if (opened.Count(kind => kind == item.finalSimbol) == JackpotRules.TilesToWin - 1)
        {
            marcaTwo(item.finalSimbol);
        }

        winner = JackpotRules.Winner(opened);
        if (winner >= 0)
        {
            Win();
        }
    }

    private void marcaTwo(int s)
    {
        var once = Game.Habits.MysteryStartsOnce;
        if (!isMistery || !(IsPortrait ? once.Portrait : once.Landscape))
        {
            snd.playMistery();
        }

        isMistery = true;
        simbolos.ForEach(tile => tile.showSelection(s, ColorList[s]));
    }

    private void Win()
    {
        // On a resume the loaded pot may have grown: with 500 stored and 530 loaded, 500 is shown
        // and paid.
        if (Record.Has(WonKey))
        {
            acumulados[winner] = Record.GetInt(WonKey);
            txtJackpot[winner].setNum(acumulados[winner]);
        }

        // Sets isEnd, so the tiles stay locked when the base class calls interact after
        // OpenSimbol, and a resume or demo opens no more.
        EndPicking();
        simbolos.ForEach(tile => tile.showFinalState(winner));
        txtJackpot[winner].Add(new Pulse(0.08f, 0.6f));
        Hint = $"Jackpot {RingArts.JackpotNames[winner]}: {Numbers.Grouped(acumulados[winner])} créditos!";
        Party.Rain(3);
        Run(CountAndEnd(acumulados[winner]));
        snd.playWinJackpot(winner);
        if (WinnerSeconds is { } seconds)
        {
            After(nameof(showWinner), seconds, showWinner);
        }
    }

    private IEnumerator<Wait> CountAndEnd(int cred)
    {
        yield return Wait.For(paga(cred));
        yield return Wait.Seconds(LingerSeconds);
        fim(cred);
    }

    private void fim(int cred)
    {
        snd.music.Stop();
        Report(new BonusResult(cred * coinValue, Setup.BonusId) { Acum = winner });
        CloseByItself();
    }
}
