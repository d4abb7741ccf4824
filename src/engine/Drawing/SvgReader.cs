using System.Text.RegularExpressions;
using System.Xml.Linq;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Vorl.Engine;

/// <summary>Turns SVG text, or one symbol of it, into a recorded picture whose size is its view box.</summary>
internal static partial class SvgReader
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The settling drawing's longest side in pixels: small, since its raster is thrown away, and large enough that the
    /// thinnest paths of the art are filled, which is what settles them.
    /// </summary>
    private const int SettlingSide = 256;

    private static readonly string[] Shapes = ["path", "rect", "circle", "ellipse", "line", "polygon", "polyline"];

    public static SKPicture Read(string source, string? symbol) => Render(new Sheet(source).Document(symbol));

    /// <summary>Records a document of a <see cref="Sheet"/>. Safe on any thread.</summary>
    public static SKPicture Render(string document)
    {
        // The reader owns the picture, so it is left to the collector and not disposed.
        var reader = new SKSvg();
        reader.Settings.TypefaceProviders = [new HouseTypefaces()];
        var picture = reader.FromSvg(document) ?? throw new InvalidDataException("it draws nothing");
        Settle(picture);
        return picture;
    }

    /// <summary>
    /// Draws a new picture once where no one sees it. Its paths learn their shape as they are first drawn, and the
    /// shape they know changes how they are filled by a shade: unsettled, the first raster of a picture would differ
    /// from those after it, and rasters painted side by side on several threads would differ from run to run.
    /// </summary>
    private static void Settle(SKPicture picture)
    {
        var bounds = picture.CullRect;
        var info = new SKImageInfo(
            Math.Clamp((int)MathF.Ceiling(bounds.Width), 1, SettlingSide),
            Math.Clamp((int)MathF.Ceiling(bounds.Height), 1, SettlingSide));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Math.Max(bounds.Width, 1), info.Height / Math.Max(bounds.Height, 1));
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
    }

    /// <summary>The ids of a sheet's symbols, or a single null for a file that is one drawing.</summary>
    private static IEnumerable<string?> DrawingsIn(XElement root)
    {
        var isSheet = root.Elements().All(element => element.Name.LocalName is "defs" or "symbol" or "style");
        return isSheet ? root.Elements(Svg + "symbol").Select(IdOf) : [null];
    }

    private static string Document(XElement root)
    {
        FoldOpacities(root);
        var viewBox = ((string?)root.Attribute("viewBox") ?? throw new InvalidDataException("it has no viewBox"))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        root.SetAttributeValue("width", viewBox[2]);
        root.SetAttributeValue("height", viewBox[3]);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static ILookup<string?, XElement> NamedIn(XElement sheet) =>
        sheet.Descendants().Where(element => IdOf(element) is not null).ToLookup(IdOf);

    /// <summary>A document of one symbol and only those definitions that it uses: parsing is slow.</summary>
    private static XElement Extract(XElement sheet, ILookup<string?, XElement> named, string id)
    {
        var symbol = named[id].FirstOrDefault() ?? throw new InvalidDataException("there is no such symbol");
        var used = new List<XElement> { symbol };
        for (var i = 0; i < used.Count; i++)
        {
            foreach (var attribute in used[i].DescendantsAndSelf().Attributes())
            {
                var targets = Reference().Matches(attribute.Value).SelectMany(match => named[match.Groups[1].Value]);
                used.AddRange([.. targets.Where(target => !target.AncestorsAndSelf().Any(used.Contains))]);
            }
        }

        return new XElement(
            Svg + "svg",
            sheet.Attributes().Where(attribute => symbol.Attribute(attribute.Name) is null),
            symbol.Attributes(),
            sheet.Descendants(Svg + "style"),
            new XElement(Svg + "defs", used.Skip(1).Where(element => !element.Ancestors().Any(used.Contains))),
            symbol.Elements());
    }

    /// <summary>
    /// An opacity costs a layer as large as the picture. On a shape that is only filled or only stroked, a paler paint
    /// looks the same and costs nothing.
    /// </summary>
    private static void FoldOpacities(XElement root)
    {
        foreach (var shape in root.Descendants().Where(element => Shapes.Contains(element.Name.LocalName)))
        {
            var hasOnePaint = Inherited(shape, "stroke") is null or "none" || Inherited(shape, "fill") == "none";
            var isPlain = shape.Attribute("filter") is null
                && (Inherited(shape, "fill-opacity") ?? Inherited(shape, "stroke-opacity")) is null
                && Inherited(shape, "class") is null;
            if (shape.Attribute("opacity") is { } opacity && hasOnePaint && isPlain)
            {
                shape.SetAttributeValue("fill-opacity", opacity.Value);
                shape.SetAttributeValue("stroke-opacity", opacity.Value);
                opacity.Remove();
            }
        }
    }

    private static string? Inherited(XElement shape, string attribute) =>
        (string?)shape.AncestorsAndSelf().Attributes(attribute).FirstOrDefault();

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();

    /// <summary>
    /// A parsed file, from which the document of each drawing is taken on demand: parsing the whole file for each of
    /// its symbols would cost more than drawing them. Safe on any thread.
    /// </summary>
    public sealed class Sheet
    {
        private readonly XElement root;
        private readonly Lazy<ILookup<string?, XElement>> named;
        private readonly Lock reading = new();

        public Sheet(string source)
        {
            root = XElement.Parse(source);
            named = new(() => NamedIn(root));
            Drawings = [.. DrawingsIn(root)];
        }

        /// <summary>The ids of its symbols, or a single null for a file that is one drawing.</summary>
        public IReadOnlyList<string?> Drawings { get; }

        /// <summary>The document of one symbol, or of the whole file for null.</summary>
        public string Document(string? symbol)
        {
            lock (reading)
            {
                return SvgReader.Document(symbol is null ? new XElement(root) : Extract(root, named.Value, symbol));
            }
        }
    }

    private sealed class HouseTypefaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            Fonts.Of(fontWeight switch
            {
                _ when fontStyle != SKFontStyleSlant.Upright => Face.HeavyItalic,
                _ when fontFamily.Contains("Condensed", StringComparison.Ordinal) => Face.Condensed,
                >= SKFontStyleWeight.ExtraBold => Face.Heavy,
                >= SKFontStyleWeight.Bold => Face.Bold,
                >= SKFontStyleWeight.Medium => Face.SemiBold,
                _ => Face.Regular,
            });
    }
}
