namespace Vorl.Dev;

/// <param name="Data">A data folder on disk in place of one in memory.</param>
/// <param name="Outside">
/// A deployment that names a club outside the process, in place of the practice club; <paramref name="Login"/> is its
/// account. Nothing at that club can be read or moved, so the run only plays and tells what the app ends with.
/// </param>
/// <param name="Club">The outside club's number, which a scene's own login panel asks for.</param>
public sealed record SoakOptions(
    int Rounds,
    int Seed,
    bool Faults = false,
    bool Portrait = false,
    string? Data = null,
    Deployment? Outside = null,
    (string User, string Password)? Login = null,
    string Club = Vorl.Practice.PracticeClub.Number);
