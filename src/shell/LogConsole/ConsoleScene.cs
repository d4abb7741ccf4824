/*
 * Joins the log windows to the test panel that drives them on a 1000 by 600 scene, whose back
 * button, or Escape, loads the lobby.
 */
namespace Vorl.Shell;

/// <summary>The log console under its test panel.</summary>
public sealed class ConsoleScene : Scene
{
    public ConsoleScene()
        : base(new Vector2(1000, 600))
    {
        // Made before the panel, whose constructor already reads the windows' colors.
        var console = new ShowDebugOnScreen(Bounds.Inset(12, 120, 12, 10));
        this.With(
            new Picture(Themes.Midnight.BackdropArt()).Filling(),
            new Picture(Themes.Midnight.BarArt(railBelow: true)).At(Bounds.TopStrip(112)),
            new SimulateMessages(console) { Position = new Vector2(12, 4) },
            new GlossButton("back", Themes.Midnight, Icons.Home, () => Stage.Scenes.Load(SceneCatalog.Lobby))
                .At(952, 38, 42, 42)
                .WithKey(Key.Escape),
            console);
    }
}
