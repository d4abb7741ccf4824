namespace Vorl.Betting;

/// <summary>What the lookup tells of a club.</summary>
public sealed record BettingClub(string Host, string Name)
{
    /// <summary>Null for a refusal and for a reply that cannot be read.</summary>
    public static BettingClub? Read(string reply) => Envelope.Read(reply) is { Error: 0, Data: { } data }
        ? Json.Try(() => new BettingClub(data.Need("url").Text(), data.Need("name").Text()))
        : null;
}
