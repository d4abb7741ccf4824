/*
 * Fills the showcase with the winning cards of one announcement. showWinners sets the heading,
 * lets LayOut place a Cartelao for each card, calls Adorn when there is just one, and starts the
 * scroll and the countdown. OnStep then moves the list by dir, and CountDown calls itself again
 * each second until totalTime runs out. Reaching 0 does not close the list; that is left to Hide.
 * LayOut and Adorn only add nodes, and OnHidden clears them, so hide the list between two
 * announcements.
 */
namespace Vorl.Bingo;

/// <summary>The winners of a prize: one or two large cards, or a list that scrolls to and fro by itself.</summary>
public sealed class WinnersList : Node, IWinnersList, ISteps
{
    /// <summary>
    /// Also sets the rows in sight: 6 / 2 = 3 in the vertical layout and 6 / 3 = 2 in the wide one,
    /// so six cards fit without scrolling.
    /// </summary>
    private const int MostAtRest = 6;
    private const float Proportion = 0.66f;
    private const float ScrollSpeed = 28;

    /// <summary>Each prize has a backdrop of its own.</summary>
    private static readonly HallLight[] fundos = [HallLight.Closed, HallLight.AfterQuadra, HallLight.AfterLine];

    private readonly HallContext hall;
    private readonly Picture bgs;
    private readonly IReadOnlyList<Art> cups;
    private readonly Picture cup;
    private readonly Picture prizeName;
    private readonly Label txtTitulo;
    private readonly Meter txtTimer;
    private readonly ScrollView variousList;
    private readonly Node ornaments;
    private int totalTime;
    /// <summary>
    /// 1 scrolls down, -1 scrolls up, and 0 keeps the list at rest.
    /// </summary>
    private float dir;

    public WinnersList(HallContext hall, IReadOnlyList<Art> cups)
    {
        this.hall = hall;
        this.cups = cups;
        var theme = hall.Theme;
        Frame = hall.Showcase;
        Visible = false;
        bgs = Add(new Picture { BlocksPointer = true }.Filling());
        ornaments = Add(new Node().Filling());

        var head = Bounds.Inset(16, 8).TopStrip(hall.isVertical ? 170 : 76);
        var title = hall.isVertical ? head.BottomStrip(60).Inset(20, 0) : head.Centered(430, 60).Offset(50, 4);
        cup = Add(new Picture().At(head.X, head.Y, 76, 76));
        prizeName = Add(new Picture().At(head.X + 80, head.Y + 6, hall.isVertical ? 300 : 200, 66));
        var ribbon = Add(new Picture(new RibbonArt(theme.Ribbon, theme.Rim)).At(title));
        txtTitulo = ribbon.Add(new Label(theme.TitleStyle(22)).At(ribbon.Bounds.Inset(42, 6, 42, 19)));
        txtTimer = Add(new Meter(theme) { Emblem = Icons.Clock }.At(head.Right - 118, head.Y + 14, 118, 44));
        variousList = Add(new ScrollView("winners") { Thumb = theme.ThumbArt() });
        variousList.At(Bounds.Inset(12, head.Bottom, 12, 4));
    }

    public void showWinners(Announcement call)
    {
        var count = call.Cards.Count;
        bgs.Art = hall.fundos.BackdropOf(fundos[call.Prize.Slot]);
        cup.Art = cups[call.Prize.Slot];
        prizeName.Art = hall.Theme.LogoArt(hall.Names[call.Prize].ToUpperInvariant());
        txtTitulo.Text = $"{count} {(count == 1 ? hall.Texts.getWinnerTitle() : hall.Texts.getWinnersTitle())}";
        Show();
        LayOut(call);
        if (count == 1)
        {
            Adorn(cups[call.Prize.Slot]);
        }

        dir = count > MostAtRest ? 1 : 0;
        totalTime = call.Seconds;
        CountDown();
    }

    public void OnStep()
    {
        variousList.Offset += new Vector2(0, dir * ScrollSpeed * Clock.Delta);
        // At either end the direction is set by position, not by flipping the sign, so several
        // steps in a row at the end cannot make it waver. Math.Abs keeps 0 at 0, so a list at rest
        // stays so.
        if (variousList.Offset.Y <= 0 || variousList.Offset.Y >= variousList.MaxOffset.Y)
        {
            dir = Math.Abs(dir) * (variousList.Offset.Y <= 0 ? 1 : -1);
        }
    }

    protected override void OnHidden()
    {
        Cancel(nameof(CountDown));
        variousList.Content.Clear();
        ornaments.Clear();
    }

    /// <summary>Fills the room that a single card leaves with its trophy and heaps of coins.</summary>
    private void Adorn(Art trophy)
    {
        var floor = Bounds.Inset(10, 0, 10, 8).BottomStrip(hall.isVertical ? 146 : 116);
        var width = hall.isVertical ? floor.Width / 2 : 190;
        Box[] heaps = [floor.LeftStrip(width), floor.RightStrip(width)];
        Box[] stands = hall.isVertical
            ? [variousList.Frame.TopStrip(170).Centered(170, 170)]
            : [.. heaps.Select(heap => heap.Centered(180, 180).Offset(0, -112))];
        foreach (var stand in stands)
        {
            // A negative inset widens the box: 180 across becomes 260, so the rays reach past the
            // trophy.
            ornaments.Add(new Picture(new RaysArt(Ramp.Gold.Light.Faded(0.7f))).At(stand.Inset(-40)));
            ornaments.Add(new Picture(trophy).At(stand));
        }

        foreach (var heap in heaps)
        {
            ornaments.Add(new Picture(new CoinHeapArt()).At(heap));
            ornaments.Add(new Particles(Sprays.Twinkle) { Rate = 2 }.At(heap));
        }
    }

    private void LayOut(Announcement call)
    {
        const float Gap = 14;
        var count = call.Cards.Count;
        var columns = hall.isVertical ? (count > 2 ? 2 : 1) : Math.Clamp(count, 1, 3);
        // Rounds up: 4 cards in 3 columns give (4 + 2) / 3 = 2 rows.
        var rows = (count + columns - 1) / columns;
        var room = variousList.Bounds.Inset(Gap);
        var rowsInSight = Math.Clamp(rows, 1, MostAtRest / (hall.isVertical ? 2 : 3));
        var cell = room.Cell(0, 0, columns, rowsInSight, Gap);
        // The height can be the tighter limit: a cell of 300 by 132 allows a width of only 132 /
        // 0.66 = 200.
        var width = Math.Min(cell.Width, cell.Height / Proportion);
        var size = new Vector2(((width + Gap) * columns) - Gap, (((width * Proportion) + Gap) * rows) - Gap);
        var block = room.Centered(size.X, size.Y);
        // Centring a block taller than the room would start it above the top, out of reach of the
        // scroll; this holds it one gap below.
        block = block with { Y = Math.Max(Gap, block.Y) };
        foreach (var (card, place) in call.Cards.Zip(block.Grid(columns, rows, Gap)))
        {
            variousList.Content.Add(new Cartelao(hall.Theme, hall.Texts, place, card, call.strPremio));
        }

        variousList.Content.Size = new Vector2(variousList.Width, block.Bottom + Gap);
        variousList.Offset = Vector2.Zero;
    }

    private void CountDown()
    {
        // Counts down before it shows, so 10 seconds read as 9 at once and as 0 nine seconds
        // later.
        totalTime--;
        txtTimer.Text = Times.Minutes(totalTime);
        if (totalTime > 0)
        {
            After(nameof(CountDown), 1, CountDown);
        }
    }
}
