namespace Vorl.Bingo;

/// <summary>What the flow and every screen of one open bingo client share.</summary>
public sealed class HallContext
{
    /// <summary>Screens are laid out on half the canvas's size, where the kit's lengths need no scale.</summary>
    public const float Zoom = 2;

    /// <param name="texts">The text table; the app's own unless the edition keeps one apart.</param>
    public HallContext(ShellServices services, Theme theme, IReadOnlyList<Art> backdrops, Translator? texts = null)
    {
        Services = services;
        Theme = theme;
        Texts = texts ?? services.Translator;
        Captions = new tradScr(Texts);
        fundos = new trocaFundo(backdrops);
        snds = new SoundManager(services.Stage.Settings, Texts);
    }

    public ShellServices Services { get; }

    public Theme Theme { get; }

    public Translator Texts { get; }

    public tradScr Captions { get; }

    public trocaFundo fundos { get; }

    public SoundManager snds { get; }

    public bool isVertical { get; init; }

    public Vector2 Size => (isVertical ? Canvases.FullHdPortrait : Canvases.FullHd) / Zoom;

    /// <summary>
    /// The area that the countdown, the winners and the attract screens cover. The buttons lie outside it.
    /// </summary>
    public required Box Showcase { get; init; }

    public RoundState Round { get; } = new();

    public PrizeNames Names { get; set; } = PrizeNames.Usual;

    /// <summary>
    /// The rounds drawn since the client was opened, oldest first: only as many as a last-rounds panel shows, so that a
    /// hall left open all day keeps no more.
    /// </summary>
    public List<itensUltimaRodada> ultimas { get; } = [];

    /// <summary>Keeps a drawn round for the last-rounds panels, once, and lets go of the oldest they would not show.</summary>
    public void Remember(itensUltimaRodada round)
    {
        if (ultimas.Contains(round))
        {
            return;
        }

        ultimas.Add(round);
        if (ultimas.Count > LastRoundsPanel.MostRows)
        {
            ultimas.Remove(LastRoundsPanel.NewestFirst(ultimas).Last());
        }
    }

    /// <summary>One of <see cref="ScreenState"/>.</summary>
    public string currentState { get; set; } = ScreenState.Main;

    /// <summary>The address of the list of scheduled rounds.</summary>
    public string ScheduleAddress =>
        Services.Club.Address($"listaRodadasProgramadas.php?us={ClubAddress.Encode(Services.Config.idJogador)}") +
        $"&{Services.Club.getQueryString()}";

    /// <summary>What a screen says of a request that did not reach the club, in the screen's language.</summary>
    public string Unreached(Request request) => $"{Texts.getNoServerManual()} ({Texts.Cause(request)})";

    /// <summary>
    /// Picks the readable rows of that list. One that is not is passed over, unless an edition stops there.
    /// </summary>
    public Func<IEnumerable<ScheduledRow?>, IEnumerable<ScheduledRow>> ReadableRows { get; init; } =
        rows => rows.OfType<ScheduledRow>();
}
