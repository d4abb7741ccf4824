namespace Vorl.TableGames.Tests;

/// <summary>
/// A round bought with several stakes, the first of which is kept since the club cannot be reached, wins: however the
/// run ends once the win is shown, the prize waits in the credit service, on disk, for the answers of all its stakes,
/// and the next start pays it exactly once.
/// </summary>
public sealed class KeptStakeTests
{
    public enum Ending
    {
        Close,
        LobbyThenClose,
        Cut,
        LobbyThenCut,
    }

    /// <summary>A poker deal kept, its draw waiting behind it, and the hand won and collected.</summary>
    [Theory]
    [InlineData(Ending.Close)]
    [InlineData(Ending.LobbyThenClose)]
    [InlineData(Ending.Cut)]
    [InlineData(Ending.LobbyThenCut)]
    public void APokerWinOfAKeptDealIsPaidOnceWhateverEndsTheRun(Ending ending)
    {
        using var app = new VirtualApp(new VirtualAppOptions { Seed = 9, Deployment = new Deployment { OperatorKeys = true } });
        app.Open("poker");
        app.SetBalance(1000);
        app.Wait(1);
        app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        app.Press("play");
        app.Wait(0.5f);
        app.Press("play");
        app.Wait(3);
        app.Press("collect");
        app.Wait(0.2f);
        if (ending is Ending.LobbyThenClose or Ending.LobbyThenCut)
        {
            app.Open("Menu");
        }

        if (ending is Ending.Close or Ending.LobbyThenClose)
        {
            app.Close();
        }

        app.Restart();
        app.Open("Menu");
        app.Wait(30);
        Assert.Equal(2000, app.Balance);
        Assert.Equal(0, app.Services.CreditServer.Waiting);

        app.Restart();
        app.Open("poker");
        app.Wait(5);
        app.Open("Menu");
        app.Wait(5);
        Assert.Equal(2000, app.Balance);
    }
}
