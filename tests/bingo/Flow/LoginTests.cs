/*
 * Checks how the client's login form treats a club that cannot be reached or does not accept the
 * login, and where keyboard focus starts. The constructor presses F2 and then "options", so a test
 * begins with the login controls at hand. Faults and replies must be queued on App.Network before
 * "login" is pressed, because the press sends the request.
 */
namespace Vorl.Bingo.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly OpenHall hall = new();

    public LoginTests()
    {
        App.Key(Key.F2);
        hall.Press("options");
    }

    private VirtualApp App => hall.App;

    private Config Config => App.Services.Config;

    public void Dispose() => hall.Dispose();

    [Fact]
    public void TheLoginNamesAnEmptyResellerAndIsTriedAgainUntilItArrives()
    {
        App.Network.FailNext("identificaCliente");
        hall.Press("login");
        App.WaitUntil(() => App.Shows("tentando novamente"));
        App.Wait(12);

        Assert.True(Config.logado && App.CanPress("buy"));
        Assert.EndsWith("&rv=", App.Network.Urls("identificaCliente").Last());
    }

    [Theory]
    [InlineData("NOSI", "Login ou Senha")]
    [InlineData("OKSI|1|x|10|1.0|rede|a_b|0|pt_BR|2", "Favor Atualizar")]
    [InlineData("OKSI|1|x|junk|6.76|rede|a_b|0|pt_BR|2", "Login Falhou")]
    public void ALoginThatIsNotAcceptedFails(string reply, string message)
    {
        App.Network.Answer("identificaCliente", reply);
        hall.Press("login");
        App.Wait(2);

        Assert.True(App.Shows(message) && App.Shows("Login Falhou"));
        // The first two replies raise a message box with an OK button; the unreadable third one
        // shows only "Login Falhou", so msgOk must not be there to press.
        Assert.Equal(message != "Login Falhou", App.CanPress("msgOk"));
        Assert.False(Config.logado);
    }

    /// <summary>The ring starts where Enter presses, on the login button, and elsewhere while it is greyed.</summary>
    [Theory]
    [InlineData(false, "login")]
    [InlineData(true, "txtClube")]
    public void TheRingStartsOnTheLoginButtonUnlessItIsGreyed(bool busy, string first)
    {
        hall.App.Find<LoginForm>().Busy = busy;
        App.Key(Key.Tab);

        Assert.Equal(first, App.Stage.Input.Focused?.Name);
    }
}
