using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class CoinStoreTests : IDisposable
{
    private const string Purchase = "buyClientCredits.php";

    private const string Bought = "Comprou: 50000 Moedas Ficticías";
    private const string NotBought = "Não foi possivel processar sua compra.";
    private const string Unconfirmed = "Não foi possível confirmar sua compra.";

    private readonly VirtualApp app = LobbyRig.Start();

    /// <summary>The coin packs that the club has sold this player.</summary>
    private int PacksSold => app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, Wallet.Money)
        .Count(entry => entry.Kind == EntryKind.CoinPack);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(12, 62)]
    [InlineData(49, 99)]
    [InlineData(50, 50)]
    public void APurchaseAddsTheCoinsAndLiftsALowLevel(int level, int lifted)
    {
        // The save that kept the purchase kept its code too, for a disk that takes no file of the code's own.
        var kept = new List<bool>();
        app.Network.Reaching += call => kept.Add(!call.Url.Contains(Purchase, StringComparison.Ordinal)
            || app.Files.ReadText(SettingsStore.FileName)!.Contains(call.Url[(call.Url.LastIndexOf('=') + 1)..]));
        app.SetLevel(level);
        app.PressAndSettle("buy", "store.pack3");

        Assert.Matches(@"&vlr=70&code=\d+$", Assert.Single(app.Network.Urls(Purchase)));
        Assert.Equal([true], kept.Distinct());
        Assert.True(app.Shows("Comprou: 300000 Moedas Ficticías\nObrigado e Boa Sorte!"));
        Assert.Equal(AccountBook.OpeningCoins + 300_000, app.Services.Config.ficCred);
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
        app.PressAndSettle("store.pack0", "store.msg.ok", "buy");

        Assert.Empty(app.Network.Urls(Purchase));
        Assert.True(app.Shows("É nescessário estar logado"));
        Assert.False(app.Shows("50.000"));
    }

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

    /// <summary>The store's lines are Portuguese, so the cause within them is too, whatever the club speaks.</summary>
    [Fact]
    public void AFailureIsToldInTheStoresLanguage()
    {
        app.Services.Translator.lng = ScreenLanguage.English;
        app.Network.Answer(Purchase, HttpReply.Failure("down"));
        app.PressAndSettle("buy", "store.pack0");

        Assert.True(app.Shows("Erro: a conexão caiu"));
    }

    [Fact]
    public void APurchaseAnsweredInsideAGameStillLiftsTheLevel()
    {
        app.Network.Answer(Purchase, HttpReply.Ok("""{"result":0,"data":{"qtde":"50000"}}""") with { Latency = 8 });
        app.PressAndSettle("buy", "store.pack0", "store.close", "tile.open");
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
        Assert.False(app.CanPress("store.pack0"));

        app.WaitUntil(() => app.Shows("Comprou"));
        Assert.Equal(app.Balance, app.Services.Config.ficCred);
    }

    /// <summary>
    /// The club sells the pack, and its answer does not come back whole: the player is told what the club's purses
    /// say, and can buy nothing meanwhile, also while a top-up of either purse lands in the middle. An answer that the
    /// pack was sold whose figure of coins is not well formed is still a sale.
    /// </summary>
    [Theory]
    [InlineData("lost", "")]
    [InlineData("502", "")]
    [InlineData("cut", "")]
    [InlineData("page", "")]
    [InlineData("502", "coins")]
    [InlineData("lost", "real")]
    [InlineData("figure", "")]
    [InlineData("figure", "coins")]
    public void APurchaseWhoseReplyIsNotTheClubsAnswerIsCheckedAndBoughtOnce(string fault, string topUp)
    {
        app.SetLevel(12);
        SpoilPurchase(fault, sells: true);
        app.PressAndSettle("buy", "store.pack0");
        TopUp(topUp);
        Assert.False(app.CanPress("store.pack0"));

        app.WaitUntil(() => app.Shows(Bought));
        Assert.False(app.Shows(NotBought));
        Assert.Equal(1, PacksSold);
        app.Press("store.msg.ok");
        app.Wait(15);

        Assert.Equal(62, app.Club.Accounts.Player.Level);
        Assert.Equal(app.Balance, app.Services.Config.ficCred);
        app.PressAndSettle("buy");
        Assert.True(app.CanPress("store.pack0"));
    }

    [Theory]
    [InlineData("502", "")]
    [InlineData("lost", "coins")]
    [InlineData("page", "real")]
    public void APurchaseInDoubtThatTheClubDidNotMakeIsToldAsFailed(string fault, string topUp)
    {
        SpoilPurchase(fault, sells: false);
        app.PressAndSettle("buy", "store.pack0");
        TopUp(topUp);
        app.WaitUntil(() => app.Shows(NotBought));

        Assert.Equal(0, PacksSold);
        Assert.Equal(1, app.Services.CreditServer.userLvl);
        app.PressAndSettle("store.msg.ok");
        Assert.True(app.CanPress("store.pack0"));
    }

    [Fact]
    public void ACheckThatCannotAskSaysSoAndTheNextRunAsksAgain()
    {
        app.SetLevel(12);
        SpoilPurchase("502", sells: true);
        app.PressAndSettle("buy", "store.pack0");
        app.Network.Answer("getUserInfo", HttpReply.Failure("down"));
        app.WaitUntil(() => app.Shows("Confirmando sua compra"));
        app.Wait(10);
        Assert.False(app.CanPress("store.pack0"));

        app.WaitUntil(() => app.Shows(Unconfirmed));
        Assert.False(app.Shows(NotBought) || app.Shows(Bought));
        app.PressAndSettle("store.msg.ok");
        Assert.True(app.CanPress("store.pack0"));

        app.Network.Mend();
        app.PowerCut();
        app.EnterLobby();
        app.WaitUntil(() => app.Shows(Bought));
        app.Press("store.msg.ok");
        app.Wait(15);
        Assert.Equal((1, 62), (PacksSold, app.Club.Accounts.Player.Level));
    }

    /// <summary>
    /// A purchase that could not be confirmed stays kept while the player buys another: the purses before the second
    /// tell the first's fate, and neither record is lost.
    /// </summary>
    [Fact]
    public void ASecondPurchaseAfterAnUnconfirmedOneChecksBoth()
    {
        SpoilPurchase("502", sells: true);
        app.PressAndSettle("buy", "store.pack0");
        app.Network.Answer("getUserInfo", HttpReply.Failure("down"));
        app.WaitUntil(() => app.Shows(Unconfirmed));
        app.PressAndSettle("store.msg.ok");

        app.Network.Mend();
        app.Network.Tamper = null;
        app.Log.Lines.Clear();
        app.PressAndSettle("store.pack0");
        app.WaitUntil(() => app.Shows(Bought));
        app.Press("store.msg.ok");
        app.Wait(15);

        Assert.Single(app.Log.Lines, line => line == "Compra de moedas de 20 conferida no clube: feita");
        Assert.False(app.Stage.Settings.HasKey($"storeBuy|{app.Services.Config.Server}|{app.Services.Config.User}"));
        Assert.Equal((2, app.Balance), (PacksSold, (long)app.Services.Config.ficCred));
    }

    /// <summary>A pack that the club refuses for want of credits says so, not that the player should try again.</summary>
    [Fact]
    public void ARefusalForWantOfCreditsSaysSo()
    {
        app.Network.Answer(Purchase, HttpReply.Ok("""{"result":3}"""));
        app.PressAndSettle("buy", "store.pack0");

        Assert.True(app.Shows("Seu saldo não é suficiente para esta compra."));
        Assert.True(app.Shows(CoinTill.MoreFunds));
        Assert.False(app.Shows(NotBought));
    }

    /// <summary>
    /// A pack that the balance that the club last gave does not cover is grey, and the foot of the store says why
    /// and how to get more. One spent elsewhere meanwhile is refused, and the balance read before it greys it too.
    /// </summary>
    [Fact]
    public void PacksBeyondTheBalanceAreGreyAndTheStoreSaysHowToGetMore()
    {
        app.TopUp(3_000 - app.RealBalance, Wallet.Money);
        app.Wait(20);
        app.PressAndSettle("buy");
        Assert.Equal([true, false, false], new[] { 0, 1, 4 }.Select(pack => app.CanPress($"store.pack{pack}")));
        Assert.True(app.Shows($"Seu saldo de R$ 30,00 não cobre os pacotes em cinza. {CoinTill.MoreFunds}"));

        app.TopUp(-2_000, Wallet.Money);
        app.PressAndSettle("store.pack0", "store.msg.ok");
        Assert.Equal(0, PacksSold);
        Assert.False(app.CanPress("store.pack0"));
        Assert.True(app.Shows("Seu saldo de R$ 10,00"));

        app.TopUp(1_000, Wallet.Money);
        app.Wait(20);
        Assert.True(app.CanPress("store.pack0") && app.Shows("Seu saldo de R$ 20,00"));
    }

    [Fact]
    public void APurchaseInDoubtAsThePlayerGoesIntoAGameIsSettledThereAndToldBackInTheLobby()
    {
        app.SetLevel(12);
        SpoilPurchase("502", sells: true);
        app.PressAndSettle("buy", "store.pack0");
        app.Network.Answer("getUserInfo", HttpReply.Failure("down"));
        app.Press("store.close");
        app.Open("open");
        app.Wait(10);
        app.Network.Mend();
        app.Wait(20);

        Assert.Equal(62, app.Club.Accounts.Player.Level);
        app.EnterLobby();
        Assert.True(app.Shows(Bought));
        Assert.Equal(1, PacksSold);
    }

    [Fact]
    public void APurchaseInDoubtAtALogOffIsCheckedWhenItsBuyerLogsInAgain()
    {
        app.SetLevel(12);
        SpoilPurchase("502", sells: true);
        app.PressAndSettle("buy", "store.pack0");
        app.Network.Answer("getUserInfo", HttpReply.Failure("down"));
        app.Wait(6);
        app.Services.Config.LogOff();
        app.Network.Mend();
        app.Wait(30);
        Assert.False(app.Shows(Bought) || app.Shows(Unconfirmed));

        app.LogIn();
        app.WaitUntil(() => app.Shows(Bought));
        app.Press("store.msg.ok");
        app.Wait(15);
        Assert.Equal((1, 62), (PacksSold, app.Club.Accounts.Player.Level));
    }

    [Fact]
    public void APurchaseIsKeptBeforeItGoesSoNoneGoesWhileSavesFailAndACutKeepsItsLift()
    {
        app.SetLevel(12);
        app.FailSaves(true);
        app.PressAndSettle("buy", "store.pack0");
        Assert.Empty(app.Network.Urls(Purchase));
        Assert.True(app.Shows(Translator.SavingText(app.Services.Translator.lng)));
        app.FailSaves(false);
        app.Wait(8);
        Assert.Empty(app.Network.Urls(Purchase));

        // The lobby opened anew from what was kept, with the day's calendar that the failed save did not keep.
        if (app.TryPress("calendarCollect"))
        {
            app.Wait(5);
        }

        // The disk fills as the purchase reaches the club, and the app goes before it is mended.
        app.Network.Reaching += call =>
        {
            if (call.Url.Contains(Purchase, StringComparison.Ordinal))
            {
                app.FailSaves(true);
            }
        };
        app.PressAndSettle("buy", "store.pack0");
        app.Close();
        app.PowerCut();
        app.FailSaves(false);
        app.EnterLobby();
        app.WaitUntil(() => app.Shows(Bought));
        app.Press("store.msg.ok");
        app.Wait(15);

        Assert.Equal((1, 62), (PacksSold, app.Club.Accounts.Player.Level));
    }

    /// <summary>
    /// A sale of R$ 20 for 50,000 coins moves both purses; anything else moves one. A purse that moved otherwise says
    /// nothing, and two that disagree leave the sale in doubt rather than guess.
    /// </summary>
    [Theory]
    [InlineData(-20, 50_000, true)]
    [InlineData(0, 0, false)]
    [InlineData(-20, 130_000, true)]
    [InlineData(30, 50_000, true)]
    [InlineData(0, 80_000, false)]
    [InlineData(50, 0, false)]
    [InlineData(-35, 0, false)]
    [InlineData(30, 130_000, null)]
    [InlineData(0, 50_000, null)]
    [InlineData(-20, 0, null)]
    public void ThePursesTellASaleOnlyWhereNothingElseCanExplainThem(int realMoved, int coinsMoved, bool? sold)
    {
        var before = new Purses(1_000.5m, 20_000);
        var after = new Purses(before.Real + realMoved, before.Coins + coinsMoved);

        Assert.Equal(sold, Purses.Sold(before, after, price: 20, coins: 50_000));
    }

    /// <summary>The purchase's reply comes spoilt, some seconds late.</summary>
    /// <param name="sells">The club makes the sale; otherwise the club never sees the purchase.</param>
    private void SpoilPurchase(string fault, bool sells)
    {
        HttpReply spoilt = fault switch
        {
            "502" => new(502, "<html><body>Bad Gateway</body></html>"u8.ToArray()) { Latency = 5 },
            "cut" => HttpReply.Failure("The connection was cut") with { Latency = 5 },
            "page" => HttpReply.Ok("<html><body>Aguarde</body></html>") with { Latency = 5 },
            "figure" => HttpReply.Ok("""{"result":0,"data":{"qtde":"50.000"}}""") with { Latency = 5 },
            _ => HttpReply.TimedOut with { Latency = 5 },
        };
        if (sells)
        {
            app.Network.Tamper = (call, reply) =>
                call.Url.Contains(Purchase, StringComparison.Ordinal) ? spoilt : reply;
        }
        else
        {
            app.Network.Answer(Purchase, spoilt);
        }
    }

    /// <summary>A top-up of either purse, of more than the purchase moves it by.</summary>
    private void TopUp(string purse)
    {
        if (purse != "")
        {
            app.TopUp(purse == "coins" ? 80_000 : 50_00, purse == "coins" ? Wallet.Coins : Wallet.Money);
        }
    }
}
