namespace Vorl.ReelSlots.Kit;

/// <summary>Turns one reel along its tape: a swing back, the main turn, and a bounce.</summary>
public sealed class SlotGroupBehavior(ReelView reel, ReelData tape)
{
    private const float inRotTime = 0.15f;
    private const float outRotTime = 0.25f;

    /// <summary>How far the reel swings back and overshoots, in rows.</summary>
    private const float Swing = 0.22f;
    private const float RowsPerSecond = 18;

    private float turned;

    public ReelView View => reel;

    public void Show(int position) =>
        reel.Set([.. Enumerable.Range(0, SlotDefinition.Rows).Select(row => tape.SymbolAt(position, row))]);

    /// <summary>
    /// A whole lap would pass too fast to be seen, so the reel shows only the stretch of tape before its stop.
    /// </summary>
    public IEnumerator<Wait> NextRotateCylinderEase(int position, float mainRotTime, Action landed)
    {
        var rows = (int)(mainRotTime * RowsPerSecond);
        var length = tape.symbOrder.Length;
        var cursor = position + SlotDefinition.Rows - rows;
        Func<int> next = () => tape.symbOrder[((++cursor % length) + length) % length];
        turned = 0;
        yield return TurnTo(-Swing, inRotTime, next, blur: false);
        yield return TurnTo(rows + Swing, mainRotTime, next, blur: true);
        landed();
        yield return TurnTo(rows + 0.001f, outRotTime, next, blur: false);
        Show(position);
    }

    private Sequence TurnTo(float end, float seconds, Func<int> next, bool blur)
    {
        var start = turned;
        return reel.Tween(seconds, Apply, blur ? Ease.Linear : Ease.OutSine);

        void Apply(float progress)
        {
            var now = float.Lerp(start, end, progress);
            reel.Advance(now - turned, next, blur);
            turned = now;
        }
    }
}
