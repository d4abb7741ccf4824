namespace Vorl.Grendal.Tests;

public sealed class UnansweredPlayTests
{
    /// <summary>
    /// A record reads back as it was written, with the mark of plays whose stakes hold what they added to the sums,
    /// the line that earlier versions kept, the last play's whole stake alone, reads as the play in progress, and a line that does not read keeps its place with nothing to take back, so that
    /// the plays still match the stakes that the record names, in order.
    /// </summary>
    [Theory]
    [InlineData("1000", "1000:::")]
    [InlineData("500:800:-300:0;1000:0:1000:1", "500:800:-300:0;1000:0:1000:1")]
    [InlineData("x;1000:::;-5:0:0:0", "0:0:0:0;1000:::;0:0:0:0")]
    [InlineData("500:800:-300:0:f;1000::::f", "500:800:-300:0:f;1000::::f")]
    public void ARecordReadsBackAsItWasKept(string kept, string read) =>
        Assert.Equal(read, UnansweredPlay.Format(UnansweredPlay.ParseAll(kept)));
}
