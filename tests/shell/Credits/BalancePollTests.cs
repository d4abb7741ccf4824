using Vorl.Practice;

namespace Vorl.Shell.Tests;

/// <summary>
/// A coin balance that the app cannot hold, in a poll or in a change's reply, is the club's word gone wrong: the
/// player is told once, until a good one comes, the log keeps each, and the balance held stays as it was.
/// </summary>
public sealed class BalancePollTests : IDisposable
{
    private const string Poll = "getClientCredits";
    private const string Change = "decClientCredits";
    private const int Opening = (int)AccountBook.OpeningCoins;

    private readonly ClubRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>The page whose reply brings it, and the balance; null is the club's own, past an int.</summary>
    public static TheoryData<string, string?> Unheld => new()
    {
        { Poll, null },
        { Poll, "2147483648" },
        { Poll, "2147483647.5" },
        { Poll, "-5" },
        { Poll, "NaN" },
        { Poll, "Infinity" },
        { Poll, "1e10" },
        { Poll, "99999999999999999999999999999999" },
        { Change, "-5" },
        { Change, "4294967296" },
    };

    [Theory]
    [MemberData(nameof(Unheld))]
    public void ABalanceThatTheAppCannotHoldIsToldOnceAndLeavesTheBalanceAsItWas(string page, string? qtde)
    {
        rig.LoggedIn();
        var told = MoneyWords.UnheldBalance(0);
        if (qtde is null)
        {
            rig.Club.TopUp(int.MaxValue);
        }
        else
        {
            rig.Reply(page, $$$"""{"result":0,"data":{"qtde":"{{{qtde}}}","nivel":"1"}}""");
        }

        var held = Opening;
        if (page == Change)
        {
            rig.Credits.decCred(50);
            held -= 50;
        }
        else
        {
            rig.Credits.startMonitor();
        }

        rig.Wait(1);
        Assert.Equal((held, told), (rig.Config.ficCred, rig.Stage.Root.FindAll<MoneyNotice>().Single().Text));

        // The next polls bring the same, which is logged and not told again.
        rig.Reply(Change, HttpReply.Ok("{\"result\":0,\"data\":{\"qtde\":\"-5\"}}"));
        rig.Reply(Poll, HttpReply.Ok("{\"result\":0,\"data\":{\"qtde\":\"-5\",\"nivel\":\"1\"}}"));
        rig.Wait(MoneyNotice.ShownSeconds + 10);
        Assert.Equal((held, ""), (rig.Config.ficCred, rig.Stage.Root.FindAll<MoneyNotice>().Single().Text));
        Assert.InRange(rig.Logged.Count(line => line.StartsWith("The club's balance", StringComparison.Ordinal)
            && line.EndsWith("is no balance, and is not taken.", StringComparison.Ordinal)), 2, 3);

        // A good balance is taken, and a bad one after it is told anew.
        rig.Mend();
        rig.Club.TopUp(-rig.Club.Coins + 700);
        rig.Wait(10);
        Assert.Equal(700, rig.Config.ficCred);
        rig.Reply(Poll, HttpReply.Ok("{\"result\":0,\"data\":{\"qtde\":\"-5\",\"nivel\":\"1\"}}"));
        rig.Credits.startMonitor();
        rig.Wait(1);
        Assert.Equal((700, told), (rig.Config.ficCred, rig.Stage.Root.FindAll<MoneyNotice>().Single().Text));
    }
}
