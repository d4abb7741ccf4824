/*
 * Checks the readers that turn the club's text replies, and the text of paper tickets, into typed
 * records. Most tests take a good record from Records, change one piece of it and compare what the
 * reader makes of it. A reader answers an unusable record with null and must not throw, which one
 * test tries with cut, altered and shuffled input. Live and replayed draws have separate readers
 * because their formats differ.
 */
namespace Vorl.Bingo.Tests;

public class RecordTests
{
    /// <summary>
    /// Filled with nines so that a value carried over from the round before shows up where zero is
    /// expected.
    /// </summary>
    private static readonly RoundTerms Earlier =
        new() { vLinha = 9, vQuadra = 9, vBingo = 9, tipoJogo = 1, fantasia = new(true, "a", "b", "c") };

    [Fact]
    public void ASalesRecordGivesItsRoundItsDiscountAndItsSpecials()
    {
        var sales = Assert.IsType<SalesRecord>(RoundReply.Parse(Records.Sales, Earlier));

        // The start is 20:30 and the server's time 20:25, which gives the five minutes; the
        // record's 20:40 is not the start.
        Assert.Equal(("77", TimeSpan.FromMinutes(5)), (sales.Round, sales.Start - sales.ServerTime));
        Assert.Equal([" 40,00", " 70,00", " 150,00"], Prizes.Listed.Select(sales.Terms.PrizeText));
        Assert.Equal(new BulkDiscount(10, "5"), sales.Discount);
        // The third special in the record is too short and is dropped. Round 80 has extra fields
        // at its end and counts as reduced, round 81 has none.
        Assert.Equal([("80", true), ("81", false)], sales.Specials.Select(round => (round.rodada, round.IsReduced)));
    }

    [Fact]
    public void APrizeThatIsMissingIsZeroAndNotTheLastRounds()
    {
        var sales = (SalesRecord)RoundReply.Parse(Records.Sales.Replace("|70.00|150%", "|0|0"), Earlier)!;
        var replay = ReplayRecord.Parse(Records.Draw(line: "0¨5"), Earlier)!;

        Assert.Equal((0m, 0m, 0m), (sales.Terms.vQuadra, sales.Terms.vLinha, sales.Terms.vBingo));
        Assert.Equal(0, replay.Terms.vLinha);
    }

    [Fact]
    public void TheLiveAndTheReplayedDrawRecordEachKeepTheirDialect()
    {
        var live = (DrawRecord)RoundReply.Parse(Records.Draw(tail: "@TV|Moto|Carro|1"), new())!;
        var replay = ReplayRecord.Parse(Records.Draw(line: "70¨1", tail: "@TV%Moto%Carro%1"), new())!;

        Assert.Equal("Moto(÷2)", live.Terms.ShareText(Prize.Linha, 2));
        // Equal terms show that both dialects carry the same content. The live reader refuses the
        // ¨ that the replay's line field uses.
        Assert.Equal(live.Terms, replay.Terms);
        Assert.Null(RoundReply.Parse(Records.Draw(line: "70¨1"), new()));
        Assert.Null(ReplayRecord.Parse(Records.Draw().Replace("@150.00", "@150%"), new()));
    }

    [Theory]
    [InlineData("2.5", 2.5)]
    [InlineData("0.01", 0.01)]
    [InlineData("0", null)]
    [InlineData("0,00", null)]
    [InlineData("-3.00", null)]
    [InlineData("-2", null)]
    [InlineData("0.001", null)]
    [InlineData("0,005", null)]
    [InlineData("0.006", 0.006)]
    public void AScheduledRoundAtNoPriceIsNotOffered(string price, double? offered)
    {
        var row = ScheduledRow.ParseAll($"25/12 20:00|{price}|100|500|1234|x|x|50").Single();

        Assert.Equal((decimal?)offered, row?.Offer?.val);
        // Needed because a null row would also give a null price above: a round without a price
        // stays in the list.
        Assert.NotNull(row);
    }

    [Theory]
    [InlineData("@1;,2;", "@1;,1;")]
    [InlineData("@1;,2;", "@91;,2;")]
    [InlineData("#29#30#2#x", "#29#2#x")]
    [InlineData("16#17", "16#x")]
    public void OneBadBallOrCardSpoilsTheWholeDrawRecord(string good, string bad) =>
        Assert.Null(RoundReply.Parse(Records.Draw().Replace(good, bad), new()));

