/*
 * Holds a text and its style, setting both through Change, and builds a new TextArt from them each
 * time CurrentArt is read, or null for an empty text.
 */
namespace Vorl.Engine;

/// <summary>Shows a text in its frame.</summary>
public class Label(string text, TextStyle style) : ArtView, IReadable
{
    public Label(TextStyle style)
        : this(string.Empty, style)
    {
    }

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    private protected override Art? CurrentArt => Text.Length == 0 ? null : new TextArt(Text, Style);
}
