/*
 * Follows money through a club that writes decimals with a comma, from login through a bingo round
 * to a machine round. The screen is compared with the club's own balance, and the last step with
 * the book's totals.
 */
using Vorl.Practice;

namespace Vorl.Bingo.Tests;

public sealed class CommaClubTests
{
    /// <summary>A club that writes "1000,00": its login, its round, a sale and a draw, and then a machine round.</summary>
    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void AClubThatWritesItsDecimalsWithACommaIsReadCoinForCoin(string scene)
    {
        using var hall = new OpenHall(
            policy =>
            {
                policy.DecimalComma = true;
                policy.PlayerWins = ForcedWin.Line;
            },
            scene: scene);
        var app = hall.App;
        string Shown() => Config.toCurrency(app.RealBalance / 100m);
        Assert.True(app.Services.Config.logado);
        Assert.Equal(("1001", Shown()), (hall.Views.txtRodada.Text, hall.Views.txtCred.Text));

        hall.Buy(2);
        hall.UntilDraw();
        hall.UntilRoundEnds();
        app.Wait(20);
        Assert.True(app.Book.Won > 0);
        Assert.Equal(Shown(), hall.Views.txtCred.Text);

        // These totals already include the bingo round, so only differences count afterwards: from
        // 100 coins, 5 more staked and 2 more won must leave 97.
        var (coins, staked, won) = (app.Balance, app.Book.Staked, app.Book.Won);
        app.Open("wumbra2");
        app.Press("btJoga");
        app.WaitUntil(() => app.Book.Staked > 0);
        app.Wait(30);
        app.Open(SceneCatalog.Lobby);
        Assert.True(app.Book.Staked > staked);
        Assert.Equal(coins - (app.Book.Staked - staked) + (app.Book.Won - won), app.Balance);
    }
}
