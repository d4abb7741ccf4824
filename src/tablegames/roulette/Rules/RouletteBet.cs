using System.Collections.Immutable;

namespace Vorl.TableGames.Roulette;

/// <summary>All the coins on one spot of one cloth. It never changes, so the history can keep it.</summary>
/// <param name="Level">The bet level at which its coins were placed.</param>
/// <param name="coins">The chip index of each coin, in the order placed.</param>
public sealed record RouletteBet(Spot Spot, int pano, int Level, ImmutableList<int> coins)
{
    public static IReadOnlyList<int> chipValue { get; } = [1, 5, 10, 25, 50, 100];

    /// <summary>What the stack is worth without the bet level.</summary>
    public int Units => coins.Sum(coin => chipValue[coin]);

    public int betValue => Level * Units;
}
