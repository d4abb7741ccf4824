/*
 * Gives fixed canvas sizes, width first; each portrait one is its landscape partner with the sides
 * swapped.
 */
namespace Vorl.Engine;

/// <summary>The canvases that scenes ask for.</summary>
public static class Canvases
{
    public static Vector2 Standard => new(800, 480);

    public static Vector2 StandardPortrait => new(480, 800);

    public static Vector2 FullHd => new(1920, 1080);

    public static Vector2 FullHdPortrait => new(1080, 1920);
}
