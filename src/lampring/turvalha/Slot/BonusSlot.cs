namespace Vorl.LampRing;

/// <summary>One spin of the slot machine. It leaves the deck within reach, so auto play can be switched off.</summary>
public sealed class BonusSlot : BonusScreen
{
    private const float StaggerSeconds = 0.3f;
    private const float ResultSeconds = 2;

    private static readonly Clip slotBgm =
        Turvalha.Voice.Tune(138, "1 3 5 3 1 3 5 8 | 7 4 2 4 7 4 2 0", "1 7", Groove.Disco);

    private readonly SlotCabinet machine;
    private readonly Panel spTabela;
    private int[] slotPos = [];

    public BonusSlot(BonusSetup setup)
        : base(setup)
    {
        IsModal = false;
        machine = (SlotCabinet)setup.Mascot!;
        spTabela = Content.Add(new Panel(Theme).At(TurvalhaLayouts.PrizeTable(setup.Cabinet.Layout)));
        ListPrizes(spTabela.Bounds.Inset(26, 12, 26, 54));
        var btSpin = GlossButton.Main("spin", Theme, "GIRAR", doSpin).WithKey(Key.Space, Key.Enter);
        spTabela.Add(btSpin.At(spTabela.Bounds.BottomStrip(0).Centered(340, 88)));
        AddArrows();
    }

    protected override bool HasCurtain => false;

    protected override void SetUp() => OnOperatorKey(Key.R, startSlot, () => spTabela.Visible);

    protected override void startBonus() => startSlot();

    private void startSlot()
    {
        slotPos = SlotRules.Draw(Stage.Random);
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
        ReportCoins(bonusMult, SlotCorrida.sprites[slotPos[1]]);
        Destroy();
    }

    private void ListPrizes(Box room)
    {
        var prizes = SlotRules.premios.Index().GroupBy(it => it.Item).OrderByDescending(group => group.Key).ToList();
        var rows = room.Rows(prizes.Count + 1, 2);
        AddAmounts(rows[0], "PAR", "TRIO", Theme.CaptionStyle(12));
        foreach (var (row, symbols) in rows.Skip(1).Zip(prizes))
        {
            spTabela.Add(new Picture(new WellArt(Ramp.Slate, 10)).At(row));
            foreach (var (place, symbol) in symbols.Index())
            {
                var cell = row.LeftStrip(row.Height).Offset(12 + (place * row.Height), 0);
                spTabela.Add(new Picture(SlotCorrida.sprites[symbol.Index]).At(cell));
            }

            AddAmounts(row, $"{symbols.Key * 2}", $"{symbols.Key * SlotRules.Reels}", Theme.ValueStyle(15));
        }
    }

    private void AddAmounts(Box row, string pair, string three, TextStyle style)
    {
        var cells = row.RightStrip(row.Width * 0.46f).Columns(2);
        spTabela.With(new Label(pair, style).At(cells[0]), new Label(three, style).At(cells[1]));
    }

    private void AddArrows()
    {
        var setas = Content.Add(new Node().With(new Blink(0.6f, dimmed: 0.4f)));
        var line = machine.Frame.Inset(-34, 44, -34, 0);
        var arrow = Turvalha.Arts["symbols#arrow"];
        setas.Add(new Picture(arrow).At(line.LeftStrip(76).Centered(76, 76)));
        setas.Add(new Picture(arrow) { Stretch = new Vector2(-1, 1) }.At(line.RightStrip(76).Centered(76, 76)));
    }
}
