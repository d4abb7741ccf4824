/*
 * Has the engine throw one die and plays the throw on whichever of the three was tapped.
 * OnDiceClick locks the dice and makes the pick before EndBonuss runs, because the face and prize
 * shown at the end are read from slot. bonus6Pick takes no index, so the choice decides only which
 * figure moves.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>Three dice on an altar. The one that is tapped tumbles down, and multiplies the line win.</summary>
public sealed class Bonus6Script : BonusGameScreen
{
    private const int Faces = 6;
    private const float Fall = 178;

    private readonly Prop[] dice;

    public Bonus6Script(Manager manager)
        : base(
            manager,
            "altar",
            "DICE|DADOS",
            "Pick a die: it multiplies your win|Escolha um dado: ele multiplica o seu ganho")
    {
        BonusText.Value = slot.bonusValues[0];
        dice =
        [
            .. new Box(205, 112, 390, 108).Columns(3).Select((cell, i) => GamePanel.Add(new Prop(
                $"dado{i + 1}", new DieArt((2 * i) + 2), cell.Centered(108, 108), PrizeStyle, () => OnDiceClick(i)))),
        ];
    }

    protected override void OnStart() => gm.PlayBonusBG(bonus6BG);

    private void OnDiceClick(int chosen)
    {
        Array.ForEach(dice, die => die.Enabled = false);
        slot.bonus6Pick();
        Run(EndBonuss(dice[chosen]));
    }

    private IEnumerator<Wait> EndBonuss(Prop die)
    {
        gm.Play(Sfx.Dice);
        // The fall and the two full turns are not waited for; they run alongside the one-second
        // tween below.
        die.MoveBy(0, Fall, 1, Ease.OutBounce);
        die.Figure.RotateTo(720, 1);
        // Goes through the faces in order, twice: progress 0 gives 1, 0.5 gives 6, and 1 gives 6
        // again, until the drawn face replaces it.
        yield return Tween(1, progress => die.Figure.Art = new DieArt(((int)(progress * 11) % Faces) + 1));
        die.Halo.Art = new GlowArt(Ramp.Gold.Light);
        die.Reveal(new DieArt(slot.bonusValues[0]), "");
        Scenery.Advice.Text = $"{slot.slotPrize} x {slot.bonusValues[0]}";
        // The line win is added to bonusPrize: with a win of 50 and a face of 3, a bonusPrize of
        // 100 makes the 150 that the advice spells out.
        ShowPrize(slot.bonusPrize + slot.slotPrize);
        yield return Wait.Seconds(1);
        gm.StopBonusSound();
        GameOver(2);
    }
}
