/*
 * Starts a VirtualApp already standing in the lobby, for the tests of this folder. Start builds
 * the catalog from the shell's own entries, four sample games and the caller's extra ones, then
 * EnterLobby opens the lobby and hides its popups. The half-second waits let the screen settle
 * before a test goes on.
 */
namespace Vorl.Shell.Tests;

/// <summary>The lobby over a few empty games, with the bonuses' own panels out of the way.</summary>
internal static class LobbyRig
{
    public const int GateLevel = 5;

    /// <summary>
    /// Of the sample games, only this one brings a content package; it borrows the lobby's art
    /// folder.
    /// </summary>
    public static SceneEntry Open { get; } = Game("open") with
    {
        Content = () => new ContentPackage([ArtFolder.Of<MainMenu>("Lobby/art")], []),
    };

    public static VirtualApp Start(Deployment? deployment = null, params SceneEntry[] more)
    {
        // One game for each state of a tile: free to open, locked below level 5, unavailable, and
        // with a login of its own.
        SceneEntry[] games =
        [
            Open,
            Game("gated") with { RequiredLevel = GateLevel },
            Game("closed") with { Available = false },
            Game("cliente4") with { HasOwnLogin = true },
        ];
        var app = new VirtualApp(new VirtualAppOptions
        {
            Catalog = new SceneCatalog([.. ShellCatalog.Entries, .. games, .. more]),
            Deployment = deployment ?? new Deployment(),
        });
        app.EnterLobby();
        return app;
    }

    public static SceneEntry Game(string key) =>
        new(key, key, _ => new Scene(Canvases.FullHdPortrait)) { Tile = () => LobbyArt.Hall };

    public static MainMenu EnterLobby(this VirtualApp app)
    {
        app.Open(SceneCatalog.Lobby);
        var menu = app.Find<MainMenu>();
        // A popup left open, such as the daily calendar, could lie over the controls that a test
        // presses next.
        menu.Popups.Hide();
        app.Wait(0.5f);
        return menu;
    }

    public static void PressAndSettle(this VirtualApp app, params string[] names)
    {
        foreach (var name in names)
        {
            app.Press(name);
            app.Wait(0.5f);
        }
    }
}
