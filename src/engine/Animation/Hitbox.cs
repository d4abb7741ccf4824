namespace Vorl.Engine;

/// <summary>Tells when its node's frame begins and ends to overlap that of another shown hitbox.</summary>
public sealed class Hitbox(string tag = "") : Behaviour
{
    public event Action<Hitbox>? OverlapBegan;

    /// <summary>Also raised when either side is hidden or destroyed during an overlap.</summary>
    public event Action<Hitbox>? OverlapEnded;

    public string Tag => tag;

    /// <summary>The sensitive area in the node's own units; its whole frame when not set.</summary>
    public Box? Area { get; set; }

    internal Box OnCanvas => (Area ?? Node.Bounds).Transformed(Node.CanvasMatrix);

    internal void Tell(Hitbox other, bool began) => (began ? OverlapBegan : OverlapEnded)?.Invoke(other);

    protected override void OnCreated() => Stage.Overlaps.Add(this);
}
