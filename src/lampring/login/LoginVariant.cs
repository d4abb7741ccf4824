namespace Vorl.LampRing;

/// <summary>How the club logins of the lamp-ring games differ.</summary>
/// <param name="ChecksVersion">A club that expects another version of the app is a failed login.</param>
/// <param name="NeedsClub">An empty club field stops the login; otherwise it is looked up all the same.</param>
public sealed record LoginVariant(string Games, bool ChecksVersion, bool NeedsClub)
{
    public static IReadOnlyList<LoginVariant> All { get; } =
    [
        new("VULTRENA E PELOTIM", ChecksVersion: true, NeedsClub: false),
        new("TURVALHA", ChecksVersion: false, NeedsClub: false),
        new("NIVROSA", ChecksVersion: true, NeedsClub: true),
    ];
}
