namespace Vorl.Shell;

/// <summary>Halves its node on the small canvas, except in the lobby.</summary>
public sealed class ScrenScale : Behaviour
{
    protected override void OnShown()
    {
        var isSmallGame = Stage.Canvas.X == Canvases.Standard.X && Stage.Scenes.Current?.SceneKey != SceneCatalog.Lobby;
        Node.Scale = isSmallGame ? 0.5f : 1;
    }
}
