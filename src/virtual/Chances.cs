namespace Vorl.Virtual;

/// <summary>
/// The random numbers of a run, all from one seed: the app's outcomes, the club's and the faults' each draw from a
/// stream of their own, so that a fault more or less never shifts what the app or the club draws.
/// </summary>
internal sealed class Chances
{
    public SeededRandom Outcomes { get; } = new(0);

    public SeededRandom Club { get; } = new(0);

    public SeededRandom Faults { get; } = new(0);

    public void Seed(int seed)
    {
        Outcomes.Reseed(seed);
        Club.Reseed(seed + (1L << 32));
        Faults.Reseed(seed + (2L << 32));
    }
}
