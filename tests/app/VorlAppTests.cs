/*
 * Checks two ways into the app's scenes: a game opened directly, with the club up or offline, and
 * the lobby loaded under its other names. The first test steps a VorlApp of its own, borrowing the
 * network and deployment of a VirtualApp; the second lets VirtualApp do the driving.
 */
using Vorl.Practice;

namespace Vorl.App.Tests;

public class VorlAppTests
{
    [Theory]
    [InlineData(true, AccountBook.OpeningCoins, PracticeClub.Name)]
    [InlineData(false, 0, "")]
    public void A_game_opened_directly_waits_for_the_practice_login_but_not_for_ever(
        bool clubIsUp, long coins, string clubName)
    {
        using var host = new VirtualApp();
        var platform = new Platform { Transport = clubIsUp ? host.Network : InProcessTransport.Offline, Strict = true };
        long? coinsAtOpening = null;
        // The coins are copied as the scene is built, which shows whether the login came before
        // it. They stay null, failing both cases, if the game is not opened within the six seconds
        // stepped below.
        Scene Game(ShellServices services)
        {
            coinsAtOpening = services.Config.ficCred;
            return new Scene(Canvases.Standard);
        }

        using var app = new VorlApp(platform, host.Services.Deployment, new([new SceneEntry("game", "Game", Game)]));
        app.Open("game");
        for (int step = 0; step < 6 * Clock.StepsPerSecond; step++)
        {
            app.Stage.Step();
        }

        Assert.Equal(coins, coinsAtOpening);

        // The lobby and the bingo clients greet the player with the club's name, as after the login panel.
        Assert.Equal(clubName, app.Services.Shared<LoggedClub>().Name);
    }

    [Theory]
    [InlineData("Lobby/Menu")]
    [InlineData("Boot")]
    public void The_other_names_of_the_lobby_lead_to_it(string alias)
    {
        using var app = VirtualApp.Playing("kit");
        app.Stage.Scenes.Load(alias);
        app.Step();

        Assert.IsType<MainMenu>(app.Stage.Scenes.Current);
        Assert.Equal(SceneCatalog.Lobby, app.SceneKey);
    }
}
