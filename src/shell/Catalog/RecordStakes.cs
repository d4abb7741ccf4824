using System.Globalization;

namespace Vorl.Shell;

/// <summary>
/// The stakes that earlier versions named beside a round's record, under <c>staked|club|user|game</c>, which the
/// ledger of stakes takes over once: "code:amount", one that the club refused followed by "!", joined by commas.
/// </summary>
internal static class RecordStakes
{
    /// <summary>What the store holds; a part that does not read is passed over.</summary>
    public static List<(long Code, int Amount, bool Refused)> Parse(string? text)
    {
        List<(long, int, bool)> named = [];
        foreach (var part in (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var refused = part.EndsWith('!');
            var fields = part.TrimEnd('!').Split(':');
            if (fields.Length == 2
                && long.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var code) && code != 0
                && int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            {
                named.Add((code, amount, refused));
            }
        }

        return named;
    }
}
