/*
 * Builds a bingo screen and replays a fixed draw on it. The constructor lays out patterns, cards,
 * caller, tray and meters, filling the lists that ShowDrawn and Play index later, and then shows
 * the finished draw. Play starts over and calls ShowDrawn with a growing count, from which the
 * cards, the tray and the latest ball follow. The prize paid is the constant LinePrize and is not
 * worked out from the cards, so the data has to agree with it.
 */
namespace Vorl.Kit.Sample;

/// <summary>Panels, cells, balls and meters, playing one rehearsed draw.</summary>
internal sealed class BingoPage : SamplePage
{
    private const int LinePrize = 150;
    private const int Columns = 5;

    /// <summary>
    /// Fifteen numbers a card, row by row in fives. Draw completes just one row, the first of the
    /// first card, and Play counts on that when it sparkles there and pays a single line.
    /// </summary>
    private static readonly int[][] Cards =
    [
        [4, 19, 35, 58, 72, 8, 23, 41, 63, 80, 13, 27, 49, 69, 86],
        [2, 16, 38, 52, 74, 7, 25, 44, 60, 79, 11, 31, 47, 66, 90],
        [5, 20, 33, 55, 71, 9, 24, 40, 61, 77, 14, 29, 46, 68, 88],
        [1, 17, 36, 53, 75, 6, 22, 42, 57, 82, 12, 30, 50, 65, 85],
    ];

    /// <summary>
    /// The last ball, 35, completes 4, 19, 35, 58, 72. The tray has 10 * 3 = 30 places and Play
    /// indexes it by ball, so a longer draw would run out of range.
    /// </summary>
    private static readonly int[] Draw =
        [58, 7, 33, 82, 19, 44, 68, 12, 25, 72, 9, 53, 60, 27, 4, 88, 22, 74, 46, 65, 35];

    /// <summary>
    /// Marks fill a grid of five columns and three rows, row by row, so a pattern needs fifteen of
    /// them.
    /// </summary>
    private static readonly (string Cells, int Prize)[] Patterns =
    [
        ("###############", 7500), ("######...######", 3750), ("##########.....", 1000), ("#...###.###.#.#", 500),
        ("..#..#####..#..", 400), ("..#...#.#.#####", 300), ("#...#.#.#...#..", 200), ("#####..........", LinePrize),
    ];

    private readonly List<Picture[]> cells = [];
    private readonly List<Ball> tray = [];
    private readonly List<Box> trayPlaces = [];
    private readonly Ball latest = new();
    private readonly Particulas flight = new() { mover = true };
    private readonly Celebration celebration = new();
    private readonly Meter credits;
    private readonly Meter win;

    public BingoPage()
        : base(Themes.Royal)
    {
        AddPatterns();
        AddCard(0, new Box(10, 70, 240, 166));
        AddCard(1, new Box(550, 70, 240, 166));
        AddCard(2, new Box(10, 243, 240, 166));
        AddCard(3, new Box(550, 243, 240, 166));
        AddCaller();
        AddTray();
        var meters = Deck.Columns(3, 10);
        credits = Add(new Meter(Theme, "CRÉDITOS") { Emblem = new CoinArt(), Value = 12480 }.At(meters[0]));
        Add(new Meter(Theme, "APOSTA", SKColors.White) { Value = 20 }.At(meters[1]));
        win = Add(new Meter(Theme, "GANHO", Theme.WinColor) { Value = LinePrize }.At(meters[2]));
        AddShow("play", "JOGAR", Play);
        this.With(flight, celebration);
        // Comes last because it indexes the cells and the tray built above. It matches the win
        // meter, which starts at the full prize.
        ShowDrawn(Draw.Length);
    }

    private IEnumerator<Wait> Play()
    {
        win.Value = 0;
        for (var count = 1; count <= Draw.Length; count++)
        {
            ShowDrawn(count);
            var place = trayPlaces[count - 1].Center;
            latest.PopIn(0.15f);
            yield return tray[count - 1].RollIn(place + new Vector2(12, 0), place, 0.18f);
        }

        // Column 2 of the first row holds 35, the number that has just completed the line.
        celebration.Sparkle(cells[0][Columns / 2]);
        yield return win.CountUp(LinePrize);
        // This is not yielded, so the credits start to count at once. The emblem is there because
        // the constructor gives this meter a coin.
        flight.DrawPart(win, credits.EmblemPicture!, isCoin: true);
        yield return credits.CountUp(credits.Value + LinePrize, 1.5f);
    }

