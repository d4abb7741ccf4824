using System.Globalization;

namespace Vorl.ReelSlots.Selvora;

/// <summary>
/// The player's record of Selvora: the bonus that is pending, and the club's wins that have not been handed over yet.
/// The two are one record, so that a spin stores both, with its stake named beside them, in the one save that takes
/// the stake. On disk it is the bonus's fields, joined by ";", followed by the unsent coins when there are any; the
/// coins alone when no bonus is pending.
/// </summary>
internal readonly record struct SpinRecord(string? Pending, int Unsent)
{
    /// <summary>The fields of a pending bonus.</summary>
    private const int BonusFields = 7;

    /// <summary>
    /// What the store holds. A text that is neither is taken as a pending bonus, for the engine to read or to drop.
    /// </summary>
    public static SpinRecord Parse(string? text)
    {
        if (text is null)
        {
            return default;
        }

        var fields = text.Split(';');
        var last = fields[^1];
        return fields.Length is 1 or BonusFields + 1 && Coins(last) is { } coins
            ? new(fields.Length == 1 ? null : text[..^(last.Length + 1)], coins)
            : new(text, 0);
    }

    /// <summary>
    /// The text to store while a spin's stake is taken, which names the stake: no coins when there is nothing else to
    /// keep, which the spin's own save then clears.
    /// </summary>
    public string Staking => ToString() ?? Plain(0);

    /// <summary>The text to store; null when there is nothing to keep.</summary>
    public override string? ToString() => (Pending, Unsent > 0) switch
    {
        (null, false) => null,
        (null, true) => Plain(Unsent),
        (_, false) => Pending,
        _ => $"{Pending};{Plain(Unsent)}",
    };

    private static int? Coins(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var coins) ? coins : null;

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
