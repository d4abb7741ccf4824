/*
 * Carries the shared course of the rounds that end on an empty item. PickWindow runs FinishOpen
 * after each pick: a value above 0 shows the prize and unlocks the rest, while 0 ends the round,
 * uncovers what was left and hands over to the subclass's PayAndClose. Subclasses supply the art
 * and that ending.
 */
using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>Twelve items that are opened one by one until the empty one turns up.</summary>
public abstract class UntilEmptyWindow(SlotController slot, PickGame game, string scene, string title, string advice)
    : PickWindow(slot, game, scene, title, advice)
{
    /// <summary>Three staggered rows of four.</summary>
    protected static IEnumerable<Box> Places => new Box(110, 102, 580, 312).Grid(4, 3)
        .Select((cell, i) => cell.Centered(100, 100).Offset(i / 4 == 1 ? 30 : -20, 0));

    protected abstract Art Prize { get; }

    protected abstract Art Empty { get; }

    protected override Clip OpeningSound(int value) => value > 0 ? Sfx.Creak : Wail;

    /// <summary>
    /// Runs last, with the items still locked, so it must both pay and close the window.
    /// </summary>
    protected abstract IEnumerator<Wait> PayAndClose();

    protected override IEnumerator<Wait> FinishOpen(int picked, IReadOnlyList<int> dealt)
    {
        if (dealt[picked] > 0)
        {
            Items[picked].Reveal(Prize, Numbers.Plain(dealt[picked]));
            txtGanho.Value = Game.Ganho;
            Jump(Items[picked]);
            yield return Wait.Seconds(0.1f);
            // Open locked all the items; without this call no further pick could be made.
            enableBtn();
            yield break;
        }

        Items[picked].Reveal(Empty, "FIM");
        Scenery.Advice.Text = Game.Ganho > 0 ? Won(Game.Ganho) : "Não foi desta vez!";
        for (var i = 0; i < Items.Count; i++)
        {
            if (!Game.isOPen(i))
            {
                // Unopened items keep their own cover and only show what they held.
                Items[i].showLoses(Items[i].Figure.Art!, Numbers.Plain(dealt[i]));
            }
        }

        yield return Wait.For(PayAndClose());
    }
}
