namespace Vorl.VideoBingo.Kestor;

/// <summary>Lets its node sink to half strength a little after each showing.</summary>
internal sealed class autoFade : Behaviour
{
    private const float Delay = 2;
    private const float FadedAlpha = 0.5f;

    protected override void OnShown() => After("fade", Delay, () => Node.Alpha = FadedAlpha);

    protected override void OnHidden()
    {
        Cancel("fade");
        Node.Alpha = 1;
    }
}
