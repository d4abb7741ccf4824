namespace Vorl.Bingo;

/// <summary>The attract mode of the landscape layout, which also keeps the club's two sets of banners.</summary>
public class IdleScreen : AttractCycle
{
    private const float FirstSwapSeconds = 15;
    private const int ManyOffers = 5;

    private readonly BannerSet bannersNormal = new("n", PictureCache.FixedFolder, SplashSlot: 0);
    private readonly BannerSet bannersSemanal = new("w", PictureCache.WeeklyFolder, SplashSlot: 1);
    private readonly Node programadas;
    private readonly propagandasScr propScr;
    private readonly Node acuScr;
    private readonly Node ultimas;
    private readonly Node spcScr;

    /// <summary>The set that the last swap put on the panel.</summary>
    private BannerSet modo;

    /// <param name="scheduled">The panel of the scheduled rounds.</param>
    /// <param name="specials">The panel of the rounds that cost less in advance.</param>
    /// <param name="ball">Draws the ball limit, for an edition with balls of its own.</param>
    public IdleScreen(HallContext hall, Node scheduled, Node specials, Func<int, Art>? ball = null)
        : base(hall)
    {
        modo = bannersSemanal;
        programadas = AddPanel(scheduled);
        propScr = AddPanel(new propagandasScr(hall));
        acuScr = AddPanel(new scrAcumulado(hall, ball));
        ultimas = AddPanel(new UltimasRodadas(hall));
        spcScr = AddPanel(specials);
    }

    /// <summary>The time between two swaps of the banners, after the first.</summary>
    protected virtual float SwapSeconds => intervalo / 2;

    public void ShowLastRounds() => EndWith(ultimas);

    protected virtual bool MaySwapTo(BannerSet set) => set.Enabled;

    protected override IEnumerable<(Node Panel, float Seconds)> Pass()
    {
        yield return (programadas, intervalo);
        if (bannersNormal.Enabled || bannersSemanal.Enabled)
        {
            Every(nameof(mudaPropagandas), FirstSwapSeconds, SwapSeconds, mudaPropagandas);
            yield return (propScr, intervalo);
        }

        yield return (scrVideo, intervalo);
        if (LimitIsSpecial)
        {
            yield return (acuScr, intervalo);
        }

        yield return (ultimas, intervalo);
        if (Hall.Round.RodadasDescontos.Count is > 0 and var offers)
        {
            yield return (spcScr, offers >= ManyOffers ? 2 * intervalo : intervalo);
        }
    }

    protected override IEnumerator<Wait> getPropagandas()
    {
        var request = AskForAdvertising($"propagandacliente2/PropagandasCliente2.php?tipo={modo.Code}");
        yield return request;
        if (Read(request) is { } list)
        {
            bannersNormal.Enabled = list.Fixed.Enabled;
            bannersSemanal.Enabled = list.Weekly.Enabled;
            scrVideo.videos = list.WideVideos;
            yield return Wait.For(Load(bannersNormal, list.Fixed));
            yield return Wait.For(Load(bannersSemanal, list.Weekly));
        }

        // The splash lies under the other panels, so a slow list does not bring it back into sight.
        splScr.Show();
        splScr.InitTroca();
    }

    private IEnumerator<Wait> Load(BannerSet set, PictureList list)
    {
        var cache = new PictureCache(Stage, set.Folder);
        foreach (var (slot, entry) in list.Entries.Index())
        {
            if (set.Decoded.TryGetValue(slot, out var known) && known.Entry == entry)
            {
                Keep(set, slot, known.Picture);
            }
            else if (entry is not null)
            {
                yield return Wait.For(cache.Fetch(entry, picture =>
                {
                    set.Decoded[slot] = (entry, picture);
                    Keep(set, slot, picture);
                }));
            }
        }
    }

    private void Keep(BannerSet set, int slot, SKImage picture)
    {
        if (slot >= set.Banners.Length)
        {
            splScr.spl[set.SplashSlot] = picture;
            return;
        }

        set.Banners[slot] = picture;
        if (set.Enabled)
        {
            propScr.propags[slot].Display(picture);
        }
    }

    private void mudaPropagandas()
    {
        var other = modo == bannersNormal ? bannersSemanal : bannersNormal;
        if (MaySwapTo(other))
        {
            modo = other;
            propScr.Swap(other.Banners);
        }
    }
}
