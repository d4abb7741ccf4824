namespace Vorl.Bingo;

/// <summary>The attract mode of the portrait layout. It has its own order, and no banners.</summary>
public sealed class IdleScreen4V : AttractCycle
{
    private readonly Node Extras;
    private readonly Node Ultimas;
    private readonly Node spcScr;
    private readonly Node qntScreen;

    public IdleScreen4V(HallContext hall)
        : base(hall)
    {
        Extras = AddPanel(new ProgramadaIdle(hall));
        Ultimas = AddPanel(new UltimasRodadasVertical(hall));
        spcScr = AddPanel(new Especial(hall));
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
