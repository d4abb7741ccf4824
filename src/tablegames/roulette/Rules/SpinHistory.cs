namespace Vorl.TableGames.Roulette;

/// <summary>Every spin since the scene opened, and what can be told from them.</summary>
public sealed class SpinHistory
{
    private const int RankedFromSpin = 10;
    private const int RankedNumbers = 10;

    private readonly List<PastSpin> spins = [];

    public IReadOnlyList<PastSpin> Spins => spins;

    public IEnumerable<int> orgQuente() => Ranked(sign: -1);

    /// <summary>The least drawn of the numbers that have come up.</summary>
    public IEnumerable<int> orgFrios() => Ranked(sign: 1);

    public void Add(PastSpin spin) => spins.Add(spin);

    /// <summary>Each set's percent of the spins that fell in any of them; null while there is none.</summary>
    public double[]? Shares(params validBet[] sets)
    {
        var counts = Array.ConvertAll(sets, set => spins.Count(spin => Pockets.IsIn(set, spin.num)));
        var total = counts.Sum();
        return total == 0 ? null : Array.ConvertAll(counts, count => Math.Round(count * 100.0 / total, 1));
    }

    private IEnumerable<int> Ranked(int sign) => spins.Count < RankedFromSpin
        ? []
        : spins.CountBy(spin => spin.num).OrderBy(ranks => sign * ranks.Value).Take(RankedNumbers).Select(it => it.Key);
}
