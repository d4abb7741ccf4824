/*
 * Lays out seven reward cards once, at construction, from a fixed table; no date is read and no
 * coins are paid. Cards and places are matched by index: six fill a grid, and the seventh, the
 * largest prize, gets the strip on the right.
 */
namespace Vorl.Grendal;

/// <summary>A week of rewards, for show only: the club's lobby pays the daily gift.</summary>
public sealed class DailyRewardManager : Dialog
{
    /// <summary>
    /// Counted from zero, so the card in the golden theme is DIA 1.
    /// </summary>
    private const int todayIndex = 0;

    /// <summary>
    /// RewardRow indexes this by place, so it needs an entry for each of the seven places.
    /// </summary>
    private static readonly (int Coins, Art Emblem, Ramp Light)[] prizePerDay =
    [
        (100, Look.Art["props#coins1"], Ramp.Sky), (200, Look.Art["props#coins2"], Ramp.Teal),
        (300, Look.Art["props#coins3"], Ramp.Green), (500, Look.Of(Figure.Money), Ramp.Blue),
        (750, Look.Of(Figure.Ring), Ramp.Purple), (1000, Look.Art["props#gift"], Ramp.Sky),
        (2000, Look.Of(Figure.Jackpot), Ramp.Red),
    ];

    public DailyRewardManager()
        : base(Look.Golden, "PRÊMIO DIÁRIO", 640, 400)
    {
        AddCloseButton("dailyExit");
        var note = new Label(
            "Prêmios ilustrativos. O presente do dia é entregue no salão do clube.", Look.Theme.BodyStyle(15));
        Window.Add(note.At(Body.BottomStrip(28)));
        var week = Body.Inset(0, 4, 0, 34);
        // The grid ends 190 units from the right edge: 184 for the strip and 6 for a gap like its
        // own.
        Box[] places = [.. week.Inset(0, 0, 190, 0).Grid(3, 2, gap: 6), week.RightStrip(184)];
        Window.With([.. places.Select(RewardRow)]);
    }

    private static Panel RewardRow(Box place, int day)
    {
        var (coins, emblem, light) = prizePerDay[day];
        var card = new Panel(day == todayIndex ? Look.Golden : Look.Theme, $"DIA {day + 1}").At(place);
        return card.With(
            new Picture(new MonitorArt(light, emblem)).At(card.Inside.Inset(0, 0, 0, 30)),
            new Label(Numbers.Grouped(coins), Look.Theme.ValueStyle(22)).At(card.Inside.BottomStrip(28)));
    }
}
