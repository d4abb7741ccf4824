namespace Vorl.TableGames.Scratch;

/// <summary>What one cell of a card hides.</summary>
/// <param name="grupo">The kind of prize, 0 to 7.</param>
/// <param name="premiado">The cell is one of the three that win.</param>
public sealed record Premio(int grupo, bool premiado)
{
    public static IReadOnlyList<int> Valores { get; } = [3, 100, 200, 500, 1000, 5000, 20_000, 100_000];

    public int valor => Valores[grupo];
}
