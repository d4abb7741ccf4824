namespace Vorl.Bingo;

/// <summary>The attract mode of the portrait layout. It has its own order, and no banners.</summary>
public sealed class IdleScreen4V : AttractCycle
{
    private readonly Node Extras;
    private readonly Node Ultimas;
    private readonly Node spcScr;
    private readonly Node qntScreen;

    /// <param name="scheduled">The panel of the scheduled rounds.</param>
    /// <param name="specials">The panel of the rounds that cost less in advance.</param>
    public IdleScreen4V(HallContext hall, Node scheduled, Node specials)
        : base(hall)
    {
        Extras = AddPanel(scheduled);
        Ultimas = AddPanel(new UltimasRodadasVertical(hall));
        spcScr = AddPanel(specials);
        qntScreen = AddPanel(new scrAcumulado(hall));
    }

    protected override IEnumerable<(Node Panel, float Seconds)> Pass()
    {
        yield return (Extras, intervalo);
        yield return (Ultimas, intervalo);
        yield return (scrVideo, intervalo);
        if (Hall.Round.RodadasDescontos.Count > 0)
        {
            yield return (spcScr, intervalo);
        }

        if (LimitIsSpecial)
        {
            yield return (qntScreen, intervalo);
        }
    }

    protected override IEnumerator<Wait> getPropagandas()
    {
        var request = AskForAdvertising("propagandapainel/propagandas2.php?tipo=n");
        yield return request;
        scrVideo.videos = Read(request)?.TallVideos ?? scrVideo.videos;
    }
}
