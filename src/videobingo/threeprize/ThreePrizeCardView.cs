/*
 * Extends the base card's display of a figure with a sequence that resizes the won numbers and
 * runs alongside it.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A card whose won numbers pulse.</summary>
internal sealed class ThreePrizeCardView(MachineView view, int index, Box frame) : CardView(view, index, frame)
{
    private const float BeatSeconds = 0.5f;
    private const float EaseSeconds = 0.15f;

    private static readonly float[] Scales = [0.5f, 0.8f, 1];

    protected override void ShowFigure(uint cells)
    {
        base.ShowFigure(cells);
        Run(animaBloco(cells));
    }

    private IEnumerator<Wait> animaBloco(uint cells)
    {
        foreach (var scale in Scales)
        {
            // Changes start at 0.5, 1 and 1.5 seconds. Each eases for 0.15, well within a beat,
            // and the last restores full size.
            yield return Wait.Seconds(BeatSeconds);
            foreach (var pedra in CellsIn(cells))
            {
                pedra.txtNumero.ScaleTo(scale, EaseSeconds);
            }
        }
    }
}
