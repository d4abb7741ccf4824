using System.Globalization;

namespace Vorl.LampRing;

/// <summary>
/// The paid play in progress, as a power cut would leave it: its stakes, the lamp that the light runs to, and then
/// what it has decided and not yet paid. It is stored with the debit and after each decision, and read back as
/// "c0 b2,1,1 s14", one field a letter, in balance units.
/// </summary>
/// <param name="Stop">The drawn lamp, while the light runs to it and its result is not yet applied.</param>
/// <param name="Owed">A decided win, not yet credited.</param>
/// <param name="Instant">The instant bonus on show, which has not reported.</param>
/// <param name="Prize">What that bonus has drawn, when it has.</param>
public sealed record CutRound(
    int Coin, IReadOnlyList<int> Bets, int? Stop = null, int Owed = 0, int? Instant = null, int? Prize = null)
{
    public static CutRound Of(Stakes stakes, int? stop = null) => new(stakes.coinIndex, [.. stakes.bets], stop);

    /// <summary>Reads a stored record; null when it does not fit the game.</summary>
    public static CutRound? Read(string text, RingRules rules)
    {
        var fields = new Dictionary<char, string>();
        foreach (var field in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!fields.TryAdd(field[0], field[1..]))
            {
                return null;
            }
        }

        int? Number(char letter, int below) =>
            fields.TryGetValue(letter, out var value)
            && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number < below
                ? number
                : null;

        var bets = fields.GetValueOrDefault('b', "").Split(',')
            .Select(units => int.TryParse(units, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1)
            .ToList();
        var round = new CutRound(
            Number('c', Stakes.coin.Count) ?? -1,
            bets,
            Number('s', rules.Lamps.Count),
            Number('o', int.MaxValue) ?? 0,
            Number('i', rules.Bonuses.Count),
            Number('p', int.MaxValue));
        var known = fields.Keys.All("cbsoip".Contains);
        var fits = round.Coin >= 0 && bets.Count == rules.Boxes && bets.All(units => units is >= 0 and <= Stakes.MostUnits);
        var whole = fields.Count == 2 + (round.Stop is null ? 0 : 1) + (fields.ContainsKey('o') ? 1 : 0)
            + (round.Instant is null ? 0 : 1) + (round.Prize is null ? 0 : 1);
        return known && fits && whole ? round : null;
    }

    public string Write()
    {
        List<string> fields = [Invariant($"c{Coin}"), "b" + string.Join(',', Bets.Select(units => Invariant($"{units}")))];
        fields.AddRange(Stop is { } stop ? [Invariant($"s{stop}")] : []);
        fields.AddRange(Owed > 0 ? [Invariant($"o{Owed}")] : []);
        fields.AddRange(Instant is { } bonus ? [Invariant($"i{bonus}")] : []);
        fields.AddRange(Prize is { } prize ? [Invariant($"p{prize}")] : []);
        return string.Join(' ', fields);
    }

    /// <summary>Puts the play's coin and bets on the machine.</summary>
    public void Restore(Stakes stakes)
    {
        stakes.coinIndex = Coin;
        foreach (var (box, units) in Bets.Index())
        {
            stakes.bets[box] = units;
        }
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
