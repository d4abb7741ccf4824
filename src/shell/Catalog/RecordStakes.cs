using System.Globalization;
using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// The stakes that a round's record names, kept beside it in the store: each one's code and amount, and whether the
/// club refused it. A record that is settled from the store alone, as after a cut or a failed save, is settled with
/// them, so that its prize waits for a stake still on its way and is paid nothing when the club refused one.
/// On disk the stakes are "code:amount", one that the club refused followed by "!", joined by commas.
/// </summary>
internal sealed class RecordStakes
{
    private readonly List<(long Code, int Amount, bool Refused)> named;

    private RecordStakes(List<(long Code, int Amount, bool Refused)> named) => this.named = named;

    public bool IsEmpty => named.Count == 0;

    /// <summary>What the store holds; a part that does not read is passed over.</summary>
    public static RecordStakes Parse(string? text)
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

        return new RecordStakes(named);
    }

    /// <summary>
    /// Names the stakes too, but for one that was never sent or that a failed save kept from being made: that one is
    /// no part of the round that the record keeps.
    /// </summary>
    public void Add(IEnumerable<Stake> stakes)
    {
        foreach (var stake in stakes.Where(stake => stake.Code != 0 && stake.Answer != StakeAnswer.Dropped))
        {
            var at = named.FindIndex(known => known.Code == stake.Code);
            if (at < 0)
            {
                named.Add((stake.Code, stake.Amount, stake.Refused));
            }
            else if (stake.Refused)
            {
                named[at] = named[at] with { Refused = true };
            }
        }
    }

    /// <summary>Marks the stake of that code as refused.</summary>
    /// <returns>Whether the record names it and had not been told yet.</returns>
    public bool MarkRefused(long code)
    {
        var at = named.FindIndex(known => known.Code == code && !known.Refused);
        if (at >= 0)
        {
            named[at] = named[at] with { Refused = true };
        }

        return at >= 0;
    }

    /// <summary>The stakes as the credit service knows them now; <paramref name="refused"/> are known refused.</summary>
    public List<Stake> Resolve(CreditServer credits, IReadOnlySet<long> refused) =>
        [.. named.Select(stake => credits.StakeNamed(stake.Code, stake.Amount, stake.Refused || refused.Contains(stake.Code)))];

    public override string ToString() =>
        string.Join(',', named.Select(stake => Invariant($"{stake.Code}:{stake.Amount}{(stake.Refused ? "!" : "")}")));
}
