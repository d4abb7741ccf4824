namespace Vorl.Dev;

public sealed record FuzzOptions(int Replies, int Seed, double Share = FuzzRun.UsualShare, bool Portrait = false);

/// <param name="Replies">All replies that came while the mutator was at work.</param>
/// <param name="Mutated">The replies that came spoilt.</param>
/// <param name="Kinds">The spoilt replies by the way they were spoilt.</param>
/// <param name="Routes">The spoilt replies by the address they answered.</param>
public sealed record FuzzFigures(
    string Scene,
    int Rounds,
    int Replies,
    int Mutated,
    IReadOnlyDictionary<string, int> Kinds,
    IReadOnlyDictionary<string, int> Routes,
    long Staked,
    long Won,
    long LedgerDiff,
    long OwedDiff,
    long LostToCuts,
    long DebitsLostToCuts,
    int Stalls,
    int Exceptions,
    int Seed,
    int Speed);

/// <param name="Soak">The run underneath, whose script repeats the whole, spoilt replies and all.</param>
public sealed record FuzzResult(FuzzFigures Figures, SoakResult Soak)
{
    /// <summary>What went wrong; null when all is well.</summary>
    public string? Failure => Soak.Failure;
}

/// <summary>
/// A soak with its faults, in which a share of the other replies also come spoilt, until so many have been. It is
/// judged as the soak is: an exception, a stall, or money that the club's ledger moved otherwise than it owed.
/// </summary>
public sealed class FuzzRun : IDisposable
{
    public const double UsualShare = 0.2;

    private readonly FuzzOptions options;
    private readonly ReplyMutator mutator;
    private readonly SoakRun soak;

    public FuzzRun(SceneCatalog catalog, SceneEntry entry, FuzzOptions options)
    {
        this.options = options;
        mutator = new ReplyMutator(options.Share, options.Seed);
        var soakOptions = new SoakOptions(int.MaxValue, options.Seed, Faults: true, options.Portrait);
        soak = new SoakRun(catalog, entry, soakOptions) { Enough = () => mutator.Mutated >= options.Replies };
        soak.App.Network.Tamper = mutator.Tamper;
    }

    /// <summary>The app that is played.</summary>
    public VirtualApp App => soak.App;

    public FuzzResult Play()
    {
        SoakResult result = soak.Play();
        SoakFigures played = result.Figures;
        var figures = new FuzzFigures(
            played.Scene,
            played.Rounds,
            mutator.Seen,
            mutator.Mutated,
            mutator.Kinds,
            mutator.Routes,
            played.Staked,
            played.Won,
            played.LedgerDiff,
            played.OwedDiff,
            played.LostToCuts,
            played.DebitsLostToCuts,
            played.Stalls,
            played.Exceptions,
            options.Seed,
            played.Speed);
        return new FuzzResult(figures, result with { Script = [mutator.ScriptLine, .. result.Script] });
    }

    public void Dispose() => soak.Dispose();
}
