namespace Vorl.TableGames.Roulette;

/// <param name="apostas">The bets that lay on the table at the spin, paid for or not.</param>
public sealed record PastSpin(int num, IReadOnlyList<RouletteBet> apostas);
