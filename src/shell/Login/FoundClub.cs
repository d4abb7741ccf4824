namespace Vorl.Shell;

/// <summary>What the club lookup tells of a club.</summary>
/// <param name="Server">The club server's base address.</param>
public sealed record FoundClub(string Server, string Name)
{
    private const int LongestName = 100;

    /// <summary>Null for an unknown club, and for a reply that names no web server.</summary>
    public static FoundClub? Parse(string reply) =>
        !reply.Contains("erro")
        && reply.Trim().Split('|') is [var server, { Length: <= LongestName } name, ..]
        && ClubAddress.IsWeb(server)
            ? new FoundClub(server, name)
            : null;
}