    [Fact]
    public void NoReaderThrowsOnARecordCutShortReorderedOrFilledWithJunk()
    {
        const string Details = """{"result":0,"data":{"my":[{"n01":1}],"winners":[{"ganhadores":"-1","cards":[3]}]}}""";
        var random = new SeededRandom(1);
        foreach (var record in (string[])[Records.Sales, Records.Draw(), Records.Summary(), Details])
        {
            for (var at = 0; at < record.Length; at++)
            {
                var fields = record.Split('|', '@');
                // The first field stays in place, so the record is still taken for its kind and
                // the reader gets as far as the misplaced fields.
                random.Shuffle(fields.AsSpan(1));
                ReadEveryWay(record[..at]);
                ReadEveryWay(record.Insert(at, "|@#!$-9\"x"[at % 9].ToString()));
                // The third character is the separator in the sales and draw records. The JSON
                // texts contain neither separator, so they are a single field and come back
                // unchanged.
                ReadEveryWay(string.Join(record[2], fields));
            }
        }
    }

    [Fact]
    public void OnlyARealRoundOfTheScheduleCanBeBought()
    {
        const string Reply =
            "Data|Preco|Linha|Bingo|Rodada|||Quadra!25/12 20:00|2.5|100|500|1234|x|x|50|10|5|A|B|C|1!" +
            "SEM|2|2|2|2|2|2|2!short|1!26/12|x|1|1|9|||1";
        List<ScheduledRow?> rows = [.. ScheduledRow.ParseAll(Reply)];

        // The heading and the SEM row are kept but carry no offer, while the last two rows cannot
        // be read and come out as null.
        Assert.Equal([true, true, true, false, false], rows.Select(row => row is not null));
        Assert.Equal([null, 2.5m, null], rows.Take(3).Select(row => row!.Offer?.val));
        Assert.Equal(["A", "B", "C"], rows[1]!.Prizes);
    }

    [Theory]
    [InlineData("club.example/|||-|C|-|7|05/03/2024 19:30", "https://club.example/")]
    [InlineData("https://club.example/|||-|C|-|7|05-03-2024 19:30:00", "https://club.example/")]
    [InlineData("x.example/?https://|||-|C|-|7|05/03/2024 19:30", "https://x.example/?https://")]
    [InlineData("club.example/|||-|C|-|7|31/02/2024 19:30", null)]
    [InlineData("", null)]
    public void ATicketNamesASecureServerOrIsNoTicket(string text, string? server) => Assert.Equal(
        server is null ? null : new PaperTicket(server, "C", "7", new DateTime(2024, 3, 5, 19, 30, 0)),
        PaperTicket.Parse(text));

    [Theory]
    [InlineData(3660, "Nova Rodada em: 1 Hora e 1 Minuto")]
    [InlineData(7200, "Nova Rodada em: 2 Horas")]
    [InlineData(150, "Nova Rodada em: 2 Minutos")]
    [InlineData(-4000, "Ultimas Cartelas...")]
    public void TheMessageLineTellsTheTimeLeft(int seconds, string text) =>
        Assert.Equal(text, TimeTexts.subtrairData(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Results are thrown away, since only an exception counts as a failure here. The lists are
    /// built in full because a lazy sequence would not read anything until it is walked through.
    /// </summary>
    private static void ReadEveryWay(string text)
    {
        RoundReply.Parse(text, Earlier);
        ReplayRecord.Parse(text, Earlier);
        RoundSummary.Parse(text);
        LanguageReply.Parse(text);
        PaperTicket.Parse(text);
        CardLists.Bought(text);
        CardLists.OfTicket(text);
        _ = ScheduledRow.ParseAll(text).ToList();
        _ = new RoundDetails(text).OwnCards("1", "").ToList();
        // The sample's winner is broken on purpose, so no damage to any of the texts may turn it
        // into a card.
        Assert.Null(new RoundDetails(text).WinnersOf(Prize.Quadra)?.FirstOrDefault());
    }
}
