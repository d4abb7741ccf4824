/*
 * Draws the pot, its bubbles and the pumpkin count. An ObjJogavel flies to Mouth and calls anima
 * when it lands; the number changes only through ShowCount.
 */
using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>The cauldron beside the reels, over the count of the pumpkins that it has swallowed.</summary>
public sealed class BolhasCaldeirao : Node
{
    private static readonly ParticleStyle Bubbles = new(new GlowArt(Ramp.Lime.Light), new GlowArt(Ramp.Lime.Mid))
    {
        Direction = (-25, 25),
        Speed = (20, 60),
    };

    private readonly Picture pot = new Picture(Drawing("pot")).At(2, 4, 108, 108);
    private readonly Particles bubbles = new(Bubbles) { Rate = 2, Position = Mouth };
    private readonly Meter count = new(Look) { Emblem = Drawing("pumpkin") };

    public BolhasCaldeirao() => this.With(pot, bubbles, count.At(0, 112, 112, 38));

    /// <summary>
    /// In this node's own coordinates. Bubbles rise from here and pumpkins end their flight here,
    /// so it must stay over the opening of the drawn pot.
    /// </summary>
    public static Vector2 Mouth => new(56, 40);

    public void ShowCount(int pumpkins) => count.Text = $"{pumpkins}/{ProgressivePots.PumpkinsToArm}";

    public void anima()
    {
        pot.Wobble();
        count.Punch();
        bubbles.Burst(30);
    }
}
