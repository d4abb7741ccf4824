namespace Vorl.Shell;

/// <summary>The look of a two-state control, fixed when it starts. It takes no click.</summary>
public sealed class s_toggle(Art whenOff, Art whenOn) : Picture
{
    public bool IsChecked { get; init; }

    public bool curSate { get; private set; }

    protected override void OnStart()
    {
        curSate = IsChecked;
        Art = curSate ? whenOn : whenOff;
    }
}
