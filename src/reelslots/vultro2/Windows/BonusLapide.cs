/*
 * Gives the tombstone round its scene, art, music and ending, while UntilEmptyWindow handles the
 * picks and calls PayAndClose after the skull.
 */
using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>The tombstones: a ghost with coins under each, but for one.</summary>
public sealed class BonusLapide : UntilEmptyWindow
{
    public BonusLapide(SlotController slot, PickGame game, int lapMult)
        : base(slot, game, "graves", "LÁPIDES", "Abra as lápides até encontrar a caveira")
    {
        AddMultiplier($"X{lapMult}");
        Lay("lapide", Drawing("grave"), Places);
    }

    protected override Art Prize => Drawing("ghost");

    protected override Art Empty => Drawing("skull");

    protected override void OnStart() => MSound.playBonusMusic(Dirge, 0.4f);

    protected override IEnumerator<Wait> PayAndClose()
    {
        yield return Wait.Seconds(1);
        // Not waited for, so the five seconds to closing run while the coins are still counting.
        Pay();
        CloseByItself(5);
    }
}
