/*
 * Presents the cards that won a prize, with a headline, a count and a countdown. showWinners fills
 * it from one Announcement and has LayOut add a view for each card; OnHidden empties the list
 * again, which LayOut relies on, as it only adds. OnStep scrolls a long list while it is shown.
 * The countdown only writes to its meter and does not close the screen.
 */
namespace Vorl.Bingo;

/// <summary>The winning cards under one line that counts them. More than six creep up and down by themselves.</summary>
public sealed class WinnersListC2 : Node, IWinnersList, ISteps
{
    private const int MostAtRest = 6;
    private const int Across = 3;
    private const float Proportion = 0.64f;
    private const float Gap = 10;

    /// <summary>Two cards hang this much above the middle, clear of the musicians.</summary>
    private const float PairLift = 50;

    /// <summary>The share of the list's travel that it moves in a step.</summary>
    private const float Creep = 0.0001f;

    private readonly HallContext hall;
    private readonly Picture trophy = new();
    private readonly Node musicians = new();
    private readonly Label title;
    private readonly Picture pnQnt;
    private readonly Label txtQnt;
    private readonly Meter txtTimer;
    private readonly ScrollView variousList;

    /// <summary>True while the list moves towards its top.</summary>
    private bool dir;

    public WinnersListC2(HallContext hall)
    {
        this.hall = hall;
        var theme = hall.Theme;
        Frame = hall.Showcase;
        Visible = false;
        title = new Label(theme.TitleStyle(50));
        txtTimer = new Meter(theme) { Emblem = Icons.Clock };
        pnQnt = new Picture(theme.PanelArt() with { Well = theme.Ribbon.Darker(0.2f) }).At(168, 468, 500, 60);
        txtQnt = pnQnt.Add(new Label(theme.TitleStyle(32)).At(pnQnt.Bounds.Inset(16, 8)));
        variousList = new ScrollView("winners") { Thumb = theme.ThumbArt() }.At(8, 100, Width - 16, 362);
        this.With(
            hall.fundos.NewPanel(),
            trophy.At(14, 6, 96, 96),
            title.At(170, 10, 496, 88),
            txtTimer.At(Width - 134, 30, 122, 48),
            variousList,
            pnQnt,
            musicians.At(Bounds));
        musicians.With(Performer("dancer", 4), Performer("player", Width - 142));
    }

    public void showWinners(Announcement call)
    {
        var count = call.Cards.Count;
        var each = hall.Round.Terms.fantasia.isOn ? "" : " CADA";
        var prize = call.strPremio.Trim();
        // A count of zero gets the plural text, but the plate that carries it is then hidden.
        txtQnt.Text = count == 1 ? $"UMA CARTELA, {prize}" : $"{count} CARTELAS, {prize}{each}";
        pnQnt.Visible = count > 0;
        trophy.Art = FairLook.Trophies[call.Prize.Slot];
        title.Text = count == 1 ? hall.Texts.getWinnerTitle() : hall.Texts.getWinnersTitle();
        Show();
        // The musicians are the last layer, over the list, so they appear only while one or two
        // cards leave the sides free.
        musicians.Visible = count < Across;
        LayOut(call.Cards);
        Restart(nameof(countDown), countDown(call.Seconds));
    }

    public void OnStep()
    {
        if (variousList.Content.Children.Count > MostAtRest)
        {
            var (offset, travel) = (variousList.Offset.Y, variousList.MaxOffset.Y);
            // At the bottom dir turns true and stays so until the offset is back at 0, when it
            // turns false and the list moves down again.
            dir = offset >= travel || (dir && offset > 0);
            // The step is a share of the travel, so one way takes about 10,000 steps whatever the
            // length: a travel of 500 moves 0.05 at a time.
            variousList.Offset = new Vector2(0, offset + (travel * (dir ? -Creep : Creep)));
        }
    }

    protected override void OnHidden() => variousList.Content.Clear();

    private Picture Performer(string prop, float x) =>
        new Picture(FairLook.Prop(prop)).At(x, Height - 184, 138, 184).With(new Bob(4, 0.55f));

    private void LayOut(IReadOnlyList<FakeCart> cards)
    {
        // The lower bound of 1 keeps an empty list from dividing by zero in the next line.
        var columns = Math.Clamp(cards.Count, 1, Across);
        // Rounds up: seven cards in three columns give (7 + 2) / 3 = 3 rows.
        var rows = Math.Max(1, (cards.Count + columns - 1) / columns);
        var room = variousList.Bounds.Inset(Gap);
        var lift = cards.Count == 2 ? PairLift : 0;
        // The second limit keeps a single card within the height: the room is 800 by 342, so its
        // width is 342 / 0.64, about 534, and not 800.
        var width = Math.Min(room.Cell(0, 0, columns, 1, Gap).Width, room.Height / Proportion);
        var block = room.Centered((columns * (width + Gap)) - Gap, (rows * ((width * Proportion) + Gap)) - Gap);
        // Three rows are taller than the room, and centring them would put the top above the list,
        // at about -79. The floor of Gap keeps the first row in reach.
        block = block with { Y = Math.Max(Gap, block.Y - lift) };
        foreach (var (card, place) in cards.Zip(block.Grid(columns, rows, Gap)))
        {
            var view = variousList.Content.Add(new CartelaB90(hall.Theme).At(place));
            view.txtSerie.Text = $"{card.dono} - {card.serie}";
            view.Fill(card);
        }

        variousList.FitContent();
        variousList.Offset = Vector2.Zero;
    }

    private IEnumerator<Wait> countDown(int duration)
    {
        // A duration of 10 shows 9 at once and 0 during the tenth second.
        for (var totalTime = duration - 1; totalTime >= 0; totalTime--)
        {
            txtTimer.Text = Times.Minutes(totalTime);
            yield return Wait.Seconds(1);
        }
    }
}
