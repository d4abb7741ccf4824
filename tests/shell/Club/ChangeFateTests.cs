namespace Vorl.Shell.Tests;

/// <summary>
/// A change is unknown when it was sent and no answer of the club's own came back, whatever came instead; only one
/// that never left is certainly not made, and an answer, a refusal included, is the club's word.
/// </summary>
public sealed class ChangeFateTests
{
    [Theory]
    [InlineData("refusal", ChangeFate.Answered)]
    [InlineData("refused connection", ChangeFate.NeverSent)]
    [InlineData("time-out", ChangeFate.Unknown)]
    [InlineData("cut", ChangeFate.Unknown)]
    [InlineData("502", ChangeFate.Unknown)]
    [InlineData("page", ChangeFate.Unknown)]
    public void AChangesFateIsKnownOnlyByAnAnswerOrByNeverLeaving(string reply, ChangeFate fate)
    {
        using var rig = new ClubRig();
        rig.Reply("decClientCredits", reply switch
        {
            "refused connection" => HttpReply.Failure("Connection refused", HttpFailure.NotSent),
            "time-out" => HttpReply.TimedOut,
            "cut" => HttpReply.Failure("The connection was cut"),
            "502" => new HttpReply(502, "<html>Bad Gateway</html>"u8.ToArray()),
            "page" => HttpReply.Ok("<html>Aguarde</html>"),
            _ => HttpReply.Ok("{\"result\":3}"),
        });
        var request = rig.Services.Club.Ask("decClientCredits.php", "&vlr=5");
        rig.Wait(0.2);

        Assert.Equal(fate, ClubRequests.FateOf(request, answered: rig.Services.Club.Read(request) is not null));
    }
}
