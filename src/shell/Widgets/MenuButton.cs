namespace Vorl.Shell;

/// <summary>Makes the button on which it sits lead back to the lobby.</summary>
public sealed class MenuButton : Behaviour
{
    public void OnClick() => Stage.Scenes.Load(SceneCatalog.Lobby);

    protected override void OnStart() => ((Button)Node).Clicked += OnClick;
}
