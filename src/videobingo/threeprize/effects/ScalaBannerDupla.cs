namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A banner that swells and shrinks for as long as it stands.</summary>
internal sealed class ScalaBannerDupla(Art art, float minScala, float maxScala) : Picture(art)
{
    protected override void OnStart() => Run(meScala());

    private IEnumerator<Wait> meScala()
    {
        while (true)
        {
            yield return this.SweepScale(minScala, maxScala);
            yield return this.SweepScale(maxScala, minScala);
        }
    }
}
