/*
 * Gives the strawberry round its scene, colours, sounds and ending; UntilEmptyWindow handles the
 * picks and calls PayAndClose once the rotten one is open.
 */
using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>The vampire strawberries: each turns to gold, but for the rotten one.</summary>
public sealed class BonusMorangoH2 : UntilEmptyWindow
{
    public BonusMorangoH2(SlotController slot, PickGame game, int morMult)
        : base(slot, game, "garden", "MORANGOS", "Colha os morangos até encontrar o podre")
    {
        AddMultiplier($"{morMult}X");
        Lay("morango", Drawing("berry"), Places);
    }

    /// <summary>
    /// Recoloured once for each window and reused for each golden berry.
    /// </summary>
    protected override Art Prize { get; } = Berry("#fffbd0", "#ffc933", "#a8620a");

    protected override Art Empty { get; } = Berry("#b0b878", "#5c6434", "#242810");

    protected override void OnStart() => MSound.playBonusMusic(BoneDance, 0.3f);

    protected override Clip OpeningSound(int value) => value > 0 ? Sfx.Boing : Voice.Lose;

    protected override IEnumerator<Wait> PayAndClose()
    {
        yield return Wait.Seconds(2);
        // Waited for, so the closing delay starts after the countdown.
        yield return Pay();
        CloseByItself(3);
    }

    /// <summary>
    /// The three replaced colours must match those written in the berry drawing, or that shade
    /// keeps its old colour.
    /// </summary>
    private static SvgArt Berry(string light, string mid, string dark) =>
        Drawing("berry").Replacing("#ff9a8a", light).Replacing("#e8202e", mid).Replacing("#780612", dark);
}
