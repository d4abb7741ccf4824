namespace Vorl.Bingo.Tests;

/// <summary>Club replies written by hand. Card n holds the fifteen numbers from 15 * (n - 1) + 1 on.</summary>
public static class Records
{
    public const string Sales =
        "OK|2026-03-04 20:30|2.00|70.00|150%|300.00|40|12|x|77|2026-03-04 20:40:00|2026-03-04 20:25:00|" +
        "05/03 20:00#2#70#150#80#40#x#3#10#5@05/03 21:00#2#70#150#81#40#x@short#1|40.00|1|10*5|TV%Moto%Carro%0";

    public static int[] Numbers(int card) => [.. Enumerable.Range((15 * (card - 1)) + 1, 15)];

    public static FakeCart Card(int card) => new(card, $"Dono {card}", Numbers(card));

    /// <summary>A draw of cards 1 and 2, in which card 1 wins everything unless the balls are given.</summary>
    public static string Draw(string round = "77", int[]? balls = null, string line = "70.00", string tail = "") =>
        $"RD@2026-03-04 20:30:00@2.00@{line}@150.00@300.00@40@2@JOGANDO RODADA: {round}@" +
        string.Join(',', (balls ?? Numbers(1)).Select(ball => $"{ball};")) + "@" +
        string.Join('$', ((int[])[1, 2]).Select(card => $"{string.Join('#', Numbers(card))}#{card}#x#Dono {card}#1")) +
        $"@2026-03-04 20:40:00@2026-03-04 20:30:05@1@40.00@1{tail}";

    public static string Summary(int balls = 15, int cards = 2, bool concluded = true) =>
        "{\"result\":0,\"data\":{\"concluded\":" + (concluded ? 1 : 0) + ",\"cardCount\":\"" + cards + "\",\"numbers\":{" +
        string.Join(',', Enumerable.Range(1, balls).Select(ball => $"\"{ball}\":1")) + "}}}";
}
