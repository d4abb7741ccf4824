using System.Text;
using System.Text.RegularExpressions;

namespace Vorl.Engine;

/// <summary>Reads the colour tags in a text.</summary>
internal static partial class ColorMarkup
{
    /// <summary>The text without its tags, and for each of its characters the colour that a tag gave it.</summary>
    public static (string Text, SKColor?[] Colors) Parse(string marked)
    {
        var text = new StringBuilder();
        var colors = new List<SKColor?>();
        var open = new Stack<SKColor?>();
        var read = 0;
        foreach (Match tag in Tag().Matches(marked))
        {
            Append(marked[read..tag.Index]);
            read = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
            {
                open.Push(ColorOf(tag.Groups[1].Value));
            }
            else
            {
                open.TryPop(out _);
            }
        }

        Append(marked[read..]);
        return (text.ToString(), [.. colors]);

        void Append(string piece)
        {
            text.Append(piece);
            colors.AddRange(Enumerable.Repeat(open.TryPeek(out var color) ? color : null, piece.Length));
        }
    }

    private static SKColor? ColorOf(string value)
    {
        if (!value.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(value);
            return named.IsKnownColor ? new SKColor(named.R, named.G, named.B) : null;
        }

        // Tags write the opacity last; the parser wants it first.
        var digits = value.Length == "#rrggbbaa".Length ? value[7..] + value[1..7] : value;
        return SKColor.TryParse(digits, out var color) ? color : null;
    }

    [GeneratedRegex("<color=\"?(#?\\w+)\"?>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
