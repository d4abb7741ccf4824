using Vorl.TableGames.Roleta;

namespace Vorl.TableGames.Tests;

/// <summary>A power cut at any moment of a round pays, at the next start, what leaving at that moment would have.</summary>
public sealed class PowerCutTests
{
    private const int Straight = 6;

    private static readonly Dictionary<string, (string Key, Func<VirtualApp> Play, double[] Redraw)> Rounds = new()
    {
        ["a roulette table paid for and not spun"] = ("roleta", () => Roulette(seconds: 1), [0, 17]),
        ["a roulette table spinning"] = ("roleta", () => Roulette(seconds: 31), []),
        ["a poker double-up that was guessed"] = ("poker", PokerGuess, []),
        ["a dice board walking to its gold"] = ("rovelta", DiceWalk, []),
        ["a scratch card not scratched"] = ("raspadinha", () => ScratchTests.WithWinningCard(out _), []),
    };

    public static TheoryData<string, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var round in Rounds.Keys)
            {
                cases.Add(round, true);
                cases.Add(round, false);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ACutRoundEndsWithTheBalanceOfALeftOne(string round, bool inLobby)
    {
        var (key, play, redraw) = Rounds[round];
        long left;
        using (var app = play())
        {
            app.Script(redraw);
            app.Open("Menu");
            app.Wait(2);
            left = app.Balance;
        }

        using var cut = play();
        var atCut = cut.Balance;
        cut.Script(redraw);
        if (inLobby)
        {
            cut.Restart();
            cut.Open("Menu");
        }
        else
        {
            cut.PowerCut();
            cut.Open(key);
        }

        cut.Wait(2);
        Assert.True(left > atCut, "the round should have drawn a win");
        Assert.Equal(left, cut.Balance);
        Assert.Null(cut.Services.PlayRecords.Load(key));

        cut.Restart();
        cut.Open(key);
        cut.Wait(2);
        Assert.Equal(left, cut.Balance);
    }

    [Theory]
    [InlineData("owe=120", "owe=120")]
    [InlineData("owe=0 round=0.17.1.10.0", "owe=0 round=0.17.1.10.0")]
    [InlineData("later=3 owe=7 left", "owe=7 left")]
    [InlineData("owe=-1", null)]
    [InlineData("owe=1e3", null)]
    [InlineData("owe=99999999999", null)]
    [InlineData("owe=5 round=", null)]
    [InlineData("round=0.17.1.10.0", null)]
    [InlineData("", null)]
    public void ARecordIsReadWhenWholeAndDroppedOtherwise(string text, string? read) =>
        Assert.Equal(read, TableRecord.Parse(text)?.ToString());

    [Theory]
    [InlineData("0.17.1.10.0-0-2/9.52.1.25.1", 36 * 10 * (1 + 1 + 10))]
    [InlineData("0.37.1.10.0", null)]
    [InlineData("9.40.1.10.0", null)]
    [InlineData("0.17.3.10.0", null)]
    [InlineData("0.17.1.10.6", null)]
    [InlineData("0.17.1.0.0", null)]
    [InlineData("99.17.1.10.0", null)]
    [InlineData("0.17.1.10", null)]
    public void ARecordedTableIsLaidAgainOnlyAsItCouldHaveBeenPlayed(string text, int? onSeventeen)
    {
        var bets = RecordedTable.Read(text);
        Assert.Equal(onSeventeen is null, bets is null);
        if (bets is not null)
        {
            var table = new BettingTable();
            table.betFromHist(bets);
            Assert.Equal(text, RecordedTable.Write(table.apostas));
            Assert.Equal(onSeventeen, table.analiza(new Outcome(Outcome.NoJackpotNumber, 17)).Ganho);
        }
    }

    private static VirtualApp Roulette(float seconds)
    {
        var app = VirtualApp.Playing("roleta");
        app.Script(0, 17);
        app.Press("spot17");
        app.Press("play");
        app.Wait(seconds);
        return app;
    }

    private static VirtualApp PokerGuess()
    {
        var app = PokerTests.Dealt(Straight, coins: 100);
        app.Press("play");
        app.WaitUntil(() => app.CanPress("red"));
        app.Script(51);
        app.Press("red");
        return app;
    }

    private static VirtualApp DiceWalk()
    {
        var app = VirtualApp.Playing("rovelta");
        DiceBoardTests.Spin(app, "66");
        app.Wait(0.5f);
        return app;
    }
}
