/*
 * Checks how the credit server keeps the player's coins and level in step with the club: when
 * changes may go out, how they are spelled and numbered, and which replies count. The tests log a
 * player in through a rig, make changes, step its virtual time and compare balances, levels and
 * addresses sent. The rig settles a reply and its latency as the request is sent, so a Delay,
 * Reply or Mend touches later requests alone. xUnit builds the class anew for each case, so the
 * rig starts fresh.
 */
using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class CreditServerTests : IDisposable
{
    private const string Poll = "getClientCredits";
    private const string Change = "decClientCredits";
    private const int Opening = (int)AccountBook.OpeningCoins;

    private readonly ClubRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void NothingMovesBeforeTheFirstGoodPoll()
    {
        // Set before the login, whose first poll then brings result 4: the gate stays shut, so the
        // changes below alter nothing and send nothing.
        rig.Reply(Poll, "{\"result\":4}");
        rig.LoggedIn();

        rig.Credits.decCred(50);
        rig.Credits.incCred(10);
        rig.Credits.setLvl(9);

        Assert.Equal((0, 1, 0), (rig.Config.ficCred, rig.Credits.userLvl, rig.Count(Change)));
    }

    [Fact]
    public void RequestsAreSpelledAsTheClubExpects()
    {
        rig.LoggedIn().Sent.Clear();
        rig.Stage.Settings.SetString("revenda", "a&b c");
        var hash = AccountBook.Sha1(rig.Password + rig.Club.Accounts.Salt);
        var head = $"{PracticeClub.Site}rotinas_987/decClientCredits.php?v=6.76&un=jogador&pw={hash}" +
            $"&did={rig.Device.MachineId[1..13]}&rv=a%26b%20c";
        // The clock's .NET ticks at 19:00:00.2, as the login takes 0.2 seconds, without their last
        // digit. Time then stands still, so the three codes end in 0, 1 and 2.
        const string Code = "63850186800200000";

        rig.Credits.setLvl(3);
        rig.Credits.decCred(50);
        rig.Credits.incCred(0);

        string[] tails = [$"&vlr=-0&code={Code}0&nvl=3", $"&vlr=50&nivel=3&code={Code}1", $"&vlr=-0&nivel=3&code={Code}2"];
        Assert.Equal(tails.Select(tail => head + tail), rig.Sent);
    }

    /// <summary>Each run's clock starts where the first one did, as a clock that has been set back.</summary>
    /// <param name="closed">The first run closes; otherwise it is a power cut, and saves nothing.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryCodeIsAboveTheLastOneSentAlsoAfterARestartOnTheSameFolder(bool closed)
    {
        var files = new MemoryFolder();
        var codes = new List<long>();
        foreach (var run in Enumerable.Range(0, 2))
        {
            using var started = new ClubRig(files);
            started.LoggedIn().Sent.Clear();
            started.Credits.decCred(5);
            started.Credits.setLvl(2);
            started.Wait(1);
            started.Credits.incCred(5);
            codes.AddRange(started.Sent.Select(CodeOf).OfType<long>());
            if (closed)
            {
                started.Stage.Close();
            }
        }

        Assert.Equal(6, codes.Count);
        Assert.Equal(codes.Order(), codes);
        Assert.Equal(codes.Count, codes.Distinct().Count());
        // The second run's clock is behind the first run's last code, sent a second after the
        // others, so numbering goes on from that code plus one and not from the clock.
        Assert.Equal(codes[2] + 1, codes[3]);
    }

    /// <summary>
    /// Both halves go to the even neighbour, 1234 and 1236; 16777217 is 2^24 + 1, which a float
    /// would turn into 16777216. The club's level 0 becomes level 1.
    /// </summary>
    [Theory]
    [InlineData("1234.5", 1234)]
    [InlineData("1235.5", 1236)]
    [InlineData("16777217", 16777217)]
    public void ABalanceIsReadExactlyAndRoundedHalfToEven(string qtde, int coins)
    {
        rig.Reply(Poll, $"{{\"result\":0,\"data\":{{\"qtde\":\"{qtde}\",\"nivel\":\"0\"}}}}");

        rig.LoggedIn();

        Assert.Equal((coins, 1), (rig.Config.ficCred, rig.Services.PlayerStats.playerLVL));
    }

    [Fact]
    public void ALateReplyDoesNotUndoALaterChange()
    {
        rig.LoggedIn();
        rig.Delay(Poll, 3);
        // This poll is answered with the opening balance now, but arrives 3 seconds later, after
        // the changes.
        rig.Credits.startMonitor();
        var seen = new List<int>();
        rig.Credits.Follow(rig.Scene, seen.Add);

        rig.Delay(Change, 2);
        rig.Credits.decCred(50);
        rig.Credits.setLvl(2);
        rig.Mend();
        rig.Credits.incCred(500);
        rig.Wait(1);
        Assert.True(rig.Credits.sending);
        rig.Wait(3);

        // Had the stale poll been taken, Opening would be in the list; the last entry shows that
        // no delayed reply brought back Opening - 50.
        Assert.Equal([Opening - 50, Opening + 450], seen.Distinct());
        Assert.Equal((Opening + 450, 2, false), (seen[^1], rig.Credits.userLvl, rig.Credits.sending));
    }

    [Fact]
    public void ThePollWaitsForChangesAndStopsAtLogOff()
    {
        rig.LoggedIn().Delay(Change, 14);
        rig.Credits.decCred(1);
        // The app can learn of these coins only by polling: Opening - 1 + 100 gives the figure
        // below.
        rig.Club.TopUp(100);

        rig.Wait(13);
        Assert.Equal(1, rig.Count(Poll));
        rig.Wait(3);
        Assert.Equal((2, Opening + 99), (rig.Count(Poll), rig.Config.ficCred));
        rig.Config.LogOff();
        rig.Wait(30);
        Assert.Equal(2, rig.Count(Poll));
    }

    [Fact]
    public void AFailedChangeIsLoggedWithoutItsHashAndNeverSentAgain()
    {
        rig.LoggedIn().Reply(Change, HttpReply.Failure("Connection reset"));

        rig.Credits.decCred(50);
        rig.Wait(60);

        // The club booked the 50 before its reply was replaced, so sending the change again could
        // charge it twice.
        Assert.Equal((1, Opening - 50), (rig.Count(Change), rig.Config.ficCred));
        Assert.Contains("Erro:Connection reset", rig.Logged);
        Assert.Contains(rig.Logged, line => line.StartsWith("servidor ") && line.Contains("&vlr=50&"));
        Assert.DoesNotContain(rig.Logged, line => line.Contains(rig.Config.finalPass));
    }

    [Fact]
    public void BadRepliesLeaveBothBalancesAlone()
    {
        rig.LoggedIn();
        foreach (var bad in ClubRig.BadReplies)
        {
            rig.Reply(".php", bad);
            // A change of 0 keeps the club's balance at Opening, so another figure would have to
            // come from a misread reply.
            rig.Credits.decCred(0);
            rig.Wait(16);

            Assert.Equal((Opening, 1000m, false), (rig.Config.ficCred, rig.Config.Creditos, rig.Credits.sending));
        }
    }

    [Fact]
    public void AnotherPlayerInheritsNeitherGateNorCoinsNorLevelNorLateReplies()
    {
        rig.Club.Accounts.Open("ana", "senha");
        rig.LoggedIn().Credits.setLvl(8);
        rig.Delay(Change, 2);
        rig.Credits.incCred(7);
        rig.Delay(Poll, 5);
        rig.Config.LogOff();

        rig.Services.LogIn("ana", "senha");
        // The first player's change is answered after 2 seconds and ana's own poll after 5, so at
        // 3 seconds a late reply must not have opened her gate.
        rig.Wait(3);
        Assert.Equal((false, 0, 1), (rig.Credits.canUpdateLevel, rig.Config.ficCred, rig.Credits.userLvl));
        rig.Wait(3);
        Assert.Equal((true, Opening), (rig.Credits.canUpdateLevel, rig.Config.ficCred));
        rig.Config.Server = "https://other.example/";
        Assert.Equal((false, 0), (rig.Credits.canUpdateLevel, rig.Config.ficCred));
    }

    [Fact]
    public void AFollowerEndsWithItsScene()
    {
        var calls = 0;
        rig.LoggedIn().Credits.Follow(rig.Scene, _ => calls++);

        rig.Credits.decCred(1);
        rig.Stage.Scenes.Open("other");
        rig.Credits.decCred(1);
        rig.Wait(1);

        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Null for an address without a code, such as a poll's, which the caller drops with OfType.
    /// </summary>
    private static long? CodeOf(string address) =>
        address.Split('&').FirstOrDefault(field => field.StartsWith("code=", StringComparison.Ordinal)) is { } field
            ? long.Parse(field[5..], System.Globalization.CultureInfo.InvariantCulture)
            : null;
}
