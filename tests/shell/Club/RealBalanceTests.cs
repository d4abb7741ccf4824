namespace Vorl.Shell.Tests;

/// <summary>
/// The real balance is a sum of money, which may be below nothing, as a club that lets a player owe it writes it. A
/// figure that reads as no sum is the club's word gone wrong: logged each time, told once, and not taken.
/// </summary>
public sealed class RealBalanceTests
{
    [Theory]
    [InlineData("-12.50", "- 12,50", false)]
    [InlineData("99999999999999999999999999999999999", " 1.000,00", true)]
    [InlineData("1e5", " 1.000,00", true)]
    [InlineData("doze", " 1.000,00", true)]
    public void TheBalanceIsTakenWhenItReadsAsMoneyAndOtherwiseToldOnce(string saldo, string shown, bool unheld)
    {
        using var app = new VirtualApp();
        app.Set("diaria", BonusLobby.FarAhead);
        app.Network.Answer("getUserInfo", $$$"""{"result":0,"data":{"saldo":"{{{saldo}}}"}}""");
        app.Open("Menu");
        app.Wait(1);
        var told = app.Stage.Root.FindAll<MoneyNotice>().SingleOrDefault()?.Text ?? "";
        Assert.Equal(unheld ? MoneyWords.UnheldBalance(0) : "", told);

        // The monitor asks again every 15 seconds.
        app.Wait((float)MoneyNotice.ShownSeconds + 20);
        Assert.True(app.Shows(shown));
        Assert.Equal("", app.Stage.Root.FindAll<MoneyNotice>().SingleOrDefault()?.Text ?? "");
        var logged = app.Log.Lines.Count(line => line.Contains("The club's real balance", StringComparison.Ordinal));
        Assert.Equal(unheld, logged >= 2);
    }

    [Fact]
    public void ALoginWhoseBalanceIsNoSumFailsAndSaysWhyInTheLog()
    {
        using var app = new VirtualApp();
        app.Network.Answer("identificaCliente", "OKSI|77|x|99999999999999999999999999999999999|6.76|Rede|a_b|0|pt_BR|0|x|1");
        app.Start();
        app.WaitUntil(() => app.CanPress("login"));
        app.Press("login");
        app.WaitUntil(() => app.Shows("Login Falhou"), 10);
        Assert.False(app.Services.Config.logado);
        Assert.True(app.Log.Has("is no figure: the login fails"), string.Join('\n', app.Log.Lines));
    }

    [Theory]
    [InlineData("-1234.50", "Seu saldo de -R$ 1.234,50 não cobre")]
    [InlineData("8.00", "Seu saldo de R$ 8,00 não cobre")]
    public void TheStoreNamesABalanceThatCoversNoPackWithItsSignFirst(string saldo, string note)
    {
        using var app = new VirtualApp();
        app.Set("diaria", BonusLobby.FarAhead);
        app.Network.Answer("getUserInfo", $$$"""{"result":0,"data":{"saldo":"{{{saldo}}}"}}""");
        app.Open("Menu");
        app.Wait(1);
        app.Press("buy");
        app.Wait(1);
        Assert.True(app.Shows(note), string.Join(" | ", app.Texts));
    }
}