    /// <summary>
    /// Needs a count of at least 1, since the latest ball is the last one drawn.
    /// </summary>
    private void ShowDrawn(int count)
    {
        var drawn = Draw[..count];
        latest.Number = drawn[^1];
        for (var i = 0; i < tray.Count; i++)
        {
            tray[i].Visible = i < count;
        }

        for (var card = 0; card < Cards.Length; card++)
        {
            for (var i = 0; i < Cards[card].Length; i++)
            {
                // Integer division finds the start of the row: cell 7 gives 7 / 5 * 5 = 5, so
                // cells 5 to 9 are checked.
                var missing = Cards[card].Skip(i / Columns * Columns).Take(Columns).Except(drawn).Count();
                cells[card][i].Art = CellOf(Cards[card][i], drawn.Contains(Cards[card][i]), missing);
            }
        }
    }

    /// <summary>
    /// An undrawn number is itself missing from its line, so (false, 0) cannot occur and (false, 1)
    /// means that this number alone is wanted. From the fifteenth ball on, 35 on the first card
    /// shows the prize of 150 in this way.
    /// </summary>
    private CellArt CellOf(int number, bool isDrawn, int missingInLine) => (isDrawn, missingInLine) switch
    {
        (true, 0) => Theme.CellArt(CellState.Won, Numbers.Plain(number)),
        (true, _) => Theme.CellArt(CellState.Marked, Numbers.Plain(number)),
        (false, 1) => Theme.CellArt(CellState.Near, Numbers.Plain(number)) with { Note = Numbers.Plain(LinePrize) },
        _ => Theme.CellArt(CellState.Plain, Numbers.Plain(number)),
    };

    private void AddPatterns()
    {
        Box[] places = [.. new Box(10, 8, 272, 55).Columns(4, 4), .. new Box(518, 8, 272, 55).Columns(4, 4)];
        // Eight patterns meet eight places; Zip would silently drop a ninth.
        foreach (var ((pattern, prize), place) in Patterns.Zip(places))
        {
            var panel = Add(new Panel(Theme with { RimWidth = 2.5f, Radius = 8 }).At(place));
            var lit = new CellArt(prize == LinePrize ? Ramp.Yellow : Ramp.Sky);
            foreach (var (mark, cell) in pattern.Zip(new Box(8, 7, 49, 27).Grid(Columns, 3, 1)))
            {
                panel.Add(new Picture(mark == '#' ? lit : new CellArt(Theme.Well)).At(cell));
            }

            panel.Add(new Label(Numbers.Plain(prize), Theme.ValueStyle(13)).At(panel.Inside.BottomStrip(12)));
        }
    }

    private void AddCard(int index, Box place)
    {
        var panel = Add(new Panel(Theme, $"CARTELA {index + 1}").At(place));
        // Appended, not stored by index, so cards must be added in the order of Cards for
        // ShowDrawn to fill the right one.
        cells.Add([.. panel.Inside.Grid(Columns, 3, 2).Select(cell => panel.Add(new Picture().At(cell)))]);
    }

    private void AddCaller()
    {
        Add(new Picture(new RaysArt(Ramp.Pink.Light.Faded(0.5f), 18)).CenteredAt(400, 190, 330, 300));
        var logo = Add(new Picture(Theme.LogoArt("VORL") with { Arch = 26 }).At(290, 2, 220, 84));
        logo.Add(new Particles(Sprays.Twinkle) { Rate = 1.5f }.At(logo.Bounds.Inset(30, 20)));
        var jackpot = Add(new Meter(Theme, "ACUMULADO") { Value = 35002 }.At(305, 88, 190, 46));
        jackpot.Art = Theme.PillArt();

        Add(new Picture(Drawings["sample#stand"]).At(408, 258, 110, 40));
        var window = Add(new Picture(Theme.PillArt()).At(392, 139, 142, 142));
        window.Add(new Picture(new RingArt(Theme.Rim, 14)).Filling());
        window.Add(new Bulbs(18).At(window.Bounds.Inset(7)));
        window.Add(latest.At(window.Bounds.Inset(22)));
        Add(new Picture(Drawings["sample#owl"]).At(258, 136, 132, 162));
    }

    private void AddTray()
    {
        var panel = Add(new Panel(Theme, "BOLAS").At(258, 296, 284, 113));
        trayPlaces.AddRange(panel.Inside.Grid(10, 3).Select(cell => cell.Centered(25, 25)));
        foreach (var place in trayPlaces)
        {
            panel.Add(new Picture(Theme.WellArt(13)).At(place));
        }

        // Balls take the same places as the wells, in drawing order, so ball, place and count
        // share one index in Play.
        tray.AddRange(Draw.Zip(trayPlaces, (number, place) => panel.Add(new Ball(number).At(place))));
    }
}
