/*
 * Starts a burst of bubbles on each showing and brings in ExtraPos 0.67 seconds later, so whatever
 * hangs on that node appears out of the cloud.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>The buttons of the offer, which come out of a cloud of bubbles.</summary>
internal sealed class pnExtra : Node
{
    private const float BubbleSeconds = 0.67f;
    private const int Bubbles = 26;

    private readonly Particles Bolhas = new(new ParticleStyle(KestorLook.Art["things#bubble"])
    {
        Size = 26,
        Direction = (-25, 25),
        Speed = (40, 120),
    });

    public pnExtra(Box bubbles)
    {
        Visible = false;
        this.With(ExtraPos, Bolhas.At(bubbles));
    }

    public Node ExtraPos { get; } = new Node().Hidden();

    protected override void OnShown()
    {
        ExtraPos.Hide();
        Bolhas.Burst(Bubbles);
        // Drops a timer left from an earlier showing, which would otherwise bring the buttons in
        // too early.
        Cancel(nameof(ExtraPos));
        After(nameof(ExtraPos), BubbleSeconds, ExtraPos.Show);
    }
}
