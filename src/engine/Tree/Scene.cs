namespace Vorl.Engine;

/// <summary>One screen of the app. Its size is the canvas that it asks for; the window letterboxes that.</summary>
public class Scene : Node
{
    public Scene(Vector2 canvas) => Size = canvas;

    /// <summary>The key under which it was loaded.</summary>
    public string SceneKey { get; internal set; } = string.Empty;

    protected override void OnResized()
    {
        if (IsAlive)
        {
            Stage.Scenes.FitCanvas();
        }
    }
}
