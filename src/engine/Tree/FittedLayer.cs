namespace Vorl.Engine;

/// <summary>
/// Shows something laid out for one canvas on any other. The layer covers its whole parent;
/// <see cref="Content"/> has the designed size and sits in its middle, as large as fits.
/// </summary>
public class FittedLayer : Node
{
    public FittedLayer(Vector2 designed) => Content = Add(new Node { Size = designed });

    public Node Content { get; }

    protected override void OnParentResized()
    {
        if (Parent is { Width: > 0, Height: > 0 })
        {
            Zoom = MathF.Min(Parent.Width / Content.Width, Parent.Height / Content.Height);
            Size = Parent.Size / Zoom;
            Content.Center = Size / 2;
        }
    }
}
