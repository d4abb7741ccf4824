using System.Text.Json.Serialization;

namespace Vorl.Dev;

/// <param name="LedgerDiff">
/// What the player got beyond what the round book says, as the old audit reckons it with the credit service's own
/// refunds and revokes: a second opinion, which fails nothing.
/// </param>
/// <param name="OwedDiff">What the player got beyond what the club owed, as the judge works it out; negative when short.</param>
/// <param name="CreditsLostInFlight">Prizes whose credits a power cut took on their way, before the app heard of them.</param>
/// <param name="LostToCuts">Coins decided before a power cut that no later start paid.</param>
/// <param name="DebitsLostToCuts">Stakes whose debit a power cut kept from the club and nothing took since: no fault.</param>
/// <param name="TicketsSettled">Sports tickets whose matches have all ended; only where the purse is real.</param>
/// <param name="TicketsPaid">Won tickets that the club has paid, each once.</param>
/// <param name="SaveOutages">Spells in which the settings could not be saved, as a fault.</param>
/// <param name="Kept">Coin changes that never reached the club, which the app kept and sent again.</param>
/// <param name="UnsavedAtCuts">Notes that a power cut took while saves failed, before a save made them.</param>
/// <param name="SpentElsewhere">Times that another device of the player spent the club's coins, as a fault.</param>
/// <param name="Refused">Stakes that the club refused, and the app noted back with the prizes that it dropped.</param>
/// <param name="DroppedBySaves">Notes of plays that a failed save dropped, as the scene opened again from what was kept.</param>
/// <param name="Speed">Virtual seconds played in one real second.</param>
public sealed record SoakFigures(
    string Scene,
    int Rounds,
    long Staked,
    long Won,
    long LedgerDiff,
    long OwedDiff,
    long CreditsLostInFlight,
    long LostToCuts,
    long DebitsLostToCuts,
    int TicketsSettled,
    int TicketsPaid,
    int Stalls,
    int Exceptions,
    int Seed,
    int Leaves,
    int Restarts,
    int SaveOutages,
    int Kept,
    int UnsavedAtCuts,
    int SpentElsewhere,
    int Refused,
    int DroppedBySaves,
    int Speed)
{
    /// <summary>The app's own balance at the end, where the club is outside and cannot be read.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? Balance { get; init; }

    /// <summary>
    /// The sum of the coin changes that the app logged as unsettled at an outside club, each as sent: negative for a
    /// prize. The club's balance moves by what the rules decided, plus those of them that the club did not book.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? Unsettled { get; init; }

    /// <summary>
    /// At an outside club, what the standing notes staked and won of the club's coins alone, leaving out what a game's
    /// own purse took and paid, which the club never sees.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? CoinsStaked { get; init; }

    /// <inheritdoc cref="CoinsStaked"/>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? CoinsWon { get; init; }

    /// <summary>
    /// At an outside club, whether the run ended as the scene's rewards waited on the club's clock, which the run's skips
    /// of a day cannot move there.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? WaitsOnClubClock { get; init; }

    /// <summary>At an outside club, whether the run ended early because the player had nothing left to stake.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? Broke { get; init; }
}
