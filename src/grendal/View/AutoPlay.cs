namespace Vorl.Grendal;

/// <summary>The auto-play sign. Auto play is on exactly while it is up, and a tap on it ends it.</summary>
public sealed class AutoPlay : Node
{
    private const float OpeningSeconds = 0.6f;

    private readonly SoundPlayer soundPlayer;
    private readonly GlossButton sign;

    public AutoPlay(SoundPlayer soundPlayer)
    {
        this.soundPlayer = soundPlayer;
        sign = new GlossButton("autoPlay", Look.Golden, "AUTOMÁTICO", Close)
        {
            Colors = Ramp.Red,
            Detail = "toque para parar",
        };
        this.Hidden().Add(sign.At(642, 5, 152, 50).WithKey(Key.V));
    }

    public bool Activated => Visible;

    /// <summary>Takes the sign out of sight without ending auto play.</summary>
    public bool Showing
    {
        set => sign.Visible = value;
    }

    public void Open(Action onAnimationEnd)
    {
        soundPlayer.PlayOneShot("autoPlay-start");
        if (!Activated)
        {
            Show();
            Run(Opening(onAnimationEnd));
        }
    }

    public void Close()
    {
        if (Activated)
        {
            soundPlayer.PlayOneShot("autoPlay-stop");
            Hide();
        }
    }

    private IEnumerator<Wait> Opening(Action onAnimationEnd)
    {
        yield return sign.PopIn(OpeningSeconds);
        onAnimationEnd();
    }
}
