using Vorl.Practice;

namespace Vorl.Bingo.Tests;

public sealed class LoginPollTests
{
    /// <summary>
    /// The polls that the reply to the client's own login starts: the classic edition's admitted login restarts the
    /// poll among its steps and once more after the reply, with one further poll; C2's polls once and restarts.
    /// </summary>
    public static TheoryData<string, string?, int> Logins => new()
    {
        { BingoMonitor.BingoScene, null, 3 },
        { BingoMonitor.BingoScene, "NOSI", 2 },
        { LoaderC2.CatalogKey, null, 2 },
        { LoaderC2.CatalogKey, "NOSI", 1 },
    };

    [Theory]
    [MemberData(nameof(Logins))]
    public void TheLoginsReplyIsFollowedByThePollsOfItsEdition(string scene, string? refusal, int polls)
    {
        using var hall = new OpenHall(scene: scene);
        hall.Client.Session.logOff();
        if (refusal is not null)
        {
            hall.App.Network.Answer("identificaCliente", refusal);
        }

        hall.App.Wait(1);
        var before = hall.Requests("proximaRodada");
        hall.Client.Session.sendLogin(AccountBook.PlayerName, hall.App.Club.Accounts.PlayerPassword!, "Arraial", "");
        hall.App.Wait(1);

        Assert.Equal(refusal is null, hall.App.Services.Config.logado);
        Assert.Equal(polls, hall.Requests("proximaRodada") - before);
    }
}
