namespace Vorl.Practice;

/// <summary>
/// The time service that paces Grendal's hourly wheel. It tells the minute, in Eastern Standard Time.
/// </summary>
public sealed class WorldClockService(ClubContext club) : IClubService
{
    private const string Format = "yyyy-MM-dd'T'HH:mmzzz";
    private static readonly TimeSpan Eastern = TimeSpan.FromHours(-5);

    public void Map(Routes routes) => routes.Map("api/json/est/now", _ => ClubReply.Json(new
    {
        currentDateTime = club.Time.GetUtcNow().ToOffset(Eastern).ToString(Format, CultureInfo.InvariantCulture),
    }));
}
