/*
 * Runs the vault's picks until the game is over, then announces and pays the pot. PickWindow's
 * Open books each pick with the game, saves the round and locks the items before it runs
 * FinishOpen, which either unlocks them or goes on to the win and paga. A treasure's kind is also
 * its tier: the same number, 0 to 3, indexes the pots, signs, halo colours and winning voices.
 */
using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>The vault: sixteen coffins, in which three treasures of a kind win that kind's pot.</summary>
public sealed class BonusAcumuladoH2 : PickWindow
{
    private readonly PotGame game;
    private readonly Meter[] txtJackpot;
    /// <summary>
    /// One colour for each kind; its length also sets the number of pot signs.
    /// </summary>
    private readonly Ramp[] selColor = [Ramp.Sky, Ramp.Pink, Ramp.Red, Ramp.Green];

    public BonusAcumuladoH2(SlotController slot, PotGame game)
        : base(slot, game, "vault", "ACUMULADO", "Encontre três tesouros iguais")
    {
        this.game = game;
        txtJackpot =
        [
            .. new Box(90, 102, 620, 50).Columns(selColor.Length, 10)
                .Select((box, tier) => GamePanel.Add(Vultro2Scene.PotSign(tier).At(box))),
        ];
        for (var tier = 0; tier < txtJackpot.Length; tier++)
        {
            // Read once as the window is built; nothing here follows later changes of the pots.
            txtJackpot[tier].Value = slot.Machine.Pots.jackpotAtual[tier];
        }

        Lay("figura", Drawing("casket"), new Box(72, 166, 656, 220).Grid(8, 2).Select(cell => cell.Centered(82, 104)));
    }

    protected override void OnStart()
    {
        // Shuffled once, before the picks, so a kind's halo colour varies between windows but
        // holds within one.
        Stage.Decor.Shuffle(selColor);
        MSound.playBonusMusic(Prowl, 0.3f);
    }

    protected override Clip OpeningSound(int value) => Sfx.Creak;

    protected override IEnumerator<Wait> FinishOpen(int picked, IReadOnlyList<int> dealt)
    {
        var kind = dealt[picked];
        Items[picked].Reveal(FigureOf(kind), "");
        // The pick is already counted here. The second of a kind therefore lights both coffins,
        // and a third lights all three.
        if (game.jCnt[kind] > 1)
        {
            SelectFigures(kind);
        }

        if (!game.IsOver)
        {
            enableBtn();
            yield break;
        }

        txtGanho.Value = game.Ganho;
        Scenery.Advice.Text = Won(game.Ganho);
        // The pick that ends the game completes its three, so its kind is the winning pot.
        txtJackpot[kind].Add(new Pulse());
        Jump(Items[picked]);
        for (var i = 0; i < Items.Count; i++)
        {
            if (!game.isOPen(i))
            {
                Items[i].showLoses(FigureOf(dealt[i]), "");
            }
        }

        var sndWin = new[] { Voice.Jackpot, Voice.BigWin, Voice.LevelUp, Voice.MediumWin }[kind];
        MSound.PlayClip(sndWin);
        // Waits out the voice and a second more before the banner comes up.
        yield return Wait.Seconds(sndWin.Length + 1);
        yield return Wait.For(paga(kind));
    }

    private void SelectFigures(int kind)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            if (game.isOPen(i) && game.Values[i] == kind)
            {
                Items[i].Halo.Art = new GlowArt(selColor[kind].Mid);
            }
        }
    }

    private IEnumerator<Wait> paga(int winner)
    {
        var bigWin = Add(new BigWinBanner(Look) { Title = "ACUMULADO" });
        bigWin.Add(new Picture(FigureOf(winner)).CenteredAt(Width / 2, 70, 120, 120));
        bigWin.Play(game.Ganho, 1.6f);
        // Waiting for the countdown makes the five seconds to closing start only when the gain has
        // reached zero.
        yield return Pay();
        CloseByItself(5);
    }
}
