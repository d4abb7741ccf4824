namespace Vorl.TableGames.Poker;

/// <summary>A card as the evaluator and the screen see it.</summary>
public readonly record struct tCard(Suit Suit, Value Value);
