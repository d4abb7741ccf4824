namespace Vorl.Betting;

/// <summary>
/// What a visit hands on to the sportsbook that is opened anew in its place, as the app does after a failed save: the
/// player stays logged in, with the slip as it was. It holds no secret; the login that is sent again is the one that
/// <see cref="Globals"/> holds in memory for the whole run.
/// </summary>
/// <param name="User">Whose slip it is.</param>
/// <param name="Club">The club as the login panel names it once it has been looked up.</param>
/// <param name="SlipOpen">Whether the slip's panel was out.</param>
public sealed record HeldVisit(string User, string Club, IReadOnlyList<selectedBet> Picks, bool SlipOpen);
