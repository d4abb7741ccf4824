namespace Vorl.Shell;

/// <summary>A marquee: slides its content to the left, over and over. The content's parent cuts it to size.</summary>
public sealed class scrollCtl(Node scrollableContent) : Behaviour, ISteps
{
    private float pos;

    /// <summary>Canvas units a second.</summary>
    public required float Speed { get; init; }

    public required float StartPos { get; init; }

    public required float EndPos { get; init; }

    public void OnStep()
    {
        scrollableContent.X = pos;
        pos = pos < EndPos ? StartPos : pos - (Speed * Clock.Delta);
    }

    protected override void OnStart() => pos = StartPos;
}
