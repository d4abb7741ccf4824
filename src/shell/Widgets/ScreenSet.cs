namespace Vorl.Shell;

/// <summary>Gives its scene the full HD canvas, upright or not, shortly after the scene starts.</summary>
public sealed class ScreenSet(bool isVertical) : Behaviour
{
    private const float DelaySeconds = 0.3f;

    protected override void OnStart() => After("setScreen", DelaySeconds, setScreen);

    private void setScreen() => Stage.Scenes.Current?.Size = isVertical ? Canvases.FullHdPortrait : Canvases.FullHd;
}
