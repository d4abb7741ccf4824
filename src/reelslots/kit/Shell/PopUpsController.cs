namespace Vorl.ReelSlots.Kit;

/// <summary>A window over the slot. It fades in, is used once, fades out and is destroyed.</summary>
public abstract class PopUpsController : ShellNode
{
    private const float FadeSeconds = 0.3f;
    private const float SoundDelay = 0.2f;
    private const string ComesBack = "Aguarde: o jogo volta em instantes";

    /// <summary>The window's play is over, and it will close by itself.</summary>
    private bool going;

    protected PopUpsController(SlotController slot)
        : base(slot.Services)
    {
        Slot = slot;
        Size = Canvases.Standard;
        IsModal = true;
    }

    public event Action? CloseEvent;

    protected SlotController Slot { get; }

    /// <summary>What the slot's keys, which cannot act while the window stands, say of the press that it waits for.</summary>
    public virtual string BarWaits => "Termine o bônus primeiro";

    /// <summary>
    /// What the slot's keys say over the window: what it waits for, until its play is over and it goes, by itself or
    /// as the player closed it. Then it waits for nothing, and they say that the slot comes back.
    /// </summary>
    public string Waits => going || IsClosing ? ComesBack : BarWaits;

    protected SlotPlayer MPlayer => Slot.Player;

    protected SoundMaster MSound => Slot.Sound;

    /// <summary>The window has begun to close, and takes no more presses.</summary>
    protected bool IsClosing { get; private set; }

    public void CloseWindow()
    {
        if (!IsClosing)
        {
            IsClosing = true;
            Run(FadeOut());
        }
    }

    /// <summary>Closes the window as its time runs out or its play ends, the player not having closed it.</summary>
    public void CloseByItself()
    {
        if (!IsClosing)
        {
            Stage.Input.CloseByItself(this, CloseWindow);
        }
    }

    /// <inheritdoc cref="CloseByItself()"/>
    public void CloseByItself(float delay)
    {
        going = true;
        After(delay, CloseByItself);
    }

    protected override void OnShown()
    {
        Alpha = 0;
        this.FadeTo(1, FadeSeconds);
        MSound.PlayClip(SoundDelay, Sfx.Whoosh);
    }

    private IEnumerator<Wait> FadeOut()
    {
        foreach (var control in FindAll<Control>())
        {
            control.Enabled = false;
        }

        MSound.PlayClip(SoundDelay, Sfx.WhooshAway);
        yield return this.FadeTo(0, FadeSeconds);
        Destroy();
        CloseEvent?.Invoke();
    }
}
