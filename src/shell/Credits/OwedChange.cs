using System.Globalization;
using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// A change as the club is to receive it: its fields, code included, and what it moves. The code and the amount are
/// read out of the fields once, as the change is made or loaded, since the queue orders and matches changes by code.
/// On disk it is a line of the change and its fields, and, for a prize that waits for stakes, their codes, joined by
/// commas (a line of an earlier version names one).
/// </summary>
internal sealed record OwedChange(string Fields, long Delta, bool MovesCoins, long Code)
{
    private const string AmountField = "&vlr=";
    private const string CodeField = "&code=";
    private const string LevelField = "&nvl=";

    /// <summary>It is on disk, and is struck off there before it is sent again.</summary>
    public bool Kept { get; set; }

    /// <summary>The stake that this debit is, to be told the club's answer; none for one read back from disk.</summary>
    public Stake? Stake { get; init; }

    /// <summary>The codes of the stakes whose answers this prize waits for; none when it waits for none.</summary>
    public IReadOnlyList<long> WaitsFor { get; init; } = [];

    /// <summary>The amount as the club receives it, negative for a prize.</summary>
    public string Amount { get; } = Fields[AmountField.Length..].Split('&')[0];

    /// <summary>The level that a level change carries; none for a coin change.</summary>
    public int? Level => !MovesCoins
        && int.TryParse(Fields[(Fields.LastIndexOf(LevelField, StringComparison.Ordinal) + LevelField.Length)..],
            NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            ? level
            : null;

    /// <summary>A stake, of any amount, a free one of 0 included.</summary>
    public bool IsDebit => MovesCoins && !Amount.StartsWith('-');

    public string Line => WaitsFor.Count == 0
        ? Invariant($"{Delta} {Fields}")
        : Invariant($"{Delta} {Fields} {string.Join(',', WaitsFor)}");

    /// <summary>A stake, as a positive amount, or a prize, as a negative one, at the player's level.</summary>
    public static OwedChange OfCoins(string amount, long delta, int level, string code) =>
        new(Invariant($"{AmountField}{amount}&nivel={level}{CodeField}{code}"), delta, MovesCoins: true, CodeOf(code));

    /// <summary>A level, which moves no coins and carries the whole level.</summary>
    public static OwedChange OfLevel(int level, string code) =>
        new(Invariant($"{AmountField}-0{CodeField}{code}{LevelField}{level}"), 0, MovesCoins: false, CodeOf(code));

    /// <returns>Null for a line that is not a change.</returns>
    public static OwedChange? Parse(string line)
    {
        var parts = line.Split(' ');
        var fields = parts.ElementAtOrDefault(1) ?? "";
        if (parts.Length is not (2 or 3) || !fields.StartsWith(AmountField, StringComparison.Ordinal)
            || !long.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var coins))
        {
            return null;
        }

        var at = fields.LastIndexOf(CodeField, StringComparison.Ordinal);
        var code = at < 0 ? 0 : CodeOf(fields[(at + CodeField.Length)..].Split('&')[0]);
        return new OwedChange(fields, coins, MovesCoins: !fields.Contains(LevelField, StringComparison.Ordinal), code)
        {
            Kept = true,
            WaitsFor = parts is [_, _, var stakes]
                ? [.. stakes.Split(',').Select(CodeOf).Where(stake => stake != 0)]
                : [],
        };
    }

    /// <summary>
    /// Puts this change, which never reached the club, back among those that wait, in the order of its code, from
    /// <paramref name="from"/> on. A level that a newer one follows is not put back: that one carries the whole level.
    /// </summary>
    /// <returns>Whether it was put back.</returns>
    public bool Rejoin(List<OwedChange> changes, int from)
    {
        if (!MovesCoins && changes.Any(newer => !newer.MovesCoins && newer.Code > Code))
        {
            return false;
        }

        var after = changes.FindIndex(from, later => later.Code > Code);
        changes.Insert(after < 0 ? changes.Count : after, this);
        return true;
    }

    private static long CodeOf(string code) =>
        long.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
