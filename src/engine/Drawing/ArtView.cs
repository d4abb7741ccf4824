/*
 * Prepare keeps the raster while its size and density still fit and nothing is stale, and
 * otherwise fetches another; Draw, Extent and IsOpaque rely on the one it left.
 */
namespace Vorl.Engine;

/// <summary>A visual that is one cached picture.</summary>
public abstract class ArtView : Visual
{
    private Raster? raster;

    private protected ArtView()
    {
    }

    internal override bool IsOpaque => raster is { IsOpaque: true };

    /// <summary>
    /// The margin is in raster pixels: 6 at density 2 widens the bounds by 3 units.
    /// </summary>
    protected override Box Extent => raster is null ? default : Bounds.Inset(-raster.Margin / raster.Key.Density);

    private protected abstract Art? CurrentArt { get; }

    protected override void Prepare(Painter painter)
    {
        var fits = raster is { IsDropped: false } && raster.Key.Size == Size && raster.Key.Density == painter.Density;
        if (fits && !IsStale)
        {
            painter.Keep(raster!);
        }
        else
        {
            raster = !Bounds.IsEmpty && CurrentArt is { } art ? painter.Fetch(art, Size) : null;
        }
    }

    protected override void Draw(Painter painter) => painter.Draw(raster!, Bounds, Matrix3x2.Identity, 1);
}
