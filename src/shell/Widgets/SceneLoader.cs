namespace Vorl.Shell;

/// <summary>Passes on to another scene as soon as its own has started.</summary>
public sealed class SceneLoader(string sceneToLoad) : Behaviour
{
    protected override void OnStart() => Stage.Scenes.Load(sceneToLoad);
}
