/*
 * Runs the fridge bonus on top of PickBonus. initGeladeira lays out the shelves and the shut
 * doors, libera lets the picking begin once they have swung open, and OpenSimbol adds the kind of
 * each woken penguin to opened and asks FridgeRules.getWinner for a result. As soon as winner is
 * no longer -1, the picking ends and the prize is paid. ShowEnd reads the same field to tell the
 * winners from the rest.
 */
namespace Vorl.LampRing;

/// <summary>The fridge: penguins are woken one by one until three of them show the same prize.</summary>
public sealed class Geladeira(BonusSetup setup) : PickBonus<PinguimGeladeira>(
    setup, Nivrosa.Arts["cave"].Covering, "GELADEIRA", new("gelaList", "gClick", "gOpens"), FridgeRules.lPremios)
{
    private static readonly Clip bgm = Nivrosa.Voice
        .Tune(112, "1 . 3 . 5 4 3 . | 2 . 4 . 6 5 4 . | 5 . 7 . 9 8 7 5 | 8 . 5 . 1 - . .", "1 2 5 1", Groove.Swing)
        .Gain(0.5f);

    /// <summary>
    /// One call for each place, since lPremios has an entry for each penguin. Both ends of the
    /// glide rise with the place, from 420 and 760 at place 0 to 770 and 1210 at place 10.
    /// </summary>
    private static readonly Clip[] sndPinguins =
    [
        .. FridgeRules.lPremios.Select((_, pos) =>
            new Glide(420 + (35 * pos), 760 + (45 * pos), 0.14f) { Buzz = 0.7f, Wobble = 30 }.Repeat(2).Gain(0.5f)),
    ];

    /// <summary>
    /// Indexed by kind, like FridgeRules.premios, so a new kind needs a clip here too.
    /// </summary>
    private static readonly Clip[] sndValores =
        [Nivrosa.Voice.Twinkle("1 3 5"), Nivrosa.Voice.Twinkle("3 5 8 10"), Nivrosa.Voice.Twinkle("5 8 10 12 15")];

    /// <summary>The doors unstick with a soft pop and swing on stiff hinges.</summary>
    private static readonly Clip sndDoors = Sfx.Pop.Pitched(0.5f).Then(Sfx.Creak.Pitched(1.3f).Gain(0.8f), -0.02f);

    private readonly List<int> opened = [];
    private int winner = -1;
    private IntroScript intro = null!;
    private Box[] places = [];

    protected override bool HasCurtain => false;

    protected override float DemoSeconds => 3;

    protected override float ReopenSeconds => 2;

    protected override float LingerSeconds => 3;

    protected override BigWinRoleta CreatePopUp() => new bigWin(Theme);

    protected override WinTier TierOf(int coins) => WinTier.Huge;

    protected override void SetUp() => initGeladeira();

    protected override void startBonus() => Run(libera());

    protected override PinguimGeladeira CreateItem(int pos, int content) => new(pos, content, places[pos]);

    protected override void onBeginOPen(PinguimGeladeira item) => playPinguim(item.pos);

    protected override void OpenSimbol(PinguimGeladeira item)
    {
        opened.Add(item.finalSimbol);
        playValue(item.finalSimbol);
        // The whole list is counted anew: 0, 2, 2, 1, 2 gives kind 2 at the fifth opening, which
        // is 400 coins. Six openings can hold two of each kind, so the seventh decides at the
        // latest.
        winner = FridgeRules.getWinner(opened);
        if (winner >= 0)
        {
            EndPicking();
            Log.Info($"Fim do Bonus, Ganhou: {FridgeRules.premios[winner]}");
            Run(PayAndClose(FridgeRules.premios[winner]));
        }
    }

    /// <summary>
    /// The winners blink; every other penguin, open or not, gets up again with its own call and shows its prize
    /// dimmed. That opening is stored like a pick, and counts for nothing.
    /// </summary>
    protected override void ShowEnd(PinguimGeladeira item)
    {
        var wins = item.isOpen && item.finalSimbol == winner;
        item.setEndState(wins);
        if (!wins)
        {
            playPinguim(item.pos);
            RecordOpening(item);
        }
    }

    private void initGeladeira()
    {
        var fridge = IsPortrait ? Board.Bounds.Inset(40, 0) : Board.Bounds.Inset(230, 0);
        if (!IsPortrait)
        {
            Board.Add(new Picture(Nivrosa.Arts["bear#idle"]).At(-70, Board.Height - 340, 340, 340));
            Board.Add(new Picture(Nivrosa.Arts["symbols#seal"]).At(fridge.Right + 10, Board.Height - 230, 230, 230));
        }

        Board.Add(new Picture(Nivrosa.Arts[IsPortrait ? "fridge-tall" : "fridge"].Stretched).At(fridge));
        int[] onShelves = IsPortrait ? [3, 3, 3, 2] : [6, 5];
        var side = IsPortrait ? 270 : 220;
        // A shelf's boxes stand 22 above the lower edge of their row, as one centred block: five
        // of 220 take 1100. CreateItem indexes this array by place, so it must hold a box for each
        // of the 11 entries of lPremios before any penguin is created.
        places =
        [
            .. fridge.Inset(40, 60, 40, 50).Rows(onShelves.Length).Zip(onShelves).SelectMany(shelf => shelf.First
                .BottomStrip(side + 22).TopStrip(side).Centered(shelf.Second * side, side).Columns(shelf.Second)),
        ];
        base.SetUp();
        intro = Board.Add(new IntroScript(fridge.Inset(14)));
        snd.PlayMusic(bgm);
    }

    private void playPinguim(int s) => snd.audioCtrl.Play(sndPinguins[s]);

    private void playValue(int s) => snd.audioCtrl.Play(sndValores[s]);

    private IEnumerator<Wait> libera()
    {
        snd.Play(sndDoors);
        // Picking has to wait for the doors, so base.startBonus is called only after their whole
        // animation has run.
        yield return Wait.For(intro.Play());
        Hint = "Acorde três pinguins com o mesmo prêmio!";
        base.startBonus();
    }
}
