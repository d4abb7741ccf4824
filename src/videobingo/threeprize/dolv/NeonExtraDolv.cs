namespace Vorl.VideoBingo.ThreePrize;

/// <summary>Lamps that die down and glow up again while they are shown.</summary>
internal sealed class NeonExtraDolv(Art art) : Picture(art)
{
    private const float Timer = 0.1f;
    private const int Brightest = 10;

    /// <summary>In tenths.</summary>
    private int brilho = Brightest;

    private bool grows;

    protected override void OnShown() => Every("Brilha", 0, Timer, Brilha);

    protected override void OnHidden() => Cancel("Brilha");

    private void Brilha()
    {
        if (brilho == (grows ? Brightest : 0))
        {
            grows = !grows;
        }
        else
        {
            brilho += grows ? 1 : -1;
        }

        Alpha = (float)brilho / Brightest;
    }
}
