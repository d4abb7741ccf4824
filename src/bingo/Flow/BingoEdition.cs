/*
 * Holds the factories that BingoClient's constructor calls to make its replaceable pieces, each
 * defaulting to the base class.
 */
namespace Vorl.Bingo;

/// <summary>Which pieces a client is made of. An edition replaces those that it has overridden.</summary>
public sealed record BingoEdition
{
    /// <summary>
    /// Runs while the client is still being built: Hall and Views are set, but the pieces made
    /// later are still null.
    /// </summary>
    public Func<BingoClient, Session> Session { get; init; } = client => new(client);

    public Func<BingoClient, RoundPoll> Poll { get; init; } = client => new(client);

    public Func<BingoClient, Countdown> Countdown { get; init; } = client => new(client);

    public Func<BingoClient, OwnCards> Cards { get; init; } = client => new(client);

    public Func<BingoClient, DrawShow> Draws { get; init; } = client => new(client);

    public Func<BingoClient, Purchase> Purchase { get; init; } = client => new(client);

    public Func<BingoClient, Tickets> Tickets { get; init; } = client => new(client);

    public Func<BingoClient, Replays> Replays { get; init; } = client => new(client);
}
