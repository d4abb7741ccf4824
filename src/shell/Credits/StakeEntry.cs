using System.Globalization;
using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// What the ledger keeps of one stake: its code and amount, the game that staked it, what the club made of it, the
/// records that name it, and what it fed in the store, each feed with the group of stakes that share it, if any.
/// On disk it is a line of those six fields, joined by blanks: the code, the amount, a letter for the fate, the game,
/// the records joined by commas and the feeds joined by semicolons, names escaped, and "*" for none.
/// </summary>
internal sealed record StakeEntry(long Code, int Amount, StakeAnswer Fate, string Game)
{
    private const string None = "*";
    private const string Fates = "ptrud";

    public IReadOnlyList<string> Records { get; init; } = [];

    public IReadOnlyList<(Feed Feed, string Group)> Feeds { get; init; } = [];

    /// <summary>Whether the club, or the lack of its answer, has said all there is to say of it.</summary>
    public bool IsFinal => Fate != StakeAnswer.Pending;

    /// <summary>Whether anything can still ask for it: a record names it, or its answer is still to come.</summary>
    public bool IsAskedFor => Records.Count > 0 || !IsFinal;

    public string Line => Invariant($"{Code} {Amount} {Fates[(int)Fate]} {Join([Game], "")} {Join(Records, ",")} ") +
        Join([.. Feeds.Select(feed => feed.Group.Length == 0 ? feed.Feed.ToString() : $"{feed.Feed}@{feed.Group}")], ";", escape: false);

    /// <returns>Null for a line that is not an entry.</returns>
    public static StakeEntry? Parse(string line)
    {
        var fields = line.Split(' ');
        if (fields.Length != 6
            || !long.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var code) || code == 0
            || !int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
            || fields[2].Length != 1 || Fates.IndexOf(fields[2][0], StringComparison.Ordinal) is var fate && fate < 0)
        {
            return null;
        }

        List<(Feed, string)> feeds = [];
        foreach (var part in Split(fields[5], ';', unescape: false))
        {
            var at = part.IndexOf('@', StringComparison.Ordinal);
            if (Feed.Parse(at < 0 ? part : part[..at]) is { } feed)
            {
                feeds.Add((feed, at < 0 ? "" : part[(at + 1)..]));
            }
        }

        return new StakeEntry(code, amount, (StakeAnswer)fate, Split(fields[3], ',').FirstOrDefault() ?? "")
        {
            Records = Split(fields[4], ','),
            Feeds = feeds,
        };
    }

    private static string Join(IEnumerable<string> parts, string separator, bool escape = true)
    {
        var kept = parts.Where(part => part.Length > 0).Select(part => escape ? Uri.EscapeDataString(part) : part).ToList();
        return kept.Count == 0 ? None : string.Join(separator, kept);
    }

    private static List<string> Split(string field, char separator, bool unescape = true) =>
        field == None
            ? []
            : [.. field.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(part => unescape ? Uri.UnescapeDataString(part) : part)];
}
