using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>What each icon pays, read from the tables. Any press leads back to the game.</summary>
public sealed class PrizeListScene : SelvoraScene
{
    private const string Title = "PRIZES|PRÊMIOS";

    public PrizeListScene(ShellServices services)
        : base(services, "sunset")
    {
        Add(Table(Translated));
        AddTitle(Title);
        Add(new Button("back", () => Load(SelvoraScenes.SelvoraB)).At(Bounds).WithKey(Key.Enter, Key.Escape));
    }

    /// <summary>The table and the title as the scene shows them, for the game to hold hidden.</summary>
    public static Node[] Shown(Func<string, string> translated) => [Table(translated), TitleOf(translated(Title))];

    private static Panel Table(Func<string, string> translated)
    {
        var panel = new Panel(Look).At(8, 70, 784, 404);
        var places = panel.Inside.Inset(4, 4, 4, 132).Grid(5, 2, 5);
        var symbols = SymbolsIn(translated);
        for (var icon = 0; icon < symbols.Count; icon++)
        {
            panel.Add(new PayCard(Look, symbols[icon], PrizesOf(icon, translated), places[^(icon + 1)]));
        }

        panel.Add(new LineChart(Look, Paths, panel.Inside.BottomStrip(106).Offset(0, -22), 13));
        var note = translated("Prizes are times the bet. The monkey pays anywhere on the line. Four bananas pay 2 from"
            + " the first reel, 3 from the second. Tap to go back.|Prêmios vezes a aposta. O macaco paga em qualquer"
            + " posição da linha. Quatro bananas pagam 2 do primeiro rolo, 3 do segundo. Toque para voltar.");
        panel.Add(new Label(note, Look.BodyStyle(13)).At(panel.Inside.BottomStrip(22)));
        return panel;
    }

    /// <summary>
    /// One line for each count of the icon and each prize that it pays: four bananas pay one prize from the first reel
    /// and another up to the last, and these are two lines.
    /// </summary>
    public static string PrizesOf(int icon, Func<string, string> translated) => string.Join('\n', SlotDefs.prizeLine
        .Where(row => row.Icons.Contains((char)('0' + icon)))
        .GroupBy(row => row.Icons.Count(reel => reel != PrizeRow.Any))
        .OrderByDescending(rows => rows.Key)
        .SelectMany(rows => rows.Select(row => (row.Value, row.Jackpot)).Distinct().Order()
            .Select(prize => $"{rows.Key}x {Describe(prize, translated)}"))
        .Append($"{translated("Reel|Rolo")} {Describe((SlotDefs.prizeCol[icon], 0), translated)}"));

    private static string Describe((int Value, int Jackpot) prize, Func<string, string> translated) =>
        PayCard.Gold(prize.Value switch
        {
            > 0 => $"{prize.Value}",
            0 => $"Jack {prize.Jackpot}",
            _ => translated("Bonus|Bônus") + (prize.Value % 10 < -1 ? $" x{-prize.Value % 10}" : ""),
        });
}
