/*
 * Makes a spoilt copy of a text by cutting or splicing where its fields, separators and digit runs
 * lie. Spoil finds all three, draws among them and hands its choice to the helper for the kind.
 * ReplyMutator comes here when JsonMutations gave null; a null from here too leaves the reply as
 * it was, and SpoilSomehow then tries another way.
 */
using System.Text.RegularExpressions;

namespace Vorl.Dev;

/// <summary>Spoils a reply as a row of fields between separators, as most of the club's replies are.</summary>
internal static partial class FieldMutations
{
    /// <summary>Numbers that a careless reader takes, or chokes on.</summary>
    private static readonly string[] WrongNumbers =
    [
        "NaN", "Infinity", "-1", "0", "-0", "99999999999999999999", "9223372036854775808", "2147483648", "1e999", "1.5",
        "1,5", "1.234,56", "0x1F", " 12", "+7", "007", "\u0663\u0664", "-9223372036854775808", "",
    ];

    private static readonly string[] Misfits = ["abc", "true", "null", "{}", "[]", "\"", "\\", "%s", "\u00e7\u00e3o"];

    /// <summary>Null when the way does not fit the text.</summary>
    public static string? Spoil(string text, Mutation kind, Random random)
    {
        List<Match> fields = FieldIn().Matches(text).ToList();
        List<Match> separators = SeparatorIn().Matches(text).ToList();
        List<Match> numbers = ReplyMutator.NumberIn().Matches(text).ToList();
        return kind switch
        {
            Mutation.CutAtField when separators.Count > 0 => CutAt(text, random.Pick(separators), random.Next(2)),
            Mutation.Reordered when fields.Count > 1 => Swap(text, fields, random),
            Mutation.Duplicated when fields.Count > 0 && separators.Count > 0 =>
                Duplicate(text, random.Pick(fields), separators[0].Value),
            Mutation.Emptied when fields.Count > 0 => Replace(text, random.Pick(fields), ""),
            Mutation.Dropped when fields.Count > 1 => Drop(text, random.Pick(fields)),
            Mutation.WrongNumber when numbers.Count > 0 => WrongNumber(text, random.Pick(numbers), random),
            Mutation.WrongType when fields.Count > 0 => Replace(text, random.Pick(fields), Misfit(random)),
            _ => null,
        };
    }

    /// <summary>
    /// A match holds digits without their sign, so "-5" given "-1" becomes "--1". The present value
    /// is left out of the draw, so the text does change.
    /// </summary>
    private static string WrongNumber(string text, Match number, Random random) =>
        Replace(text, number, random.Pick(WrongNumbers.Where(wrong => wrong != number.Value).ToList()));

    private static string Misfit(Random random) =>
        random.Next(2) == 0 ? random.Pick(Misfits) : random.Pick(WrongNumbers);

    private static string CutAt(string text, Match separator, int keepSeparator) =>
        text[..(separator.Index + (keepSeparator * separator.Length))];

    private static string Replace(string text, Match part, string with) =>
        string.Concat(text.AsSpan(0, part.Index), with, text.AsSpan(part.Index + part.Length));

    /// <summary>
    /// The copy is parted by the text's first separator, whichever stand around the field: doubling
    /// c in "a;b|c" gives "a;b|c;c".
    /// </summary>
    private static string Duplicate(string text, Match field, string separator) =>
        text.Insert(field.Index, field.Value + separator);

    /// <summary>Leaves out the field and the separator after it, or before it when it is the last.</summary>
    private static string Drop(string text, Match field)
    {
        int end = field.Index + field.Length;
        // Separators are one character long, hence the 1. In "a|b|c", dropping b removes 2
        // characters at 2 and leaves "a|c"; dropping c removes 2 at 3 and leaves "a|b".
        return end < text.Length
            ? text.Remove(field.Index, field.Length + 1)
            : text.Remove(Math.Max(0, field.Index - 1), field.Length + Math.Min(1, field.Index));
    }

    private static string Swap(string text, List<Match> fields, Random random)
    {
        int first = random.Next(fields.Count);
        // A step of 1 to count - 1 cannot come back to the first: of 3 fields, first 2 and step 1
        // give 0.
        int second = (first + random.Next(1, fields.Count)) % fields.Count;
        (Match early, Match late) = first < second ? (fields[first], fields[second]) : (fields[second], fields[first]);
        // The later field is replaced first, since a change of length in the earlier one would
        // shift the later one's index.
        return Replace(Replace(text, late, early.Value), early, late.Value);
    }

    /// <summary>
    /// A field has at least one character, so "a||b" has two fields, not three. The characters shut
    /// out here must stay the same as those in SeparatorIn.
    /// </summary>
    [GeneratedRegex(@"[^|;!,#\n\r\t]+")]
    private static partial Regex FieldIn();

    [GeneratedRegex(@"[|;!,#\n\r\t]")]
    private static partial Regex SeparatorIn();
}
