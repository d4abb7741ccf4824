using System.Globalization;
using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class CutSettlerTests : IDisposable
{
    private const string Game = "cut";

    private readonly VirtualApp app = LobbyRig.Start(more: LobbyRig.Game(Game) with { SettleCut = PayRecord });

    private long Gain => app.Balance - AccountBook.OpeningCoins;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARecordLeftByACutIsPaidOnceInTheLobbyToItsOwnPlayer()
    {
        var owner = app.Account;
        app.Services.PlayRecords.Save(Game, "300");
        app.PowerCut();
        app.Club.Accounts.Open("maria", "segredo");
        app.Account = ("maria", "segredo");
        app.EnterLobby();
        Assert.Equal(0, Gain);

        app.PowerCut();
        app.Account = owner;
        app.EnterLobby();
        Assert.Equal(300, Gain);
        Assert.Null(app.Services.PlayRecords.Load(Game));

        app.Restart();
        app.EnterLobby();
        Assert.Equal(300, Gain);
    }

    [Fact]
    public void ARecordWaitsForTheCreditGate()
    {
        app.Services.PlayRecords.Save(Game, "120");
        app.Network.Answer("getClientCredits", "BANCO DE DADOS");
        app.Restart();
        app.Services.LogIn(app.Account!.Value.User, app.Account.Value.Password);
        app.Wait(5);
        Assert.NotNull(app.Services.PlayRecords.Load(Game));

        app.Network.Mend();
        app.WaitUntil(() => app.Services.PlayRecords.Load(Game) is null);
        app.Wait(1);
        Assert.Equal(120, Gain);
    }

    private static bool PayRecord(ShellServices services)
    {
        if (services.PlayRecords.Load(Game) is { } record)
        {
            services.PlayRecords.Settle(Game, int.Parse(record, CultureInfo.InvariantCulture));
        }

        return true;
    }
}
