namespace Vorl.Engine;

/// <summary>The embedded typefaces; no font of the system is needed.</summary>
public static class Fonts
{
    /// <summary>The height of capitals and digits, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    // In the order of Face.
    private static readonly Lazy<SKTypeface>[] Typefaces =
    [
        Embedded("OpenSans-Regular"),
        Embedded("OpenSans-SemiBold"),
        Embedded("OpenSans-Bold"),
        Embedded("OpenSans-ExtraBold"),
        Embedded("OpenSans-ExtraBoldItalic"),
        Embedded("OpenSans_Condensed-ExtraBold"),
    ];

    public static SKTypeface Of(Face face) => Typefaces[(int)face].Value;

    /// <summary>A font that measures the same at every density. The caller disposes it.</summary>
    public static SKFont Create(Face face, float size) => new(Of(face), size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static Lazy<SKTypeface> Embedded(string file) => new(() =>
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/{file}.ttf")!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    });
}
