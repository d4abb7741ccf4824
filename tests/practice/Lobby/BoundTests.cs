namespace Vorl.Practice.Tests;

/// <summary>
/// A coin change moves at most 2,147,483,647 coins either way, and a request never takes the coins past what the app
/// holds in an int. What is refused is refused in the routine's own form, moving nothing.
/// </summary>
public sealed class BoundTests : ClubOnAHandClock
{
    private const int Most = int.MaxValue;

    private static string OutOfBounds => ClubReply.Refused(Refusal.OutOfBounds).Text;

    /// <summary>The coins before, a request, its result, and the coins after.</summary>
    public static TheoryData<long, string, int, long> Changes => new()
    {
        { 20_000, "decClientCredits.php?vlr=-2147483648&nivel=1", 6, 20_000 },
        { 20_000, "decClientCredits.php?vlr=-138240000&nivel=1", 0, 138_260_000 },
        { 200_000_000, "decClientCredits.php?vlr=100000001&nivel=1", 0, 99_999_999 },
        { 20_000, "decClientCredits.php?vlr=-2147483647&nivel=1", 6, 20_000 },
        { 20_000, "decClientCredits.php?vlr=2147483648&nivel=1", 2, 20_000 },
        { 20_000, "decClientCredits.php?vlr=-100000000&nivel=1", 0, 100_020_000 },
        { 200_000_000, "decClientCredits.php?vlr=100000000&nivel=1", 0, 100_000_000 },
        { Most - 10, "decClientCredits.php?vlr=-10&nivel=1", 0, Most },
        { Most - 10, "decClientCredits.php?vlr=-11&nivel=1", 6, Most - 10 },
        { Most, "decClientCredits.php?vlr=-1&nivel=1", 6, Most },
        { Most - 10, "decClientCredits.php?vlr=-11&nvl=9", 6, Most - 10 },
        { Most - 49_999, "buyClientCredits.php?vlr=20", 6, Most - 49_999 },
        { Most - 50_000, "buyClientCredits.php?vlr=20", 0, Most },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ARequestTakesNoBalancePastWhatTheAppHoldsNorMovesTooMuchAtOnce(
        long coins, string request, int result, long after)
    {
        Club.TopUp(coins - Club.Coins);
        var start = (Money, Club.Accounts.Player.Level, Entries());

        var reply = Ask($"{request}&code=1");

        Assert.Contains($"\"result\":{result},", reply, StringComparison.Ordinal);
        Assert.Equal(after, Club.Coins);
        if (result != 0)
        {
            Assert.Equal(start, (Money, Club.Accounts.Player.Level, Entries()));
        }
    }

    /// <summary>A credit refused at the top stays refused under its code, as a stake refused.</summary>
    [Fact]
    public void ACreditRefusedAtTheTopIsAnsweredSoAgainOnceThereIsRoom()
    {
        Club.TopUp(Most - Club.Coins);
        Assert.Equal(OutOfBounds, Ask("decClientCredits.php?vlr=-500&nivel=1&code=9"));

        Club.TopUp(-1_000);

        Assert.Equal(OutOfBounds, Ask("decClientCredits.php?vlr=-500&nivel=1&code=9"));
        var credit = Ask("decClientCredits.php?vlr=-500&nivel=1&code=10");
        Assert.StartsWith("{\"result\":0,", credit, StringComparison.Ordinal);
        Assert.Equal(Most - 500, Club.Coins);
    }

    private int Entries() => Club.Ledger.Entries(Club.Accounts.Player.Id, Wallet.Coins).Count;

    private string Ask(string request) => Club.Handle($"{PracticeClub.Site}rotinas_987/{request}&{Login}").Text;
}
