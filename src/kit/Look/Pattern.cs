namespace Vorl.Kit;

/// <summary>What is drawn into a backdrop's light.</summary>
public enum Pattern
{
    Plain,
    Rays,
    Bokeh,
    Stars,
    Quilt,
    Felt,
    Planks,
    Bricks,
    Grid,
    Snow,
}
