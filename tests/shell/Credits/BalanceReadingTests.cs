namespace Vorl.Shell.Tests;

/// <summary>
/// A coin balance reads one way wherever it comes from, the poll or a change's reply: to the nearest coin, a half going
/// to the even neighbour, so "5.5" is 6 and "100.5" is 100 in both.
/// </summary>
public sealed class BalanceReadingTests
{
    [Theory]
    [InlineData("getClientCredits", "5.5", 6)]
    [InlineData("getClientCredits", "100.5", 100)]
    [InlineData("decClientCredits", "5.5", 6)]
    [InlineData("decClientCredits", "100.5", 100)]
    public void ThePollAndAChangesReplyRoundAlike(string page, string qtde, int coins)
    {
        using var rig = new ClubRig();
        rig.LoggedIn();
        rig.Reply(page, $"{{\"result\":0,\"data\":{{\"qtde\":\"{qtde}\",\"nivel\":\"1\"}}}}");

        if (page == "decClientCredits")
        {
            rig.Credits.decCred(10);
        }
        else
        {
            rig.Credits.startMonitor();
        }

        rig.Wait(0.5);
        Assert.Equal(coins, rig.Config.ficCred);
    }
}
