using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorl.Betting.Tests;

/// <summary>Steps that the tests of the sportsbook share. The ids are those of the first matches on offer.</summary>
internal static class Shop
{
    public const string First = "180381";
    public const string Second = "180401";

    public static VirtualApp AtLogin()
    {
        var app = VirtualApp.Playing("betting");
        app.Step();
        return app;
    }

    public static VirtualApp LoggedIn()
    {
        var app = AtLogin();
        app.Press("login");
        app.WaitUntil(() => app.CanPress($"{First}.1"));
        return app;
    }

    public static IReadOnlyList<selectedBet> Picks(this VirtualApp app) => app.Find<Futebol>().Picks.Apostas;

    public static void SendSlip(this VirtualApp app)
    {
        app.TryPress("slip");
        app.Wait(0.5f);
        app.Press("send");
        app.Wait(0.5f);
    }

    public static void PlaceBet(this VirtualApp app, string odd)
    {
        app.Press(odd);
        app.SendSlip();
        app.Press("ok");
        app.Press("receiptClose");
    }

    public static string Wrapped(string data) => JsonSerializer.Serialize(new { error = 0, data });

    /// <summary>The content that the practice service sent for the last request of a function.</summary>
    public static JsonNode LastData(this VirtualApp app, string function)
    {
        var reply = app.Network.Requests.Last(request => request.Url.Contains($"f={function}&")).ServerReply!;
        return JsonNode.Parse((string)JsonNode.Parse(reply.Body)!["data"]!)!;
    }
}
