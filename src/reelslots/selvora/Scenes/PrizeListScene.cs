using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>What each icon pays, read from the tables. Any press leads back to the game.</summary>
public sealed class PrizeListScene : SelvoraScene
{
    public PrizeListScene(ShellServices services)
        : base(services, "sunset")
    {
        var panel = Add(new Panel(Look).At(8, 70, 784, 404));
        var places = panel.Inside.Inset(4, 4, 4, 132).Grid(5, 2, 5);
        for (var icon = 0; icon < Symbols.Count; icon++)
        {
            panel.Add(new PayCard(Look, Symbols[icon], PrizesOf(icon), places[^(icon + 1)]));
        }

        panel.Add(new LineChart(Look, Paths, panel.Inside.BottomStrip(106).Offset(0, -22), 13));
        var note = Translated("Prizes are times the bet. The monkey pays anywhere on the line. Tap to go back."
            + "|Prêmios vezes a aposta. O macaco paga em qualquer posição da linha. Toque para voltar.");
        panel.Add(new Label(note, Look.BodyStyle(13)).At(panel.Inside.BottomStrip(22)));
        AddTitle("PRIZES|PRÊMIOS");
        Add(new Button("back", () => Load(SelvoraScenes.SelvoraB)).At(Bounds).WithKey(Key.Enter, Key.Escape));
    }

    private string PrizesOf(int icon) => string.Join('\n', SlotDefs.prizeLine
        .Where(row => row.Icons.Contains((char)('0' + icon)))
        .GroupBy(row => row.Icons.Count(reel => reel != PrizeRow.Any))
        .OrderByDescending(rows => rows.Key)
        .Select(rows => $"{rows.Key}x {Describe(rows.Select(row => (row.Value, row.Jackpot)))}")
        .Append($"{Translated("Reel|Rolo")} {Describe([(SlotDefs.prizeCol[icon], 0)])}"));

    private string Describe(IEnumerable<(int Value, int Jackpot)> prizes) => PayCard.Gold(string.Join(
        '-',
        prizes.Distinct().Order().Select(prize => prize.Value switch
        {
            > 0 => $"{prize.Value}",
            0 => $"Jack {prize.Jackpot}",
            _ => Translated("Bonus|Bônus") + (prize.Value % 10 < -1 ? $" x{-prize.Value % 10}" : ""),
        })));
}
