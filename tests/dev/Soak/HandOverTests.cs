namespace Vorl.Dev.Tests;

public class HandOverTests
{
    /// <summary>
    /// A slow reply is on its way until its latency has passed, and then handed over; a power cut before that means it
    /// never is, and so does a refused connection's failure that the cut came before.
    /// </summary>
    [Theory]
    [InlineData(NetworkFault.Slow, 15f, true)]
    [InlineData(NetworkFault.Slow, 1f, false)]
    [InlineData(NetworkFault.Unreachable, 0f, false)]
    [InlineData(NetworkFault.Unreachable, 0.1f, true)]
    public void A_reply_is_handed_over_unless_the_power_goes_first(NetworkFault fault, float wait, bool handedOver)
    {
        using var app = VirtualApp.Playing(SceneCatalog.Lobby);
        app.Wait(1);
        Exchange? sent = null;
        app.Network.Exchanged += exchange => sent ??= exchange;
        app.Network.FailNext("decClientCredits", fault);
        app.Services.CreditServer.decCred(10);
        app.Wait(wait);
        bool? before = app.Network.HandedOver(sent!);

        app.PowerCut();

        Assert.Equal(handedOver ? true : null, before);
        Assert.Equal(handedOver, app.Network.HandedOver(sent!));
    }
}
