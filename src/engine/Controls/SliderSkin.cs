namespace Vorl.Engine;

/// <summary>The pictures of a <see cref="Slider"/>. The knob is a square as high as the control.</summary>
public sealed record SliderSkin(Art Track, Art Filling, Art Knob)
{
    /// <summary>The track's height, as a share of the control's.</summary>
    public float Thickness { get; init; } = 0.46f;

    /// <summary>The room between the track's edge and the filling.</summary>
    public float Padding { get; init; }
}
