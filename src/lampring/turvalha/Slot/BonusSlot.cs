/*
 * Draws the result first and only then plays it out on the cabinet in the ring. startBonus leads
 * to startSlot, which fills slotPos, calls Decide and opens the prize table; its button calls
 * doSpin, which runs startSpin and ends in spinEnd. The reels, the flashing and the payout all
 * read the same slotPos, so it must not change once the spin has begun. The cabinet outlives the
 * bonus and keeps the symbols on show.
 */
namespace Vorl.LampRing;

/// <summary>
/// One spin of the slot machine. It leaves the deck within the pointer's reach, so auto play can be switched off and
/// the game left, and holds the keys' ring as a popup does: Tab, the arrows and Enter reach only its own button.
/// </summary>
public sealed class BonusSlot : BonusScreen
{
    private const float StaggerSeconds = 0.3f;
    private const float ResultSeconds = 2;

    private static readonly Clip slotBgm =
        Turvalha.Voice.Tune(138, "1 3 5 3 1 3 5 8 | 7 4 2 4 7 4 2 0", "1 7", Groove.Disco);

    private readonly SlotCabinet machine;
    private readonly Panel spTabela;
    /// <summary>
    /// Empty until startSlot draws, which DecidedPrize reads as nothing decided yet.
    /// </summary>
    private int[] slotPos = [];

    public BonusSlot(BonusSetup setup)
        : base(setup)
    {
        IsModal = false;
        IsPopup = true;
        // The cast ties this bonus to a game whose look supplies a SlotCabinet as mascot.
        machine = (SlotCabinet)setup.Mascot!;
        spTabela = Content.Add(new Panel(Theme).At(TurvalhaLayouts.PrizeTable(setup.Cabinet.Layout)));
        ListPrizes(spTabela.Bounds.Inset(20, 18, 20, 52));
        var btSpin = GlossButton.Main("spin", Theme, "GIRAR", doSpin).WithKey(Key.Space, Key.Enter);
        // The strip has no height, so the button is centred on the table's lower edge. Its upper
        // 44 units fit into the 52 that the prize list leaves free.
        spTabela.Add(btSpin.At(spTabela.Bounds.BottomStrip(0).Centered(340, 88)));
        AddArrows();
    }

    public override int? DecidedPrize => slotPos.Length > 0 ? SlotRules.Prize(slotPos) * coinValue : null;

    /// <summary>Across the top of the prize table: the ribbon's own place is where the table has its button.</summary>
    public override Box? NoticeFrame
    {
        get
        {
            var (table, ribbon) = (TurvalhaLayouts.PrizeTable(Setup.Cabinet.Layout), Setup.Cabinet.Layout.Notice);
            // On the wide layout the table starts at y 272 and the ribbon is 62 high, so the
            // notice spans 241 to 303.
            return Box.Around(new Vector2(table.Center.X, table.Y), ribbon.Width, ribbon.Height);
        }
    }

    protected override bool HasCurtain => false;

    /// <summary>
    /// Draws anew only while the table is open; after doSpin hides it, the reels are already
    /// heading for the drawn symbols.
    /// </summary>
    protected override void SetUp() => OnOperatorKey(Key.R, startSlot, () => spTabela.Visible);

    protected override void startBonus() => startSlot();

    private void startSlot()
    {
        slotPos = SlotRules.Draw(Stage.Random);
        Decide();
        spTabela.PopIn();
        Turvalha.PlayBonusMusic(snd, slotBgm);
    }

    private void doSpin()
    {
        spTabela.Hide();
        snd.music.Stop();
        Run(startSpin());
    }

    private IEnumerator<Wait> startSpin()
    {
        machine.resetSlot();
        foreach (var (reel, slot) in machine.slots.Index())
        {
            var spin = slot.setSlot(slotPos[reel], snd);
            // Reels start at 0, 0.3 and 0.6 seconds. Only the last one is waited for in full, as
            // it started last.
            yield return reel == SlotRules.Reels - 1 ? spin : Wait.Seconds(StaggerSeconds);
        }

        foreach (var reel in SlotRules.Winners(slotPos))
        {
            machine.slots[reel].pisca = true;
        }

        yield return Wait.Seconds(ResultSeconds);
        spinEnd();
    }

    private void spinEnd()
    {
        var bonusMult = SlotRules.Prize(slotPos);
        Log.Info($"Bonus: {bonusMult}");
        machine.ResetLater();
        // Symbols 0, 0, 5 give 40 for each of two reels, so 80 coins with symbol 0. Without a win
        // it reports 0 coins, again with symbol 0.
        ReportCoins(bonusMult, SlotCorrida.sprites[SlotRules.Shown(slotPos)]);
        CloseByItself();
    }

    private void ListPrizes(Box room)
    {
        var prizes = SlotRules.premios.Index().GroupBy(it => it.Item).OrderByDescending(group => group.Key).ToList();
        // Symbols of equal value share a cell. The present prizes form six groups, hence two rows
        // of three. The division rounds down and Zip stops at the shorter side, so a seventh group
        // would drop the cheapest one from the table.
        foreach (var (cell, symbols) in room.Grid(3, prizes.Count / 3, 8).Zip(prizes))
        {
            spTabela.Add(new Picture(new PanelArt(Metal.Chrome, Ramp.Red.Darker(0.35f), 14, 3)).At(cell));
            var amounts = cell.Inset(16, 8).BottomStrip(62).Rows(2);
            AddSymbols(cell.Inset(8, 8, 8, 70), [.. symbols.Select(symbol => SlotCorrida.sprites[symbol.Index])]);
            AddAmount(amounts[0], "PAR", symbols.Key * 2);
            AddAmount(amounts[1], "TRIO", symbols.Key * SlotRules.Reels);
        }
    }

    private void AddSymbols(Box room, Art[] symbols)
    {
        // Matters for the five symbols worth 5: the wide layout leaves them about 162 by 121
        // units, so two rows, and the upright one about 212 by 66, so one.
        var inOneRow = symbols.Length <= 2 || room.Width > 2 * room.Height;
        var cells = inOneRow ? room.Columns(symbols.Length) : RingLayout.InTwoRows(room, symbols.Length, 0);
        foreach (var (cell, symbol) in cells.Zip(symbols))
        {
            spTabela.Add(new Picture(symbol).At(cell));
        }
    }

    private void AddAmount(Box row, string kind, int coins)
    {
        var cells = row.Columns(2);
        spTabela.Add(new Label(kind, Theme.CaptionStyle(11)).At(cells[0]));
        spTabela.Add(new Label(Numbers.Plain(coins), Theme.ValueStyle(14)).At(cells[1]));
    }

    private void AddArrows()
    {
        var setas = Content.Add(new Node().With(new SpriteBlink()));
        // Cutting 44 off the top centres the arrows on the reel window, whose margins are 66 above
        // and 22 below. Each arrow reaches 34 units beyond the cabinet.
        var line = machine.Frame.Inset(-34, 44, -34, 0);
        var arrow = Turvalha.Arts["symbols#arrow"];
        setas.Add(new Picture(arrow).At(line.LeftStrip(76).Centered(76, 76)));
        setas.Add(new Picture(arrow) { Stretch = new Vector2(-1, 1) }.At(line.RightStrip(76).Centered(76, 76)));
    }
}
