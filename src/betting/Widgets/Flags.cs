/*
 * Finds a region's flag by going from its id to its icon address, then to the code at the end of
 * that, then to the drawing. Each step can fail, and the result is then null, so callers must cope
 * with having no flag.
 */
namespace Vorl.Betting;

/// <summary>The flags, by the two-letter code that ends a region's icon address.</summary>
internal static class Flags
{
    /// <summary>
    /// Only these codes have a flag; a new one needs its drawing in the "flags" art too.
    /// </summary>
    private static readonly string[] Drawn =
        "ar be br ch cl co de en es fr it jp mx nl pt py se us uy".Split(' ');

    public static Art DateFilter => Icons.Calendar;

    /// <summary>
    /// "img/flags/br.gif" gives "br".
    /// </summary>
    public static string flagName(string fUrl) => fUrl.Split('/')[^1].Replace(".gif", "");

    public static Art? GetSpriteByName(string name) =>
        Drawn.Contains(name) ? new FlagArt(Look.Art["flags#" + name]) : null;

    /// <summary>The flag of a region, as the regions reply names it.</summary>
    public static Art? Of(IEnumerable<RegionInfo> bandeiras, int regionId) =>
        bandeiras.FirstOrDefault(region => region.Id == regionId)?.IconUrl is { } url
            ? GetSpriteByName(flagName(url))
            : null;

    private sealed record FlagArt(SvgArt Cloth) : Art
    {
        public override float Bleed => 2;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var edge = Shapes.Rounded(SKRect.Create(size), 2.5f);
            // Painted before the clip is set, since a shadow falls outside the edge.
            canvas.Shadow(edge, 0.8f);
            using var inside = canvas.Inside(edge);
            Cloth.Stretched.Paint(canvas, size);
            canvas.Fill(edge, Ink.Diagonal(Palette.White(0.35f), Palette.White(0), Palette.Black(0.2f)));
        }
    }
}
