namespace Vorl.Practice;

/// <param name="Ball">The number of balls drawn when the prize fell.</param>
/// <param name="Share">What each winning card gets, in cents.</param>
public sealed record Award(Prize Prize, int Ball, IReadOnlyList<HallCard> Winners, long Share);
