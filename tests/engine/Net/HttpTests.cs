/*
 * Drives the stage's HTTP calls without a network: an in-process transport answers through the
 * server delegate. A test sends requests, advances the stage with Step, and compares heard, where
 * Hear stamps each reply with the step it came in. Replies arrive only while stepping, so the
 * expected step numbers are exact.
 */
using SkiaSharp;

namespace Vorl.Engine.Tests;

public sealed class HttpTests
{
    private readonly List<string> heard = [];
    private readonly Stage stage;
    private readonly Node owner;
    private Func<HttpCall, HttpReply> server = call => HttpReply.Ok(call.Url);

    public HttpTests()
    {
        // The lambda reads the field at each call, so a server assigned later by a test still
        // takes effect.
        stage = new Stage(new Platform { Strict = true, Transport = new InProcessTransport(call => server(call)) });
        owner = stage.Scenes.Keep(new Node());
    }

    [Fact]
    public void EachReplyComesInALaterStepAndInOrder()
    {
        owner.Run(AskTwice());
        // Both first replies land in step 1, callback before coroutine. The requests they prompt
        // are answered in step 2, and the third step shows that nothing is heard twice.
        stage.Http.Get("first").Then(owner, first =>
        {
            Hear(first);
            stage.Http.Get("second").Then(owner, Hear);
        });
        Assert.Empty(heard);

        Step(3);

        Assert.Equal(["1 first", "1 one", "2 second", "2 two"], heard);
        Assert.Equal(0, stage.Http.InFlight);

        IEnumerator<Wait> AskTwice()
        {
            foreach (var url in new[] { "one", "two" })
            {
                var request = stage.Http.Get(url);
                yield return request;
                Hear(request);
            }
        }
    }

    [Fact]
    public void AReplyReachesAHiddenOwnerButNotADestroyedOne()
    {
        var gone = stage.Scenes.Keep(new Node());
        stage.Http.Get("hidden").Then(owner, Hear);
        stage.Http.Get("gone").Then(gone, Hear);
        owner.Hide();
        gone.Destroy();
        // Destroying the owner silences the callback but does not withdraw the request, which
        // still counts here.
        Assert.Equal(2, stage.Http.InFlight);

        Step(1);

        Assert.Equal(["1 hidden"], heard);
    }

    [Fact]
    public void SlowRepliesAndTimeOutsRunOnUnscaledTime()
    {
        // At 60 steps a second, a Latency of 2 ends at step 120 and a Timeout of 3 at step 180,
        // although Scale is 0. Progress after 60 steps is therefore 60/120.
        server = call => HttpReply.Ok(call.Url) with { Latency = call.Url == "slow" ? 2 : 1000 };
        stage.Clock.Scale = 0;
        stage.Http.Send(new HttpCall("stuck") { Timeout = 3 }).Then(owner, Hear);
        var slow = stage.Http.Get("slow").Then(owner, Hear);

        Step(60);
        Assert.Equal(0.5f, slow.Progress);
        Step(200);

        Assert.Equal(["120 slow", "180 No reply in time"], heard);
    }

    [Fact]
    public void ErrorStatusesHugeRepliesAndBrokenPicturesFail()
    {
        using var bitmap = new SKBitmap(30, 20);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        server = call => call.Url switch
        {
            "missing" => new HttpReply(404, "OKSI"u8.ToArray()),
            "cut" => HttpReply.Ok(png[..50]),
            _ => HttpReply.Ok(png),
        };
        Request[] bad =
        [
            stage.Http.Get("missing"),
            stage.Http.GetImage("cut"),
            stage.Http.Send(new HttpCall("huge") { MaxBytes = 10 }),
        ];
        var good = stage.Http.GetImage("whole");

        Step(1);

        // Text must be empty even for the 404, which did carry a body.
        Assert.All(bad, request => Assert.Equal((true, ""), (request.Failed, request.Text)));
        Assert.Equal(30, good.Image?.Width);
        Assert.Equal(png, good.Bytes);
    }

    private void Hear(Request request) => heard.Add($"{stage.Clock.Steps} {request.Error ?? request.Text}");

    private void Step(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            stage.Step();
        }
    }
}
