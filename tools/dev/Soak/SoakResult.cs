namespace Vorl.Dev;

/// <param name="Failure">What went wrong; null when all is well.</param>
/// <param name="Script">The drive script that repeats the run.</param>
public sealed record SoakResult(SoakFigures Figures, string? Failure, IReadOnlyList<string> Script)
{
    /// <summary>The coin changes whose fate is unknown, as the log tells them to the operator, with their codes.</summary>
    public IReadOnlyList<string> Unsettled { get; init; } = [];

    /// <summary>
    /// The coin changes that a power cut took on their way, with their codes: the log tells no fate of them.
    /// </summary>
    public IReadOnlyList<string> TakenByCuts { get; init; } = [];
}
