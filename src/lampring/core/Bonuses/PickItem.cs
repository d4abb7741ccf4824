namespace Vorl.LampRing;

/// <summary>A closed thing that the player may open, once. Scripts press it as "pick" and its position.</summary>
public abstract class PickItem : Button
{
    protected PickItem(int pos, int finalSimbol, Box frame)
        : base($"pick{pos}")
    {
        this.pos = pos;
        this.finalSimbol = finalSimbol;
        Frame = frame;
        Enabled = false;
    }

    /// <summary>The opening has begun.</summary>
    public event Action? Open;

    /// <summary>The opening is over and the content is on show.</summary>
    public event Action? EndAnim;

    public int pos { get; }

    /// <summary>What it hides.</summary>
    public int finalSimbol { get; }

    public bool isOpen { get; private set; }

    public void open()
    {
        if (!isOpen)
        {
            isOpen = true;
            Open?.Invoke();
            Run(OpenAndReport());
        }
    }

    /// <summary>Shows, dimmed, what it would have given.</summary>
    public abstract void setOff();

    /// <summary>The animation of the opening. It lasts less than a second, the pace of a resume.</summary>
    protected abstract IEnumerator<Wait> Opening();

    protected override void OnClicked() => open();

    protected override void OnStateChanged() => Scale = IsHovered && CanPress ? 1.04f : 1;

    private IEnumerator<Wait> OpenAndReport()
    {
        yield return Wait.For(Opening());
        EndAnim?.Invoke();
    }
}
