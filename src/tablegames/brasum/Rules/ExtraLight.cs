namespace Vorl.TableGames.Brasum;

/// <summary>Where one of a hand's five extra lights stops, and the credits that it pays.</summary>
public readonly record struct ExtraLight(int extraPrizeStop, int extraPrizeValue);
