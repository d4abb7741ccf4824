namespace Vorl.Grendal;

/// <summary>A week of rewards, for show only: the club's lobby pays the daily gift.</summary>
public sealed class DailyRewardManager : Dialog
{
    private static readonly int[] prizePerDay = [100, 200, 300, 500, 750, 1000, 2000];

    public DailyRewardManager()
        : base(Look.Golden, "PRÊMIO DIÁRIO", 700, 270)
    {
        AddCloseButton("dailyExit");
        var note = new Label(
            "Prêmios ilustrativos. O presente do dia é entregue no salão do clube.", Look.Theme.BodyStyle(15));
        Window.Add(note.At(Body.BottomStrip(34)));
        foreach (var (day, place) in Body.Inset(0, 6, 0, 42).Columns(prizePerDay.Length, gap: 6).Index())
        {
            var card = Window.Add(new Panel(day == 0 ? Look.Golden : Look.Theme, $"DIA {day + 1}").At(place));
            var emblem = Look.Of(day == prizePerDay.Length - 1 ? Figure.Jackpot : Figure.Money);
            card.Add(new Picture(new MonitorArt(day == 0 ? Ramp.Orange : Ramp.Blue, emblem))
                .At(card.Inside.TopStrip(80)));
            card.Add(new Label(Numbers.Grouped(prizePerDay[day]), Look.Theme.ValueStyle(20))
                .At(card.Inside.BottomStrip(36)));
        }
    }
}
