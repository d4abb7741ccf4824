namespace Vorl.TableGames.Roulette;

/// <param name="apostas">The bets that were paid for.</param>
public sealed record PastSpin(int num, IReadOnlyList<RouletteBet> apostas);
