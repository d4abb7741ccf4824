/*
 * Drives the coin store from its button to the credited balance, with the purchase request
 * answered by the rig's club or by a canned reply. A purchase adds coins at once, while the level
 * lift waits for the confirmation, the next lobby or a running game. The rig is a field, and xUnit
 * builds the class anew for each case, so no balance or level carries over.
 */
using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class CoinStoreTests : IDisposable
{
    private const string Purchase = "buyClientCredits.php";

    private readonly VirtualApp app = LobbyRig.Start();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A level below 50 gains 50, so 49 becomes 99, while 50 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(12, 62)]
    [InlineData(49, 99)]
    [InlineData(50, 50)]
    public void APurchaseAddsTheCoinsAndLiftsALowLevel(int level, int lifted)
    {
        app.SetLevel(level);
        app.PressAndSettle("buy", "store.pack3");

        Assert.Matches(@"&vlr=70&code=\d+$", Assert.Single(app.Network.Urls(Purchase)));
        Assert.True(app.Shows("Comprou: 300000 Moedas Ficticías\nObrigado e Boa Sorte!"));
        Assert.Equal(AccountBook.OpeningCoins + 300_000, app.Services.Config.ficCred);
        // The coins are already credited here, but the level moves only after the message is
        // confirmed.
        Assert.Equal(level, app.Services.PlayerStats.playerLVL);

        app.Press("store.msg.ok");
        app.Wait(15);
        Assert.Equal(lifted, app.Services.PlayerStats.playerLVL);
    }

    [Fact]
    public void APowerCutWithThePurchaseUnconfirmedLiftsTheLevelOnceAtTheNextLobby()
    {
        app.SetLevel(12);
        app.PressAndSettle("buy", "store.pack0");
        Assert.True(app.Shows("Comprou"));
        // The first restart has to deliver the pending lift, 12 to 62, and the second has to leave
        // it at 62.
        for (var start = 0; start < 2; start++)
        {
            app.PowerCut();
            app.EnterLobby();
            app.Wait(15);
            Assert.Equal(62, app.Club.Accounts.Player.Level);
        }
    }

    [Fact]
    public void NothingIsBoughtForAPlayerWhoHasLoggedOff()
    {
        app.PressAndSettle("buy");
        app.Services.Config.LogOff();
        // The store was opened before the log-off, so the pack can still be pressed; the last
        // press tries to open the store again.
        app.PressAndSettle("store.pack0", "store.msg.ok", "buy");

        Assert.Empty(app.Network.Urls(Purchase));
        Assert.True(app.Shows("É nescessário estar logado"));
        Assert.False(app.Shows("50.000"));
    }

    /// <summary>
    /// The last two replies, plain text and a quantity beyond the int range, bring no failure
    /// message, yet must free the buttons too.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("""{"result":0,"data":{"qt""", true)]
    [InlineData("""{"result":4}""", true)]
    [InlineData("ERRO NO BANCO DE DADOS", false)]
    [InlineData("""{"result":0,"data":{"qtde":"99999999999"}}""", false)]
    public void AFailedPurchaseChangesNothingAndFreesTheButtons(string? reply, bool isShown)
    {
        app.Network.Answer(Purchase, reply is null ? HttpReply.Failure("down") : HttpReply.Ok(reply));
        app.PressAndSettle("buy", "store.pack0");

        Assert.Equal(isShown, app.Shows("Não foi possivel processar sua compra."));
        Assert.Equal(reply is null, app.Shows("Erro: a conexão caiu"));
        app.TryPress("store.msg.ok");
        Assert.True(app.CanPress("store.pack0"));
        Assert.Equal(AccountBook.OpeningCoins, app.Services.Config.ficCred);
        Assert.Equal(1, app.Services.CreditServer.userLvl);
    }

    [Fact]
    public void APurchaseAnsweredInsideAGameStillLiftsTheLevel()
    {
        app.Network.Answer(Purchase, HttpReply.Ok("""{"result":0,"data":{"qtde":"50000"}}""") with { Latency = 8 });
        app.PressAndSettle("buy", "store.pack0", "store.close", "tile.open");
        // The canned reply only reports 50000 coins; this puts the same sum on the club's side, so
        // that both balances can agree.
        app.TopUp(50_000);
        app.Wait(30);

        Assert.Equal("open", app.Stage.Scenes.Current?.SceneKey);
        Assert.Equal(51, app.Club.Accounts.Player.Level);
        Assert.Equal(app.Balance, app.Services.Config.ficCred);
    }

    [Fact]
    public void ASlowPurchaseCannotBeSentAgainAndCountsOnce()
    {
        app.Network.Answer(Purchase, HttpReply.Ok("""{"result":0,"data":{"qtde":"50000"}}""") with { Latency = 25 });
        app.PressAndSettle("buy", "store.pack0");
        app.TopUp(50_000);
        // The reply takes 25 seconds, so the purchase is still open here and its button must stay
        // blocked.
        Assert.False(app.CanPress("store.pack0"));

        app.WaitUntil(() => app.Shows("Comprou"));
        Assert.Equal(app.Balance, app.Services.Config.ficCred);
    }
}
