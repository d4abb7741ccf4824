namespace Vorl.LampRing;

/// <summary>
/// Where the light of a paid play stops: a draw of the rules, or the bonus lamps in turn while the operator's test
/// switch is on. It keeps the stop of the last play, from which the next play's log starts.
/// </summary>
internal sealed class LampDraw(Cabinet cabinet)
{
    /// <summary>The lamp at which the test switch stops the next play.</summary>
    private int forced;

    /// <summary>The stop of the last play, drawn or taken over from a cut.</summary>
    public int Last { get; set; }

    public int Next(Random random)
    {
        var rules = cabinet.Game.Rules;
        Last = cabinet.Pifado ? forced : rules.DrawStop(random);
        forced = rules.BonusLampAfter(forced);
        return Last;
    }
}
