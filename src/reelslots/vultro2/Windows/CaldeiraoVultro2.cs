/*
 * Plays a pick game of up to two rounds in one window. FinishOpen serves both: it shows the pick,
 * and if the game is not over it lays the pumpkins in place of the cauldrons, whose picks then
 * come back through it. When the game is over, it shows the gain, pays and closes. The flag
 * amongPumpkins tells the rounds apart.
 */
using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>Five cauldrons in the crypt, one of which leads out to the five pumpkins.</summary>
public sealed class CaldeiraoVultro2 : PickWindow
{
    private bool amongPumpkins;

    public CaldeiraoVultro2(SlotController slot, PickGame game, int caldMult)
        : base(slot, game, "crypt", "CALDEIRÕES", "Escolha um caldeirão")
    {
        AddMultiplier($"X{caldMult}");
        Lay("caldeirao", Drawing("pot"), Places);
    }

    /// <summary>
    /// Every second item hangs 40 lower: the offsets run 0, 40, 0, 40, 0.
    /// </summary>
    private static IEnumerable<Box> Places => new Box(60, 232, 680, 136).Columns(5)
        .Select((cell, i) => cell.Centered(134, 134).Offset(0, i % 2 * 40));

    protected override void OnStart() => MSound.playBonusMusic(Prowl, 0.3f);

    protected override Clip OpeningSound(int value) => amongPumpkins ? Wail : Sfx.Bubbles;

    protected override IEnumerator<Wait> FinishOpen(int picked, IReadOnlyList<int> dealt)
    {
        Jump(Items[picked]);
        if (amongPumpkins)
        {
            Items[picked].Reveal(Drawing("pumpkin"), TextOf(dealt[picked]));
        }
        else
        {
            FinishCald(picked, dealt);
        }

        if (!Game.IsOver)
        {
            yield return Wait.Seconds(5);
            // The opened round's items are still locked; instead of unlocking them, this replaces
            // them with a new set.
            setupAbobora();
            yield break;
        }

        txtGanho.Value = Game.Ganho;
        Scenery.Advice.Text = Won(Game.Ganho);
        yield return Wait.Seconds(2);
        // Not waited for: the count and the five seconds to closing run together.
        Pay();
        CloseByItself(5);
    }

    /// <summary>
    /// A value of 0 is the way to the pumpkins, so it reads as a bonus rather than a number.
    /// </summary>
    private static string TextOf(int value) => value > 0 ? Numbers.Plain(value) : "BÔNUS";

    private void FinishCald(int picked, IReadOnlyList<int> dealt)
    {
        var cauldron = Items[picked];
        // Uses dealt, which Open took before the pick, so the texts belong to the cauldrons on
        // screen.
        cauldron.Reveal(null, TextOf(dealt[picked]));
        var Ghost = cauldron.Add(new Picture(Drawing(dealt[picked] > 0 ? "ghost" : "pumpkin")).At(12, -10, 110, 110));
        Ghost.PopIn();
        Ghost.MoveBy(0, -85, 0.6f);
        for (var i = 0; i < Items.Count; i++)
        {
            if (i != picked)
            {
                Items[i].showLoses(Drawing("pot"), TextOf(dealt[i]));
            }
        }
    }

    private void setupAbobora()
    {
        // Set before the pumpkins can be picked, as the opening sound and the reveal depend on it.
        amongPumpkins = true;
        Scenery.Dress(Drawing("patch"), "ABÓBORAS", "Escolha uma abóbora");
        Lay("abobora", Drawing("pumpkinShut"), Places);
        MSound.playBonusMusic(BoneDance, 0.3f);
    }
}
