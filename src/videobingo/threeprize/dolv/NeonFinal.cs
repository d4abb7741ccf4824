namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A neon word that fails to strike twice, flares up at the third try and goes out.</summary>
internal sealed class NeonFinal(Art art) : Picture(art)
{
    private const float Dim = 0.5f;
    private const float RestSeconds = 0.2f;

    public IEnumerator<Wait> Flicker()
    {
        yield return this.SweepAlpha(0, Dim);
        yield return Wait.Seconds(RestSeconds);
        yield return this.SweepAlpha(Dim, 0);
        yield return Wait.Seconds(RestSeconds);
        yield return this.SweepAlpha(0, Dim);
        yield return this.SweepAlpha(Dim, 0);
        yield return Wait.Seconds(RestSeconds);
        yield return this.SweepAlpha(0, 1);
        Hide();
    }
}
