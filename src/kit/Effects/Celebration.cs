/*
 * Runs four particle sprays on a layer that scales itself to its parent. Fountain, Rain and
 * Confetti go through Pour, which sets a rate and a named timer to end it; Sparkle emits a single
 * burst. Hiding the layer stops everything.
 */
namespace Vorl.Kit;

/// <summary>
/// A layer over a whole scene for coins, confetti and sparkles. It suits any canvas and takes no input.
/// </summary>
public sealed class Celebration : Node
{
    private const float DesignedSide = 480;
    private const float Overhang = 30;

    private readonly Particles confetti;
    private readonly Particles rain;
    private readonly Particles fountain;
    private readonly Particles sparkles;

    public Celebration()
    {
        confetti = Add(new Particles(Sprays.Confetti));
        rain = Add(new Particles(Sprays.CoinRain));
        fountain = Add(new Particles(Sprays.CoinFountain));
        sparkles = Add(new Particles(Sprays.Sparkles));
    }

    /// <summary>Throws coins up from a node, or from the foot of the screen.</summary>
    public void Fountain(float seconds = 1.5f, Node? from = null)
    {
        // Starts 30 units below the foot, so the coins enter from out of sight.
        fountain.Position = from is null ? new Vector2(Width / 2, Height + Overhang) : CenterOf(from);
        Pour(fountain, nameof(fountain), 30, seconds);
    }

    public void Rain(float seconds = 2) => Pour(rain, nameof(rain), 28, seconds);

    public void Confetti(float seconds = 1.5f) => Pour(confetti, nameof(confetti), 50, seconds);

    public void Sparkle(Node at, int count = 14) => sparkles.Burst(count, CenterOf(at));

    /// <summary>Ends everything at once.</summary>
    public void Stop()
    {
        CancelAll();
        foreach (var spray in Children.OfType<Particles>())
        {
            // The timers that would have reset the rates were just cancelled, so it must be done
            // here.
            spray.Rate = 0;
            spray.Sweep();
        }
    }

    protected override void OnHidden() => Stop();

    protected override void OnParentResized()
    {
        // A parent without a size would give a zoom of zero and a division by it.
        if (Parent is { Width: > 0, Height: > 0 })
        {
            // A parent of 1920 by 1080 gives a zoom of 2.25 and a size of about 853 by 480.
            Zoom = Math.Min(Parent.Width, Parent.Height) / DesignedSide;
            Size = Parent.Size / Zoom;
            // Set after Size, since it uses the new Width: a flat strip just above the top edge.
            rain.Frame = confetti.Frame = new Box(0, -Overhang, Width, 0);
        }
    }

    private void Pour(Particles spray, string name, float perSecond, float seconds)
    {
        spray.Rate = perSecond;
        // Drops the timer of an earlier pour of this spray, so that it can't cut this one short:
        // Rain(4) called at 0 and again at 3 seconds pours until 7.
        Cancel(name);
        After(name, seconds, () => spray.Rate = 0);
    }
}
