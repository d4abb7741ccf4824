namespace Vorl.Practice;

/// <summary>One line of the club's business. It creates its own tables when built, and maps its own routes.</summary>
public interface IClubService
{
    void Map(Routes routes);

    /// <summary>Runs before every request: the club has no timers, so whatever has fallen due happens here.</summary>
    void CatchUp()
    {
    }

    /// <summary>Runs when the work of a request was undone: what the service keeps in memory of it goes.</summary>
    void Undone()
    {
    }
}
