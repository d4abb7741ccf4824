using System.Text.RegularExpressions;
using System.Xml.Linq;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Vorl.Engine;

/// <summary>
/// One SVG file, parsed once: its drawing, or each symbol of a sheet, becomes a recorded picture whose size is its
/// view box. Parsing a large sheet again for every symbol cost more than drawing them.
/// </summary>
internal sealed partial class SvgReader
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] Shapes = ["path", "rect", "circle", "ellipse", "line", "polygon", "polyline"];

    private readonly XElement root;
    private readonly Lazy<ILookup<string?, XElement>> named;

    public SvgReader(string source)
    {
        root = XElement.Parse(source);
        named = new(() => root.Descendants().Where(element => IdOf(element) is not null).ToLookup(IdOf));
    }

    /// <summary>The ids of a sheet's symbols, or a single null for a file that is one drawing.</summary>
    public IEnumerable<string?> Drawings
    {
        get
        {
            var isSheet = root.Elements().All(element => element.Name.LocalName is "defs" or "symbol" or "style");
            return isSheet ? root.Elements(Svg + "symbol").Select(IdOf) : [null];
        }
    }

    /// <summary>The whole file, or one of its symbols. The file itself is left as it was.</summary>
    public SKPicture Read(string? symbol)
    {
        var drawing = symbol is null ? new XElement(root) : Extract(symbol);
        FoldOpacities(drawing);
        var viewBox = ((string?)drawing.Attribute("viewBox") ?? throw new InvalidDataException("it has no viewBox"))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        drawing.SetAttributeValue("width", viewBox[2]);
        drawing.SetAttributeValue("height", viewBox[3]);

        // The reader owns the picture, so it is left to the collector and not disposed.
        var reader = new SKSvg();
        reader.Settings.TypefaceProviders = [new HouseTypefaces()];
        return reader.FromSvg(drawing.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("it draws nothing");
    }

    /// <summary>A document of one symbol and only those definitions that it uses: parsing is slow.</summary>
    private XElement Extract(string id)
    {
        var symbol = named.Value[id].FirstOrDefault() ?? throw new InvalidDataException("there is no such symbol");
        var used = new List<XElement> { symbol };
        for (var i = 0; i < used.Count; i++)
        {
            foreach (var attribute in used[i].DescendantsAndSelf().Attributes())
            {
                var targets = Reference().Matches(attribute.Value)
                    .SelectMany(match => named.Value[match.Groups[1].Value]);
                used.AddRange([.. targets.Where(target => !target.AncestorsAndSelf().Any(used.Contains))]);
            }
        }

        return new XElement(
            Svg + "svg",
            root.Attributes().Where(attribute => symbol.Attribute(attribute.Name) is null),
            symbol.Attributes(),
            root.Descendants(Svg + "style"),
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
