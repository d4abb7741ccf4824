/*
 * Presses the buttons of the "widgets" scene in a fresh app, one row of presses at a time, and
 * checks which scene is then current.
 */
namespace Vorl.Shell.Tests;

public sealed class ShowroomTests
{
    [Theory]
    [InlineData("pintra", "startMenu", "start.pintra")]
    [InlineData("console", "loader")]
    [InlineData(SceneCatalog.Lobby, "back")]
    public void TheLoadersLeadToTheirScenes(string scene, params string[] presses)
    {
        using var app = LobbyRig.Start(null, LobbyRig.Game("pintra"));
        app.Open("widgets");
        app.PressAndSettle(presses);

        Assert.Equal(scene, app.Stage.Scenes.Current?.SceneKey);
    }
}
