namespace Vorl.Shell.Tests;

/// <summary>The steps that lead a player through the lobby's bonuses.</summary>
internal static class BonusLobby
{
    public const string FarAhead = "00:00:00 1-1-2100";

    /// <summary>The draws of a deal in which card 1 beats the table's card and card 2 does not.</summary>
    private static readonly double[] Deal = [12, 30, 0, 0, 0];

    /// <summary>A logged-in player in the lobby, whom the calendar leaves alone.</summary>
    public static VirtualApp WithoutCalendar()
    {
        var app = new VirtualApp();
        app.Set("diaria", FarAhead);
        app.Open("Menu");
        return app;
    }

    public static void PressWhenOffered(this VirtualApp app, string name)
    {
        app.WaitUntil(() => app.CanPress(name));
        app.Press(name);
    }

    public static void SpinTo(this VirtualApp app, float prize, int turns = 5)
    {
        app.PressWhenOffered("wheel");
        app.Script(turns, WheelDraw.prize.ToList().IndexOf(prize));
        app.PressWhenOffered("spin");
    }

    public static void Double(this VirtualApp app, int deals = 1)
    {
        app.Script([.. Enumerable.Repeat(Deal, deals).SelectMany(draws => draws)]);
        app.PressWhenOffered("wheelDouble");
    }

    /// <summary>The amounts that were sent to the club as credits; level requests carry a credit of nothing.</summary>
    public static string[] Credits(this VirtualApp app) =>
        [.. app.Network.Urls("&nivel=").Select(url => url.Split("&vlr=-")[1].Split('&')[0])];
}
