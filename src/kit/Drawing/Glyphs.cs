namespace Vorl.Kit;

/// <summary>Text as an outline, for art that carries its own lettering.</summary>
public static class Glyphs
{
    /// <summary>
    /// Text centred on the origin, its capitals <paramref name="height"/> tall. Text that is too wide is first
    /// condensed a little and then made smaller.
    /// </summary>
    public static SKPath Of(string text, float height, float maxWidth = float.MaxValue, Face face = Face.Heavy)
    {
        const float Size = 100;
        const float Narrowest = 0.8f;
        using var font = Fonts.Create(face, Size);
        var outline = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, Size * Fonts.CapHeight / 2));
        var scaleY = height / (Size * Fonts.CapHeight);
        var scaleX = Math.Min(scaleY, maxWidth / Math.Max(font.MeasureText(text), 1));
        return outline.Transformed(SKMatrix.CreateScale(scaleX, Math.Min(scaleY, scaleX / Narrowest)));
    }

    public static SKPath In(string text, SKRect area) => Of(text, area.Height, area.Width).Moved(area.MidX, area.MidY);

    /// <summary>How far a text advances when its capitals are <paramref name="height"/> tall.</summary>
    public static float Width(string text, float height, Face face = Face.Heavy)
    {
        using var font = Fonts.Create(face, height / Fonts.CapHeight);
        return font.MeasureText(text);
    }
}
